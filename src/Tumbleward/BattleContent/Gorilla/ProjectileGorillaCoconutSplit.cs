/*
 * Solves an arc once in OnFire, for the launch velocity and gravity that fit a fixed ground speed
 * and a chosen rise, and bends the flight with that gravity in each Tick.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Gorilla;

/// <summary>A piece of coconut, lobbed on a plain ballistic arc.</summary>
public sealed class ProjectileGorillaCoconutSplit : ProjectileController
{
    private const float RisePerDistance = 0.12f;

    private static readonly Vector3 AssumedTargetVelocity = new(0, 0, -0.1f);

    /// <summary>
    /// Differs from shot to shot, because the solver returns it together with the launch velocity.
    /// </summary>
    private float gravity;

    /// <summary>Units a second over the ground.</summary>
    public required float Speed { get; init; }
    public required SpriteRenderer Picture { get; init; }

    public override void Tick(float deltaTime) => Velocity += Vectors.Down * (gravity * deltaTime);

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        AutoKillOutOfBounds = true;
        Picture.FlipX = startPos.X > endPos.X;

        // Only distance over the ground counts, so a target 10 units away gives a rise of 1.2.
        float rise = RisePerDistance * (endPos - startPos).WithY(0).Length();
        if (
            Trajek.SolveBallisticArcLateral(
                startPos,
                Speed,
                endPos,
                AssumedTargetVelocity,
                rise,
                out var launch,
                out float fall,
                out _
            )
        )
            (Velocity, gravity) = (launch, fall);
    }
}
