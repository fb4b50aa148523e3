using Tumbleward.Battle.Enemies;

namespace Tumbleward.Battle.Projectiles;

// A shot books its damage on its target while it flies.
public abstract partial class ProjectileController
{
    private float damageReservedOnTarget;

    /// <summary>None once the monster is destroyed. It may be dead, or even back in its pool.</summary>
    public Enemy? Target
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The target while it is on the field and alive.</summary>
    public Enemy? LivingTarget => Target is { IsAlive: true, IsRunning: true } target ? target : null;

    public void SetTarget(Enemy? target) => SetTarget(target, Projectile.Damage);

    public void SetTarget(Enemy? target, float reserveDamage)
    {
        ClearReservedDamageFromTarget();
        Target = target;
        ReserveDamageToTarget(reserveDamage);
    }

    public void ClearTarget() => SetTarget(null, 0);

    public void ReserveDamageToTarget(float damage)
    {
        if (Target is not { } target)
            return;

        damageReservedOnTarget += damage;
        target.AddExpectedDamage(damage);
    }

    public void RemoveReservedDamageFromTarget(float damage)
    {
        // With nothing of its own left booked, it would take away what another shot has booked.
        if (Target is not { } target || damageReservedOnTarget <= 0)
            return;

        target.RemoveIncomingDamage(damage);
        damageReservedOnTarget = MathF.Max(0, damageReservedOnTarget - damage);
    }

    public void ClearReservedDamageFromTarget()
    {
        Target?.RemoveIncomingDamage(damageReservedOnTarget);
        damageReservedOnTarget = 0;
    }
}
