using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Gorilla;

/// <summary>Bananas grow in flight, and so do their bombs.</summary>
public sealed class CardGorillaBananaBig : CardConfigStandard<CardEffectGorillaBananaBig>;

public sealed class CardEffectGorillaBananaBig : ShotEffect<ProjectileGorillaBanana>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float Scale { get; init; }

    protected override object[] TextArguments => [PercentMore(Scale)];

    protected override void OnFired(ProjectileGorillaBanana shot) => shot.WantedScale = Scale;
}

/// <summary>Every fifth banana is a bomb.</summary>
public sealed class CardGorillaBananaBomb : CardConfigStandard<CardEffectGorillaBananaBomb>;

public sealed class CardEffectGorillaBananaBomb : ShotEffect<ProjectileGorillaBanana>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public float ExplosionSize { get; init; } = 1;

    protected override object[] TextArguments => [BombFuse.ShotsPerBomb, Percent(ExplosionSize)];

    protected override void OnFired(ProjectileGorillaBanana shot) => shot.BombRadius = ExplosionSize;
}

/// <summary>The shots that carry it pass through more monsters.</summary>
public sealed class CardGorillaBananaMultiHit : CardConfigStandard<CardEffectGorillaBananaMultiHit>;

public sealed class CardEffectGorillaBananaMultiHit : CardEffect
{
    public required int MaxHits { get; init; }

    protected override object[] TextArguments => [MaxHits];

    public override void Fired(ProjectileController projectile) => projectile.MaxEnemyHits = MaxHits;
}

/// <summary>Coconuts roll faster and further, and push harder.</summary>
public sealed class CardGorillaCoconutPower : CardConfigStandard<CardEffectGorillaCoconutPower>;

public sealed class CardEffectGorillaCoconutPower : ShotEffect<ProjectileGorillaCoconut>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float SpeedMultiplier { get; init; }

    /// <inheritdoc cref="ProjectileGorillaCoconut.Slowdown"/>
    public required float SlowDown { get; init; }

    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float EnemyPushMultiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(SpeedMultiplier), PercentMore(EnemyPushMultiplier)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    ) => effects.FirstOfKind<DamageEffectPush>()?.Force *= EnemyPushMultiplier;

    protected override void OnFired(ProjectileGorillaCoconut shot) =>
        (shot.CurrentSpeed, shot.Slowdown) = (shot.CurrentSpeed * SpeedMultiplier, SlowDown);
}

/// <summary>Coconuts grow spikes and hit harder.</summary>
public sealed class CardGorillaCoconutSpikes : CardConfigStandard<CardEffectGorillaCoconutSpikes>;

public sealed class CardEffectGorillaCoconutSpikes : DamageBoostShotEffect<ProjectileGorillaCoconut>
{
    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];

    protected override void OnFired(ProjectileGorillaCoconut shot) => shot.SetSpikesActive(true);
}

/// <summary>Coconuts stun.</summary>
public sealed class CardGorillaCoconutStun : CardConfigStandard<CardEffectGorillaCoconutStun>;

public sealed class CardEffectGorillaCoconutStun : CardEffect
{
    /// <summary>Seconds.</summary>
    public required float Duration { get; init; }

    protected override object[] TextArguments => [Duration];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    ) => effects.Add(new DamageEffectStun(Duration));
}

/// <summary>A direct hit leaves far worse dirt.</summary>
public sealed class CardGorillaPooVeryDirty : CardConfigStandard<CardEffectGorillaPooVeryDirty>;

public sealed class CardEffectGorillaPooVeryDirty : CardEffect
{
    /// <summary>Seconds.</summary>
    public required float Duration { get; init; }

    /// <summary>The factor on a dirty monster's speed: 0.75 slows it by a quarter.</summary>
    public required float SpeedMultiplier { get; init; }

    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments =>
        [Percent(1 - SpeedMultiplier), PercentMore(DamageMultiplier), Duration];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        effects.RemoveAll(static effect => effect is DamageEffectDirty);
        effects.Add(new DamageEffectDirty(Duration, SpeedMultiplier, DamageMultiplier));
    }
}

/// <summary>Bananas grow with each hit.</summary>
public sealed class CardGorillaBondBananaMultiHitGrow : CardConfigStandard<CardEffectGorillaBananaMultiHitGrow>;

public sealed class CardEffectGorillaBananaMultiHitGrow : ShotEffect<ProjectileGorillaBanana>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float GrowAmount { get; init; }

    protected override object[] TextArguments => [PercentMore(GrowAmount)];

    protected override void OnFired(ProjectileGorillaBanana shot) => shot.GrowAmountOnHit = GrowAmount;
}

/// <summary>Every fifth coconut is a bomb.</summary>
public sealed class CardGorillaBondCoconutBond : CardConfigStandard<CardEffectGorillaCoconutBomb>;

public sealed class CardEffectGorillaCoconutBomb : ShotEffect<ProjectileGorillaCoconut>
{
    public float ExplosionDamageMultiplier { get; init; } = 1;

    protected override object[] TextArguments =>
        [BombFuse.ShotsPerBomb, Percent(BananaBombExplosion.DamageFactor * ExplosionDamageMultiplier)];

    protected override void OnFired(ProjectileGorillaCoconut shot) =>
        shot.ExplosionDamageMultiplier = ExplosionDamageMultiplier;
}

/// <summary>Poo may stun.</summary>
public sealed class CardGorillaBondStinkyStun : CardConfigStandard<CardEffectGorillaStinkyStun>;

public sealed class CardEffectGorillaStinkyStun : CardEffect
{
    /// <summary>Seconds.</summary>
    public required float Duration { get; init; }

    /// <summary>The chance, 0 to 1.</summary>
    public required float Chance { get; init; }

    protected override object[] TextArguments => [Percent(Chance), Duration];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        if (Rng.Value <= Chance)
            effects.Add(new DamageEffectStun(Duration));
    }
}

public sealed class CardGorillaUltimateBananaRagnarok : UltimateCard<UltimateGorillaBananaRagnarok>;
