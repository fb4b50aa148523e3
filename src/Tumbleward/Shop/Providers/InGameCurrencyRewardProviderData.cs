/*
 * Adds to a currency balance, reports the gain to analytics and builds the record for the reward
 * screen. GrantReward serves reward lines, while the static TryGrantCurrency lets other providers
 * pay out too, as the hero shard provider does with gems. AddToBalance decides which currencies
 * may be granted.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Providers;

/// <summary>Grants one of the game's currencies. Keys come from chests alone.</summary>
public sealed class InGameCurrencyRewardProviderData : RewardProviderData
{
    /// <summary>One of <see cref="CurrencyIds"/>.</summary>
    public required string CurrencyId { get; init; }

    /// <summary>
    /// A currency that cannot be granted gives an empty list, not an error.
    /// </summary>
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    ) => TryGrantCurrency(CurrencyId, amount, rewardData.Image, reason, out var granted) ? [granted] : [];

    public static bool TryGrantCurrency(
        string currencyId,
        int amount,
        Sprite? image,
        AnalyticsInfo reason,
        out GrantedRewardData granted
    )
    {
        // The test is for null, not zero: a balance of 0 still counts as granted. Amounts are not
        // checked here, so callers pass one that they mean to add.
        if (AddToBalance(currencyId, amount) is not { } balance)
        {
            Log.Warning($"Unrecognized currency \"{currencyId}\": can not grant reward.");
            granted = default;
            return false;
        }
        // Comes after the addition, because the report carries the new balance.
        Main.Instance.Analytics.OnResourceObtained(currencyId, amount, balance, reason);
        granted = new(currencyId, RewardItemTypes.InGameCurrency, image, amount, RewardData.GetReadableAmount(amount));
        return true;
    }

    /// <summary>Answers the new balance; none for a currency that cannot be granted.</summary>
    private static int? AddToBalance(string currencyId, int amount)
    {
        // Keys are turned down even though they are a known currency; unknown ids have no asset
        // and end the same way.
        if (currencyId == CurrencyIds.Key || CurrencyIds.AssetOf(currencyId) is not { } currency)
            return null;
        currency.Add(amount);
        return currency.Balance;
    }
}
