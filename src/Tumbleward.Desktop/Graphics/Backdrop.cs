/*
 * Fills the strips between the window's edges and the canvas with one tiled sprite, after setting
 * the list's pose, clip and opacity, which it does not put back afterwards.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>The quiet pattern of dice in the margins of a window that is not the canvas's shape.</summary>
internal static class Backdrop
{
    private const float TileSide = 520;

    private static readonly Sprite Pattern = "app/backdrop";

    public static void Draw(DrawList list, Letterbox letterbox)
    {
        var window = letterbox.Extent;
        list.Pose = Matrix4x4.Identity;
        (list.Clip, list.Opacity) = (window, 1);
        // A side without a margin gives an empty rectangle, so no case is tested for: with
        // window.X at 0, this one runs from 0 to 0.
        DrawMargin(list, window.Min, new Vector2(0, window.Max.Y));
        DrawMargin(list, new Vector2(Screen.Width, window.Y), window.Max);
        DrawMargin(list, window.Min, new Vector2(window.Max.X, 0));
        DrawMargin(list, new Vector2(window.X, Screen.Height), window.Max);
    }

    private static void DrawMargin(DrawList list, Vector2 min, Vector2 max) =>
        list.DrawTiled(Pattern, Rect.FromCorners(min, max), new Vector2(TileSide), Color.White);
}
