using Tumbleward.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Which shapes at the start of a draw list have stood still long enough to be kept as one picture, such as a screen's
/// sky, the rays over it and a popup's card, and which few among them move, such as a swaying medal or a breathing
/// highlight, each within a reach of the window that it keeps to. Inside a moving shape's reach the picture holds only
/// the shapes before it; elsewhere, where no moving shape can be seen, it holds all of them.
/// </summary>
internal sealed class StillShapes
{
    /// <summary>How many frames that change in parts the shapes must be watched through before a picture is made of them.</summary>
    public const int WatchFrames = 30;

    /// <summary>
    /// How many shapes may move among those the picture stands for. Each one cuts the parts drawn over the picture
    /// along its reach, so a screen where much moves is kept only up to its first moving shapes.
    /// </summary>
    public const int MostMoving = 8;

    /// <summary>How many pieces the parts of a frame may be cut into before the rest is drawn without the picture.</summary>
    public const int MostPieces = 64;

    /// <summary>
    /// The least share of the parts' shapes, weighed by the area that each part covers, that laying the picture must
    /// spare drawing for it to be laid where it cuts the parts into more pieces: see <see cref="Spares"/>.
    /// </summary>
    public const double LeastShareSpared = 0.25;

    /// <summary>Stands for the shapes under a piece drawn without the picture.</summary>
    public const int NotLaid = -1;

    /// <summary>
    /// Window pixels around where a moving shape was seen that count as its reach: the parts drawn where it moves are
    /// made of squares of this side, and so lie inside it.
    /// </summary>
    private readonly int reachMargin;

    /// <summary>The shapes that moved in the frames watched so far, with where they were seen.</summary>
    private readonly List<Moving> watched = [];

    /// <summary>The shapes that move among those the picture stands for.</summary>
    private readonly List<Moving> moving = [];

    /// <summary>
    /// Whether a picture of this screen was let go because a shape left its reach. The pictures after it then end at
    /// the first shape that moves: where clouds drift, any reach is left in a while, and the frames until the next
    /// picture is made are drawn without one.
    /// </summary>
    private bool wasLeft;

    private int watchEnd = int.MaxValue;
    private int framesWatched;

    /// <param name="partTile">The side, in window pixels, of the squares that the changed parts are made of.</param>
    public StillShapes(int partTile) => reachMargin = partTile + 1;

    /// <summary>How many shapes at the start of the list the picture stands for; none while there is none.</summary>
    public int Count { get; private set; }

    /// <summary>The shapes among them that move, in the order of the list, with the reach of each.</summary>
    public IReadOnlyList<Moving> MovingShapes => moving;

    /// <summary>
    /// Follows a frame that changed in parts, and answers how many shapes a picture is to be made of now, or none. A
    /// picture made before is forgotten once a shape in it changes where it may not. The watch goes on while a picture
    /// with room for more moving shapes holds, and a new one is made once more shapes have stood still, as when the
    /// picture was made while a shape came and went.
    /// </summary>
    /// <param name="shapes">How many shapes the frame's list holds.</param>
    public int Watch(CanvasDamage damage, Letterbox letterbox, int shapes)
    {
        if (Count > 0 && !Holds(damage, letterbox))
            StartWatch();

        WatchFrame(damage, letterbox);
        if (++framesWatched < WatchFrames)
            return 0;

        int end = Math.Min(watchEnd, shapes);
        (watchEnd, framesWatched) = (int.MaxValue, 0);
        if (Count > 0 && (end <= Count || moving.Count >= MostMoving))
        {
            watched.Clear();
            return 0;
        }

        moving.Clear();
        foreach (var shape in watched)
        {
            if (shape.Shape < end)
                moving.Add(
                    shape with
                    {
                        Reach = Ahead(shape.Reach, Footprint(damage.BoundsOf(shape.Shape), letterbox)),
                    }
                );
        }
        watched.Clear();
        Count = 0;
        return end;
    }

    /// <summary>Notes that a picture of so many shapes has been made, or none if it could not be.</summary>
    public void Keep(int shapes)
    {
        Count = shapes;
        if (shapes == 0)
            moving.Clear();
    }

