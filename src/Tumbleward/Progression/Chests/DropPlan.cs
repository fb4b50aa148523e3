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
    public static List<ResourceDropBluePrint> For(
        IReadOnlyList<CurrencyAmountPair> rewards,
        float chestSize,
        IEnumerable<EolChestVisualRewardsMaxAmount> limits
    )
    {
        var dropsPerUnit = limits.ToDictionary(limit => limit.CurrencyType, DropsPerUnit);
        return [.. rewards.SelectMany(DropsOf)];

        int Scaled(CurrencyAmountPair line) => Calc.RoundToInt(line.Amount * chestSize);

        float DropsPerUnit(EolChestVisualRewardsMaxAmount limit)
        {
            int total = rewards.Where(line => line.Currency.CurrencyType == limit.CurrencyType).Sum(Scaled);
            int mostDrops = Calc.RoundToInt(limit.VisualRewardsMaxAmount.Evaluate(total));
            return total == 0 ? 1 : Math.Min((float)mostDrops / total, 1);
        }

        IEnumerable<ResourceDropBluePrint> DropsOf(CurrencyAmountPair line)
        {
            if (line.Currency.ChestResource is not { } template)
                return [];
            if (line.Currency is CurrencyHeroShard shard)
                return Enumerable.Repeat(
                    new ResourceDropBluePrint(template, 1, shard.HeroConfig),
                    Math.Max(0, line.Amount)
                );

            return Split(template, Scaled(line), dropsPerUnit.GetValueOrDefault(line.Currency.CurrencyType, 1));
        }
    }

    /// <summary>However few drops are allowed, they carry the whole amount between them.</summary>
    private static IEnumerable<ResourceDropBluePrint> Split(
        ITemplate<Resource> template,
        int amount,
        float dropsPerUnit
    )
    {
        if (amount <= 0)
            return [];

        int count = Math.Max(1, Calc.RoundToInt(amount * dropsPerUnit));
        var (each, remainder) = Math.DivRem(amount, count);
        return Enumerable
            .Range(0, count)
            .Select(i => new ResourceDropBluePrint(template, i < remainder ? each + 1 : each));
    }
}
