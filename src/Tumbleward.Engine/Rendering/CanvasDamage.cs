namespace Tumbleward.Engine.Rendering;

/// <summary>
/// Where a frame's picture differs from the last one drawn, so that a software renderer need fill only that again.
/// The two lists are matched shape by shape, in order. A pixel looks as it did if no shape that came, went or changed
/// touches it, or if an unchanged cover drawn later hides it.
/// </summary>
/// <param name="inkOf">
/// Where the renderer cuts the clear margins off a sprite, so that a shape counts only what it fills: a drifting cloud
/// is a band across its square picture.
/// </param>
/// <remarks>
/// Measured on the idle menu at 540 x 960, and dropped: a large sprite that changed soiling only the tiles that the
/// squares of its picture holding ink reach, on a grid of 32 to a side, found as its picture was made. Played without a
/// window, the menu's parts drawn again came to about 60,000 window pixels a frame on average against 73,000, as the
/// island's clear corners and the sky between its towers were left alone; but they came as more areas, each a pass over
/// the list. In six pairs of launches the whole game spent 0.21 to 0.30 cores against 0.22 to 0.28; at a load of 7 to
/// 10 on 15 processors, 0.26 and 0.30 against 0.22 and 0.23, its frame's thread 0.10 to 0.12 against 0.08 to 0.09 and
/// the renderer's threads 0.16 to 0.18 against 0.13 to 0.14. Soiled a square at a time, rather than in runs along each
/// row, the frame's thread spent a sixth of its time soiling.
/// </remarks>
public sealed class CanvasDamage(CanvasDamage.InkFinder? inkOf = null)
{
    /// <summary>How many shapes ahead the matching looks for one that has come or gone.</summary>
    private const int LookAhead = 16;

    /// <summary>Each area costs a pass over the whole list, so more are merged.</summary>
    /// <remarks>
    /// Each also costs the renderer a call for every texture that its shapes take in turn, and a renderer in software
    /// works each call out on the frame's thread, while the pixels are filled on threads of its own. In a running fight
    /// on the software renderer, one run each on a busy machine, at 16 areas the frame's thread spent 3.7 ms on a
    /// frame's drawing on average and up to 10.4, its calls 63 on average and up to 165, with 0.77 M pixels filled; at
    /// 8, 3.0 ms and up to 6.0, with 0.88 M pixels; at 4, 2.8 ms and up to 5.7, with 1.04 M pixels. Measured at 8
    /// against 16, in pairs at load 4-8, and dropped: the fight's frame of most processor time took the frame's thread
    /// 9.4-10.2 ms rather than 11.4-13.1 (three pairs), the forge's 7.8-9.2 rather than 9.6-13.0; but the idle menu
    /// cost 0.29-0.33 cores rather than 0.24-0.30 (four pairs), all of it in the renderer's threads (0.19-0.22 rather
    /// than 0.15-0.19). A crowded battle, drawn whole, is not changed by it. So only a quiet screen's frames, which
    /// come at its motions' poses, keep this many; the window asks for fewer on a screen at work.
    /// </remarks>
    public const int MostAreas = 16;

    /// <summary>Above this share of the window, drawing it all costs no more than drawing the parts.</summary>
    public const float MostShare = 0.75f;

    private readonly List<Step> steps = [];
    private readonly List<Run> runs = [];
    private readonly List<Partner> cheapest = [];
    private DrawnFrame last = new();
    private DrawnFrame next = new();
    private DrawnFrame.TileGrid grid;
    private bool[] isDirty = [];
    private bool[] isCovered = [];

    /// <summary>
    /// For each dirty tile, the part of it that the changed shapes touch: a small shape that moves, such as a falling
    /// leaf, is drawn again round itself rather than in the whole squares that it reaches into.
    /// </summary>
    private Rect[] touched = [];

    /// <summary>Whether the last list given had one before it to be compared with.</summary>
    public bool WasCompared { get; private set; }

    /// <summary>How many shapes at the start of the last list given are the same as at the start of the one before.</summary>
    public int SameAtStart { get; private set; }

