using System.Diagnostics;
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

    /// <summary>The real program, for a new player and for one who returns; the slower counts.</summary>
    public static Figures Start()
    {
        double fresh = WithRealGame(level: 1, (_, start) => start.TotalSeconds);
        double returning = WithRealGame(level: 20, (_, start) => start.TotalSeconds);
        return new()
        {
            ["startSeconds"] = Math.Max(fresh, returning),
            ["newSeconds"] = fresh,
            ["returningSeconds"] = returning,
        };
    }

    /// <summary>
    /// The menu left alone, once with the daily popup that a day's first launch opens on, and once with nothing over
    /// it, the worse of which counts. All threads count, those of a software renderer too; the renderer's own share is
    /// also given apart, since on a graphics card it would cost no processor time.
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
            (game, _) =>
            {
                game.WaitForExit(IdleSpan);
                var before = (Total: game.TotalProcessorTime, Renderer: SoftwareRendererTime(game));
                game.WaitForExit(IdleSpan);
                game.Refresh();
                renderer = (SoftwareRendererTime(game) - before.Renderer) / IdleSpan;
                return (game.TotalProcessorTime - before.Total) / IdleSpan;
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
    private static TimeSpan SoftwareRendererTime(Process game)
    {
        // Times in /proc are counted in ticks of 1/100 s.
        const double TicksPerSecond = 100;

        var total = TimeSpan.Zero;
        foreach (var thread in new DirectoryInfo($"/proc/{game.Id}/task").EnumerateDirectories())
        {
            try
            {
                if (
                    !File.ReadAllText(Path.Combine(thread.FullName, "comm"))
                        .StartsWith("llvmpipe", StringComparison.Ordinal)
                )
                    continue;
                var stat = File.ReadAllText(Path.Combine(thread.FullName, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                double ticks =
                    double.Parse(fields[11], CultureInfo.InvariantCulture)
                    + double.Parse(fields[12], CultureInfo.InvariantCulture);
                total += TimeSpan.FromSeconds(ticks / TicksPerSecond);
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }
        return total;
    }

    /// <param name="measure">Is given the running game, and how long that took to show a frame that takes input.</param>
    /// <param name="claimsTheDay">Whether the day's gift is taken before, so that the game opens on the bare menu.</param>
    private static double WithRealGame(int level, Func<Process, TimeSpan, double> measure, bool claimsTheDay = false)
    {
        var folder = Directory.CreateTempSubdirectory("tumbleward-");
        if (level > 1)
            SaveAt(level, folder, claimsTheDay);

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
            while (!folder.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(SaysReady))
            {
                if (game.WaitForExit(Poll) || clock.Elapsed > TimeSpan.FromMinutes(1))
                    throw new InvalidOperationException("The game did not get ready.");
            }
            return measure(game, clock.Elapsed);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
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

    private static bool SaysReady(FileInfo log)
    {
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("Ready.", StringComparison.Ordinal);
    }
}
