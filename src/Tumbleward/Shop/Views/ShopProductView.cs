/*
 * Binds one product to a set of interface parts and redraws them when the product reports a
 * change. Init lets go of the former product, subscribes to the new one, settles the style and
 * draws everything; later changes arrive through OnProductChanged, which keeps the reward views. A
 * tap goes through TryPurchase, and the product's success event is passed on as PurchaseSuccess.
 * The subscriptions last until Unbind, even while the card is hidden, whereas the button's handler
 * is attached only while the card is enabled.
 */
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Views;

/// <summary>A product's card: it shows the product as it is now, and buys it on a tap. It leaves out the parts that it is not given.</summary>
public class ShopProductView : Component
{
    /// <summary>
    /// Owned by this card: RebuildRewardLines destroys these views before it makes new ones.
    /// </summary>
    private readonly List<ShopProductRewardView> rewardViews = [];
    private ShopDisplayData? displayData;

    public event Action<ProductData>? PurchaseSuccess;

    public required Button PurchaseButton { get; init; }
    public required Label ProductPrice { get; init; }
    public Label? ProductName { get; init; }
    public Label? ProductDescription { get; init; }

    /// <summary>Shows the amount of the first reward line.</summary>
    public Label? ProductSingleQuantityText { get; init; }
    public Image? ProductImage { get; init; }

    public bool IsProductPriceColorableWhenCanAlwaysTryToBuy { get; init; } = true;
    public IReadOnlyList<Label> CanAlwaysTryToBuyColorableLabels { get; init; } = [];

    /// <summary>Enabled only while the button can be pressed.</summary>
    public Component? PurchasableAnimation { get; init; }

    public ITemplate<ShopProductRewardView>? ProductRewardInfoPrefab { get; init; }
    public SceneObject? ProductRewardInfoContainer { get; init; }

    public ShopPanelViewStyler? ShopPanelView { get; init; }
    public ShopProductLimitationView? LimitationView { get; init; }
    public ProductTimeLimitedOfferTimerView? TimeLimitedOfferTimer { get; init; }
    public UiRect? OverridableLayout { get; init; }

    public ProductData? ProductData { get; private set; }

    /// <summary>The style that goes with the product's state.</summary>
    protected ShopDisplayData? CurrentStyle =>
        ProductData is { DisabledDisplayData: { } disabled, IsOnDisabledState: true } ? disabled : displayData;

    /// <param name="style">Gives way to the product's own.</param>
    public virtual void Init(ProductData product, ShopDisplayData? style = null)
    {
        // Without this, a card that is given a second product would still react to the first one.
        Unbind();
        Bind(product);
        // Must be set before RefreshUI, which reads it through CurrentStyle.
        displayData = product.CustomDisplayData ?? style;
        SceneObject.Name = product.ProductID;
        RefreshUI(destroyPreviousState: true);
    }

    /// <summary>Lets go of the product. A card that was never active hears nothing of its own destruction.</summary>
    public virtual void Unbind()
    {
        // With no product bound there is nothing to release, so a second call does no harm.
        if (ProductData is not { } product)
            return;
        StopWatching(product);
        product.OnPurchaseSuccess -= OnPurchaseSuccess;
        ProductData = null;
    }

    public virtual void RefreshUI(bool destroyPreviousState)
    {
        if (ProductData is not { } product)
            return;

        ProductName?.Text = product.ProductName;
        ProductDescription?.Text = product.ProductDescription;
        ProductImage?.Sprite = product.ProductImage;
        // Takes the bare number of the first line, so rewards of 500 and 20 show "500"; a product
        // without rewards shows an empty text.
        ProductSingleQuantityText?.Text = product.Rewards is [var first, ..] ? $"{first.Amount}" : "";
        // A full rebuild is needed when the product is new, since the old views hold its
        // predecessor's lines. Otherwise the views stay and reread the lines they already have.
        if (destroyPreviousState)
            RebuildRewardLines(product);
        else
            rewardViews.ForEach(view => view.Refresh());

        if (CurrentStyle is { } style)
            ShopPanelView?.Style(style);
        ShowPrice(product, PurchaseButton, ProductPrice, PurchasableAnimation, LimitationView);
        ColorByPurchasability(product, ProductPrice, CanAlwaysTryToBuyColorableLabels);
        TimeLimitedOfferTimer?.Init(product);
        // Runs on each redraw, so a product that becomes hidden takes its card away, and one that
        // returns brings it back through the subscriptions that are still in place.
        RefreshVisibility();
    }

