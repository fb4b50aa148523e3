using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tumbleward.Engine.Rendering;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Keeps sprites on the graphics card at the sizes they are seen in. A size that is missing is made in the background
/// while the nearest one stands in. The pictures that have gone undrawn longest make room for new ones, or else the
/// page that has gone unused longest.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>
    /// The pages that large pictures fill from the back and small ones from the front. The first is large, so that a
    /// battle's sprites share it: on a small one they spread over several, and a crowded battle's frame takes about 60
    /// draw calls where it takes 14. The last is made small with the first (see <see cref="MakeFirstPages"/>), and each
    /// of the others when the first picture goes into it, at the size that a new page of that moment would have. More
    /// come when all are in use.
    /// </summary>
    private const int UsualPages = 4;

    /// <summary>About the area, in pixels, of the largest picture that a frame makes for itself.</summary>
    private const float QuickPixels = 128 * 128;

    private const int LargePixels = 192 * 192;

    /// <summary>
    /// A picture drawn in this many frames before the one being made keeps its room, about a second of them: one drawn
    /// that recently will most likely be drawn again, and made again, if it went.
    /// </summary>
    private const int KeptFrames = 60;

    /// <summary>
    /// How long a frame may wait for new pictures other than letters, so that a screen that opens with many, or with
    /// one that is slow to make, spreads them over a few frames.
    /// </summary>
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(6);

    /// <summary>
    /// The time before the next frame that is enough to make a page for an arriving picture: a software renderer
    /// clears a page's memory as it makes it, which for a page of 1026 by 1030 pixels took 3 to 10 ms of the frame
    /// thread's processor time on a busy machine, most of it the kernel handing over fresh memory.
    /// </summary>
    internal static readonly TimeSpan PageTime = TimeSpan.FromMilliseconds(8);

    /// <summary>
    /// How many frames an arriving picture waits for time enough between two of them to make its page, before a frame
    /// makes it: half a second of them.
    /// </summary>
    private const int MostFramesForPage = 30;

    private readonly LatestOrders ordered = new();
    private readonly RasterWorker worker;
    private readonly QuickRasters quick = new();
    private readonly List<QuickRasters.Wanted> letters = [];
    private readonly List<QuickRasters.Wanted> others = [];
    private readonly HashSet<Sprite> asked = [];
    private readonly Dictionary<Sprite, List<Placement>> placements = [];
    private readonly GraphicsDevice device;
    private readonly List<AtlasPage> pages;
    private readonly Stopwatch sinceFrameStart = new();
    private long frame;

    /// <summary>
    /// Pictures from the worker larger than a band, while they are copied to their pages, the first first. The worker's
    /// smaller pictures are placed meanwhile: held up behind one whose page waited for time between frames, a busy
    /// menu's other pictures stood in blurred for as long as that took.
    /// </summary>
    private readonly Queue<ArrivingPicture> arriving = [];

    /// <summary>The frames that the first arriving picture has waited for its page to be made.</summary>
    private int framesWithoutPage;

    /// <summary>
    /// What <see cref="Find"/> last answered, and for what: a crowd's shapes come in runs of one sprite, such as its
    /// monsters and their shadows, most of them seen at the same level.
    /// </summary>
    private (Sprite Sprite, int Level, long Frame, int Changes, Placement? Found) lastFound;

    /// <param name="readsArtAhead">Whether the shipped art is read ahead from the start, or only after <see cref="ReadArtAhead"/>.</param>
    public Atlas(GraphicsDevice device, bool readsArtAhead = true)
    {
        this.device = device;
        worker = new(readsArtAhead, IsOutgrown);
        pages =
        [
            new(device, AtlasPage.Large),
            .. Enumerable.Range(1, UsualPages - 1).Select(_ => new AtlasPage(device, size: null)),
        ];
    }

    public AtlasPage FirstPage => pages[0];

    /// <summary>How many times a picture has been placed, or a page has made room, each of which may change a sprite's ink.</summary>
    public int Changes { get; private set; }

    /// <summary>How many pixels have been copied to the pages so far.</summary>
    public long PixelsWritten { get; private set; }

    /// <summary>Whether each sprite found is as it will stay: none is standing in for one still being made, or missing.</summary>
    public bool IsSettled => worker.IsIdle && quick.IsIdle && arriving.Count == 0;

    /// <remarks>
    /// A picture from the worker that is larger than a band goes to its page a band at a time, as many bands a frame as
    /// its share of <see cref="Allowance"/> lets, and is drawn from once all are there; the one standing in for it is
    /// drawn until then. Placed whole, on a machine of 2.0 GHz, the menu's rays, 1026 pixels a side, held up the
    /// frame that placed them for 6.6 to 8.3 ms of the frame thread's processor time where their page was made with
    /// them (3 ms of it), and for 3.7 to 6.0 ms where it was there already, their 17 bands taking 0.1 to 0.4 ms each;
    /// the archer's backdrop on the hero's page, 766 by 681 pixels, for 4.5 ms. In the screens' first frames on a
    /// machine 8 to 24 of 15 busy, the menu's slowest frame took 12.9 to 22.4 ms of it in seven runs with the rays
    /// placed whole (17.7 on average), and 9.2 to 15.3 in five with their page made between frames and their bands
    /// spread (13.2).
    /// </remarks>
    public void BeginFrame()
    {
        frame++;
        sinceFrameStart.Restart();
        PlaceQuickRasters();
        CopyArriving();
        while (sinceFrameStart.Elapsed < Allowance / 2 && worker.Collect() is { } raster)
        {
            if (IsOutgrown(raster.Sprite, raster.Level))
                raster.Dispose();
            else if (raster.Pixels.Length > AtlasPage.BandPixels)
                StartArriving(raster);
            else
                Place(raster);
        }
    }

    /// <summary>
    /// Makes what the shapes of a frame lack, before they are looked for: see <see cref="QuickRasters"/>. A picture is
    /// made at first at no more than about the area that one frame can spare for it, and the right size follows from
    /// the background.
    /// </summary>
    public void MakeAhead(ReadOnlySpan<DrawShape> shapes, float pixelScale)
    {
        letters.Clear();
        others.Clear();
        asked.Clear();
        var previous = default(Sprite);
        foreach (ref readonly var shape in shapes)
        {
            // A shape of the sprite before it asks for nothing more: the sprite is placed, being made or asked for.
            if (shape.Sprite == previous && !shape.Tiled)
                continue;
            previous = shape.Tiled ? null : shape.Sprite;
            if (
                shape is not { Sprite: { Exists: true } sprite, Tiled: false }
                || IsPlaced(sprite)
                || quick.IsMaking(sprite)
            )
                continue;
            if (!asked.Add(sprite))
                continue;
            int level = Raster.LevelFor(sprite, shape.Density * pixelScale);
            if (sprite.IsMadeAtOnce)
                letters.Add(new(sprite, level));
            else
                others.Add(new(sprite, Math.Min(level, QuickLevel(sprite))));
        }
        if (asked.Count == 0)
            return;

        quick.Make(letters, others, Allowance - sinceFrameStart.Elapsed, FirstPage.IsMade ? null : MakeFirstPages);
        PlaceQuickRasters();
    }

    /// <summary>
    /// The best there is of a sprite; none until <see cref="MakeAhead"/> has made one, which a busy frame puts off for
    /// a frame or two, as it does one that is still being read.
    /// </summary>
    /// <param name="exact">Whether to make the right size now, however long it takes.</param>
    public Placement? Find(Sprite sprite, float density, bool exact)
    {
        int level = Raster.LevelFor(sprite, density);
        if (
            !exact
            && lastFound is var last
            && (last.Sprite, last.Level, last.Frame, last.Changes) == (sprite, level, frame, Changes)
        )
            return last.Found;

        var best = Nearest(sprite, level);
        if (exact && best?.Level != level)
            best = Place(Raster.Of(sprite, level), inHaste: false);

        if (best?.Level - level is not (0 or 1) && !quick.IsMaking(sprite) && !IsArriving(sprite))
        {
            // Noted first, so that the worker, which may come to the order at once, passes over none still wanted.
            ordered.Note(sprite, level, frame);
            worker.Order(sprite, level);
        }

        if (best is not null)
            best.Page.LastUsedFrame = best.LastUsedFrame = frame;
        lastFound = (sprite, level, frame, Changes, best);
        return best;
    }

    /// <summary>
    /// Makes the page that the arriving picture waits for, if there is time enough for it before the next frame:
    /// <see cref="BeginFrame"/> then copies the picture to it. Answers whether it did.
    /// </summary>
    /// <param name="spare">The time before the next frame is due.</param>
    public bool UseSpareTime(TimeSpan spare)
    {
        if (!arriving.TryPeek(out var picture) || picture.Page.IsMade || spare < PageTime)
            return false;

        _ = picture.Page.Texture;
        return true;
    }

    /// <summary>The ink of the picture that <see cref="Find"/> would find now, without asking for a better one.</summary>
    public Rect? InkOf(Sprite sprite, float density) => Nearest(sprite, Raster.LevelFor(sprite, density))?.Ink;

    /// <inheritdoc cref="RasterWorker.ReadAhead"/>
    public void ReadArtAhead() => worker.ReadAhead();

    public void Dispose()
    {
        foreach (var picture in arriving)
            picture.Dispose();
        worker.Dispose();
        quick.Dispose();
        pages.ForEach(page => page.Dispose());
    }

    private void PlaceQuickRasters()
    {
        while (quick.Collect() is { } raster)
            Place(raster);
    }

    /// <summary>
    /// Makes the large first page while the helpers make the first pictures, rather than once they are made: it takes
    /// a software renderer about as long as a frame lasts, and the first frame waits for its letters all the same.
    /// The last of the usual pages is made with it, as a small one unless a picture has settled its size, for the large
    /// pictures placed as the game runs, the first of which would otherwise make it in the frame that places it.
    /// </summary>
    private void MakeFirstPages()
    {
        _ = FirstPage.Texture;
        pages[UsualPages - 1].MakeAhead();
    }

    /// <summary>
    /// Whether a raster too large to share a small page is wanted no more, its sprite having shrunk since it was ordered,
    /// as one that dives past the camera does: placing it would take much of a page, or make or clear one, in the
    /// middle of a battle, for a picture that would be drawn only until the smaller one ordered since comes. A software
    /// renderer takes about 12 ms to make a page for a picture of 2,034 pixels a side. Asked too by the worker before it
    /// makes one, so that the size wanted now comes sooner: the revive's angel at 2,034 pixels takes it about 100 ms.
    /// </summary>
    private bool IsOutgrown(Sprite sprite, int level) =>
        !AtlasPage.SharesPage(Raster.SizeOf(sprite, level)) && ordered.IsOutgrown(sprite, level);

    private bool IsPlaced(Sprite sprite) => placements.GetValueOrDefault(sprite) is [_, ..];

    /// <summary>Whether a page was drawn from in the last frame drawn, so that it cannot make room.</summary>
    private bool IsInUse(AtlasPage page) => page.LastUsedFrame >= frame - 1;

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

    /// <param name="inHaste">
    /// Whether old pictures make room (see <see cref="TakeRoomOfOld"/>), and a new page, if one is needed, is made
    /// no larger than the picture needs, so as to hold up the frame less. A frame that must be exact is in no haste: it
    /// fills and clears whole pages as ever, and makes large ones, which keep pictures of the same screens in the same
    /// places, and so the same to the last bit, since filtering rounds a little otherwise at another place on a page.
    /// </param>
    /// <remarks>The raster is disposed of, placed or not.</remarks>
    private Placement Place(Raster raster, bool inHaste = true)
    {
        using (raster)
        {
            var (page, room) = TakeRoom(raster, inHaste);
            for (int row = 0; row < room.Height; )
                row += page.Upload(raster.Pixels, room, row);
            PixelsWritten += (long)room.Width * room.Height;
            return AddPlacement(raster, page, room);
        }
    }

    private void StartArriving(Raster raster)
    {
        var (page, room) = TakeRoom(raster, inHaste: true);
        arriving.Enqueue(new(raster, page, room));
        if (arriving.Count == 1)
            CopyArriving();
        else
            page.LastUsedFrame = frame;
    }

    private bool IsArriving(Sprite sprite)
    {
        foreach (var picture in arriving)
        {
            if (picture.Raster.Sprite == sprite)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Copies at least a band of the first arriving picture, and more while the frame's share of
    /// <see cref="Allowance"/> lasts, and places it once it is whole, and then the next likewise; but first leaves a
    /// page still to be made to the time between frames (<see cref="UseSpareTime"/>), for a while. Their pages count
    /// as in use meanwhile, so that none is cleared for another picture.
    /// </summary>
    private void CopyArriving()
    {
        foreach (var waiting in arriving)
            waiting.Page.LastUsedFrame = frame;
        while (arriving.TryPeek(out var picture))
        {
            if (!picture.Page.IsMade && framesWithoutPage++ < MostFramesForPage)
                return;

            do PixelsWritten += picture.CopyBand();
            while (!picture.HasArrived && sinceFrameStart.Elapsed < Allowance / 2);
            if (!picture.HasArrived)
                return;

            arriving.Dequeue();
            framesWithoutPage = 0;
            using (picture)
            {
                // A frame that had to be exact may have made and placed the same picture meanwhile.
                if (Nearest(picture.Raster.Sprite, picture.Raster.Level)?.Level == picture.Raster.Level)
                    picture.Page.Remove(picture.Room);
                else
                    AddPlacement(picture.Raster, picture.Page, picture.Room);
            }
            if (sinceFrameStart.Elapsed >= Allowance / 2)
                return;
        }
    }

    /// <summary>Takes room for the raster on a page, as <see cref="Place"/> explains.</summary>
    private (AtlasPage Page, Rectangle Room) TakeRoom(Raster raster, bool inHaste) =>
        PagesFor(raster, inHaste)
            .Select(page => TryTake(raster, page, inHaste))
            .FirstOrDefault(taken => taken is not null)
        ?? (inHaste ? TakeRoomOfOld(raster) : null)
        ?? TryTake(raster, EmptyPage(inHaste ? AtlasPage.SizeFor(raster.Size) : AtlasPage.Large), inHaste)
        ?? throw new InvalidOperationException($"{raster.Sprite} is too large for the atlas.");

    private Placement AddPlacement(Raster raster, AtlasPage page, Rectangle room)
    {
        var placement = new Placement(raster.Level, page, room, page.AreaOf(room), raster.Ink);
        placement.Page.LastUsedFrame = placement.LastUsedFrame = frame;
        Changes++;
        var levels = CollectionsMarshal.GetValueRefOrAddDefault(placements, raster.Sprite, out _) ??= [];
        levels.Insert(levels.Count(other => other.Level < raster.Level), placement);
        return placement;
    }

    /// <summary>
    /// Large pictures fill the pages from the back, so that the many small ones share a page and a draw call, and come
    /// to the first page last. A picture placed in haste, as the game runs, goes to a page that is made already, where
    /// one has room, before it makes another: see <see cref="MakeFirstPages"/> for the page made ahead for large ones.
    /// </summary>
    /// <remarks>
    /// A software renderer clears a page's memory as it makes it. A new player's first battle opens with letters that
    /// its frames need at once and that count as large, such as lines of 530 by 70 and 1058 by 138 pixels: filling pages not
    /// yet made from the back, they settled and made three in its first frames, of 514 by 518 pixels in 0.6 to 0.9 ms,
    /// 1024 a side in 2.2 to 2.9 ms and 1058 by 512 in 1.1 to 1.4 ms, and the frame that made the one of 1024 took
    /// 12.8 ms, 6.7 of them on the frame's thread. With the small page made ahead, only the line too wide for it makes
    /// a page of its own: in three 15-second runs of the campaign the first battle's costliest frame took 8.0, 8.9 and
    /// 9.1 ms, against 11.0, 13.1 and 11.6 without it. Putting the large ones on the first page where it had room
    /// spared that page too (7.0 to 7.7 ms), but filled the first page in the crowd's rush, whose health bars and
    /// flames are made in haste, and its frames took 33 draw calls where they take 14.
    /// </remarks>
    private IEnumerable<AtlasPage> PagesFor(Raster raster, bool inHaste)
    {
        bool isLarge = raster.Width * raster.Height > LargePixels;
        var inOrder = isLarge ? Enumerable.Reverse(pages) : pages;
        return inHaste ? inOrder.OrderBy(page => InHaste(page, isLarge)) : inOrder;
    }

    /// <summary>Where a page comes among those that a picture made in haste may go to, the least first.</summary>
    private int InHaste(AtlasPage page, bool isLarge)
    {
        if (page == FirstPage)
            return isLarge ? 2 : -1;
        return page.IsMade ? 0 : 1;
    }

    private static (AtlasPage Page, Rectangle Room)? TryTake(Raster raster, AtlasPage page, bool inHaste) =>
        page.TryTake(raster.Size, inHaste) is { } room ? (page, room) : null;

    /// <summary>
    /// Lets go of pictures that have gone undrawn for a while, the one drawn longest ago first, until the raster fits
    /// where one was. Only those whose room could take it go: pictures in a shelf of its height, or at the bottom of a
    /// page large enough. None if it fits nowhere still.
    /// </summary>
    private (AtlasPage Page, Rectangle Room)? TakeRoomOfOld(Raster raster)
    {
        while (OldestInTheWay(raster.Size) is var (levels, oldest))
        {
            levels.Remove(oldest);
            oldest.Page.Remove(oldest.Room);
            Changes++;
            if (TryTake(raster, oldest.Page, inHaste: true) is { } taken)
                return taken;
        }
        return null;
    }

    private (List<Placement> Levels, Placement Placement)? OldestInTheWay(PixelSize picture)
    {
        (List<Placement> Levels, Placement Placement)? oldest = null;
        foreach (var levels in placements.Values)
        {
            foreach (var placement in levels)
            {
                if (
                    placement.LastUsedFrame < (oldest?.Placement.LastUsedFrame ?? frame - KeptFrames)
                    && placement.Page.CouldMakeRoom(placement.Room, picture)
                )
                    oldest = (levels, placement);
            }
        }
        return oldest;
    }

    /// <summary>The page unused longest of at least that size, cleared; or else a new page of that size.</summary>
    private AtlasPage EmptyPage(PixelSize size)
    {
        if (
            pages
                .Where(page => page.Size.Width >= size.Width && page.Size.Height >= size.Height)
                .MinBy(page => page.LastUsedFrame)
                is not { } stalest
            || IsInUse(stalest)
        )
        {
            pages.Add(new AtlasPage(device, size));
            return pages[^1];
        }

        foreach (var levels in placements.Values)
            levels.RemoveAll(placement => placement.Page == stalest);
        stalest.Clear();
        Changes++;
        return stalest;
    }

    /// <param name="Room">Where the picture lies on the page, with its frame, in pixels from the top left.</param>
    /// <param name="Area">The picture's texture coordinates, less its frame, from its bottom left.</param>
    /// <param name="Ink">See <see cref="Raster.Ink"/>.</param>
    public sealed record Placement(int Level, AtlasPage Page, Rectangle Room, Rect Area, Rect Ink)
    {
        /// <summary>The last frame that found it, or else the one that placed it.</summary>
        public long LastUsedFrame { get; set; }
    }
}
