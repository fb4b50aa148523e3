namespace Tumbleward.Engine.Maths;

/// <summary>Directions of the world (y up, +z up the field, +x to the right) and arithmetic on vectors.</summary>
public static class Vectors
{
    private const float TooShortToNormalize = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>The direction with length 1, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > TooShortToNormalize ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.ToVector3().Normalized().ToVector2();

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    public static Vector3 ClampLength(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    /// <summary>The angle between two directions in degrees, 0 to 180.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Calc.RadToDeg;

    /// <summary>The turn about <paramref name="axis"/> from one direction to another in degrees, -180 to 180.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>Turns a vector toward a direction by at most <paramref name="maxDegrees"/>, keeping its length.</summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees) =>
        Rotations
            .AngleAxis(MathF.Min(maxDegrees, Angle(current, target)), TurningAxis(current, target))
            .Rotate(current);

    /// <summary>
    /// One frame of a critically damped approach that arrives in about <paramref name="smoothSeconds"/> and never
    /// overshoots. The step is the frame's game time unless one is given.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothSeconds,
        float maxSpeed = float.PositiveInfinity,
        float? deltaSeconds = null
    )
    {
        float step = deltaSeconds ?? Time.Delta;
        if (step <= 0)
            return current;

        smoothSeconds = MathF.Max(smoothSeconds, 1e-4f);
        float stiffness = 2 / smoothSeconds;
        float decay = MathF.Exp(-stiffness * step);
        var offset = (current - target).ClampLength(maxSpeed * smoothSeconds);
        var drift = (velocity + stiffness * offset) * step;
        var next = current - offset + (offset + drift) * decay;
        bool overshot = Vector3.Dot(target - current, next - target) > 0;
        velocity = overshot ? Vector3.Zero : (velocity - stiffness * drift) * decay;
        return overshot ? target : next;
    }

    /// <summary>An axis square to both directions; any such axis when they are in line.</summary>
    internal static Vector3 TurningAxis(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        var axis = Vector3.Cross(from, to.Normalized()).Normalized();
        if (axis != Vector3.Zero)
            return axis;
        return MathF.Abs(from.Y) > 0.999f ? Right : (Up - from * from.Y).Normalized();
    }
}
