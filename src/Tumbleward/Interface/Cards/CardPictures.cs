using Tumbleward.Progression.Cards;

namespace Tumbleward.Interface.Cards;

/// <summary>
/// The four pictures of a card, of which the one that explains it best is shown. A card shows one picture at a time and
/// a page may hold a dozen cards, so each picture is made the first time that it is wanted.
/// </summary>
public sealed class CardPictures : Component
{
    private readonly List<LevelUpgradeCardContent> made = [];
    private LevelUpgradeCardContentHero? heroContent;
    private LevelUpgradeCardContentSingleSide? singleSideContent;
    private LevelUpgradeCardContentAllSides? allSidesContent;
    private LevelUpgradeCardContentBasic? basicContent;

    public required Func<LevelUpgradeCardContentHero> MakeHeroContent { get; init; }
    public required Func<LevelUpgradeCardContentSingleSide> MakeSingleSideContent { get; init; }
    public required Func<LevelUpgradeCardContentAllSides> MakeAllSidesContent { get; init; }
    public required Func<LevelUpgradeCardContentBasic> MakeBasicContent { get; init; }

    public LevelUpgradeCardContentHero HeroContent => Made(ref heroContent, MakeHeroContent);
    public LevelUpgradeCardContentSingleSide SingleSideContent => Made(ref singleSideContent, MakeSingleSideContent);
    public LevelUpgradeCardContentAllSides AllSidesContent => Made(ref allSidesContent, MakeAllSidesContent);
    public LevelUpgradeCardContentBasic BasicContent => Made(ref basicContent, MakeBasicContent);

    public void Show(CardInstance card, LevelUpgradeCard.Style style) =>
        SetActiveContent(ContentFor(card, style), card, style);

    public void SetActiveContent(LevelUpgradeCardContent active, CardInstance card, LevelUpgradeCard.Style style)
    {
        foreach (var content in made)
            content.SetActive(content == active);
        active.SetCardContent(card, style);
    }

    /// <summary>A single-side card keeps its icon in the collection, where no side has been chosen for good.</summary>
    private static bool ShowsChosenSide(CardInstance card, LevelUpgradeCard.Style style) =>
        card is CardInstanceWithSideIndex && style != LevelUpgradeCard.Style.Absolute;

    private T Made<T>(ref T? content, Func<T> make)
        where T : LevelUpgradeCardContent
    {
        if (content is null)
        {
            content = make();
            made.Add(content);
        }
        return content;
    }

    private LevelUpgradeCardContent ContentFor(CardInstance card, LevelUpgradeCard.Style style) =>
        card.Card is CardNewHero ? HeroContent
        : card.Card.Icon is not null && !ShowsChosenSide(card, style) ? BasicContent
        : card.GetSideChangeCount() == 1 ? SingleSideContent
        : AllSidesContent;
}
