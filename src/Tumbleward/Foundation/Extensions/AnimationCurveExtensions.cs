namespace Tumbleward.Foundation.Extensions;

/// <summary>Slopes of a curve and areas under it.</summary>
public static class AnimationCurveExtensions
{
    /// <summary>Much closer, and single precision would leave little but rounding noise between the two samples.</summary>
    private const float SampleDistance = 0.001f;

    public static float GetMinTime(this Curve curve) => curve.Keys[0].Time;

    public static float GetMaxTime(this Curve curve) => curve.Keys[^1].Time;

    public static float GetDuration(this Curve curve) => curve.GetMaxTime() - curve.GetMinTime();

    /// <summary>The slope at <paramref name="x"/>, from samples between the curve's first and last keys.</summary>
    public static float Differentiate(this Curve curve, float x) =>
        curve.Differentiate(x, curve.GetMinTime(), curve.GetMaxTime());

    /// <summary>The slope at <paramref name="x"/>, from samples within the two limits; 0 beyond them.</summary>
    public static float Differentiate(this Curve curve, float x, float xMin, float xMax)
    {
        float before = MathF.Max(x - SampleDistance, xMin);
        float after = MathF.Min(x + SampleDistance, xMax);
        return after > before ? (curve.Evaluate(after) - curve.Evaluate(before)) / (after - before) : 0;
    }

    /// <summary>The slopes at even steps from 0 up to, but not including, 1.</summary>
    public static IEnumerable<float> GetPointSlopes(this Curve curve, int resolution) =>
        Enumerable.Range(0, resolution).Select(i => curve.Differentiate((float)i / resolution));

    /// <summary>The curve of the slopes, without the points that stray less than <paramref name="smoothing"/> from a line.</summary>
    public static Curve Derivative(this Curve curve, int resolution, float smoothing = 0)
    {
        Vector2[] points =
        [
            .. curve.GetPointSlopes(resolution).Select((slope, i) => new Vector2((float)i / resolution, slope)),
        ];
        return Curve.Smooth([
            .. (smoothing > 0 ? Simplify(points, smoothing) : points).Select(point => (point.X, point.Y)),
        ]);
    }

    /// <summary>The area under the curve, by the trapezoid rule.</summary>
    public static float Integrate(this Curve curve, float xStart, float xEnd, int sliceCount)
    {
        float width = (xEnd - xStart) / sliceCount;
        float heights = (curve.Evaluate(xStart) + curve.Evaluate(xEnd)) / 2;
        for (int i = 1; i < sliceCount; i++)
            heights += curve.Evaluate(xStart + i * width);
        return width * heights;
    }

    /// <summary>Keeps the two ends and, if it strays enough, the point furthest from the line between them; and so on in each half.</summary>
    private static Vector2[] Simplify(Vector2[] points, float tolerance)
    {
        if (points.Length < 3)
            return points;

        var along = (points[^1] - points[0]).Normalized();
        int furthest = Enumerable.Range(1, points.Length - 2).MaxBy(Stray);
        return Stray(furthest) <= tolerance
            ? [points[0], points[^1]]
            : [.. Simplify(points[..(furthest + 1)], tolerance), .. Simplify(points[furthest..], tolerance).Skip(1)];

        float Stray(int index) => MathF.Abs(Vector2.Dot(new(-along.Y, along.X), points[index] - points[0]));
    }
}
