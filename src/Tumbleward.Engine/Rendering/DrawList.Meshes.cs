namespace Tumbleward.Engine.Rendering;

public sealed partial class DrawList
{
    /// <summary>Toward the light as the viewer sees it: at the upper left, as in the art.</summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.35f, 0.65f, -0.68f));

    /// <summary>A lit solid. Being convex, it needs no depth buffer: its far side is simply left out.</summary>
    /// <param name="outlineWidth">In the pose's units.</param>
    public void DrawMesh(Mesh mesh, Color color, Color outline, float outlineWidth)
    {
        var light = ViewRotation.Rotate(ToLight);
        Span<Vector2> seen = stackalloc Vector2[mesh.Points.Length];
        int first = vertices.Count;
        for (int i = 0; i < seen.Length; i++)
        {
            float lit = Vector3.Dot(Vector3.TransformNormal(mesh.Normals[i], Pose).Normalized(), light);
            int vertex = AddVertex(new Corner(mesh.Points[i], default, Shaded(color, lit)));
            seen[i] = vertices[vertex].OnCanvas;
        }

        // The outline runs along the corners between the triangles that face the viewer and those that do not: any
        // other lies inside the picture, and only those are sorted for the hull, about a sixth of a die's. The corners
        // standing in one place are taken as one.
        var alike = mesh.FirstAlike;
        Span<bool> facing = stackalloc bool[seen.Length];
        Span<bool> away = stackalloc bool[seen.Length];
        float handedness = Pose.GetDeterminant();
        foreach (var (a, b, c) in mesh.Triangles)
        {
            float turn = Cross(seen[b] - seen[a], seen[c] - seen[a]) * handedness;
            if (turn < 0)
                AddTriangle(first + a, first + b, first + c);
            // One seen edge on is taken as both.
            if (!(turn > 0))
                (facing[alike[a]], facing[alike[b]], facing[alike[c]]) = (true, true, true);
            if (!(turn < 0))
                (away[alike[a]], away[alike[b]], away[alike[c]]) = (true, true, true);
        }
        EndShape(null, 0);

        var unit = new Vector3(Pose.M11, Pose.M12, Pose.M13);
        if (outlineWidth > 0 && toCanvas.M44 > NearestDepth)
        {
            float width = outlineWidth * unit.Length() * focalLength / toCanvas.M44;
            StrokeHull(OnRim(seen, alike, facing, away), width, outline);
        }
    }

    /// <summary>Moves the points whose places meet both kinds of triangle to the front, in their order, and answers them.</summary>
    private static Span<Vector2> OnRim(
        Span<Vector2> points,
        int[] alike,
        ReadOnlySpan<bool> facing,
        ReadOnlySpan<bool> away
    )
    {
        int count = 0;
        for (int i = 0; i < points.Length; i++)
        {
            if (facing[alike[i]] && away[alike[i]])
                points[count++] = points[i];
        }
        return points[..count];
    }

    /// <summary>How squarely the pose's x and y are seen from the front: 1 head on, 0 edge on, and less from behind.</summary>
    internal float Frontality()
    {
        var origin = ToCanvas(default);
        var (x, y) = (ToCanvas(Vector3.UnitX * 0.1f) - origin, ToCanvas(Vector3.UnitY * 0.1f) - origin);
        return Cross(x, y) / MathF.Max(x.LengthSquared(), y.LengthSquared());
    }

    /// <summary>The base colour where the light falls well, a cool shade away from it and a highlight straight under it.</summary>
    private static Color Shaded(Color color, float lit)
    {
        var shade = color * new Color(0.58f, 0.58f, 0.72f);
        return Color
            .Lerp(shade, color, Calc.InverseLerp(-0.15f, 0.6f, lit))
            .Lighter(0.4f * Calc.InverseLerp(0.9f, 1, lit));
    }

    /// <summary>Outlines the convex hull of the points, found by Andrew's monotone chain.</summary>
    private void StrokeHull(Span<Vector2> points, float width, Color color)
    {
        points.Sort(ByXThenY);
        Span<Vector2> hull = stackalloc Vector2[2 * points.Length];
        int count = Chain(points, hull);
        points.Reverse();
        count += Chain(points, hull[count..]);

        Span<RibbonPoint> ring = stackalloc RibbonPoint[count];
        for (int i = 0; i < count; i++)
            ring[i] = new RibbonPoint(hull[i].ToVector3(), width, color);
        Stroke(ring, closed: true);
    }

    /// <summary>Left to right, and bottom to top where they are level; as a pair of numbers compares, without its cost.</summary>
    private static int ByXThenY(Vector2 a, Vector2 b)
    {
        int byX = a.X.CompareTo(b.X);
        return byX != 0 ? byX : a.Y.CompareTo(b.Y);
    }

    /// <summary>Writes half of the hull, and answers its length without the last point, with which the other half starts.</summary>
    private static int Chain(ReadOnlySpan<Vector2> sorted, Span<Vector2> chain)
    {
        const float LeastTurn = 0.01f;
        int count = 0;
        foreach (var point in sorted)
        {
            while (count >= 2 && Cross(chain[count - 1] - chain[count - 2], point - chain[count - 2]) <= LeastTurn)
                count--;
            chain[count++] = point;
        }
        return count - 1;
    }
}
