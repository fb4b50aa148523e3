namespace Tumbleward.Engine.Rendering;

/// <summary>A round-ended bar in the world, filled from the left in its colour, in an outlined well.</summary>
public sealed class BarRenderer : FlatRenderer
{
    private const float PillHeight = 64;

    private static readonly Sprite Pill = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 64"><rect width="96" height="64" rx="32" fill="#fff"/></svg>"""
    );

    /// <summary>Of the well, in the object's units.</summary>
    public required Vector2 Size { get; set; }
    public required Color WellColor { get; set; }

    /// <summary>0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public float OutlineWidth { get; set; } = 0.04f;

    protected override void DrawFlat(DrawList list)
    {
        var well = new Rect(-Size / 2, Size);
        DrawPill(list, well.Grown(OutlineWidth), Screen.Ink);
        DrawPill(list, well, WellColor);
        if (Fill <= 0)
            return;

        var filled = well with { Width = Calc.Lerp(Size.Y, Size.X, Fill) };
        var shine = new Rect(filled.X + 0.4f * Size.Y, 0.12f * Size.Y, filled.Width - 0.8f * Size.Y, 0.2f * Size.Y);
        DrawPill(list, filled, Color);
        DrawPill(list, shine, Color.Lighter(0.5f));
    }

    private static void DrawPill(DrawList list, Rect rect, Color color) =>
        list.DrawSliced(Pill, rect, new Vector4(PillHeight / 2, 0, PillHeight / 2, 0), color, rect.Height / PillHeight);
}
