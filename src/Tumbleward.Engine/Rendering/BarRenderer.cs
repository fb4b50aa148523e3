using System.Globalization;

namespace Tumbleward.Engine.Rendering;

/// <summary>A round-ended bar in the world, filled from the left in its colour, in an outlined well.</summary>
public sealed class BarRenderer : FlatRenderer
{
    private const int PillWidth = 96;
    private const int PillHeight = 64;
    private static readonly Vector4 PillEnds = new(PillHeight / 2, 0, PillHeight / 2, 0);

    private static readonly Sprite Pill = Sprite.FromSvg(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {PillWidth} {PillHeight}"><rect width="{PillWidth}" height="{PillHeight}" rx="{PillHeight / 2}" fill="#fff"/></svg>"""
    );

    private (Sprite Sprite, float Outline, Color Well)? frame;

    /// <summary>Of the well, in the object's units.</summary>
    public required Vector2 Size { get; set; }
    public required Color WellColor { get; set; }

    /// <summary>0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public float OutlineWidth { get; set; } = 0.04f;

    protected override void DrawFlat(DrawList list)
    {
        var well = new Rect(-Size / 2, Size);
        var outlined = well.Grown(OutlineWidth);
        list.DrawSliced(FrameSprite(), outlined, PillEnds, Color.White, outlined.Height / PillHeight);
        if (Fill <= 0)
            return;

        var filled = well with { Width = Calc.Lerp(Size.Y, Size.X, Fill) };
        var shine = new Rect(filled.X + 0.4f * Size.Y, 0.12f * Size.Y, filled.Width - 0.8f * Size.Y, 0.2f * Size.Y);
        DrawPill(list, filled, Color);
        DrawPill(list, shine, Color.Lighter(0.5f));
    }

    private static void DrawPill(DrawList list, Rect rect, Color color) =>
        list.DrawSliced(Pill, rect, PillEnds, color, rect.Height / PillHeight);

    /// <summary>
    /// The ink outline with the well inside it, as one picture: a bar is drawn over every wounded monster, and one
    /// shape in place of two halves what it costs.
    /// </summary>
    private Sprite FrameSprite()
    {
        if (frame is not { } known || (known.Outline, known.Well) != (OutlineWidth / Size.Y, WellColor))
            frame = known = (Framed(OutlineWidth / Size.Y, WellColor), OutlineWidth / Size.Y, WellColor);
        return known.Sprite;
    }

    /// <param name="outline">The outline's width over the well's height.</param>
    private static Sprite Framed(float outline, Color well)
    {
        float inset = PillHeight * outline / (1 + 2 * outline);
        string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
        return Sprite.FromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {PillWidth} {PillHeight}">"""
                + $"""<rect width="{PillWidth}" height="{PillHeight}" rx="{PillHeight / 2}" fill="#{Screen.Ink.ToHex()}"/>"""
                + $"""<rect x="{Number(inset)}" y="{Number(inset)}" width="{Number(PillWidth - 2 * inset)}" """
                + $"""height="{Number(PillHeight - 2 * inset)}" rx="{Number(PillHeight / 2 - inset)}" """
                + $"""fill="#{well.ToHex()}" fill-opacity="{Number(well.A)}"/></svg>"""
        );
    }
}
