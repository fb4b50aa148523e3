using System.Collections.Concurrent;
using Tumbleward.Desktop.Platform;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Rasterises sprites off the frame's thread. While nothing is asked of it, it reads the shipped art ahead, unless told
/// to wait for <see cref="ReadAhead"/>.
/// </summary>
internal sealed class RasterWorker : IDisposable
{
    private readonly BlockingCollection<(Sprite Sprite, int Level)> orders = [];
    private readonly FinishedRasters<Task<Raster>> finished = new(job =>
        job.IsCompletedSuccessfully ? job.Result : null
    );
    private readonly HashSet<(Sprite, int)> awaited = [];
    private readonly ConcurrentQueue<(Sprite Sprite, int Level)> skipped = [];
    private readonly Func<Sprite, int, bool>? isOutgrown;
    private readonly CancellationTokenSource readingAhead = new();
    private readonly PictureCache? pictures = UserCache.KeepPictures();

    /// <summary>Whether every shipped picture has been met, so that the pictures' cache is worth writing.</summary>
    private volatile bool hasReadAhead;

    /// <param name="readsAhead">Whether the shipped art is read from the start, or only after <see cref="ReadAhead"/>.</param>
    /// <param name="isOutgrown">
    /// Asked on the worker's thread as it comes to each order: whether a smaller size of the sprite has been ordered
    /// since, so that making this one would only keep the wanted one waiting. Such an order is passed over.
    /// </param>
    public RasterWorker(bool readsAhead = true, Func<Sprite, int, bool>? isOutgrown = null)
    {
        this.isOutgrown = isOutgrown;
        if (readsAhead)
            ReadAhead();
        new Thread(Work) { Name = "Rasteriser", IsBackground = true }.Start();
    }

    /// <summary>Whether every raster ordered has been collected.</summary>
    public bool IsIdle => awaited.Count == 0;

    public void Order(Sprite sprite, int level)
    {
        if (awaited.Add((sprite, level)))
            orders.Add((sprite, level));
    }

    /// <summary>The next finished raster, if any. What went wrong in making it is thrown here.</summary>
    public Raster? Collect()
    {
        while (skipped.TryDequeue(out var order))
            awaited.Remove(order);
        if (!finished.TryTake(out var job))
            return null;

        var raster = job.GetAwaiter().GetResult();
        awaited.Remove((raster.Sprite, raster.Level));
        return raster;
    }

    /// <summary>Lets the worker read the shipped art whenever nothing is asked of it.</summary>
    public void ReadAhead() => readingAhead.Cancel();

    /// <summary>
    /// Stops the worker, and disposes of the rasters that it has made or will make. The pictures' cache takes in those
    /// first met after it was written, such as a shape written in code for a battle's bars.
    /// </summary>
    public void Dispose()
    {
        orders.CompleteAdding();
        finished.Close();
        if (hasReadAhead)
            pictures?.Save();
    }

    /// <summary>Draws one of each costly kind for nobody, so that the first battle finds the font loaded and the code compiled.</summary>
    private static void Rehearse()
    {
        var list = new DrawList { Pose = Matrix4x4.CreateScale(100) };
        list.DrawMesh(Mesh.RoundedCube(), Color.White, Color.Black, 0.1f);
        list.DrawText("0123456789", Vector2.One, 1, Color.White);
        foreach (var shape in list.Shapes)
            shape.Sprite?.Rasterise(1, 1);
        Sprite.Named("app/icon").Silhouette.Rasterise(1, 1);
    }

    private void Work()
    {
        Rehearse();
        FillUntilReadingAhead();
        foreach (string id in Sprite.ShippedIds.TakeWhile(_ => !orders.IsAddingCompleted))
        {
            while (orders.TryTake(out var order))
                Fill(order);

            // A picture that cannot be read fails again, on the frame's thread, when it is drawn.
            new Task(Sprite.Named(id).Prepare).RunSynchronously();
        }
        // Only a cache that holds every shipped picture is worth writing.
        if (!orders.IsAddingCompleted)
        {
            pictures?.Save();
            hasReadAhead = true;
        }

        foreach (var order in orders.GetConsumingEnumerable())
            Fill(order);
    }

    private void FillUntilReadingAhead()
    {
        try
        {
            foreach (var order in orders.GetConsumingEnumerable(readingAhead.Token))
                Fill(order);
        }
        catch (OperationCanceledException)
        {
            // Reading ahead may begin.
        }
    }

    private void Fill((Sprite Sprite, int Level) order)
    {
        if (isOutgrown?.Invoke(order.Sprite, order.Level) == true)
        {
            skipped.Enqueue(order);
            return;
        }
        var job = new Task<Raster>(() => Raster.Of(order.Sprite, order.Level));
        job.RunSynchronously();
        finished.Add(job);
    }
}
