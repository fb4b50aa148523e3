/*
 * Sets a constant velocity when fired and leaves it alone. `MakeExplosive` stores a blast, which
 * `OnDestroyProjectile` then shows and deals; without one the bullet ends quietly.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.BattleContent.Tinker;

/// <summary>Flies straight, and with a bond may blow up where it hits.</summary>
public sealed class ProjectileTinkerTurretBullet : ProjectileController
{
    private const float ExplosionPush = 1;

    /// <summary>
    /// Null means an ordinary bullet.
    /// </summary>
    private (float Radius, float DamageMultiplier)? blast;

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }
    public required SpriteRenderer Picture { get; init; }
    public required Sprite ExplosiveSprite { get; init; }

    /// <summary>For a radius of 1.</summary>
    public required ITemplate<ParticleEmitter> ExplosionFx { get; init; }

    public void MakeExplosive(float radius, float damageMultiplier)
    {
        blast = (radius, damageMultiplier);
        Picture.Sprite = ExplosiveSprite;
    }

    /// <summary>
    /// Nothing to steer, as the velocity from `OnFire` stands.
    /// </summary>
    public override void Tick(float deltaTime) { }

    /// <summary>
    /// Only the direction of `endPos` counts, not its distance.
    /// </summary>
    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData) =>
        Velocity = (endPos - startPos).Normalized() * Speed;

    protected override void OnDestroyProjectile()
    {
        if (blast is not var (radius, damageMultiplier))
            return;

        this.ShowBlast(ExplosionFx, radius);
        // With a damage of 10 and a multiplier of 0.5 the blast deals 5.
        Explode(Projectile.Damage * damageMultiplier, ExplosionPush, radius, Projectile.GetLastHit());
    }
}
