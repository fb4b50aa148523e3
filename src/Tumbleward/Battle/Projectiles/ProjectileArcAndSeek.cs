using System.Diagnostics.CodeAnalysis;
using Tumbleward.Foundation.Arithmetic;

namespace Tumbleward.Battle.Projectiles;

/// <summary>
/// The flight of a lobbed thing: a ballistic arc at a fixed ground speed, which bends after its end point when that moves.
/// Its owner moves by the velocity that <see cref="Advance(float)"/> answers.
/// </summary>
public sealed class ProjectileArcAndSeek
{
    private const float SmoothingSeconds = 0.2f;

    /// <summary>The least by which an arc rises above the higher of its ends.</summary>
    private const float LeastRise = 0.1f;

    private float angle;
    private Vector3 startPosition;
    private Vector3 endPosition;
    private float lateralSpeed;
    private float maxHeight;
    private Vector3 gravity;
    private Vector3 velocitySmoother;
    private float time;

    /// <param name="lateralSpeed">Units a second over the ground.</param>
    /// <param name="maxHeight">The world height at half the flight.</param>
    /// <param name="angle">Degrees by which the arc leans about the line from start to end.</param>
    public ProjectileArcAndSeek(
        Vector3 startPosition,
        Vector3 endPosition,
        float lateralSpeed,
        float maxHeight,
        float angle = 0
    )
    {
        this.angle = angle;
        Bounce(startPosition, endPosition, lateralSpeed, maxHeight);
    }

    /// <summary>The arc's ideal velocity at this moment.</summary>
    public Vector3 Velocity { get; private set; }

    private Quaternion Lean =>
        (endPosition - startPosition).Normalized() is var axis && axis != Vector3.Zero
            ? Rotations.AngleAxis(angle, axis)
            : Quaternion.Identity;

    public static float GetMaxHeight(Vector3 start, Vector3 end, float minMaxY) =>
        MathF.Max(MathF.Max(start.Y, end.Y) + LeastRise, minMaxY);

    /// <summary>False, with both results zero, when the end lies straight above or below the start.</summary>
    public static bool TryCalculateArc(
        Vector3 start,
        Vector3 end,
        float latSpeed,
        float arcTopY,
        Quaternion rotation,
        out Vector3 startVelocity,
        out Vector3 startGravity
    )
    {
        bool solved = Trajek.SolveBallisticArcLateral(
            start,
            latSpeed,
            end,
            GetMaxHeight(start, end, arcTopY),
            out var velocity,
            out float fall
        );
        startVelocity = solved ? rotation.Rotate(velocity) : Vector3.Zero;
        startGravity = solved ? rotation.Rotate(Vectors.Down * fall) : Vector3.Zero;
        return solved;
    }

    /// <summary>
    /// Begins <paramref name="arc"/> again as a new one made with these would begin, or makes it if there is none yet:
    /// a shot that flies again keeps its arc.
    /// </summary>
    public static ProjectileArcAndSeek Begin(
        [NotNull] ref ProjectileArcAndSeek? arc,
        Vector3 start,
        Vector3 end,
        float lateralSpeed,
        float maxHeight,
        float angle = 0
    ) =>
        arc =
            arc?.Restart(start, end, lateralSpeed, maxHeight, angle)
            ?? new ProjectileArcAndSeek(start, end, lateralSpeed, maxHeight, angle);

    /// <summary>Begins a new arc, as a new one made with these would.</summary>
    public ProjectileArcAndSeek Restart(
        Vector3 start,
        Vector3 end,
        float lateralSpeed,
        float maxHeight,
        float angle = 0
    )
    {
        (this.angle, velocitySmoother) = (angle, Vector3.Zero);
        Bounce(start, end, lateralSpeed, maxHeight);
        return this;
    }

    /// <summary>Begins a new arc with the same lean.</summary>
    public void Bounce(Vector3 newStart, Vector3 newEnd, float newSpeed, float newMaxHeight)
    {
        (startPosition, endPosition, lateralSpeed, maxHeight, time) = (newStart, newEnd, newSpeed, newMaxHeight, 0);
        TryCalculateArc(newStart, newEnd, newSpeed, newMaxHeight, Lean, out var velocity, out gravity);
        Velocity = velocity;
    }

    /// <summary>The next velocity toward an end that stays where it is.</summary>
    public Vector3 Advance(float deltaTime) => Advance(deltaTime, Vector3.Zero, endPosition);

    /// <summary>The next velocity after <paramref name="shot"/>'s target, or along the plain arc when it has no living one.</summary>
    public Vector3 Advance(float deltaTime, ProjectileController shot) =>
        shot.LivingTarget is { } target ? Advance(deltaTime, shot.Position, target.HitPoint) : Advance(deltaTime);

    /// <summary>The next velocity toward an end that may have moved.</summary>
    public Vector3 Advance(float deltaTime, Vector3 currentPosition, Vector3 updatedEndPosition)
    {
        if (deltaTime <= 0)
            return Velocity;

        var previous = Velocity;
        time += deltaTime;
        Vector3 wanted;
        if (
            updatedEndPosition != endPosition
            && TryCalculateArc(
                startPosition,
                updatedEndPosition,
                lateralSpeed,
                maxHeight,
                Lean,
                out var launch,
                out var pull
            )
        )
        {
            Velocity = launch + (pull * time);
            var onArc = startPosition + (launch * time) + (pull * (time * time / 2));
            wanted = (onArc - currentPosition) / deltaTime;
        }
        else
        {
            wanted = Velocity += gravity * deltaTime;
        }

        endPosition = updatedEndPosition;
        return Vectors.SmoothDamp(previous, wanted, ref velocitySmoother, SmoothingSeconds, deltaSeconds: deltaTime);
    }
}
