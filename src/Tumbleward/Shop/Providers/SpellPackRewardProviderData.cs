using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Panels;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Providers;

/// <summary>Opens a pack to pick spells from. The pack grants them, so there is nothing to report.</summary>
public sealed class SpellPackRewardProviderData : RewardProviderData
{
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        var pack = UiManager.Instance.ShowOverlayAs<ICardPackOpening>();
        if (rewardData is SpellsForHeroRewardData line)
            pack?.PlayPickCardsRoutineAndHideForHero(amount, line.Hero);
        else
            pack?.PlayPickCardsRoutineAndHide(amount, isPackPurchased: true);
        return [];
    }
}
