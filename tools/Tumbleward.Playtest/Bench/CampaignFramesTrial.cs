using System.Diagnostics;
using System.Runtime;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content;
using Tumbleward.Desktop;
using Tumbleward.Desktop.Graphics;
using Tumbleward.Desktop.Platform;
using Tumbleward.Engine;
using Tumbleward.Engine.Rendering;
using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Panels;
using Tumbleward.Playtest.Driver;
using Tumbleward.Playtest.Play;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// The bot plays the campaign from a new save in the window, at a player's pace and with sound, mixed beside the frames
/// as the game's speaker mixes it, for minutes of wall time, and every frame is timed: the game's step and the picture shown after it. Each frame is named for the screen in
/// front at its end, and for whether that screen was first seen in it, so that the worst frames say where they were. A
/// slow frame also says what it drew, and what the battle held, so that a frame whose thread worked long can be told
/// from one that waited.
/// </summary>
/// <param name="sinceStart">Started with the trial, as the collector's watch is, so that their times agree.</param>
internal sealed class CampaignFramesTrial(GameDriver game, Window window, TimeSpan playing, Stopwatch sinceStart)
{
    public const double DefaultMinutes = 10;

    /// <summary>A frame longer than this misses a refresh at 60 Hz.</summary>
    private const double DroppedMs = 1000 / 60.0;

    private const int WorstShown = 12;

    /// <summary>Every frame longer than this is told, in the order they came.</summary>
    private const double SlowMs = 12;

    /// <summary>Compiling or collecting for less than this in a frame goes unmentioned.</summary>
    private const double NotedMs = 1;

    /// <summary>A processor that works at under this share of its best pace after a frame is told as slow.</summary>
    private const double HalfPace = 0.5;

    /// <summary>A frame whose processor time comes to so many times the median frame's is a long one.</summary>
    private const int LongCpuTimes = 3;

    private readonly List<TimedFrame> frames = [];
    private readonly HashSet<string> seen = [];
    private readonly FrameTimer frame = new();
    private readonly Stopwatch played = new();
    private readonly ProcessorPace pace = ProcessorPace.Calibrate();
    private Task? rehearsal;
    private bool wasLoaded = true;
    private double cpuAtStart;
    private ThreadWaits.Counts waitsAtStart;
    private DrawingWork drawnAtStart;
    private double stepMs;
    private double stepCpuMs;
    private TimeSpan pausedAtStart;
    private TimeSpan compiledAtStart;
    private DateTime startedAt;
    private CompileWatch? compiles;
    private ulong frameThread;
    private int processorAtStart;

