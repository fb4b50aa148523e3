using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Foundation.Arithmetic;

/// <summary>
/// Plans lobbed shots. The speed over the ground and the height at half time are given; the launch velocity and the
/// downward gravity that land the shot on its target are the answer.
/// </summary>
public static class Trajek
{
    /// <summary>For a target that stands still. False when it is straight above or below the start.</summary>
    /// <param name="maxHeight">A height in the world.</param>
    public static bool SolveBallisticArcLateral(
        Vector3 start,
        float lateralSpeed,
        Vector3 target,
        float maxHeight,
        out Vector3 fireVelocity,
        out float gravity
    )
    {
        (fireVelocity, gravity) = (Vector3.Zero, float.NaN);
        float distance = (target - start).Vector2XZ().Length();
        if (distance == 0)
            return false;

        (fireVelocity, gravity) = Arc(start, lateralSpeed, target, maxHeight, distance / lateralSpeed);
        return true;
    }

    /// <summary>For a target that moves steadily. False when the shot cannot catch it.</summary>
    /// <param name="maxHeightOffset">Above the higher of the start and the impact.</param>
    public static bool SolveBallisticArcLateral(
        Vector3 start,
        float lateralSpeed,
        Vector3 target,
        Vector3 targetVelocity,
        float maxHeightOffset,
        out Vector3 fireVelocity,
        out float gravity,
        out Vector3 impactPoint
    )
    {
        (fireVelocity, gravity, impactPoint) = (Vector3.Zero, 0, Vector3.Zero);
        if (InterceptSeconds((target - start).Vector2XZ(), targetVelocity.Vector2XZ(), lateralSpeed) is not { } seconds)
            return false;

        impactPoint = target + targetVelocity * seconds;
        float apex = MathF.Max(start.Y, impactPoint.Y) + maxHeightOffset;
        (fireVelocity, gravity) = Arc(start, lateralSpeed, impactPoint, apex, seconds);
        return true;
    }

    /// <summary>Counts the real roots of c0 x² + c1 x + c2. The greater comes first; a missing one is not a number.</summary>
    public static int SolveQuadric(double c0, double c1, double c2, out double s0, out double s1)
    {
        (s0, s1) = (double.NaN, double.NaN);
        double p = c1 / (2 * c0);
        double discriminant = p * p - c2 / c0;
        if (IsZero(discriminant))
        {
            s0 = -p;
            return 1;
        }
        if (c0 == 0 || discriminant < 0)
            return 0;

        (s0, s1) = (Math.Sqrt(discriminant) - p, -Math.Sqrt(discriminant) - p);
        return 2;
    }

    public static bool IsZero(double value) => Math.Abs(value) < 1e-9;

    private static float? InterceptSeconds(Vector2 offset, Vector2 targetVelocity, float speed)
    {
        SolveQuadric(
            targetVelocity.LengthSquared() - speed * speed,
            2 * Vector2.Dot(offset, targetVelocity),
            offset.LengthSquared(),
            out double later,
            out double sooner
        );
        return sooner > 0 ? (float)sooner
            : later > 0 ? (float)later
            : null;
    }

    private static (Vector3 Velocity, float Gravity) Arc(
        Vector3 start,
        float lateralSpeed,
        Vector3 end,
        float apex,
        float seconds
    )
    {
        var lateral = (end - start).WithY(0).Normalized() * lateralSpeed;
        float rise = -(3 * start.Y - 4 * apex + end.Y) / seconds;
        return (lateral.WithY(rise), -4 * (start.Y - 2 * apex + end.Y) / (seconds * seconds));
    }
}