    /// <summary>Lets the picture go and starts watching afresh, as on a screen that has changed.</summary>
    public void Forget()
    {
        wasLeft = false;
        StartWatch();
    }

    private void StartWatch()
    {
        Count = 0;
        moving.Clear();
        watched.Clear();
        (watchEnd, framesWatched) = (int.MaxValue, 0);
    }

    /// <summary>
    /// Cuts the parts to be drawn into pieces in each of which the picture stands for the same shapes, and answers, for
    /// each piece, how many shapes that is: the first moving shape whose reach the piece lies in, or all that the
    /// picture holds where no moving shape reaches, or <see cref="NotLaid"/>.
    /// </summary>
    public void Cut(ReadOnlySpan<Xna.Rectangle> parts, List<Xna.Rectangle> pieces, List<int> shapesUnder)
    {
        pieces.Clear();
        shapesUnder.Clear();
        foreach (var part in parts)
            Cut(part, 0, pieces, shapesUnder);
    }

    /// <summary>
    /// Whether drawing the pieces that <see cref="Cut"/> made over the picture asks less than drawing the parts without
    /// it. Laying the picture spares filling in again what it stands for, as on the menu, whose sky is costly to fill
    /// though only two shapes. But each piece is worked out over every shape that it draws, so where the reaches cut
    /// the parts into more pieces, the picture is laid only if it spares a good share of what the parts would draw,
    /// each piece weighed by its area: under a popup's breathing highlight it stands for the menu behind and the
    /// dimmer over it, while one that stands for few of a list's shapes, cut into many pieces, asks more than it
    /// spares, as on a popup whose rays turn over a lively screen.
    /// </summary>
    /// <param name="pieces">As <see cref="Cut"/> gave them.</param>
    /// <param name="shapesUnder">For each piece, as <see cref="Cut"/> gave it.</param>
    /// <param name="parts">The parts that were cut.</param>
    /// <param name="shapes">How many shapes the frame's list holds.</param>
    public static bool Spares(
        ReadOnlySpan<Xna.Rectangle> pieces,
        ReadOnlySpan<int> shapesUnder,
        ReadOnlySpan<Xna.Rectangle> parts,
        int shapes
    )
    {
        long workedOut = 0;
        double overPicture = 0;
        for (int piece = 0; piece < pieces.Length; piece++)
        {
            int over = shapes - Math.Max(0, shapesUnder[piece]);
            workedOut += over;
            overPicture += AreaOf(pieces[piece]) * over;
        }
        if (workedOut < (long)parts.Length * shapes)
            return true;

        double withoutPicture = 0;
        foreach (var part in parts)
            withoutPicture += AreaOf(part) * shapes;
        return overPicture <= (1 - LeastShareSpared) * withoutPicture;
    }

    private static double AreaOf(Xna.Rectangle area) => (double)area.Width * area.Height;

    private void Cut(Xna.Rectangle part, int firstMoving, List<Xna.Rectangle> pieces, List<int> shapesUnder)
    {
        for (int next = firstMoving; next < moving.Count; next++)
        {
            var inside = Xna.Rectangle.Intersect(part, moving[next].Reach);
            if (inside.Width <= 0 || inside.Height <= 0)
                continue;

            if (pieces.Count >= MostPieces)
            {
                pieces.Add(part);
                shapesUnder.Add(NotLaid);
                return;
            }
            pieces.Add(inside);
            shapesUnder.Add(moving[next].Shape);
            Span<Xna.Rectangle> around = stackalloc Xna.Rectangle[4];
            foreach (var rest in around[..DrawListRenderer.Around(part, inside, around)])
                Cut(rest, next + 1, pieces, shapesUnder);
            return;
        }
        pieces.Add(part);
        shapesUnder.Add(Count);
    }

