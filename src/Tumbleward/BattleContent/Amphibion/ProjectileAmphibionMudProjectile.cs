/*
 * Lobs a shot that ignores monsters until it nears the end of its shortest allowed flight, then
 * turns a collision into a mud pool and a blast. OnFire resets the state that cards change, so
 * their setters must run after it. Tick steers and arms the shot, and OnCollision hands the slime
 * values to the new pool.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Amphibion;

/// <summary>Arcs after its target, splashes those around and leaves a pool of mud.</summary>
public sealed class ProjectileAmphibionMudProjectile : ProjectileController
{
    private const float Rise = 1;

    /// <summary>The share of its least flight after which it can touch monsters.</summary>
    private const float ArmingShare = 0.9f;

    private ProjectileArcAndSeek? arcAndSeek;
    private float armingZ;
    private bool isSlimy;
    private float slimyDamageIncrease;
    private float slimyDurationIncrease;

    /// <summary>Units a second over the ground.</summary>
    public required float Speed { get; init; }
    public required float ExplosionRadius { get; init; }
    public required ITemplate<MudPool> MudPool { get; init; }

    public float MudPoolScale { get; set; } = 1;

    /// <summary>
    /// Either setter alone makes the pool slimy; the value not set keeps its neutral 1 or 0 from
    /// OnFire.
    /// </summary>
    public void SetSlimyDamage(float multiplier) => (isSlimy, slimyDamageIncrease) = (true, multiplier);

    public void SetSlimyDuration(float seconds) => (isSlimy, slimyDurationIncrease) = (true, seconds);

    public override void Tick(float deltaTime)
    {
        Velocity = arcAndSeek?.Advance(deltaTime, this) ?? Velocity;
        if (Position.Z >= armingZ)
            Projectile.IgnoreEnemyCollisions = false;
    }

    /// <summary>
    /// A null health still leaves the pool and the blast; only the direct damage needs a victim.
    /// </summary>
    public override void OnCollision(Health? health)
    {
        var pool = MudPool.Instantiate(Position.WithY(0), Quaternion.Identity, SceneObject.Parent);
        pool.Init(Projectile.HeroId, isSlimy, slimyDamageIncrease, slimyDurationIncrease);
        pool.SceneObject.LocalScale = new Vector3(MudPoolScale);
        Explode(Projectile.Damage, Projectile.PushForce, ExplosionRadius, health);

        if (health is not null)
            DoDamage(health);
        Release();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        // Slime that no card strengthens must leave the damage as it is.
        (isSlimy, MudPoolScale, slimyDamageIncrease, slimyDurationIncrease) = (false, 1, 1, 0);
        float minZTravel = (float)DVR.BombArrowMinDistance.Value;
        Projectile.IgnoreEnemyCollisions = true;
        // With a least travel of 10 from Z 0, it arms at Z 9, and an aim at Z 4 is moved out to
        // 10, so the arming line lies short of the aim.
        armingZ = startPos.Z + (ArmingShare * minZTravel);
        var end = endPos.WithZ(MathF.Max(endPos.Z, startPos.Z + minZTravel));
        ProjectileArcAndSeek.Begin(ref arcAndSeek, startPos, end, Speed, MathF.Max(startPos.Y, end.Y) + Rise);
        Velocity = arcAndSeek.Velocity;
    }
}
