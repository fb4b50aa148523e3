namespace Tumbleward.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Calc
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Holds the value within 0 to 1; "not a number" becomes 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Never leaves the range; <see cref="float.Lerp"/> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where the value lies between the two ends, 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rounds to the nearest whole number, ties to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Equal within a millionth of the larger of the two.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-12f);

    /// <summary>Wraps the value into 0 to <paramref name="length"/>, also from below.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Goes from 0 up to <paramref name="length"/> and back down as the value rises, and so on.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>Steps towards the target by at most <paramref name="maxStep"/>, and stops on it.</summary>
    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1, target - current) * maxStep;

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>One frame of <see cref="Vectors.SmoothDamp"/> on a number.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothSeconds,
        float maxSpeed = float.PositiveInfinity,
        float? deltaSeconds = null
    )
    {
        var motion = new Vector3(velocity, 0, 0);
        var next = Vectors.SmoothDamp(
            new(current, 0, 0),
            new(target, 0, 0),
            ref motion,
            smoothSeconds,
            maxSpeed,
            deltaSeconds
        );
        velocity = motion.X;
        return next.X;
    }

    /// <summary>As <see cref="SmoothDamp"/>, turning the short way round.</summary>
    public static float SmoothDampAngle(
        float current,
        float target,
        ref float velocity,
        float smoothSeconds,
        float maxSpeed = float.PositiveInfinity,
        float? deltaSeconds = null
    ) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothSeconds, maxSpeed, deltaSeconds);
}
