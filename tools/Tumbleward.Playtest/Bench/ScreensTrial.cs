using System.Diagnostics;
using System.Runtime;
using Tumbleward.Content;
using Tumbleward.Content.Economy;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Sounds;
using Tumbleward.Desktop;
using Tumbleward.Desktop.Platform;
using Tumbleward.Engine.Audio;
using Tumbleward.Foundation.Panels;
using Tumbleward.Live.Wheel;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Economy;
using Tumbleward.Screens.CardBook;
using Tumbleward.Screens.CardPacks;
using Tumbleward.Screens.Fight;
using Tumbleward.Screens.Forge;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// Opens the screens for the first time in a new process, at a player's pace, and keeps the longest frame of each. The
/// frame thread's processor time, compiling, collecting and allocating in each screen's slowest frame go to the error
/// stream, since
/// they hold on a busy machine where the wall clock does not, and so does each collection that stopped the game for
/// long, among the screens as they open. So does when each screen's longest frame began and ended, on the clock that
/// a trace of the scheduler can be taken with, so that what the frame's thread waited for there can be found in one.
/// </summary>
internal sealed class ScreensTrial(GameDriver game, Window window)
{
    private const int Level = 20;
    private const int Drops = 300;
    private const float LookSeconds = 0.8f;
    private const int ArcherCards = 10;

    private readonly Figures figures = [];
    private readonly Dictionary<string, FrameWork> worstWork = [];
    private readonly Dictionary<string, FrameSpan> longest = [];
    private readonly FrameTimer frame = new();
    private string scene = "menu";
    private double cpuAtStart;
    private TimeSpan compiledAtStart;
    private TimeSpan pausedAtStart;
    private long frameAllocatedAtFrameStart;
    private readonly Stopwatch rehearsing = Stopwatch.StartNew();
    private readonly long allocatedAtStart = GC.GetTotalAllocatedBytes(precise: true);
    private readonly long frameAllocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    private Task rehearsal = Task.CompletedTask;
    private bool isRehearsing = true;

    public static Figures Run()
    {
        using var collector = new CollectorWatch { TellsPauses = true };
        using var allocations = AllocationWatch.IfAsked();
        using var asInGame = new CollectorAsInGame();
        using var window = BenchWindow.Open();
        using var game = new GameDriver(mixer: Speaker.NewMixer());
        ComeBackAt(game, Level);
        var figures = new ScreensTrial(game, window).VisitAll();
        Console.Error.WriteLine(
            "Collections: "
                + string.Join(", ", collector.Figures().Select(figure => $"{figure.Key} {figure.Value:0.#}"))
        );
        var lastFull = LastFullCollection();
        Console.Error.WriteLine(
            $"The last full collection left a heap of {lastFull.HeapSizeBytes / 1e6:F1} MB, "
                + $"{lastFull.FragmentedBytes / 1e6:F1} MB of it room between objects."
        );
        return figures;
    }

    private static GCMemoryInfo LastFullCollection()
    {
        var blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        var background = GC.GetGCMemoryInfo(GCKind.Background);
        return blocking.Index > background.Index ? blocking : background;
    }

    /// <summary>
    /// Brings the player to the level and launches the game again, as a player well along comes back to it: their menu
    /// is built behind the loader, and its first frame is part of the start rather than of the screens.
    /// </summary>
    private static void ComeBackAt(GameDriver game, int level)
    {
        game.OpenMenu(level);
        game.Restart();
    }

    /// <summary>As the game does, on the frame's thread once a frame has been handed over.</summary>
    private void CloseUpRehearsal()
    {
        isRehearsing = false;
        Console.Error.WriteLine($"While rehearsing: {frame}");
        // Every thread's allocations bring collections that stop the frame's thread, and each copies what the others
        // still hold: the rehearsal, and the art read ahead since the game was ready.
        double allocatedMb = (GC.GetTotalAllocatedBytes(precise: true) - allocatedAtStart) / 1e6;
        double frameAllocatedMb = (GC.GetAllocatedBytesForCurrentThread() - frameAllocatedAtStart) / 1e6;
        double heapMb = GC.GetGCMemoryInfo().HeapSizeBytes / 1e6;
        ScreenRehearsal.CloseUp();
        Console.Error.WriteLine(
            $"While rehearsing, the process allocated {allocatedMb:F1} MB, {frameAllocatedMb:F1} MB of it on the frame's "
                + $"thread; the heap held {heapMb:F1} MB after its last collection."
        );
        string stopped = rehearsal.Exception?.InnerException is { } failure
            ? $", and stopped early: {failure.GetType().Name}: {failure.Message}"
            : "";
        Console.Error.WriteLine(
            $"The screens' rehearsal was over {rehearsing.Elapsed.TotalSeconds:F2} s after the trial began{stopped}."
        );
    }

