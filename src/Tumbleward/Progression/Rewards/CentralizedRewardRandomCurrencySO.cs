using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Progression.Rewards;

/// <summary>A reward line that spreads its amount, unit by unit, over several currencies.</summary>
public sealed class CentralizedRewardRandomCurrencySO : CentralizedRewardSO
{
    public required IReadOnlyList<CurrencySO> PossibleCurrencies { get; init; }

    /// <summary>Until it is granted, the line shows as its own <see cref="CentralizedRewardSO.Currency"/>.</summary>
    public bool DefineCurrencyAtGrant { get; init; }

    public override CurrencySO? GetCurrency()
    {
        if (DefineCurrencyAtGrant)
            return base.GetCurrency();
        return Obtainable() is [_, ..] candidates ? candidates.GetRandom() : ReplaceableCurrency;
    }

    /// <remarks>
    /// Loops, not queries: a query over the shares, which are values, was compiled in the frame that showed the first
    /// such reward granted.
    /// </remarks>
    public override IReadOnlyList<GrantedRewardData> GrantReward(AnalyticsInfo reason)
    {
        List<GrantedRewardData> granted = [];
        foreach (var share in Spread(GetAmount()))
            granted.AddRange(share.Currency.GrantReward(share.Amount, reason));
        return granted;
    }

    private List<CurrencySO> Obtainable() => [.. PossibleCurrencies.Where(currency => currency.CanBeObtained)];

    private List<CurrencyAmountPair> Spread(int total)
    {
        if (total <= 0)
            return [];
        if (Obtainable() is [_, ..] candidates)
            return Draw(candidates, total);
        if (ReplaceableCurrency is not { CanBeObtained: true } replacement)
            return [];

        int amount = Replaced(total);
        Log.Info(
            $"[Centralized Economy] Could not grant x{total} random currency. Granting x{amount} {replacement.CurrencyName} instead."
        );
        return [new(replacement, amount)];
    }

    /// <summary>Draws a currency for each unit, and counts the units of each, in the order they were first drawn.</summary>
    private static List<CurrencyAmountPair> Draw(List<CurrencySO> candidates, int total)
    {
        List<CurrencySO> drawn = [];
        List<int> units = [];
        for (int unit = 0; unit < total; unit++)
        {
            var currency = candidates.GetRandom();
            int index = drawn.IndexOf(currency);
            if (index >= 0)
                units[index]++;
            else
            {
                drawn.Add(currency);
                units.Add(1);
            }
        }

        List<CurrencyAmountPair> shares = new(drawn.Count);
        for (int index = 0; index < drawn.Count; index++)
            shares.Add(new(drawn[index], units[index]));
        return shares;
    }
}
