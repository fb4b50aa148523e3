using Tumbleward.Engine.Rendering;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Views;

namespace Tumbleward.Shop.Offers;

/// <summary>An offer's badge in the menu's side column. Hidden, it stays alive but takes neither room nor taps.</summary>
public class SpecialOfferIcon : Component
{
    public event Action? OnButtonClick;

    public required IReadOnlyList<Image> Icons { get; init; }
    public required ProductTimeLimitedOfferTimerView TimeLimitedOfferTimer { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public bool IsShown => !this.Rect.IgnoresLayout;

    /// <param name="product">The product whose offer the badge counts down, if any.</param>
    public void SetActive(bool active, ProductData? product)
    {
        this.Rect.IgnoresLayout = !active;
        CanvasGroup.Alpha = active ? 1 : 0;
        CanvasGroup.Interactable = CanvasGroup.BlocksPointer = active;
        if (product is null)
            HideTimer();
        else
            ShowTimer(product);
    }

    public void ChangeIconAt(Sprite? sprite, int index)
    {
        Icons[index].Sprite = sprite;
        Icons[index].SetActive(sprite is not null);
    }

    public void ShowTimer(ProductData product) => TimeLimitedOfferTimer.Init(product);

    public void HideTimer() => TimeLimitedOfferTimer.SetActive(false);

    public virtual void ButtonClick() => OnButtonClick?.Invoke();
}

/// <summary>A badge that also says which one was tapped.</summary>
public sealed class SpecialOfferHeroIcon : SpecialOfferIcon
{
    public event Action<SpecialOfferIcon>? OnHeroButtonClick;

    public override void ButtonClick()
    {
        OnHeroButtonClick?.Invoke(this);
        base.ButtonClick();
    }
}