    private Figures VisitAll()
    {
        // The first frame is part of the start. As in the game, the collector is held off before it is drawn, and the
        // screens' rehearsal is started once it is shown.
        ScreenRehearsal.HoldOffCollections();
        window.ShowFrame();
        frame.FirstFrameShown();
        rehearsal = ScreenRehearsal.Start(deviceLanguage: null);
        game.Stepping += BeginFrame;
        game.Stepped += EndFrame;

        game.OpenMenu(Level);
        VisitTabs();
        VisitPopups();
        VisitSpellBook();
        VisitBattle();
        VisitChest();
        figures["worstFrameMs"] = figures.Values.Max();
        TellWork();
        return figures;
    }

    private void BeginFrame()
    {
        if (isRehearsing && rehearsal.IsCompleted)
            CloseUpRehearsal();
        frame.WaitForFrame(window);
        cpuAtStart = ThreadClock.NowMs();
        compiledAtStart = JitInfo.GetCompilationTime(currentThread: true);
        pausedAtStart = GC.GetTotalPauseDuration();
        frameAllocatedAtFrameStart = GC.GetAllocatedBytesForCurrentThread();
    }

    private void EndFrame()
    {
        window.ShowFrame();
        frame.FrameShown();
        double cpuMs = ThreadClock.NowMs() - cpuAtStart;
        long shownAt = Stopwatch.GetTimestamp();
        double wallMs = Stopwatch.GetElapsedTime(frame.BeganAt, shownAt).TotalMilliseconds;
        figures[$"{scene}Ms"] = Math.Max(figures.GetValueOrDefault($"{scene}Ms"), wallMs);
        if (wallMs > longest.GetValueOrDefault(scene).WallMs)
            longest[scene] = new(wallMs, frame.BeganAt, shownAt);
        if (cpuMs > worstWork.GetValueOrDefault(scene).CpuMs)
        {
            var compiled = JitInfo.GetCompilationTime(currentThread: true) - compiledAtStart;
            var paused = GC.GetTotalPauseDuration() - pausedAtStart;
            double allocatedKb = (GC.GetAllocatedBytesForCurrentThread() - frameAllocatedAtFrameStart) / 1e3;
            // Counted only once the frame's own work is measured.
            var cost = window.LastFrameCost;
            worstWork[scene] = new(
                cpuMs,
                compiled.TotalMilliseconds,
                paused.TotalMilliseconds,
                allocatedKb,
                cost.Parts,
                cost.Calls,
                cost.Triangles,
                frame.BeganAt,
                shownAt
            );
        }
    }

    private void TellWork()
    {
        Console.Error.WriteLine(
            "Frame thread, in each screen's frame of most processor time (ms), and when it began and ended:"
        );
        Console.Error.WriteLine(
            $"{"screen", -20} {"cpu", 7} {"compiling", 10} {"collecting", 11} {"allocated kB", 13} {"parts", 5} {"calls", 6} {"triangles", 10} {"from", 14} {"to", 14}"
        );
        foreach (var (name, work) in worstWork)
            Console.Error.WriteLine(
                $"{name, -20} {work.CpuMs, 7:F1} {work.CompilingMs, 10:F1} {work.CollectingMs, 11:F1} {work.AllocatedKb, 13:F0} {work.Parts, 5} {work.Calls, 6} {work.Triangles, 10} {Seconds(work.Began), 14:F6} {Seconds(work.Ended), 14:F6}"
            );
        Console.Error.WriteLine($"{"worst", -20} {worstWork.Values.Max(work => work.CpuMs), 7:F1}");
        Console.Error.WriteLine(frame);
        TellLongest();
    }

    /// <summary>
    /// Tells when each screen's longest frame began and ended, in seconds of the clock that timestamps keep: on Linux
    /// the kernel's monotonic clock, by which <c>perf record -k CLOCK_MONOTONIC</c> times its events.
    /// </summary>
    private void TellLongest()
    {
        Console.Error.WriteLine("Each screen's longest frame, from and to, in seconds of the monotonic clock:");
        Console.Error.WriteLine($"{"screen", -20} {"wall ms", 8} {"from", 14} {"to", 14}");
        foreach (var (name, span) in longest)
            Console.Error.WriteLine(
                $"{name, -20} {span.WallMs, 8:F2} {Seconds(span.Began), 14:F6} {Seconds(span.Ended), 14:F6}"
            );
    }

