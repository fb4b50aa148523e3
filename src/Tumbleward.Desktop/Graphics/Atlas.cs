using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Keeps sprites on the graphics card at the sizes they are seen in. A size that is missing is made in the background
/// while the nearest one stands in, and the page that has gone unused longest makes room.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>16 MB each, and slow to make, so all are made at the start. More come only if one frame needs them.</summary>
    private const int UsualPages = 4;

    /// <summary>About the area, in pixels, of the largest picture that a frame makes itself.</summary>
    private const float QuickPixels = 128 * 128;

    private const int LargePixels = 192 * 192;

    /// <summary>
    /// How much of a frame may go into new pictures. The picture begun last runs past it, so a screen that opens with
    /// many new pictures spreads them over a few frames.
    /// </summary>
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(6);

    private readonly RasterWorker worker = new();
    private readonly Dictionary<Sprite, List<Placement>> placements = [];
    private readonly List<AtlasPage> pages = [.. Enumerable.Range(0, UsualPages).Select(_ => new AtlasPage(device))];
    private readonly Stopwatch sinceFrameStart = new();
    private long frame;

    public AtlasPage FirstPage => pages[0];

    /// <summary>Whether each sprite found is as it will stay: none is standing in for one still being made.</summary>
    public bool IsSettled => worker.IsIdle;

    public void BeginFrame()
    {
        frame++;
        sinceFrameStart.Restart();
        while (sinceFrameStart.Elapsed < Allowance / 2 && worker.Collect() is { } raster)
            Place(raster);
    }

    /// <summary>
    /// The best there is of a sprite; none for the frame or two in which it is being read, or a busy frame has put it
    /// off. A letter is never put off.
    /// </summary>
    /// <param name="exact">Whether to make the right size now, however long it takes.</param>
    public Placement? Find(Sprite sprite, float density, bool exact)
    {
        int level = Raster.LevelFor(sprite, density);
        var best = Nearest(sprite, level);
        if (exact && best?.Level != level)
            best = Place(Raster.Of(sprite, level));
        else if (best is null && sprite.IsPrepared && (sprite.IsLetter || sinceFrameStart.Elapsed < Allowance))
            best = Place(Raster.Of(sprite, Math.Min(level, QuickLevel(sprite))));

        if (best?.Level - level is not (0 or 1))
            worker.Order(sprite, level);

        best?.Page.LastUsedFrame = frame;
        return best;
    }

    public void Dispose()
    {
        worker.Dispose();
        pages.ForEach(page => page.Dispose());
    }

    private static int QuickLevel(Sprite sprite) =>
        Raster.LevelFor(sprite, MathF.Sqrt(QuickPixels / (sprite.Size.X * sprite.Size.Y)));

    /// <summary>The least level that is enough, or else the greatest.</summary>
    private Placement? Nearest(Sprite sprite, int level)
    {
        Placement? nearest = null;
        foreach (var placement in CollectionsMarshal.AsSpan(placements.GetValueOrDefault(sprite)))
        {
            nearest = placement;
            if (placement.Level >= level)
                break;
        }
        return nearest;
    }

    private Placement Place(Raster raster)
    {
        var placement =
            PagesFor(raster).Select(page => TryPlace(raster, page)).FirstOrDefault(placed => placed is not null)
            ?? TryPlace(raster, EmptyPage())
            ?? throw new InvalidOperationException($"{raster.Sprite} is too large for the atlas.");
        placement.Page.LastUsedFrame = frame;
        var levels = CollectionsMarshal.GetValueRefOrAddDefault(placements, raster.Sprite, out _) ??= [];
        levels.Insert(levels.Count(other => other.Level < raster.Level), placement);
        return placement;
    }

    /// <summary>Large pictures fill the pages from the back, so that the many small ones share a page and a draw call.</summary>
    private IEnumerable<AtlasPage> PagesFor(Raster raster) =>
        raster.Pixels.Length > LargePixels ? Enumerable.Reverse(pages) : pages;

    private static Placement? TryPlace(Raster raster, AtlasPage page) =>
        page.TryAdd(raster) is { } area ? new Placement(raster.Level, page, area, raster.Ink) : null;

    private AtlasPage EmptyPage()
    {
        if (pages.MinBy(page => page.LastUsedFrame) is not { } stalest || stalest.LastUsedFrame >= frame - 1)
        {
            pages.Add(new AtlasPage(device));
            return pages[^1];
        }

        foreach (var levels in placements.Values)
            levels.RemoveAll(placement => placement.Page == stalest);
        stalest.Clear();
        return stalest;
    }

    /// <param name="Ink">See <see cref="Raster.Ink"/>.</param>
    public sealed record Placement(int Level, AtlasPage Page, Rect Area, Rect Ink);
}
