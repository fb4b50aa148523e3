namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Rasters finished on other threads, waiting for the frame's thread to place them. Once closed, as the game closes, it
/// disposes of those still waiting and of any finished later.
/// </summary>
/// <param name="rasterOf">The raster in a finished piece of work, if it has one.</param>
internal sealed class FinishedRasters<T>(Func<T, Raster?> rasterOf)
{
    private readonly Queue<T> waiting = new();
    private bool isClosed;

    public void Add(T finished)
    {
        lock (waiting)
        {
            if (!isClosed)
            {
                waiting.Enqueue(finished);
                return;
            }
        }
        rasterOf(finished)?.Dispose();
    }

    public bool TryTake(out T next)
    {
        lock (waiting)
            return waiting.TryDequeue(out next!);
    }

    public void Close()
    {
        lock (waiting)
        {
            isClosed = true;
            while (waiting.TryDequeue(out var finished))
                rasterOf(finished)?.Dispose();
        }
    }
}
