namespace Tumbleward.Progression.Inventory;

/// <summary>What an item's scalable effects are multiplied by at a level.</summary>
public readonly record struct UpgradeStats(int Level, float Multiplier);

/// <summary>How strong equipment is, by rarity and level.</summary>
public sealed class UpgradeStatsMatrixSO : ConfigAsset
{
    public required IReadOnlyDictionary<ItemRaritySO, IReadOnlyList<UpgradeStats>> StatsMatrix { get; init; }

    /// <summary>The factor on a gear piece's effects at that rarity and level; an unknown pair throws.</summary>
    public float GetStatMultiplier(ItemRaritySO rarity, int level)
    {
        foreach (var stats in StatsOf(rarity))
        {
            if (stats.Level == level)
                return stats.Multiplier;
        }
        throw new StatsByRarityAndLevelNotFoundException(rarity, level);
    }

    /// <summary>The highest level listed for the rarity; -1 when it lists none.</summary>
    public int GetMaxLevel(ItemRaritySO rarity) => StatsOf(rarity).Select(stats => stats.Level).Append(-1).Max();

    private IReadOnlyList<UpgradeStats> StatsOf(ItemRaritySO rarity) =>
        StatsMatrix.GetValueOrDefault(rarity) ?? throw new StatsByRarityDataNotFoundException(rarity);
}
