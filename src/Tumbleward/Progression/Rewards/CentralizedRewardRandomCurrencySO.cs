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

    public override IReadOnlyList<GrantedRewardData> GrantReward(AnalyticsInfo reason) =>
        [.. Spread(GetAmount()).SelectMany(share => share.Currency.GrantReward(share.Amount, reason))];

    private List<CurrencySO> Obtainable() => [.. PossibleCurrencies.Where(currency => currency.CanBeObtained)];

    private List<CurrencyAmountPair> Spread(int total)
    {
        if (total <= 0)
            return [];
        if (Obtainable() is [_, ..] candidates)
        {
            var draws = Enumerable.Range(0, total).GroupBy(_ => candidates.GetRandom());
            return [.. draws.Select(units => new CurrencyAmountPair(units.Key, units.Count()))];
        }
        if (ReplaceableCurrency is not { CanBeObtained: true } replacement)
            return [];

        int amount = Replaced(total);
        Log.Info(
            $"[Centralized Economy] Could not grant x{total} random currency. Granting x{amount} {replacement.CurrencyName} instead."
        );
        return [new(replacement, amount)];
    }
}
