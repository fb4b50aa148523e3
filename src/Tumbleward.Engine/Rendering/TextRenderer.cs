namespace Tumbleward.Engine.Rendering;

/// <summary>One plain line in the world, centred on its object.</summary>
public sealed class TextRenderer : FlatRenderer
{
    public string Text { get; set; } = "";

    /// <summary>The font size, in the object's units.</summary>
    public float Size { get; set; } = 0.4f;

    /// <summary>A longer line shrinks to this width.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The ink around the letters, as a share of the size.</summary>
    public float Outline { get; set; } = 0.11f;

    protected override void DrawFlat(DrawList list) =>
        list.DrawText(Text, default, MathF.Min(Size, MaxWidth / Font.Default.Measure(Text, 1)), Color, Outline);
}
