/*
 * Takes the player from the menu into a battle and guards the way back. OnEnter subscribes to the
 * events, creates one hidden arena and shows the menu; a play click is then turned into a level
 * number and a difficulty for StartLevel, which sets up the arena, switches the state to Ingame
 * and records the start. When the state later changes to won or lost, the listener added in
 * OnEnter books the result and starts a PostLevelSequence. Until that sequence is done, further
 * play clicks are dropped.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Levels;
using Tumbleward.Battle.Offers;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Cameras;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Modes;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Values;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Hud;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.Intro;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Shop.Management;

namespace Tumbleward.Battle.LevelFlow;

/// <summary>The game's one mode: it owns the arena, starts a level on request, and sees the player back to the menu.</summary>
public sealed partial class LevelMode : GameMode
{
    /// <summary>
    /// Null until OnEnter creates it, so other code goes through GetArena, which throws in that
    /// case. The same arena serves one level after another.
    /// </summary>
    private Arena? arena;
    /// <summary>
    /// Stays set after the sequence has finished, until the next level ends, which is why
    /// IsInPostLevel asks for IsDone and not just for null.
    /// </summary>
    private PostLevelSequence? postLevel;
    /// <summary>
    /// The wait for the shop before the intro; kept so that a play click can stop it.
    /// </summary>
    private RoutineHandle? onEnterRoutine;

    public required ITemplate<Arena> ArenaFab { get; init; }
    public required LevelGenerator LevelGenerator { get; init; }
    public required GameStateValue GameStateValue { get; init; }
    public required CameraSystem CameraSystem { get; init; }
    public required DynamicDifficultyController DifficultyController { get; init; }
    public required InGameGameStateValuesValue InGameGameStateValuesValue { get; init; }

    /// <summary>The counters that some shots keep for the length of a level.</summary>
    public required IReadOnlyList<IntValue> ShotCounters { get; init; }

    public IntroOverlayHandler IntroOverlayHandler { get; } = new();

    /// <summary>Whether the end-of-level chest is out and holds a card pack.</summary>
    public bool HasPendingCardPack => postLevel?.HasPendingCardPack ?? false;

    /// <summary>Whether a level has ended and the menu is not back yet.</summary>
    public bool IsInPostLevel => postLevel is { IsDone: false };

    private static SaveGameManager Save => SaveGameManager.Instance;
    private static ZentorAnalytics Analytics => Main.Instance.Analytics;

    public Arena GetArena() => arena ?? throw new InvalidOperationException("The level mode has not been entered.");

    public override void OnEnter()
    {
        base.OnEnter();
        CentralBus.Subscribe<CameraTransitionEvent>(CameraSystem.StartTransition);
        // Counts rewarded videos in whatever mode they are watched; the count goes back to zero
        // when a standard level starts.
        CentralBus.Subscribe<RewardedVideoSuccess>(_ => DifficultyController.OnRVSucceeded());
        // Added before the state is set, so the handler may hear of Start as well, for which it
        // does no more than resume time.
        GameStateValue.AddListener(GameStateChangedHandler);
        GameStateValue.Value = GameState.Start;
        SoundManager.Instance.PlayMusic(MusicType.Menu);
        HeroManager.Instance.UnlockHeroes(out _, out _);

        // Kept inactive while the menu is up: StartLevel activates it, and the end of the
        // PostLevelSequence hides it again.
        arena = ArenaFab.Instantiate(SceneObject);
        arena.Style(Save.Level);
        arena.SetActive(false);

        UiManager.Instance.ShowPanel<MainPanel>();
        CentralBus.Subscribe<UiPlayClicked>(PlayClickedHandler);
        Main.Instance.Variables.RvLimitation.OnEnterLevelMode();
        onEnterRoutine = StartRoutine(OnEnterRoutine());
    }

    public void StartLevel(
        int levelNr,
        int difficultyLevel,
        GameModes gameMode,
        int dailyChallengePackIndex = 0,
        int dailyChallengeDayIndex = 0
    )
    {
        UiManager.Instance.HidePanel();
        Log.Info($"Starting level {levelNr} at difficulty {difficultyLevel} in game mode {gameMode}.");
        // The counters outlive a level, so without this a new battle would go on from the last
        // one's values.
        foreach (var counter in ShotCounters)
            counter.Value = 0;
        InGameGameStateValuesValue.Reset();

        var battle = GetArena();
        battle.SetActive(true);
        UiManager.Instance.ShowPanel<IngamePanel>()?.SetGameMode(gameMode);
        var infinite = gameMode == GameModes.Survival;
        battle.PlayLevel(levelNr, difficultyLevel, infinite, gameMode, dailyChallengePackIndex, dailyChallengeDayIndex);
        // Set once the arena has its level, so that listeners to Ingame find the battle set up.
        GameStateValue.Value = GameState.Ingame;
        SoundManager.Instance.PlayMusic(MusicType.Game);
        Analytics.OnGameplayStarted();
        // Reads the mode, level and difficulty back from the arena, and so must follow PlayLevel.
        RecordStart(battle);
        // Stays off during the battle; EndLevel switches it on again.
        VelsorPurchaseShopManager.Instance.Enabled = false;
    }

    protected override void OnDestroyed()
    {
        // Removed before the state is reset, so the handler does not react to a change made while
        // the mode is being destroyed.
        GameStateValue.RemoveListener(GameStateChangedHandler);
        GameStateValue.Value = GameState.Start;
    }

    internal static void WarnOfUnhandledMode(GameModes gameMode) =>
        Log.Warning($"Unhandled game mode {gameMode}, will treat it as Standard.");

    private IEnumerator<Wait> OnEnterRoutine()
    {
        yield return Wait.Until(() => VelsorPurchaseShopManager.Instance.IsInitialized);
        IntroOverlayHandler.Enter();
    }

    private void PlayClickedHandler(UiPlayClicked request)
    {
        // A stray second click must not start a level on top of one that has not been seen out.
        if (GameStateValue.Value == GameState.Ingame || IsInPostLevel)
            return;

        // Otherwise a shop that becomes ready late would bring up the intro over the running
        // battle.
        onEnterRoutine?.Stop();
        var (pack, day) = (request.DailyChallengePackIndex, request.DailyChallengeDayIndex);
        switch (request.GameMode)
        {
            case GameModes.Standard or GameModes.Survival or GameModes.DailyChallenge:
                StartLevel(Save.Level, Save.Level, request.GameMode, pack, day);
                break;
            case GameModes.Cursed:
                StartCursedLevel(request.CursedModeIndex, pack, day);
                break;
            default:
                Log.Error($"Unhandled game mode {request.GameMode}.");
                break;
        }
    }

    /// <summary>Any level of that world, one step easier than the player's own for each world that it lies back.</summary>
    private void StartCursedLevel(int worldIndex, int pack, int day)
    {
        // The + 1 keeps the world's last level in the draw: for levels 11 to 20 the call is
        // Range(11, 21).
        var levelNr = Rng.Range(LevelGenerator.GetMinLevel(worldIndex), LevelGenerator.GetMaxLevel(worldIndex) + 1);
        // A player at level 25 in world 2 who picks world 0 is two worlds ahead, so the level is
        // played at difficulty 23.
        var worldsBack = LevelGenerator.GetWorldIndex(Save.Level) - worldIndex;
        StartLevel(levelNr, Save.Level - worldsBack, GameModes.Cursed, pack, day);
    }

    private void RecordStart(Arena battle)
    {
        switch (battle.GameMode)
        {
            case GameModes.Survival:
                // Raised before it is reported, so the first attempt counts as 1, and the
                // analytics call at the end of the run sends the same number.
                Analytics.OnSurvivalStarted(battle.LevelNr, ++Save.SurvivalAttempts);
                break;
            case GameModes.Cursed:
                Save.OnCursedLevelStarted(battle.LevelNr, battle.DifficultyLevel);
                break;
            case GameModes.DailyChallenge:
                Save.OnDailyChallengeLevelStarted(battle.DailyChallengePackIndex, battle.DailyChallengeDayIndex);
                break;
            // An unlisted mode is started as a standard level, matching how RecordResult saves its
            // end.
            default:
                if (battle.GameMode != GameModes.Standard)
                    WarnOfUnhandledMode(battle.GameMode);
                Save.OnLevelStarted();
                DifficultyController.OnLevelStart();
                break;
        }
    }
}
