using Tumbleward.Engine.Rendering;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Content;

/// <summary>
/// A launch played through on a worker, in a runtime of its own over a copy of the saved files held in memory, up to
/// the first frame of the loaded game. The real launch on the frame's thread then finds compiled the code that it runs,
/// and loaded the types. A new player, whom the game takes straight into the first battle, has that battle's first
/// second played and painted as the window would paint it too. Nothing that the rehearsal does is kept or reaches the
/// disk. With the game compiled to machine code whole, there is no code left to compile, and the launch still comes
/// sooner for the rehearsal: measured without it in three rounds on a busy machine, the launch came to its first loaded
/// frame in 0.54 to 0.65 s against 0.47 to 0.61, the frame's thread running 0.33 to 0.37 s of it against 0.28 to 0.36.
/// </summary>
public static class LaunchRehearsal
{
    private const float FrameSeconds = 1f / 60;

    /// <summary>Far more than the boot scene takes to load the game.</summary>
    private const int MostFrames = 100;

    /// <summary>Up to the opening choice, which a new player's first battle offers about half a second in.</summary>
    private const int FirstBattleFrames = 60;

    /// <summary>
    /// Rehearses on a thread of its own, since the rehearsal is the longest work of the launch and the thread pool,
    /// which makes its threads one at a time, had it wait 12 to 30 ms behind the launch's other workers for one.
    /// </summary>
    /// <param name="savedFolder">
    /// Where the saved files are, once the launch knows: the rehearsal begins before that, as the command line is read
    /// and the folder opened, and takes its copy of them once its game has booted.
    /// </param>
    /// <param name="deviceLanguage">As the launch is given it.</param>
    /// <returns>Done once the rehearsal is over, whether or not it reached the loaded game.</returns>
    public static Task Start(Task<string> savedFolder, string? deviceLanguage)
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
    public static void Run(string savedFolder, string? deviceLanguage) =>
        Run(Task.FromResult(savedFolder), deviceLanguage);

    private static void Run(Task<string> savedFolder, string? deviceLanguage)
    {
        var copy = new SavedFilesCopy(savedFolder);
        using var runtime = Game.Launch(
            new RuntimeOptions
            {
                DataFolder = copy,
                DeviceLanguage = deviceLanguage,
                ThrowOnFault = true,
            }
        );
        // Taken here, once the game has booted, where a folder that cannot be read ends the rehearsal, rather than in
        // the game, which would take it for a failing disk.
        copy.Take();
        for (int frame = 0; frame < MostFrames && !Game.HasLoaded; frame++)
            runtime.Step(FrameSeconds);
        if (!Game.HasLoaded)
            throw new InvalidOperationException($"The game had not loaded after {MostFrames} frames.");
        if (SaveGameManager.Instance.Level == 1)
            PlayFirstBattle(runtime);
        else
            runtime.Step(FrameSeconds);
    }

    private static void PlayFirstBattle(Runtime runtime)
    {
        var painter = new ScenePainter();
        var list = new DrawList();
        for (int frame = 0; frame < FirstBattleFrames; frame++)
        {
            runtime.Step(FrameSeconds);
            painter.Paint(list);
        }
    }

    private static void RunQuietly(Task<string> savedFolder, string? deviceLanguage)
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

    /// <summary>
    /// A copy in memory of the saved files, taken once the folder is known, and before the game first reads, writes or
    /// logs: nothing that the rehearsal does reaches the disk.
    /// </summary>
    private sealed class SavedFilesCopy(Task<string> savedFolder) : IDataFolder
    {
        private readonly Lazy<MemoryFolder> copy = new(() => CopyOf(savedFolder.GetAwaiter().GetResult()));

        public bool IsSlow => false;

        /// <summary>Waits for the folder, if need be, and copies its files. Throws what reading them throws.</summary>
        public void Take() => _ = copy.Value;

        public string? Read(string name) => copy.Value.Read(name);

        public void Commit(IReadOnlyList<FileChange> changes) => copy.Value.Commit(changes);

        public void AppendLine(string name, string line, bool isUrgent = false) =>
            copy.Value.AppendLine(name, line, isUrgent);

        private static MemoryFolder CopyOf(string folder)
        {
            var copy = new MemoryFolder();
            foreach (string path in Directory.EnumerateFiles(folder, "*.json"))
                copy.Files[Path.GetFileName(path)] = File.ReadAllText(path);
            return copy;
        }
    }
}
