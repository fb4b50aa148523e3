using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests;

public sealed class LatestOrdersTests
{
    private const int RasterLevel = 6;

    /// <summary>
    /// Orders as (level, frame), oldest first, then whether a raster of <see cref="RasterLevel"/> has been outgrown
    /// when it comes: only once the sprite's last order, the largest of its frame, is below it.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("6@1", false)]
    [InlineData("6@1 5@2", true)]
    [InlineData("6@1 3@5 8@9", false)]
    [InlineData("6@1 2@4 6@4", false)]
    [InlineData("6@1 6@4 2@4", false)]
    [InlineData("6@1 6@4 2@5", true)]
    [InlineData("6@1 7@2 6@3", false)]
    public void A_raster_is_outgrown_once_its_sprite_was_last_ordered_below_it(string orders, bool outgrown)
    {
        var sprite = Sprite.Named("app/icon");
        var latest = new LatestOrders();
        foreach (string order in orders.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = order.Split('@');
            latest.Note(
                sprite,
                int.Parse(parts[0], CultureInfo.InvariantCulture),
                long.Parse(parts[1], CultureInfo.InvariantCulture)
            );
        }

        Assert.Equal(outgrown, latest.IsOutgrown(sprite, RasterLevel));
        Assert.False(latest.IsOutgrown(Sprite.Named("cards/back"), RasterLevel));
    }
}
