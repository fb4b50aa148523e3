using Tumbleward.Progression.Cards;

namespace Tumbleward.Interface.Cards;

/// <summary>The four pictures of a card, of which the one that explains it best is shown.</summary>
public sealed class CardPictures : Component
{
    public required LevelUpgradeCardContentHero HeroContent { get; init; }
    public required LevelUpgradeCardContentSingleSide SingleSideContent { get; init; }
    public required LevelUpgradeCardContentAllSides AllSidesContent { get; init; }
    public required LevelUpgradeCardContentBasic BasicContent { get; init; }

    public IReadOnlyList<LevelUpgradeCardContent> Contents =>
        [HeroContent, SingleSideContent, AllSidesContent, BasicContent];

    public void Show(CardInstance card, LevelUpgradeCard.Style style) =>
        SetActiveContent(ContentFor(card, style), card, style);

    public void SetActiveContent(LevelUpgradeCardContent active, CardInstance card, LevelUpgradeCard.Style style)
    {
        foreach (var content in Contents)
            content.SetActive(content == active);
        active.SetCardContent(card, style);
    }

    /// <summary>A single-side card keeps its icon in the collection, where no side has been chosen for good.</summary>
    private static bool ShowsChosenSide(CardInstance card, LevelUpgradeCard.Style style) =>
        card is CardInstanceWithSideIndex && style != LevelUpgradeCard.Style.Absolute;

    private LevelUpgradeCardContent ContentFor(CardInstance card, LevelUpgradeCard.Style style) =>
        card.Card is CardNewHero ? HeroContent
        : card.Card.Icon is not null && !ShowsChosenSide(card, style) ? BasicContent
        : card.GetSideChangeCount() == 1 ? SingleSideContent
        : AllSidesContent;
}
