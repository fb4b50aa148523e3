using Tumbleward.Desktop;

namespace Tumbleward.Tests;

public sealed class WindowGeometryTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void The_canvas_keeps_its_shape_in_the_middle_of_the_window(int width, int height, int left, int top)
    {
        var letterbox = new Letterbox(new PixelSize(width, height));
        Assert.Equal(new Vector2(0, 1920), letterbox.ToCanvas(left, top));
        Assert.Equal(new Vector2(left + 540, top + 960), letterbox.ToWindow(new Vector2(1080, 0)));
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