    /// <summary>
    /// Changes the width and keeps the height; a card without an overridable layout ignores the
    /// call.
    /// </summary>
    public void OverrideLayoutElementPreferredWidth(float width) =>
        OverridableLayout?.SizeDelta = OverridableLayout.SizeDelta with { X = width };

    /// <summary>
    /// Gets its button, label and other parts as arguments, so a derived card can draw a further
    /// price with the same rules.
    /// </summary>
    protected static void ShowPrice(
        ProductData product,
        Button button,
        Label price,
        Component? animation,
        ShopProductLimitationView? limitation
    )
    {
        button.Interactable = CanTry(product);
        animation?.Enabled = button.Interactable;
        price.Text = product.GetFormattedPriceOrLimitationText();
        limitation?.Init(product);
    }

    protected static void TryPurchase(ProductData? product)
    {
        // Checks again at the tap, because the product may have changed since the button was last
        // drawn.
        if (product is not null && CanTry(product))
            product.TryPurchase(() => Log.Info("onPurchaseFinishedSuccessfully"), () => Log.Info("onPurchaseFailed"));
    }

    protected void ColorByPurchasability(ProductData product, Label price, IReadOnlyList<Label> labels)
    {
        // A style without the alternative colours leaves the labels as they are. With them, the
        // warning colour marks a product that can be tried but not bought now, such as one whose
        // button stays pressable through CanAlwaysTryToBuy while CanBeBought is false.
        if (CurrentStyle is not { HasCanAlwaysTryToBuyAlternativeColors: true } style)
            return;

        // A card may be given another product, which must not inherit the warning colour.
        var color =
            product.CanAlwaysTryToBuy && !product.CanBeBought
                ? style.CanNotPurchaseTextColor
                : style.CanPurchaseTextColor;
        foreach (var label in labels)
            label.Color = color;
        if (IsProductPriceColorableWhenCanAlwaysTryToBuy)
            price.Color = color;
    }

    protected void Watch(ProductData product)
    {
        product.PurchasabilityChanged += OnProductChanged;
        product.OnPurchaseLimitationStateChanged += OnProductChanged;
    }

    /// <summary>
    /// Has to mirror Watch, event for event, or a released product would go on redrawing the card.
    /// </summary>
    protected void StopWatching(ProductData product)
    {
        product.PurchasabilityChanged -= OnProductChanged;
        product.OnPurchaseLimitationStateChanged -= OnProductChanged;
    }

    /// <summary>
    /// Virtual so that a card which is opened by other means can keep product changes from showing
    /// or hiding it.
    /// </summary>
    protected virtual void RefreshVisibility() => SetActive(ProductData is { IsProductHidden: false });

    /// <summary>
    /// Paired with the removal in OnDisabled, so that hiding and showing the card again does not
    /// make one tap buy twice.
    /// </summary>
    protected override void OnEnabled() => PurchaseButton.Clicked.Add(OnPurchaseClicked);

    protected override void OnDisabled() => PurchaseButton.Clicked.Remove(OnPurchaseClicked);

    protected override void OnDestroyed() => Unbind();

    /// <summary>
    /// Shared by the button's state and the purchase itself, so that both follow one rule.
    /// </summary>
    private static bool CanTry(ProductData product) => product.CanAlwaysTryToBuy || product.CanBeBought;

    private void Bind(ProductData product)
    {
        ProductData = product;
        Watch(product);
        product.OnPurchaseSuccess += OnPurchaseSuccess;
    }

    private void RebuildRewardLines(ProductData product)
    {
        rewardViews.ForEach(view => view.SceneObject.Destroy());
        // The list is emptied even when there is no prefab, so a later refresh does not touch
        // destroyed views.
        rewardViews.Clear();
        if (ProductRewardInfoPrefab is null)
            return;
        foreach (var line in product.Rewards)
        {
            var view = ProductRewardInfoPrefab.Instantiate(ProductRewardInfoContainer);
            view.Init(line);
            rewardViews.Add(view);
        }
    }

    private void OnPurchaseClicked() => TryPurchase(ProductData);

    /// <summary>
    /// The product is still the same one, so its reward views can be kept.
    /// </summary>
    private void OnProductChanged(ProductData product) => RefreshUI(destroyPreviousState: false);

    private void OnPurchaseSuccess(ProductData product) => PurchaseSuccess?.Invoke(product);
}
