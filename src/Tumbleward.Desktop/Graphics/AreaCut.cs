using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Cuts triangles to a rectangle of the canvas on the processor, so that what is drawn in several parts of the window
/// can go to the graphics card in one call, where a scissor could hold it to only one part. Where the rectangle's edges
/// fall on whole window pixels, what is left of a triangle fills the pixels that the triangle filled inside it.
/// </summary>
public static class AreaCut
{
    /// <summary>The most corners left of a triangle cut by a rectangle's four edges.</summary>
    public const int MostCorners = 7;

    /// <summary>Lets through texture coordinates that an upright quad's corners hold as one flat map, to rounding.</summary>
    private const float FlatMapSlack = 1e-5f;

    /// <summary>
    /// Cuts a quad to the area by moving its corners, each held in the order given, with their texture coordinates.
    /// Answers 4 where it is cut, 0 where nothing of it is left, and -1 where it is no upright rectangle of one colour,
    /// flat on the canvas, with its texture laid on it as one flat map, and cannot be cut so.
    /// </summary>
    /// <param name="corners">Four corners, of which the first and third are opposite.</param>
    public static int CutQuad(ReadOnlySpan<DrawVertex> corners, Rect area, Span<DrawVertex> cut)
    {
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        if (
            (a.Position.W, b.Position.W, c.Position.W, d.Position.W) != (1, 1, 1, 1)
            || (b.Color, c.Color, d.Color) != (a.Color, a.Color, a.Color)
        )
            return -1;

        // The corners beside the first share its height or its side, and the third shares the other of each.
        var (pa, pc) = (Flat(a), Flat(c));
        if (pa.X == pc.X || pa.Y == pc.Y)
            return -1;
        var (across, up) = Flat(b).Y == pa.Y ? (b, d) : (d, b);
        if ((Flat(across).X, Flat(across).Y, Flat(up).X, Flat(up).Y) != (pc.X, pa.Y, pa.X, pc.Y))
            return -1;

        var perX = (across.Uv - a.Uv) / (pc.X - pa.X);
        var perY = (up.Uv - a.Uv) / (pc.Y - pa.Y);
        var expected = a.Uv + perX * (pc.X - pa.X) + perY * (pc.Y - pa.Y);
        var reach = Vector2.Max(Vector2.One, Vector2.Abs(c.Uv));
        if (
            Vector2.Abs(expected - c.Uv).X > FlatMapSlack * reach.X
            || Vector2.Abs(expected - c.Uv).Y > FlatMapSlack * reach.Y
        )
            return -1;

        var (min, max) = (Vector2.Max(Vector2.Min(pa, pc), area.Min), Vector2.Min(Vector2.Max(pa, pc), area.Max));
        if (min.X >= max.X || min.Y >= max.Y)
            return 0;

        for (int corner = 0; corner < 4; corner++)
        {
            var original = corners[corner];
            var at = Flat(original);
            var moved = Vector2.Clamp(at, min, max);
            var uv = moved == at ? original.Uv : a.Uv + perX * (moved.X - pa.X) + perY * (moved.Y - pa.Y);
            cut[corner] = original with { Position = new Vector4(moved, original.Position.Z, 1), Uv = uv };
        }
        return 4;
    }

    /// <summary>
    /// Cuts a triangle to the area, and leaves what is left of it as a polygon of up to <see cref="MostCorners"/>
    /// corners, turning the same way, that may be drawn as a fan from its first corner. Positions, texture coordinates
    /// and colours are interpolated along the edges as the graphics card does before the divide by depth. Answers how
    /// many corners are left, 0 where nothing is, and -1 where a corner lies behind the eye, so that it cannot be cut.
    /// </summary>
    public static int CutTriangle(ReadOnlySpan<DrawVertex> triangle, Rect area, Span<DrawVertex> polygon)
    {
        foreach (ref readonly var corner in triangle)
            if (corner.Position.W <= 0)
                return -1;

        Span<DrawVertex> other = stackalloc DrawVertex[MostCorners];
        triangle.CopyTo(polygon);
        int count = triangle.Length;
        count = KeepSide(polygon[..count], other, new Vector4(1, 0, 0, -area.X));
        count = KeepSide(other[..count], polygon, new Vector4(-1, 0, 0, area.Max.X));
        count = KeepSide(polygon[..count], other, new Vector4(0, 1, 0, -area.Y));
        count = KeepSide(other[..count], polygon, new Vector4(0, -1, 0, area.Max.Y));
        return count >= 3 ? count : 0;
    }

    /// <summary>
    /// Keeps the part of a polygon on the side of a plane, before the divide by depth, where the plane's product with a
    /// corner's position is at least nothing. A cut edge's new corner is worked out from its corner kept towards the
    /// other, so that the two triangles that share an edge cut it at the very same point.
    /// </summary>
    private static int KeepSide(ReadOnlySpan<DrawVertex> polygon, Span<DrawVertex> kept, Vector4 plane)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromSide, toSide) = (Vector4.Dot(plane, from.Position), Vector4.Dot(plane, to.Position));
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide > 0 && toSide < 0)
                kept[count++] = Between(from, to, fromSide / (fromSide - toSide));
            else if (fromSide < 0 && toSide > 0)
                kept[count++] = Between(to, from, toSide / (toSide - fromSide));
        }
        return count;
    }

    private static DrawVertex Between(in DrawVertex kept, in DrawVertex lost, float share) =>
        new(
            Vector4.Lerp(kept.Position, lost.Position, share),
            Vector2.Lerp(kept.Uv, lost.Uv, share),
            kept.Color == lost.Color ? kept.Color : Mix(kept.Color, lost.Color, share)
        );

    /// <summary>Mixes two packed colours, each of their four bytes apart.</summary>
    private static uint Mix(uint kept, uint lost, float share)
    {
        uint mixed = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            float from = (kept >> shift) & 0xFF;
            float to = (lost >> shift) & 0xFF;
            mixed |= (uint)MathF.Round(from + (to - from) * share) << shift;
        }
        return mixed;
    }

    private static Vector2 Flat(in DrawVertex corner) => new(corner.Position.X, corner.Position.Y);
}
