namespace Tumbleward.Foundation.Extensions;

/// <summary>A box as seen from above and from the front.</summary>
public static class BoundsExtensions
{
    public static Rect RectXZ(this Bounds bounds) => Rect.FromCorners(bounds.Min.Vector2XZ(), bounds.Max.Vector2XZ());

    public static Rect RectXY(this Bounds bounds) => Rect.FromCorners(bounds.Min.ToVector2(), bounds.Max.ToVector2());
}
