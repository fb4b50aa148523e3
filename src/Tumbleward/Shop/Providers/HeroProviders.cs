/*
 * Grants heroes and their experience through HeroManager. One provider unlocks the line's hero,
 * one gives experience to that hero, and one shares experience out among several heroes. Each
 * checks the amount and the type of the reward line before it touches any hero, and the records
 * state what went to whom.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Providers;

/// <summary>Makes a locked hero playable, shards or no shards.</summary>
public sealed class HeroUnlockRewardProviderData : RewardProviderData
{
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        if (amount <= 0)
            return [];
        if (rewardData is not IHeroRewardData { Hero: var hero })
            return Refuse("Can not unlock Hero if rewardData is not IHeroRewardData.");
        // An owned hero is refused here, before UnlockHero is called, so the grant yields no
        // unlock record.
        if (HeroManager.Instance.IsHeroUnlocked(hero))
            return Refuse($"Can not unlock Hero {hero.Id} because it is already unlocked.");
        // The override asks for the hero to be made available along with the unlock. If the
        // manager declines, the list is empty and no message is added here.
        return HeroManager.Instance.UnlockHero(hero, availabilityOverride: true)
            ? [Record(hero.Id, RewardItemTypes.HeroUnlock, rewardData.Image, amount)]
            : [];
    }
}

/// <summary>Grants experience to the line's hero.</summary>
public sealed class HeroXpRewardProviderData : RewardProviderData
{
    /// <summary>
    /// Finds the hero's own experience currency and takes its picture; null when no currency
    /// belongs to the hero.
    /// </summary>
    public static Sprite? IconOf(HeroConfig hero) =>
        CentralizedEconomyManager
            .Instance.CurrencyDB.Currencies.OfType<CurrencyHeroXpSO>()
            .FirstOrDefault(xp => xp.HeroConfig == hero)
            ?.CurrencySprite;

    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        if (amount <= 0)
            return [];
        if (rewardData is not IHeroRewardData { Hero: var hero })
            return Refuse("Can not grant XP if rewardData is not IHeroRewardData.");
        // Being available is a separate state from being unlocked, and experience needs the
        // former.
        if (!HeroManager.Instance.IsHeroAvailable(hero))
            return Refuse($"Can not grant XP if to Hero {hero.Id} because it is not unlocked.");
        HeroManager.Instance.AddXp(hero, amount);
        return [Record(hero.Id, RewardItemTypes.HeroXp, rewardData.Image, amount)];
    }
}

/// <summary>Deals experience out among the playable heroes.</summary>
public sealed class HeroXpRandomRewardProviderData : RewardProviderData
{
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        if (amount <= 0)
            return [];
        // The line serves only as a type check; the split below depends on the amount alone.
        if (rewardData is not HeroXpRandomRewardData)
            return Refuse("Can not grant XP if rewardData is not HeroXpRandomRewardData.");

        List<GrantedRewardData> granted = [];
        // Each share is granted and recorded separately, with that hero's own icon in place of the
        // line's image. Shares of 30 and 20 from an amount of 50 would give two records.
        foreach (var (hero, share) in HeroXpRandomRewardData.GetRandomlyDistributedXp(amount))
        {
            HeroManager.Instance.AddXp(hero, share);
            granted.Add(Record(hero.Id, RewardItemTypes.HeroXp, HeroXpRewardProviderData.IconOf(hero), share));
        }
        return granted;
    }
}
