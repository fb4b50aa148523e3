using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Archer;

/// <summary>Arrows hit harder, and fly on through the monsters that they kill.</summary>
public sealed class CardArcherArrowKillPierce : CardConfigStandard<CardEffectKillPierce>;

public sealed class CardEffectKillPierce : CardEffect
{
    private const int AnyNumber = 1000;

    /// <summary>0 leaves the damage alone.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];

    public override void Fired(ProjectileController projectile) => projectile.MaxEnemyHits = AnyNumber;

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        if (DamageMultiplier > 0)
            damage *= DamageMultiplier;
    }
}

/// <summary>Every few arrows, one is a power shot.</summary>
public sealed class CardArcherArrowPowerShot : CardConfigStandard<CardEffectArrowPowerShot>;

public sealed class CardEffectArrowPowerShot : ShotEffect<ProjectileArrow>
{
    public required float DamageMultiplier { get; init; }
    public required float PushMultiplier { get; init; }

    /// <summary>In arrows. With 0, only the very first is a power shot.</summary>
    public required int Interval { get; init; }

    protected override object[] TextArguments => [Interval, DamageMultiplier];

    protected override void OnFired(ProjectileArrow shot)
    {
        int sincePowerShot = Interval == 0 ? shot.ArrowNumber : shot.ArrowNumber % Interval;
        if (shot is { IsPowerShot: false, ArrowNumber: >= 0 } && sincePowerShot == 0)
            shot.SetAsPowerArrow(DamageMultiplier, PushMultiplier);
    }
}

/// <summary>An aimed shot may leave as a fan of three.</summary>
public sealed class CardArcherArrowTripleShot : CardConfigStandard<CardEffectArcherArrowTripleShot>;

public sealed class CardEffectArcherArrowTripleShot : CardEffect
{
    private const float Angle = 10;

    /// <summary>The chance, 0 to 1.</summary>
    public float ChanceToTrigger { get; init; } = 1;

    protected override object[] TextArguments => [Percent(ChanceToTrigger)];

    // The copies have no target, so they do not fan out again.
    public override void Fired(ProjectileController projectile)
    {
        if (projectile.Target is { } target && Rng.Value <= ChanceToTrigger)
            projectile.Projectile.Fork(target.HitPoint - projectile.Position, Angle);
    }
}

/// <summary>Bomb arrows leave a poison lake.</summary>
public sealed class CardArcherBombArrowPoisonLake : CardConfigStandard<CardEffectBombArrowPoisonLake>;

public sealed class CardEffectBombArrowPoisonLake : CardEffect
{
    /// <summary>Seconds.</summary>
    public required float LakeDuration { get; init; }

    protected override object[] TextArguments => [LakeDuration];
}

/// <summary>Daggers make their victims bleed.</summary>
public sealed class CardArcherDaggerBleed : CardConfigStandard<CardEffectDaggerBleed>;

public sealed class CardEffectDaggerBleed : CardEffect
{
    public required int Hits { get; init; }

    /// <summary>The share of the hit that each bleeding deals again.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [Hits, Percent(DamageMultiplier)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    ) => effects.Add(new DamageEffectBleed(Hits, damage * DamageMultiplier));
}

/// <summary>Daggers strike critically more often, and harder.</summary>
public sealed class CardArcherDaggerCritical : CardConfigStandard<CardEffectDaggerCritical>;

public sealed class CardEffectDaggerCritical : CardEffect
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float DamageMultiplier { get; init; }

    /// <summary>The chance, 0 to 1.</summary>
    public required float CriticalChance { get; init; }

    protected override object[] TextArguments => [Percent(CriticalChance), PercentMore(DamageMultiplier)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        if (effects.FirstOfKind<DamageEffectCritical>() is not { } critical)
        {
            effects.Add(new DamageEffectCritical(CriticalChance, DamageMultiplier));
            return;
        }

        critical.Chance += CriticalChance;
        critical.DamageMultiplier *= DamageMultiplier;
    }
}

/// <summary>Daggers may split in two on a hit.</summary>
public sealed class CardArcherDaggerSplit : CardConfigStandard<CardEffectDaggerSplit>;

public sealed class CardEffectDaggerSplit : ShotEffect<ProjectileDagger>
{
    /// <summary>The halves can split again: from one half on, they would multiply for as long as there are monsters.</summary>
    public required float ChanceOfSplit { get; init; }

    protected override object[] TextArguments => [Percent(ChanceOfSplit)];

    protected override void OnFired(ProjectileDagger shot) => shot.ChanceOfSplit = ChanceOfSplit;
}

/// <summary>Every hit poisons for its own damage each second, and a power shot adds a second, poisoned hit.</summary>
public sealed class CardArcherBondChargedPoison : CardConfigStandard<CardEffectBondChargedPoison>;

public sealed class CardEffectBondChargedPoison : CardEffect
{
    /// <summary>Of a power shot's second hit.</summary>
    public required float DamagePerSecond { get; init; }

    protected override object[] TextArguments => [DamagePerSecond];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    ) => effects.Add(new DamageEffectPoison(damage));
}

/// <summary>Critical hits are deadlier still.</summary>
public sealed class CardArcherBondHemorrhage : CardConfigStandard<CardEffectBondHemorrhage>
{
    public override float CriticalDamageFactor(int spellCardLevel) => GetTopLevel(spellCardLevel).DamageMultiplier;
}

public sealed class CardEffectBondHemorrhage : CardEffect
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];
}

/// <summary>A piercing arrow may throw off two more on a kill.</summary>
public sealed class CardArcherBondArrowKillSplit : CardConfigStandard<CardEffectArrowKillSplit>;

public sealed class CardEffectArrowKillSplit : ShotEffect<ProjectileArrow>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float ChanceOfSplit { get; init; }

    protected override object[] TextArguments => [Percent(ChanceOfSplit)];

    protected override void OnFired(ProjectileArrow shot) => shot.ChanceOfSplit = ChanceOfSplit;
}

public sealed class CardArcherUltimateRainOfArrows : UltimateCard<UltimateArcherRainOfArrows>;
