/*
 * Brings the catalogue to life and stands between its products and their listeners, who can
 * subscribe here once instead of to each product. InitializeProducts runs once: it drops products
 * without an ID, gathers the rest from the sections into one list, initialises them and subscribes
 * a relay to their events. From then on OnFrame updates each product's state and then asks for a
 * layout rebuild, unless a visibility change came first. Until initialisation no product is
 * updated and ProductsOnDisplay is empty.
 */
using Tumbleward.Foundation.Base;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Management;

/// <summary>Starts the catalogue, keeps its products' states current and relays their events to the rest of the game.</summary>
public sealed partial class VelsorPurchaseShopManager : Singleton<VelsorPurchaseShopManager>
{
    private readonly List<ProductData> allProducts = [];
    /// <summary>
    /// Set by a product's visibility change and cleared by the next check in OnFrame, so several
    /// changes before that check hold back only one rebuild.
    /// </summary>
    private bool skipsNextLayout;

    public event Action? Initialized;
    public event Action? OnShopAccessibilityStateChanged;
    public event Action<ProductData>? PurchaseStarted;
    public event Action<ProductData>? PurchaseSucceeded;
    public event Action<ProductData>? PurchaseFailed;
    public event Action<ProductData, bool>? PurchaseFinished;
    public event Action<ProductData>? AttemptToTryAndBuyFailed;
    public event Action<ProductData>? PurchasabilityChanged;
    public event Action<ProductData>? VisibilityChanged;

    /// <summary>Raised in every frame but one in which a product has appeared or gone.</summary>
    public event Action? ShouldRebuildShopLayout;

    public required VelsorPurchasesShopConfig Config { get; init; }
    public required ILocalizationProvider LocalizationProvider { get; init; }

    public IReadOnlyList<ProductData> AllProducts => allProducts;

    /// <summary>Today's products of the sections that are drawn, hidden ones included.</summary>
    public IEnumerable<ProductData> ProductsOnDisplay =>
        IsInitialized
            ? Config
                .ShopSections.Where(section => !section.HideVisuals)
                .SelectMany(section => section.ProductsOnSection)
            : [];

    public bool IsInitialized { get; private set; }
    public bool IsShopAccessible => IsInitialized;

    /// <summary>Starts every product that a section may ever offer, so that a new day's draw works without a restart.</summary>
    public void InitializeProducts()
    {
        // A second run would add the products and their relays again, and each event would be
        // passed on twice.
        if (IsInitialized)
            return;

        foreach (var products in Config.ShopSections.SelectMany(section => section.ProductLists))
        {
            // For a plain section this is its own Products list, so a product without an ID
            // disappears from the section as well as from the catalogue.
            products.RemoveAll(LacksId);
            allProducts.AddRange(products);
        }
        allProducts.ForEach(product => product.Initialize());
        // Relays come after all products are initialised, so events raised during that step do not
        // reach this manager's listeners.
        allProducts.ForEach(AddRelays);
        LogForDebugging($"Initialized {allProducts.Count} products.");

        // Set before the events, so that handlers which check IsInitialized or read
        // ProductsOnDisplay already find the shop open.
        IsInitialized = true;
        LogForDebugging("Initialized.");
        Initialized?.Invoke();
        OnShopAccessibilityStateChanged?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;

        foreach (var product in allProducts)
            product.UpdateState();
        // Checked after the updates, so a change made in the loop above holds back this frame's
        // rebuild; one made between frames holds back the next.
        if (skipsNextLayout)
            skipsNextLayout = false;
        else
            ShouldRebuildShopLayout?.Invoke();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        allProducts.ForEach(RemoveRelays);
    }

    /// <summary>
    /// Serves as the filter for RemoveAll: true means that the product is dropped, and the error is
    /// logged on the way.
    /// </summary>
    private static bool LacksId(ProductData product)
    {
        if (product.ProductID.Length > 0)
            return false;
        Log.Error(
            $"[VelsorPurchasesShop] ID of product \"{product.Name}\" with name \"{product.ProductName}\" is null or empty. "
                + "Ensure a valid one is provided. Will ignore this product."
        );
        return true;
    }

    /// <summary>
    /// Uses named methods rather than lambdas, because RemoveRelays must pass an equal delegate for
    /// the removal to work. An event added here needs its counterpart there.
    /// </summary>
    private void AddRelays(ProductData product)
    {
        product.PurchaseStarted += InvokePurchaseStarted;
        product.OnPurchaseSuccess += InvokePurchaseSucceeded;
        product.OnPurchaseFailed += InvokePurchaseFailed;
        product.PurchaseFinished += InvokePurchaseFinished;
        product.PurchasabilityChanged += InvokePurchasabilityChanged;
        product.VisibilityChanged += OnProductVisibilityChanged;
        product.AttemptToTryAndBuyFailed += InvokeAttemptToTryAndBuyFailed;
    }

    private void RemoveRelays(ProductData product)
    {
        product.PurchaseStarted -= InvokePurchaseStarted;
        product.OnPurchaseSuccess -= InvokePurchaseSucceeded;
        product.OnPurchaseFailed -= InvokePurchaseFailed;
        product.PurchaseFinished -= InvokePurchaseFinished;
        product.PurchasabilityChanged -= InvokePurchasabilityChanged;
        product.VisibilityChanged -= OnProductVisibilityChanged;
        product.AttemptToTryAndBuyFailed -= InvokeAttemptToTryAndBuyFailed;
    }

    private void InvokePurchaseStarted(ProductData product) => PurchaseStarted?.Invoke(product);

    private void InvokePurchaseSucceeded(ProductData product) => PurchaseSucceeded?.Invoke(product);

    private void InvokePurchaseFailed(ProductData product) => PurchaseFailed?.Invoke(product);

    private void InvokePurchaseFinished(ProductData product, bool success) =>
        PurchaseFinished?.Invoke(product, success);

    private void InvokePurchasabilityChanged(ProductData product) => PurchasabilityChanged?.Invoke(product);

    private void InvokeAttemptToTryAndBuyFailed(ProductData product) => AttemptToTryAndBuyFailed?.Invoke(product);

    private void OnProductVisibilityChanged(ProductData product)
    {
        skipsNextLayout = true;
        VisibilityChanged?.Invoke(product);
    }

    internal void LogForDebugging(string message)
    {
        if (Config.AreDebugLogsActive)
            Log.Info($"[VelsorPurchasesShop] {message}");
    }
}
