/*
 * Describes one card in a popup, in one of two layouts depending on whether the card has a bond
 * with another. The panel picks the layout and hands it the card and the page; the layout fills
 * itself in, along with its bond block if it has one. Its upgrade button forges through the page,
 * then opens the upgrade panel on top and fills the layout again with the hero's current instance
 * of the card.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Panels;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.CardBook;

/// <summary>The popup that tells all about a card of the spell book.</summary>
public sealed class SpellCardInfoPanel : PanelWithOpenCloseAnimation
{
    public required SpellCardInfoPanelDetails NoBoundDetails { get; init; }
    public required SpellCardInfoPanelDetails BoundDetails { get; init; }

    public void Init(CardInstance card, MainPanelPageSpellBook page)
    {
        // Both layouts are switched each time, since the previous card may have used the other
        // one. Only the layout in view is given the new card.
        bool isBond = BondCheck.Of(card.Card, card.HeroConfig) is not null;
        BoundDetails.SetActive(isBond);
        NoBoundDetails.SetActive(!isBond);
        (isBond ? BoundDetails : NoBoundDetails).Init(card, page);
    }
}

/// <summary>A card with its long description and the button that forges it.</summary>
public sealed class SpellCardInfoPanelDetails : Component
{
    private CardInstance? cardInstance;
    private MainPanelPageSpellBook? spellBookPanel;

    public required LevelUpgradeCard Card { get; init; }
    public required Label CardLongDescriptionText { get; init; }
    public required CardUpgradeOffer Offer { get; init; }

    /// <summary>Only in the layout for cards with a bond.</summary>
    public SpellCardInfoPanelBondBlock? BondBlock { get; init; }

    public void Init(CardInstance card, MainPanelPageSpellBook page)
    {
        (cardInstance, spellBookPanel) = (card, page);
        Card.Init(card, LevelUpgradeCard.Style.Absolute, interactable: false);
        CardLongDescriptionText.Text = card.Card.LocalizedLongDescription;
        Offer.Show(card);
        if (BondCheck.Of(card.Card, card.HeroConfig) is { } bond)
            BondBlock?.Init(card, bond);
    }

    public void OnUpgradeButtonClicked()
    {
        // TryForge says no while another forge runs, while the book is flipping or when resources
        // are short. With no page the result is null, which also differs from true and ends here.
        if (cardInstance is null || spellBookPanel?.TryForge(cardInstance) != true)
            return;
        if (!HeroManager.Instance.TryGetCardInstance(cardInstance.Card, out var upgraded))
            return;
        UiManager.Instance.ShowOverlay<SpellCardUpgradePanel>()?.Init(upgraded);
        // Fills in the instance just looked up, so the offer shows its price and the next click
        // pays for that instance.
        Init(upgraded, spellBookPanel);
    }
}

/// <summary>What a card becomes together with its partner, and whether the hero owns that partner.</summary>
public sealed class SpellCardInfoPanelBondBlock : Component
{
    private const float LockedAlpha = 0.5f;

    public required LevelUpgradeCard BondSpellCard { get; init; }
    public required Label Description { get; init; }
    public required Label Partner { get; init; }
    public required Image BondIcon { get; init; }
    public required SceneObject LockObject { get; init; }

    /// <summary>Takes the partner's title.</summary>
    public required LocalizedText PartnerString { get; init; }

    public void Init(CardInstance card, BondCheck bond)
    {
        var outcome = bond.Bond.GetCurrentBondOutcomeCard(card.HeroInstance);
        BondSpellCard.Init(outcome, LevelUpgradeCard.Style.Absolute, interactable: false);
        Description.Text = outcome.Card.LocalizedLongDescription;
        Partner.Localize(PartnerString, bond.OtherPart.LocalizedTitle);

        // The outcome above is shown even without the partner; then the icon fades to half alpha
        // and the lock appears. Both are set either way, so nothing lingers from the card shown
        // before.
        bool ownsPartner = card.HeroInstance.IsCardUnlocked(bond.OtherPart);
        BondIcon.Sprite = bond.Icon;
        BondIcon.Color = BondIcon.Color.WithAlpha(ownsPartner ? 1 : LockedAlpha);
        LockObject.SetActive(!ownsPartner);
    }
}
