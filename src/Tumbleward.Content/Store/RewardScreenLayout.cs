/*
 * Builds the screens that open after a purchase, each as a template that fills a root and adds the
 * screen component to it. Single and List share Frame, which draws the dimmer, box, showcase and
 * rays and returns them as Parts; Parts then adds the button and wires the entrance animation to
 * those pieces. The two chest screens skip the frame and place a layout of their own on a child of
 * the root. In each case AsRewardLayer puts a Canvas on the root, so the screen sorts as a layer
 * of its own.
 */
using Tumbleward.Content.Charms;
using Tumbleward.Content.GearScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Shop.RewardScreens;

namespace Tumbleward.Content.Store;

/// <summary>The screens that show what was just granted.</summary>
public static class RewardScreenLayout
{
    /// <summary>Above every overlay and raised tutorial target, and below the flying icons.</summary>
    private const int SortingOrder = 60;
    /// <summary>
    /// One text key with two uses: the ribbon that Frame draws and the string handed to the
    /// single-reward screen, so both show the same words.
    /// </summary>
    private const string Title = "Shop.RewardObtained";

    /// <summary>One large picture and a count.</summary>
    public static Template<ShopRewardScreenViewWithRewardFlyAnimation> Single =>
        Template.Of(root =>
        {
            var frame = Frame(root);
            // Picture and count share this group because the animation scales it as one element;
            // placed straight in the showcase, they would have to be passed separately.
            var prize = frame.Showcase.Group("Prize").Size(520, 560);
            var icon = prize.Icon(side: 420).Top(10).Bobbing();
            var count = prize.Text(size: TextSize.Huge).InFont(Lettering.BigOutline).Bottom();
            var ok = frame.AddButton("Shop.Ok");
            return root.Add(
                new ShopRewardScreenViewWithRewardFlyAnimation
                {
                    AnimationHandler = frame.Animate(root, prize.SceneObject, ok.SceneObject),
                    Title = frame.Title,
                    RewardObtainedString = Title,
                    Icon = icon,
                    Count = count,
                    OkButton = ok,
                }
            );
        });

    /// <summary>A tile for each kind of reward.</summary>
    public static Template<GrantedRewardsScreenWithFlyAnimation> List =>
        Template.Of(root =>
        {
            // Four tiles of 190 with three gaps of 16 take 808 of the showcase's 872 units of
            // width. Three rows take 692 of its 778 units of height, and the showcase clips at its
            // edge, so check both sums before enlarging a tile.
            var frame = Frame(root);
            var tiles = frame.Showcase.Grid(4, 190, 220, gap: 16).With(grid => grid.AlignsShortRows = true);
            tiles.Alignment = Alignment.Center;
            // The handler names the type of screen it needs instead of capturing one, because the
            // screen component is added only after the button exists.
            var proceed = frame
                .AddButton("Shop.Continue")
                .OnClick((RewardListScreen screen) => screen.OnContinueButtonClicked());
            return root.Add(
                new GrantedRewardsScreenWithFlyAnimation
                {
                    AnimationHandler = frame.Animate(root, tiles.SceneObject, proceed.SceneObject),
                    RewardsView = root.Add(
                        new RewardsView
                        {
                            RewardsContainer = tiles.SceneObject,
                            RewardPrefab = Tile,
                            GroupRewardsAndSetTextToTotalAmount = true,
                        }
                    ),
                }
            );
        });

    /// <summary>
    /// The opening animation is the whole screen here, so there is no ribbon, button or frame from
    /// this class. The layout goes on a child node, which leaves the root to the Canvas and the
    /// view.
    /// </summary>
    public static Template<HeroGearShopRewardsScreenView> GearChest =>
        Template.Of(root =>
            root.Add(
                new HeroGearShopRewardsScreenView
                {
                    GearChestOpenAnimationScreen = GearChestLayout.Build(root.AsRewardLayer().AddChild("GearChest")),
                }
            )
        );

