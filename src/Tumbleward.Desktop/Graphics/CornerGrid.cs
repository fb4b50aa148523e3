using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Moves corners onto a grid of sixteenths of a window pixel. The rasteriser rounds each corner to a grid of its own,
/// and the window and a render target work out where a corner falls in ways that differ in the last bits; a corner half
/// way between two steps of that grid could round one way in one and the other way in the other, and an edge near the
/// middle of a row of pixels then fills that row in only one of them. A corner on this grid rounds alike in both.
/// </summary>
public readonly struct CornerGrid(Letterbox letterbox)
{
    /// <summary>Steps to a window pixel; no rasteriser rounds to fewer.</summary>
    private const float Steps = 16;

    /// <summary>Where the canvas's origin falls in the window, which counts down from the top.</summary>
    private readonly Vector2 origin = letterbox.ToWindow(Vector2.Zero);

    private readonly float scale = letterbox.Scale;

    public void Snap(ref DrawVertex corner)
    {
        var position = corner.Position;
        if (position.W <= 0)
            return;

        var canvas = corner.OnCanvas;
        var window = origin + new Vector2(canvas.X, -canvas.Y) * scale;
        var snapped = new Vector2(MathF.Round(window.X * Steps), MathF.Round(window.Y * Steps)) / Steps;
        var moved = (snapped - origin) / scale;
        corner = corner with
        {
            Position = new Vector4(moved.X * position.W, -moved.Y * position.W, position.Z, position.W),
        };
    }
}
