/*
 * Builds the heroes page from two stacked sections, one of playable cards and one of locked cards.
 * AddTo creates the page, asks Section for a titled grid twice, and hands each grid to a list
 * component together with the card template it is to use. No cards are created here; the lists
 * receive a Container and a WidgetTemplate for that. The two templates share the size and portrait
 * constants, so both kinds of card line up in the same three-column layout.
 */
using Tumbleward.Content.Menu;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Navigation;
using Tumbleward.Screens.HeroElements;
using Tumbleward.Screens.HeroLists;

namespace Tumbleward.Content.HeroScreens;

/// <summary>The heroes tab: a card for each playable hero, then a shadow for each one still to be won.</summary>
public static class HeroesPageLayout
{
    /// <summary>
    /// Section passes this width to both grids, and the cards size themselves with it, so cell and
    /// card stay equal. Three columns with two gaps of 28 take 3 * 320 + 2 * 28 = 1016.
    /// </summary>
    private const float CardWidth = 320;
    private const float CardHeight = 420;
    private const float PortraitSide = 240;
    /// <summary>
    /// The name plate starts at PortraitTop + PortraitSide - 14 = 252, while the portrait ends at
    /// 266, so the plate covers its lowest 14 units.
    /// </summary>
    private const float PortraitTop = 26;

    /// <summary>
    /// Elements attached with Following carry the hero-dependent parts (colour, portrait, name, XP,
    /// resource icon); the button gets them as one collection and the remaining parts as separate
    /// references.
    /// </summary>
    private static Template<HeroesPageHeroInstanceButton> PlayableCard =>
        Template.Of(root =>
        {
            var card = root.Size(CardWidth, CardHeight).Card(Palette.Neutral).Following(new HeroUIImageColor());
            // Both highlight and rays sit under this one group, so the button can switch the whole
            // upgrade shine through a single object.
            var shine = card.Group("Shine");
            shine.Highlight().Breathing();
            shine.Rays(CardWidth - 10, Palette.White).Top(0);
            card.Patch(Palette.Sheen, Plate.Round).Size(PortraitSide - 10).Top(PortraitTop + 8);
            card.Icon(side: PortraitSide).Top(PortraitTop).Following(new HeroUIImagePortrait());

            var plate = card.Panel().Inset(16, PortraitTop + PortraitSide - 14, 16, 30);
            plate.InkText(size: 44).StretchWidth(12).Top(8).Following(new HeroUITextName());
            var xp = plate.Bar(Palette.Neutral).Height(52).StretchWidth(40, 16).Bottom(16);
            xp.Caption.Following(new HeroUITextXp());
            xp.Icon(side: 76).Left(-34).Following(new HeroUIImageResource());

            // The element search belongs after the Following calls above, since it looks through
            // the children present at that moment. Inactive objects are included, so hidden
            // elements are found too. The arrow, dot and tutorial point are created after the
            // search.
            return root.Add(
                new HeroesPageHeroInstanceButton
                {
                    Button = root.AsButton((HeroesPageHeroInstanceButton it) => it.InvokeOnClick()).Silent(),
                    HeroElements = root.FindAllInChildren<HeroUIElementBase>(includeInactive: true),
                    XpProgressFill = xp.Fill,
                    CanBeUpgradedShine = shine.SceneObject,
                    CanBeUpgradedNotification = card.UpgradeArrow(),
                    GeneralNotification = card.NotificationDot().SceneObject,
                    TutorialPoint = card.Group("TutorialPoint").Size(0).At(70, -40),
                }
            );
        });

