using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests;

public sealed class RasterWorkerTests
{
    private const int PictureLevel = 4;

    /// <summary>Held back from reading the art ahead, as while the game launches, it still makes what it is asked for.</summary>
    [Fact]
    public void A_worker_that_waits_to_read_ahead_still_makes_what_is_ordered()
    {
        using var worker = new RasterWorker(readsAhead: false);
        var icon = Sprite.Named("app/icon");

        worker.Order(icon, PictureLevel);
        Raster? made = null;
        Assert.True(SpinWait.SpinUntil(() => (made = worker.Collect()) is not null, TimeSpan.FromMinutes(1)));

        Assert.Same(icon, made!.Sprite);
        Assert.Equal(PictureLevel, made.Level);
        Assert.True(worker.IsIdle);
    }

    /// <summary>
    /// Orders that are outgrown by the time the worker comes to them are passed over, so that the one wanted now comes
    /// next, and none of them is still awaited: each can be ordered again.
    /// </summary>
    [Fact]
    public void A_worker_passes_over_orders_outgrown_before_it_comes_to_them()
    {
        var angel = Sprite.Named("battle/revive_angel");
        using var worker = new RasterWorker(readsAhead: false, isOutgrown: (_, level) => level > PictureLevel);

        foreach (int level in (int[])[PictureLevel + 2, PictureLevel + 1, PictureLevel])
            worker.Order(angel, level);
        Raster? made = null;
        Assert.True(SpinWait.SpinUntil(() => (made = worker.Collect()) is not null, TimeSpan.FromMinutes(1)));

        using (made)
            Assert.Equal(PictureLevel, made!.Level);
        Assert.Null(worker.Collect());
        Assert.True(worker.IsIdle);
    }
}
