using Tumbleward.Engine.Localization;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Views;

/// <summary>The scrolling list of the shop's sections.</summary>
public sealed class ShopScreenView : Component
{
    private const float Top = 1;
    private const float Bottom = 0;

    private readonly List<ShopSectionView> shopSectionViews = [];
    private bool skipScrollUpdate;

    /// <summary>The frame in which the sections were last made; none before that.</summary>
    private long builtInFrame = -1;

    public required SceneObject SectionContainer { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public Signal OnPurchaseSuccess { get; } = new();
    public Signal OnPurchaseFailure { get; } = new();

    public bool IsShopScreenVisible => SceneObject.ActiveSelf;
    public IReadOnlyList<ShopSectionView> Sections => shopSectionViews;

    private static VelsorPurchaseShopManager Shop => VelsorPurchaseShopManager.Instance;

    public void Initialize() => Refresh(destroyPreviousState: true, refreshPosition: true);

    /// <summary>
    /// Builds the sections at the first visit. At a later one only a section that offers other products than before is
    /// built again, since building them all takes longer than a frame; the rest are shown as they are now once the view
    /// is enabled.
    /// </summary>
    public void Open()
    {
        if (builtInFrame < 0)
        {
            Initialize();
            return;
        }
        foreach (var section in shopSectionViews)
            section.RebuildIfOffersChanged();
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(ScrollToTopNextFrame());
    }

    public void Refresh(bool destroyPreviousState, bool refreshPosition) =>
        Refresh(destroyPreviousState, refreshPosition, isFresh: false);

    private void Refresh(bool destroyPreviousState, bool refreshPosition, bool isFresh)
    {
        if (destroyPreviousState)
            RebuildSections();
        else if (!isFresh)
            shopSectionViews.ForEach(section => section.RefreshSection(destroyPreviousState: false));

        if (refreshPosition && SceneObject.ActiveInHierarchy)
            StartRoutine(ScrollToTopNextFrame());
    }

    public void RebuildShopLayout() => Layout.Flush();

    /// <summary>Holds the list at its end until <see cref="AllowScrollUpdates"/>.</summary>
    public void ScrollToBottomAndSkipScrollUpdates()
    {
        GoToBottom();
        ScrollRect.Enabled = false;
        skipScrollUpdate = true;
    }

    public void AllowScrollUpdates()
    {
        ScrollRect.Enabled = true;
        skipScrollUpdate = false;
    }

    public void GoToBottom() => ScrollRect.VerticalPosition = Bottom;

    /// <summary>Scrolls until the target lies twice its own height below the top.</summary>
    public void SnapTo(UiRect target)
    {
        var content = ScrollRect.Content;
        float depth = content.WorldBounds.Max.Y - target.Position.Y;
        content.AnchoredPosition = content.AnchoredPosition with { Y = depth - 2 * target.Height };
    }

    public bool TryGet(ProductData product, [NotNullWhen(true)] out ShopProductView? card)
    {
        foreach (var section in shopSectionViews)
            if (section.TryGet(product, out card))
                return true;
        card = null;
        return false;
    }

    protected override void OnEnabled()
    {
        Shop.PurchaseSucceeded += OnPurchaseSucceeded;
        Shop.PurchaseFailed += OnPurchaseFailed;
        Shop.ShouldRebuildShopLayout += RebuildShopLayout;
        Locales.Changed += OnLocaleChanged;
        // Sections that were made as the view came on already show their products as they are.
        Refresh(destroyPreviousState: false, refreshPosition: true, builtInFrame == Time.FrameCount);
    }

    protected override void OnDisabled()
    {
        Locales.Changed -= OnLocaleChanged;
        if (VelsorPurchaseShopManager.InstanceOrNull is not { } shop)
            return;
        shop.PurchaseSucceeded -= OnPurchaseSucceeded;
        shop.PurchaseFailed -= OnPurchaseFailed;
        shop.ShouldRebuildShopLayout -= RebuildShopLayout;
    }

    private void RebuildSections()
    {
        builtInFrame = Time.FrameCount;
        shopSectionViews.ForEach(section => section.TakeDown());
        shopSectionViews.Clear();
        foreach (var section in Shop.Config.ShopSections)
        {
            if (section.HideVisuals || section.SectionViewPrefab?.Instantiate(SectionContainer) is not { } view)
                continue;
            view.Init(section);
            shopSectionViews.Add(view);
        }
    }

    private IEnumerator<Wait> ScrollToTopNextFrame()
    {
        yield return Wait.Frame;
        if (!skipScrollUpdate)
            ScrollRect.VerticalPosition = Top;
    }

    private void OnPurchaseSucceeded(ProductData product)
    {
        OnPurchaseSuccess.Invoke();
        Refresh(destroyPreviousState: false, refreshPosition: false);
    }

    private void OnPurchaseFailed(ProductData product) => OnPurchaseFailure.Invoke();

    private void OnLocaleChanged(Locale locale) => Refresh(destroyPreviousState: false, refreshPosition: false);
}
