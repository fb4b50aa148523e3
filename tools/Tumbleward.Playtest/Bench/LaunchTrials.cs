using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Tumbleward.Engine.Storage;
using Tumbleward.Live.Dailies;
using Tumbleward.Playtest.Driver;
using Tumbleward.Screens.Dailies;

namespace Tumbleward.Playtest.Bench;

/// <summary>What starting the game costs, and leaving it alone.</summary>
internal static class LaunchTrials
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan IdleSpan = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How the log begins the line that says that the launch has settled, or could not: the screens' rehearsal is over
    /// and the list of compiled methods written, or given up.
    /// </summary>
    private const string SettledLine = "The launch ";

    /// <summary>
    /// The real program, for a new player and for one who returns; the slower counts. Each is left to settle, as a
    /// player's launch is, so that it leaves the caches that the next launch reads, such as its list of compiled methods.
    /// </summary>
    public static Figures Start()
    {
        double fresh = WithRealGame(level: 1, Settled, tellsLoad: "A new player's");
        double returning = WithRealGame(level: 20, Settled, tellsLoad: "A returning player's");
        return new()
        {
            ["startSeconds"] = Math.Max(fresh, returning),
            ["newSeconds"] = fresh,
            ["returningSeconds"] = returning,
        };
    }

    private static double Settled(Process game, TimeSpan start, DirectoryInfo folder)
    {
        WaitForLine(game, folder, SettledLine);
        return start.TotalSeconds;
    }

    /// <summary>
    /// The menu left alone, once with the daily popup that a day's first launch opens on, and once with nothing over
    /// it, the worse of which counts. All threads count, those of a software renderer too; the renderer's own share is
    /// also given apart, since on a graphics card it would cost no processor time. What each kind of thread spent is
    /// told on the error stream. The idle is measured once the launch has settled, which on a busy machine may take
    /// longer than the wait: the screens' rehearsal is over by then, and so is the writing of the list of compiled
    /// methods that follows it.
    /// </summary>
    public static Figures Idle()
    {
        var (popup, popupRenderer) = IdleCores(claimsTheDay: false);
        var (menu, menuRenderer) = IdleCores(claimsTheDay: true);
        return new()
        {
            ["idleCores"] = Math.Max(popup, menu),
            ["popupIdleCores"] = popup,
            ["popupRendererCores"] = popupRenderer,
            ["menuIdleCores"] = menu,
            ["menuRendererCores"] = menuRenderer,
        };
    }

    private static (double All, double Renderer) IdleCores(bool claimsTheDay)
    {
        double renderer = 0;
        double all = WithRealGame(
            level: 2,
            (game, _, folder) =>
            {
                var settling = Stopwatch.StartNew();
                WaitForLine(game, folder, SettledLine);
                if (settling.Elapsed < IdleSpan)
                    game.WaitForExit(IdleSpan - settling.Elapsed);
                var before = (Total: game.TotalProcessorTime, Threads: ThreadTimes(game));
                game.WaitForExit(IdleSpan);
                game.Refresh();
                var after = ThreadTimes(game);
                renderer = (SoftwareRendererTime(after) - SoftwareRendererTime(before.Threads)) / IdleSpan;
                double cores = (game.TotalProcessorTime - before.Total) / IdleSpan;
                TellThreads(claimsTheDay ? "bare menu" : "daily popup", cores, before.Threads, after);
                return cores;
            },
            claimsTheDay
        );
        return (all, renderer);
    }

    public static Figures WindowlessStart()
    {
        const int Launches = 10;
        Launch();
        var timing = Timing.Of(Launches, Launch);
        return new() { ["meanMs"] = timing.MeanMs, ["worstMs"] = timing.WorstMs };

        static void Launch() => new GameDriver().Dispose();
    }

    /// <summary>The processor time of the threads that the software OpenGL renderer fills pixels on, if it is there.</summary>
    private static TimeSpan SoftwareRendererTime(IReadOnlyDictionary<int, ThreadTime> threads) =>
        threads.Values.Where(thread => thread.Kind == "llvmpipe").Aggregate(TimeSpan.Zero, (sum, t) => sum + t.Time);

    /// <summary>Tells what each kind of thread spent between the two counts, in cores, the busiest first.</summary>
    private static void TellThreads(
        string screen,
        double allCores,
        IReadOnlyDictionary<int, ThreadTime> before,
        IReadOnlyDictionary<int, ThreadTime> after
    )
    {
        var kinds = after
            .Select(thread => (thread.Value.Kind, Spent: thread.Value.Time - before.GetValueOrDefault(thread.Key).Time))
            .Where(thread => thread.Spent > TimeSpan.Zero)
            .GroupBy(thread => thread.Kind, thread => thread.Spent)
            .Select(kind => (Kind: kind.Key, Count: kind.Count(), Cores: kind.Sum(spent => spent / IdleSpan)))
            .OrderByDescending(kind => kind.Cores)
            .ToList();
        Console.Error.WriteLine($"On the {screen}, cores spent by each kind of thread:");
        foreach (var (kind, count, cores) in kinds)
            Console.Error.WriteLine($"{cores, 7:F3}  {kind}{(count > 1 ? $" ({count} threads)" : "")}");
        double ended = allCores - kinds.Sum(kind => kind.Cores);
        if (ended >= 0.005)
            Console.Error.WriteLine($"{ended, 7:F3}  threads that ended meanwhile");
    }

    /// <summary>Each thread's kind and processor time so far, by its id.</summary>
    private static Dictionary<int, ThreadTime> ThreadTimes(Process game)
    {
        // Times in /proc are counted in ticks of 1/100 s.
        const double TicksPerSecond = 100;

        var threads = new Dictionary<int, ThreadTime>();
        foreach (var thread in new DirectoryInfo($"/proc/{game.Id}/task").EnumerateDirectories())
        {
            try
            {
                string kind = KindOf(File.ReadAllText(Path.Combine(thread.FullName, "comm")));
                var stat = File.ReadAllText(Path.Combine(thread.FullName, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                double ticks =
                    double.Parse(fields[11], CultureInfo.InvariantCulture)
                    + double.Parse(fields[12], CultureInfo.InvariantCulture);
                threads[int.Parse(thread.Name, CultureInfo.InvariantCulture)] = new(
                    kind,
                    TimeSpan.FromSeconds(ticks / TicksPerSecond)
                );
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }
        return threads;
    }

    private readonly record struct ThreadTime(string Kind, TimeSpan Time);

    /// <param name="measure">
    /// Is given the running game, how long that took to show a frame that takes input, and its data folder.
    /// </param>
    /// <param name="claimsTheDay">Whether the day's gift is taken before, so that the game opens on the bare menu.</param>
    /// <param name="tellsLoad">
    /// Whose launch to tell the error stream about, if any: how long its frame's thread ran and waited for a processor
    /// up to the first frame, and how busy the machine was meanwhile.
    /// </param>
    private static double WithRealGame(
        int level,
        Func<Process, TimeSpan, DirectoryInfo, double> measure,
        bool claimsTheDay = false,
        string? tellsLoad = null
    )
    {
        var folder = Directory.CreateTempSubdirectory("tumbleward-");
        if (level > 1)
            SaveAt(level, folder, claimsTheDay);

        var machineBefore = MachineTime.Now();
        var clock = Stopwatch.StartNew();
        using var game = Programs.Start(
            "Tumbleward.Desktop",
            "--data-dir",
            folder.FullName,
            "--window-size",
            BenchWindow.Size
        );
        try
        {
            WaitForLine(game, folder, "Ready.");
            var shown = clock.Elapsed;
            if (tellsLoad is not null)
                TellLoad(tellsLoad, shown, game, MachineTime.Now() - machineBefore);
            return measure(game, shown, folder);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Tells how much of a launch its frame's thread spent running, and waiting for a processor while it could have
    /// run. A launch on a machine whose processors are all taken waits for them however little it has to do, so
    /// that the wait, rather than the game, makes a launch slower than the others. The launch's other threads are told
    /// too, by kind, the busiest first: which of them compete with the frame's thread for the processors, and how
    /// long each waited for one. A thread that ended before the first frame, such as the launch's rehearsal often does, is
    /// told only in the time of all those that ended.
    /// </summary>
    private static void TellLoad(string whose, TimeSpan shown, Process game, MachineTime machine)
    {
        var threads = ThreadSchedules(game);
        game.Refresh();
        var ended = game.TotalProcessorTime - threads.Values.Aggregate(TimeSpan.Zero, (sum, t) => sum + t.Ran);
        // The main thread, which draws the frames, has the process's id.
        if (!threads.Remove(game.Id, out var frames))
            return;
        Console.Error.WriteLine(
            $"{whose} launch: {shown.TotalSeconds:F3} s to the first frame, in which the frame's thread ran "
                + $"{frames.Ran.TotalSeconds:F3} s and waited {frames.Waited.TotalSeconds:F3} s for a processor, and "
                + $"the machine's processors were busy {machine.BusyCores:F1} of {Environment.ProcessorCount}."
        );
        var kinds = threads
            .Values.GroupBy(thread => thread.Kind)
            .Select(kind =>
                (
                    Kind: kind.Key,
                    Count: kind.Count(),
                    Ran: kind.Sum(thread => thread.Ran.TotalSeconds),
                    Waited: kind.Sum(thread => thread.Waited.TotalSeconds)
                )
            )
            .Where(kind => kind.Ran >= 0.001)
            .OrderByDescending(kind => kind.Ran);
        Console.Error.WriteLine("   ran (s)  waited (s)  the other threads, by kind");
        foreach (var (kind, count, ran, waited) in kinds)
            Console.Error.WriteLine($"{ran, 10:F3}  {waited, 10:F3}  {kind}{(count > 1 ? $" ({count} threads)" : "")}");
        // The process's own count, in ticks of 1/100 s, takes in the threads that have ended.
        if (ended.TotalSeconds >= 0.01)
            Console.Error.WriteLine($"{ended.TotalSeconds, 10:F3}              threads that ended before");
    }

    /// <summary>
    /// Each thread's kind, how long it has run and how long it has waited for a processor while it could have run, by
    /// its id. Linux counts these times in nanoseconds.
    /// </summary>
    private static Dictionary<int, ThreadSchedule> ThreadSchedules(Process game)
    {
        var threads = new Dictionary<int, ThreadSchedule>();
        foreach (var thread in new DirectoryInfo($"/proc/{game.Id}/task").EnumerateDirectories())
        {
            if (
                !TryReadAllText(Path.Combine(thread.FullName, "comm"), out string? name)
                || !TryReadAllText(Path.Combine(thread.FullName, "schedstat"), out string? schedule)
            )
                continue;
            var times = schedule.Split(' ');
            threads[int.Parse(thread.Name, CultureInfo.InvariantCulture)] = new(
                KindOf(name),
                TimeSpan.FromSeconds(double.Parse(times[0], CultureInfo.InvariantCulture) / 1e9),
                TimeSpan.FromSeconds(double.Parse(times[1], CultureInfo.InvariantCulture) / 1e9)
            );
        }
        return threads;
    }

    private readonly record struct ThreadSchedule(string Kind, TimeSpan Ran, TimeSpan Waited);

    /// <summary>Threads of a kind are numbered: "llvmpipe-3".</summary>
    private static string KindOf(string name) => name.TrimEnd('\n').TrimEnd("-0123456789".ToCharArray());

    private static bool TryReadAllText(string path, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = File.ReadAllText(path);
            return true;
        }
        catch (IOException)
        {
            text = null;
            return false;
        }
    }

    /// <summary>The time that all the machine's processors have spent busy and in all, in the kernel's ticks.</summary>
    private readonly record struct MachineTime(double Busy, double All)
    {
        /// <summary>How many processors were busy on average over this span.</summary>
        public double BusyCores => All > 0 ? Busy / All * Environment.ProcessorCount : 0;

        /// <summary>Read from the first line of /proc/stat: user, nice, system, idle, iowait, irq, softirq, steal.</summary>
        public static MachineTime Now()
        {
            const int Idle = 3;
            const int Waiting = 4;
            const int Counted = 8;

            if (!TryReadAllText("/proc/stat", out string? stat))
                return default;
            var ticks = stat[..stat.IndexOf('\n', StringComparison.Ordinal)]
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Skip(1)
                .Take(Counted)
                .Select(field => double.Parse(field, CultureInfo.InvariantCulture))
                .ToArray();
            double all = ticks.Sum();
            return new(all - ticks[Idle] - ticks[Waiting], all);
        }

        public static MachineTime operator -(MachineTime after, MachineTime before) =>
            new(after.Busy - before.Busy, after.All - before.All);
    }

    private static void SaveAt(int level, DirectoryInfo directory, bool claimsTheDay)
    {
        using var folder = DiskFolder.Open(directory.FullName);
        using var game = new GameDriver(dataFolder: folder);
        game.OpenMenu(level);
        if (claimsTheDay)
        {
            // The game will be launched today, so the gift is taken today.
            game.Restart(after: CalendarClock.Device.GetUtcNow() - game.Clock.GetUtcNow());
            game.OpenMenu(level);
            game.OpenDailies(DailyFeatures.DailyRewards);
            game.ClaimCalendarDay();
            game.Run(0.4f);
        }
        game.Runtime.Exit();
    }

    /// <summary>Waits until a log in the game's folder says so, for a minute at most.</summary>
    private static void WaitForLine(Process game, DirectoryInfo folder, string awaited)
    {
        var waiting = Stopwatch.StartNew();
        while (!folder.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(log => Says(log, awaited)))
        {
            if (game.WaitForExit(Poll) || waiting.Elapsed > TimeSpan.FromMinutes(1))
                throw new InvalidOperationException($"The game did not log \"{awaited}\".");
        }
    }

    private static bool Says(FileInfo log, string awaited)
    {
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(awaited, StringComparison.Ordinal);
    }
}
