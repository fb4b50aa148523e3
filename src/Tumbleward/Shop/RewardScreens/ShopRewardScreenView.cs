/*
 * Initialize prepares the animation and wires the button, SetProductData fills in the contents,
 * and Show plays the entrance. A click on OK starts the hiding animation, and the closing
 * callbacks run when that has ended. The derived screen keeps this path but replaces the title and
 * sends the rewards flying before the hiding starts.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>The standard reward screen: the product as one picture, with a count.</summary>
public class ShopRewardScreenView : ShopRewardScreenViewBase, IProductRewardScreen
{
    private Action? onCloseCallback;

    public required ShopRewardScreenAnimation AnimationHandler { get; init; }
    public required Label Title { get; init; }
    public required Image Icon { get; init; }
    public required Label Count { get; init; }
    public required Button OkButton { get; init; }

    public override void Initialize()
    {
        AnimationHandler.Initialize();
        OkButton.Clicked.Add(OnOkButtonClicked);
    }

    public override void Show() => AnimationHandler.Show();

    public virtual void SetProductData(Sprite? iconSprite, int resourceCount, Action? onClose = null)
    {
        Title.Text = "Reward obtained!";
        Icon.Sprite = iconSprite;
        // A count of 1 or less shows no number; 2 shows "2".
        Count.Text = resourceCount > 1 ? $"{resourceCount}" : "";
        onCloseCallback = onClose;
    }

    /// <summary>
    /// Adding delegates accepts null, so without a callback only the Closed event is raised. With
    /// one, the callback runs before the event.
    /// </summary>
    protected virtual void OnOkButtonClicked() => AnimationHandler.Hide(onCloseCallback + InvokeClosedEvent);
}

/// <summary>The standard reward screen in the player's language. The rewards fly home from its picture as it closes.</summary>
public sealed class ShopRewardScreenViewWithRewardFlyAnimation : ShopRewardScreenView, IGroupedGrantedRewardsScreen
{
    /// <summary>
    /// Stays empty until SetGrantedRewards is called, in which case OK closes the screen with no
    /// flights.
    /// </summary>
    private IReadOnlyList<GrantedProduct> granted = [];

    public required LocalizedText RewardObtainedString { get; init; }

    public void SetGrantedRewards(IReadOnlyList<GrantedProduct> products) => granted = products;

    public override void SetProductData(Sprite? iconSprite, int resourceCount, Action? onClose = null)
    {
        base.SetProductData(iconSprite, resourceCount, onClose);
        // Has to follow the base call, which writes its own fixed title.
        Title.Localize(RewardObtainedString);
    }

    protected override void OnOkButtonClicked()
    {
        RewardScreenFlyAnimation.FlyHome([
            .. granted.SelectMany(product => product.Records).Select(reward => (reward, Icon.Position)),
        ]);
        base.OnOkButtonClicked();
    }
}
