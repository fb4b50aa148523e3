using Tumbleward.Battle.Combat;

namespace Tumbleward.Battle.Enemies.Statuses;

/// <summary>A monster's twelve statuses, and what they come to together.</summary>
public sealed class EnemyStatuses
{
    private IEnemyStatus[]? all;
    private IHindrance[]? hindrances;
    private bool activatedDuringTick;

    public required EnemyStatusEffectPolymorphed Polymorphed { get; init; }
    public required EnemyStatusEffectBleed Bleed { get; init; }
    public required EnemyStatusEffectSlimy Slimy { get; init; }
    public required EnemyStatusEffectDirty Dirty { get; init; }
    public required EnemyStatusEffectStun Stun { get; init; }
    public required EnemyStatusEffectIce Ice { get; init; }
    public required EnemyStatusEffectElectrified Electrified { get; init; }
    public required EnemyStatusEffectScared Scared { get; init; }
    public required EnemyStatusEffectPoison Poison { get; init; }
    public required EnemyStatusEffectSlow Slow { get; init; }
    public required EnemyStatusEffectDisease Disease { get; init; }
    public required EnemyStatusEffectTaunted Taunted { get; init; }

    /// <summary>
    /// False only when no status is active, so that the many monsters that carry none skip them all in each step.
    /// </summary>
    public bool MayBeActive { get; private set; }

    /// <summary>In the order in which they are offered hits and ticked.</summary>
    public ReadOnlySpan<IEnemyStatus> All =>
        all ??= [Polymorphed, Bleed, Slimy, Dirty, Stun, Ice, Electrified, Scared, Poison, Slow, Disease, Taunted];

    public ReadOnlySpan<IHindrance> Hindrances => hindrances ??= [Dirty, Electrified, Slimy];

    public bool IsSlowed => Dirty.IsActive || Electrified.IsActive || Slimy.IsActive || Slow.IsActive;

    /// <summary>The strongest of the active slows; 1 when there is none.</summary>
    public float SlowFactor
    {
        get
        {
            float factor = Slow.IsActive ? MathF.Min(Slow.SpeedMultiplier, 1) : 1;
            foreach (var hindrance in Hindrances)
            {
                if (hindrance.IsActive)
                    factor = MathF.Min(factor, hindrance.SpeedMultiplier);
            }
            return factor;
        }
    }

    /// <summary>Whether a hit is the damage over time of a status that is active.</summary>
    public bool IsTick(DamageInfo info) =>
        info.Type switch
        {
            DamageTypes.Poison => Poison.IsActive,
            DamageTypes.Bleed => Bleed.IsActive,
            DamageTypes.Disease => Disease.IsActive,
            _ => false,
        };

    internal void NoteActivation() => MayBeActive = activatedDuringTick = true;

    internal void FixedTick(float deltaTime)
    {
        if (!MayBeActive)
            return;

        // A tick can hurt the monster, and the hit can start a status that this walk has already passed.
        activatedDuringTick = false;
        // In the order of All, each called as its own kind: calls through the interface to twelve kinds go the slow
        // way, and a crowd made twenty-four of them for each monster that carried a status, in every step.
        bool anyActive = Tick(Polymorphed, deltaTime);
        anyActive |= Tick(Bleed, deltaTime);
        anyActive |= Tick(Slimy, deltaTime);
        anyActive |= Tick(Dirty, deltaTime);
        anyActive |= Tick(Stun, deltaTime);
        anyActive |= Tick(Ice, deltaTime);
        anyActive |= Tick(Electrified, deltaTime);
        anyActive |= Tick(Scared, deltaTime);
        anyActive |= Tick(Poison, deltaTime);
        anyActive |= Tick(Slow, deltaTime);
        anyActive |= Tick(Disease, deltaTime);
        anyActive |= Tick(Taunted, deltaTime);
        MayBeActive = anyActive || activatedDuringTick;

        static bool Tick<T>(EnemyStatusEffect<T> status, float deltaTime)
            where T : DamageEffect
        {
            status.FixedTick(deltaTime);
            return status.IsActive;
        }
    }

    internal void OnEnemyKilled()
    {
        foreach (var status in All)
            status.OnEnemyKilled();
    }
}
