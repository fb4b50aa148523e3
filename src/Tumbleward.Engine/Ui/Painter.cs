using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>What a <see cref="Graphic"/> draws with. It applies the pose, tint, greyness and clip that the graphic inherits.</summary>
public sealed class Painter
{
    /// <summary>The corner radius of the rounded sprites, and the clear margin round them, in their own units.</summary>
    private const int ShapeRadius = 32;
    private const int ShapeMargin = 4;

    /// <summary>
    /// How far inside a rounded rectangle's edge its corners are wholly filled: the radius times this, less 1 over the
    /// root of 2, and a margin for the soft edge.
    /// </summary>
    private const float CoverInset = 0.3f;
    private const float CoverMargin = 2;

    /// <summary>
    /// The thickest frame whose middle slice is clear with a unit to spare, however finely it is drawn; the middle of a
    /// thicker one may take a blur of its inner edge.
    /// </summary>
    private const int HollowThickness = ShapeRadius - 2;

    /// <summary>Rounded frames by thickness; the first is solid.</summary>
    private static readonly Sprite[] Shapes = [.. Enumerable.Range(0, ShapeRadius + 1).Select(RoundedSquare)];

    private readonly DrawList list;
    private Color tint;
    private bool isGrey;

    internal Painter(DrawList list) => this.list = list;

    public void Picture(Sprite sprite, Rect area, Color color, Rect? part = null) =>
        list.DrawSprite(Filter(sprite), area, Filter(color), part);

    /// <summary>Stretches only the middle of the sprite; the border is in its view-box units.</summary>
    public void Sliced(Sprite sprite, Rect area, Insets border, Color color, float scale = 1) =>
        list.DrawSliced(
            Filter(sprite),
            area,
            new(border.Left, border.Bottom, border.Right, border.Top),
            Filter(color),
            scale
        );

    public void Tiled(Sprite sprite, Rect area, Vector2 tileSize, Color color) =>
        list.DrawTiled(Filter(sprite), area, tileSize, Filter(color));

    /// <summary>An opaque one hides what lies under it, such as the window's own background.</summary>
    public void Gradient(Rect area, Color bottom, Color top)
    {
        list.DrawGradient(area, Filter(bottom), Filter(top));
        if (IsOpaque(bottom) && IsOpaque(top))
            list.Hides(area);
    }

    /// <summary>Whether what is drawn in this colour hides what lies under it.</summary>
    public bool IsOpaque(Color color) => Filter(color).A >= 1;

    /// <summary>A radius too large for the rectangle makes a pill or a disc.</summary>
    public void Rounded(Rect area, float radius, Color color)
    {
        radius = radius > 0 ? FitRadius(area, radius) : 0;
        if (radius > 0)
            DrawShape(Shapes[0], area, radius, color);
        else if (!area.IsEmpty)
            list.DrawRect(area, Filter(color));
        if (IsOpaque(color))
            list.Hides(area.Grown(-CoverInset * radius - CoverMargin));
    }

    /// <summary>A line of that thickness just inside a rounded rectangle.</summary>
    public void Frame(Rect area, float radius, float thickness, Color color)
    {
        radius = FitRadius(area, MathF.Max(radius, thickness));
        int units = Math.Clamp(Calc.RoundToInt(ShapeRadius * thickness / radius), 1, ShapeRadius);
        DrawShape(Shapes[units], area, radius, color, isHollow: units <= HollowThickness);
    }

    /// <summary>The triangle's share of a sprite stretched over <paramref name="area"/>; the corners run 0 to 1.</summary>
    public void Wedge(Sprite? sprite, Rect area, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        list.DrawTriangle(sprite is null ? null : Filter(sprite), At(a), At(b), At(c));

        Corner At(Vector2 share) => new(area.Min + area.Size * share, share, Filter(color));
    }

    internal void Glyph(Font font, char character, Vector2 pen, float size, Color color, float outline = 0) =>
        list.DrawGlyph(character, pen, size, Filter(color), outline, font);

    internal void Paint(Graphic graphic, in Appearance appearance)
    {
        (tint, isGrey) = (appearance.Tint, appearance.IsGrey || graphic.Greyscale);
        (list.Clip, list.Opacity) = (appearance.Clip, 1);
        list.Pose = new Matrix4x4(graphic.Rect.Matrix * appearance.Distortion);
        graphic.Draw(this);
    }

    internal void Paint(Renderer renderer, in Appearance appearance)
    {
        var place = renderer.Position.ToVector2();
        (list.Clip, list.Opacity) = (appearance.Clip, appearance.Tint.A);
        list.Offset = (Vector2.Transform(place, appearance.Distortion) - place).ToVector3();
        renderer.Draw(list);
        list.Offset = default;
    }

    private static float FitRadius(Rect area, float radius) =>
        MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);

    private static Sprite RoundedSquare(int thickness)
    {
        const int Side = 2 * ShapeRadius + 8;
        const int Box = Side + 2 * ShapeMargin;
        float inset = thickness / 2f;
        string paint = thickness == 0 ? "fill='#fff'" : $"fill='none' stroke='#fff' stroke-width='{thickness}'";
        return Sprite.FromSvg(
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {Box} {Box}'>"
                + $"<rect x='{ShapeMargin + inset}' y='{ShapeMargin + inset}' width='{Side - thickness}' "
                + $"height='{Side - thickness}' rx='{ShapeRadius - inset}' {paint}/></svg>"
        );
    }

    private void DrawShape(Sprite shape, Rect area, float radius, Color color, bool isHollow = false)
    {
        if (area.IsEmpty)
            return;

        float scale = radius / ShapeRadius;
        var border = new Vector4(ShapeRadius + ShapeMargin);
        list.DrawSliced(shape, area.Grown(ShapeMargin * scale), border, Filter(color), scale, isHollow);
    }

    private Sprite Filter(Sprite sprite) => isGrey ? sprite.Greyscale : sprite;

    private Color Filter(Color color)
    {
        if (!isGrey)
            return color * tint;

        float light = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        return new Color(light, light, light, color.A) * tint;
    }
}
