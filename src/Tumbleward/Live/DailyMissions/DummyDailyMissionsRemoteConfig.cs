/*
 * Answers the settings of the daily missions from values set at construction, with defaults for
 * all but the tiers and their counts. Replacing and skipping each have their own Amounts, read
 * either as one fixed price or, through CostOf, by tier.
 */
using Tumbleward.Live.Missions;

namespace Tumbleward.Live.DailyMissions;

/// <summary>A configuration whose values ship with the game.</summary>
public sealed class DummyDailyMissionsRemoteConfig : IDailyMissionsRemoteConfig
{
    public bool Enabled { get; init; } = true;
    public int StartAtLevel { get; init; } = 2;
    public int MissionsCount { get; init; } = 6;
    /// <summary>
    /// Not checked against MissionsCount; three tiers of 2 would match its default of 6.
    /// </summary>
    public required IReadOnlyList<Difficulty> MissionDifficulties { get; init; }
    public required MissionTier LowDifficulty { get; init; }
    public required MissionTier MediumDifficulty { get; init; }
    public required MissionTier HardDifficulty { get; init; }

    public bool IsOverridingCurrencyCosts { get; init; }
    /// <summary>
    /// Only a flag: the cost members return their prices whether or not replacing is allowed, and
    /// the same goes for skipping.
    /// </summary>
    public bool AllowReplaceWithCurrency { get; init; }
    public RemoteConfigCurrencyCostType ReplaceWithCurrencyType { get; init; }
    public Amounts ReplaceWithCurrencyAmount { get; init; } = new();
    public bool AllowSkipWithCurrency { get; init; }
    public RemoteConfigCurrencyCostType SkipWithCurrencyType { get; init; }
    public Amounts SkipWithCurrencyAmount { get; init; } = new();

    public int ReplaceWithCurrencyCostFixed => ReplaceWithCurrencyAmount.Fixed;
    public int SkipWithCurrencyCostFixed => SkipWithCurrencyAmount.Fixed;

    public int GetReplaceCostForDifficulty(MissionTier tier) => CostOf(tier, ReplaceWithCurrencyAmount);

    public int GetSkipCostForDifficulty(MissionTier tier) => CostOf(tier, SkipWithCurrencyAmount);

    /// <summary>
    /// The first matching tier wins, so the three tiers should differ. With the default amounts the
    /// medium tier costs 500; a tier that is none of the three costs 0.
    /// </summary>
    private int CostOf(MissionTier tier, Amounts amounts) =>
        tier == LowDifficulty ? amounts.Low
        : tier == MediumDifficulty ? amounts.Medium
        : tier == HardDifficulty ? amounts.Hard
        : 0;

    /// <summary>One price for all missions, and one for each tier.</summary>
    public sealed record Amounts(int Fixed = 250, int Low = 250, int Medium = 500, int Hard = 1000);
}
