/*
 * Builds flat tiles for the sides of a die, singly with SidePreview or in rows with SideGrid. A
 * tile lies in a frame of fixed size, and the animations scale the tile or its highlight, never
 * the frame, so the layout around it holds still. Texts and icons for a change start hidden, and
 * all of them, with the clips, go to the UpgradeDiceSidePreview that is returned.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Cards;

namespace Tumbleward.Content.CardViews;

/// <summary>The sides of a die, laid flat.</summary>
public static class SidePreviews
{
    /// <summary>A tile with a side's shot and count. A change sticks out at its top right, and a new shot at its lower left.</summary>
    public static UpgradeDiceSidePreview SidePreview(this ISceneNode parent, float side, int sideIndex = 0)
    {
        var frame = parent.Group("Side").Size(side);
        var tile = frame.Tile(Palette.Slate, side).Rounded(side * 0.22f).With(it => it.Lip = side * 0.07f);
        var highlight = tile.Highlight().Rounded(side * 0.22f + 10).Hidden();
        var icon = tile.Icon(side: side * 0.66f).At(-side * 0.1f, side * 0.09f);
        var count = tile.Text(size: side * 0.52f).At(side * 0.22f, -side * 0.17f);
        var newShot = tile.Disc(Palette.Paper, side * 0.56f).At(-side * 0.34f, -side * 0.32f).Pulsing(0.06f).Hidden();
        // The clips for equipping, unequipping and upgrading move this object. They begin and end
        // at scale 1, and the upgrade also at rotation 0, so a finished clip leaves the tile as it
        // was.
        var model = tile.SceneObject;
        var flash = new Clip("side_highlight", 0.6f).Scale(
            highlight.SceneObject,
            (0, 1),
            (0.2f, 1.18f),
            (0.6f, 1, Ease.OutBack)
        );
        return frame.SceneObject.Add(
            new UpgradeDiceSidePreview
            {
                SideIndex = sideIndex,
                Back = tile,
                Icon = icon,
                CurrentValueText = count,
                AddedValueText = ChangeText(tile, side).At(side * 0.3f, side * 0.4f),
                AbsoluteValueText = ChangeText(tile, side).At(side * 0.2f, -side * 0.19f),
                UpgradeHighlight = highlight,
                UpgradeIconHolder = newShot.SceneObject,
                UpgradeIcon = newShot.Icon(side: side * 0.44f),
                UpgradeAnimator = frame.SceneObject.Add(new Animator { Unscaled = true }.Once("Highlight", flash)),
                Animation = model.Add(new ClipPlayer { Unscaled = true }),
                GearEquipAnimation = new Clip("side_equip", 0.45f).Scale(
                    model,
                    (0, 1),
                    (0.12f, 1.25f),
                    (0.45f, 1, Ease.OutBack)
                ),
                GearUnequipAnimation = new Clip("side_unequip", 0.45f).Scale(
                    model,
                    (0, 1),
                    (0.12f, 0.78f),
                    (0.45f, 1, Ease.OutBack)
                ),
                SideUpgradeAnimation = new Clip("side_upgrade", 0.6f)
                    .Scale(model, (0, 1), (0.18f, 1.4f, Ease.OutQuad), (0.6f, 1, Ease.OutBack))
                    .Rotation(model, Axis.Z, (0, 0), (0.15f, 12), (0.35f, -8), (0.6f, 0)),
            }
        );
    }

    /// <summary>Previews of the sides from the first on, in rows that are centred however many are shown.</summary>
    public static UpgradeDiceSidePreview[] SideGrid(
        this ISceneNode parent,
        int count,
        int columns,
        float side,
        float gap
    )
    {
        // Indices run from 0 to count - 1 and match the places in the array. A count of 0 gives an
        // empty array and a negative one throws. Three tiles in two columns make a full row and a
        // centred single.
        var grid = parent.Grid(columns, side, side, gap).With(it => it.AlignsShortRows = true);
        return [.. Enumerable.Range(0, count).Select(index => grid.SidePreview(side, index))];
    }

    /// <summary>
    /// Serves both change texts. The added value goes to the upper right corner, while the absolute
    /// value lands almost on the current count, at 0.2 and -0.19 against 0.22 and -0.17, so showing
    /// both of those would overprint them.
    /// </summary>
    private static Label ChangeText(ISceneNode tile, float side) => tile.Text(size: side * 0.5f).Hidden();
}
