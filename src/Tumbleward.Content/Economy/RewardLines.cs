using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Content.Economy;

/// <summary>Short ways to write reward lines. Amounts are those of level 1, and grow as their currency does.</summary>
public static class RewardLines
{
    public static CentralizedRewardSO Line(CurrencySO currency, int amount = 1, bool winOnly = false) =>
        new()
        {
            Currency = currency,
            Amount = amount,
            WinOnly = winOnly,
        };

    /// <summary>An amount drawn between two ends, both included.</summary>
    public static CentralizedRewardSO Between(CurrencySO currency, int least, int most, bool winOnly = false) =>
        new()
        {
            Currency = currency,
            RandomAmount = (least, most + 1),
            WinOnly = winOnly,
        };

    /// <summary>A line that pays <paramref name="gemsEach"/> gems a unit until its currency can be obtained.</summary>
    public static CentralizedRewardSO OrGems(CurrencySO currency, int amount, int gemsEach) =>
        new()
        {
            Currency = currency,
            Amount = amount,
            ReplaceableCurrency = Currencies.Gem,
            ReplaceMultiplier = gemsEach,
        };

    /// <summary>Experience spread over the playable heroes.</summary>
    public static CentralizedRewardSO AnyHeroXp(int amount) =>
        new CentralizedRewardRandomCurrencySO
        {
            Currency = Currencies.AllHeroXp[0],
            PossibleCurrencies = Currencies.AllHeroXp,
            Amount = amount,
        };
}
