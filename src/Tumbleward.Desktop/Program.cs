using System.CommandLine;
using System.Runtime.InteropServices;
using Tumbleward.Content;
using Tumbleward.Content.Sounds;
using Tumbleward.Desktop.Platform;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Desktop;

internal static class Program
{
    /// <summary>Whether the game's window has opened, after which the launch ends as a whole game does.</summary>
    private static bool hasOpenedWindow;

    private static int Main(string[] arguments)
    {
        NativeHeap.Share();
        var libraries = WindowLibraries.LoadAhead();
        Game.Prepare();
        // Named before the rehearsal, which is the first to draw the shipped art.
        UserCache.KeepPictures();
        Collector.WorkAlongsideTheGame();
        string? language = Locales.LanguageOfEnvironment();
        // The rehearsal needs the saved files only once its game has booted, by when the command line has been read
        // and the folder opened.
        var savedFolder = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var rehearsal = Game.Rehearse(savedFolder.Task, language);

        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DiskFolder.DefaultLocation(Window.Title),
        };
        var windowSize = PixelSize.Option("--window-size", "The window's size in pixels [default: fits the screen]");
        var command = new RootCommand("Tumbleward: hold the lane with a handful of dice.") { dataDir, windowSize };
        command.SetAction(parsed =>
            Play(
                parsed.GetRequiredValue(dataDir),
                parsed.GetValue(windowSize),
                language,
                savedFolder,
                settle: () => Settle(libraries, rehearsal)
            )
        );
        int status = command.Run(arguments);
        if (!hasOpenedWindow && OperatingSystem.IsLinux())
            EndAtOnce(status);
        libraries?.FinishLoading();
        return status;
    }

    /// <summary>
    /// Ends a launch that ended before its window opened, as when its command line was refused, without tearing down
    /// the libraries that it has loaded: its workers are still loading the window's libraries and rehearsing the
    /// screens beside it, and a library torn down under one of them crashed the process after its one line, or left it
    /// spinning for good. Nothing has been saved by then, and what it said has been written.
    /// </summary>
    private static void EndAtOnce(int status)
    {
        Console.Out.Flush();
        Console.Error.Flush();
        ExitAtOnce(status);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitAtOnce(int status);

    /// <summary>
    /// Keeps the list of the native libraries that the launch loaded once both rehearsals are over, by when the screens
    /// have brought in what they load too.
    /// </summary>
    private static void Settle(WindowLibraries? libraries, Task rehearsal)
    {
        rehearsal.Wait();
        libraries?.Keep();
    }

    /// <param name="savedFolder">Told where the saved files are, once the folder is open.</param>
    /// <param name="settle">What the launch leaves to a worker once the screens' rehearsal is over.</param>
    private static void Play(
        string dataDir,
        PixelSize? windowSize,
        string? language,
        TaskCompletionSource<string> savedFolder,
        Action settle
    )
    {
        using var folder = DiskFolder.Open(dataDir);
        savedFolder.SetResult(folder.Location);
        // Where there is no display the game says so, and only that: the sound library, looking for a device, would have
        // its say too.
        Window.FindDisplay();
        var openingSpeaker = Speaker.OpenAside();
        // The shipped art is read ahead once the menu shows: before, that took half a second of processor time from the
        // launch, and put off the menu.
        using var window = Window.Open(windowSize, readsArtAhead: false);
        hasOpenedWindow = true;
        using var speaker = openingSpeaker.GetAwaiter().GetResult();
        if (speaker is not null)
            SoundSystem.PrepareOpening(speaker.Mixer);
        using var runtime = Game.Launch(
            new RuntimeOptions
            {
                Seed = Guid.NewGuid().GetHashCode(),
                DataFolder = folder,
                Capture = (width, height) => window.Capture(new PixelSize(width, height)),
                Mixer = speaker?.Mixer,
                MotionFrameRate = window.MotionFrameRate,
                DeviceLanguage = language,
                GiveBackMemory = NativeHeap.GiveBackFree,
            }
        );
        LogFile.Follow(runtime);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            // The process ends without unwinding, so the lines that explain it are written here.
            LogFile.Write(
                runtime,
                new LogEntry(LogLevel.Error, "The game stopped.", crash.ExceptionObject as Exception)
            );
            folder.Dispose();
        };
        Log.Info(speaker is null ? "Started without a sound device." : "Started.");
        new GameLoop(runtime, window, speaker, windowSize, settle).Run();
        // The disk that refused the save may refuse the log's line about it too.
        if (FileStore.Current.Failure is { } unsaved)
            Console.Error.WriteLine(unsaved);
        Log.Info("Closed.");
    }
}
