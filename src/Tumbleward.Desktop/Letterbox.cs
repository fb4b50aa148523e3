using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop;

/// <summary>
/// Where the canvas lies in a window: as large as fits, in the middle, on whole pixels. Its scale and corner are found
/// once, since a frame maps thousands of points.
/// </summary>
public readonly record struct Letterbox(PixelSize Window)
{
    public PixelSize Window { get; } = Window;

    /// <summary>Pixels of the window to one of the canvas.</summary>
    public float Scale { get; } = ScaleIn(Window);

    /// <summary>The whole window, in canvas pixels.</summary>
    public Rect Extent => Rect.FromCorners(ToCanvas(0, Window.Height), ToCanvas(Window.Width, 0));

    private Vector2 TopLeft { get; } =
        Vector2.Round((new Vector2(Window.Width, Window.Height) - Screen.Size * ScaleIn(Window)) / 2);

    /// <summary>From the window's pixels, which count from the top left.</summary>
    public Vector2 ToCanvas(float x, float y) => new((x - TopLeft.X) / Scale, Screen.Height - (y - TopLeft.Y) / Scale);

    public Vector2 ToWindow(Vector2 point) => TopLeft + new Vector2(point.X, Screen.Height - point.Y) * Scale;

    private static float ScaleIn(PixelSize window) =>
        MathF.Min(window.Width / (float)Screen.Width, window.Height / (float)Screen.Height);
}
