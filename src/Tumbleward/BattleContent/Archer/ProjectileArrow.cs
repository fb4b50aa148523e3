using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Values;

namespace Tumbleward.BattleContent.Archer;

/// <summary>Flies straight. Cards make it a power shot, and let it pass through and split on the monsters that it kills.</summary>
public sealed class ProjectileArrow : ProjectileController
{
    private const int Unnumbered = -1;
    private const float SplitDegrees = 20;

    private (float Damage, float Push) ordinary;

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }

    public required SceneObject StdShotHat { get; init; }
    public required SceneObject PowerShotHat { get; init; }
    public required ITemplate<ParticleEmitter> KillPierceKillFx { get; init; }

    /// <summary>Numbers the aimed arrows that carry the power-shot card.</summary>
    public required IntValue ArrowCounter { get; init; }

    /// <summary>Negative for an arrow that was not counted.</summary>
    public int ArrowNumber { get; private set; } = Unnumbered;

    public bool IsPowerShot { get; private set; }

    /// <summary>On each kill that it pierces.</summary>
    public float ChanceOfSplit { get; set; }

    public void SetAsPowerArrow(float damageMultiplier, float pushMultiplier)
    {
        ordinary = (Projectile.BaseDamage, Projectile.BasePushForce);
        Projectile.BaseDamage *= damageMultiplier;
        Projectile.BasePushForce *= pushMultiplier;
        SetPowered(true);
    }

    public override void Tick(float deltaTime) { }

    // A copy of an arrow is no power shot of its own, whatever its body was last time.
    public override void ForgetLastUse()
    {
        base.ForgetLastUse();
        (IsPowerShot, ordinary, ArrowNumber) = (false, default, Unnumbered);
    }

    public override void OnCollision(Health? health)
    {
        // The hit may release the arrow, which takes its cards away.
        var charge = IsPowerShot ? Projectile.FindEffect<CardEffectBondChargedPoison>() : null;
        base.OnCollision(health);
        if (health is null)
            return;

        if (charge is not null)
            Poison(health, charge.DamagePerSecond);
        if (Projectile.HasUpgrade<CardArcherArrowKillPierce>())
            PierceIfKilled(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        if (IsPowerShot)
        {
            (Projectile.BaseDamage, Projectile.BasePushForce) = ordinary;
            SetPowered(false);
        }
        ChanceOfSplit = 0;
        Velocity = (endPos - Position).Normalized() * MaxSpeed;
        ArrowNumber =
            Target is not null && Projectile.HasUpgrade<CardArcherArrowPowerShot>() ? ArrowCounter.Value++ : Unnumbered;
    }

    private void SetPowered(bool powered)
    {
        IsPowerShot = powered;
        StdShotHat.SetActive(!powered);
        PowerShotHat.SetActive(powered);

        // What it booked on its target was the damage of the other kind of arrow.
        SetTarget(Target, Projectile.Damage);
    }

    private void Poison(Health health, float damagePerSecond) =>
        health.TakeDamage(
            Projectile.HeroId,
            damagePerSecond,
            health.Position,
            (health.Position - Position).Normalized(),
            new DamageEffectPoison(damagePerSecond)
        );

    private void PierceIfKilled(Health health)
    {
        if (health.IsAlive)
        {
            Release();
            return;
        }

        if (Rng.Value <= ChanceOfSplit)
            Projectile.Fork(Velocity, SplitDegrees);
        Projectile.Arena.VFXPoolManager.Play(
            KillPierceKillFx,
            health.Position + (Vectors.Up * Enemy.HitHeight),
            Rotation
        );
    }
}
