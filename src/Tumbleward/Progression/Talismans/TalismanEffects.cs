using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Talismans;

/// <summary>Raises damage for as long as the board looks a certain way.</summary>
public abstract class TalismanEffectBoost : TalismanEffect
{
    /// <summary>The share of damage that is added.</summary>
    public required float Boost { get; init; }

    protected bool IsBoosting { get; set; }
    protected override float[] Fractions => [Boost];

    public override void Add()
    {
        IsBoosting = false;
        CentralBus.Subscribe<DiceAdded>(OnDiceAdded);
        CentralBus.Subscribe<AttackFired>(OnAttackFired);
    }

    public override void Remove()
    {
        CentralBus.Unsubscribe<DiceAdded>(OnDiceAdded);
        CentralBus.Unsubscribe<AttackFired>(OnAttackFired);
    }

    protected abstract void OnDiceAdded(DiceAdded added);

    private void OnAttackFired(AttackFired _)
    {
        if (IsBoosting)
            ReportApplied();
    }
}

/// <summary>A lone hero hits harder.</summary>
public sealed class TalismanEffectArmyOfOne : TalismanEffectBoost
{
    private HeroInstance? firstHero;

    public override void Add()
    {
        base.Add();
        firstHero = null;
    }

    protected override void OnDiceAdded(DiceAdded added)
    {
        if (firstHero is null)
        {
            firstHero = added.Dice.HeroInstance;
            firstHero.DamageModifier *= 1 + Boost;
            IsBoosting = true;
        }
        else if (IsBoosting)
        {
            firstHero.DamageModifier /= 1 + Boost;
            IsBoosting = false;
            ReportAvailable(false);
        }
    }
}

/// <summary>A full board hits harder.</summary>
public sealed class TalismanEffectSafetyInNumbers : TalismanEffectBoost
{
    public override void Add()
    {
        base.Add();
        ReportAvailable(false);
    }

    protected override void OnDiceAdded(DiceAdded added)
    {
        if (!Arena.DiceArea.AreAllDiceSet())
            return;

        foreach (var die in Arena.DiceArea.GetAllDice())
            die.HeroInstance.DamageModifier *= 1 + Boost;
        IsBoosting = true;
        ReportAvailable(true);
    }
}

public abstract class TalismanEffectOnKill : TalismanEffect
{
    public override void Add() => CentralBus.Subscribe<EnemyKilled>(OnEnemyKilled);

    public override void Remove() => CentralBus.Unsubscribe<EnemyKilled>(OnEnemyKilled);

    protected abstract void OnEnemyKilled(EnemyKilled kill);
}

/// <summary>Some kills give extra experience.</summary>
public sealed class TalismanEffectMakeItRain : TalismanEffectOnKill
{
    /// <summary>The chance, 0 to 1, that a kill gives the extra experience.</summary>
    public required float Chance { get; init; }

    /// <summary>A share of the monster's own experience.</summary>
    public required float Extra { get; init; }

    protected override float[] Fractions => [Chance, Extra];

    protected override void OnEnemyKilled(EnemyKilled kill)
    {
        if (Rng.Value > Chance)
            return;

        Arena.AwardXP(Extra * kill.XP);
        ReportApplied();
    }
}

/// <summary>Every kill heals the castle.</summary>
public sealed class TalismanEffectVampirizer : TalismanEffectOnKill
{
    /// <summary>A share of the monster's full health.</summary>
    public required float HealPercentage { get; init; }

    protected override float[] Fractions => [HealPercentage];

    protected override void OnEnemyKilled(EnemyKilled kill)
    {
        Arena.DiceArea.Health.Heal(HealPercentage * kill.InitialHealth);
        ReportApplied();
    }
}

/// <summary>Heals a castle in trouble, once in each battle.</summary>
public sealed class TalismanEffectRevitalizer : TalismanEffect
{
    private bool effectApplied;

    /// <summary>A share of the castle's full health, as is <see cref="Threshold"/>.</summary>
    public required float HealPercentage { get; init; }

    /// <summary>The castle heals once, when a hit leaves its health at or below this share.</summary>
    public required float Threshold { get; init; }

    protected override float[] Fractions => [HealPercentage, Threshold];

    private static Health Castle => Arena.DiceArea.Health;

    public override void Add()
    {
        effectApplied = false;
        Castle.OnDamageTaken.Add(OnDamageTaken);
    }

    public override void Remove() => Castle.OnDamageTaken.Remove(OnDamageTaken);

    private void OnDamageTaken(DamageInfo _)
    {
        if (effectApplied || Castle.NormalizedHealth > Threshold)
            return;

        Castle.Heal(Castle.MaxHp * HealPercentage);
        effectApplied = true;
        ReportApplied();
        ReportAvailable(false);
    }
}
