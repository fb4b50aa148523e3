/*
 * Decides how many shards each hero gets from a chest, without granting any. GetHeroShardsToGrant
 * keeps the unlocked heroes who still miss shards, drops those for whom the chest has no shard
 * line, and deals the win or loss amount among the rest. The need is always the requirement from
 * the hero database minus the shards in the save.
 */
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Progression.Economy;

// How shards are shared among the heroes who are still collecting them.
public sealed partial class CentralizedEconomyManager
{
    public static IReadOnlyDictionary<HeroConfig, int> GetHeroShardsToGrant(
        IReadOnlyList<CentralizedRewardSO> possibleRewards,
        bool win
    )
    {
        var variables = Main.Instance.Variables;
        // This is a new list, so the removal on the next step leaves the manager's own collection
        // of unlocked heroes alone.
        var heroes = GetHeroesToSpawnShardsFor(HeroManager.Instance.UnlockedHeroes);
        RemoveHeroesToSpawnShardsForIfNoMatchingRewardExists(heroes, possibleRewards);
        return GetDistributedShardsToGrant(heroes, win ? variables.EolWinShardsAmount : variables.EolLoseShardsAmount);
    }

    public static List<HeroConfig> GetHeroesToSpawnShardsFor(IEnumerable<HeroConfig> unlockedHeroes) =>
        [.. unlockedHeroes.Where(hero => MissingShards(hero) > 0)];

    public static void RemoveHeroesToSpawnShardsForIfNoMatchingRewardExists(
        List<HeroConfig> heroes,
        IReadOnlyList<CentralizedRewardSO> rewards
    ) =>
        heroes.RemoveAll(hero =>
            !rewards.Any(line => line.GetCurrency() is CurrencyHeroShard shard && shard.HeroConfig == hero)
        );

    /// <summary>Deals the shards one by one at random. No hero gets more than it still needs.</summary>
    public static Dictionary<HeroConfig, int> GetDistributedShardsToGrant(
        IEnumerable<HeroConfig> heroes,
        int shardsToGrant
    )
    {
        List<HeroConfig> collecting = [.. heroes];
        Dictionary<HeroConfig, int> shares = [];
        // Stops early once nobody needs more: with heroes missing 2 and 1 shards and 5 to grant, 3
        // are dealt and 2 are dropped.
        for (int i = 0; i < shardsToGrant && collecting.Count > 0; i++)
        {
            var hero = collecting.GetRandom();
            shares[hero] = shares.GetValueOrDefault(hero) + 1;
            // The save does not change during the deal, so the running share is compared with the
            // full need. The check follows the deal, so heroes must come in missing at least one
            // shard.
            if (shares[hero] >= MissingShards(hero))
                collecting.Remove(hero);
        }
        return shares;
    }

    /// <summary>How many more shards the hero can use, beyond <paramref name="currentAmount"/> that are on their way.</summary>
    public static int GetMaxShardsOfTypeToGrant(HeroConfig hero, int currentAmount) =>
        Math.Max(0, MissingShards(hero) - currentAmount);

    /// <summary>
    /// Zero or negative once the save holds enough, so callers test for more than 0 or clamp.
    /// </summary>
    private static int MissingShards(HeroConfig hero) =>
        Main.Instance.Variables.HeroDB.GetHeroAvailableShardsRequired(hero) - SaveGameManager.Instance.GetShards(hero);
}
