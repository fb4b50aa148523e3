using Tumbleward.Engine.Storage;

namespace Tumbleward.Content;

/// <summary>
/// A launch played through on a worker, in a runtime of its own over a copy of the saved files held in memory, up to
/// the first frame of the loaded game. The real launch on the frame's thread then finds compiled the code that it runs,
/// and loaded the types. Nothing that the rehearsal does is kept or reaches the disk.
/// </summary>
public static class LaunchRehearsal
{
    private const float FrameSeconds = 1f / 60;

    /// <summary>Far more than the boot scene takes to load the game.</summary>
    private const int MostFrames = 100;

    /// <summary>
    /// Rehearses on a thread of its own, since the rehearsal is the longest work of the launch and the thread pool,
    /// which makes its threads one at a time, had it wait 12 to 30 ms behind the launch's other workers for one.
    /// </summary>
    /// <param name="deviceLanguage">As the launch is given it.</param>
    /// <returns>Done once the rehearsal is over, whether or not it reached the loaded game.</returns>
    public static Task Start(string savedFolder, string? deviceLanguage)
    {
        var over = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var rehearsal = new Thread(() =>
        {
            RunQuietly(savedFolder, deviceLanguage);
            over.SetResult();
        })
        {
            IsBackground = true,
            Name = "Launch rehearsal",
        };
        rehearsal.Start();
        return over.Task;
    }

    /// <summary>Throws what the launch throws, and when the game has not loaded in <see cref="MostFrames"/>.</summary>
    public static void Run(string savedFolder, string? deviceLanguage)
    {
        var copy = new MemoryFolder();
        foreach (string path in Directory.EnumerateFiles(savedFolder, "*.json"))
            copy.Files[Path.GetFileName(path)] = File.ReadAllText(path);

        using var runtime = Game.Launch(
            new RuntimeOptions
            {
                DataFolder = copy,
                DeviceLanguage = deviceLanguage,
                ThrowOnFault = true,
            }
        );
        for (int frame = 0; frame < MostFrames && !Game.HasLoaded; frame++)
            runtime.Step(FrameSeconds);
        if (!Game.HasLoaded)
            throw new InvalidOperationException($"The game had not loaded after {MostFrames} frames.");
        runtime.Step(FrameSeconds);
    }

    private static void RunQuietly(string savedFolder, string? deviceLanguage)
    {
        try
        {
            Run(savedFolder, deviceLanguage);
        }
        catch (Exception)
        {
            // Whatever fails here fails again where the game meets it, and is reported there.
        }
    }
}
