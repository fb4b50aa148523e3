using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>
/// A rounded rectangle in place of an image's sprite. Its lip and gloss follow from its one colour, and a straight fill
/// keeps its ends round. All lengths are canvas pixels.
/// </summary>
public class Plate : Image
{
    /// <summary>A radius that makes a pill or a disc at any size.</summary>
    public const float Round = float.MaxValue;

    private const float GlossOpacity = 0.4f;
    private const float ShadowOpacity = 0.35f;

    public float Radius { get; set; }

    /// <summary>The thickness of the line just inside its edge.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Screen.Ink;

    /// <summary>Whether only the outline is drawn, in <see cref="Graphic.Color"/>.</summary>
    public bool IsHollow { get; set; }

    /// <summary>The height of the darker band along its lower edge.</summary>
    public float Lip { get; set; }

    /// <summary>The height of the highlight along its upper edge, as a share of its own.</summary>
    public float Gloss { get; set; }

    /// <summary>How far its shadow falls.</summary>
    public float Shadow { get; set; }

    /// <summary>A darker colour that is also deeper, as a painter would mix it.</summary>
    public static Color ShadeOf(Color color)
    {
        return new(Deepen(color.R), Deepen(color.G), Deepen(color.B) + 0.05f, color.A);

        static float Deepen(float channel) => 0.82f * MathF.Pow(channel, 1.5f);
    }

    protected internal override void Draw(Painter painter)
    {
        var area = Filled(Rect.Area);
        float radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (IsHollow)
        {
            painter.Frame(area, radius, Outline, Color);
            return;
        }

        // An opaque plate hides all but the lower edge of what it stands on, so no more of that is filled.
        bool hides = painter.IsOpaque(Color) && (Outline <= 0 || painter.IsOpaque(OutlineColor));
        if (Shadow > 0)
        {
            var shadow = area with { Y = area.Y - Shadow };
            painter.Rounded(
                hides ? ShowingBelow(shadow, radius, Shadow) : shadow,
                radius,
                Screen.Ink.WithAlpha(ShadowOpacity * Color.A)
            );
        }
        DrawFace(painter, area.Grown(-Outline / 2), radius - Outline / 2, hides);
        if (Gloss > 0)
            DrawGloss(painter, area.Grown(-Outline), radius);
        if (Outline > 0)
            painter.Frame(area, radius, Outline, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
    }

    /// <summary>
    /// The part of a rounded layer that an opaque plate of the same width, <paramref name="below"/> higher up, leaves
    /// to be seen: its lower corners and the strip between them. Its upper corners then fall where the plate's sides
    /// are straight, unless the plate is too low for that.
    /// </summary>
    private static Rect ShowingBelow(Rect layer, float radius, float below)
    {
        radius = MathF.Min(radius, MathF.Min(layer.Width, layer.Height) / 2);
        float height = below + 2 * radius;
        return layer.Height - below >= 3 * radius ? layer with { Height = MathF.Min(layer.Height, height) } : layer;
    }

    private void DrawFace(Painter painter, Rect area, float radius, bool hides)
    {
        if (Lip > 0)
        {
            float lip = Lip + Outline / 2;
            painter.Rounded(hides ? ShowingBelow(area, radius, lip) : area, radius, ShadeOf(Color));
            area = new Insets(0, 0, 0, lip).Shrink(area);
        }
        painter.Rounded(area, radius, Color);
    }

    private void DrawGloss(Painter painter, Rect face, float radius)
    {
        float height = Gloss * Rect.Height;
        float drop = MathF.Min(8, 0.1f * face.Height);
        float margin = MathF.Max(0.3f * radius, radius - 1.1f * height) + drop / 2;
        var shine = new Rect(face.X + margin, face.Max.Y - drop - height, face.Width - 2 * margin, height);
        float brightness = MathF.Max(Color.R, MathF.Max(Color.G, Color.B));
        painter.Rounded(shine, radius, Color.White.WithAlpha(GlossOpacity * brightness * Color.A));
    }
}
