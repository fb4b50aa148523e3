using Tumbleward.Engine.Rendering;

namespace Tumbleward.Interface.SafeAreas;

public enum ScreenEdge
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>The part of the canvas that nothing cuts off or covers. In a desktop window that is all of it.</summary>
public sealed class SafeArea
{
    /// <summary>A cap that leaves the unsafe margin as it is.</summary>
    public const float NoCap = -1;

    /// <summary>Enough to clear a gesture bar, as a share of the canvas.</summary>
    public const float DefaultBottomCap = 0.0125f;

    public static SafeArea Current => Runtime.Local<SafeArea>();

    public Rect Area { get; set; } = Screen.Rect;

    /// <summary>The unsafe margin at an edge as a share of the canvas, at most <paramref name="cap"/> unless that is negative.</summary>
    public float UnsafeShare(ScreenEdge edge, float cap)
    {
        float share = edge switch
        {
            ScreenEdge.Left => Area.X / Screen.Width,
            ScreenEdge.Right => 1 - Area.Max.X / Screen.Width,
            ScreenEdge.Bottom => Area.Y / Screen.Height,
            _ => 1 - Area.Max.Y / Screen.Height,
        };
        return cap < 0 ? share : MathF.Min(share, cap);
    }
}
