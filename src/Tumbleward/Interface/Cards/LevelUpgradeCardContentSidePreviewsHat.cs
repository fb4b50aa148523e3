/*
 * Draws a card's changed sides into its previews, and plays down those whose value the level below
 * already changed by the same amount.
 */
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Interface.Cards;

/// <summary>A group of side previews, filled in order with the sides that a card changes.</summary>
public sealed class LevelUpgradeCardContentSidePreviewsHat : Component
{
    public required IReadOnlyList<UpgradeDiceSidePreview> SidePreviews { get; init; }

    public void Set(CardInstance card, List<SideChange> changes, LevelUpgradeCard.Style style)
    {
        // Stays null for other styles and at level 1, which has none below it; the comparison in
        // the loop is then false and each side keeps the given style.
        var levelBelow =
            style == LevelUpgradeCard.Style.AbsoluteUpgrade && card.CardLevel > 1
                ? card.Card.CreateCardInstance(card.CardLevel - 1, card.HeroInstance).GetAllSideChanges()
                : null;
        var changed = SideChange.ActualChangeIndices(changes);

        SidePreviews.ShowFirst(changed.Count);
        for (int shown = 0; shown < Math.Min(SidePreviews.Count, changed.Count); shown++)
        {
            int side = changed[shown];
            // With +2 at both levels the side is drawn as Absolute, without the highlight; +2
            // followed by +3 keeps AbsoluteUpgrade.
            bool isAsBefore = levelBelow?[side].GetValueDelta() == changes[side].GetValueDelta();
            SidePreviews[shown].Set(card, isAsBefore ? LevelUpgradeCard.Style.Absolute : style, side);
        }
    }
}
