/*
 * Builds the fight page and hands its pieces to the components that run it. AddTo lays down the
 * background, then the current world's view with its buttons, and adds MainPanelPageFight last,
 * because that component takes references to the others. Navigator joins this view to the arrows
 * and to a template of the cursed world, which BuildCursedWorld fills. Both views use the same
 * helpers for picture, name plate and big button, so these parts sit at the same places in each.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Screens.Fight;

namespace Tumbleward.Content.Menu;

/// <summary>The menu's home page: the world's island afloat in its sky, the path through its levels, and the fight button.</summary>
public static class FightPage
{
    /// <summary>
    /// The smaller buttons are placed relative to this, so they move along with the big one. The
    /// menu's shard bar does not: its own 560 is chosen to clear the big button's top at 320 + 212
    /// = 532, and has to be changed with it.
    /// </summary>
    private const float ButtonsBottom = 320;
    /// <summary>
    /// The big button reaches 280 to each side, and a flanking one of 150 starts at 400 - 75 = 325,
    /// which leaves 45 between them.
    /// </summary>
    private const float FlankX = 400;
    private const float DotSize = 48;
    private const float DotGap = 52;

    /// <summary>
    /// Navigator uses this colour as it is for the cursed world and with alpha 0 for the current
    /// one, so a blend between them changes the opacity and not the hue.
    /// </summary>
    private static Color CurseSky => Color.Hex(0x2a0f4d, 0.86f);

    private static Template<FightPageCursedWorldUI> CursedWorld => Template.Of(BuildCursedWorld);

    private static Template<LevelInWorldUI> LevelDot =>
        Template.Of(root =>
        {
            root.Size(DotSize).Disc(Palette.Pale, DotSize);
            // Both marks are wider than the pale disc, 52 and 76 against 48, and hide it
            // completely. The pale disc is therefore what remains when LevelInWorldUI has both
            // switched off.
            var completed = root.Disc(Palette.Confirm, DotSize + 4).With(disc => disc.Gloss = 0.22f);
            var current = root.Disc(Palette.Go, 76).With(disc => disc.Gloss = 0.2f).Pulsing(0.08f);
            current.Icon("icons/fight", 50);
            return root.Add(
                new LevelInWorldUI
                {
                    CompletedIndicator = completed.SceneObject,
                    CurrentIndicator = current.SceneObject,
                }
            );
        });

    public static MainPanelPageFight AddTo(UiRect pages)
    {
        var page = pages.Page(MainPanelPage.PageID.Fight);
        var sky = page.Sky();
        var curse = page.Piece("Curse", new Image()).Stretch();
        // They stand still, since turning, rays as wide as the screen would have all of it drawn again at every frame.
        var rays = page.Rays(1700).AtY(40);
        page.DriftingClouds();
        var worlds = page.Group("Worlds");
        // The map and swap buttons are made on this view and so belong to it, while the settings
        // button and the arrows hang on the page itself. The sky is passed in because it lies
        // outside the view, yet the world's component needs it.
        var world = CurrentWorld(worlds.Group("CurrentWorld").SceneObject, sky);
        var swap = world
            .IconButton(
                Palette.Neutral,
                "icons/survival",
                (MainPanelPageFight fight) => fight.SwitchModeClickedHandler()
            )
            .Named("Swap")
            .Flanking(FlankX);
        world
            .IconButton(Palette.Neutral, "icons/map", (MainPanelPageFight fight) => fight.OpenWorldMap())
            .Flanking(-FlankX);
        page.IconButton(Palette.Slate, "icons/settings", (MainPanelPageFight fight) => fight.OpenSettingPopup())
            .Size(112)
            .Top(MenuLayout.HeaderHeight + 14)
            .Right(42);
        // The hand for the fight tutorial is hidden here, and the survival button hides itself in
        // its own method. The swap button starts with the survival icon, the same sprite as
        // InactiveSprite, and its icon is handed over so that the page can change it.
        return page.Add(
            new MainPanelPageFight
            {
                ID = MainPanelPage.PageID.Fight,
                CurrentWorldPageStyler = world,
                WorldsNavigator = Navigator(page, worlds, world, curse, rays),
                Tutorial = world
                    .PlayButton.PointingHand()
                    .At(190, -30)
                    .Hidden()
                    .SceneObject.Add(new Tutorial { Id = TutorialIds.Fight }),
                HeroTutorialId = TutorialIds.HeroUpgrade,
                SurvivalButton = SurvivalButton(world),
                SwapButton = swap,
                SwapIcon = swap.Icon,
                ActiveSprite = "icons/fight",
                InactiveSprite = "icons/survival",
                SurvivalTutorial = swap.PointingHand()
                    .At(10, -30)
                    .Scaled(0.8f)
                    .SceneObject.Add(new Tutorial { Id = TutorialIds.Survival }),
            }
        );
    }

    private static FightPageCurrentWorldUI CurrentWorld(SceneObject view, GradientFill sky)
    {
        var picture = Picture(view);
        var (plate, name) = NamePlate(view);
        var play = BigButton(view, Palette.Go, "Fight.Play")
            .OnClick((MainPanelPageFight fight) => fight.FightClickedHandler());
        var path = view.Row(DotGap).Named("LevelPath").Top(456);
        path.Well().Rounded(Plate.Round).Height(20).StretchWidth(DotSize / 2).Floating();
        return view.Add(
            new FightPageCurrentWorldUI
            {
                Sky = sky,
                WorldNameLabel = name,
                WorldNameBackground = plate,
                WorldVisualsContainer = picture,
                PlayButton = play.AsPlayButton(),
                LevelLabel = play.Subcaption(size: 48).Plain(Palette.Go.Darker(0.58f)),
                LevelInWorldLabel = view.Text(size: TextSize.Body).Top(524),
                LevelInWorldIndicators = path.SceneObject.Add(
                    new WidgetList<LevelInWorldUI> { Container = path.SceneObject, WidgetTemplate = LevelDot }
                ),
            }
        );
    }

    private static FightPageCursedWorldUI BuildCursedWorld(SceneObject view)
    {
        // This node is a template's root, so it has to stretch itself, where the current world
        // gets a ready group.
        view.Stretch().Glow(1200, Palette.Premium).AtY(10).Breathing(2.6f);
        var picture = Picture(view);
        // The two ghosts differ in period and phase, so that they do not move in step.
        view.Icon("monsters/cursed_ghost", 150).At(-250, 290).Bobbing(22, 2.1f).Swaying(8).Breathing(3);
        view.Icon("monsters/cursed_ghost", 116)
            .At(285, 130)
            .Bobbing(18, 2.7f, phase: 0.4f)
            .Swaying(8, 2.9f)
            .Breathing(2.3f);
        var (plate, name) = NamePlate(view);
        var tag = view.Row(gap: 12).Top(450);
        tag.Icon("icons/cursed", 68);
        tag.Text("Fight.Cursed");

        // The click goes to the world's own component and not to the page, as it does in
        // CurrentWorld, because this view is built from a template apart from the page.
        var play = BigButton(view, Palette.Premium, "Fight.Play")
            .Named("CursedFight")
            .OnClick((FightPageWorldUI world) => world.OnPlayButtonClick());
        play.SceneObject.Add(new MainPanelCursedButton { Styler = Price(play), CurrencyProvider = new() });
        return view.Add(
            new FightPageCursedWorldUI
            {
                WorldNameLabel = name,
                WorldNameBackground = plate,
                WorldVisualsContainer = picture,
                PlayButton = play.AsPlayButton(),
            }
        );
    }

    /// <summary>
    /// Has the size and place of the play button, since both come from BigButton, so only one of
    /// them should show at a time. Both end in FightClickedHandler, which leaves it to the page to
    /// tell the modes apart.
    /// </summary>
    private static MainPanelSurvivalButton SurvivalButton(FightPageCurrentWorldUI world)
    {
        var button = BigButton(world, Palette.Danger, "Fight.Survive")
            .Hidden()
            .OnClick((MainPanelPageFight fight) => fight.FightClickedHandler());
        return button.SceneObject.Add(new MainPanelSurvivalButton { Styler = Price(button), CurrencyProvider = new() });
    }

    private static WorldsNavigator Navigator(
        SceneObject page,
        UiRect worlds,
        FightPageCurrentWorldUI world,
        Image curse,
        Image rays
    )
    {
        var arrows = page.Group("Arrows");
        var back = Arrow(arrows, "icons/arrow_left", -FlankX)
            .OnClick((WorldsNavigator navigator) => navigator.OnPreviousArrowClicked());
        var next = Arrow(arrows, "icons/arrow_right", FlankX)
            .OnClick((WorldsNavigator navigator) => navigator.OnNextArrowClicked());
        // The tween moves the icon and not the button, so the area to press stays still. Yoyo
        // brings the icon back after each push of 14 to the left.
        var waving = back.SceneObject.Add(
            new TweenPlayer(() =>
                back.Icon.SceneObject.MoveLocalTo(Axis.X, -14, 0.35f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo)
            )
        );
        // The back arrow has a second listener besides the navigator's, through which its
        // animation controller learns of the click. The next arrow has no such animation.
        back.Clicked.Add(
            back.SceneObject.Add(
                new CursedModeWorldsNavigationArrowAnimationController { AnimationComponent = waving }
            ).RegisterArrowClickedAndUpdateAnimation
        );
        return page.Add(
            new WorldsNavigator
            {
                WorldsContainer = worlds,
                CurrentWorld = world,
                PreviousWorldPrefab = CursedWorld,
                WorldNavigationArrowsGo = arrows.SceneObject,
                WorldNavigationPreviousArrow = back,
                WorldNavigationNextArrow = next,
                Background = curse,
                BackgroundPattern = rays,
                CurrentWorldBackgroundColor = CurseSky.WithAlpha(0),
                PreviousWorldBackgroundColor = CurseSky,
                CurrentWorldBackgroundPatternColor = Palette.White.WithAlpha(0.22f),
                PreviousWorldBackgroundPatternColor = Palette.Premium.WithAlpha(0.35f),
            }
        );
    }

    /// <summary>
    /// The arrows share their x with the flanking buttons and stand above them: those end at 350 +
    /// 150 = 500, and the arrows start at 560.
    /// </summary>
    private static IconButton Arrow(UiRect arrows, Sprite icon, float x) =>
        arrows
            .IconButton(Palette.Premium, icon)
            .Size(116)
            .AtX(x)
            .Bottom(ButtonsBottom + 240)
            .With(arrow => arrow.GreysOut = false);

    private static UiRect Picture(SceneObject view) => view.Group("Picture").Size(790).Top(578);

    private static (Plate Plate, Label Name) NamePlate(SceneObject view)
    {
        var plate = view.Tile(Palette.Well)
            .Named("WorldName")
            .Rounded(Plate.Round)
            .Outlined(Surfaces.BoldLine)
            .Size(680, 124)
            .Top(300);
        return (plate, plate.Heading().Inset(40, 12, 40, 24));
    }

    private static TextButton BigButton(ISceneNode view, Color color, LocalizedText caption)
    {
        var button = view.Button(color, caption).Size(560, 212).Bottom(ButtonsBottom).Pulsing(0.02f, seconds: 1.6f);
        button.Face.Rounded(52).Shadow = 14;
        button.Caption.FontSize = TextSize.Huge;
        return button;
    }

    /// <summary>
    /// The 30 centres a flanking button on the big one: 350 + 75 = 425 against 320 + 106 = 426.
    /// </summary>
    private static IconButton Flanking(this IconButton button, float x) =>
        button.Size(150).AtX(x).Bottom(ButtonsBottom + 30);

    private static MainPanelPlayButton AsPlayButton(this TextButton button) =>
        button.SceneObject.Add(new MainPanelPlayButton { Button = button, Text = button.Caption });

    /// <summary>
    /// Lays a dark patch under the place of the subcaption, which here shows the cost, where the
    /// plain play button shows the level.
    /// </summary>
    private static PurchaseButtonStyler Price(TextButton button)
    {
        button.Patch(Palette.Well, Plate.Round).Size(200, 62).Bottom(24);
        return button.SceneObject.Add(new PurchaseButtonStyler { TextLabel = button.Subcaption(size: 48) });
    }
}
