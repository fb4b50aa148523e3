/*
 * Answers whether a mission may be skipped or replaced for currency and at what price, from an
 * optional remote configuration. Without one both are allowed and the price methods return null,
 * as they also do while overriding is off. Otherwise each hands its own type and costs to Price,
 * which picks the one that applies.
 */
namespace Tumbleward.Live.Missions;

/// <summary>
/// Two choices in one: the base is either one fixed cost or the cost of the mission's tier, and the
/// Remaining kinds pass that base through ForRemainder.
/// </summary>
public enum RemoteConfigCurrencyCostType
{
    Fixed,
    Difficulty,
    RemainingFixed,
    RemainingDifficulty,
}

/// <summary>Whether missions may be skipped or replaced for currency, and prices that override their own.</summary>
public interface IMissionRemoteConfig
{
    /// <summary>
    /// Governs the prices alone: the two Allow settings count even when this is false.
    /// </summary>
    bool IsOverridingCurrencyCosts { get; }
    bool AllowReplaceWithCurrency { get; }
    RemoteConfigCurrencyCostType ReplaceWithCurrencyType { get; }
    int ReplaceWithCurrencyCostFixed { get; }
    bool AllowSkipWithCurrency { get; }
    RemoteConfigCurrencyCostType SkipWithCurrencyType { get; }
    int SkipWithCurrencyCostFixed { get; }

    int GetReplaceCostForDifficulty(MissionTier tier);

    int GetSkipCostForDifficulty(MissionTier tier);
}

/// <summary>The settings of one family of missions.</summary>
public abstract class MissionSettings<TRemoteConfig> : ConfigAsset
    where TRemoteConfig : class, IMissionRemoteConfig
{
    /// <summary>Without one, the manager and the missions keep their own values.</summary>
    public TRemoteConfig? MissionsRemoteConfig { get; init; }

    public bool AllowSkipWithCurrency => MissionsRemoteConfig?.AllowSkipWithCurrency ?? true;
    public bool AllowReplaceWithCurrency => MissionsRemoteConfig?.AllowReplaceWithCurrency ?? true;

    /// <summary>None unless the configuration overrides the missions' own prices.</summary>
    public int? GetSkipCostFromRemoteConfig(IMission mission) =>
        MissionsRemoteConfig is { IsOverridingCurrencyCosts: true } config
            ? Price(
                mission,
                config.SkipWithCurrencyType,
                config.SkipWithCurrencyCostFixed,
                config.GetSkipCostForDifficulty(mission.Tier)
            )
            : null;

    /// <inheritdoc cref="GetSkipCostFromRemoteConfig"/>
    public int? GetReplaceCostFromRemoteConfig(IMission mission) =>
        MissionsRemoteConfig is { IsOverridingCurrencyCosts: true } config
            ? Price(
                mission,
                config.ReplaceWithCurrencyType,
                config.ReplaceWithCurrencyCostFixed,
                config.GetReplaceCostForDifficulty(mission.Tier)
            )
            : null;

    /// <summary>
    /// The callers work out both costs beforehand, so the tier's cost is looked up even for Fixed.
    /// With a fixed cost of 50 and a tier cost of 80, Fixed gives 50 and Difficulty 80. An unknown
    /// type gives 0, which is still an override, unlike null.
    /// </summary>
    private static int Price(IMission mission, RemoteConfigCurrencyCostType type, int fixedCost, int tierCost) =>
        type switch
        {
            RemoteConfigCurrencyCostType.Fixed => fixedCost,
            RemoteConfigCurrencyCostType.Difficulty => tierCost,
            RemoteConfigCurrencyCostType.RemainingFixed => MissionCurrencyCostBase.ForRemainder(mission, fixedCost),
            RemoteConfigCurrencyCostType.RemainingDifficulty => MissionCurrencyCostBase.ForRemainder(mission, tierCost),
            _ => 0,
        };
}
