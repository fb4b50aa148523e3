using SkiaSharp;

namespace Tumbleward.Engine.Rendering;

/// <summary>One character in white, thickened when it serves as an outline.</summary>
internal sealed class Glyph : Sprite
{
    /// <summary>View-box units to the font size.</summary>
    public const float Em = 100;

    /// <summary>Clear space for the smoothed edge, even at small sizes.</summary>
    private const float Margin = 6;

    private readonly SKPath shape;
    private readonly SKRect box;
    private readonly float spread;

    /// <param name="outline">How far it is thickened, as a share of the font size.</param>
    public Glyph(char character, SKPath shape, float outline)
        : base($"glyph {character} {outline}")
    {
        this.shape = shape;
        spread = outline * Em;
        box = SKRect.Inflate(shape.Bounds, spread + Margin, spread + Margin);
        IsBlank = shape.IsEmpty;
    }

    public bool IsBlank { get; }
    public override bool IsMadeAtOnce => true;
    public override Vector2 Size => new(box.Width, box.Height);

    /// <summary>Where it is drawn for a pen on the baseline, y up.</summary>
    public Rect Place(Vector2 pen, float fontSize) =>
        new(pen + new Vector2(box.Left, -box.Bottom) * (fontSize / Em), Size * (fontSize / Em));

    internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * spread,
        };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        if (spread <= 0)
            return;

        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(shape, paint);
    }
}
