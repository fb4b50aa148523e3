using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Shop.Shortcuts;

/// <summary>The part of the buy-more popup that sells one currency.</summary>
public abstract class BuyMoreResourcesPopUpContent : Component
{
    public required CurrencyType CurrencyType { get; init; }

    /// <summary>Shows an offer that covers the need, and calls <paramref name="onComplete"/> when it has been bought.</summary>
    public abstract void Init(int quantityNeeded, Action onComplete, InventoryItemDataSO? blueprint);
}
