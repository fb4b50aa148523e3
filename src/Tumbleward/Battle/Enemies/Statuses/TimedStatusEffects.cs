/*
 * Runs statuses off a countdown: being active is nothing more than having time left. An accepted
 * hit reaches OnActivate through the base class, which sets the time and whatever else the status
 * needs. Each fixed tick then subtracts the step, and the base class hides the visual once the
 * time is gone. Running out does not call End, which is kept for the monster's death or removal,
 * so effects of a natural finish belong in the tick.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Battle.Enemies.Statuses;

/// <summary>A status that runs out. A new application replaces the time left, also with a shorter one.</summary>
public abstract class TimedStatusEffect<T> : EnemyStatusEffect<T>
    where T : DamageEffect
{
    /// <summary>Seconds.</summary>
    public float TimeLeft { get; protected set; }

    public override bool IsActive => TimeLeft > 0;

    /// <summary>
    /// May end slightly below 0: 0.01 s left and a step of 0.02 s give -0.01, which counts as over.
    /// </summary>
    protected override void OnFixedTick(float deltaTime) => TimeLeft -= deltaTime;

    protected override void End() => TimeLeft = 0;
}

/// <summary>The monster stands still and cannot begin an attack.</summary>
public sealed class EnemyStatusEffectStun : TimedStatusEffect<DamageEffectStun>
{
    protected override void OnActivate(DamageEffectStun effect) => TimeLeft = effect.Duration;
}

/// <summary>The monster walks slowly.</summary>
public sealed class EnemyStatusEffectSlow : TimedStatusEffect<DamageEffectSlow>
{
    /// <summary>
    /// Can be above 1 here; EnemyStatuses.SlowFactor caps it when it combines the slows.
    /// </summary>
    public float SpeedMultiplier { get; private set; }

    /// <summary>
    /// Filled by position from the effect's deconstruction, so reordering its members would change
    /// what lands here.
    /// </summary>
    protected override void OnActivate(DamageEffectSlow effect) => (TimeLeft, SpeedMultiplier) = effect;
}

/// <summary>The monster is frozen solid, and shatters if it dies so.</summary>
public sealed class EnemyStatusEffectIce : TimedStatusEffect<DamageEffectIce>
{
    public required ITemplate<ParticleEmitter> DeathWhenIcedFx { get; init; }

    protected override void OnActivate(DamageEffectIce effect)
    {
        TimeLeft = effect.Duration;
        Enemy.Controller.AnimatorSetWalkSpeed(0);
    }

    protected override void End()
    {
        // Must come before base.End, which zeroes the time and so makes IsActive false.
        if (IsActive && IsRunning)
            Enemy.Arena.VFXPoolManager.Play(DeathWhenIcedFx, Enemy.HitPoint);
        base.End();
    }
}

/// <summary>The monster flees up the field.</summary>
public sealed class EnemyStatusEffectScared : TimedStatusEffect<DamageEffectScare>
{
    private float damagePerSecond;

    protected override void OnActivate(DamageEffectScare effect) => (TimeLeft, damagePerSecond) = effect;

    protected override void OnFixedTick(float deltaTime)
    {
        base.OnFixedTick(deltaTime);
        // The time is already reduced, so the step that ends the scare still hurts in full.
        if (damagePerSecond > 0)
            Hurt(damagePerSecond * deltaTime);
    }
}

/// <summary>The monster walks toward a lure instead of the castle.</summary>
public sealed class EnemyStatusEffectTaunted : TimedStatusEffect<DamageEffectTaunt>
{
    public Vector3 WantedPosition { get; private set; }

    protected override void OnActivate(DamageEffectTaunt effect)
    {
        TimeLeft = effect.Duration;
        WantedPosition = effect.WantedPosition;
        // Activate has just shown the visual, so this has the last word for a lure without
        // effects.
        Visual.SetActive(effect.ShowFx);
    }
}

/// <summary>The monster runs about as a chicken, and may burst when it turns back.</summary>
public sealed class EnemyStatusEffectPolymorphed : TimedStatusEffect<DamageEffectPolymorph>
{
    private const float ArrivalDistance = 0.3f;
    private const float BurstPush = 2;

    private float damageOnComplete;

    public required Sprite PolySprite { get; init; }
    public required ITemplate<ParticleEmitter> ExplosionFx { get; init; }

    public Vector3 WantedPosition { get; private set; }

    protected override void OnActivate(DamageEffectPolymorph effect)
    {
        (TimeLeft, damageOnComplete) = effect;
        PickDestination();
        // A duration of 0 or less leaves the sprite alone, since no tick would follow to restore
        // it.
        if (IsActive)
            Enemy.SetSprite(PolySprite);
    }

    protected override void OnFixedTick(float deltaTime)
    {
        base.OnFixedTick(deltaTime);
        if (Vector3.Distance(Position, WantedPosition) < ArrivalDistance)
            PickDestination();
        // Reached once per expiry, because the base class stops ticking an inactive status.
        if (!IsActive)
            TurnBack();
    }

    private void PickDestination() => WantedPosition = new Vector3(Rng.Range(-2.4f, 2.4f), 0, Rng.Range(-4f, 4f));

    private void TurnBack()
    {
        if (damageOnComplete > 0)
        {
            Enemy.Arena.VFXPoolManager.Play(ExplosionFx, Position.WithY(0));
            Enemy.Health.TakeDamage(
                SourceId,
                damageOnComplete,
                Position,
                Vectors.Forward,
                new DamageEffectPush(BurstPush)
            );
        }
        // The burst may have killed the monster, which then keeps the chicken sprite.
        if (Enemy.IsAlive)
            Enemy.SetSpriteToStandard();
    }
}
