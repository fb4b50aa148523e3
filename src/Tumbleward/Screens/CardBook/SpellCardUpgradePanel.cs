/*
 * Presents the upgrade texts of a card and, if it has a bond, of the bond's current outcome. Init
 * picks each text by the level its card has at that moment, so it has to be given the instance
 * that already holds the new level.
 */
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Panels;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Screens.CardBook;

/// <summary>Shows what a card's new level has given, to the card and to its bond.</summary>
public sealed class SpellCardUpgradePanel : PanelBase
{
    public required LevelUpgradeCard Card { get; init; }
    public required Label UpgradeText { get; init; }
    public required SceneObject BondedUpgrade { get; init; }
    public required Image BondedUpgradeIcon { get; init; }
    public required Label BondUpgradeText { get; init; }

    public void Init(CardInstance card)
    {
        Card.Init(card, LevelUpgradeCard.Style.Absolute, interactable: false);
        UpgradeText.Text = card.Card.GetUpgradeText(card.CardLevel);

        var bond = BondCheck.Of(card.Card, card.HeroConfig);
        BondedUpgrade.SetActive(bond is not null);
        // Without a bond the block is hidden and keeps its old icon and text.
        if (bond is null)
            return;
        var outcome = bond.Bond.GetCurrentBondOutcomeCard(card.HeroInstance);
        BondedUpgradeIcon.Sprite = bond.Icon;
        BondUpgradeText.Text = outcome.Card.GetUpgradeText(outcome.CardLevel);
    }
}
