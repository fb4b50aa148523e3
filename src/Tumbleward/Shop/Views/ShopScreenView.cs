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

    /// <summary>When the list last came on, as the real time of that frame; cards made later move as if made then.</summary>
    private float shownAt;

    /// <summary>Whether sections were built with their cards waiting, and those in sight are still to be made.</summary>
    private bool seeksSight;

    /// <summary>Whether the sections and cards have been asked to be built ahead of the first visit.</summary>
    private bool isBuiltAhead;

    public required SceneObject SectionContainer { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public Signal OnPurchaseSuccess { get; } = new();
    public Signal OnPurchaseFailure { get; } = new();

    public bool IsShopScreenVisible => SceneObject.ActiveSelf;
    public IReadOnlyList<ShopSectionView> Sections => shopSectionViews;

    private static VelsorPurchaseShopManager Shop => VelsorPurchaseShopManager.Instance;

    public void Initialize() => Refresh(destroyPreviousState: true, refreshPosition: true);

    /// <summary>
    /// Builds the sections at the first visit, with the cards of those in sight; the cards below them are made one
    /// section at each frame after that, since making every card at once takes longer than a frame. At a later visit
    /// only a section that offers other products than before is built again; the rest are shown as they are now once
    /// the view is enabled.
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

    /// <summary>
    /// Each section's template, and the template of each card that the products it always offers show now, until the
    /// first visit builds them; once only, so that what a visit did not take is not built again. The products that a
    /// section draws for the day are left alone, since drawing them takes from the game's random numbers, which a
    /// battle after would then find elsewhere. The offers that change by the visit are shown as they are then, only
    /// some of these left unused.
    /// </summary>
    public IEnumerable<ITemplate<object>> TemplatesAhead()
    {
        if (isBuiltAhead)
            yield break;
        isBuiltAhead = true;
        foreach (var section in Shop.Config.ShopSections)
        {
            if (section.HideVisuals || section.SectionViewPrefab is not { } view)
                continue;
            if (builtInFrame >= 0)
                yield break;
            yield return view;
            foreach (var product in section.Products)
            {
                if (product.IsProductHidden && product.CustomProductPrefab is null)
                    continue;
                if (builtInFrame >= 0)
                    yield break;
                if (section.CardOf(product) is { } card)
                    yield return card;
            }
        }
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
        MakeAllWaitingCards();
        GoToBottom();
        ScrollRect.Enabled = false;
        skipScrollUpdate = true;
    }

    public void AllowScrollUpdates()
    {
        ScrollRect.Enabled = true;
        skipScrollUpdate = false;
    }

    public void GoToBottom()
    {
        MakeAllWaitingCards();
        ScrollRect.VerticalPosition = Bottom;
    }

    /// <summary>Scrolls until the target lies twice its own height below the top.</summary>
    public void SnapTo(UiRect target)
    {
        var content = ScrollRect.Content;
        float depth = content.WorldBounds.Max.Y - target.Position.Y;
        content.AnchoredPosition = content.AnchoredPosition with { Y = depth - 2 * target.Height };
    }

    public bool TryGet(ProductData product, [NotNullWhen(true)] out ShopProductView? card)
    {
        MakeAllWaitingCards();
        foreach (var section in shopSectionViews)
            if (section.TryGet(product, out card))
                return true;
        card = null;
        return false;
    }

    protected override void OnEnabled()
    {
        shownAt = Time.RealNow;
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

    /// <summary>
    /// Makes the cards in sight once the list has come on with its new sections, and after that, at each frame, those
    /// of the first section that waits.
    /// </summary>
    protected override void OnFrame()
    {
        if (seeksSight)
            MakeCardsInSight();
        else if (builtInFrame != Time.FrameCount && shopSectionViews.Find(section => section.CardsWait) is { } section)
            MakeWaitingCards(section);
    }

    /// <summary>For sections built during this frame's callbacks, after its own turn came.</summary>
    protected override void OnLateFrame()
    {
        if (seeksSight)
            MakeCardsInSight();
    }

    /// <summary>
    /// Makes every section, and the cards of the first. While the list shows, those of the others wait: the cards in
    /// sight are made later in the same frame, once the list has come on and can be laid out.
    /// </summary>
    private void RebuildSections()
    {
        builtInFrame = Time.FrameCount;
        shopSectionViews.ForEach(section => section.TakeDown());
        shopSectionViews.Clear();
        // Out of sight, nothing is laid out to tell which cards show first.
        bool cardsWait = seeksSight = SceneObject.ActiveInHierarchy;
        foreach (var section in Shop.Config.ShopSections)
        {
            if (section.HideVisuals || section.SectionViewPrefab?.Instantiate(SectionContainer) is not { } view)
                continue;
            view.Init(section, cardsWait: cardsWait && shopSectionViews.Count > 0);
            shopSectionViews.Add(view);
        }
    }

    /// <summary>
    /// Makes the waiting cards of the sections from the top of the list down to the first that begins below its view:
    /// the list is laid out before each section that shows, to learn where that section begins.
    /// </summary>
    private void MakeCardsInSight()
    {
        seeksSight = false;
        float viewBottom = ScrollRect.Rect.WorldBounds.Min.Y;
        foreach (var section in shopSectionViews)
        {
            if (!section.SceneObject.ActiveSelf)
                continue;
            Layout.Flush();
            if (UiRect.Of(section).WorldBounds.Max.Y <= viewBottom)
                return;
            MakeWaitingCards(section);
        }
    }

    private void MakeWaitingCards(ShopSectionView section)
    {
        using var _ = Time.ComeOnAsOf(shownAt);
        section.MakeWaitingCards();
    }

    private void MakeAllWaitingCards() => shopSectionViews.ForEach(MakeWaitingCards);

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
