using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.BattleContent.Tinker;

/// <summary>A bolt or key out of a mouse, which explodes on the ground or on the first monster.</summary>
public sealed class ProjectileTinkerMouseShrapnel : ProjectileController
{
    private const float MaxHeight = 1.5f;
    private const float BlastDamageShare = 0.5f;

    private ProjectileArcAndSeek? arcAndSeek;

    /// <summary>Units a second over the ground.</summary>
    public required float Speed { get; init; }
    public required SpriteRenderer Picture { get; init; }
    public required Sprite Key { get; init; }

    /// <summary>For a radius of 1.</summary>
    public required ITemplate<ParticleEmitter> ExplosionFx { get; init; }

    public float RadiusMultiplier { get; set; } = 1;
    public float DamageMultiplier { get; set; } = 1;

    /// <summary>Otherwise it is a bolt.</summary>
    public void SetAsKey() => Picture.Sprite = Key;

    public override void Tick(float deltaTime) => Velocity = arcAndSeek?.Advance(deltaTime) ?? Velocity;

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData) =>
        ProjectileArcAndSeek.Begin(ref arcAndSeek, startPos, endPos, Speed, MaxHeight);

    protected override void OnDestroyProjectile()
    {
        this.ShowBlast(ExplosionFx, RadiusMultiplier);
        Explode(
            Projectile.Damage * BlastDamageShare * DamageMultiplier,
            push: 1,
            RadiusMultiplier,
            Projectile.GetLastHit()
        );
    }
}