    /// <summary>
    /// Same arrangement as the gear chest, with the talisman layout supplied as the view's panel.
    /// Talisman products name this screen themselves; ProductDesign does not derive it from their
    /// rewards.
    /// </summary>
    public static Template<LeanShopRewardsScreenView> TalismanChest =>
        Template.Of(root =>
            root.Add(
                new LeanShopRewardsScreenView
                {
                    PanelBase = TalismanChestLayout.Build(root.AsRewardLayer().AddChild("TalismanChest")),
                }
            )
        );

    /// <summary>
    /// The size must match the cell size that List gives its grid, 190 by 220, as the numbers are
    /// written in both places.
    /// </summary>
    private static Template<GrantedRewardView> Tile =>
        Template.Of(root =>
        {
            var tile = root.Size(190, 220).Tile(Palette.Neutral).Stretch();
            tile.Glow(180).AtY(28).Tinted(Palette.White.WithAlpha(0.6f));
            return root.Add(
                new GrantedRewardView
                {
                    RewardImage = tile.Icon(side: 128).Top(16).Bobbing(5),
                    AmountText = tile.Text().StretchWidth(8).Height(72).Bottom(12),
                }
            );
        });

    /// <summary>Makes a template's root a layer of its own, in front of whatever granted the reward.</summary>
    public static SceneObject AsRewardLayer(this SceneObject root) =>
        root.With(it => it.Add(new Canvas { SortingOrder = SortingOrder }));

    /// <summary>
    /// Call it once per root, since it adds the Canvas as well as the pieces. The order of creation
    /// is the order of layering: dimmer, box, well, then the contents with rays, glow and twinkles,
    /// and last the ribbon.
    /// </summary>
    private static Parts Frame(SceneObject root)
    {
        var dimmer = root.AsRewardLayer().Dimmer();
        var box = root.Card(Palette.Premium).Rounded(56).Size(940, 1120);
        // The well is 884 by 790 inside the 940 by 1120 box. The showcase insets are each 6
        // larger, which leaves an even rim, and the 230 at the bottom makes room for the button,
        // whose top lies at 56 + 140 = 196.
        var well = box.Well().Rounded(36).Inset(28, 100, 28, 230);
        // Groups what fades in together. The box and its ribbon stay outside the group, so they
        // slide in without being faded by it.
        var contents = box.Group("Contents");
        var showcase = contents.Group("Showcase").Inset(34, 106, 34, 236).Clipping();
        var rays = showcase.Icon("fx/rays", 860).Tinted(Palette.Gold);
        showcase.Glow(620, Palette.Gold.WithAlpha(0.55f));
        showcase.Twinkles(760, 660, count: 9);
        // Stops taps on the well here instead of letting them pass to what lies behind it.
        well.BlocksPointer = true;
        return new(dimmer, box, contents, showcase, rays, box.Ribbon(Title).Size(700, 136).Top(-62).Title);
    }

    /// <summary>
    /// Carries the pieces of the frame that the two screens and the animation still need, so that
    /// neither has to search the tree for them.
    /// </summary>
    private sealed record Parts(Image Dimmer, Plate Box, UiRect Contents, UiRect Showcase, Image Rays, Label Title)
    {
        /// <summary>
        /// The button belongs to Contents, not to Box, so it fades along with the prize.
        /// </summary>
        public TextButton AddButton(LocalizedText caption) =>
            Contents.Button(Palette.Go, caption).Size(480, 140).Bottom(56);

        /// <summary>
        /// The box travels between two empty marker nodes: one a full screen height away, the other
        /// at the root's own position. The elements in growing are scaled, so pass the prize or
        /// grid and the button, and call this after they have been created.
        /// </summary>
        public ShopRewardScreenAnimation Animate(SceneObject root, params SceneObject[] growing) =>
            root.Add(
                new ShopRewardScreenAnimation
                {
                    Background = Dimmer,
                    MovePart = Box.SceneObject,
                    MoveFrom = root.Group("From").Size(0).AtY(-Screen.Height).SceneObject,
                    MoveTo = root.Group("To").Size(0).SceneObject,
                    CanvasGroup = Contents.Fader(),
                    RotationPart = Rays.SceneObject,
                    ElementsToScale = growing,
                }
            );
    }
}
