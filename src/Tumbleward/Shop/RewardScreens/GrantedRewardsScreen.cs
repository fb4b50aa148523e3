using Tumbleward.Progression.Rewards;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>A reward screen that lists what was granted over a Continue button.</summary>
public abstract class RewardListScreen : ShopRewardScreenViewBase
{
    public required RewardsView RewardsView { get; init; }
    public required ShopRewardScreenAnimation AnimationHandler { get; init; }

    public IReadOnlyList<GrantedRewardView> GrantedRewardWidgets => RewardsView.GrantedRewardWidgets;

    public override void Initialize() => AnimationHandler.Initialize();

    public override void Show() => AnimationHandler.Show();

    public virtual void OnContinueButtonClicked() => AnimationHandler.Hide(InvokeClosedEvent);
}

/// <summary>Lists the records of any grant.</summary>
public class GrantedRewardsScreen : RewardListScreen, IGrantedRewardsScreen
{
    public void SetGrantedRewards(IReadOnlyList<GrantedRewardData> rewards) => RewardsView.SetGrantedRewards(rewards);
}

/// <summary>Lists the records of a purchase, product by product and line by line.</summary>
public sealed class GroupedGrantedRewardsScreen : RewardListScreen, IGroupedGrantedRewardsScreen
{
    public void SetGrantedRewards(IReadOnlyList<GrantedProduct> products) =>
        RewardsView.SetGrantedRewards(GrantedProduct.RecordsOf(products));
}

/// <summary>A list whose rewards fly home from their places as it closes.</summary>
public sealed class GrantedRewardsScreenWithFlyAnimation : GrantedRewardsScreen
{
    public override void OnContinueButtonClicked()
    {
        RewardScreenFlyAnimation.FlyHome([.. GrantedRewardWidgets.Select(widget => (widget.Data, widget.Position))]);
        base.OnContinueButtonClicked();
    }
}