    /// <param name="namesCompiled">Whether the slowest frames name the methods compiled on the frame's thread in them.</param>
    public static Figures Run(double minutes, bool namesCompiled = false)
    {
        string folder = Path.Combine(Path.GetTempPath(), $"tumbleward-campaign-{Environment.ProcessId}");
        var sinceStart = Stopwatch.StartNew();
        try
        {
            using var disk = DiskFolder.Open(folder);
            // As the game launches: its workers prepare what the first frames need and rehearse the launch while the
            // window opens, so that the first battle's frames find what they would find in the game.
            Game.Prepare();
            _ = Game.Rehearse(Task.FromResult(disk.Location), deviceLanguage: null);
            using var collector = new CollectorWatch { TellsPauses = true };
            using var allocations = AllocationWatch.IfAsked();
            using var asInGame = new CollectorAsInGame();
            using var compiles = namesCompiled ? new CompileWatch() : null;
            using var window = BenchWindow.Open();
            var mixer = Speaker.NewMixer();
            using var game = new GameDriver(dataFolder: disk, startsFirstBattle: true, mixer: mixer);
            using var feeder = new SoundFeeder(mixer);
            var figures = new CampaignFramesTrial(game, window, TimeSpan.FromMinutes(minutes), sinceStart)
            {
                compiles = compiles,
                frameThread = CompileWatch.CurrentThread(),
            }.Play();
            foreach (var (name, value) in collector.Figures("campaign"))
                figures[name] = value;
            return figures;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private Figures Play()
    {
        // The first frame is part of the start. As in the game, the collector is held off before it is drawn, and the
        // screens' rehearsal is started once it is shown.
        ScreenRehearsal.HoldOffCollections();
        window.ShowFrame();
        frame.FirstFrameShown();
        rehearsal = ScreenRehearsal.Start(deviceLanguage: null);
        game.Stepping += BeginFrame;
        game.Stepped += EndFrame;
        played.Start();
        try
        {
            foreach (var battle in new Bot(game).Play(int.MaxValue))
                Console.Error.WriteLine(battle.ToJson());
        }
        catch (TimeUpException) { }
        return Summarise();
    }

    private void BeginFrame()
    {
        if (played.Elapsed > playing)
            throw new TimeUpException();
        if (rehearsal is { IsCompleted: true })
        {
            // As the game does, once a frame has been handed over.
            rehearsal = null;
            ScreenRehearsal.CloseUp();
        }
        frame.WaitForFrame(window);
        processorAtStart = ProcessorPace.Processor();
        cpuAtStart = ThreadClock.NowMs();
        waitsAtStart = ThreadWaits.Now();
        drawnAtStart = window.DrawingWork;
        startedAt = CalendarClock.Device.GetUtcNow().UtcDateTime;
        (pausedAtStart, compiledAtStart) = (
            GC.GetTotalPauseDuration(),
            JitInfo.GetCompilationTime(currentThread: true)
        );
    }

    private void EndFrame()
    {
        (stepMs, stepCpuMs) = (frame.ElapsedMs, ThreadClock.NowMs() - cpuAtStart);
        window.ShowFrame();
        frame.FrameShown();
        double ms = frame.ElapsedMs;
        double cpuMs = ThreadClock.NowMs() - cpuAtStart;
        var waits = ThreadWaits.Now() - waitsAtStart;
        long shownAt = Stopwatch.GetTimestamp();
        var drawn = window.DrawingWork - drawnAtStart;

        // Timed once the frame's own times are read, so that they do not count it.
        var processors = (processorAtStart, ProcessorPace.Processor());
        double paceAfter = pace.Measure();

        // A launch after a day has passed is a start, which has a trial of its own.
        bool loaded = Game.HasLoaded;
        bool isStart = !loaded || !wasLoaded;
        wasLoaded = loaded;
        if (isStart)
            return;

        string screen = ScreenInFront();
        frames.Add(
            new(
                ms,
                cpuMs,
                stepMs,
                stepCpuMs,
                sinceStart.Elapsed.TotalSeconds,
                seen.Add(screen) ? screen + " (first)" : screen,
                WhatHeldItUp(),
                waits,
                paceAfter,
                processors,
                startedAt,
                CalendarClock.Device.GetUtcNow().UtcDateTime
            )
            {
                Drawn = Math.Max(ms, cpuMs) > SlowMs ? WhatWasDrawn(drawn, frame.BeganAt, shownAt) : null,
            }
        );
    }

    /// <summary>
    /// What a slow frame drew and what the battle held, read once it has been timed, since counting its triangles'
    /// pixels takes a while.
    /// </summary>
    private SlowFrame WhatWasDrawn(DrawingWork drawn, long began, long shown)
    {
        var cost = window.LastFrameCost;
        int enemies = Scenes.FindAll<Enemy>().Count(enemy => enemy.IsAlive);
        int shots = Scenes.FindAll<Projectile>().Count;
        int particles = Scenes.FindAll<ParticleEmitter>().Sum(effect => effect.IsPlaying ? effect.LiveCount : 0);
        bool shakes = Camera.HasMain && Camera.Main.ShakeOffset != Vector3.Zero;
        return new(window.LastChange, cost, drawn, enemies, shots, particles, shakes, began, shown);
    }

    /// <summary>The time that the frame spent compiling code and collecting garbage, where either took a while.</summary>
    private string WhatHeldItUp()
    {
        double compiling = (JitInfo.GetCompilationTime(currentThread: true) - compiledAtStart).TotalMilliseconds;
        double collecting = (GC.GetTotalPauseDuration() - pausedAtStart).TotalMilliseconds;
        return (compiling >= NotedMs ? $", compiling {compiling:F0} ms" : "")
            + (collecting >= NotedMs ? $", collecting {collecting:F0} ms" : "");
    }

    /// <summary>The panel or overlay that was shown last, and the menu's page under it.</summary>
    private static string ScreenInFront()
    {
        var front = UiManager
            .Instance.SceneObject.Children.LastOrDefault(child =>
                child.ActiveInHierarchy && child.Find<BasePanel>() is not null
            )
            ?.Find<BasePanel>();
        return front switch
        {
            null => "none",
            MainPanel menu => $"menu {menu.CurrentPage}",
            _ => front.GetType().Name,
        };
    }

    private Figures Summarise()
    {
        var (wall, cpu) = (Timing.Of(frames.Select(it => it.Ms)), Timing.Of(frames.Select(it => it.CpuMs)));
        Figures figures = new()
        {
            ["campaignP99FrameMs"] = wall.P99Ms,
            ["campaignWorstFrameMs"] = wall.WorstMs,
            ["campaignMeanFrameMs"] = wall.MeanMs,
            ["campaignFrames"] = frames.Count,
            ["campaignDroppedFrames"] = frames.Count(it => it.Ms > DroppedMs),
            ["campaignP99CpuMs"] = cpu.P99Ms,
            ["campaignWorstCpuMs"] = cpu.WorstMs,
            ["campaignFramesAtHalfPace"] = frames.Count(it => it.PaceAfter < HalfPace),
        };
        if (compiles is not null && frames is [var first, ..])
            figures["campaignMethodsCompiledInFrames"] = compiles
                .Between(frameThread, first.StartedAt, DateTime.MaxValue)
                .Count();
        Console.Error.WriteLine(TimedFrame.Heading);
        foreach (var worst in frames.OrderByDescending(it => it.Ms).Take(WorstShown))
        {
            Tell(worst);
            figures.TryAdd($"worst {worst.Kind} Ms", worst.Ms);
        }
        Console.Error.WriteLine(frame);
        Console.Error.WriteLine("Most processor time:");
        foreach (var worst in frames.OrderByDescending(it => it.CpuMs).Take(WorstShown))
            Tell(worst);
        Console.Error.WriteLine($"Every frame over {SlowMs} ms:");
        foreach (var slow in frames.Where(it => it.Ms > SlowMs))
            Tell(slow);
        TellPace(cpu);
        return figures;
    }

    /// <summary>
    /// How often the processor worked at under half its pace after a frame, and after the frames whose processor time
    /// came to many times an ordinary frame's, so that those can be told from frames that did more.
    /// </summary>
    private void TellPace(Timing cpu)
    {
        double median = frames.Select(it => it.CpuMs).Order().ElementAtOrDefault(frames.Count / 2);
        var longFrames = frames.Where(it => it.CpuMs >= LongCpuTimes * median).ToList();
        Console.Error.WriteLine(
            $"The processor worked at under half its pace after {frames.Count(it => it.PaceAfter < HalfPace)} of "
                + $"{frames.Count} frames, and after {longFrames.Count(it => it.PaceAfter < HalfPace)} of the {longFrames.Count} "
                + $"whose processor time was {LongCpuTimes} times the median of {median:F1} ms or more "
                + $"(the longest {cpu.WorstMs:F1} ms)."
        );
    }

    private void Tell(TimedFrame slow)
    {
        Console.Error.WriteLine(slow);
        if (slow.Drawn is { } drawn)
            Console.Error.WriteLine($"          {drawn}");
        if (compiles is null)
            return;
        foreach (string method in compiles.Between(frameThread, slow.StartedAt, slow.EndedAt))
            Console.Error.WriteLine($"          compiled {method}");
    }

    /// <summary>
    /// A frame's wall and processor time, whole and for the game's step alone, the rest being the mixing and the
    /// picture shown; and when it ended, in seconds since the trial began, as the collector's pauses are told. How often
    /// the frame's thread waited in it, lost the processor to another thread, and waited for pages from the disk say where
    /// a wall time far over the processor time went; the share of its best pace that the processor worked at once the
    /// frame was shown, and which processors the frame began and ended on, whether a processor time far over an ordinary
    /// frame's went to more work or to a processor working slowly.
    /// </summary>
    private readonly record struct TimedFrame(
        double Ms,
        double CpuMs,
        double StepMs,
        double StepCpuMs,
        double AtSeconds,
        string Kind,
        string HeldUpBy,
        ThreadWaits.Counts Waits,
        double PaceAfter,
        (int Start, int End) Processors,
        DateTime StartedAt,
        DateTime EndedAt
    )
    {
        public const string Heading =
            "   wall     cpu    step stepcpu      at waits preempted pages  pace     on  screen";

        /// <summary>What the frame drew, told only of a slow one.</summary>
        public SlowFrame? Drawn { get; init; }

        public override string ToString() =>
            $"{Ms, 7:F1} {CpuMs, 7:F1} {StepMs, 7:F1} {StepCpuMs, 7:F1} {AtSeconds, 6:F1}s {Waits.Waits, 5} "
            + $"{Waits.Preempted, 9} {Waits.PagesFromDisk, 5} {PaceAfter, 5:P0} {Processors.Start, 2}>{Processors.End, -2}  "
            + $"{Kind}{HeldUpBy}";
    }

    /// <summary>
    /// What a slow frame drew: what differed from the frame before, the parts of the window its last pass drew and the
    /// window pixels they cover, counted for each part and once, that
    /// pass's calls, triangles and pixels filled, how many passes it drew in all (the kept ground's picture, or that of
    /// the shapes standing still, is a pass of its own), and the pixels copied to textures; what the battle held, its
    /// monsters alive, shots and live particles, and whether the camera shook; and, in seconds of the monotonic clock
    /// that <c>perf record -k CLOCK_MONOTONIC</c> times its events by, when it began and was shown.
    /// </summary>
    private readonly record struct SlowFrame(
        Window.Change Change,
        FrameCost Cost,
        DrawingWork Work,
        int Enemies,
        int Shots,
        int Particles,
        bool Shakes,
        long Began,
        long Shown
    )
    {
        public override string ToString() =>
            $"{Change} in {Cost.Parts} parts, {Cost.Calls} calls, {Cost.Triangles} triangles, "
            + $"{Cost.Covered / 1e3:F0} K window pixels in parts, {Cost.CoveredOnce / 1e3:F0} K of them apart, "
            + $"{Cost.Pixels / 1e3:F0} K pixels; {Work.Passes} passes, {Work.TexturePixels / 1e3:F0} K texture pixels; "
            + $"{Enemies} monsters, {Shots} shots, {Particles} particles{(Shakes ? ", shaking" : "")}; "
            + $"{Seconds(Began):F6} to {Seconds(Shown):F6}";

        private static double Seconds(long timestamp) => (double)timestamp / Stopwatch.Frequency;
    }

    private sealed class TimeUpException : Exception;
}
