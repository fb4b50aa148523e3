namespace Tumbleward.Engine.Rendering;

/// <summary>A point along a ribbon. Its width is in world units, or in pixels on the canvas.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

public sealed partial class DrawList
{
    /// <summary>Points nearer to the camera than this are left out.</summary>
    private const float NearestDepth = 0.1f;

    /// <summary>A smooth-edged band through the points that always faces the viewer.</summary>
    public void DrawRibbon(ReadOnlySpan<RibbonPoint> points)
    {
        Span<RibbonPoint> seen = stackalloc RibbonPoint[points.Length];
        int count = 0;
        foreach (var point in points)
        {
            var at = Vector4.Transform(point.Position, toCanvas);
            if (at.W > NearestDepth)
                seen[count++] = new(new Vector3(at.X, at.Y, 0) / at.W, point.Width * focalLength / at.W, point.Color);
        }
        Stroke(seen[..count], closed: false);
    }

    /// <summary>Draws a band through points on the canvas; each edge fades out over one pixel of the window.</summary>
    private void Stroke(ReadOnlySpan<RibbonPoint> points, bool closed)
    {
        const int Across = 4;
        int count = points.Length;
        if (count < 2)
            return;

        int first = vertices.Count;
        float feather = 1 / PixelScale;
        uint clear = Premultiplied(Color.Clear);
        for (int i = 0; i < count; i++)
        {
            var (position, width, pointColor) = points[i];
            uint color = Premultiplied(pointColor);
            var before = points[closed ? (i + count - 1) % count : Math.Max(i - 1, 0)].Position;
            var after = points[closed ? (i + 1) % count : Math.Min(i + 1, count - 1)].Position;
            var along = ((position - before).Normalized() + (after - position).Normalized()).Normalized();
            var side = new Vector3(-along.Y, along.X, 0);
            float solid = MathF.Max(0, width - feather) / 2;
            AddVertex(new Vector4(position - side * (solid + feather), 1), default, clear);
            AddVertex(new Vector4(position - side * solid, 1), default, color);
            AddVertex(new Vector4(position + side * solid, 1), default, color);
            AddVertex(new Vector4(position + side * (solid + feather), 1), default, clear);
        }

        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            int here = first + i * Across;
            int next = first + (i + 1) % count * Across;
            for (int strip = 0; strip < Across - 1; strip++)
                JoinQuad(here + strip, next + strip, next + strip + 1, here + strip + 1);
        }
        EndShape(null, 0);
    }
}
