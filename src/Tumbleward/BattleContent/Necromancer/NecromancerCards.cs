using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Necromancer;

/// <summary>Bones skip on.</summary>
public sealed class CardNecromancerBoneBounce : CardConfigStandard<CardEffectNecromancerBoneBounce>;

public sealed class CardEffectNecromancerBoneBounce : ShotEffect<ProjectileNecroBone>
{
    public required int Bounces { get; init; }

    protected override object[] TextArguments => [Bounces];

    protected override void OnFired(ProjectileNecroBone shot) => shot.TotalBounces = Bounces;
}

/// <summary>What a bone kills bursts into shrapnel.</summary>
public sealed class CardNecromancerBoneExplosion : CardConfigStandard<CardEffectNecromancerBoneExplosion>
{
    public required ITemplate<Projectile> ShrapnelFab { get; init; }
}

public sealed class CardEffectNecromancerBoneExplosion : ShotEffect<ProjectileNecroBone>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public float ExplosionSize { get; init; } = 1;

    protected override object[] TextArguments => [ProjectileNecroBoneShrapnel.PiecesPerBurst, Percent(ExplosionSize)];

    protected override void OnFired(ProjectileNecroBone shot) => shot.ExplosionSize = ExplosionSize;
}

/// <summary>A bone's first contact sends one to each side.</summary>
public sealed class CardNecromancerBoneSplit : CardConfigStandard<CardEffectNecromancerBoneSplit>
{
    public required ITemplate<Projectile> SplitPrefab { get; init; }
}

public sealed class CardEffectNecromancerBoneSplit : ShotEffect<ProjectileNecroBoneSplit>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public required float DamageMod { get; init; }

    protected override object[] TextArguments => [Percent(DamageMod)];

    protected override void OnFired(ProjectileNecroBoneSplit shot) => shot.DamageMultiplier *= DamageMod;
}

/// <summary>An eye's scare hurts. With the panic boom, any monster that the eye kills may burst.</summary>
public sealed class CardNecromancerEyeScaredDead : CardConfigStandard<CardEffectNecromancerEyeScaredDead>;

public sealed class CardEffectNecromancerEyeScaredDead : CardEffect
{
    /// <summary>The share of the hit's damage that the scare deals each second.</summary>
    public required float DamageToDps { get; init; }

    protected override object[] TextArguments => [Percent(DamageToDps)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        if (effects.FirstOfKind<DamageEffectScare>() is { } scare)
            effects[effects.IndexOf(scare)] = scare with { DamagePerSecond = DamageToDps * damage };
    }

    public override void DamageApplied(Health health, ProjectileController projectile)
    {
        if (!health.IsAlive)
            projectile.Projectile.FindEffect<CardEffectBondPanicBoom>()?.RollForBurst(health, projectile);
    }
}

/// <summary>Skulls burn: they hit and push harder.</summary>
public sealed class CardNecromancerSkullFlame : CardConfigStandard<CardEffectSkullFlame>;

public sealed class CardEffectSkullFlame : ShotEffect<ProjectileNecroSkull>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float DamageMod { get; init; }

    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float PushMod { get; init; }

    protected override object[] TextArguments => [PercentMore(DamageMod), PercentMore(PushMod)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        damage *= DamageMod;
        effects.FirstOfKind<DamageEffectPush>()?.Force *= PushMod;
    }

    protected override void OnFired(ProjectileNecroSkull shot) => shot.SetFlameActive(true);
}

/// <summary>A skull leaves a mine where it ends.</summary>
public sealed class CardNecromancerSkullMine : CardConfigStandard<CardEffectSkullMine>
{
    public required ITemplate<Projectile> SkullMineFab { get; init; }

    public override void OnDestroyProjectile(int spellCardLevel, ProjectileController projectile)
    {
        if (projectile is not ProjectileNecroSkull skull)
            return;

        var spot = skull.Position.WithY(0);
        var mine = skull.MakeOffshoot(SkullMineFab);
        mine.Rotation = Rotations.Euler(0, EngineRandomHelper.SignedRange(0, 20), 0);
        mine.FireFromOtherProjectileWithDamageModifier(
            spot,
            spot,
            skull.Projectile,
            GetTopLevel(spellCardLevel).MineDamageMultiplier
        );
    }
}

public sealed class CardEffectSkullMine : CardEffect
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public float MineDamageMultiplier { get; init; } = 1;

    protected override object[] TextArguments => [Percent(MineDamageMultiplier)];
}

/// <summary>A skull throws a row of teeth where it ends.</summary>
public sealed class CardNecromancerSkullToothRain : CardConfigStandard<CardEffectSkullToothRain>
{
    public required ITemplate<Projectile> ToothFab { get; init; }

    public override void OnDestroyProjectile(int spellCardLevel, ProjectileController projectile)
    {
        var rain = GetTopLevel(spellCardLevel);
        if (projectile is ProjectileNecroSkull skull)
            ProjectileNecroSkullTooth.ThrowRow(skull, ToothFab, rain.TotalTeeth, rain.DeltaX);
    }
}

public sealed class CardEffectSkullToothRain : CardEffect
{
    public required int TotalTeeth { get; init; }

    /// <summary>Half the gap between two teeth.</summary>
    public required float DeltaX { get; init; }

    protected override object[] TextArguments => [TotalTeeth];
}

/// <summary>Every contact of a bone splits it.</summary>
public sealed class CardNecromancerBondBounceSplit : CardConfigStandard<CardEffectNecromancerBounceSplit>;

public sealed class CardEffectNecromancerBounceSplit : ShotEffect<ProjectileNecroBoneSplit>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float DamageMod { get; init; }

    protected override object[] TextArguments => [PercentMore(DamageMod)];

    protected override void OnFired(ProjectileNecroBoneSplit shot) => shot.DamageMultiplier *= DamageMod;
}

/// <summary>A mine's blast may throw teeth.</summary>
public sealed class CardNecromancerBondJawDropper : CardConfigStandard<CardEffectBondJawDropper>;

public sealed class CardEffectBondJawDropper : CardEffect
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float Chance { get; init; }
    public required int TotalTeeth { get; init; }

    /// <summary>Half the gap between two teeth.</summary>
    public required float DeltaX { get; init; }

    protected override object[] TextArguments => [Percent(Chance), TotalTeeth];
}

/// <summary>A monster that is killed while it is scared may burst into shrapnel.</summary>
public sealed class CardNecromancerBondPanicBoom : CardConfigStandard<CardEffectBondPanicBoom>
{
    public required ITemplate<Projectile> ShrapnelFab { get; init; }
}

public sealed class CardEffectBondPanicBoom : CardEffect
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float Chance { get; init; }
    public required float ExplosionSize { get; init; }

    protected override object[] TextArguments => [Percent(Chance), ProjectileNecroBoneShrapnel.PiecesPerBurst];

    public override void DamageApplied(Health health, ProjectileController projectile)
    {
        if (!health.IsAlive && health.SceneObject.Find<Enemy>() is { WasScared: true })
            RollForBurst(health, projectile);
    }

    public void RollForBurst(Health killed, ProjectileController killer)
    {
        if (Chance >= Rng.Value && killer.Projectile.TryGetCardWithLevel<CardNecromancerBondPanicBoom>(out var boom))
            ProjectileNecroBoneShrapnel.Burst(killer, boom.Card.ShrapnelFab, killed.Position, ExplosionSize);
    }
}

/// <summary>Draws the pentagram in the middle of the field.</summary>
public sealed class CardNecromancerUltimatePentagram : UltimateCard<UltimateNecroPentaBlast>
{
    protected override Vector3 Origin(Arena arena) => arena.Position;
}
