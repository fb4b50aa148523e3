/*
 * Checks who frees a raster's pixels around a close. What still waits in the queue, and what is
 * added afterwards, is disposed of by the queue itself; a raster already taken belongs to its
 * taker, here the using block.
 */
using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests;

public sealed class FinishedRastersTests
{
    /// <summary>Pixels are held outside the collected heap, so what nobody will place must be freed at the close.</summary>
    [Fact]
    public void Closing_disposes_of_the_rasters_waiting_and_of_those_finished_later()
    {
        var icon = Sprite.Named("app/icon");
        var finished = new FinishedRasters<Raster>(raster => raster);
        Raster[] made = [Raster.Of(icon, 0), Raster.Of(icon, 1), Raster.Of(icon, 2), Raster.Of(icon, 3)];

        finished.Add(made[0]);
        finished.Add(made[1]);
        finished.Add(made[2]);
        Assert.True(finished.TryTake(out var taken));
        using (taken)
        {
            finished.Close();
            finished.Add(made[3]);

            Assert.Same(made[0], taken);
            Assert.NotEqual(0, taken.Pixels.Length);
            Assert.False(finished.TryTake(out _));
            // Reading Pixels of a disposed raster throws, so this covers made[1] and made[2],
            // waiting at the close, and made[3], added after it.
            Assert.All(made[1..], raster => Assert.Throws<ObjectDisposedException>(() => raster.Pixels.Length));
        }
    }
}
