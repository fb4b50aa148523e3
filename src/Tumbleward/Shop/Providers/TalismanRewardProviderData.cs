/*
 * A grant goes to one talisman: its shards are saved, TalismanManager is refreshed and one record
 * is returned. While the onboarding talisman is incomplete it takes the grant; after that the pick
 * is random among the talismans not yet completed, and with none left the grant is refused with a
 * message.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Rewards;
using Tumbleward.Progression.Talismans;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Providers;

/// <summary>Grants shards of an unfinished talisman. The first grant completes the one that the tutorial teaches with.</summary>
public sealed class TalismanRewardProviderData : RewardProviderData
{
    private static TalismanVars Vars => Main.Instance.Variables.Talisman;

    public static List<TalismanData> GetPossibleRewards() =>
        [.. Vars.Instances.Where(talisman => !TalismanManager.Instance.IsTalismanCompleted(talisman))];

    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        // This stands before the onboarding check, so that a grant of zero shards cannot complete
        // the onboarding talisman.
        if (amount <= 0)
            return [];
        // ShardsRequired replaces the amount here: a line of 5 shards still grants the full
        // requirement.
        if (!TalismanManager.Instance.IsTalismanCompleted(Vars.OnboardingTalisman))
            return Grant(Vars.OnboardingTalisman, Vars.OnboardingTalisman.ShardsRequired);
        return GetPossibleRewards().TryGetRandom(out var talisman)
            ? Grant(talisman, amount)
            : Refuse($"Can not grant {amount} Talisman shards as reward because all Talisman are completed");
    }

    private static GrantedRewardData[] Grant(TalismanData talisman, int shards)
    {
        SaveGameManager.Instance.SaveTalismanShards(talisman, shards);
        TalismanManager.Instance.RefreshAfterShopPurchase();
        return [Record(talisman.Name, RewardItemTypes.TalismanShard, talisman.Icon, shards)];
    }
}
