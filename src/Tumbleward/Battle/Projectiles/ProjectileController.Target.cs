using Tumbleward.Battle.Enemies;

namespace Tumbleward.Battle.Projectiles;

// A shot books its damage on its target while it flies.
public abstract partial class ProjectileController
{
    private float damageReservedOnTarget;

    /// <summary>When it last booked damage on its target.</summary>
    private float reservedAt;

    /// <summary>How often the target had gone back to its pool when it was aimed at.</summary>
    private int targetReleaseCount;

    /// <summary>
    /// None once the monster has left the field, destroyed or back in its pool: a pooled body may come back as another
    /// monster, which was never aimed at. It may be dead.
    /// </summary>
    public Enemy? Target
    {
        get => field.OrNull() is { } target && target.ReleaseCount == targetReleaseCount ? target : null;
        set => (field, targetReleaseCount) = (value, value?.ReleaseCount ?? 0);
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

        (damageReservedOnTarget, reservedAt) = (damageReservedOnTarget + damage, Time.Now);
        target.AddExpectedDamage(damage);
    }

    public void RemoveReservedDamageFromTarget(float damage)
    {
        // With nothing of its own left booked, it would take away what another shot has booked.
        if (Target is not { } target || damageReservedOnTarget <= 0)
            return;

        if (!HasBookingLapsed)
            target.RemoveIncomingDamage(damage);
        damageReservedOnTarget = MathF.Max(0, damageReservedOnTarget - damage);
    }

    public void ClearReservedDamageFromTarget()
    {
        if (!HasBookingLapsed)
            Target?.RemoveIncomingDamage(damageReservedOnTarget);
        ForgetReservedDamage();
    }

    /// <summary>
    /// A shot that lives longer than a booking counts, such as a slime walking the field, finds that the monster has
    /// already forgotten it, and has nothing to take back.
    /// </summary>
    private bool HasBookingLapsed => Enemy.HasLapsed(reservedAt);

    /// <summary>
    /// Lets what it booked lapse on the monster by itself, as it does for a shot that ends without a word, out of bounds
    /// or at the end of the level. The body's next use has nothing to take back.
    /// </summary>
    public void ForgetReservedDamage() => damageReservedOnTarget = 0;
}
