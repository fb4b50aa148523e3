/*
 * Turns a failed payment into an offer of the missing amount. Callers such as
 * TalismanManager.UnlockSlot find the balance short themselves and then call in; failed shop
 * purchases arrive through an event. Either way the popup gets the shortfall, and two signals tell
 * listeners when it is shown and hidden.
 */
using Tumbleward.Foundation.Base;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Inventory;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Shortcuts;

namespace Tumbleward.Progression.Shortcuts;

/// <summary>Opens the buy-more popup when the player tries to pay with more than they have.</summary>
public sealed class EconomyShortcutsManager : Singleton<EconomyShortcutsManager>
{
    public Signal OnShortcutShown { get; } = new();
    public Signal OnShortcutHidden { get; } = new();

    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>A currency that cannot be bought opens nothing.</summary>
    /// <param name="blueprint">Which blueprint is short, when it is blueprints; the whole cost is then offered.</param>
    public void TriedBuyingWithMissingCurrency(
        CurrencyType currencyType,
        int cost,
        Action? onComplete = null,
        InventoryItemDataSO? blueprint = null
    )
    {
        // Null marks a currency with no offer, while 0 makes the shortfall the whole cost: 100
        // gems with 60 owned asks for 40, but 30 blueprints ask for 30.
        int? owned = currencyType switch
        {
            CurrencyType.Coin => Save.Coins,
            CurrencyType.Gem => Save.Gems,
            CurrencyType.Ticket => Save.Tickets,
            CurrencyType.SpellResource => Save.SpellResources,
            CurrencyType.Blueprint => 0,
            _ => null,
        };
        // The currency is tested first, so an unsupported one never opens the overlay.
        if (owned is null || UiManager.Instance.ShowOverlay<BuyMoreResourcesPopUpOverlay>() is not { } popup)
            return;

        popup.OnShortcutHidden.Add(SendOnShortcutHiddenEvent);
        // Listeners run before the popup receives its amounts.
        OnShortcutShown.Invoke();
        popup.InitMoreResources(currencyType, cost - owned.Value, onComplete, blueprint);
    }

    public void SendOnShortcutHiddenEvent() => OnShortcutHidden.Invoke();

    /// <summary>
    /// Replaces the balance rather than adding to it.
    /// </summary>
    public void SetGold(int coins) => Save.Coins = coins;

    public void SetGems(int gems) => Save.Gems = gems;

    protected override void OnStarted() =>
        VelsorPurchaseShopManager.Instance.AttemptToTryAndBuyFailed += ShowPopUpFromStore;

    private void ShowPopUpFromStore(ProductData product)
    {
        // Products priced in another currency open nothing here.
        if (product.InGameCurrencyId == CurrencyIds.Gem)
            TriedBuyingWithMissingCurrency(CurrencyType.Gem, product.InGameCurrencyCost);
    }
}
