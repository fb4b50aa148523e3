using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Rendering;

/// <summary>
/// Opaque rectangles, and the triangles drawn before them that they hide. What cannot be seen is not filled, which on a
/// software renderer is most of what a frame of stacked panels costs.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>More covers than this are not searched; a larger new one takes the place of the smallest.</summary>
    private const int MostCovers = 8;

    /// <summary>The least cover worth searching, in canvas pixels.</summary>
    private const float LeastCoverArea = 64 * 64;

    private readonly List<Cover> covers = [];
    private readonly List<Rect> searched = [];
    private bool[] hidden = [];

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
        var allIndices = CollectionsMarshal.AsSpan(indices);
        var areas = CollectionsMarshal.AsSpan(shownAreas);
        int kept = 0;
        int left = 0;
        int nextCover = covers.Count - 1;
        searched.Clear();
        if (hidden.Length < indices.Count / 3)
            hidden = new bool[indices.Count];
        for (int shape = allShapes.Length - 1; shape >= 0; shape--)
        {
            for (; nextCover >= 0 && covers[nextCover].Shape > shape; nextCover--)
                Search(covers[nextCover].Area);
            int start = shape > 0 ? allShapes[shape - 1].IndexEnd : 0;
            var triangles = hidden.AsSpan((start / 3)..(allShapes[shape].IndexEnd / 3));
            switch (Sight(areas[shape], allShapes[shape].Clip))
            {
                case Seen.Wholly:
                    triangles.Clear();
                    break;
                case Seen.Not:
                    triangles.Fill(true);
                    break;
                default:
                    for (int i = 0; i < triangles.Length; i++)
                        triangles[i] = IsHidden(start + 3 * i, allShapes[shape].Clip);
                    break;
            }
        }

        int end = 0;
        for (int shape = 0; shape < allShapes.Length; shape++)
        {
            for (int first = end; first < allShapes[shape].IndexEnd; first += 3)
            {
                if (hidden[first / 3])
                {
                    left++;
                    continue;
                }
                allIndices.Slice(first, 3).CopyTo(allIndices[kept..]);
                kept += 3;
            }
            end = allShapes[shape].IndexEnd;
            allShapes[shape] = allShapes[shape] with { IndexEnd = kept };
        }
        indices.RemoveRange(kept, indices.Count - kept);
        return left;
    }

    /// <summary>
    /// How much of a whole shape can be seen, where that is plain without looking at its triangles: a shape inside
    /// its clip and under no cover shows all of them, one under a cover none.
    /// </summary>
    private Seen Sight(Rect? area, Rect clip)
    {
        if (area is not { } bounds)
            return Seen.Partly;

        var shown = bounds.Intersect(clip);
        bool isCovered = false;
        foreach (var cover in CollectionsMarshal.AsSpan(searched))
        {
            if (Holds(cover, shown))
                return Seen.Not;
            isCovered |= cover.Overlaps(shown);
        }
        return isCovered || !Holds(clip, bounds) ? Seen.Partly : Seen.Wholly;
    }

    private void Search(Rect cover)
    {
        foreach (var other in searched)
            if (Holds(other, cover))
                return;
        if (searched.Count < MostCovers)
        {
            searched.Add(cover);
            return;
        }

        int smallest = 0;
        for (int i = 1; i < searched.Count; i++)
            if (AreaOf(searched[i]) < AreaOf(searched[smallest]))
                smallest = i;
        if (AreaOf(cover) > AreaOf(searched[smallest]))
            searched[smallest] = cover;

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
        foreach (var cover in CollectionsMarshal.AsSpan(searched))
            if (Holds(cover, shown))
                return true;
        return false;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private enum Seen
    {
        Wholly,
        Partly,
        Not,
    }

    /// <summary>An opaque rectangle on the canvas, and the shape that draws it.</summary>
    public readonly record struct Cover(Rect Area, int Shape);
}