    /// <summary>
    /// No Following elements here: the button receives the portrait, labels and colour directly and
    /// is given a config rather than a hero instance.
    /// </summary>
    private static Template<HeroesPageHeroConfigButton> LockedCard =>
        Template.Of(root =>
        {
            // The card is 390 high, 30 less than a playable one; AddTo subtracts the same 30 for
            // the grid cells, so change both together.
            var card = root.Size(CardWidth, CardHeight - 30).Card(Palette.Locked);
            card.Patch(Palette.Sheen, Plate.Round).Size(PortraitSide - 10).Top(PortraitTop + 8);
            var portrait = card.Icon(side: PortraitSide).Top(PortraitTop);
            var plate = card.Well().Inset(16, PortraitTop + PortraitSide - 14, 16, 30);
            // Left without text because its label goes to the button along with the two unlock
            // string keys. The shop hint below has a fixed text, so only its holder is kept.
            var byLevel = Hint(plate, "icons/lock");
            var shards = plate.Group("Shards").Height(56).StretchWidth(44, 16);

            root.AsButton((HeroesPageHeroConfigButton it) => it.InvokeOnClick());
            return root.Add(
                new HeroesPageHeroConfigButton
                {
                    Image = portrait,
                    UnlocksAtLevelGo = byLevel.Holder,
                    UnlocksAtLabel = byLevel.Words,
                    UnlocksInShopGo = Hint(plate, "icons/shop", "Heroes.InShop").Holder,
                    AvailableWithShardsGo = shards.SceneObject,
                    Shards = shards.ShardProgressBar(iconSide: 90),
                    GeneralNotification = card.NotificationDot().SceneObject,
                    LockedPortraitColor = Palette.Well,
                    UnlockString = "Heroes.AtLevel",
                    UnlockWithChallengesString = "Heroes.WithChallenges",
                }
            );
        });

    public static HeroesPage AddTo(UiRect pages)
    {
        // The same PageID is used to create the page and to fill HeroesPage.ID below; the two must
        // agree.
        var page = pages.Page(MainPanelPage.PageID.Heroes);
        page.Backdrop(Palette.Well, Palette.SkyTop);
        var body = page.PageBody();
        var sections = body.ScrollList(gap: 40, padding: 30).Content;
        var playable = Section(sections, "Heroes.Yours", Palette.Danger, CardHeight);
        var locked = Section(sections, "Heroes.ToWin", Palette.Slate, CardHeight - 30);

        return page.Add(
            new HeroesPage
            {
                ID = MainPanelPage.PageID.Heroes,
                HeroesList = body.SceneObject,
                AvailableHeroesList = playable.Section.Add(
                    new HeroesPageHeroInstanceButtonsList { Container = playable.Cards, WidgetTemplate = PlayableCard }
                ),
                UnavailableHeroesList = locked.Section.Add(
                    new HeroesPageHeroConfigButtonsList { Container = locked.Cards, WidgetTemplate = LockedCard }
                ),
                UpgradeHeroTutorial = body.TutorialHand(TutorialIds.HeroUpgrade),
                EquipGearTutorial = body.TutorialHand(TutorialIds.GearEquip),
                MergeGearTutorial = body.TutorialHand(TutorialIds.GearMerge),
                UpgradeGearTutorial = body.TutorialHand(TutorialIds.GearUpgrade),
            }
        );
    }

    /// <summary>
    /// Returns two objects because the list component sits on the section, while its Container is
    /// the inner grid. The ribbon therefore stays outside the container that holds the cards.
    /// </summary>
    private static (SceneObject Section, SceneObject Cards) Section(
        UiRect list,
        LocalizedText title,
        Color color,
        float cardHeight
    )
    {
        var section = list.Column(gap: 52);
        section.Ribbon(title, color).Size(640, 116);
        var cards = section.Grid(columns: 3, CardWidth, cardHeight, gap: 28).With(it => it.AlignsShortRows = true);
        return (section.SceneObject, cards.SceneObject);
    }

    /// <summary>
    /// Builds an icon with a line of text beside it. The holder lets a caller show or hide the
    /// pair, and the label lets it change the words.
    /// </summary>
    private static (SceneObject Holder, Label Words) Hint(Plate plate, Sprite icon, LocalizedText text = default)
    {
        var hint = plate.Group("Hint");
        hint.Icon(icon, 66).Left(14);
        return (hint.SceneObject, hint.Text(text, 42).Inset(left: 86, top: 8, right: 12, bottom: 12));
    }
}
