/*
 * Lays out the spell book page: a cover with a header and room for sheets, and a column of
 * bookmarks beside it. AddTo builds the fixed pieces and gives SpellBook the Sheet and Bookmark
 * templates together with the objects meant to hold their copies. A sheet is a grid with one Slot
 * per card of a hero, and a slot stacks a small card on a placeholder above an upgrade offer.
 * UpgradeOffer also serves the card popup, so a change to it shows in both places.
 */
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Menu;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Navigation;
using Tumbleward.Screens.CardBook;

namespace Tumbleward.Content.CardBook;

/// <summary>The cards tab: a bound book with its bookmarks down the right edge.</summary>
public static class SpellBookLayout
{
    /// <summary>
    /// The cover stops this far from the right edge. Bookmarks are 150 wide and stand 12 from that
    /// edge, so 162 - 104 = 58 of their width falls within the cover. Their icons end at 12 + 12 +
    /// 78 = 102, just clear of it.
    /// </summary>
    private const float BookmarkRoom = 104;
    /// <summary>
    /// Brings the small card from 240 x 350 to about 211 x 308. That covers the placeholder of 200
    /// x 294 and still fits a grid cell 220 wide.
    /// </summary>
    private const float CardScale = 0.88f;

    private static Template<CardCollectionSheet> Sheet =>
        Template.Of(root =>
        {
            // The pivot is the middle of the left edge, so a turn or a horizontal scale of the
            // sheet leaves that edge in place, as at a book's spine.
            var paper = root.Stretch().Panel().Pivoted(0, 0.5f);
            var grid = paper.Grid(columns: 4, cellWidth: 220, cellHeight: 408, gap: 6).AtY(-8);
            return root.Add(
                new CardCollectionSheet
                {
                    Paper = paper.SceneObject,
                    Slots = [.. Enumerable.Range(0, SpellBookHeroInfo.CardsPerHero).Select(_ => Slot(grid))],
                    Shade = paper.Patch(Palette.Ink.WithAlpha(0), radius: 40),
                }
            );
        });

    private static Template<SpellBookBookmark> Bookmark =>
        Template.Of(root =>
        {
            var tab = root.Size(150, 112).Panel(Palette.Slate).Rounded(30).Named("Bookmark");
            return root.Add(
                new SpellBookBookmark
                {
                    Background = tab,
                    CurrentIndicator = tab.Highlight().Hidden().SceneObject,
                    Icon = tab.Icon(side: 78).Right(12),
                    IsNewIndicator = tab.NotificationDot().SceneObject,
                    Button = tab.AsButton(new Button { GreysOut = false })
                        .OnClick((SpellBookBookmark it) => it.OnClick()),
                }
            );
        });

    public static void AddTo(UiRect pages)
    {
        var page = pages.Page(MainPanelPage.PageID.SpellBook);
        page.Sky();
        var body = page.PageBody();
        var bookmarks = body.Column(gap: 12).Named("Bookmarks").Top(70).Right(12);
        var cover = body.Card(Palette.Premium).Named("Book").Inset(10, 10, BookmarkRoom, 44);
        cover.BlocksPointer = true;
        // The page component is added further down, so the handler looks it up at the time of the
        // swipe and not while the layout is being built.
        cover
            .SceneObject.Add(new DragArea())
            .Swiped.Add(way => cover.Owner<MainPanelPageSpellBook>().SwipeHandler(way));
        page.Add(
            new MainPanelPageSpellBook
            {
                ID = MainPanelPage.PageID.SpellBook,
                AnalyticsId = "spell_book",
                HeroInfo = Header(cover),
                SpellBook = cover.SceneObject.Add(
                    new SpellBook
                    {
                        SheetTemplate = Sheet,
                        BookmarkTemplate = Bookmark,
                        SheetSpawn = cover.Group("Sheets").Inset(18, 178, 18, 34).SceneObject,
                        BookmarkSpawn = bookmarks.SceneObject,
                    }
                ),
            }
        );
    }

    /// <summary>The button that buys a card's next level, and the tag that takes its place at the last.</summary>
    internal static CardUpgradeOffer UpgradeOffer<TOwner>(
        this ISceneNode parent,
        LocalizedText price,
        float textSize,
        Action<TOwner> onClick
    )
        where TOwner : Component
    {
        // The button and the maxed-out tag are both built in this frame, and CardUpgradeOffer gets
        // both to choose from. The button stretches with the frame, so callers size the returned
        // offer: 560 x 140 in the popup, 190 x 80 in a slot.
        var frame = parent.Group("Offer");
        var button = frame.Button(Palette.Confirm).OnClick(onClick).Named("Forge").Stretch();
        var caption = button.Text(size: textSize).StretchWidth(16).AtY(6);
        return frame.SceneObject.Add(
            new CardUpgradeOffer
            {
                UpgradeString = price,
                UpgradeButton = button.SceneObject.Add(new PurchaseButtonStyler { TextLabel = caption }),
                MaxedOutObject = frame.Badge("SpellBook.Maxed", Palette.Slate).SceneObject,
            }
        );
    }

    private static SpellBookHeroInfo Header(Plate cover)
    {
        var header = cover.Group("Header").Height(150).Top(16);
        // The bar takes 44 + 380 = 424 from the right. The name's right margin of 440 therefore
        // keeps 16 clear of it, and its left margin of 180 clears the portrait, which ends at 162.
        var bar = header.Bar(Palette.Slate).Size(380, 62).Right(44);
        return header.SceneObject.Add(
            new SpellBookHeroInfo
            {
                Portrait = header.Disc(Palette.Well, 132).Left(30).Icon(side: 118).AtY(6),
                HeroName = header.Text(size: TextSize.Large).Aligned(Alignment.Left).StretchWidth(180, 440),
                CardProgressBar = bar.Fill,
                CardProgressText = bar.Caption,
            }
        );
    }

    private static SpellBookSlot Slot(GridLayout grid)
    {
        var slot = grid.Group("Slot");
        var place = slot.Patch(Palette.PaperShade, radius: 34).Size(200, 294).Top(16);
        place.Icon("icons/question", 96).Tinted(Palette.White.WithAlpha(0.35f));

        var card = place.SmallSpellCard().CountingUltimates();
        (card.TargetScale, card.ClickScale, card.Info.IsSpellBookLayout) = (new(CardScale), false, true);
        // Mind the sides: the left objects hang over the card's right edge and the right objects
        // over its left edge. Both are children of the scaling object, so they follow the card's
        // scale.
        card.Info.BondingLeftObjects.Add(card.ScalingObject.Icon("badges/bond", 72).Top(120).Right(-10).SceneObject);
        card.Info.BondingRightObjects.Add(card.ScalingObject.Icon("badges/bond", 72).Top(120).Left(-10).SceneObject);

        var offer = slot.UpgradeOffer("SpellBook.Price", 40, (SpellBookSlot it) => it.OnUpgradeButtonClicked());
        return slot.SceneObject.Add(new SpellBookSlot { SpellCard = card, Offer = offer.Size(190, 80).Bottom(2) });
    }
}
