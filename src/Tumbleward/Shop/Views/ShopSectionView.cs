using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Views;

/// <summary>
/// A title over one card for each product that shows. It hides while all of its products do, and makes its cards only
/// once it first shows.
/// </summary>
public class ShopSectionView : Component
{
    private readonly List<ShopProductView> productViews = [];

    // Kept, because a section may offer other products by the time it is taken down.
    private IReadOnlyList<ProductData> watched = [];

    /// <summary>The products that the cards were made for, in their order.</summary>
    private IReadOnlyList<ProductData> built = [];

    /// <summary>Whether the cards are made, which waits for the section to show.</summary>
    private bool hasCards;

    /// <summary>Whether the cards wait for <see cref="MakeWaitingCards"/> even while the section shows.</summary>
    public bool CardsWait { get; private set; }

    public required ShopSectionTitleView SectionTitle { get; init; }
    public required IReadOnlyList<SceneObject> ProductsContainers { get; init; }

    /// <summary>At 0 the first container takes every card.</summary>
    public int MaxProductsPerContainer { get; init; } = 3;

    public ShopSectionData? SectionData { get; private set; }
    public IReadOnlyList<ShopProductView> ProductViews => productViews;

    /// <summary>How many cards the containers hold.</summary>
    private int Fitting =>
        MaxProductsPerContainer > 0 ? MaxProductsPerContainer * ProductsContainers.Count : int.MaxValue;

    /// <param name="cardsWait">
    /// Whether the section is built without its cards, which <see cref="MakeWaitingCards"/> makes later, as a section
    /// that lies out of sight is.
    /// </param>
    public void Init(ShopSectionData section, bool cardsWait = false)
    {
        StopWatching();
        SectionData = section;
        CardsWait = cardsWait;
        RefreshSection(destroyPreviousState: true);
        Watch([.. section.ProductsOnSection]);
    }

    public void MakeWaitingCards()
    {
        if (!CardsWait)
            return;
        CardsWait = false;
        RefreshSection(destroyPreviousState: false);
    }

    /// <summary>Makes the cards again, and watches the products anew, if the section offers others now.</summary>
    public void RebuildIfOffersChanged()
    {
        if (SectionData is { } section && !section.ProductsOnSection.SequenceEqual(hasCards ? built : watched))
            Init(section, CardsWait);
    }

    /// <summary>Lets go of the products, and destroys the section.</summary>
    public void TakeDown()
    {
        StopWatching();
        DestroyPreviousState();
        SceneObject.Destroy();
    }

    public virtual void RefreshSection(bool destroyPreviousState)
    {
        if (SectionData is not { } section)
        {
            Log.Error("ShopSectionView: Section data not initialized, call Init");
            return;
        }

        if (destroyPreviousState)
            DestroyPreviousState();
        bool shows = section.HasAtLeastOneVisibleProductOnSection();
        if (hasCards)
        {
            productViews.ForEach(card => card.RefreshUI(destroyPreviousState: false));
            MakeShownCards(section);
        }
        else if (shows && !CardsWait)
        {
            InitSection(section);
        }

        if (SectionTitle.SceneObject.ActiveSelf)
            SectionTitle.Refresh(TitleOf(section), section.SectionDisplayData);
        SetActive(shows);
    }

    public bool TryGet(ProductData product, [NotNullWhen(true)] out ShopProductView? card) =>
        (card = productViews.Find(view => view.ProductData == product)) is not null;

    protected virtual string TitleOf(ShopSectionData section) => section.SectionName;

    protected override void OnDestroyed() => StopWatching();

    private void InitSection(ShopSectionData section)
    {
        built = [.. section.ProductsOnSection];
        hasCards = true;
        if (built.Count > Fitting)
            Log.Error(
                $"Not enough containers to fit {built.Count} products. {built.Count - Fitting} products can not be shown."
            );
        MakeShownCards(section);
    }

    /// <summary>
    /// Makes the cards that are still missing for the products that show. A product that brings its own card is given
    /// it at once, since such a card may show while its product is hidden; the section's own cards show only while
    /// their products do, so theirs wait.
    /// </summary>
    private void MakeShownCards(ShopSectionData section)
    {
        int made = 0;
        for (int i = 0; i < Math.Min(built.Count, Fitting); i++)
        {
            var product = built[i];
            if (made < productViews.Count && productViews[made].ProductData == product)
            {
                made++;
                continue;
            }
            if (product.IsProductHidden && product.CustomProductPrefab is null)
                continue;
            if (MakeCard(section, product, i, made) is not { } card)
                continue;
            productViews.Insert(made++, card);
        }
    }

    /// <summary>
    /// Makes the card of the product at <paramref name="index"/>, and puts it before the cards of the products that
    /// follow it there.
    /// </summary>
    private ShopProductView? MakeCard(ShopSectionData section, ProductData product, int index, int madeBefore)
    {
        int container = MaxProductsPerContainer > 0 ? index / MaxProductsPerContainer : 0;
        var parent = ProductsContainers[container];
        if (section.CardOf(product)?.Instantiate(parent) is not { } card)
            return null;
        for (int i = madeBefore; i < productViews.Count; i++)
        {
            if (productViews[i].SceneObject.Parent != parent)
                continue;
            card.SceneObject.SiblingIndex = productViews[i].SceneObject.SiblingIndex;
            break;
        }
        card.Init(product, section.SectionDisplayData);
        return card;
    }

    private void DestroyPreviousState()
    {
        foreach (var card in productViews)
        {
            card.Unbind();
            card.SceneObject.Destroy();
        }
        productViews.Clear();
        hasCards = false;
    }

    private void Watch(IReadOnlyList<ProductData> products)
    {
        watched = products;
        foreach (var product in watched)
        {
            product.PurchasabilityChanged += OnProductChanged;
            product.OnPurchaseLimitationStateChanged += OnProductChanged;
        }
    }

    private void StopWatching()
    {
        foreach (var product in watched)
        {
            product.PurchasabilityChanged -= OnProductChanged;
            product.OnPurchaseLimitationStateChanged -= OnProductChanged;
        }
        watched = [];
    }

    private void OnProductChanged(ProductData product) => RefreshSection(destroyPreviousState: false);
}

/// <summary>A section whose title is in the player's language.</summary>
public class LocalizedShopSectionView : ShopSectionView
{
    protected override string TitleOf(ShopSectionData section) =>
        section is LocalizedShopSectionData localized ? localized.LocalizedSectionName : section.SectionName;
}
