using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// A picture on its way to the room taken for it on a page, a band of rows at a time, so that a large one can be spread
/// over a few frames. Nothing draws from that room until it has come whole.
/// </summary>
/// <remarks>The raster is disposed of with it.</remarks>
internal sealed class ArrivingPicture(Raster raster, AtlasPage page, Rectangle room) : IDisposable
{
    private int rowsCopied;

    public Raster Raster => raster;

    public AtlasPage Page => page;

    public Rectangle Room => room;

    public bool HasArrived => rowsCopied == room.Height;

    /// <summary>
    /// Copies the next band of rows to the page, and answers how many pixels it copied; the first makes the page's
    /// texture, if it has none yet.
    /// </summary>
    public int CopyBand()
    {
        int rows = page.Upload(raster.Pixels, room, rowsCopied);
        rowsCopied += rows;
        return rows * room.Width;
    }

    public void Dispose() => raster.Dispose();
}
