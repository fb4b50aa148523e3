namespace Tumbleward.Engine.Rendering;

/// <summary>The canvas that the world and the interface share, whatever the window's size. Its origin is bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>The colour that outlines everything.</summary>
    public static Color Ink => Color.Hex(0x1d2340);
}
