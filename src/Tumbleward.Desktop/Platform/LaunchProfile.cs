using System.Runtime;
using Tumbleward.Engine;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// The list of methods that the last launch of this build compiled, kept among the user's caches. Given it, the runtime
/// compiles them from the start on a worker of its own, ahead of the threads that will call them, where each thread
/// otherwise stops to compile what it meets, and the launch's rehearsal and the frame's thread met the same methods
/// one after the other. Each launch records the list afresh, and the first launch of a build has none to follow.
/// </summary>
internal sealed class LaunchProfile : IDisposable
{
    private const string Extension = ".launch";
    private const string RecordingExtension = ".recording";

    /// <summary>How long the lists of other builds are kept after they were last written.</summary>
    private static readonly TimeSpan OtherBuildsKept = TimeSpan.FromDays(30);

    /// <summary>A recording older than this was left by a launch that ended before it was written whole.</summary>
    private static readonly TimeSpan RecordingAbandoned = TimeSpan.FromHours(1);

    private readonly string folder;
    private readonly string kept;
    private readonly string recording;

    /// <summary>Whether the recording has been kept or let go of; it is ended once, by whichever comes first.</summary>
    private int isEnded;

    /// <param name="folder">Where the lists are kept; it exists.</param>
    /// <param name="build">The name of this build's list.</param>
    internal LaunchProfile(string folder, string build)
    {
        this.folder = folder;
        kept = Path.Combine(folder, build + Extension);
        recording = Path.Combine(folder, $"{build}.{Environment.ProcessId}{RecordingExtension}");
    }

    /// <summary>
    /// Follows the list that the last launch kept, and records this one's. Each launch records into a file of its own,
    /// which is renamed into place whole, since copies of the game on other data folders may launch at the same time.
    /// </summary>
    /// <returns>None where the cache cannot be written: the launch then compiles as it goes, as without it.</returns>
    public static LaunchProfile? Start()
    {
        if (UserCache.Folder() is not { } cache)
            return null;
        try
        {
            var profile = new LaunchProfile(Directory.CreateDirectory(cache).FullName, BuildName());
            profile.TakeUpKeptList();
            ProfileOptimization.SetProfileRoot(profile.folder);
            ProfileOptimization.StartProfile(Path.GetFileName(profile.recording));
            return profile;
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            return null;
        }
    }

    /// <summary>Ends the recording, and keeps it for the next launch in place of the last one's.</summary>
    public void Keep()
    {
        if (Interlocked.Exchange(ref isEnded, 1) == 1)
            return;
        try
        {
            ProfileOptimization.StartProfile(null);
            KeepRecording();
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            // The next launch follows the list kept before, or none.
        }
    }

    /// <summary>
    /// Lets go of a recording that was not kept, as when the launch was refused: it holds too little of what a launch
    /// compiles to stand in for the list kept.
    /// </summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref isEnded, 1) == 1)
            return;
        ProfileOptimization.StartProfile(null);
        try
        {
            File.Delete(recording);
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            // Forgotten with the stale files, in time.
        }
    }

    /// <summary>Starts this launch's recording from the list kept, which the runtime follows and adds to.</summary>
    internal void TakeUpKeptList()
    {
        if (File.Exists(kept))
            File.Copy(kept, recording, overwrite: true);
    }

    /// <summary>Puts the finished recording in place of the list kept, and lets go of lists that are no longer used.</summary>
    internal void KeepRecording()
    {
        File.Move(recording, kept, overwrite: true);
        ForgetStaleFiles();
    }

    private void ForgetStaleFiles()
    {
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
        {
            var age = CalendarClock.Device.GetUtcNow() - file.LastWriteTimeUtc;
            bool isStale = file.Extension switch
            {
                Extension => age > OtherBuildsKept,
                RecordingExtension => age > RecordingAbandoned,
                _ => false,
            };
            if (isStale)
                file.Delete();
        }
    }

    /// <summary>
    /// Names this build of the game by its assemblies, so that copies of different builds on one machine each keep
    /// their own list: the runtime follows no entry for an assembly that has changed.
    /// </summary>
    private static string BuildName()
    {
        var name = new byte[16];
        foreach (var assembly in GameAssemblies)
        {
            var id = assembly.ManifestModule.ModuleVersionId.ToByteArray();
            for (int i = 0; i < name.Length; i++)
                name[i] ^= id[i];
        }
        return Convert.ToHexStringLower(name);
    }

    private static readonly System.Reflection.Assembly[] GameAssemblies =
    [
        typeof(Program).Assembly,
        typeof(Content.Game).Assembly,
        typeof(Infrastructure.Boot.LaunchPreparation).Assembly,
        typeof(Engine.Storage.DiskFolder).Assembly,
    ];
}
