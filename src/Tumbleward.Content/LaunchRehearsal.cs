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

    /// <param name="deviceLanguage">As the launch is given it.</param>
    public static void Start(string savedFolder, string? deviceLanguage) =>
        ThreadPool.UnsafeQueueUserWorkItem(_ => RunQuietly(savedFolder, deviceLanguage), null);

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