    private static double Seconds(long timestamp) => (double)timestamp / Stopwatch.Frequency;

    private void Visit(string name, Action open)
    {
        scene = name;
        Console.Error.WriteLine($"{name} opens");
        open();
        game.Run(LookSeconds);
    }

    private void VisitTabs()
    {
        foreach (var page in Enum.GetValues<PageID>().Where(page => game.CanClick($"{page}Tab")))
            Visit($"tab{page}", () => game.GoToTab(page));
        Visit("heroPage", () => game.OpenHeroPage(ArcherHero.Config));
        Visit("gear", () => game.Click("HeroPage.GearTab"));
        UiManager.Instance.HideAllOverlays();
        game.GoToTab(PageID.Fight);
    }

    private void VisitPopups()
    {
        foreach (string button in (string[])["settings", "calendar", "map", "BattlePassButton"])
        {
            Visit(button, () => game.Click(button));
            UiManager.Instance.HideAllOverlays();
        }
        Visit("boost", () => game.Click("boost"));
        game.Click("TimedBoost.Close");
    }

    /// <summary>A card's popup, a pack of four and the forge, with cards of the archer's to show.</summary>
    private void VisitSpellBook()
    {
        game.GiveCards(ArcherHero.Config, ArcherCards);
        Visit("spellBook", () => game.GoToTab(PageID.SpellBook));
        Visit("spellCard", () => game.Click(Scenes.FindAll<SpellBookSlot>()[0].SpellCard.Button));
        UiManager.Instance.HideAllOverlays();

        Visit(
            "cardPack",
            () => game.ShowOverlay<CardPackOverlay>().PlayPickCardsRoutineAndHideForHero(4, ArcherHero.Config)
        );
        Visit("cardPackOpen", () => game.Click("CardPack.Open"));
        UiManager.Instance.HideAllOverlays();

        Visit("forge", () => game.ShowOverlay<ForgeOverlay>());
        Visit("forgeUpgrade", () => game.Click("Forge.Upgrade"));
        UiManager.Instance.HideAllOverlays();
        game.GoToTab(PageID.Fight);
    }

    private void VisitBattle()
    {
        Visit("battle", () => game.Click(Scenes.FindAll<MainPanelPageFight>().Single().PlayButton.Button));
        Visit("cards", () => game.PickCard());
        Visit("fight", () => game.FightUntil(() => false, atMostSeconds: 8));
        Visit("levelUp", () => game.Arena.AwardXP(999));
        game.FightUntil(() => !game.Arena.IsChoosing);
        Visit(
            "wheel",
            () =>
                game.ShowOverlay<UIWheelOfFortunePanel>()
                    .Initialize(CentralizedEconomyManager.Instance.GetWheelOfFortuneParameters())
        );
        Visit("wheelSpin", () => game.Click("Wheel.Spin"));
        game.Run(WheelSounds.SpinSeconds);
        UiManager.Instance.HideAllOverlays();
    }

    private void VisitChest()
    {
        Visit("levelEnd", () => game.EndBattle());
        game.WaitUntil(() => Scenes.Find<Chest>() is not null);
        var chest = Scenes.FindAll<Chest>().Single();
        var coins = DropPlan.For([new(Currencies.Coin, Drops)], chestSize: 1, limits: []);
        if (coins.Count < Drops)
            throw new InvalidOperationException($"The chest holds only {coins.Count} more drops.");

        Visit("chest", () => chest.StartRoutine(chest.InstantiateChestDropsRoutine(coins)));
        game.WaitForChestChoice();
        Visit("collect", () => game.FinishLevelEnd());
    }

    /// <summary>
    /// What the frame's thread did in one frame: in milliseconds of processor time, and kilobytes; the parts of the
    /// window it drew, and the calls and triangles it asked of the graphics card; and the timestamps the frame began
    /// and ended at.
    /// </summary>
    private readonly record struct FrameWork(
        double CpuMs,
        double CompilingMs,
        double CollectingMs,
        double AllocatedKb,
        int Parts,
        int Calls,
        long Triangles,
        long Began,
        long Ended
    );

    /// <summary>A frame's wall time, and the timestamps it began and ended at.</summary>
    private readonly record struct FrameSpan(double WallMs, long Began, long Ended);
}
