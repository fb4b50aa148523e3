using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Progression.Rewards;

/// <summary>A reward line: an amount of one currency.</summary>
public class CentralizedRewardSO : ConfigAsset
{
    public CurrencySO? Currency { get; init; }
    public int Amount { get; init; }

    /// <summary>When set, the amount is drawn from this range in place of <see cref="Amount"/>.</summary>
    public (int MinAmount, int MaxAmountExclusive)? RandomAmount { get; init; }

    /// <summary>Given while <see cref="Currency"/> cannot be obtained.</summary>
    public CurrencySO? ReplaceableCurrency { get; init; }

    /// <summary>The factor on the amount when it is paid in <see cref="ReplaceableCurrency"/>.</summary>
    public float ReplaceMultiplier { get; init; } = 1;

    /// <summary>The amount does not grow with the player level.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Paid for a win only, never for a loss.</summary>
    public bool WinOnly { get; init; }

    /// <summary>Not paid when a level already won is played again.</summary>
    public bool ExcludeFromReplayedLevels { get; init; }

    public bool CountsFor(bool win) => win || !WinOnly;

    /// <summary>What the line pays in now; none when it pays nothing.</summary>
    public virtual CurrencySO? GetCurrency() => Currency is { CanBeObtained: true } ? Currency : ReplaceableCurrency;

    /// <summary>
    /// The amount before any replacement, grown with the player level where its currency grows so, unless <see
    /// cref="IsStatic"/>.
    /// </summary>
    public int GetAmount()
    {
        int amount = RandomAmount is var (min, max) ? Rng.Range(min, max) : Amount;
        if (IsStatic || Currency?.LevelThresholdMultiplier is not { } growth)
            return amount;
        return Calc.RoundToInt(amount * growth.GetXpMultiplierAtLevel(SaveGameManager.Instance.Level));
    }

    /// <summary>What a grant would pay now, in <see cref="GetCurrency"/>: the number to show beside that currency's icon.</summary>
    public int GetPaidAmount() => PaidIn(GetCurrency(), GetAmount());

    public virtual IReadOnlyList<GrantedRewardData> GrantReward(AnalyticsInfo reason) =>
        GetCurrency() is { } currency ? Grant(currency, GetAmount(), reason) : [];

    /// <summary>Grants an amount of the caller's choice in place of the line's own.</summary>
    public IReadOnlyList<GrantedRewardData> GrantReward(int amount, AnalyticsInfo reason) =>
        GetCurrency() is { } currency ? Grant(currency, amount, reason) : [];

    protected int Replaced(int amount) => Calc.RoundToInt(ReplaceMultiplier * amount);

    private int PaidIn(CurrencySO? currency, int amount) => currency == ReplaceableCurrency ? Replaced(amount) : amount;

    private IReadOnlyList<GrantedRewardData> Grant(CurrencySO currency, int amount, AnalyticsInfo reason) =>
        currency.GrantReward(PaidIn(currency, amount), reason);
}
