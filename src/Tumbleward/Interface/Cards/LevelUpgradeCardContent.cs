using Tumbleward.Battle.DiceBoard;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Interface.Cards;

/// <summary>One of the pictures that a card can carry.</summary>
public abstract class LevelUpgradeCardContent : Component
{
    public abstract void SetCardContent(CardInstance card, LevelUpgradeCard.Style style);
}

/// <summary>The card's own icon.</summary>
public sealed class LevelUpgradeCardContentBasic : LevelUpgradeCardContent
{
    public required Image Icon { get; init; }

    public override void SetCardContent(CardInstance card, LevelUpgradeCard.Style style) =>
        Icon.Sprite = card.Card.Icon;
}

/// <summary>A new hero, with the die that would join the board.</summary>
public sealed class LevelUpgradeCardContentHero : LevelUpgradeCardContent
{
    public required DieStyler Die { get; init; }
    public required Image Portrait { get; init; }

    /// <summary>The die's sides laid flat, where the card has room for them.</summary>
    public IReadOnlyList<UpgradeDiceSidePreview> Sides { get; init; } = [];

    public override void SetCardContent(CardInstance card, LevelUpgradeCard.Style style)
    {
        var hero = SaveGameManager.Instance.TryGetAvailableHero(card.HeroConfig, out var saved)
            ? saved
            : card.HeroInstance;
        Portrait.Sprite = card.HeroConfig.Portrait;
        Die.Set(hero);
        foreach (var side in Sides)
            side.Set(hero);
    }
}

/// <summary>The one side that the card changes.</summary>
public sealed class LevelUpgradeCardContentSingleSide : LevelUpgradeCardContent
{
    public required UpgradeDiceSidePreview DiceSidePreview { get; init; }

    public override void SetCardContent(CardInstance card, LevelUpgradeCard.Style style) =>
        DiceSidePreview.Set(card, style, SideChange.ActualChangeIndices(card.GetAllSideChanges())[0]);
}

/// <summary>All the sides that the card changes, in the arrangement that suits their number.</summary>
public sealed class LevelUpgradeCardContentAllSides : LevelUpgradeCardContent
{
    public required LevelUpgradeCardContentSidePreviewsHat Hat6 { get; init; }
    public required LevelUpgradeCardContentSidePreviewsHat Hat3 { get; init; }
    public required LevelUpgradeCardContentSidePreviewsHat Hat2 { get; init; }

    public override void SetCardContent(CardInstance card, LevelUpgradeCard.Style style)
    {
        var changes = card.GetAllSideChanges();
        var hat = SideChange.ActualChangeIndices(changes).Count switch
        {
            < 3 => Hat2,
            3 => Hat3,
            _ => Hat6,
        };
        Hat2.SetActive(hat == Hat2);
        Hat3.SetActive(hat == Hat3);
        Hat6.SetActive(hat == Hat6);
        hat.Set(card, changes, style);
    }
}
