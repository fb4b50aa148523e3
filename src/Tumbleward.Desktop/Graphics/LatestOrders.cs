using System.Runtime.InteropServices;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// The level that each sprite was last ordered at from the worker, so that a raster that comes after its sprite has
/// shrunk below it can be told from one that is still wanted. As a sprite flies away from the camera, each size
/// ordered on the way comes too late: the one ordered last is the one that will serve. Noted on the frame's thread,
/// and asked on the rasteriser's worker too.
/// </summary>
internal sealed class LatestOrders
{
    private readonly Dictionary<Sprite, (int Level, long Frame)> latest = [];

    /// <summary>Notes an order; of the levels ordered for a sprite in one frame, the largest counts.</summary>
    public void Note(Sprite sprite, int level, long frame)
    {
        lock (latest)
        {
            ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(latest, sprite, out bool wasOrdered);
            last = (wasOrdered && last.Frame == frame ? Math.Max(last.Level, level) : level, frame);
        }
    }

    /// <summary>
    /// Whether a raster of the sprite at this level is larger than the sprite was last ordered at. The smaller one
    /// ordered since is on its way, and is what the frames from now on want; each raster that is let go so was
    /// outgrown by one ordered after it, so the last one ordered always comes.
    /// </summary>
    public bool IsOutgrown(Sprite sprite, int level)
    {
        lock (latest)
            return latest.TryGetValue(sprite, out var last) && last.Level < level;
    }
}
