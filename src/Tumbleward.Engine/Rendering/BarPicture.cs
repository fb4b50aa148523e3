using System.Globalization;
using SkiaSharp;

namespace Tumbleward.Engine.Rendering;

/// <summary>
/// The whole of a round-ended bar at one fill, in its colours: the ink outline, the well, the fill and its shine, as a
/// <see cref="BarRenderer"/> draws them in parts.
/// </summary>
internal sealed class BarPicture : Sprite
{
    /// <summary>The outlined bar's height, in view-box units.</summary>
    private const float Height = 64;

    private readonly BarLook look;

    /// <summary>How full the bar is, 0 to 1, as <see cref="BarRenderer.Fill"/> has it; none for an empty well.</summary>
    private readonly float? fill;

    public BarPicture(BarLook look, float? fill)
        : base(IdOf(look, fill))
    {
        (this.look, this.fill) = (look, fill);
        var outlined = look.Size + new Vector2(2 * look.Outline);
        Size = new Vector2(Height * outlined.X / outlined.Y, Height);
    }

    public override bool IsMadeAtOnce => true;
    public override Vector2 Size { get; }

    internal override void Paint(SKCanvas canvas)
    {
        // In the bar's own units from the outline's top left, y down.
        canvas.Scale(Height / (look.Size.Y + 2 * look.Outline));
        var (size, outline) = (look.Size, look.Outline);
        using var paint = new SKPaint { IsAntialias = true };
        Pill(canvas, paint, new SKRect(0, 0, size.X + 2 * outline, size.Y + 2 * outline), Screen.Ink);
        Pill(canvas, paint, SKRect.Create(outline, outline, size.X, size.Y), look.Well);
        if (fill is not { } share)
            return;

        float filled = Calc.Lerp(size.Y, size.X, share);
        Pill(canvas, paint, SKRect.Create(outline, outline, filled, size.Y), look.Fill);
        // Its top at 0.32 of the well's height above the middle, as the parts are drawn.
        var shine = SKRect.Create(
            outline + 0.4f * size.Y,
            outline + 0.18f * size.Y,
            filled - 0.8f * size.Y,
            0.2f * size.Y
        );
        if (shine.Width > 0)
            Pill(canvas, paint, shine, look.Fill.Lighter(0.5f));
    }

    private static void Pill(SKCanvas canvas, SKPaint paint, SKRect rect, Color color)
    {
        paint.Color = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
        float radius = rect.Height / 2;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private static string IdOf(BarLook look, float? fill) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"bar {look.Size.X}x{look.Size.Y} {look.Outline} {look.Well} {look.Fill} {fill?.ToString() ?? "empty"}"
        );
}

/// <summary>What a baked bar looks like, but for its fill.</summary>
/// <param name="Size">Of the well, in the bar's units.</param>
internal readonly record struct BarLook(Vector2 Size, float Outline, Color Well, Color Fill);
