/*
 * Puts one card, or an empty place, on a page and passes its clicks on. Set shows the card and has
 * the offer priced; Refresh only prices it again. The upgrade button forges through the page
 * directly, while a click on the card opens the popup, which is handed the same page to forge
 * through.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Screens.CardBook;

/// <summary>The place of one card on a page, with the button that forges it.</summary>
public sealed class SpellBookSlot : Component
{
    public required LevelUpgradeCard SpellCard { get; init; }
    public required CardUpgradeOffer Offer { get; init; }

    /// <summary>None while the hero does not own the card.</summary>
    public CardInstance? Card { get; private set; }

    /// <summary>
    /// Searched for at each use, so the slot has to sit beneath the page in the scene; without one,
    /// clicks do nothing.
    /// </summary>
    private MainPanelPageSpellBook? SpellBookPanel => SceneObject.FindInParents<MainPanelPageSpellBook>();

    public void Set(CardInstance? card)
    {
        Card = card;
        SpellCard.SetActive(card is not null);
        if (card is not null)
        {
            // An ultimate shows the casts left in the save, so 3 stored casts give 3; other cards
            // count as 1.
            int casts =
                card.Card is CardConfigUltimate
                    ? SaveGameManager.Instance.GetAvailableConsumableSpells(card.Card.Title)
                    : 1;
            SpellCard.Init(card, LevelUpgradeCard.Style.Absolute, interactable: true, totalCards: casts);
        }
        Refresh();
    }

    public void Refresh() => Offer.Show(Card);

    public void OnUpgradeButtonClicked()
    {
        if (Card is not null)
            SpellBookPanel?.TryForge(Card);
    }

    protected override void OnCreated() => SpellCard.Clicked.Add(_ => OnSlotButtonClick());

    private void OnSlotButtonClick()
    {
        if (Card is not null && SpellBookPanel is { } page)
            UiManager.Instance.ShowOverlay<SpellCardInfoPanel>()?.Init(Card, page);
    }
}
