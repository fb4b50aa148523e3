using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Chests;

/// <summary>One drop that a chest is going to make.</summary>
/// <param name="HeroConfig">For shards only.</param>
public readonly record struct ResourceDropBluePrint(
    ITemplate<Resource> Template,
    int Value,
    HeroConfig? HeroConfig = null
);

/// <summary>Keeps large amounts of a currency down to a number of drops that the field can hold.</summary>
/// <param name="VisualRewardsMaxAmount">From the currency's total to its greatest number of drops.</param>
public sealed record EolChestVisualRewardsMaxAmount(CurrencyType CurrencyType, Curve VisualRewardsMaxAmount);

/// <summary>Turns a chest's reward lines into drops.</summary>
public static class DropPlan
{
    // Plain loops: the plan is made once, as the level ends, and queries over the drop struct would each be compiled on
    // the game's thread in that frame.
    public static List<ResourceDropBluePrint> For(
        IReadOnlyList<CurrencyAmountPair> rewards,
        float chestSize,
        IEnumerable<EolChestVisualRewardsMaxAmount> limits
    )
    {
        var dropsPerUnit = new Dictionary<CurrencyType, float>();
        foreach (var limit in limits)
            dropsPerUnit.Add(limit.CurrencyType, DropsPerUnit(limit));

        var drops = new List<ResourceDropBluePrint>();
        foreach (var line in rewards)
        {
            if (line.Currency.ChestResource is not { } template)
                continue;
            if (line.Currency is CurrencyHeroShard shard)
            {
                for (int unit = 0; unit < line.Amount; unit++)
                    drops.Add(new ResourceDropBluePrint(template, 1, shard.HeroConfig));
                continue;
            }
            Split(drops, template, Scaled(line), dropsPerUnit.GetValueOrDefault(line.Currency.CurrencyType, 1));
        }
        return drops;

        int Scaled(CurrencyAmountPair line) => Calc.RoundToInt(line.Amount * chestSize);

        float DropsPerUnit(EolChestVisualRewardsMaxAmount limit)
        {
            int total = 0;
            foreach (var line in rewards)
                if (line.Currency.CurrencyType == limit.CurrencyType)
                    total += Scaled(line);
            int mostDrops = Calc.RoundToInt(limit.VisualRewardsMaxAmount.Evaluate(total));
            return total == 0 ? 1 : Math.Min((float)mostDrops / total, 1);
        }
    }

    /// <summary>However few drops are allowed, they carry the whole amount between them.</summary>
    private static void Split(
        List<ResourceDropBluePrint> drops,
        ITemplate<Resource> template,
        int amount,
        float dropsPerUnit
    )
    {
        if (amount <= 0)
            return;

        int count = Math.Max(1, Calc.RoundToInt(amount * dropsPerUnit));
        var (each, remainder) = Math.DivRem(amount, count);
        for (int i = 0; i < count; i++)
            drops.Add(new ResourceDropBluePrint(template, i < remainder ? each + 1 : each));
    }
}