    /// <summary>
    /// How many shapes at the start of the last list given stand at the same place in the list as in the one before,
    /// whether or not they changed: none came or went before them.
    /// </summary>
    public int InPlaceAtStart { get; private set; }

    /// <summary>Makes room to keep and compare pictures so large.</summary>
    public void Reserve(PictureRoom room)
    {
        last.Reserve(room);
        next.Reserve(room);
        steps.EnsureCapacity(room.Shapes);
    }

    /// <summary>Makes the next frame count as wholly new, as when the window no longer shows the last one drawn.</summary>
    public void Forget() => last.IsValid = false;

    /// <summary>
    /// Compares a list with the one last given, and keeps it in its place. Answers false when all of it must be drawn;
    /// else <paramref name="areas"/> holds the parts of the canvas that must, and none if it looks the same.
    /// </summary>
    /// <param name="extent">The whole window, in canvas pixels.</param>
    /// <param name="tileSide">In canvas pixels: areas are made of squares of this side, counted from the extent's corner.</param>
    /// <param name="mostAreas">How many areas at most, the nearest merged until there are no more.</param>
    /// <param name="mostShare">The most of the extent that the areas may cover together for them to be drawn apart.</param>
    public bool TryFind(
        DrawList list,
        Rect extent,
        float tileSide,
        List<Rect> areas,
        int mostAreas = MostAreas,
        float mostShare = MostShare
    )
    {
        areas.Clear();
        next.Take(list, new DrawnFrame.TileGrid(extent, tileSide), inkOf);
        bool isComparable =
            last.IsValid
            && (last.Background, last.PixelScale, last.Grid) == (next.Background, next.PixelScale, next.Grid);
        if (isComparable)
        {
            grid = next.Grid;
            Match();
            SameAtStart = CountSameAtStart();
            InPlaceAtStart = CountInPlaceAtStart();
            FindDirtyTiles();
            GatherAreas(areas, mostAreas);
        }

        (last, next) = (next, last);
        WasCompared = isComparable;
        if (!isComparable)
            (SameAtStart, InPlaceAtStart) = (0, 0);
        return isComparable && TotalArea(areas) <= mostShare * extent.Width * extent.Height;
    }

    /// <summary>
    /// Pairs the same shapes in order. Where they part, it looks a little way ahead for where they meet again, and takes
    /// what lies between as come or gone; failing that, the two are taken as one shape that changed.
    /// </summary>
    private void Match()
    {
        steps.Clear();
        var (before, after) = (last.Shapes.Length, next.Shapes.Length);
        var (old, now) = (0, 0);
        while (old < before && now < after)
        {
            if (IsSame(old, now))
            {
                steps.Add(new Step(old++, now++, IsSame: true));
                continue;
            }

            int ahead = 1;
            for (; ahead <= LookAhead; ahead++)
            {
                if (now + ahead < after && IsSame(old, now + ahead))
                {
                    for (int end = now + ahead; now < end; now++)
                        steps.Add(new Step(-1, now, IsSame: false));
                    break;
                }
                if (old + ahead < before && IsSame(old + ahead, now))
                {
                    for (int end = old + ahead; old < end; old++)
                        steps.Add(new Step(old, -1, IsSame: false));
                    break;
                }
            }
            if (ahead > LookAhead)
                steps.Add(new Step(old++, now++, IsSame: false));
        }
        for (; old < before; old++)
            steps.Add(new Step(old, -1, IsSame: false));
        for (; now < after; now++)
            steps.Add(new Step(-1, now, IsSame: false));
    }

    private int CountSameAtStart()
    {
        int count = 0;
        while (count < steps.Count && steps[count] is { IsSame: true } step && step.Old == step.New)
            count++;
        return count;
    }

    private int CountInPlaceAtStart()
    {
        int count = 0;
        while (count < steps.Count && steps[count] is var step && step.Old == count && step.New == count)
            count++;
        return count;
    }

    /// <summary>Whether a shape among the first <see cref="InPlaceAtStart"/> of the last list given looks as it did.</summary>
    public bool StoodStill(int shape) => steps[shape].IsSame;

    /// <summary>What a shape of the last list given can touch, in canvas pixels.</summary>
    public Rect BoundsOf(int shape) => last.BoundsOf(shape);

