using System.Reflection;
using System.Runtime;
using System.Runtime.Intrinsics;
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Engine.Rendering;
using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Live.Dailies;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.DailyRewards.Cells;
using Tumbleward.Live.Wheel;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.CardBook;
using Tumbleward.Screens.CardPacks;
using Tumbleward.Screens.Dailies;
using Tumbleward.Screens.Fight;
using Tumbleward.Screens.Forge;
using Tumbleward.Screens.HeroLists;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Shop.RewardScreens;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Content;

/// <summary>
/// The screens opened one after another on a worker, by a player well along in a new save held in memory, in runtimes
/// of their own: the menu's pages and popups, the daily popup's claims, a tutorial's dimmer and hand, a hero's page, the
/// spell book, a pack of cards, the forge, and a battle: a new die from the opening choice, the wheel, the die fighting
/// until it kills, an upgrade card taken at a level-up and applied, and the level's end. A new player, who goes straight
/// into a battle, has the battle rehearsed first, and last the plan of a battle with a miniboss. Each frame is painted
/// as the window would paint it. The screens that the player then opens on the frame's thread find their code compiled,
/// their types loaded and the letters' shapes measured. Nothing that is built here is kept, so each screen shows what
/// holds when it opens.
/// </summary>
public static class ScreenRehearsal
{
    private const float FrameSeconds = 1f / 60;

    /// <summary>Far enough along that every page of the menu and every popup on it is open to the player.</summary>
    private const int Level = 20;

    private const float LookSeconds = 0.3f;

    /// <summary>Far more than a die on its own takes to kill its first enemy.</summary>
    private const float MostFightSeconds = 30;
    private const int CardsToPick = 4;

    /// <summary>
    /// The spell book lays out a sheet for a hero as it opens, and one more at each frame after it while it is open,
    /// all alike but for their hero: the first two run their code, and the others would only live on with the runtime.
    /// </summary>
    private const float SpellBookSeconds = FrameSeconds;

    /// <summary>Far more than the boot scene takes to load the game.</summary>
    private const int MostLoadingFrames = 100;

    /// <summary>More than the level's end takes to burst its chest and ask what the player will do.</summary>
    private const float MostLevelEndSeconds = 12;

    /// <summary>
    /// What all the threads may allocate from the game's first frame until the rehearsal is over before the collector
    /// comes all the same: they allocated 34 to 36 MB for a player well along, and 41 MB for a new player, whose battle
    /// comes first.
    /// </summary>
    internal const long HeldBytes = 64 << 20;

    private static readonly string[] MenuButtons = ["settings", "calendar", "map", "BattlePassButton", "boost"];

    /// <summary>
    /// How long the rehearsal waits to begin once the game's first frame is on the screen, so that the first frames
    /// after it do not share the processors with its start.
    /// </summary>
    /// <remarks>
    /// Begun at once, the rehearsal's first work, with the art read ahead and the collector's first collections, came
    /// in the first battle's first frames of a new player: in four pairs of 15 seconds of the campaign in the window on
    /// 15 processors at a load of 2 to 4, its costliest frame took 13.8, 13.3, 15.1 and 11.3 ms, each the first
    /// battle's at 0.3 s, against 13.8, 9.3, 11.0 and 10.7 begun two thirds of a second later, the 13.8 a frame that
    /// made a page of the atlas (see <c>Atlas.PagesFor</c>). Four pairs timed in the bench alone, with the rehearsal
    /// held back 40 frames: 17.6, 14.2, 15.1 and 12.3 ms against 12.8, 10.8, 11.3 and 12.2; and the screens' first
    /// frames, which begin before it, no worse: 11.7, 11.9 and 12.6 ms against 10.8, 11.2 and 13.2.
    /// </remarks>
    private static readonly TimeSpan StartsAfter = TimeSpan.FromSeconds(2.0 / 3);

    /// <summary>
    /// Starts the rehearsal on the thread pool, a little after it is called from the frame's thread once the game is on
    /// the screen, the collector held off before its first frame was drawn (<see cref="HoldOffCollections"/>). Once it
    /// is over, the frame's thread calls <see cref="CloseUp"/>.
    /// </summary>
    /// <param name="deviceLanguage">As the game was given it.</param>
    /// <returns>Done when the rehearsal is over, and faulted with what stopped it early.</returns>
    public static Task Start(string? deviceLanguage)
    {
        bool battleFirst = SaveGameManager.InstanceOrNull?.Level == 1;
        return Task.Run(async () =>
        {
            await Task.Delay(StartsAfter).ConfigureAwait(false);
            Run(deviceLanguage, battleFirst);
        });
    }

