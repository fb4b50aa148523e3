using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Levels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.LevelFlow;

/// <summary>How a level went, noted before the arena is cleared and before a win raises the player's level.</summary>
public sealed class LevelResult(Arena arena, bool completed)
{
    /// <summary>A lost level never shows 100 %.</summary>
    private const float MaxLostProgress = 0.99f;

    public bool Completed => completed;
    public GameModes GameMode { get; } = arena.GameMode;
    public Level Level { get; } =
        arena.LevelInstance?.Level ?? throw new InvalidOperationException("No level was played.");
    public int PlayerLevel { get; } = SaveGameManager.Instance.Level;
    public int PlayedLevel { get; } = arena.LevelNr;
    public int DifficultyLevel { get; } = arena.DifficultyLevel;
    public int DailyChallengePackIndex { get; } = arena.DailyChallengePackIndex;
    public int DailyChallengeDayIndex { get; } = arena.DailyChallengeDayIndex;

    /// <summary>0 to 1.</summary>
    public float Progress { get; } = completed ? 1 : Math.Min(Calc.Clamp01(ProgressOf(arena)), MaxLostProgress);
    public int WavesReached { get; } = arena.CurrentWave;
    public int MiniBosses { get; } = arena.MiniBossesInstantiatedCount;
    public int TotalEnemies { get; } = arena.TotalEnemiesCount;
    public int DefeatedEnemies { get; } = arena.DefeatedEnemiesCount;
    public int ConsumableSpellsUsed { get; } = arena.ConsumableSpellsUsed;

    /// <summary>In board order.</summary>
    public IReadOnlyList<HeroInstance> Heroes { get; } =
    [.. arena.DiceArea.GetAllDice().Select(die => die.HeroInstance)];

    /// <summary>0 to 1.</summary>
    public float CastleHealth { get; } = arena.DiceArea.Health.NormalizedHealth;
    public bool CastleTookDamage { get; } = arena.DiceArea.TookDamage;

    public int WavesInLevel => Level.Waves.Count;

    /// <summary>Only a lost daily challenge leaves the player without a chest.</summary>
    public bool EarnsChest => Completed || GameMode != GameModes.DailyChallenge;

    /// <summary>A replayed level pays none of the rewards that come once with progress.</summary>
    public bool IsReplayed => GameMode is GameModes.Survival or GameModes.Cursed or GameModes.DailyChallenge;

    /// <summary>What the save and analytics hear of the level's end.</summary>
    public LevelOutcome Outcome =>
        new(WavesReached, MiniBosses, TotalEnemies, DefeatedEnemies, ConsumableSpellsUsed, GetEquippedGearJson());

    /// <summary>The gear count of each hero, in the form that analytics takes: <c>{{"archer":2},{"mage":0}}</c>.</summary>
    public string GetEquippedGearJson() =>
        "{" + string.Join(',', Heroes.Select(hero => $"{{\"{hero.Config.Id}\":{hero.EquippedGear.Count}}}")) + "}";

    private static float ProgressOf(Arena arena) =>
        arena.GameMode == GameModes.Survival
            ? arena.TimerProgress
            : (float)arena.DefeatedEnemiesCount / arena.TotalEnemiesCount;
}
