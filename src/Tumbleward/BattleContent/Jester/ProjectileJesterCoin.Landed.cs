/*
 * Carries a coin from the end of its bounce to its removal. Bounce calls Land, which reads the
 * outcome from the toss value drawn in OnFire and starts a timer or a routine for it. From then on
 * Tick drives Whirl every frame for a spinning coin, while OnCollision calls GlanceOff or
 * HeadsCharge on a hit. Both count in chargeCount, which OnFire sets back to zero. Most endings go
 * through StartDying, after which Tick shrinks the coin; the burst into small coins destroys it
 * outright.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Jester;

// What a coin does once it has landed: heads charges, tails bursts, and a coin on its edge spins.
public sealed partial class ProjectileJesterCoin
{
    public const float SpinDamageMultiplier = 5;

    private const float PauseSeconds = 0.5f;
    private const float BurstSeconds = 0.75f;
    private const float ChargeSpeedMultiplier = 1.5f;
    private const float SearchRadius = 5;
    private const float ShortestCharge = 0.75f;
    private const float SpinPush = 6;
    private const float SpinDegreesPerSecond = 2160;
    private const float SpinKick = 7;
    private const int SpinContacts = 3;

    /// <summary>Ends a spin that circles its target, or rests inside it, without ever touching it anew.</summary>
    private const float LongestSpinSeconds = 6;

    /// <summary>
    /// Charges for heads, contacts for a spinning coin. The toss value settles which of the two a
    /// coin does, so one counter serves both.
    /// </summary>
    private int chargeCount;
    private bool spinningClockWise = true;

    private bool IsSpinning => state == State.Landed && ShouldSpin;

    /// <summary>A direction turned by up to 45 degrees, to one side or the other.</summary>
    public static Vector3 Scatter(Vector3 direction) =>
        Vectors.RotateTowards(direction, Rng.OnUnitCircle.Vector3XZ(), 45);

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        // The toss itself deals plain damage, even if the coin will end on its edge, because it
        // has not landed yet. A spinning hit turns 2 damage into 10.
        if (IsSpinning)
        {
            damage *= SpinDamageMultiplier;
            inDirection = Projectile.Body.Velocity.Normalized();
            effects.FirstOfKind<DamageEffectPush>()?.Force = SpinPush;
        }
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }

    private void Land()
    {
        state = State.Landed;
        // ShouldSpin is asked first because it can overlap with heads: at a SpinProbability of
        // 0.6, a toss of 0.55 meets both conditions and spins.
        CoinTransform.LocalEuler =
            ShouldSpin ? Vector3.Zero
            : CoinIsHeads ? new Vector3(90, 0, 0)
            : new Vector3(-90, 180, 0);

        if (ShouldSpin)
        {
            // Whirl and BounceBack move the coin by forces, which a kinematic body ignores.
            Projectile.Body.IsKinematic = false;
            this.DoAfter(LongestSpinSeconds, StartDying);
        }
        else if (CoinIsHeads)
        {
            this.DoAfter(PauseSeconds, HeadsCharge);
        }
        else if (SecondaryCoinCount >= 1)
        {
            StartRoutine(BurstIntoSmallCoins());
        }
        else
        {
            this.DoAfter(PauseSeconds, StartDying);
        }
    }

    private IEnumerator<Wait> BurstIntoSmallCoins()
    {
        Animator.SetTrigger(TailsTrigger);
        yield return Wait.Seconds(BurstSeconds);
        foreach (var direction in Star(SecondaryCoinCount))
            this.FireOffshoot(SecondaryCoinFab, direction);
        yield return Wait.Seconds(PauseSeconds);
        DestroyProjectile();
    }

    private void HeadsCharge()
    {
        // Called after the pause and again on each hit. With a MaxChargeCount of 2, the third call
        // ends the coin.
        if (++chargeCount > MaxChargeCount)
        {
            StartDying();
            return;
        }

        // The first charge keeps a living target, which the toss may already have hit, so earlier
        // hits are forgotten. Later charges look for a different monster.
        Projectile.ClearPreviousHits();
        if (chargeCount > 1 || LivingTarget is null)
            SetTarget(FindNextTarget());

        if (Target is { } target)
            Velocity = ((target.Position - Position).Normalized() * MaxSpeed * ChargeSpeedMultiplier).WithY(0.01f);
        else
            RollOffTheField();
    }

    private void RollOffTheField()
    {
        if (Velocity == Vector3.Zero)
            StartDying();

        // Rolls against its present sideways course, or to the right if it has none, and always
        // somewhat toward the castle, since z is negative.
        float sideways = Velocity.X > 0 ? -ChargeSpeedMultiplier : ChargeSpeedMultiplier;
        Velocity = new Vector3(sideways, 0, Rng.Range(-0.85f, -0.25f)) * MaxSpeed;
    }

    /// <summary>The nearest other monster that is neither right beside it nor ahead on its present course.</summary>
    private Enemy? FindNextTarget()
    {
        var course = Velocity.Normalized();
        (Enemy? Enemy, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var collider in EnemiesWithin(SearchRadius))
        {
            if (!collider.TryGetComponentOnBody<Enemy>(out var enemy) || enemy == Target || !enemy.IsProbablyAlive())
                continue;

            var way = enemy.Position - Position;
            float distance = way.Length();
            // A dot product of 0.25 is an angle of about 75 degrees, so monsters within that angle
            // of the present course are passed over.
            if (
                distance > ShortestCharge
                && distance < nearest.Distance
                && Vector3.Dot(way.Normalized(), course) < 0.25f
            )
                nearest = (enemy, distance);
        }
        return nearest.Enemy;
    }

    private void Whirl(float deltaTime)
    {
        CoinTransform.Rotate(0, SpinDegreesPerSecond * deltaTime * (spinningClockWise ? 1 : -1), 0);

        // Without a living target it is pushed in a random direction for this tick; a target found
        // below steers it from the next one.
        var heading = LivingTarget is { } target
            ? (target.Position - Position).Normalized()
            : Rng.OnUnitCircle.Vector3XZ();
        if (LivingTarget is null)
            SetTarget(FindNextTarget());
        Projectile.Body.AddForce(heading * MaxSpeed);

        // Turning back at the castle does not count toward SpinContacts, unlike a contact in
        // GlanceOff.
        if (Position.Z < CastleZ)
            BounceBack(Vectors.Forward);
    }

    private void GlanceOff()
    {
        BounceBack(-Projectile.Body.Velocity.Normalized());
        if (++chargeCount >= SpinContacts)
            StartDying();
    }

    private void BounceBack(Vector3 backDirection)
    {
        Projectile.Body.AddForce(Scatter(backDirection) * SpinKick, ForceMode.Impulse);
        spinningClockWise = !spinningClockWise;
    }
}
