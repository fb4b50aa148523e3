/*
 * Builds the screen that plays when a gear chest is opened. Build lays out the chest, the haul and
 * the closing tap area, then drives them with one clip whose second half is timed from Burst. The
 * clip starts when the root is enabled, and the finished screen component gets the labels, images
 * and item list to fill. When the screen raises Opening, the item grid is scaled to suit the
 * number of items.
 */
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Widgets;
using Tumbleward.Shop.RewardScreens;

namespace Tumbleward.Content.GearScreens;

/// <summary>A gear chest drops in, rattles and bursts open under what it held.</summary>
public static class GearChestLayout
{
    /// <summary>Seconds into the clip.</summary>
    private const float Burst = 0.9f;
    /// <summary>
    /// Shared by the item template and the grid's cells, so a tile fills its cell exactly.
    /// </summary>
    private const float ItemSide = 190;
    /// <summary>
    /// The rays and the haul both sit at this height, which keeps the sunburst centred behind the
    /// items.
    /// </summary>
    private const float ItemsY = 330;

    private static Template<HeroGearInstanceWidget> Item =>
        Template.Of(root =>
            root.Add(new HeroGearInstanceWidget { Tile = root.Size(ItemSide).Bobbing(6).ItemTile(ItemSide) })
        );

    public static GearChestOpenAnimationScreen Build(SceneObject root)
    {
        root.FullScreen();
        root.Backdrop(Palette.Ink, Palette.Well);
        var rays = root.Sunburst(1400).AtY(ItemsY);
        // The pivot lies near one end of the chest's height instead of its middle, so the squash
        // and the rattle work around that point.
        var chest = root.Group("Chest").Size(520).AtY(-400).Pivoted(0.5f, 0.1f);
        // Both pictures lie in the chest group and so share its motion. The clip swaps them at
        // Burst.
        var closed = chest.Icon(side: 520);
        var open = chest.Icon(side: 520).Hidden();
        var stars = chest.StarBurst(520);

        var haul = root.Group("Haul").Size(1000, 700).AtY(ItemsY);
        var items = haul.Grid(columns: 5, ItemSide, ItemSide, gap: 14).With(it => it.AlignsShortRows = true);
        var name = haul.Ribbon().Top(-130).Title;
        var rarity = haul.Text(size: TextSize.Heading).Bottom(-20);
        // Hidden until 1.5 seconds, so that a tap can't close the screen while the chest is still
        // opening.
        var leave = root.Group("Leave").Hidden();
        leave.Text("GearScreen.TapToClose").Bottom(130).Breathing();
        leave.TapArea().Closes();

        // The clip lasts 1.6 seconds, just past its last key at 1.5. The chest lands at 0.3,
        // flattens, and rattles back to an angle of 0 by 0.85, so it is upright when it bursts.
        // The haul starts 700 below its resting place, at 330 - 700 = -370, close to the chest's
        // -400, and so seems to rise out of it.
        var opening = new Clip("open", Burst + 0.7f)
            .Offset(chest.SceneObject, Axis.Y, (0, 700), (0.3f, 0, Ease.InQuad))
            .Squash(
                chest.SceneObject,
                (0.28f, 1.1f),
                (0.36f, 0.8f),
                (0.5f, 1),
                (Burst - 0.05f, 0.82f),
                (Burst + 0.08f, 1.18f),
                (Burst + 0.35f, 1, Ease.OutBack)
            )
            .Rotation(
                chest.SceneObject,
                Axis.Z,
                (0.45f, 0),
                (0.53f, 6),
                (0.61f, -7),
                (0.69f, 8),
                (0.77f, -9),
                (0.85f, 0)
            )
            .Active(closed.SceneObject, (0, true), (Burst, false))
            .Active(open.SceneObject, (0, false), (Burst, true))
            .Scale(rays.SceneObject, (Burst, 0), (Burst + 0.5f, 1, Ease.OutCubic))
            .Scale(haul.SceneObject, (Burst, 0), (Burst + 0.5f, 1, Ease.OutBack))
            .Offset(haul.SceneObject, Axis.Y, (Burst, -700), (Burst + 0.4f, 0, Ease.OutCubic))
            .Active(leave.SceneObject, (0, false), (Burst + 0.6f, true))
            .Event(Burst, stars.Restart);
        root.Add(new ClipPlayer(opening) { PlaysOnEnable = true, Unscaled = true });

        var screen = root.Add(
            new GearChestOpenAnimationScreen
            {
                List = items.SceneObject.Add(
                    new HeroGearInstancesList { Container = items.SceneObject, WidgetTemplate = Item }
                ),
                NameLabel = name,
                RarityLabel = rarity,
                ChestClosedImage = closed,
                ChestOpenImage = open,
                CommonChest = new("chests/gear_common", "chests/gear_common_open"),
                RareChest = new("chests/gear_rare", "chests/gear_rare_open"),
                GearAmountString = "GearChest.Amount",
                GearAmountErrorString = "GearChest.Empty",
            }
        );
        // The number of items isn't known while the layout is built, so the zoom waits for Opening
        // and relies on the list being filled by then. Three tiles at 1.5 take (3 * 190 + 2 * 14)
        // * 1.5 = 897 of the haul's width of 1000, while four would take 1203.
        screen.Opening.Add(() => items.Scaled(ZoomFor(screen.List.Widgets.Count)));
        return screen;
    }

    /// <summary>A small haul is shown larger.</summary>
    private static float ZoomFor(int items) =>
        items switch
        {
            1 => 2.2f,
            <= 3 => 1.5f,
            _ => 1,
        };
}
