/*
 * Lays out the cards on which products are sold, as templates for the shop's lists and as methods
 * that build a card straight into a popup. The variants share builders: BuildTile and BuildBanner
 * make the small and wide cards, BannerFrame the wide card's common parts, and Showcase the framed
 * picture window. Most pass their pieces to Card, which fills a LocalizedShopProductView;
 * TwoPrices and PackCard fill theirs directly because they need other fields. The styler added
 * along the way holds the images that a product's style recolours, so a new decorated plate must
 * be handed to it to follow the style.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Views;

namespace Tumbleward.Content.Store;

/// <summary>The cards on which products are sold.</summary>
public static class ShopCards
{
    /// <summary>
    /// The tile size depends on this width: three tiles of 320 take 960, which leaves 40 for the
    /// gaps between them.
    /// </summary>
    public const float FullWidth = 1000;
    public const float TileWidth = 320;
    public const float TileHeight = 500;
    /// <summary>
    /// Made up of the 22 rim, a 496 window, the 38 bottom rim and the 14 by which the card is inset
    /// at the bottom: 570 in all. Change the window's height and this value together.
    /// </summary>
    public const float FeatureHeight = 570;
    private const float Rim = 22;
    /// <summary>
    /// Larger than Rim, so the contents sit slightly above the middle of the card. The banner's
    /// height rests on it as well: 22 + 300 + 38 = 360.
    /// </summary>
    private const float BottomRim = 38;

    /// <summary>Three to a row: a picture, how many, a name and a price.</summary>
    public static Template<LocalizedShopProductView> Tile => Template.Of(root => BuildTile(root, Palette.Confirm));

    /// <summary>
    /// Differs from Tile only in the button's colour, which sets a video apart from a price.
    /// VideoBanner does the same for banners.
    /// </summary>
    public static Template<LocalizedShopProductView> VideoTile => Template.Of(root => BuildTile(root, Palette.Neutral));

    /// <summary>A row to itself, with room for a description.</summary>
    public static Template<LocalizedShopProductView> Banner => Template.Of(root => BuildBanner(root, Palette.Confirm));

    public static Template<LocalizedShopProductView> VideoBanner =>
        Template.Of(root => BuildBanner(root, Palette.Neutral));

    /// <summary>The banner at which the shop's tutorial points.</summary>
    public static Template<LocalizedShopProductView> GiftBanner =>
        Template.Of(root =>
        {
            var card = BuildBanner(root, Palette.Go);
            // The pulse belongs to the button, while the hand is a node of its own that starts
            // hidden and carries the Tutorial component. The id ties that hand to the shop's
            // tutorial.
            card.PurchaseButton.Pulsing()
                .PointingHand()
                .At(90, -10)
                .Hidden()
                .SceneObject.Add(new Tutorial { Id = TutorialIds.Shop });
            return card;
        });

    /// <summary>A page of a carousel: a large scene beside all that the product holds.</summary>
    public static Template<LocalizedShopProductView> Feature =>
        Template.Of(root =>
        {
            // The root keeps the full size and the card is inset within it, so the page has a
            // small margin. Card receives the root, which makes the root's rectangle the one that
            // can be overridden.
            var card = root.Size(FullWidth, FeatureHeight).Card(Palette.Neutral).Inset(left: 4, right: 4, bottom: 14);
            var window = Showcase(card, 470, 496, picture: 400).With(it => it.Left(Rim).Top(Rim));
            // The left inset is the rim, the 470 window and a gap of 14. The banner follows the
            // same sum with its 300 window: 22 + 300 + 14 = 336.
            var paper = card.Panel().Inset(506, Rim, Rim, BottomRim);
            // The paper is 496 high and its parts are stacked from both ends. The button reaches
            // 134 from the bottom and the rewards start at 146, while the description ends at 210
            // from the top, 20 above the reward tiles.
            var buy = paper.Button(Palette.Go).Named("Buy").StretchWidth(24).Height(116).Bottom(18);
            return root.Add(
                Card(
                    root,
                    window.Styler(card),
                    window.Picture,
                    buy,
                    name: paper.InkText(size: 54).StretchWidth(16).Top(12),
                    description: paper.BodyText(size: 34).StretchWidth(18).Height(128).Top(82),
                    rewards: (paper.Row(gap: 8).Bottom(146), SmallReward),
                    timer: window.Frame.OfferTimer().Left(34).Top(16)
                )
            );
        });

    private static Template<ShopProductRewardView> Chip =>
        Template.Of(root =>
        {
            // The inset on the left leaves room for the icon, which is larger than the pill is
            // high; the amount starts at 50 so that the text stays clear of it.
            var pill = root.Size(204, 60).Pill().Inset(left: 24);
            pill.Amount.Inset(left: 50, right: 14, bottom: 4).FontSize = 42;
            return root.Add(new ShopProductRewardView { RewardImage = pill.Icon.Width(76), AmountText = pill.Amount });
        });

    private static Template<ShopProductRewardView> SmallReward => Template.Of(root => RewardTile(root, 104));

    private static Template<ShopProductRewardView> LargeReward => Template.Of(root => RewardTile(root, 170));

    /// <summary>A banner that sells the same chest a second way, for a video.</summary>
    public static Template<LocalizedShopProductViewBasicChest> TwoPrices(ProductData forVideo) =>
        Template.Named(
            $"Two prices with {forVideo.ProductID}",
            root =>
            {
                // The template is named after the video product because the layout captures it.
                // Cards made for different videos are thus different templates, and a fixed name
                // would tie them to one.
                var banner = BannerFrame(root);
                // The paper is 1000 - 336 - 22 = 642 wide. Two buttons of 290 with 18 at each side
                // take 616 and leave 26 between them, so there is no room for the row of rewards
                // that BuildBanner puts at the lower left.
                var buy = banner.AddButton(Palette.Confirm).Right(18);
                // AddButton names its button "Buy", so the second one is renamed to keep the two
                // apart.
                var watch = banner.AddButton(Palette.Neutral).Named("Watch").Left(18);
                // Filled by hand because the view has a second product, button and price. The
                // countdown is attached to the video button only, and the caption of that button
                // serves as both its price and its clock.
                return root.Add(
                    new LocalizedShopProductViewBasicChest
                    {
                        ShopPanelView = banner.Styler,
                        ProductImage = banner.Picture,
                        ProductName = banner.Name,
                        ProductDescription = banner.Description,
                        PurchaseButton = buy,
                        ProductPrice = buy.Caption,
                        AlternativeProductData = forVideo,
                        AlternativePurchaseButton = watch,
                        AlternativeProductPrice = watch.Caption,
                        AlternativeLimitationView = Countdown(watch),
                    }
                );
            }
        );

    /// <summary>The upright card of the offer popup, which fills its parent.</summary>
    public static LocalizedShopProductView OfferCard(this ISceneNode parent)
    {
        // Works on a live parent and returns the finished view, so a popup can use the card
        // without a template. The size comes from the parent, which must leave room above for the
        // ribbon, as it rises 62 over the edge.
        var card = parent.Card(Palette.Neutral).Rounded(56);
        var window = Showcase(card, 844, 600, picture: 500).With(it => it.Top(92));
        // The window starts at 92 and is 600 high, so it ends at 692 and the paper begins 16
        // below. Moving or resizing the window means changing this 708 as well.
        var paper = card.Panel().Rounded(36).Inset(28, 708, 28, 44);
        var buy = paper.Button(Palette.Go).Named("Buy").Size(520, 140).Bottom(26).Pulsing();
        return card.SceneObject.Add(
            Card(
                card,
                window.Styler(card),
                window.Picture,
                buy,
                name: card.Ribbon().Size(600, 128).Top(-62).Title,
                description: paper.BodyText(size: 42).StretchWidth(30).Height(116).Top(16),
                rewards: (paper.Row(gap: 18).Top(142), LargeReward),
                timer: window.Frame.OfferTimer().Left(44).Top(24).Scaled(1.15f)
            )
        );
    }

    /// <summary>A pack as the buy-more popup shows it.</summary>
    public static LocalizedShopProductView PackCard(this ISceneNode parent)
    {
        // A bare group without a plate behind it, which is why the styler gets the window's wall
        // as its background where other cards pass the card itself.
        var card = parent.Group("Pack");
        var window = Showcase(card, 520, 420, picture: 300).With(it => it.AtY(14));
        var buy = card.Button(Palette.Confirm).Named("BuyMore").Width(460).Bottom(10);
        // Has no name, description or reward list; the amount appears as a heading inside the
        // window. Card is bypassed because it requires a name and does not set the quantity text.
        return card.SceneObject.Add(
            new LocalizedShopProductView
            {
                ShopPanelView = card.SceneObject.Add(new ShopPanelViewStyler { BackgroundImage = window.Wall }),
                ProductImage = window.Picture.AtY(34),
                ProductSingleQuantityText = window.Frame.Heading().Bottom(16),
                PurchaseButton = buy,
                ProductPrice = buy.Caption,
                LimitationView = Countdown(buy),
            }
        );
    }

    /// <summary>A capsule with a clock that counts an offer down.</summary>
    public static ProductTimeLimitedOfferTimerView OfferTimer(this ISceneNode parent)
    {
        var pill = parent.Pill("icons/clock").Named("Timer").Size(226, 62);
        // The clock hangs 22 out of the capsule and ends at 54, so the text inset of 56 on the
        // next line just clears it. Change the two together.
        pill.Icon.Width(76).Left(-22);
        pill.Amount.Inset(left: 56, right: 14, bottom: 4).FontSize = TextSize.Body;
        return pill.Amount.AsOfferTimer(pill);
    }

    /// <summary>
    /// Turns an existing label into a countdown. Both components are placed on the frame, so the
    /// frame is the node to which the timer belongs, and the label only shows the time left.
    /// </summary>
    public static ProductTimeLimitedOfferTimerView AsOfferTimer(this Label label, ISceneNode frame) =>
        frame.SceneObject.Add(
            new ProductTimeLimitedOfferTimerView
            {
                Timer = frame.SceneObject.Add(new TimeLeftView { TimeLeftLabel = label }),
            }
        );

    private static LocalizedShopProductView BuildTile(SceneObject root, Color buttonColor)
    {
        var card = root.Size(TileWidth, TileHeight).Card(Palette.Neutral);
        card.Rays(280, Palette.White.WithAlpha(0.55f)).Top(-4);
        card.Glow(250, Palette.White.WithAlpha(0.6f)).Top(6);
        var picture = card.Icon(side: 196).Top(22).Bobbing(5);
        // The paper begins at 254 while the row of chips starts at 214 and is 60 high, so the
        // chips straddle its upper edge. The name starts 26 into the paper, at 280, just below the
        // chips' end at 274.
        var paper = card.Panel().Inset(18, 254, 18, 32);
        var buy = paper.Button(buttonColor).Named("Buy").StretchWidth(12).Height(96).Bottom(12);
        buy.Caption.Inset(12, 8, 12, 18).FontSize = TextSize.Normal;
        // A tile has no description or timer, so Card leaves those fields null. The styler has
        // only the card as its background, since there is no window with an outline, accent or
        // scene.
        return root.Add(
            Card(
                root,
                root.Add(new ShopPanelViewStyler { BackgroundImage = card }),
                picture,
                buy,
                name: paper.InkText(size: 36).StretchWidth(8).Height(76).Top(26),
                rewards: (card.Row().Top(214), Chip)
            )
        );
    }

    private static LocalizedShopProductView BuildBanner(SceneObject root, Color buttonColor)
    {
        var banner = BannerFrame(root);
        // Shares the paper's lower edge with the button on the right, so only a few reward tiles
        // fit beside it.
        var rewards = banner.Paper.Row(gap: 8).Left(20).Bottom(14);
        return root.Add(
            Card(
                root,
                banner.Styler,
                banner.Picture,
                banner.AddButton(buttonColor).Right(18),
                banner.Name,
                banner.Description,
                (rewards, SmallReward)
            )
        );
    }

    private static BannerParts BannerFrame(SceneObject root)
    {
        // Returns the parts without adding a product view, which lets BuildBanner and TwoPrices
        // attach different view types to the same look. The caller must add the view and the
        // buttons.
        var card = root.Size(FullWidth, 360).Card(Palette.Neutral);
        var window = Showcase(card, 300, 300, picture: 240).With(it => it.Left(Rim).Top(Rim));
        var paper = card.Panel().Inset(336, Rim, Rim, BottomRim);
        return new(
            window.Styler(card),
            window.Picture,
            paper,
            Name: paper.InkText(size: 52).StretchWidth(24).Top(10).Aligned(Alignment.Left),
            Description: paper.BodyText(size: 34).StretchWidth(24).Height(86).Top(74).Aligned(Alignment.TopLeft)
        );
    }

    /// <summary>
    /// Creates the view but does not add it to the tree; callers pass the result to Add. The row
    /// and its line template come as one tuple, so the container and the prefab are either both set
    /// or both null.
    /// </summary>
    private static LocalizedShopProductView Card(
        ISceneNode card,
        ShopPanelViewStyler styler,
        Image picture,
        TextButton buy,
        Label name,
        Label? description = null,
        (LinearLayout Row, Template<ShopProductRewardView> Line)? rewards = null,
        ProductTimeLimitedOfferTimerView? timer = null
    )
    {
        // Pressing the button moves the product's picture, not the button itself.
        buy.SceneObject.Add(new ButtonBumpOnPress { Button = buy, AnimatedTransform = picture.SceneObject });
        return new()
        {
            ShopPanelView = styler,
            ProductImage = picture,
            ProductName = name,
            ProductDescription = description,
            ProductRewardInfoContainer = rewards?.Row.SceneObject,
            ProductRewardInfoPrefab = rewards?.Line,
            PurchaseButton = buy,
            ProductPrice = buy.Caption,
            LimitationView = Countdown(buy),
            TimeLimitedOfferTimer = timer,
            OverridableLayout = card.Rect,
        };
    }

    /// <summary>
    /// Writes to the button's own caption, the same label that serves as the price. A button
    /// therefore shows either what the product costs or the limitation's text, and needs no second
    /// label.
    /// </summary>
    private static ShopProductLimitationView Countdown(TextButton button) =>
        button.SceneObject.Add(new ShopProductLimitationView { Text = button.Caption });

    /// <summary>
    /// Everything scales with the side: 104 gives a tile of 104 by 120 with an icon of about 79 and
    /// text of about 33. The extra 16 in height makes room for the amount under the icon.
    /// </summary>
    private static ShopProductRewardView RewardTile(SceneObject root, float side)
    {
        var tile = root.Size(side, side + 16).Patch(Palette.PaperShade);
        return root.Add(
            new ShopProductRewardView
            {
                RewardImage = tile.Icon(side: side * 0.76f).Top(6),
                AmountText = tile.Text(size: side * 0.32f).StretchWidth(2).Bottom(2),
            }
        );
    }

    /// <summary>A framed window in which a picture floats before turning rays, and before a scene if the style has one.</summary>
    private static ShowcaseParts Showcase(ISceneNode parent, float width, float height, float picture)
    {
        var frame = parent.Group("Showcase").Size(width, height);
        var wall = frame.Patch(Palette.Sheen, radius: 20);
        // Clips the scene, rays, glow and twinkles, which may be larger than the window. The
        // picture is a child of the frame instead, so its bobbing is not cut off.
        var view = frame.Group("View").Stretch(Surfaces.FineLine).Clipping();
        // Scene and rays are square and sized by the longer side, so they also span the shorter
        // one. For the 844 by 600 window the scene measures about 1013.
        float span = MathF.Max(width, height);
        // Starts disabled so that a product whose style has no scene shows only the wall and the
        // rays. The styler receives this image as its background texture.
        var scene = view.Icon(side: span * 1.2f).With(image => image.Enabled = false);
        view.Rays(span * 1.35f, Palette.White.WithAlpha(0.5f));
        view.Glow(picture * 1.2f, Palette.White.WithAlpha(0.55f));
        view.Twinkles(width * 0.82f, height * 0.8f);
        // Drawn after the view so that the outline covers the clipped edge. The picture is created
        // after it and may overlap the line.
        var line = frame.Highlight(Palette.Ink).Stretch().Rounded(20).Outlined(Surfaces.BoldLine);
        return new(frame, wall, scene, line, frame.Icon(side: picture).AtY(-6).Bobbing(8));
    }

    /// <summary>
    /// Being a scene node itself, it can be positioned by its callers and still give access to its
    /// parts afterwards.
    /// </summary>
    private sealed record ShowcaseParts(UiRect Frame, Plate Wall, Image Scene, Plate Line, Image Picture) : ISceneNode
    {
        public SceneObject SceneObject => Frame.SceneObject;

        /// <summary>
        /// Adds the styler to the card, not to the window, and maps the parts to their roles: the
        /// card is the background, the line the outline and the wall an accent. Call it once per
        /// card.
        /// </summary>
        public ShopPanelViewStyler Styler(Plate card) =>
            card.SceneObject.Add(
                new ShopPanelViewStyler
                {
                    BackgroundImage = card,
                    OutlineImage = Line,
                    AccentImages = [Wall],
                    BackgroundTexture = Scene,
                }
            );
    }

    private sealed record BannerParts(
        ShopPanelViewStyler Styler,
        Image Picture,
        Plate Paper,
        Label Name,
        Label Description
    )
    {
        /// <summary>
        /// Leaves the horizontal side to the caller, which must add Left or Right; that is how one
        /// method serves both the single button and the pair.
        /// </summary>
        public TextButton AddButton(Color color) =>
            Paper.Button(color).Named("Buy").Size(290, 112).Bottom(16).With(button => button.Caption.FontSize = 52);
    }
}
