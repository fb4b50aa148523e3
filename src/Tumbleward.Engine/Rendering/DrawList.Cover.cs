using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tumbleward.Engine.Rendering;

/// <summary>
/// Opaque rectangles, and the triangles drawn before them that they hide. What cannot be seen is not filled, which on a
/// software renderer is most of what a frame of stacked panels costs.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>
    /// More covers than this are not searched; a larger new one takes the place of the smallest. As many as
    /// <see cref="CoverEdges"/> holds.
    /// </summary>
    private const int MostCovers = 8;

    /// <summary>The least cover worth searching, in canvas pixels.</summary>
    private const float LeastCoverArea = 64 * 64;

    private readonly List<Cover> covers = [];
    private readonly List<Rect> searched = [];

    /// <summary>The edges of each searched cover, worked out once for the many shapes held against them.</summary>
    private readonly CoverEdges searchedEdges = new();

    private bool[] hidden = [];

    /// <summary>How much of each shape is seen, kept from frame to frame so that the pass allocates nothing.</summary>
    private Seen[] sights = [];

    /// <summary>Where each shape lies on the canvas; none where a corner is behind the viewer.</summary>
    private readonly List<Rect?> shownAreas = [];

    /// <summary>The covers of this frame, in the order of their shapes.</summary>
    public ReadOnlySpan<Cover> Covers => CollectionsMarshal.AsSpan(covers);

    /// <summary>Where each shape lies on the canvas, before its clip; none where a corner is behind the viewer.</summary>
    internal ReadOnlySpan<Rect?> ShownAreas => CollectionsMarshal.AsSpan(shownAreas);

    /// <summary>
    /// Says that the last shape hides this rectangle of the pose wholly, so what was drawn there before need not be.
    /// A cover that is turned, seen in depth or see-through is not taken.
    /// </summary>
    public void Hides(Rect area)
    {
        if (shapes.Count == 0 || Opacity < 1 || Additive)
            return;

        var (min, max) = (ToCanvas(area.Min.ToVector3()), ToCanvas(area.Max.ToVector3()));
        var (across, up) = (ToCanvas(new Vector3(area.Max.X, area.Y, 0)), ToCanvas(new Vector3(area.X, area.Max.Y, 0)));
        bool isUpright = Calc.Approximately(across.Y, min.Y) && Calc.Approximately(up.X, min.X);
        var shown = Rect.FromCorners(Vector2.Min(min, max), Vector2.Max(min, max)).Intersect(Clip);
        if (isUpright && toCanvas.M34 == 0 && !shown.IsEmpty && shown.Width * shown.Height >= LeastCoverArea)
            covers.Add(new Cover(shown, shapes.Count - 1));
    }

    /// <summary>Takes out the triangles that a later cover hides, and answers how many went.</summary>
    public int LeaveOutHidden()
    {
        if (covers.Count == 0)
            return 0;

        var allShapes = CollectionsMarshal.AsSpan(shapes);
        var areas = CollectionsMarshal.AsSpan(shownAreas);
        int nextCover = covers.Count - 1;
        searched.Clear();
        searchedEdges.Clear();
        if (hidden.Length < indices.Count / 3)
            hidden = new bool[indices.Count];
        if (sights.Length < allShapes.Length)
            sights = new Seen[2 * allShapes.Length];
        for (int shape = allShapes.Length - 1; shape >= 0; shape--)
        {
            for (; nextCover >= 0 && covers[nextCover].Shape > shape; nextCover--)
                Search(covers[nextCover].Area);
            var sight = Sight(areas[shape], allShapes[shape].Clip);
            sights[shape] = sight;
            if (sight != Seen.Partly)
                continue;
            int start = shape > 0 ? allShapes[shape - 1].IndexEnd : 0;
            var triangles = hidden.AsSpan((start / 3)..(allShapes[shape].IndexEnd / 3));
            for (int i = 0; i < triangles.Length; i++)
                triangles[i] = IsHidden(start + 3 * i, allShapes[shape].Clip);
        }
        return KeepShown(allShapes);
    }

    /// <summary>
    /// Moves the triangles that are seen together, a whole shape at a time where all of it is seen, and answers how
    /// many were left out.
    /// </summary>
    private int KeepShown(Span<DrawShape> allShapes)
    {
        var allIndices = CollectionsMarshal.AsSpan(indices);
        int kept = 0;
        int end = 0;
        for (int shape = 0; shape < allShapes.Length; shape++)
        {
            int start = end;
            end = allShapes[shape].IndexEnd;
            switch (sights[shape])
            {
                case Seen.Wholly:
                    kept += Keep(allIndices, start, end, kept);
                    break;
                case Seen.Partly:
                    for (int first = start; first < end; first += 3)
                    {
                        if (!hidden[first / 3])
                            kept += Keep(allIndices, first, first + 3, kept);
                    }
                    break;
            }
            allShapes[shape] = allShapes[shape] with { IndexEnd = kept };
        }
        int left = indices.Count - kept;
        indices.RemoveRange(kept, left);
        return left / 3;
    }

    /// <summary>Moves the indices from start to end down to <paramref name="to"/>, and answers how many they are.</summary>
    private static int Keep(Span<int> allIndices, int start, int end, int to)
    {
        if (to != start)
            allIndices[start..end].CopyTo(allIndices[to..]);
        return end - start;
    }

    /// <summary>
    /// How much of a whole shape can be seen, where that is plain without looking at its triangles: a shape inside
    /// its clip and under no cover shows all of them, one under a cover none.
    /// </summary>
    private Seen Sight(Rect? area, Rect clip)
    {
        if (area is not { } bounds)
            return Seen.Partly;

        var (isHidden, isCovered) = searchedEdges.Against(Edges.Of(bounds.Intersect(clip)));
        if (isHidden)
            return Seen.Not;
        return isCovered || !Holds(clip, bounds) ? Seen.Partly : Seen.Wholly;
    }

    private void Search(Rect cover)
    {
        foreach (var other in searched)
            if (Holds(other, cover))
                return;
        if (searched.Count < MostCovers)
        {
            searchedEdges.Set(searched.Count, Edges.Of(cover));
            searched.Add(cover);
            return;
        }

        int smallest = 0;
        for (int i = 1; i < searched.Count; i++)
            if (AreaOf(searched[i]) < AreaOf(searched[smallest]))
                smallest = i;
        if (AreaOf(cover) > AreaOf(searched[smallest]))
        {
            searched[smallest] = cover;
            searchedEdges.Set(smallest, Edges.Of(cover));
        }

        static float AreaOf(Rect rect) => rect.Width * rect.Height;
    }

    /// <summary>Whether the part of a triangle inside its clip lies wholly under one cover.</summary>
    private bool IsHidden(int first, Rect clip)
    {
        var allVertices = Vertices;
        var allIndices = Indices;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int corner = 0; corner < 3; corner++)
        {
            ref readonly var vertex = ref allVertices[allIndices[first + corner]];
            if (vertex.Position.W <= 0)
                return false;
            (min, max) = (Vector2.Min(min, vertex.OnCanvas), Vector2.Max(max, vertex.OnCanvas));
        }

        var shown = Rect.FromCorners(min, max).Intersect(clip);
        if (shown.IsEmpty)
            return true;
        return searchedEdges.Against(Edges.Of(shown)).IsHidden;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private enum Seen
    {
        Wholly,
        Partly,
        Not,
    }

    /// <summary>
    /// A rectangle by its four edges, worked out once, so that holding a cover against each of many shapes is a few
    /// comparisons.
    /// </summary>
    private readonly record struct Edges(float Left, float Bottom, float Right, float Top)
    {
        /// <summary>Inlined, as the runtime otherwise calls it for each shape and triangle painted.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Edges Of(Rect rect) => new(rect.X, rect.Y, rect.Max.X, rect.Max.Y);
    }

    /// <summary>
    /// The edges of the covers searched, each edge of four of them side by side in one vector, so that a shape is held
    /// against four covers at once: painting a crowd holds each of its 1,500 shapes against up to eight. Vectors of
    /// four are compiled ahead of time for any processor, where wider ones would wait for the JIT in the first frame.
    /// </summary>
    private sealed class CoverEdges
    {
        private const int Lanes = 4;

        // Where no cover is, the edges are not numbers, which compare false with every edge.
        private readonly float[] lefts = new float[MostCovers];
        private readonly float[] bottoms = new float[MostCovers];
        private readonly float[] rights = new float[MostCovers];
        private readonly float[] tops = new float[MostCovers];

        public CoverEdges() => Clear();

        public void Clear()
        {
            Array.Fill(lefts, float.NaN);
            Array.Fill(bottoms, float.NaN);
            Array.Fill(rights, float.NaN);
            Array.Fill(tops, float.NaN);
        }

        public void Set(int cover, Edges edges) =>
            (lefts[cover], bottoms[cover], rights[cover], tops[cover]) = (
                edges.Left,
                edges.Bottom,
                edges.Right,
                edges.Top
            );

        /// <summary>
        /// Whether a cover holds the rectangle wholly, and whether any shares some area with it as
        /// <see cref="Rect.Overlaps"/> finds it: each right is right of each left, and each top above each bottom,
        /// which is false where an edge is not a number.
        /// </summary>
        public (bool IsHidden, bool IsCovered) Against(Edges inner)
        {
            var (left, bottom) = (Vector128.Create(inner.Left), Vector128.Create(inner.Bottom));
            var (right, top) = (Vector128.Create(inner.Right), Vector128.Create(inner.Top));
            var (holds, meets) = (Vector128<float>.Zero, Vector128<float>.Zero);
            for (int first = 0; first < MostCovers; first += Lanes)
            {
                var coverLefts = Vector128.Create<float>(lefts.AsSpan(first, Lanes));
                var coverBottoms = Vector128.Create<float>(bottoms.AsSpan(first, Lanes));
                var coverRights = Vector128.Create<float>(rights.AsSpan(first, Lanes));
                var coverTops = Vector128.Create<float>(tops.AsSpan(first, Lanes));
                holds |=
                    Vector128.LessThanOrEqual(coverLefts, left)
                    & Vector128.LessThanOrEqual(coverBottoms, bottom)
                    & Vector128.GreaterThanOrEqual(coverRights, right)
                    & Vector128.GreaterThanOrEqual(coverTops, top);
                var across =
                    Vector128.GreaterThan(coverRights, coverLefts)
                    & Vector128.GreaterThan(coverRights, left)
                    & Vector128.GreaterThan(right, coverLefts)
                    & Vector128.GreaterThan(right, left);
                var up =
                    Vector128.GreaterThan(coverTops, coverBottoms)
                    & Vector128.GreaterThan(coverTops, bottom)
                    & Vector128.GreaterThan(top, coverBottoms)
                    & Vector128.GreaterThan(top, bottom);
                meets |= across & up;
            }
            return (holds != Vector128<float>.Zero, meets != Vector128<float>.Zero);
        }
    }

    /// <summary>An opaque rectangle on the canvas, and the shape that draws it.</summary>
    public readonly record struct Cover(Rect Area, int Shape);
}
