using Tumbleward.Desktop;
using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests;

public sealed class AtlasPageTests
{
    /// <summary>The white corner's side, in pixels, at the top left of every page.</summary>
    private const int WhiteCorner = 4;

    /// <summary>
    /// Pictures that leave room for others share a small page; a large one, or one longer than a small page, gets a
    /// page as large as itself and the white corner, and no more than keeps the white point inside that corner.
    /// </summary>
    [Theory]
    [InlineData(300, 200, AtlasPage.SmallSide, AtlasPage.SmallSide)]
    [InlineData(1024, 256, AtlasPage.SmallSide, AtlasPage.SmallSide)]
    [InlineData(514, 514, 514, 518)]
    [InlineData(1026, 1026, 1026, 1030)]
    [InlineData(1058, 142, 1058, 512)]
    [InlineData(100, 1100, 512, 1104)]
    [InlineData(2034, 2034, 2034, 2038)]
    public void A_page_made_for_a_picture_holds_it_and_little_more(int width, int height, int pageWidth, int pageHeight)
    {
        var size = AtlasPage.SizeFor(new PixelSize(width, height));

        Assert.Equal(new PixelSize(pageWidth, pageHeight), size);
        Assert.True(width <= size.Width && WhiteCorner + height <= size.Height);
        var white = AtlasPage.White.Center * new Vector2(size.Width, size.Height);
        Assert.InRange(white.X, 0.5f, WhiteCorner - 0.5f);
        Assert.InRange(white.Y, 0.5f, WhiteCorner - 0.5f);
    }
}
