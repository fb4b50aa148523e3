/*
 * Supplies the gear tile and the lists made of it to the gear screens. ItemTile draws the bare
 * tile, AsGearWidget puts a HeroGearInstanceWidget with an optional level label on it, and
 * GearWidget and GridItem wrap that for single use and for grids. GearGrid and EffectRows each
 * return a list that sits on its own container and makes its rows from a template.
 */
using Tumbleward.Content.Gear;
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Widgets;

namespace Tumbleward.Content.GearScreens;

/// <summary>The pieces that the gear screens share.</summary>
public static class GearPieces
{
    /// <summary>
    /// Six columns of this size with gaps of 16 take 6 * 150 + 5 * 16 = 980 across.
    /// </summary>
    private const float TileSide = 150;

    /// <summary>A tile for a grid, with its level. Tapping it asks for its details.</summary>
    public static Template<HeroGearInstanceWidget> GridItem =>
        Template.Of(root =>
        {
            // The handler receives the widget as a parameter because the widget is only added to
            // this same root on the next line.
            root.Size(TileSide).AsButton((HeroGearInstanceWidget it) => it.OnInfoButtonClicked());
            return root.AsGearWidget(TileSide);
        });

    /// <summary>
    /// The two labels hang from opposite edges of the row, the small one from the top and the large
    /// one from the bottom, so a change to the height of 92 moves them apart or together.
    /// </summary>
    private static Template<GearEffectWidget> EffectRow =>
        Template.Of(root =>
        {
            var row = root.Size(600, 92).Patch(Palette.PaperShade);
            return root.Add(
                new GearEffectWidget
                {
                    Label1 = row.InkText(size: TextSize.Small).Plain(Palette.SoftInk).StretchWidth(20).Top(6),
                    Label2 = row.InkText(size: 40).Plain(Palette.GainInk).StretchWidth(20).Bottom(6),
                }
            );
        });

    /// <summary>An item's tile, which takes no input.</summary>
    public static HeroGearInstanceWidget GearWidget(this ISceneNode parent, float side, bool showsLevel = true) =>
        parent.Group("Gear").Size(side).SceneObject.AsGearWidget(side, showsLevel);

    /// <summary>
    /// The sizes are fractions of the side, so one drawing serves small grid tiles and the large
    /// tile of the details popup. A side of 150 gives corners of 30 and a gear icon of 111.
    /// </summary>
    public static GearTile ItemTile(this ISceneNode parent, float side)
    {
        float radius = side * 0.2f;
        var frame = parent.Tile(Palette.Locked, side).Rounded(radius);
        var merged = frame.Group("Merged").Hidden();
        merged.Sunburst(side * 1.5f);
        frame.Glow(side, Palette.White.WithAlpha(0.6f));
        // Merged, Selected and Equipped start hidden, so a new tile shows none of these states
        // until its user turns one on. The check mark's negative offsets push it past the corner,
        // by 9 on a side of 150. The highlight's corners are 10 rounder than the frame's.
        return new GearTile
        {
            Frame = frame,
            Merged = merged.SceneObject,
            GearIcon = frame.Icon(side: side * 0.74f).AtY(side * 0.05f),
            SlotIcon = frame
                .Icon(side: side * 0.19f)
                .Tinted(Palette.Ink.WithAlpha(0.5f))
                .Left(side * 0.08f)
                .Top(side * 0.08f),
            SlotSprites = GearSlots.Sprites,
            Selected = frame.Highlight().Rounded(radius + 10).Hidden().SceneObject,
            Equipped = frame
                .Icon("icons/check", side * 0.34f)
                .Top(-side * 0.06f)
                .Right(-side * 0.06f)
                .Hidden()
                .SceneObject,
            MergedParticles = frame.StarBurst(side),
        };
    }

    /// <summary>Tiles that scroll, in a well that covers its parent.</summary>
    public static HeroGearInstancesList GearGrid(this ISceneNode parent)
    {
        // The inner group is inset by a fine line, so the scrolling tiles stay within the well's
        // edge.
        var scroll = parent.Well().Group().Stretch(Surfaces.FineLine).ScrollList(padding: 18);
        // Top alignment keeps a short list at the head of the well instead of in its middle.
        var grid = scroll
            .Content.Grid(columns: 6, TileSide, TileSide, gap: 16)
            .With(it => it.Alignment = Alignment.Top);
        return grid.SceneObject.Add(
            new HeroGearInstancesList { Container = grid.SceneObject, WidgetTemplate = GridItem }
        );
    }

    /// <summary>What a dark well says while it is empty.</summary>
    public static Label EmptyHint(this ISceneNode well, LocalizedText text = default) =>
        well.Text(text, 44).Plain(Palette.Pale).Stretch(70);

    /// <summary>
    /// The column stretches its rows, so they follow the width of the place they are put in and not
    /// the 600 of their template.
    /// </summary>
    public static GearEffectsList EffectRows(this ISceneNode parent)
    {
        var column = parent.Column(gap: 10, stretch: true);
        return column.SceneObject.Add(
            new GearEffectsList { Container = column.SceneObject, WidgetTemplate = EffectRow }
        );
    }

    /// <summary>
    /// LevelLabel is null when the level isn't shown, so code that uses the widget must allow for
    /// that. The text grows with the tile but never falls below TextSize.Small: a side of 300 gives
    /// 51.
    /// </summary>
    private static HeroGearInstanceWidget AsGearWidget(this SceneObject holder, float side, bool showsLevel = true)
    {
        var tile = holder.ItemTile(side);
        var level = showsLevel
            ? tile.Frame.Text(size: MathF.Max(TextSize.Small, side * 0.17f)).StretchWidth(10).Bottom(4)
            : null;
        return holder.Add(new HeroGearInstanceWidget { Tile = tile, LevelLabel = level });
    }
}
