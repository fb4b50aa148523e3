using Tumbleward.Desktop;
using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Tests;

public sealed class WindowCoveringTests
{
    /// <summary>In a 540 by 960 window a canvas pixel is half a window pixel, and the canvas counts up from the bottom.</summary>
    private static readonly Letterbox Window = new(new PixelSize(540, 960));

    [Theory]
    // An area wholly under the cover hides what came before the cover, but neither the cover nor what came after.
    [InlineData(60, 720, 50, 50, 4, true)]
    [InlineData(60, 720, 50, 50, 5, false)]
    [InlineData(60, 720, 50, 50, 6, false)]
    // An area across the cover's edge hides only a part of a shape that lies under the cover.
    [InlineData(40, 720, 50, 50, 4, false)]
    [InlineData(40, 720, 50, 50, 4, true, 60, 720, 20, 20)]
    // A cover whose edge falls inside a pixel does not hide that pixel.
    [InlineData(51, 700, 10, 10, 4, true)]
    [InlineData(50, 700, 10, 10, 4, false)]
    [InlineData(239, 700, 10, 10, 4, true)]
    [InlineData(240, 700, 10, 10, 4, false)]
    public void Only_what_a_later_cover_wholly_hides_is_left_out(
        int left,
        int top,
        int width,
        int height,
        int shape,
        bool isHidden,
        int partLeft = -1,
        int partTop = 0,
        int partWidth = 0,
        int partHeight = 0
    )
    {
        // Canvas 101 to 499 across is window 50.5 to 249.5, and 100 to 520 up is window 700 to 910 down.
        var covering = CoveringOf(new DrawList.Cover(new Rect(101, 100, 398, 420), 5));

        var area = new Xna.Rectangle(left, top, width, height);
        covering.Within(area);
        var part = partLeft < 0 ? area : new Xna.Rectangle(partLeft, partTop, partWidth, partHeight);
        Assert.Equal(isHidden, covering.Hides(shape, part));
    }

    [Theory]
    // Where a later cover reaches into a part, a shape may show only some of itself there; elsewhere all of it.
    [InlineData(40, 720, 20, 20, 4, true)]
    [InlineData(60, 720, 20, 20, 4, true)]
    [InlineData(10, 720, 20, 20, 4, false)]
    [InlineData(30, 720, 21, 20, 4, false)]
    // A cover hides nothing of itself or of what comes after it.
    [InlineData(40, 720, 20, 20, 5, false)]
    [InlineData(60, 720, 20, 20, 6, false)]
    public void A_shape_may_lose_some_of_a_part_only_where_a_later_cover_reaches(
        int left,
        int top,
        int width,
        int height,
        int shape,
        bool mayBeHidden
    )
    {
        var covering = CoveringOf(new DrawList.Cover(new Rect(101, 100, 398, 420), 5));

        var part = new Xna.Rectangle(left, top, width, height);
        covering.Within(part);
        Assert.Equal(mayBeHidden, covering.MayHide(shape, part));
    }

    [Fact]
    public void The_latest_cover_over_all_of_an_area_hides_more()
    {
        var covering = CoveringOf(
            new DrawList.Cover(new Rect(0, 0, 1080, 1920), 2),
            new DrawList.Cover(new Rect(100, 100, 400, 400), 7)
        );

        covering.Within(new Xna.Rectangle(100, 800, 20, 20));
        Assert.Equal(7, covering.Hiding);
        Assert.True(covering.Hides(6, new Xna.Rectangle(100, 800, 20, 20)));

        covering.Within(new Xna.Rectangle(300, 100, 20, 20));
        Assert.Equal(2, covering.Hiding);
        Assert.False(covering.Hides(6, new Xna.Rectangle(300, 100, 20, 20)));
    }

    [Fact]
    public void An_area_is_cut_only_along_a_cover_that_hides_enough_of_it()
    {
        // Window 50 to 250 across and 700 to 910 down, and a smaller one of 100 to 150 across and 840 to 890 down.
        var covering = CoveringOf(
            new DrawList.Cover(new Rect(100, 100, 400, 420), 3),
            new DrawList.Cover(new Rect(200, 140, 100, 100), 9)
        );

        covering.Within(new Xna.Rectangle(0, 700, 100, 100));
        Assert.Equal(new Xna.Rectangle(50, 700, 50, 100), covering.LargestInside(5000));
        Assert.Null(covering.LargestInside(5001));

        covering.Within(new Xna.Rectangle(90, 790, 100, 100));
        Assert.Equal(3, covering.Hiding);
        Assert.Equal(new Xna.Rectangle(100, 840, 50, 50), covering.LargestInside(1000));
    }

    private static Covering CoveringOf(params DrawList.Cover[] covers)
    {
        var covering = new Covering();
        covering.Take(covers, Window);
        return covering;
    }
}
