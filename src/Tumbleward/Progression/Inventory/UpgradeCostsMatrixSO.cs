namespace Tumbleward.Progression.Inventory;

/// <summary>The price of raising an item from <paramref name="Level"/> to the next.</summary>
/// <param name="Currency1">Blueprints of the item's slot.</param>
/// <param name="Currency2">Coins, charged only while upgrades use coins.</param>
public readonly record struct UpgradeCost(int Level, int Currency1, int Currency2);

/// <summary>What equipment upgrades cost, by rarity and level.</summary>
public sealed class UpgradeCostsMatrixSO : ConfigAsset
{
    public required IReadOnlyDictionary<ItemRaritySO, IReadOnlyList<UpgradeCost>> CostMatrix { get; init; }

    public bool HasCost(ItemRaritySO rarity, int level) =>
        CostMatrix.TryGetValue(rarity, out var costs) && costs.Any(cost => cost.Level == level);

    public UpgradeCost GetCost(ItemRaritySO rarity, int level)
    {
        var costs = CostMatrix.GetValueOrDefault(rarity) ?? throw new CostByRarityDataNotFoundException(rarity);
        foreach (var cost in costs)
        {
            if (cost.Level == level)
                return cost;
        }
        throw new CostByRarityAndLevelNotFoundException(rarity, level);
    }

    public int GetFirstCurrencyCost(ItemRaritySO rarity, int level) => GetCost(rarity, level).Currency1;

    public int GetSecondCurrencyCost(ItemRaritySO rarity, int level) => GetCost(rarity, level).Currency2;
}
