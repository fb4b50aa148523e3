using System.Runtime.InteropServices;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// The native libraries that the last launch loaded once it had begun, kept among the user's caches: most are those
/// that opening the window brings in, the window system's and the graphics driver's, which a software renderer's
/// compiler makes large. The next launch loads them on a thread of its own as it begins, some 0.15 s before the window
/// opens, so that the frame's thread finds them loaded. Fitting them into the process, most of it the driver's
/// compiler, took the frame's thread 40 to 50 ms as the window opened: on a busy machine its first frame took it 140
/// to 165 ms of processor time in three launches, and 96 to 112 in three with the list followed. Up to the first frame
/// of the loaded game, in ten pairs of launches on a machine 10 to 23 of 15 busy, a new player's frame thread ran 0.73 s
/// on average against 0.76, and one who returns 0.82 against 0.84; the launches came no measurably sooner, 1.25 s
/// against 1.24. Measured again in eleven pairs on a machine 9 to 14 of 15 busy, the frame's thread ran 0.78 s against
/// 0.82 for a new player and 0.86 against 0.87 for one who returns. A library that is no longer there is passed over,
/// and each launch records the list afresh where it loaded others.
/// The list is a file that anything the user runs may write, and what it names is loaded as code into the game: only
/// a file in the system's own library folders, which only the machine's owner may change, is loaded or listed.
/// </summary>
internal sealed class WindowLibraries
{
    private const string FileName = "window.libraries";

    /// <summary>The system's own library folders, each with the folders under it.</summary>
    private static readonly string[] SystemFolders = ["/lib/", "/lib64/", "/usr/lib/", "/usr/lib64/"];

    private readonly string? file;
    private readonly IReadOnlyList<string> ownFolders;
    private readonly IReadOnlyList<string> followed;
    private readonly HashSet<string> loadedBefore = [.. Loaded()];
    private Thread? loader;

    /// <summary>Notes what the process has loaded so far, and reads what the last launch loaded after that.</summary>
    /// <param name="file">Where the list is kept, if anywhere.</param>
    /// <param name="ownFolders">
    /// Where the game's and the runtime's own libraries are, which are left out of the list: the list is kept for the
    /// user, and another copy of the game, or another runtime, has its own, which the code loads where it first calls
    /// them.
    /// </param>
    internal WindowLibraries(string? file, IReadOnlyList<string> ownFolders)
    {
        this.file = file;
        this.ownFolders = ownFolders;
        followed = Read(file);
    }

    /// <summary>
    /// Notes what the process has loaded so far, and starts loading on a worker what the last launch loaded after that.
    /// </summary>
    /// <returns>None where the platform loads libraries in a way that this does not follow.</returns>
    public static WindowLibraries? LoadAhead()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var libraries = new WindowLibraries(
            UserCache.Folder() is { } cache ? Path.Combine(cache, FileName) : null,
            [AppContext.BaseDirectory, RuntimeEnvironment.GetRuntimeDirectory()]
        );
        if (libraries.followed.Count > 0)
        {
            libraries.loader = new Thread(libraries.LoadFollowed) { IsBackground = true, Name = "Library loader" };
            libraries.loader.Start();
        }
        return libraries;
    }

    /// <summary>
    /// Waits until the libraries started loading ahead are loaded, so that the process does not tear down the ones
    /// already loaded while another is still being set up beside them.
    /// </summary>
    public void FinishLoading() => loader?.Join();

    /// <summary>Keeps for the next launch the list of what this one has loaded since it began, if that changed.</summary>
    public void Keep()
    {
        if (file is null)
            return;
        var loadedSince = Loaded()
            .Where(library => !loadedBefore.Contains(library))
            .Where(IsSystemLibrary)
            .Where(library => !ownFolders.Any(folder => library.StartsWith(folder, StringComparison.Ordinal)))
            .ToList();
        // In the order of their addresses, which differ from launch to launch.
        if (loadedSince.ToHashSet().SetEquals(followed))
            return;
        string written = $"{file}.{Environment.ProcessId}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllLines(written, loadedSince);
            File.Move(written, file, overwrite: true);
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            // The next launch loads the libraries where it meets them, as without the list. What was written is let go
            // of, or each launch that could not put it in place, as where a folder has the list's name, would leave one.
            Forget(written);
        }
    }

    private static void Forget(string written)
    {
        try
        {
            File.Delete(written);
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            // Nothing more is written there, and the cache may be deleted at any time.
        }
    }

    /// <summary>
    /// Loads what the last launch loaded, passing over what is no longer there and what is not the system's. A list that
    /// names anything else is written afresh.
    /// </summary>
    internal void LoadFollowed()
    {
        // Each stays loaded: let go of, one that the window has not taken yet would be unloaded again.
        foreach (string library in followed.Where(IsSystemLibrary))
            _ = NativeLibrary.TryLoad(library, out _);
    }

    private static List<string> Read(string? file)
    {
        try
        {
            return file is not null && File.Exists(file) ? [.. File.ReadLines(file)] : [];
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            return [];
        }
    }

    /// <summary>
    /// Whether the path is written whole, with no step back up, and names a file, not a link, in the system's own
    /// library folders, as the kernel names each file that it maps. A device or a pipe has, to the runtime, no length,
    /// where a library has.
    /// </summary>
    internal static bool IsSystemLibrary(string path)
    {
        if (
            path.Contains('\0', StringComparison.Ordinal)
            || !Path.IsPathFullyQualified(path)
            || Path.GetFullPath(path) != path
            || !SystemFolders.Any(folder => path.StartsWith(folder, StringComparison.Ordinal))
        )
            return false;
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.LinkTarget is null && file.Length > 0;
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            return false;
        }
    }

    /// <summary>The shared libraries that the process has mapped, each once, in the order of their addresses.</summary>
    internal static IEnumerable<string> Loaded()
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines("/proc/self/maps");
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            return [];
        }
        return lines
            .Select(line => line.IndexOf('/', StringComparison.Ordinal) is var start and >= 0 ? line[start..] : "")
            .Where(path =>
                path.EndsWith(".so", StringComparison.Ordinal) || path.Contains(".so.", StringComparison.Ordinal)
            )
            .Where(path => !path.EndsWith(" (deleted)", StringComparison.Ordinal))
            .Distinct();
    }
}
