using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Cameras;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Values;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Pooling;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Hud;
using Tumbleward.Progression.Chests;

namespace Tumbleward.Battle.Arenas;

/// <summary>
/// The battle controller. There is one for the whole run, switched off between levels. Monsters walk toward -z, where
/// the castle board stands.
/// </summary>
public sealed partial class Arena : Component
{
    /// <summary>The <see cref="TotalWaves"/> of a level without an end.</summary>
    public const int EndlessWaves = -1;

    private const int MaxStartingDice = 4;
    private const float BoardSlideSeconds = 0.32f;

    /// <summary>A board in front of this z is in view already and does not slide in.</summary>
    private const float BoardInViewZ = -5;

    private static readonly Vector3 PetOffset = new(2.3f, 0, 8);

    private readonly AssistanceHandler assistance = new();

    /// <summary>The children that the template gave the arena, as against those that a battle leaves.</summary>
    private HashSet<SceneObject> fixtures = [];
    private SceneObject? activePet;
    private bool isInfinite;

    public required LevelBasics Basics { get; init; }
    public required SceneObject EnemyContainer { get; init; }
    public required EnemyPoolManager EnemyPoolManager { get; init; }
    public required ProjectilePoolManager ProjectilePoolManager { get; init; }
    public required HazardPoolManager HazardPoolManager { get; init; }
    public required VFXPoolManager VFXPoolManager { get; init; }
    public required LevelGenerator LevelGenerator { get; init; }
    public required GameStateValue GameStateValue { get; init; }

    /// <summary>For the HUD: x is the wave being spawned, from 1, and y is <see cref="TotalWaves"/>.</summary>
    public required Vector2IntValue WaveCounter { get; init; }

    /// <summary>One entry for each slot from the left; an empty entry leaves its slot free.</summary>
    public required IReadOnlyList<ITemplate<Dice>?> StartingDice { get; init; }
    public required ArenaCursedModeGhostsController CursedModeDecorations { get; init; }
    public required SceneObject DailyChallengeModeDecorations { get; init; }

    /// <summary>Whether a level opens with a camera flight.</summary>
    public bool IntroCam { get; init; }

    /// <summary>Seconds on the opening camera before the flight begins.</summary>
    public float IntroCamTransitionDelay { get; init; }

    /// <summary>Whether a level opens with a choice, which is how its first hero arrives.</summary>
    public bool IntroChoice { get; init; }

    /// <summary>The z at which the plan of every wave begins.</summary>
    public float InitialSpawnZOffset { get; init; } = 6;

    /// <summary>The level being played; none before the first.</summary>
    public LevelInstance? LevelInstance { get; private set; }
    public GameModes GameMode { get; private set; }

    /// <summary>The level being played, from 1.</summary>
    public int LevelNr { get; private set; }

    /// <summary>The level whose monster strength is used, which need not be the one played.</summary>
    public int DifficultyLevel { get; private set; }
    public int DailyChallengePackIndex { get; private set; }
    public int DailyChallengeDayIndex { get; private set; }

    public DiceArea DiceArea => Basics.DiceArea;

    /// <summary>Whether a level is under way, paused or not.</summary>
    public bool IsFighting => GameStateValue.Value == GameState.Ingame;

    /// <summary>The wave being spawned, from 1.</summary>
    public int CurrentWave
    {
        get => WaveCounter.Value.X;
        private set => WaveCounter.Value = WaveCounter.Value with { X = value };
    }

    /// <summary><see cref="EndlessWaves"/> for a level without an end.</summary>
    public int TotalWaves => WaveCounter.Value.Y;

    private static Variables Variables => Main.Instance.Variables;
    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>None while another panel is showing.</summary>
    private static IngamePanel? Hud => UiManager.Instance.GetCurrentPanelAs<IngamePanel>();

    public Arena()
    {
        waves = new WaveRunner(this, assistance);
        prizes = new PrizeKeeper(this);
        levelUps = new LevelUpFlow(this, prizes);
        reviveFlow = new ReviveFlow(this, levelUps, prizes);
    }

    /// <param name="infinite">Whether the waves repeat, ever stronger, instead of ending.</param>
    public void PlayLevel(
        int levelNr,
        int difficultyLevel,
        bool infinite,
        GameModes gameMode,
        int dailyChallengePackIndex,
        int dailyChallengeDayIndex
    )
    {
        LevelNr = levelNr;
        DifficultyLevel = difficultyLevel;
        isInfinite = infinite;
        GameMode = gameMode;
        DailyChallengePackIndex = dailyChallengePackIndex;
        DailyChallengeDayIndex = dailyChallengeDayIndex;
        LevelInstance = LevelGenerator.GetLevel(levelNr, difficultyLevel, gameMode);

        StopAllRoutines();
        Style(levelNr);
        Hud?.TryResetConsumableSpells();
        StartRoutine(StartLevelCo(LevelInstance));
    }

    /// <summary>Dresses the field for a level's world and for the current mode.</summary>
    public void Style(int levelNr)
    {
        Basics.ShowScenery(LevelGenerator.GetWorldVisuals(levelNr).Scenery);
        CursedModeDecorations.SetActive(GameMode == GameModes.Cursed);
        DailyChallengeModeDecorations.SetActive(GameMode == GameModes.DailyChallenge);
    }

