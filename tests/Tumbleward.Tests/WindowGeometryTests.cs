/*
 * Checks the mapping between window and canvas, the snapping of corners and the reading of a
 * window size. Window pixels count down from the top, canvas units up from the bottom. The corner
 * test goes to the canvas and back through one Letterbox, so it relies on both directions
 * agreeing.
 */
using Tumbleward.Desktop;
using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests;

public sealed class WindowGeometryTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void The_canvas_keeps_its_shape_in_the_middle_of_the_window(int width, int height, int left, int top)
    {
        // At 1000 by 960 the height sets the scale to a half, so the canvas is 540 wide and (1000
        // - 540) / 2 = 230 is left on either side.
        var letterbox = new Letterbox(new PixelSize(width, height));
        Assert.Equal(new Vector2(0, 1920), letterbox.ToCanvas(left, top));
        Assert.Equal(new Vector2(left + 540, top + 960), letterbox.ToWindow(new Vector2(1080, 0)));
    }

    [Theory]
    // On the canvas, and in the world seen from afar, in windows whose canvas is scaled by no whole number.
    [InlineData(1320, 346, 647.2275f, 319.49805f, 1)]
    [InlineData(1320, 346, 647.2275f, 319.49805f, 17.497046f)]
    [InlineData(410, 789, 101.03f, 700.47f, 3.5f)]
    public void A_corner_moves_up_or_down_onto_a_sixteenth_of_a_window_pixel_and_no_further(
        int width,
        int height,
        float x,
        float y,
        float distance
    )
    {
        var letterbox = new Letterbox(new PixelSize(width, height));
        // The position is multiplied by the distance kept in W, so that dividing by W gives the
        // same canvas point at any distance.
        var corner = new DrawVertex(new Vector4(letterbox.ToCanvas(x, y) * distance, 0.5f, distance), Vector2.One, 0);

        new CornerGrid(letterbox).Snap(ref corner);

        var moved = letterbox.ToWindow(corner.OnCanvas);
        Assert.InRange(MathF.Abs(moved.Y * 16 - MathF.Round(moved.Y * 16)), 0, 0.01f);
        // Half a sixteenth is the furthest a nearest step can be: 700.47 is 11207.52 sixteenths,
        // which goes to 11208, or 700.5.
        Assert.InRange(MathF.Abs(moved.Y - y), 0, 1 / 32f + 0.001f);
        Assert.Equal(x, moved.X, 0.001f);
        Assert.Equal((0.5f, distance, Vector2.One), (corner.Position.Z, corner.Position.W, corner.Uv));
    }

    [Fact]
    public void Only_a_sensible_size_is_taken()
    {
        Assert.Equal(new PixelSize(540, 960), PixelSize.Parse("540x960"));
        Assert.All(
            ["540", "0x960", "-540x960", "540x99999", "1x2x3", "widexhigh"],
            text => Assert.Null(PixelSize.Parse(text))
        );
    }
}