    /// <summary>
    /// Whether the picture still holds: no shape came or went before its end, those that stood still still do, and
    /// each that moves stays in its reach.
    /// </summary>
    private bool Holds(CanvasDamage damage, Letterbox letterbox)
    {
        if (damage.InPlaceAtStart < Count)
            return false;

        int next = 0;
        for (int shape = 0; shape < Count; shape++)
        {
            if (damage.StoodStill(shape))
                continue;
            while (next < moving.Count && moving[next].Shape < shape)
                next++;
            if (next == moving.Count || moving[next].Shape != shape)
                return false;
            if (Footprint(damage.BoundsOf(shape), letterbox) is { } seen && !moving[next].Reach.Contains(seen))
            {
                wasLeft = true;
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Narrows the watch to the shapes that stood in place, notes the reach of each that moved, and ends the watch at
    /// one that moved once too many have or once a picture of the screen was left, or at the first if it moved, as
    /// nothing would lie under it.
    /// </summary>
    private void WatchFrame(CanvasDamage damage, Letterbox letterbox)
    {
        watchEnd = Math.Min(watchEnd, damage.InPlaceAtStart);
        for (int shape = 0; shape < watchEnd; shape++)
        {
            if (damage.StoodStill(shape))
                continue;
            if (shape == 0 || wasLeft || !NoteMoved(shape, Footprint(damage.BoundsOf(shape), letterbox)))
                watchEnd = shape;
        }
        for (int last = watched.Count - 1; last >= 0 && watched[last].Shape >= watchEnd; last--)
            watched.RemoveAt(last);
    }

    /// <summary>Widens the reach of a shape that moved, and answers false if it would be one too many.</summary>
    private bool NoteMoved(int shape, Xna.Rectangle? seen)
    {
        int at = 0;
        while (at < watched.Count && watched[at].Shape < shape)
            at++;
        if (at < watched.Count && watched[at].Shape == shape)
        {
            if (seen is { } area)
                watched[at] = watched[at] with { Reach = Widened(watched[at].Reach, area) };
            return true;
        }

        if (watched.Count >= MostMoving)
            return false;
        watched.Insert(at, new Moving(shape, seen is { } first ? Widened(Xna.Rectangle.Empty, first) : default));
        return true;
    }

    /// <summary>
    /// A reach grown on each side by as far as the shape was seen to travel, so that one that sways or bobs slower than
    /// the watch lasts stays inside it the rest of the way.
    /// </summary>
    private Xna.Rectangle Ahead(Xna.Rectangle reach, Xna.Rectangle? now)
    {
        if (now is not { } footprint || reach.IsEmpty)
            return reach;
        int across = Math.Max(0, reach.Width - 2 * reachMargin - footprint.Width);
        int up = Math.Max(0, reach.Height - 2 * reachMargin - footprint.Height);
        reach.Inflate(across, up);
        return reach;
    }

    private Xna.Rectangle Widened(Xna.Rectangle reach, Xna.Rectangle seen)
    {
        seen.Inflate(reachMargin, reachMargin);
        return reach.IsEmpty ? seen : Xna.Rectangle.Union(reach, seen);
    }

    /// <summary>The window's pixels that a shape's bounds can touch, one more around; none for a shape that shows nothing.</summary>
    private static Xna.Rectangle? Footprint(Rect bounds, Letterbox letterbox)
    {
        if (bounds.IsEmpty)
            return null;
        var topLeft = letterbox.ToWindow(new Vector2(bounds.X, bounds.Max.Y));
        var bottomRight = letterbox.ToWindow(new Vector2(bounds.Max.X, bounds.Y));
        var min = Vector2.Clamp(topLeft - Vector2.One, new Vector2(int.MinValue / 4), new Vector2(int.MaxValue / 4));
        var max = Vector2.Clamp(bottomRight + Vector2.One, min, new Vector2(int.MaxValue / 4));
        var (left, top) = (Calc.FloorToInt(min.X), Calc.FloorToInt(min.Y));
        return new Xna.Rectangle(left, top, Calc.CeilToInt(max.X) - left, Calc.CeilToInt(max.Y) - top);
    }

    /// <summary>A shape that moves among the still ones, and the window's pixels that it keeps to.</summary>
    public readonly record struct Moving(int Shape, Xna.Rectangle Reach);
}
