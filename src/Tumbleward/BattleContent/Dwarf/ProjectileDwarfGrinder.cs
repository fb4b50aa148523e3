/*
 * Throws a drill onto the field and runs it through two states, timed from the moment of firing.
 * OnFire clears the bonuses and picks the landing spot, Tick moves the drill until FlyTime has
 * passed, and Land switches it to drilling. From then on Drill sends out a pulse per interval
 * until DrillTime is over, when Finish ends it, with a blast if ExplosionRadius is above 0.
 * Bonuses last for one flight and have to be set after OnFire has run.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Dwarf;

/// <summary>A drill that is thrown onto a free spot. Each of its pulses digs up experience, and hurts and lures the monsters around.</summary>
public sealed class ProjectileDwarfGrinder : ProjectileController
{
    private const int LandingTries = 8;
    private const float Clearance = 0.4f;
    private const float LaneHalfWidth = 2.2f;
    private const float SideScatter = 2.6f;
    private const float NearestThrow = 2.4f;
    private const float FarthestThrow = 8;
    private const float FxHeight = 1.3f;
    private const float PicturesPerSecond = 14;

    private static readonly MinMax DepthScatter = new(-2.2f, 3);

    private State currentState;
    private Vector3 startPosition;
    private Vector3 endPosition;
    /// <summary>
    /// Seconds since the last pulse. Land sets it to a full interval, so the first pulse comes with
    /// the first drilling tick.
    /// </summary>
    private float drillDelta;

    private enum State
    {
        Fly,
        Drill,
    }

    /// <summary>Seconds.</summary>
    public required float FlyTime { get; init; }
    public required float FlyHeight { get; init; }

    /// <summary>The share of <see cref="FlyHeight"/> over the share of the flight.</summary>
    public required Curve Arc { get; init; }

    public required SpriteRenderer Picture { get; init; }

    /// <summary>Shown in turn while it drills.</summary>
    public required IReadOnlyList<Sprite> SpinPictures { get; init; }

    public required ITemplate<ParticleEmitter> LandingFx { get; init; }
    public required ITemplate<ParticleEmitter> ExplosionFx { get; init; }

    /// <summary>Seconds.</summary>
    public required float BaseDrillTime { get; init; }

    /// <summary>Seconds between two pulses.</summary>
    public required float BaseDrillInterval { get; init; }

    /// <summary>Of each pulse.</summary>
    public required float DrillXp { get; init; }
    public required float DrillDamageRadius { get; init; }
    public required float DrillTauntRadius { get; init; }
    public required float ExplosionDamageMultiplier { get; init; }
    public required float ExplosionPushMultiplier { get; init; }
    public required ITemplate<GrinderXp> XpFab { get; init; }

    public float DrillIntervalMultiplier { get; set; } = 1;
    public float DrillTimeMultiplier { get; set; } = 1;

    /// <summary>Of the blast that it ends in; 0 for none.</summary>
    public float ExplosionRadius { get; set; }

    /// <summary>Of each pulse.</summary>
    public float GemChance { get; set; }

    /// <summary>
    /// Worked out at each read, so a changed multiplier counts from the next tick: 0.5 seconds
    /// times 0.8 gives a pulse about every 0.4.
    /// </summary>
    public float DrillInterval => BaseDrillInterval * DrillIntervalMultiplier;
    public float DrillTime => BaseDrillTime * DrillTimeMultiplier;

    public override void Tick(float deltaTime)
    {
        // Counts from the throw, so the flight is taken off for drilling: at age 1.5 with a
        // FlyTime of 1 it has drilled for 0.5 seconds.
        float age = Time.Now - FireTime;
        if (currentState == State.Drill)
            Drill(age - FlyTime, deltaTime);
        else if (age > FlyTime)
            Land();
        else
            Fly(age / FlyTime);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        // Touching monsters does nothing to it or them; its damage goes out through Explode.
        Projectile.IgnoreEnemyCollisions = true;
        (DrillIntervalMultiplier, DrillTimeMultiplier, ExplosionRadius, GemChance) = (1, 1, 0, 0);
        (currentState, startPosition) = (State.Fly, startPos);
        // Needs startPosition, which must be set before this call.
        endPosition = FindLandingSpot(endPos);
        Fly(progress: 0);
    }

    /// <summary>
    /// Completing the tween keeps the picture from being left in the middle of a punch.
    /// </summary>
    protected override void OnDestroyProjectile() => Tween.KillAll(Picture.SceneObject, complete: true);

    private static bool IsFree(Vector3 spot) =>
        PhysicsQuery.OverlapSphere(spot, Clearance, LayerMaskHelper.GetMask(Layers.Enemy, Layers.Projectile)).Length
        == 0;

    private Vector3 FindLandingSpot(Vector3 aim)
    {
        // The eighth spot is taken even if it is occupied, which is what ends the loop.
        for (int tries = 1; ; tries++)
        {
            float x = Math.Clamp(aim.X + EngineRandomHelper.SignedRange(0, SideScatter), -LaneHalfWidth, LaneHalfWidth);
            // Scatter is applied before the clamp, so the throw always goes forward: from Z 1 with
            // an aim of 3 and a scatter of -2.2 the distance is -0.2, which becomes 2.4, and it
            // lands at 3.4.
            float ahead = Math.Clamp(
                aim.Z + DepthScatter.GetRandomValue() - startPosition.Z,
                NearestThrow,
                FarthestThrow
            );
            var spot = new Vector3(x, 0, startPosition.Z + ahead);
            if (tries == LandingTries || IsFree(spot))
                return spot;
        }
    }

    /// <summary>It tumbles half a turn, to come down on its tip.</summary>
    private void Fly(float progress)
    {
        // The height comes from the arc alone; that of the start position is overwritten.
        Position = Vector3.Lerp(startPosition, endPosition, progress).WithY(Arc.Evaluate(progress) * FlyHeight);
        Picture.Degrees = 180 * (1 - progress);
    }

    private void Land()
    {
        // The tick that notices the landing comes a little late, so this puts the drill exactly on
        // its spot and upright.
        Fly(progress: 1);
        Show(LandingFx);
        (currentState, drillDelta) = (State.Drill, DrillInterval);
    }

    private void Drill(float seconds, float deltaTime)
    {
        // After 0.5 seconds the count is 7, which with four pictures shows index 3. SpinPictures
        // must not be empty, or the remainder fails.
        Picture.Sprite = SpinPictures[(int)(seconds * PicturesPerSecond) % SpinPictures.Count];
        drillDelta += deltaTime;
        if (drillDelta > DrillInterval)
            Pulse();
        // Checked after the pulse, so one that is due on the last tick still goes out.
        if (seconds > DrillTime)
            Finish();
    }

    private void Pulse()
    {
        drillDelta = 0;
        // Ends the previous punch at its final scale first, so that punches don't build on each
        // other.
        Tween.KillAll(Picture.SceneObject, complete: true);
        Picture.SceneObject.PunchScale(new Vector3(0.3f), DrillInterval, elasticity: 2);
        XpFab.Instantiate(Position, Quaternion.Identity, SceneObject.Parent).Fire(Projectile.Arena, DrillXp);
        if (Rng.Value < GemChance)
            Treasure.Drop(Main.Instance.Variables.Gameplay.Gem, endPosition + Vectors.Up, Projectile.Arena);

        Explode(Projectile.Damage, Projectile.PushForce, DrillDamageRadius);
        // A second blast without damage or push, there only to carry the taunt to its own radius;
        // it leaves nobody out.
        Explode(
            damage: 0,
            push: 0,
            DrillTauntRadius,
            exclude: null,
            new DamageEffectTaunt(DrillInterval, endPosition, ShowFx: false)
        );
        Show(LandingFx);
    }

    private void Finish()
    {
        if (ExplosionRadius <= 0)
        {
            DestroyProjectile();
            Show(LandingFx);
            return;
        }

        // Before it ends, which takes its bonuses away.
        Explode(
            ExplosionDamageMultiplier * Projectile.Damage,
            ExplosionPushMultiplier * Projectile.PushForce,
            ExplosionRadius
        );
        DestroyProjectile();
        Show(ExplosionFx);
    }

    private void Show(ITemplate<ParticleEmitter> effect) =>
        Projectile.Arena.VFXPoolManager.Play(effect, endPosition.WithY(FxHeight));
}
