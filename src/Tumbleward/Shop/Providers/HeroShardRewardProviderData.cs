/*
 * Grants hero shards and turns those that cannot be granted into gems, so that the player still
 * gets something for them. GrantShards first asks CanTakeShards whether the hero qualifies, then
 * lets AddShards report how many were really taken. The remainder, which may be the whole amount,
 * goes to TryGrantGemsInstead. The result therefore holds a shard record, a gem record or both.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Providers;

/// <summary>Grants a hero's shards, and gems for those that the hero has no use for.</summary>
public sealed class HeroShardRewardProviderData : RewardProviderData
{
    /// <summary>The picture of the gems that stand in for shards.</summary>
    public required Sprite GemsImage { get; init; }

    /// <summary>Grants shards even to a hero who is not unlocked yet.</summary>
    public bool ForceGrantShards { get; init; }

    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        if (amount <= 0)
            return [];
        if (rewardData is IHeroRewardData line)
            return GrantShards(line.Hero, amount, rewardData.Image, reason);
        Log.Error("Can not grant Hero Shards if rewardData is not IHeroRewardData.");
        return [];
    }

    public IReadOnlyList<GrantedRewardData> GrantShards(
        HeroConfig hero,
        int amount,
        Sprite? image,
        AnalyticsInfo reason
    )
    {
        List<GrantedRewardData> granted = [];
        // A hero who does not qualify takes 0, which sends the full amount to gems.
        int shards = CanTakeShards(hero, amount) ? AddShards(hero, amount, reason) : 0;
        // The record counts the shards that the hero took, and reads as the amount that was asked for.
        if (shards > 0)
            granted.Add(new(hero.Id, RewardItemTypes.HeroShard, image, shards, RewardData.GetReadableAmount(amount)));
        // If the hero takes 6 of 10 shards, the other 4 are exchanged, and the list holds a record
        // for the 6 and one for the gems.
        if (shards < amount && TryGrantGemsInstead(amount - shards, reason, out var gems))
            granted.Add(gems);
        return granted;
    }

    public bool TryGrantGemsInstead(int shardAmount, AnalyticsInfo reason, out GrantedRewardData granted)
    {
        // The rate is gems per shard: at a rate of 5, 4 shards become 20 gems.
        int gems = shardAmount * Main.Instance.Variables.GemsForNonGrantableShards;
        return InGameCurrencyRewardProviderData.TryGrantCurrency(CurrencyIds.Gem, gems, GemsImage, reason, out granted);
    }

    private bool CanTakeShards(HeroConfig hero, int amount)
    {
        var heroes = HeroManager.Instance;
        // Without the force flag, shards go only to a hero who is unlocked but not yet available,
        // the stage at which they are collected.
        if (!ForceGrantShards && (!heroes.IsHeroUnlocked(hero) || heroes.IsHeroAvailable(hero)))
            return Refuse("Hero is not yet unlocked or is already available");
        // The force flag does not bypass this test: a hero obtained in another way, or missing
        // from the database, gets gems.
        if (
            !Main.Instance.Variables.HeroDB.TryGetHeroAvailableMethod(hero, out var method)
            || method != HeroAvailableMethods.ShardCollection
        )
            return Refuse($"Hero's available method is not {HeroAvailableMethods.ShardCollection}");
        return true;

        // Local helper that logs the reason and answers false, so that each check can return it
        // directly. Inside this method it hides the inherited Refuse.
        bool Refuse(string reason)
        {
            Log.Info($"Can not grant x{amount} {hero.Id} Shards because {reason}. Will grant gems instead.");
            return false;
        }
    }

    private int AddShards(HeroConfig hero, int amount, AnalyticsInfo info)
    {
        // The call can take fewer shards than asked, and may make the hero available once enough
        // are collected.
        if (
            !HeroManager.Instance.TryAddShards(
                hero,
                amount,
                info,
                out int added,
                ForceGrantShards,
                makeUnlockedHeroAvailableIfAppropriate: true
            )
        )
            added = 0;
        // Covers both a partial and a failed grant; the caller works out the gems from the
        // returned number.
        if (added < amount)
            Log.Info($"Could not grant x{amount - added} {hero.Id} Shards. Will grant gems instead.");
        return added;
    }
}
