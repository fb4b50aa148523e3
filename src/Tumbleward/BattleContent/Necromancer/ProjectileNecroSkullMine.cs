using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.BattleContent.Necromancer;

/// <summary>Rolls a little way from where a skull ended, and explodes. A monster that touches it first only takes a plain hit.</summary>
public sealed class ProjectileNecroSkullMine : ProjectileController
{
    /// <summary>Within this distance of the castle it only rolls away from it.</summary>
    private const float CastleMargin = 2;

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds.</summary>
    public required float TimeToStopMove { get; init; }

    /// <summary>Seconds.</summary>
    public required float TimeToExplosion { get; init; }
    public required float BlastRadius { get; init; }
    public required ITemplate<ParticleEmitter> FxSkullMineExplosion { get; init; }
    public required ITemplate<Projectile> ToothFab { get; init; }

    public override void Tick(float deltaTime)
    {
        if (Time.Now > FireTime + TimeToStopMove)
            Velocity = Vector3.Zero;
        if (Time.Now > FireTime + TimeToExplosion)
            Detonate();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        bool isNearCastle = Position.Z < Projectile.Arena.Basics.Position.Z + CastleMargin;
        RotateToMatchVelocity = false;
        Velocity = Offshoot.Bearing(isNearCastle ? Rng.Range(-90f, 90f) : Rng.Range(0f, 360f)) * Speed;
    }

    private void Detonate()
    {
        Explode(Projectile.Damage, Projectile.PushForce, BlastRadius);
        this.PlayHere(FxSkullMineExplosion);
        if (Projectile.FindEffect<CardEffectBondJawDropper>() is { } jaw && Rng.Value <= jaw.Chance)
            ProjectileNecroSkullTooth.ThrowRow(this, ToothFab, jaw.TotalTeeth, jaw.DeltaX);
        DestroyProjectile();
    }
}