    /// <summary>Ends the fight: nothing of it stays on the field or waits to happen, but for the loot.</summary>
    public void Clear()
    {
        levelUps.Cancel();
        foreach (var enemy in SceneObject.FindAllInChildren<Enemy>())
            enemy.Release();
        foreach (var projectile in SceneObject.FindAllInChildren<Projectile>())
            projectile.Release();
        DestroyLeftovers();
        waves.DropPlan();
        Hud?.TryResetConsumableSpells();
    }

    /// <summary>Makes way for the end-of-level chest.</summary>
    public void OnLevelComplete()
    {
        SlideBoardTo(DiceArea.PositionOut);
        activePet.OrNull()?.Find<IArenaPet>()?.Leave();
        EnemyPoolManager.ResetPools();
        ProjectilePoolManager.ResetPools();
        HazardPoolManager.ResetPools();
        VFXPoolManager.ResetPools();
    }

    protected override void OnCreated()
    {
        fixtures = [.. SceneObject.Children];
        waves.PlaceSpawnLine();
        waves.Spawned += enemy => enemy.OnTutorialZoneTriggered += TryShowConsumableSpellsTutorial;

        CentralBus.Subscribe<EnemyKilled>(EnemyKilledHandler);
        CentralBus.Subscribe<SlimeBossKilled>(OnSlimeBossKilled);
        CentralBus.Subscribe<SlimeBossDescendantSpawned>(OnSlimeBossDescendantSpawned);
        CentralBus.Subscribe<SlimeBossDescendantKilled>(OnSlimeBossDescendantKilled);
        DiceArea.Killed += DiceAreaKilledHandler;
        DiceArea.BonusSpeedModifierChanged += OnBonusSpeedModifierChanged;
        assistance.OnAssistanceEnabled += OnAssistanceEnabled;
    }

    protected override void OnStarted()
    {
        Hud?.ActivatedSpell += OnActivatedSpell;
        DiceArea.DieAdded += hero => Hud?.NewDieAdded(hero);
    }

    protected override void OnDisabled()
    {
        activePet?.Destroy();
        activePet = null;
    }

    protected override void OnDestroyed()
    {
        CentralBus.Unsubscribe<EnemyKilled>(EnemyKilledHandler);
        CentralBus.Unsubscribe<SlimeBossKilled>(OnSlimeBossKilled);
        CentralBus.Unsubscribe<SlimeBossDescendantSpawned>(OnSlimeBossDescendantSpawned);
        CentralBus.Unsubscribe<SlimeBossDescendantKilled>(OnSlimeBossDescendantKilled);
    }

    private bool IsLeftover(SceneObject child) =>
        !fixtures.Contains(child) && child != activePet && child.Find<IBattleLoot>() is null;

    private void DestroyLeftovers()
    {
        foreach (var leftover in SceneObject.Children.Where(IsLeftover).ToList())
            leftover.Destroy();
    }

    private IEnumerator<Wait> StartLevelCo(LevelInstance level)
    {
        if (Save.TimeOfLastWaveIS == 0)
            Save.TimeOfLastWaveIS = Time.RealNow;
        ResetLevel(level);
        yield return Wait.For(PreGameCo());

        waves.Load(new WavePlanner(LevelGenerator, level, LevelNr, GameMode, InitialSpawnZOffset).Plan(isInfinite));
        timePlayed = 0;
        DiceArea.SetRollAllowed(true);
        if (IsDuel)
            StartDuelWave();
        PlacePet();
        yield return Wait.For(RunIntroCo());
    }

    private void ResetLevel(LevelInstance level)
    {
        // The shot that won the last level ran its course after the field had been cleared.
        DestroyLeftovers();
        ResetFight();
        levelUps.Reset();
        reviveFlow.Reset();
        prizes.Reset();
        ResetSpells();
        ResetDuel(level);
        assistance.Init(LevelNr);
        WaveCounter.Value = new Vector2Int(1, isInfinite ? EndlessWaves : level.Level.Waves.Count);

        Tween.KillAll(DiceArea.SceneObject);
        DiceArea.Position = DiceArea.PositionOut;
        DiceArea.Reset();
        DiceArea.CreateDice(StartingDice.Take(MaxStartingDice));
    }

    private IEnumerator<Wait> PreGameCo()
    {
        if (DiceArea.Position.Z >= BoardInViewZ)
            yield break;
        yield return Wait.For(SlideBoardTo(DiceArea.PositionIn));
        yield return Wait.Seconds(0.2f);
    }

    private Tween SlideBoardTo(Vector3 position) => DiceArea.SceneObject.MoveTo(position, BoardSlideSeconds);

    private void PlacePet()
    {
        if (!Save.TryGetEquippedPet(out var pet))
            return;
        var position = PetOffset with { Z = DiceArea.PositionIn.Z + PetOffset.Z };
        activePet = pet.PetFab.Instantiate(position, Quaternion.Identity, SceneObject).SceneObject;
    }

    private IEnumerator<Wait> RunIntroCo()
    {
        if (IntroCam)
        {
            UiManager.Instance.HidePanel();
            CentralBus.Raise(new CameraTransitionEvent("StartCam", CameraTransitionEvent.TransitionType.Cut));
            yield return Wait.Seconds(IntroCamTransitionDelay);
            CentralBus.Raise(new CameraTransitionEvent("IngameCam", CameraTransitionEvent.TransitionType.Blend));
            yield return Wait.Seconds(5);
            UiManager.Instance.ShowPanel<IngamePanel>();
        }
        if (IntroChoice)
            levelUps.OpenLevelUp();
    }
}
