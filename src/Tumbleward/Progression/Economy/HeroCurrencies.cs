/*
 * Grants shards and experience that belong to one particular hero, so each hero needs its own
 * currency object although the type is shared. Shards go through a reward provider that also makes
 * the records, while experience goes straight to HeroManager and is recorded here.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Providers;

namespace Tumbleward.Progression.Economy;

/// <summary>The shards that make one hero playable.</summary>
public sealed class CurrencyHeroShard : CurrencySO
{
    public required HeroConfig HeroConfig { get; init; }
    public required HeroShardRewardProviderData RewardProvider { get; init; }

    public override CurrencyType CurrencyType => CurrencyType.Shard;

    public override IReadOnlyList<GrantedRewardData> GrantReward(int amount, AnalyticsInfo reason) =>
        RewardProvider.GrantShards(HeroConfig, amount, CurrencySprite, reason);

    /// <summary>Has no balance: it is only granted.</summary>
    public override void ChangeAmount(int increment, AnalyticsInfo analyticsInfo) => RefuseChange(increment);
}

/// <summary>The experience of one hero.</summary>
public sealed class CurrencyHeroXpSO : CurrencySO
{
    public required HeroConfig HeroConfig { get; init; }

    public override CurrencyType CurrencyType => CurrencyType.HeroXp;
    /// <summary>
    /// Experience needs a hero who is already available; shards keep the default and have no such
    /// condition.
    /// </summary>
    public override bool CanBeObtained => HeroManager.Instance.IsHeroAvailable(HeroConfig);

    public override IReadOnlyList<GrantedRewardData> GrantReward(int amount, AnalyticsInfo reason)
    {
        // Comes before the availability check, so an empty share for a locked hero logs no error.
        if (amount <= 0)
            return [];
        if (!CanBeObtained)
        {
            Log.Error($"Can not grant XP if to Hero {HeroConfig.Id} because it is not unlocked.");
            return [];
        }
        HeroManager.Instance.AddXp(HeroConfig, amount);
        // Uses the hero's id, not the currency's, so records for different heroes can be told
        // apart.
        return [Record(HeroConfig.Id, RewardItemTypes.HeroXp, amount)];
    }

    /// <summary>Has no balance: it is only granted.</summary>
    public override void ChangeAmount(int increment, AnalyticsInfo analyticsInfo) => RefuseChange(increment);
}
