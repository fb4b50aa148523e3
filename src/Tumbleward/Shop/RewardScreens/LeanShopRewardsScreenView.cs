using Tumbleward.Interface.Panels;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>A reward screen that is any panel, and is gone once that panel has closed.</summary>
public class LeanShopRewardsScreenView : ShopRewardScreenViewBase
{
    public required PanelBase PanelBase { get; init; }

    public override void Initialize() => PanelBase.Closed.Add(DestroySelf);

    public override void Show() => PanelBase.Show();

    public void DestroySelf()
    {
        InvokeClosedEvent();
        SceneObject.Destroy();
    }
}
