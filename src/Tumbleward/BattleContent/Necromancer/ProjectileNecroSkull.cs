/*
 * Runs a shot through three states, kept in currentState. Rise follows a curve from firePosition
 * to hoverPosition, then picks the target once and hands over to Hover, which turns the skull
 * until hoverTime runs out. StrikeTarget then sets a velocity that Tick no longer touches, so the
 * dive does not home. Enemy collisions are ignored from OnFire until the strike begins.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Foundation.Queries;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Necromancer;

/// <summary>Rises over its die, hovers beside the rest of its volley while it picks the nearest monster, and dives.</summary>
public sealed class ProjectileNecroSkull : ProjectileController
{
    public const string StrikeTrigger = "Strike";

    private const float RiseSeconds = 0.4f;
    private const float TurnDegreesPerSecond = 180;

    /// <summary>How far ahead it dives into the ground when it finds nobody.</summary>
    private const float BlindRange = 12;

    private static readonly Vector3 SightHalfExtents = new(20, 2, 10);

    private State currentState;
    private float hoverTime;
    private Vector3 firePosition;
    private Vector3 hoverPosition;

    private enum State
    {
        Up,
        Hover,
        Strike,
    }

    /// <summary>The progress of the rise, from 0 to 1. It must end flat, since the hover keeps its last velocity.</summary>
    public required Curve UpMovement { get; init; }

    /// <summary>Seconds.</summary>
    public required float HoverDuration { get; init; }

    /// <summary>Units a second.</summary>
    public required float StrikeSpeed { get; init; }
    public required SceneObject Flame { get; init; }
    public required ITemplate<ParticleEmitter> FlameHitParticle { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>
    /// Worked out afresh at each read, so the hovering skull keeps turning toward where its target
    /// is now. Without a target it points at the ground BlindRange ahead of the hover spot.
    /// </summary>
    private Vector3 StrikeDirection =>
        ((Target?.HitPoint ?? new Vector3(hoverPosition.X, 0, hoverPosition.Z + BlindRange)) - Position).Normalized();

    /// <summary>
    /// OnFire puts the flame out, so light it only after the shot has been fired.
    /// </summary>
    public void SetFlameActive(bool active) => Flame.SetActive(active);

    public override void Tick(float deltaTime)
    {
        if (currentState == State.Up)
            Rise(deltaTime);
        else if (currentState == State.Hover)
            Hover(deltaTime);
    }

    public override void OnCollision(Health? health)
    {
        base.OnCollision(health);
        if (Flame.ActiveSelf)
            this.PlayHere(FlameHitParticle);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (AutoKillOutOfBounds, Projectile.IgnoreEnemyCollisions, RotateToMatchVelocity) = (true, true, false);
        (currentState, hoverTime, Velocity) = (State.Up, 0, Vector3.Zero);
        (firePosition, hoverPosition) = (startPos, startPos + new Vector3(PlaceInRow(fireData), 2.6f, 0.6f));
        SetFlameActive(false);
        ClearTarget();
    }

    /// <summary>
    /// Sideways offset within the volley. Four shots stand at -0.6, -0.2, 0.2 and 0.6; the float
    /// divisor keeps the fractions, and it is at least 2 here.
    /// </summary>
    private static float PlaceInRow(ProjectileFireData volley) =>
        volley.TotalProjectiles switch
        {
            < 2 => 0,
            2 => volley.Index % 2 == 0 ? -0.4f : 0.4f,
            var count => float.Lerp(-0.6f, 0.6f, volley.Index / (count - 1f)),
        };

    private void Rise(float deltaTime)
    {
        float progress = Calc.Clamp01((Time.Now - FireTime) / RiseSeconds);
        var next = Vector3.Lerp(firePosition, hoverPosition, Calc.Clamp01(UpMovement.Evaluate(progress)));
        // The velocity that covers the gap in exactly one step, so the skull stays on the curve
        // even when steps vary in length.
        Velocity = (next - Position) / deltaTime;
        if (progress < 1)
            return;

        SetTarget(FindTarget());
        currentState = State.Hover;
    }

    private void Hover(float deltaTime)
    {
        hoverTime += deltaTime;
        // The turn is capped, so a hover of half a second can swing the skull by 90 degrees at
        // most. The dive takes its direction from StrikeDirection, not from this rotation.
        Rotation = Rotations.Look(
            Vectors.RotateTowards(SceneObject.Forward, StrikeDirection, TurnDegreesPerSecond * deltaTime)
        );
        if (hoverTime >= HoverDuration)
            StrikeTarget();
    }

    /// <summary>The monster ahead that is nearest to the castle, passing over those that other shots will kill.</summary>
    private Enemy? FindTarget()
    {
        // Reaches 20 units to either side and from the skull's own Z to 20 beyond it, so monsters
        // behind are not seen.
        var sight = new Box(new Vector3(Position.X, 0, Position.Z + SightHalfExtents.Z), SightHalfExtents);
        // Only the entries this query filled are read. False sorts before true, so monsters likely
        // to survive come first, then the lowest Z; if all are likely to die, the nearest of them
        // is still taken. An empty result gives null.
        return Hits.Take(PhysicsHelper.OverlapBoxNonAlloc(sight, Hits, Layers.Enemy.Mask()))
            .Select(collider => collider.SceneObject.Find<Enemy>())
            .OfType<Enemy>()
            .MinBy(enemy => (!enemy.IsProbablyAlive(), enemy.Position.Z));
    }

    private void StrikeTarget()
    {
        (currentState, Projectile.IgnoreEnemyCollisions, RotateToMatchVelocity) = (State.Strike, false, true);
        Animator.SetTrigger(StrikeTrigger);
        Velocity = StrikeDirection * StrikeSpeed;
    }
}
