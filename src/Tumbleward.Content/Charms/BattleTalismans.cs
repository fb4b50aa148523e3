/*
 * Builds what a battle shows of the talismans: two alternative rows of icons on the battlements,
 * and the panel that explains a talisman. AddRowsTo hangs both rows, each run by a
 * TalismanArenaController of its own, with its icons and pulses made by AddIcon. TalismanTooltip
 * does not touch the rows and hands its panel to the caller.
 */
using Tumbleward.Content.Battlefield;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.TalismanIcons;

namespace Tumbleward.Content.Charms;

/// <summary>The talismans as a battle shows them: hung on the battlements, and explained above them.</summary>
public static class BattleTalismans
{
    /// <summary>
    /// Places are counted in steps of this width, so the five-place row runs from -2 * 1.52 = -3.04
    /// to 3.04.
    /// </summary>
    private const float Spacing = 1.52f;
    /// <summary>
    /// Must equal the number of places in the alternative row; both controllers receive it.
    /// </summary>
    private const int EvenRowSlots = 4;

    public static void AddRowsTo(SceneObject board)
    {
        // Either row is centred, however many of its places are in use.
        AddRow(board, isAlternative: false, [-1, 0, 1, 2, -2]);
        // Half steps centre four icons, at -2.28, -0.76, 0.76 and 2.28. In the other row the order
        // matters: its first three places are centred by themselves, and the last two widen it on
        // both sides.
        AddRow(board, isAlternative: true, [-1.5f, -0.5f, 0.5f, 1.5f]);
    }

    public static InGameEquippedTalismanInfoPanel TalismanTooltip(this ISceneNode parent)
    {
        var place = parent.Group("TalismanTooltip").Size(760, 230);
        // Only the box starts hidden. The panel component sits on the outer group, which stays
        // active.
        var box = place.Panel().Outlined(Surfaces.BoldLine).Rounded(40).Appearing().Hidden();
        var widget = new InGameEquippedTalismanInfoWidget
        {
            Icon = box.Icon(side: 160).Left(22).Swaying(),
            Title = box.InkText().StretchWidth(200, 24).Top(16).Aligned(Alignment.Left),
            Description = box.BodyText(size: 36)
                .Inset(left: 200, top: 78, right: 24, bottom: 16)
                .Aligned(Alignment.TopLeft),
        };
        return place.SceneObject.Add(
            new InGameEquippedTalismanInfoPanel
            {
                Widget = box.SceneObject.Add(widget),
                Popup = box.SceneObject.Add(new PanelBase { DoNotTrackOpenCloseAnalytics = true }),
            }
        );
    }

    private static void AddRow(SceneObject board, bool isAlternative, float[] places)
    {
        var row = board.AddChild("Talismans", new Vector3(0, 0.1f, Field.WallOffset + 0.05f));
        row.Add(
            new TalismanArenaController
            {
                Talismans = [.. places.Select(place => AddIcon(row, place * Spacing))],
                AlternativeLayout = isAlternative,
                AlternativeLayoutTalismanAmount = EvenRowSlots,
                VfxParent = row.AddChild("Auras"),
            }
        );
    }

    private static TalismanArenaIcon AddIcon(SceneObject row, float x)
    {
        var picture = row.AddChild(
            "Talisman",
            new SpriteRenderer { Size = 0.8f, Order = Field.CastleOrder + 2 },
            new Vector3(x, 0, 0)
        );
        var icon = picture.SceneObject;
        // The pulse ends at the scale it began with, so repeated pulses do not make the icon grow.
        var pulse = new Clip("pulse", 0.35f).Scale(icon, (0, 1), (0.08f, 1.35f, Ease.OutQuad), (0.35f, 1));
        return icon.Add(
            new TalismanArenaIcon { SpriteRenderer = picture, AnimationComponent = icon.Add(new ClipPlayer(pulse)) }
        );
    }
}
