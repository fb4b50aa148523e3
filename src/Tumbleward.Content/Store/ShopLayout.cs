/*
 * Builds the templates for the shop's screen and for the bodies of its sections. Stall makes the
 * backdrop, the scrolling list and the awning for both Screen and the menu page of AddPage, which
 * differ in footer, canvas and close button. A section template calls Title first, which turns the
 * root into a vertical stack, then adds the containers for the cards and hands both to the view
 * component.
 */
using Tumbleward.Content.Menu;
using Tumbleward.Content.Theme;
using Tumbleward.Interface.Navigation;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Shop.Views;

namespace Tumbleward.Content.Store;

/// <summary>The shop: a market stall's awning over a list of shelves and carousels.</summary>
public static class ShopLayout
{
    /// <summary>
    /// The part of the awning that shows; the stripes are drawn taller by the overhang.
    /// </summary>
    private const float AwningHeight = 196;
    /// <summary>
    /// An odd number gives both ends the same colour: stripes 0 and 8 are both Palette.Danger.
    /// </summary>
    private const int AwningStripes = 9;

    /// <summary>The shop outside the menu.</summary>
    public static Template<ShopScreenView> Screen =>
        Template.Of(root =>
        {
            root.Add(new Canvas { SortingOrder = 1 });
            // No menu bar lies below this screen, so the list runs down to the bottom edge.
            var shop = Stall(root, footer: 0);
            // Closing only deactivates the view, so the screen can be shown again. CloseButton
            // also ties the back key to it.
            root.CloseButton((ShopScreenView view) => view.SetActive(false)).Top(24).Right(24);
            return shop;
        });

    /// <summary>A row of three tiles over up to three banners.</summary>
    public static Template<LocalizedShopSectionView> Shelf =>
        Template.Of(root =>
            root.Add(
                new LocalizedShopSectionView
                {
                    SectionTitle = Title(root),
                    ProductsContainers = [root.Row().SceneObject, root.Column(gap: 28).SceneObject],
                }
            )
        );

    /// <summary>Any number of tiles, three abreast.</summary>
    public static Template<LocalizedShopSectionView> Tiles =>
        Template.Of(root =>
        {
            // Must come before the grid: it gives the root the stack layout that places the grid
            // under the ribbon.
            var title = Title(root);
            // FitsHeight lets the grid grow with its rows, and the section with it. Seven tiles
            // take three rows, so the height is three tiles and two gaps of 28.
            var grid = new StretchGridLayoutGroup
            {
                Columns = 3,
                CellSize = new(ShopCards.TileWidth, ShopCards.TileHeight),
                Spacing = new(20, 28),
                Alignment = Alignment.Top,
                AlignsShortRows = true,
                FitsHeight = true,
            };
            return Holding(root, title, root.Piece("Grid", grid).Width(ShopCards.FullWidth));
        });

    /// <summary>Any number of banners, one under the other.</summary>
    public static Template<LocalizedShopSectionView> Banners =>
        Template.Of(root => Holding(root, Title(root), root.Column(gap: 28)));

    /// <summary>
    /// Shows one page of a sideways strip at a time, with arrows and dots below to move through it.
    /// </summary>
    public static Template<ShopProductToggleGroup> Carousel =>
        Template.Of(root =>
        {
            var title = Title(root);
            var page = root.Group("Page").Size(ShopCards.FullWidth, ShopCards.FeatureHeight);
            // Without padding the first card starts flush with the page's edge; the gap of 40
            // parts it from the next.
            var strip = page.ScrollStrip(gap: 40, padding: 0);
            // The stack counts 76 for this row, though the arrows are 96 high and reach 20 beyond
            // it in all.
            var controls = root.Group("Controls").Size(ShopCards.FullWidth, 76);
            return root.Add(
                new ShopProductToggleGroup
                {
                    SectionTitle = title,
                    ProductsContainers = [strip.Content.SceneObject],
                    MaxProductsPerContainer = 0,
                    ScrollRect = strip,
                    ContainerPanel = page,
                    LeftToggleButton = controls.IconButton(Palette.Neutral, "icons/arrow_left").Size(150, 96).Left(8),
                    RightToggleButton = controls
                        .IconButton(Palette.Neutral, "icons/arrow_right")
                        .Size(150, 96)
                        .Right(8),
                    TogglePaginationContainer = controls.Row(gap: 14).SceneObject,
                    TogglePaginationItemPrefab = Dot,
                    ActiveColor = Palette.Go,
                    InactiveColor = Palette.Pale,
                }
            );
        });

