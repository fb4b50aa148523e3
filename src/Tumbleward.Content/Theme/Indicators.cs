using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Theme;

/// <summary>Pieces that show something and take no input.</summary>
public static class Indicators
{
    /// <summary>How long a sunburst turns at full speed before it slows to rest.</summary>
    private const float SunburstTurningSeconds = 8;

    /// <summary>A picture that keeps its shape inside a square; no sprite when the rules choose it.</summary>
    public static Image Icon(this ISceneNode parent, Sprite? sprite = null, float side = 100) =>
        parent.Piece("Icon", new Image { Sprite = sprite }).Size(side);

    /// <summary>A dark capsule with an icon over its left end, as for a balance.</summary>
    public static Pill Pill(this ISceneNode parent, Sprite? icon = null)
    {
        var well = parent.Well().Named("Pill").Rounded(Plate.Round).Size(276, 76);
        return well.SceneObject.Add(
            new Pill
            {
                Icon = well.Icon(icon).Left(-32).StretchHeight(-12),
                Amount = well.Text().Inset(left: 70, top: 4, right: 24, bottom: 8),
            }
        );
    }

    /// <summary>A capsule that fills with colour from the left.</summary>
    public static Bar Bar(this ISceneNode parent, Color color)
    {
        var track = parent.Well().Named("Bar").Rounded(Plate.Round).Size(600, 56);
        return track.SceneObject.Add(
            new Bar
            {
                Fill = track
                    .Piece(
                        "Fill",
                        new Plate
                        {
                            Color = color,
                            Radius = Plate.Round,
                            Gloss = 0.26f,
                        }
                    )
                    .Stretch(Surfaces.FineLine),
                Caption = track.Text(size: 40).Inset(left: 16, top: -2, right: 16, bottom: 2),
            }
        );
    }

    /// <summary>A tag as wide as its word, such as "NEW".</summary>
    public static Badge Badge(this ISceneNode parent, LocalizedText text = default, Color? color = null)
    {
        var face = parent.Panel(color ?? Palette.Danger).Named("Badge").Rounded(20).Size(60);
        face.SceneObject.Add(new LinearLayout(Axis.X) { Padding = new(22, 0, 22, 4), FitsWidth = true });
        return face.SceneObject.Add(new Badge { Face = face, Caption = face.Text(text, TextSize.Body) });
    }

    /// <summary>The dot on its parent's upper right corner that says there is something to do.</summary>
    public static Plate NotificationDot(this ISceneNode parent) =>
        parent
            .Disc(Palette.Danger, 48)
            .Named("NotificationDot")
            .Top(-14)
            .Right(-14)
            .Floating()
            .Appearing()
            .Pulsing(0.1f);

    /// <summary>A hand that taps the middle of its parent. Its position is that of its fingertip.</summary>
    public static Image PointingHand(this ISceneNode parent)
    {
        var hand = parent.Icon("icons/hand", 170).Named("Hand").Pivoted(0.5f, 0.96f).Turned(24).Floating();
        hand.Rect.Pin = hand.Rect.Pivot;
        return hand.Bobbing(14, seconds: 0.8f).Pulsing(0.06f, seconds: 0.8f);
    }

    /// <summary>Rays of light from a point, to stand behind a scene.</summary>
    public static Image Rays(this ISceneNode parent, float diameter = 800, Color? color = null) =>
        parent.Icon("fx/rays", diameter).Named("Rays").Tinted(color ?? Palette.Gold).Floating();

    /// <summary>
    /// Slowly turning rays, to stand behind a prize. They come to rest after a while, so that a screen left alone stands
    /// still: turning, rays fill much of it anew at every frame.
    /// </summary>
    public static Image Sunburst(this ISceneNode parent, float diameter = 800, Color? color = null) =>
        parent.Rays(diameter, color).Named("Sunburst").Spinning(restsAfter: SunburstTurningSeconds);

    public static Image Glow(this ISceneNode parent, float diameter, Color? color = null) =>
        parent.Icon("fx/glow", diameter).Named("Glow").Tinted(color ?? Palette.White).Floating();

    /// <summary>
    /// A place for meshes, world sprites and particles, which are drawn in the interface's order. Whatever goes under
    /// the answer is measured in world units; place the parent, not the answer.
    /// </summary>
    public static SceneObject Stage(this ISceneNode parent, float pixelsPerUnit) =>
        parent.Group("Stage").Size(0).Floating().Scaled(pixelsPerUnit).SceneObject.AddChild("Model");
}
