using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Graphics;

/// <summary>What a frame asks of the graphics card. A renderer in software pays for each pixel that it fills.</summary>
/// <param name="Pixels">Filled, each as often as a call covers it, cleared pixels included.</param>
/// <param name="Parts">Of the window, drawn apart from each other.</param>
public readonly record struct FrameCost(int Calls, int Triangles, long Pixels, int Parts = 1)
{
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
