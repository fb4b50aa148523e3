/*
 * Hurts BoltTarget from OnFire, then redraws the arc in Tick until 0.2 seconds have passed or the
 * target is gone. BoltTarget has to be set before firing: without it OnFire hurts nothing, and the
 * next Tick destroys the bolt.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.BattleContent.Electra;

/// <summary>The long-range bolt of a ball lightning, whose child it is. It strikes at once, and its arc lingers.</summary>
public sealed class ProjectileElectraLightningBoltMajor : ProjectileController
{
    private const float Lifetime = 0.2f;
    private const int AnyNumber = 5000;

    public required Beam LightningBoltVisuals { get; init; }

    public Enemy? BoltTarget
    {
        get => field.OrNull();
        set;
    }

    public override void Tick(float deltaTime)
    {
        // Redrawn on each tick because both ends move: the start with the ball lightning, the far
        // end with the monster.
        if (BoltTarget is { } target && Time.Now - FireTime < Lifetime)
            (LightningBoltVisuals.From, LightningBoltVisuals.To) = (Position, target.HitPoint);
        else
            DestroyProjectile();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        MaxEnemyHits = AnyNumber;
        (LightningBoltVisuals.From, LightningBoltVisuals.To) = (startPos, endPos);
        if (BoltTarget is { } target)
            Projectile.HurtTarget(target.Health);
    }
}