    /// <summary>
    /// Keeps the collector from collecting while the rehearsal runs, so that the runtimes it launches, which live only
    /// a few seconds, die among the young objects without ever being copied. Called on the frame's thread once the
    /// game has loaded, before its first frame is drawn: the hold opens with a full collection, which there only keeps
    /// the loader on the screen a little longer, where after the first frame it made the second one late.
    /// </summary>
    /// <remarks>
    /// Measured in the trials, which play the game in their own process. Left to its budget, the collector came twice
    /// in the rehearsal's first two seconds, wherever the worker's allocations ran it out, inside a frame or in the
    /// wait before one, and each time copied what the rehearsal's runtime then held with the game's own young objects,
    /// 8 and 6 MB, for 21 to 24 and 11 to 15 ms. What those copies made old then took a full collection, which the
    /// collector found the old generation too small to run beside the game, and so stopped it to compact 7.5 MB, for 12
    /// to 17 ms. Collected by the frame's thread after every 4 MB that any thread allocated, the first, of 8 MB, still
    /// came before it could ask, and a later one was made into a full collection of 11 to 13 MB, for 20 to 56 ms. Held
    /// off, the rehearsal costs the collection that starts the hold, a full one of the game just loaded, about 6 MB (17
    /// to 21 ms of the frame thread's processor time), and a young collection of 2 to 4 MB at its end (6 to 12 ms).
    /// Made just after the game's first frame was handed over, the hold's collection stopped the window's game for 12
    /// to 16 ms on a busy machine, and a new player's second frame came 26 to 32 ms after the first, against 13 to 15
    /// without the hold; made before the first frame is drawn, the second came 12 to 17 ms after it, and no collection
    /// came in the first 120 frames, for a new player or one who returns. There the loader stayed up 12 to 16 ms
    /// longer, and the game's start in the bench took 0.04 and 0.08 s longer on average in two sets of seven launches
    /// of each kind, on a busy machine. With the hold begun after the first frame, a new player's collections up to the
    /// rehearsal's end stopped the game for 41 to 50 ms in all, against 60 to 64 without the hold, and the process's
    /// memory peaked 12 to 19 MB higher, at 307 MB. Started without that full collection, the hold left what the game
    /// had loaded among the young objects, and the collection at its end copied 8.7 MB.
    /// </remarks>
    public static void HoldOffCollections()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            GC.TryStartNoGCRegion(HeldBytes);
    }

    /// <summary>Throws what the screens throw, and when one of them is not reached.</summary>
    /// <param name="battleFirst">Whether the battle comes before the menu.</param>
    public static void Run(string? deviceLanguage, bool battleFirst = false)
    {
        CompileVectorSineAndCosine();
        // The level's end leaves the game in its own hands for a while, so a battle comes last in a launch.
        if (battleFirst)
        {
            using var first = Launch(deviceLanguage);
            new Visits(first).VisitBattle();
        }
        using var runtime = Launch(deviceLanguage);
        var visits = new Visits(runtime);
        visits.VisitMenu();
        visits.VisitDailies();
        visits.VisitCards();
        if (battleFirst)
            visits.VisitMinibossPlan();
        else
            visits.VisitBattle();
    }

    /// <summary>
    /// Compiles the runtime's sine and cosine of four angles at once, and the helpers it calls, on this thread.
    /// </summary>
    /// <remarks>
    /// A rotation from angles (<see cref="Quaternion.CreateFromYawPitchRoll"/>) is precompiled with these inlined,
    /// but once it has been called often, the runtime optimises it afresh on its own thread into a body that calls
    /// them, and they have no precompiled body: the first call into that body, which came on the frame's thread a few
    /// seconds into the first battle, stopped the frame for 6 to 11 ms to compile them. They are internal to the
    /// runtime, so they are reached by name; a runtime that has none of that shape has nothing to compile here. The
    /// angles take both of its paths, for small angles and for large.
    /// </remarks>
    /// <returns>Whether this runtime has them by that name.</returns>
    internal static bool CompileVectorSineAndCosine()
    {
        var method = typeof(Vector128)
            .Assembly.GetType("System.Runtime.Intrinsics.VectorMath")
            ?.GetMethod("SinCosSingle", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
        if (method is not { IsGenericMethodDefinition: true } || method.GetGenericArguments().Length != 4)
            return false;

        var sineAndCosine = method.MakeGenericMethod(
            typeof(Vector128<float>),
            typeof(Vector128<int>),
            typeof(Vector256<double>),
            typeof(Vector256<long>)
        );
        sineAndCosine.Invoke(null, [Vector128.Create(0.1f, 0.2f, 0.3f, 0)]);
        sineAndCosine.Invoke(null, [Vector128.Create(2f, 300, 1e6f, 0)]);
        return true;
    }

    private static Runtime Launch(string? deviceLanguage) =>
        Game.Launch(
            new RuntimeOptions
            {
                DataFolder = new MemoryFolder(),
                DeviceLanguage = deviceLanguage,
                ThrowOnFault = true,
            }
        );

    /// <summary>
    /// Lets the collector collect again, once the rehearsal has run to its end or stopped early, and collects the young
    /// objects at once: the rehearsal's are all dead by then, and what is copied is what the frames shown meanwhile
    /// built. Called on the frame's thread once a frame has been handed over, so that the copying falls in the time
    /// before the next frame.
    /// </summary>
    public static void CloseUp()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            return;
        }
        // The rehearsal ran past what it was allowed, or was never held off: its runtimes have grown old among the
        // collector's objects before they were let go, and only a full collection finds them. It is started now, while
        // the player looks at the screen the game opened with, rather than whenever the old objects' budget runs out.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Screens opened in a new launch, by a player brought first to <see cref="Level"/> with every tutorial done.</summary>
    private sealed class Visits
    {
        private readonly ScenePainter painter = new();
        private readonly DrawList list = new();
        private readonly Runtime runtime;

        public Visits(Runtime runtime)
        {
            this.runtime = runtime;
            BecomeSeasoned();
        }

        private void BecomeSeasoned()
        {
            FirstBattle.Current.StartsByItself = false;
            StepUntil(() => Game.HasLoaded, MostLoadingFrames * FrameSeconds, "the game loaded");
            UiManager.Instance.HidePanel();
            foreach (string id in TutorialIdsAll())
                SaveGameManager.Instance.CompleteTutorial(id);
            while (SaveGameManager.Instance.Level < Level)
                SaveGameManager.Instance.OnLevelDone(new(0, 0, 0, 0, 0, ""));
            HeroManager.Instance.UnlockHeroes(out _, out _);
            SaveGameManager.Instance.IsCastleUnlocked = true;
            UiManager.Instance.HideAllOverlays();
            Look();
            UiManager.Instance.ShowPanel<MainPanel>()?.ResetToMainMenu(PageID.Fight);
            Look();
        }

        public void VisitMenu()
        {
            var menu = UiManager.Instance.GetCurrentPanelAs<MainPanel>() ?? throw Missing("the menu");
            foreach (var page in Enum.GetValues<PageID>())
            {
                menu.ShowPage(page);
                Step(page == PageID.SpellBook ? SpellBookSeconds : LookSeconds);
            }
            menu.ShowPage(PageID.Heroes);
            Look();
            Press(
                Scenes.FindAll<HeroesPageHeroInstanceButton>().First(button => button.Data.Config == ArcherHero.Config)
            );
            Look();
            Press("HeroPage.GearTab");
            PutAwayOverlays();
            menu.ShowPage(PageID.Fight);
            Look();
            foreach (string button in MenuButtons)
            {
                Press(button);
                PutAwayOverlays();
                Look();
            }
            // What a tutorial lays over the screen, which a seasoned player is not shown.
            Show<TutorialFadeOverlay>();
            Show<HandOverlay>();
            PutAwayOverlays();
            Look();
        }

        /// <summary>
        /// The day's reward claimed in the daily popup, the first chest on the calendar's track with its rewards flying
        /// home, and the missions' tab: the popup that a new player first sees a few minutes into the campaign, and what
        /// they claim there.
        /// </summary>
        public void VisitDailies()
        {
            Press("calendar");
            Press(DailyRewardsPanel.Instance?.CurrentReward as UIDailyRewardBase ?? throw Missing("the day's reward"));
            var track = DailyRewardsQuestManager.Instance;
            track.GrantPoints(track.Checkpoints[0].PointsRequired - track.Points);
            var chest = Scenes
                .FindAll<UIDailyFeaturesChestCheckpoint>()
                .FirstOrDefault(chest => chest.CanBeClickedIndicator.ActiveSelf);
            Press(chest?.Button ?? throw Missing("a chest on the calendar's track"));
            if (!track.IsRewardClaimed(0))
                throw Missing("the chest's rewards");
            // Its rewards fly home as their list is closed.
            var rewards = Scenes.FindAll<RewardListScreen>().FirstOrDefault(screen => screen.IsRunning);
            (rewards ?? throw Missing("the chest's list of rewards")).OnContinueButtonClicked();
            Look();
            var popup = UiManager.Instance.GetOverlay<UIDailyFeaturesPopup>() ?? throw Missing("the daily popup");
            popup.ClickTab(DailyFeatures.DailyMissions);
            Look();
            PutAwayOverlays();
            Look();
        }

        public void VisitCards()
        {
            foreach (var card in ArcherHero.Config.Cards)
                HeroManager.Instance.UnlockCard(new CardInstance(card, ArcherHero.Config));
            var menu = UiManager.Instance.GetCurrentPanelAs<MainPanel>() ?? throw Missing("the menu");
            menu.ShowPage(PageID.SpellBook);
            Step(SpellBookSeconds);
            Submit(Scenes.FindAll<SpellBookSlot>()[0].SpellCard);
            // The card's popup is looked at with the book closed behind it, which would go on laying out its sheets.
            menu.ShowPage(PageID.Fight);
            Look();
            PutAwayOverlays();
            Look();

            Show<CardPackOverlay>().PlayPickCardsRoutineAndHideForHero(CardsToPick, ArcherHero.Config);
            Look();
            Press("CardPack.Open");
            PutAwayOverlays();
            Look();

            Show<ForgeOverlay>();
            Press("Forge.Upgrade");
            PutAwayOverlays();
            menu.ShowPage(PageID.Fight);
            Look();
        }

        public void VisitBattle()
        {
            Press(Scenes.FindAll<MainPanelPageFight>().Single().PlayButton.Button);
            var arena = Main.Instance.LevelMode.GetArena();

            // As a new player's first battles go: the opening choice brings a die onto the board, which then fights,
            // and the level-up after it offers upgrades for that die, one of which is taken and applied.
            Choose(IsNewHero, "the opening choice's new hero");
            // At this level the wheel follows the first choice, once its die has landed.
            StepUntil(
                () => UiManager.Instance.GetOverlay<UIWheelOfFortunePanel>() is { IsRunning: true },
                MostLevelEndSeconds,
                "the wheel after the first choice"
            );
            Look();
            Press("Wheel.Spin");
            UiManager.Instance.HideAllOverlays();
            arena.DismissChoice();
            // Until the die has killed an enemy, so that a kill's reward and its coins have been seen too.
            bool killed = false;
            void Killed(EnemyKilled kill) => killed = true;
            CentralBus.Subscribe<EnemyKilled>(Killed);
            StepUntil(() => killed, MostFightSeconds, "an enemy killed by the die");
            CentralBus.Unsubscribe<EnemyKilled>(Killed);
            arena.AwardXP(999);
            Choose(card => !IsNewHero(card), "a level-up's upgrade card");
            StepUntil(() => !arena.IsChoosing, MostLevelEndSeconds, "the upgrade card applied");
            Look();

            arena.EndLevel(GameState.LevelCompleted);
            StepUntil(
                () =>
                    UiManager.Instance.GetCurrentPanelAs<EndOfLevelPanel>() is { } panel
                    && (panel.ButtonContainer.IsRunning || panel.DailyChallengeButtonsContainer.ActiveSelf),
                MostLevelEndSeconds,
                "the level end's choice"
            );
            Press(UiManager.Instance.GetCurrentPanelAs<EndOfLevelPanel>()!.ButtonContainer.NoThanksButton);
            Look();
        }

        /// <summary>
        /// Starts a battle whose plan is sure to draw a miniboss, as one in a few of a new player's first battles does:
        /// the draw and the plan around it run only then. It comes last, since it changes what the runtime draws next,
        /// and in place of the battle that a new player has had first: after a level's end the game keeps its own
        /// hands for a while, and a new battle does not start.
        /// </summary>
        public void VisitMinibossPlan()
        {
            DVR.MinibossChanceOfAppearance.Value = 1;
            SaveGameManager.Instance.AttemptCountForMinibossAppearance = 0;
            UiManager.Instance.HideAllOverlays();
            UiManager.Instance.ShowPanel<MainPanel>()?.ResetToMainMenu(PageID.Fight);
            Look();
            Press(Scenes.FindAll<MainPanelPageFight>().Single().PlayButton.Button);
            StepUntil(
                () =>
                    Main
                        .Instance.LevelMode.GetArena()
                        .PlannedWaves.Any(wave => wave.PlannedEnemies.Any(enemy => enemy.Size == EnemySize.MiniBoss)),
                MostLevelEndSeconds,
                "a miniboss in the battle's plan"
            );
        }

        /// <summary>
        /// Hides the overlays on the screen and lets go of them. What an overlay has built would otherwise live on with
        /// the runtime, copied once more by each collection of the young objects that comes in the meantime.
        /// </summary>
        private static void PutAwayOverlays()
        {
            var ui = UiManager.Instance;
            foreach (var overlay in Scenes.FindAll<BasePanel>().Where(ui.IsOverlayActive).ToArray())
            {
                ui.RemoveOverlay(overlay);
                overlay.SceneObject.Destroy();
            }
            ui.HideAllOverlays();
        }

        /// <summary>Waits for a level-up that offers a card of the kind asked for, and takes the first such card.</summary>
        private void Choose(Func<CardInstance, bool> kind, string what)
        {
            LevelUpgradeCard? Offered() =>
                UiManager.Instance.GetOverlay<LevelUpgradeOverlay>()
                    is { IsRunning: true, HasPickedCards: false } choice
                    ? choice.Cards.FirstOrDefault(card =>
                        card.SceneObject.ActiveSelf
                        && card.Interactable
                        && card.CardInstance is { } offer
                        && kind(offer)
                    )
                    : null;

            StepUntil(() => Offered() is not null, MostLevelEndSeconds, what);
            Look();
            Press(Offered() ?? throw Missing(what));
        }

        private static bool IsNewHero(CardInstance card) => card.Card is CardNewHero;

        private static IEnumerable<string> TutorialIdsAll() =>
            typeof(TutorialIds)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(id => id.GetValue(null))
                .OfType<string>();

        private T Show<T>()
            where T : BasePanel
        {
            var overlay = UiManager.Instance.ShowOverlay<T>() ?? throw Missing(typeof(T).Name);
            Look();
            return overlay;
        }

        /// <summary>Presses the button called so, or the one on or in a component, as a click on it would.</summary>
        private void Press(string name) =>
            Press(
                Scenes
                    .FindAll<Button>()
                    .FirstOrDefault(button =>
                        button.IsRunning && button.SceneObject.Path.EndsWith($"/{name}", StringComparison.Ordinal)
                    )
                    ?? throw Missing($"\"{name}\"")
            );

        private void Press(Component control)
        {
            Submit(control);
            Look();
        }

        /// <summary>Clicks the button on or in a component, and leaves the game to answer at the next frame.</summary>
        private static void Submit(Component control)
        {
            var button =
                control as Button
                ?? control.SceneObject.FindAllInChildren<Button>().FirstOrDefault(button => button.IsRunning)
                ?? throw Missing(control.SceneObject.Path);
            button.OnSubmit();
        }

        private void Look() => Step(LookSeconds);

        private void Step(float seconds)
        {
            for (float stepped = 0; stepped < seconds; stepped += FrameSeconds)
                StepOnce();
        }

        private void StepUntil(Func<bool> condition, float atMostSeconds, string what)
        {
            for (float waited = 0; !condition(); waited += FrameSeconds)
            {
                if (waited > atMostSeconds)
                    throw Missing(what);
                StepOnce();
            }
        }

        private void StepOnce()
        {
            runtime.Step(FrameSeconds);
            painter.Paint(list);
        }

        private static InvalidOperationException Missing(string what) =>
            new($"The screens' rehearsal did not reach {what}.");
    }
}
