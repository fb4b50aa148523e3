using Tumbleward.BattleContent.Cards;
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
        SetActiveContent(ContentFor(card), card, style);

    public void SetActiveContent(LevelUpgradeCardContent active, CardInstance card, LevelUpgradeCard.Style style)
    {
        foreach (var content in Contents)
            content.SetActive(content == active);
        active.SetCardContent(card, style);
    }

    private LevelUpgradeCardContent ContentFor(CardInstance card) =>
        card.Card is CardNewHero ? HeroContent
        : card.Card.Icon is not null ? BasicContent
        : card.GetSideChangeCount() == 1 ? SingleSideContent
        : AllSidesContent;
}
