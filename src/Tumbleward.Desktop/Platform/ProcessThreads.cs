namespace Tumbleward.Desktop.Platform;

/// <summary>The threads of this process as Linux lists them, found by their names.</summary>
internal static class ProcessThreads
{
    private const string Tasks = "/proc/self/task";

    /// <summary>The ids of the threads whose names pass; none off Linux.</summary>
    public static List<int> Named(Func<string, bool> passes)
    {
        var threads = new List<int>();
        if (!OperatingSystem.IsLinux())
            return threads;
        foreach (string task in Directory.EnumerateDirectories(Tasks))
        {
            if (int.TryParse(Path.GetFileName(task), out int id) && NameOf(task) is { } name && passes(name))
                threads.Add(id);
        }
        return threads;
    }

    /// <summary>None for a thread that has ended.</summary>
    private static string? NameOf(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm"));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