    /// <summary>Whether two shapes draw the very same triangles, wherever they stand in their lists.</summary>
    private bool IsSame(int old, int now)
    {
        var (a, b) = (last.Shapes[old], next.Shapes[now]);
        var (was, @is) = (last.PartsOf(old), next.PartsOf(now));
        if (
            (a.Sprite, a.Tiled, a.Density, a.Clip, was.Vertices, was.Indices)
            != (b.Sprite, b.Tiled, b.Density, b.Clip, @is.Vertices, @is.Indices)
        )
            return false;
        if (!last.VerticesOf(was).SequenceEqual(next.VerticesOf(@is)))
            return false;

        // Indices count from the start of the list, and the shapes may stand at different places in theirs.
        var first = last.IndicesOf(was);
        var second = next.IndicesOf(@is);
        for (int i = 0; i < first.Length; i++)
            if (first[i] - was.FirstVertex != second[i] - @is.FirstVertex)
                return false;
        return true;
    }

    /// <summary>Walks from the front back, so that a cover hides only what was drawn before it.</summary>
    private void FindDirtyTiles()
    {
        int count = grid.Columns * grid.Rows;
        if (isDirty.Length < count)
            (isDirty, isCovered, touched) = (new bool[count], new bool[count], new Rect[count]);
        Array.Clear(isDirty, 0, count);
        Array.Clear(isCovered, 0, count);

        // A pixel is filled where its middle falls, so a shape reaches up to half a pixel past its corners.
        float pixel = 1 / next.PixelScale;
        var covers = next.Covers;
        int cover = covers.Length - 1;
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (step.IsSame)
            {
                for (; cover >= 0 && covers[cover].Shape >= step.New; cover--)
                    if (covers[cover].Shape == step.New)
                        Cover(covers[cover].Area.Grown(-pixel));
                continue;
            }

            if (step.Old >= 0)
                Soil(last.BoundsOf(step.Old), pixel);
            if (step.New >= 0)
                Soil(next.BoundsOf(step.New), pixel);
        }
    }

    private void Cover(Rect area)
    {
        var (min, max) = grid.Held(area);
        for (int row = min.Row; row <= max.Row; row++)
        {
            for (int column = min.Column; column <= max.Column; column++)
                isCovered[row * grid.Columns + column] = true;
        }
    }

    private void Soil(Rect bounds, float margin)
    {
        if (bounds.IsEmpty)
            return;

        var reach = bounds.Grown(margin);
        var (min, max) = grid.Touched(reach);
        for (int row = min.Row; row <= max.Row; row++)
        {
            for (int column = min.Column; column <= max.Column; column++)
            {
                int tile = row * grid.Columns + column;
                if (isCovered[tile])
                    continue;
                var part = reach.Intersect(grid.Run(row, column, column));
                touched[tile] = isDirty[tile] ? Union(touched[tile], part) : part;
                isDirty[tile] = true;
            }
        }
    }

    /// <summary>Joins the dirty tiles into runs along each row, stacks equal runs, and merges what is still too many.</summary>
    private void GatherAreas(List<Rect> areas, int mostAreas)
    {
        runs.Clear();
        for (int row = 0; row < grid.Rows; row++)
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                if (!isDirty[row * grid.Columns + column])
                    continue;
                var part = touched[row * grid.Columns + column];
                int start = column;
                while (column + 1 < grid.Columns && isDirty[row * grid.Columns + column + 1])
                    part = Union(part, touched[row * grid.Columns + ++column]);
                StackRun(new Run(grid.Run(row, start, column), part));
            }
        }

        MergeCheapest(runs, mostAreas, cheapest);
        foreach (var run in runs)
            areas.Add(run.Touched.Intersect(grid.Extent));
    }

    /// <summary>Stacks a run of tiles on the run of the same columns in the row below, if there is one.</summary>
    private void StackRun(Run run)
    {
        for (int i = 0; i < runs.Count; i++)
        {
            var tiles = runs[i].Tiles;
            if ((tiles.X, tiles.Width, tiles.Max.Y) == (run.Tiles.X, run.Tiles.Width, run.Tiles.Y))
            {
                runs[i] = new Run(
                    tiles with
                    {
                        Height = tiles.Height + run.Tiles.Height,
                    },
                    Union(runs[i].Touched, run.Touched)
                );
                return;
            }
        }
        runs.Add(run);
    }

    /// <summary>
    /// Merges the two areas whose bounds add least that is in neither, the first such pair in order where several
    /// add as little, until there are no more than so many.
    /// </summary>
    /// <remarks>
    /// Each area's cheapest partner after it is kept, so that a merge looks again only at the pairs it changed, rather
    /// than at every pair, and the merges cost about the square of the runs of tiles, not their cube. Pair by pair at each
    /// step, in a profile of a ten-minute campaign at a load of 10 to 17 on 15 processors, merging took 3 of the frame
    /// thread's 44 samples in the battle frames of 9 ms or more of its processor time.
    /// </remarks>
    /// <param name="cheapest">Room for each area's cheapest partner.</param>
    internal static void MergeCheapest(List<Run> runs, int mostAreas, List<Partner> cheapest)
    {
        if (runs.Count <= mostAreas)
            return;
        cheapest.Clear();
        for (int run = 0; run < runs.Count; run++)
            cheapest.Add(CheapestAfter(runs, run));
        while (runs.Count > mostAreas)
            MergeCheapestPair(runs, cheapest);
    }

    private static void MergeCheapestPair(List<Run> runs, List<Partner> cheapest)
    {
        var (first, second, cost) = (0, 1, float.PositiveInfinity);
        for (int run = 0; run < runs.Count; run++)
        {
            if (cheapest[run].Added < cost)
                (first, second, cost) = (run, cheapest[run].Other, cheapest[run].Added);
        }
        runs[first] = new Run(
            Union(runs[first].Tiles, runs[second].Tiles),
            Union(runs[first].Touched, runs[second].Touched)
        );
        runs.RemoveAt(second);
        cheapest.RemoveAt(second);

        // Only the pairs with the merged area changed, and those with the one merged into it went.
        for (int run = 0; run < runs.Count; run++)
        {
            var partner = cheapest[run];
            if (run == first || partner.Other == second || (run < first && partner.Other == first))
            {
                cheapest[run] = CheapestAfter(runs, run);
                continue;
            }
            if (run < first)
            {
                float added = Added(runs[run], runs[first]);
                if (added < partner.Added || (added == partner.Added && first < partner.Other))
                    partner = new Partner(first, added);
            }
            cheapest[run] = partner.Other > second ? partner with { Other = partner.Other - 1 } : partner;
        }
    }

    /// <summary>The area after one whose merge with it adds least, the first such; none for the last.</summary>
    private static Partner CheapestAfter(List<Run> runs, int run)
    {
        var cheapest = new Partner(-1, float.PositiveInfinity);
        for (int other = run + 1; other < runs.Count; other++)
        {
            float added = Added(runs[run], runs[other]);
            if (added < cheapest.Added)
                cheapest = new Partner(other, added);
        }
        return cheapest;
    }

    /// <summary>What the bounds of two areas add that is in neither.</summary>
    private static float Added(Run one, Run other) =>
        AreaOf(Union(one.Touched, other.Touched)) - AreaOf(one.Touched) - AreaOf(other.Touched);

    /// <summary>The area that merges with another at least cost, and that cost.</summary>
    internal readonly record struct Partner(int Other, float Added);

    /// <summary>Dirty tiles that make one area, and the part of them that the changed shapes touch.</summary>
    internal readonly record struct Run(Rect Tiles, Rect Touched);

    private static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static float TotalArea(List<Rect> areas)
    {
        float total = 0;
        foreach (var area in areas)
            total += AreaOf(area);
        return total;
    }

    /// <summary>
    /// The part of a shape's sprite that a frame drawn now would fill, 0 to 1 from the bottom left of its picture; none
    /// where it fills all of its corners.
    /// </summary>
    public delegate Rect? InkFinder(in DrawShape shape, float pixelScale);

    /// <summary>A shape of the last list and one of the new, or -1 for one that went or came.</summary>
    private readonly record struct Step(int Old, int New, bool IsSame);
}
