using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Moves corners up or down onto sixteenths of a window pixel. The rasteriser rounds each corner to a grid of its own,
/// and the window counts its rows from the top where a render target counts them from the bottom, so the two work out
/// a corner's height in ways that differ in the last bits. A corner half way between two steps of the rasteriser's grid
/// could then round one way in one and the other way in the other, and an edge near the middle of a row of pixels fill
/// that row in only one of them. A corner on this coarser grid rounds alike in both.
/// </summary>
public readonly struct CornerGrid(Letterbox letterbox)
{
    /// <summary>Steps to a window pixel; no rasteriser rounds to fewer.</summary>
    private const float Steps = 16;

    /// <summary>Where the canvas's bottom falls in the window, which counts down from the top.</summary>
    private readonly float bottom = letterbox.ToWindow(Vector2.Zero).Y;

    private readonly float scale = letterbox.Scale;

    public void Snap(ref DrawVertex corner)
    {
        var position = corner.Position;
        if (position.W <= 0)
            return;

        float row = bottom - position.Y / position.W * scale;
        float snapped = MathF.Round(row * Steps) / Steps;
        corner = corner with { Position = position with { Y = (bottom - snapped) / scale * position.W } };
    }
}
