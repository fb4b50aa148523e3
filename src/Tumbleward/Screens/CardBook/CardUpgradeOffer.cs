/*
 * Shows either a priced upgrade button or a maxed-out mark for one card. Show picks between them
 * and sets the price and whether it can be paid; while the component is enabled, balance changes
 * heard on the bus alter only the latter. Enabling runs Show again with the remembered card,
 * because changes go unheard while it is disabled.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Labels;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Screens.CardBook;

/// <summary>The price of a card's next level, or word that it has none.</summary>
public sealed class CardUpgradeOffer : Component
{
    private CardInstance? card;

    public required SceneObject MaxedOutObject { get; init; }
    public required PurchaseButtonStyler UpgradeButton { get; init; }

    /// <summary>Takes the price.</summary>
    public required LocalizedText UpgradeString { get; init; }

    /// <summary>With no card, shows neither.</summary>
    public void Show(CardInstance? card)
    {
        this.card = card;
        bool isUpgradable = card is not null && card.CardLevel < card.Card.GetMaxLevel();
        MaxedOutObject.SetActive(card is not null && !isUpgradable);
        UpgradeButton.SetActive(isUpgradable);
        if (card is null)
            return;

        // A card at its top level gets here too, with the button hidden. PriceOf caps its index at
        // the last price, so a level past the end of the list still finds one.
        int price = MainPanelPageSpellBook.PriceOf(card);
        UpgradeButton.Text = UpgradeString.Format(price);
        UpgradeButton.CanPurchase = SaveGameManager.Instance.SpellResources >= price;
    }

    protected override void OnEnabled()
    {
        CentralBus.Subscribe<SpellResourcesChanged>(OnSpellResourcesChanged);
        Show(card);
    }

    protected override void OnDisabled() => CentralBus.Unsubscribe<SpellResourcesChanged>(OnSpellResourcesChanged);

    // The save announces this balance before it stores it.
    private void OnSpellResourcesChanged(SpellResourcesChanged change) =>
        UpgradeButton.CanPurchase = card is not null && change.Resources >= MainPanelPageSpellBook.PriceOf(card);
}