    /// <summary>
    /// Starts in Palette.Pale, the carousel's InactiveColor, so a new dot looks inactive until it
    /// is coloured.
    /// </summary>
    private static Template<ShopProductTogglePaginationItem> Dot =>
        Template.Of(root =>
            root.Add(new ShopProductTogglePaginationItem { Icon = root.Size(38).Disc(Palette.Pale, 38) })
        );

    /// <summary>
    /// The list stops above the menu's footer, so the last section is not hidden behind it. The
    /// page and its component must carry the same ID.
    /// </summary>
    public static MainPanelPageShop AddPage(UiRect pages)
    {
        var page = pages.Page(MainPanelPage.PageID.Shop);
        return page.Add(
            new MainPanelPageShop { ID = MainPanelPage.PageID.Shop, Shop = Stall(page, MenuLayout.FooterHeight) }
        );
    }

    private static ShopScreenView Stall(SceneObject root, float footer)
    {
        root.Backdrop(ShopStyles.WallTop, ShopStyles.WallBottom);
        var list = root.Group("List").Inset(top: MenuLayout.HeaderHeight, bottom: footer).ScrollList(gap: 44);
        // Replaces the even padding that ScrollList has just set, so it has to follow that call.
        list.Content.SceneObject.Get<LinearLayout>().Padded(new(16, 76, 16, 70));
        Awning(root);
        return root.Add(new ShopScreenView { ScrollRect = list, SectionContainer = list.Content.SceneObject });
    }

    private static void Awning(SceneObject root)
    {
        // Lifts the upper rounded corners out of sight: 80 is more than their radius of 60. Of the
        // full 276, 196 remain visible, with only the lower corners showing as scallops.
        const float Overhang = 80;
        // The negative gap makes neighbours overlap by a line's width, so that two outlines do not
        // lie side by side.
        var awning = root.Row(gap: -Surfaces.FineLine)
            .Named("Awning")
            .StretchWidth(-3)
            .Height(AwningHeight + Overhang)
            .Top(-Overhang);
        for (int i = 0; i < AwningStripes; i++)
        {
            // Zero width plus Flex shares the row equally among the stripes, whatever the screen's
            // width.
            var stripe = awning
                .Panel(i % 2 == 0 ? Palette.Danger : Palette.Paper)
                .Rounded(60)
                .Size(0, AwningHeight + Overhang)
                .Flex();
            (stripe.Lip, stripe.Shadow) = (14, 12);
        }
    }

    /// <summary>
    /// Here a MaxProductsPerContainer of 0 means no limit, so the single container takes all the
    /// products.
    /// </summary>
    private static LocalizedShopSectionView Holding(SceneObject root, ShopSectionTitleView title, LayoutGroup cards) =>
        root.Add(
            new LocalizedShopSectionView
            {
                SectionTitle = title,
                ProductsContainers = [cards.SceneObject],
                MaxProductsPerContainer = 0,
            }
        );

    /// <summary>Begins a section: a ribbon across the top of a tinted backing.</summary>
    private static ShopSectionTitleView Title(SceneObject section)
    {
        // Stacking adds the layout that Get then finds, and its default padding is replaced with
        // room at the bottom only.
        section.Stacking(gap: 26).Get<LinearLayout>().Padded(new(0, 0, 0, 36)).Alignment = Alignment.Top;
        // Floating keeps the backing out of the stack. Its top inset of 56 is half the ribbon's
        // 112, so the ribbon straddles its upper edge.
        var backing = section.Patch(Palette.Sheen, radius: 48).Inset(top: 56).Floating();
        var ribbon = section.Ribbon().Size(680, 112);
        ribbon.Title.Inset(24, 8, 24, 14).FontSize = TextSize.Large;
        // Collects the parts that take the section's colours. It must follow Ribbon, which creates
        // the tails searched for here.
        var styler = new ShopPanelViewStyler
        {
            BackgroundImage = ribbon.Face,
            MainText = ribbon.Title,
            SubAccentImages = ribbon.SceneObject.FindAllInChildren<RibbonTail>(includeInactive: true),
            Shadow = backing,
        };
        return ribbon.SceneObject.Add(
            new ShopSectionTitleView { SectionTitle = ribbon.Title, ShopPanelView = ribbon.SceneObject.Add(styler) }
        );
    }
}
