using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Knight;

/// <summary>Axes hit harder, and come back when they are done.</summary>
public sealed class CardKnightAxeReturn : CardConfigStandard<CardEffectAxeReturn>;

public sealed class CardEffectAxeReturn : DamageBoostEffect
{
    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];

    public override void OnDestroyProjectile(ProjectileController projectile)
    {
        if (projectile is not ProjectileKnightAxe axe)
            return;

        // The axe's body stays where its last slash began; the blade is across the lane.
        var start = axe.Position.WithX(-axe.Position.X);
        axe.TakeOffshoot(axe.AxeReturnFab).FireFromOtherProjectile(start, Vector3.Zero, axe.Projectile);
    }
}

/// <summary>Shields recoil and charge again.</summary>
public sealed class CardKnightShieldConsecutiveHits : CardConfigStandard<CardEffectShieldConsecutiveHits>;

public sealed class CardEffectShieldConsecutiveHits : ShotEffect<ProjectileKnightShield>
{
    public required int AdditionalHits { get; init; }

    protected override object[] TextArguments => [AdditionalHits];

    protected override void OnFired(ProjectileKnightShield shot) => shot.MaxEnemyHits = AdditionalHits + 1;
}

/// <summary>Shields grow spikes and hit harder.</summary>
public sealed class CardKnightShieldSpike : CardConfigStandard<CardEffectShieldSpike>;

public sealed class CardEffectShieldSpike : DamageBoostShotEffect<ProjectileKnightShield>
{
    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];

    protected override void OnFired(ProjectileKnightShield shot) => shot.EnableSpikes();
}

/// <summary>A shield's last strike breaks it into two halves.</summary>
public sealed class CardKnightShieldSplit : CardConfigStandard<CardEffectShieldSplit>;

public sealed class CardEffectShieldSplit : DamageBoostEffect
{
    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];
}

/// <summary>Swords hop on from monster to monster.</summary>
public sealed class CardKnightSwordBounce : CardConfigStandard<CardEffectSwordBounce>;

public sealed class CardEffectSwordBounce : ShotEffect<ProjectileKnightSword>
{
    public required int AdditionalBounces { get; init; }

    protected override object[] TextArguments => [AdditionalBounces];

    protected override void OnFired(ProjectileKnightSword shot) => shot.RemainingBounces = AdditionalBounces;
}

/// <summary>Swords hit weakened monsters much harder.</summary>
public sealed class CardKnightSwordExecute : CardConfigStandard<CardEffectSwordExecute>;

public sealed class CardEffectSwordExecute : CardEffect
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments =>
        [PercentMore(DamageMultiplier), Percent(ProjectileKnightSword.ExecuteThreshold)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        if (effects.FirstOfKind<DamageEffectExecute>() is not null)
            damage *= DamageMultiplier;
    }
}

/// <summary>A sword's ghost flies on behind its victim.</summary>
public sealed class CardKnightSwordGhostBlade : CardConfigStandard<CardEffectSwordGhostBlade>;

public sealed class CardEffectSwordGhostBlade : ShotEffect<ProjectileKnightSwordGhostBlade>
{
    /// <summary>The sword's own victim uses up one.</summary>
    public int AdditionalHits { get; init; } = 1;

    protected override object[] TextArguments => [Math.Max(1, AdditionalHits - 1)];

    protected override void OnFired(ProjectileKnightSwordGhostBlade shot) => shot.AddEnemyHits(AdditionalHits);
}

/// <summary>Axes slash on until they have struck several monsters.</summary>
public sealed class CardKnightBondPhantomAxe : CardConfigStandard<CardEffectPhantomAxe>;

public sealed class CardEffectPhantomAxe : ShotEffect<ProjectileKnightAxe>
{
    public required int EnemyAmount { get; init; }

    protected override object[] TextArguments => [EnemyAmount];

    protected override void OnFired(ProjectileKnightAxe shot) => shot.EnemyBeforeReturn = EnemyAmount;
}

/// <summary>Bouncing swords hit wounded monsters harder.</summary>
public sealed class CardKnightBondRicochetStrike : CardConfigStandard<CardEffectBondRicochetStrike>;

public sealed class CardEffectBondRicochetStrike : CardEffect
{
    /// <summary>Of the sword's base damage, before the hero's skill is added.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];
}

/// <summary>Every strike of a shield may split it.</summary>
public sealed class CardKnightBondShieldSplinter : CardConfigStandard<CardEffectShieldSplinter>;

public sealed class CardEffectShieldSplinter : ShotEffect<ProjectileKnightShield>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float SplitChance { get; init; }

    protected override object[] TextArguments => [Percent(SplitChance)];

    protected override void OnFired(ProjectileKnightShield shot) => shot.BondSplitChance = SplitChance;
}

public sealed class CardKnightUltimateScatterSword : UltimateCard<UltimateKnightScatterSword>;
