/*
 * Builds the hero page and wires its parts to the HeroPage component and its helpers. Build stacks
 * a scene on top, a desk below it and a footer at the bottom, calling one method for each larger
 * piece. The figure and attack cards form the hero tab, the armoury and collection form the gear
 * tab, and both sets are built in the same space for the page to switch between. Pieces that
 * depend on the hero carry a HeroUIElementBase, added with Following, and these are gathered for
 * the styler once the layout stands.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Content.Battlefield;
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Gear;
using Tumbleward.Content.GearScreens;
using Tumbleward.Content.Menu;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;
using Tumbleward.Screens.Equipping;
using Tumbleward.Screens.HeroDetails;
using Tumbleward.Screens.HeroElements;

namespace Tumbleward.Content.HeroScreens;

/// <summary>
/// A hero's page. The hero stands in a scene of its own over the die's sides and the three attacks; on the gear tab the
/// die takes the hero's place between the slots, over the collection.
/// </summary>
public static class HeroPageLayout
{
    /// <summary>
    /// Also the top inset of the desk, so the desk starts where the scene ends.
    /// </summary>
    private const float SceneHeight = 960;

    /// <summary>How far below the top of the scene its standing spot lies.</summary>
    private const float GroundLine = 856;
    private const float FigureSide = 620;
    private const float SlotSide = 164;
    /// <summary>
    /// Also the bottom inset of the desk, which keeps its contents clear of the footer.
    /// </summary>
    private const float FooterHeight = 190;

    public static Template<HeroPage> Overlay => Template.Of(Build);

    private static HeroPage Build(SceneObject root)
    {
        var fade = root.FullScreen();
        root.Backdrop(Palette.Slate, Palette.Well);
        var scene = root.Icon().Named("Scene").StretchWidth().Height(SceneHeight).Top();
        var figure = Figure(scene);
        var armoury = scene.Group("Armoury");
        var die = Die(armoury);
        var slots = Slots(armoury);

        // The name, like the die's sides and the power score, hangs outside both tabs' content, so
        // switching tabs leaves it in place.
        var header = root.Group("Name").Height(116).Top(MenuLayout.HeaderHeight - 6);
        var (left, right) = NameAndArrows(header);

        var desk = root.Group("Desk").Inset(top: SceneHeight, bottom: FooterHeight);
        // A strip over the seam between scene and desk: of its 30 pixels, 14 lie above the desk's
        // top edge and 16 below. It takes the hero's colour.
        desk.Panel().Height(30).StretchWidth(-20).Top(-14).Following(new HeroUIImageColor());
        var sides = desk.Group("Sides").Height(132).Top(62).SideGrid(count: 6, columns: 6, side: 132, gap: 30);
        var attacks = desk.Row().Bottom(12);
        // The cards are made at once, in the order of AttackKinds.All, which is also their order
        // in the row.
        DiceUpgradeCard[] cards = [.. AttackKinds.All.Select(type => attacks.AttackCard(type))];
        var collection = Collection(desk);
        var (power, powerChange) = Power(desk);

        var footer = root.Well()
            .Named("Footer")
            .Rounded(0)
            .Height(FooterHeight)
            .StretchWidth(-10)
            .Bottom(-Surfaces.FineLine);
        footer.BackButton((HeroPage it) => it.OnBackButtonClicked()).Size(140, 140).Left(34);
        var selectors = Tabs(footer);
        var fight = footer
            .Button(Palette.Go, "HeroPage.Fight", (HeroPage it) => it.OnFightButtonClicked())
            .Size(340, 140)
            .Right(34);

        // The search for hero elements runs while this initializer is evaluated, so it finds only
        // what was added before. A piece that follows the hero must be built above this point, or
        // the styler will not know it. Inactive objects are included because some parts may be
        // hidden at this time.
        return root.Add(
            new HeroPage
            {
                Fade = fade,
                Styler = root.Add(
                    new HeroPageStyler
                    {
                        HeroUiElements = root.FindAllInChildren<HeroUIElementBase>(includeInactive: true),
                        SidePreviews = sides,
                        DiceUpgradeCards = cards,
                        ArrowLeft = left.SceneObject,
                        ArrowRight = right.SceneObject,
                    }
                ),
                CurrencyContainer = root.CurrencyBar(),
                Selectors = selectors,
                HeroContent = [figure, attacks],
                GearContent = [armoury, collection],
                PowerScoreText = power,
                PowerScoreChangeAnimation = powerChange,
                HeroNameContainer = header,
                BackgroundPattern = scene,
                DieStyler = die,
                GearSlots = slots,
                GearInventoryPanel = collection,
                FightButton = fight,
                LevelUpTutorial = root.TutorialHand(TutorialIds.HeroUpgrade),
                FightTutorial = root.TutorialHand(TutorialIds.Fight),
                EquipGearTutorial = root.TutorialHand(TutorialIds.GearEquip),
                UpgradeGearTutorial = root.TutorialHand(TutorialIds.GearUpgrade),
                MergeGearTutorial = root.TutorialHand(TutorialIds.GearMerge),
            }
        );
    }

    /// <summary>
    /// Places the hero so that its feet meet the ground of the scene. The top is 856 + 16 - 620 =
    /// 252, which puts the lower edge at 872, 16 pixels below the ground line. The pivot at the
    /// bottom centre makes scaling grow upward from the feet.
    /// </summary>
    private static UiRect Figure(Image scene)
    {
        var figure = scene
            .Group("Figure")
            .Size(FigureSide)
            .Top(GroundLine + 16 - FigureSide)
            .Pivoted(0.5f, 0)
            .Appearing();
        figure.Glow(FigureSide * 1.4f, Palette.White.WithAlpha(0.55f)).Pulsing(0.05f, seconds: 3);
        // Added before the portrait so that it lies behind the hero.
        Shadow(figure, width: 420).Bottom(-26);
        figure
            .Icon(side: FigureSide)
            .Pivoted(0.5f, 0)
            .Pulsing(0.012f, seconds: 2.4f)
            .Swaying(0.8f, seconds: 4.8f)
            .Following(new HeroUIImagePortrait(HeroUIImagePortrait.PortraitType.HeroPagePortraitFullBody));
        figure.Twinkles(400, rate: 5);
        return figure;
    }

    /// <summary>
    /// Squashes a round disc into a flat ellipse, a fifth as high as it is wide: 420 gives 84.
    /// KeepsAspect has to be off, or the picture would stay round.
    /// </summary>
    private static Image Shadow(UiRect parent, float width) =>
        parent.Icon("fx/disc").Size(width, width * 0.2f).Tinted(Palette.Shade).With(it => it.KeepsAspect = false);

    /// <summary>
    /// Puts the die's model in a stage of its own inside the armoury and returns its styler for the
    /// page to dress.
    /// </summary>
    private static DieStyler Die(UiRect armoury)
    {
        var area = armoury.Group("Die").Size(600, 560).Top(280).Appearing();
        area.Rays(760, Palette.White.WithAlpha(0.7f));
        area.Glow(700).Following(new HeroUIImageColor(HeroUIImageColor.HeroColor.UIDice));
        Shadow(area, width: 340).Bottom(-44).Pulsing(0.06f, seconds: 2.6f);
        // The tilt and the spin sit on separate objects. The outer one holds the fixed angle of
        // -26 degrees and the bobbing, and only the inner Spinner is handed to
        // InteractableDieInHeroPage, so turning the die leaves its tilt alone.
        var tilt = area.Group("Hover").Size(0).AtY(10).Bobbing().Stage(pixelsPerUnit: 290);
        tilt.LocalEuler = new(-26, 0, 0);
        var spinner = tilt.AddChild("Spinner");
        area.SceneObject.Add(new InteractableDieInHeroPage { Spinner = spinner });
        return DieTemplate.AddModel(spinner);
    }

    /// <summary>
    /// Makes one button for each slot of GearSlots.All, in that order, shared out over a column on
    /// each side of the die.
    /// </summary>
    private static HeroGearSlotButton[] Slots(UiRect armoury)
    {
        LinearLayout[] columns =
        [
            armoury.Column(gap: 30).Top(310).Left(44).Appearing(),
            armoury.Column(gap: 30).Top(310).Right(44).Appearing(),
        ];
        // Slots 0 to 2 go left and 3 to 5 go right. A seventh slot would give index 2 and fail, as
        // there are two columns.
        return [.. GearSlots.All.Select((slot, index) => Slot(columns[index / 3], slot))];
    }

    /// <summary>
    /// Builds a slot with three contents in one well: a lock, an empty shape and the worn gear. The
    /// component receives all three and switches between them.
    /// </summary>
    private static HeroGearSlotButton Slot(LinearLayout column, SlotDataSO slot)
    {
        var well = column.Well().Named($"{slot.Name}Slot").Size(SlotSide).Rounded(SlotSide * 0.2f);
        // The empty and worn contents start hidden and the lock does not, so a slot looks locked
        // until its component is updated. Both hidden contents get a button that raises the same
        // event, while the lock gets none.
        var empty = well.Group("Empty").Hidden();
        var shape = empty.Icon(side: 104).Tinted(Palette.Locked);
        var worn = well.GearWidget(SlotSide).Hidden();
        return well.SceneObject.Add(
            new HeroGearSlotButton
            {
                Slot = slot,
                SlotSprites = GearSlots.Sprites,
                SlotIcon = shape,
                LockedContents = well.Icon("icons/lock", 84).SceneObject,
                UnequippedContents = empty.SceneObject,
                CanBeEquippedIndicator = empty.Icon("icons/plus", 72).Top(-16).Right(-16).Pulsing(0.1f).SceneObject,
                EmptyButton = empty.AsButton((HeroGearSlotButton it) => it.InvokeOnClickEvent()),
                EquippedContents = worn.SceneObject,
                EquippedGearStyler = worn,
                EquippedButton = worn.AsButton((HeroGearSlotButton it) => it.InvokeOnClickEvent()),
            }
        );
    }

    /// <summary>
    /// The plate with the name and level stands between the two arrows. The arrows are returned
    /// because the styler needs their objects.
    /// </summary>
    private static (Button Left, Button Right) NameAndArrows(UiRect header)
    {
        var plate = header
            .Tile(Palette.Neutral)
            .Size(620, 112)
            .Rounded(Plate.Round)
            .Outlined(Surfaces.BoldLine)
            .Following(new HeroUIImageColor(HeroUIImageColor.HeroColor.UIDice));
        // The left inset of 130 keeps the name off the star, which is 150 wide, starts at -24 and
        // so ends at 126.
        plate
            .Heading()
            .InFont(Lettering.HeroPreview)
            .Inset(left: 130, top: 6, right: 50, bottom: 16)
            .Following(new HeroUITextName());
        var star = plate.Icon("icons/star", 150).Left(-24).AtY(6);
        star.Text(size: 52).Width(90).AtY(-6).Following(new HeroUITextLevel());
        return (
            header
                .IconButton(Palette.Neutral, "icons/arrow_left", (HeroPage it) => it.OnArrowLeftButtonClicked())
                .Named("PreviousHero")
                .Size(112)
                .Left(70),
            header
                .IconButton(Palette.Neutral, "icons/arrow_right", (HeroPage it) => it.OnArrowRightButtonClicked())
                .Named("NextHero")
                .Size(112)
                .Right(70)
        );
    }

    /// <summary>
    /// The top inset of 212 clears the row of die sides, which ends at 62 + 132 = 194.
    /// </summary>
    private static GearInventoryPanel Collection(UiRect desk)
    {
        var panel = desk.Group("Collection").Inset(left: 24, top: 212, right: 24, bottom: 12);
        panel.Text("GearScreen.Collection", 56).Left(16).Top(16);
        // The shelf starts at 112, just below the merge button, which is 104 high. The grid and
        // the hint for an empty collection share it.
        var shelf = panel.Group("Shelf").Inset(top: 112);
        return panel.SceneObject.Add(
            new GearInventoryPanel
            {
                List = shelf.GearGrid(),
                EmptyHint = shelf.EmptyHint(),
                MergeButton = panel
                    .Button(Palette.Premium, "GearScreen.Merge", (GearInventoryPanel it) => it.OnMergeClicked())
                    .WithIcon("icons/merge", 66)
                    .Size(330, 104)
                    .Top()
                    .Right(),
            }
        );
    }

    /// <summary>
    /// Makes the lasting power score and the banner that announces a change to it. The banner
    /// reaches from -78 to 52 and the pill from -46 to 42, so the open banner covers the pill.
    /// </summary>
    private static (Label Score, PowerScoreChangeAnimation Change) Power(UiRect desk)
    {
        var pill = desk.Pill("icons/power").Named("Power").Size(330, 88).Top(-46).AtX(12);
        var banner = desk.Panel(Palette.Well)
            .Named("PowerChange")
            .Size(720, 130)
            .Top(-78)
            .Rounded(Plate.Round)
            .Outlined(Surfaces.BoldLine);
        // Starts the banner with no width, which makes it invisible without deactivating it; the
        // animation component gets the object to open it.
        banner.SceneObject.LocalScale = new(0, 1, 1);
        banner.Highlight().Rounded(Plate.Round);
        var row = banner.Row(gap: 18);
        row.Icon("icons/power", 104);
        var score = row.Heading();
        var up = row.Text(size: TextSize.Large).Tinted(Palette.Confirm);
        var down = row.Text(size: TextSize.Large).Tinted(Palette.Danger);
        var change = new PowerScoreChangeAnimation
        {
            Banner = banner.SceneObject,
            PowerScoreText = score,
            UpPowerChangeText = up,
            DownPowerChangeText = down,
        };
        return (pill.Amount, banner.SceneObject.Add(change));
    }

    /// <summary>
    /// The tabs fit between the back button, which ends at 174, and the fight button: the first
    /// runs from 204 to 444 and the second from 456 to 696.
    /// </summary>
    private static HeroPageSelectors Tabs(Plate footer)
    {
        var hero = Tab(footer, "icons/heroes", "HeroPage.HeroTab", it => it.OnHeroButtonClicked()).Left(204);
        var gear = Tab(footer, "currencies/hero_gear", "HeroPage.GearTab", it => it.OnGearButtonClicked()).Left(456);
        return footer.SceneObject.Add(
            new HeroPageSelectors
            {
                HeroesTab = hero,
                GearTab = gear,
                UpgradeNotificationPip = hero.NotificationDot().SceneObject,
                GearNotificationPip = gear.NotificationDot().SceneObject,
            }
        );
    }

    /// <summary>
    /// Builds one tab with a face for each state. The icon and caption are added after both faces
    /// and belong to neither, so they stay visible when the tab switches.
    /// </summary>
    private static HeroPageSectionTab Tab(Plate footer, Sprite icon, LocalizedText caption, Action<HeroPage> onClick)
    {
        // A caption without a key falls back to the name "Tab".
        var tab = footer.Group(caption.Key ?? "Tab").Size(240, 140);
        var off = tab.Tile(Palette.Slate).Stretch();
        var on = tab.Tile(Palette.Neutral).Stretch();
        on.Highlight().Rounded(36).Stretch(-6).Outlined(6);
        tab.Icon(icon, 92).Top(-10);
        tab.Text(caption, TextSize.Body).StretchWidth(14).Bottom(14);
        return tab.SceneObject.Add(
            new HeroPageSectionTab
            {
                ActiveState = on.SceneObject,
                InactiveState = off.SceneObject,
                Button = tab.AsButton(onClick),
            }
        );
    }
}
