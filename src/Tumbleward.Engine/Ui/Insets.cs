/*
 * Groups four edge distances into one immutable value for padding, sprite borders and shrinking
 * rectangles.
 */
namespace Tumbleward.Engine.Ui;

/// <summary>A distance inward from each edge, in canvas pixels.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Y points up, so Min moves by Bottom, not Top: a Bottom of 6 lifts it 6 and takes 6 off the
    /// height.
    /// </summary>
    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Size - Total);
}
