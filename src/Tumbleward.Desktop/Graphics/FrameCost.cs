using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Graphics;

/// <summary>What a frame asks of the graphics card. A renderer in software pays for each pixel that it fills.</summary>
/// <param name="Pixels">Filled, each as often as a call covers it, cleared pixels included.</param>
/// <param name="Parts">Of the window, drawn apart from each other.</param>
/// <param name="Covered">The window's pixels inside the parts, counted once for each part that holds them.</param>
/// <param name="CoveredOnce">The window's pixels inside any of the parts, each counted once.</param>
public readonly record struct FrameCost(
    int Calls,
    int Triangles,
    long Pixels,
    int Parts = 1,
    long Covered = 0,
    long CoveredOnce = 0
)
{
    /// <summary>The pixels inside any of the rectangles, each counted once.</summary>
    public static long CoveredOnceBy(ReadOnlySpan<Xna.Rectangle> areas)
    {
        var edges = new List<int>();
        foreach (var area in areas)
            edges.AddRange([area.Left, area.Right]);
        edges.Sort();
        var spans = new List<(int Top, int Bottom)>();
        long pixels = 0;
        for (int edge = 0; edge + 1 < edges.Count; edge++)
        {
            var (left, right) = (edges[edge], edges[edge + 1]);
            if (right == left)
                continue;
            spans.Clear();
            foreach (var area in areas)
            {
                if (area.Left <= left && area.Right >= right && area.Height > 0)
                    spans.Add((area.Top, area.Bottom));
            }
            spans.Sort();
            int reached = int.MinValue;
            foreach (var (top, bottom) in spans)
            {
                int from = Math.Max(top, reached);
                if (bottom > from)
                    pixels += (long)(bottom - from) * (right - left);
                reached = Math.Max(reached, bottom);
            }
        }
        return pixels;
    }

    /// <summary>The area of a triangle, in window pixels, that lies inside a rectangle.</summary>
    public static float AreaInside(Vector2 a, Vector2 b, Vector2 c, Xna.Rectangle area)
    {
        Span<Vector2> polygon = stackalloc Vector2[9];
        Span<Vector2> cut = stackalloc Vector2[9];
        (polygon[0], polygon[1], polygon[2]) = (a, b, c);
        int count = 3;
        count = Cut(polygon[..count], cut, Vector2.UnitX, area.Left);
        count = Cut(cut[..count], polygon, -Vector2.UnitX, -area.Right);
        count = Cut(polygon[..count], cut, Vector2.UnitY, area.Top);
        count = Cut(cut[..count], polygon, -Vector2.UnitY, -area.Bottom);

        float twice = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            twice += from.X * to.Y - to.X * from.Y;
        }
        return MathF.Abs(twice) / 2;
    }

    /// <summary>Keeps the part of a polygon where the point's distance along the normal is at least the limit.</summary>
    private static int Cut(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, Vector2 normal, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromSide, toSide) = (Vector2.Dot(from, normal) - limit, Vector2.Dot(to, normal) - limit);
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide >= 0 != toSide >= 0)
                kept[count++] = from + (to - from) * (fromSide / (fromSide - toSide));
        }
        return count;
    }
}
