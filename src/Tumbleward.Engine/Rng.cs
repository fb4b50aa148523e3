namespace Tumbleward.Engine;

/// <summary>The runtime's seeded random generator.</summary>
public static class Rng
{
    private const int Resolution = 1 << 24;

    /// <summary>0 to 1, both included.</summary>
    public static float Value => Source.Next(Resolution + 1) / (float)Resolution;

    /// <summary>A direction drawn evenly over all the sphere.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1 - height * height), height);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A direction drawn evenly round the circle.</summary>
    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Quaternion Rotation => Rotations.Look(OnUnitSphere, OnUnitSphere);

    private static Random Source => Runtime.Current.Random;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary><paramref name="maxExclusive"/> is never drawn, unless it equals <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) =>
        min <= maxExclusive ? Source.Next(min, maxExclusive) : Source.Next(maxExclusive, min) + 1;
}
