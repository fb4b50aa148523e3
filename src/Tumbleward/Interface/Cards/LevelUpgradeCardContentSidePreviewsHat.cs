using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Interface.Cards;

/// <summary>A group of side previews, filled in order with the sides that a card changes.</summary>
public sealed class LevelUpgradeCardContentSidePreviewsHat : Component
{
    public required IReadOnlyList<UpgradeDiceSidePreview> SidePreviews { get; init; }

    public void Set(CardInstance card, IReadOnlyList<SideChange> changes, LevelUpgradeCard.Style style)
    {
        var levelBelow =
            style == LevelUpgradeCard.Style.AbsoluteUpgrade && card.CardLevel > 1
                ? card.Card.CreateCardInstance(card.CardLevel - 1, card.HeroInstance).GetAllSideChanges()
                : null;
        var changed = changes.Index().Where(side => side.Item.HasActualChange).ToList();

        SidePreviews.ShowFirst(changed.Count);
        foreach (var (preview, (side, change)) in SidePreviews.Zip(changed))
        {
            bool isAsBefore = levelBelow?[side].GetValueDelta() == change.GetValueDelta();
            preview.Set(card, isAsBefore ? LevelUpgradeCard.Style.Absolute : style, side);
        }
    }
}
