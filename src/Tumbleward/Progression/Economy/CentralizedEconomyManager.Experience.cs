/*
 * Works out how much hero experience a chest pays and which heroes receive it. ShareOutXp sizes
 * one pool from the level, the multiplier and the number of available heroes, then takes the first
 * rule that applies: fixed shares on a first play of level 1, everything to one hero when the
 * fallback is active or a draw succeeds, otherwise a random deal. Its result carries the shares by
 * hero and the points left over, which AddCoinsForUngrantedXp can turn into coins.
 */
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Progression.Economy;

// How a standard chest's hero experience is shared out.
public sealed partial class CentralizedEconomyManager
{
    /// <summary>Whether the chest must see to it that some hero can level up.</summary>
    public static bool IsFallBackXPSystemActive(int level, bool isReplayed) =>
        !isReplayed
        && level <= DVR.FallbackXpSystemThreshold.Value
        && !HeroManager.Instance.AvailableHeroes.Any(hero => hero.CanBeLeveledUp());

    /// <summary>
    /// The chance is drawn only for a win without a card pack, because the conditions before it
    /// short-circuit.
    /// </summary>
    private float DrawXpBonus(bool win, bool hasCardPack) =>
        win && !hasCardPack && Rng.Value <= Config.ChanceOfMoreResources ? Config.MoreResourcesMultiplier : 1;

    private XpShares ShareOutXp(int level, bool isReplayed, bool hasCardPack, float multiplier)
    {
        var heroes = HeroManager.Instance.AvailableHeroes;
        float xpPerHero = Config.LevelThresholdMultiplier.GetXpMultiplierAtLevel(level) * Config.BaseXpReward;
        // With 3 heroes, a level multiplier of 1, a base of 10 and a bonus of 1.5, the pool is 45.
        // Without heroes it is 0, and the return below keeps First from running on an empty list.
        int pool = Calc.RoundToInt(multiplier * xpPerHero * heroes.Count);
        if (pool <= 0)
            return new([]);

        if (level == 1 && !isReplayed)
            return GiveFixedShares(heroes, RewardsDB.Level01Reward, multiplier, pool);

        var byLevel = heroes.OrderBy(hero => hero.Level.TotalValue);
        if (IsFallBackXPSystemActive(level, isReplayed))
        {
            // Among heroes of equal level the one with the most experience wins, and the pool is
            // raised to the amount asked for if it is smaller.
            var closestToGoal = byLevel.ThenByDescending(hero => hero.Xp).First();
            return GiveAll(closestToGoal, Math.Max(pool, closestToGoal.GetXpRequiredToLevelUpLowestGoal(1)));
        }
        if (!hasCardPack && Rng.Value <= Config.ChanceOfOnlyLowestLevelHero)
            return GiveAll(byLevel.ThenBy(hero => hero.Xp).First(), pool);

        var shares = new Dictionary<HeroConfig, int>();
        // Dealing point by point makes the shares add up to the pool exactly; a hero who is never
        // drawn has no entry.
        for (int xp = 0; xp < pool; xp++)
        {
            var hero = heroes.GetRandom().Config;
            shares[hero] = shares.GetValueOrDefault(hero) + 1;
        }
        return new(shares);
    }

    private static XpShares GiveAll(HeroInstance hero, int xp) => new(new() { [hero.Config] = xp });

    private static XpShares GiveFixedShares(
        IEnumerable<HeroInstance> heroes,
        RewardConfig shares,
        float multiplier,
        int pool
    )
    {
        // A loop rather than a query: the query's iterators over these pairs would be compiled only at the end of a
        // new player's first battle, in the middle of its frame.
        var byHero = new Dictionary<HeroConfig, int>();
        int granted = 0;
        foreach (var hero in heroes)
        {
            int xp = Calc.RoundToInt(multiplier * shares.GetRewardSize(hero.Config));
            if (xp <= 0)
                continue;
            byHero.Add(hero.Config, xp);
            granted += xp;
        }
        // If the pool is 30 and the heroes took 22, 8 points are left, which at 0.25 coins each
        // become 2 coins.
        return new(byHero, Ungranted: pool - granted);
    }

    private void AddCoinsForUngrantedXp(List<CurrencyAmountPair> rewards, int ungranted)
    {
        int coins = Calc.RoundToInt(Config.CoinsPerUngrantableHeroXpInEoLChest * ungranted);
        if (coins <= 0)
            return;

        Log.Info($"[Centralized Economy] Could not grant {ungranted} Hero XP. Granting {coins} coins instead.");
        var coin = Config.CoinsPerUngrantableHeroXpInEoLChestCurrency;
        // Coins join an existing line of the same currency, so the chest does not list it twice.
        int coinLine = rewards.FindIndex(reward => reward.Currency == coin);
        if (coinLine < 0)
            rewards.Add(new(coin, coins));
        else
            rewards[coinLine] = new(coin, rewards[coinLine].Amount + coins);
    }

    private readonly record struct XpShares(Dictionary<HeroConfig, int> ByHero, int Ungranted = 0);
}
