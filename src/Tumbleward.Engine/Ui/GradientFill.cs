namespace Tumbleward.Engine.Ui;

/// <summary>A rectangle that passes from one colour at the top to another at the bottom.</summary>
public sealed class GradientFill : Graphic
{
    public required Color Top { get; set; }

    public required Color Bottom { get; set; }

    protected internal override void Draw(Painter painter) => painter.Gradient(Rect.Area, Bottom * Color, Top * Color);
}
