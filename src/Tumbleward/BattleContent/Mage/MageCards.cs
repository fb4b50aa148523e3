using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.BattleContent.Mage;

/// <summary>Swaps the shot of one attack for a greater one, and sets how wide fireballs explode.</summary>
public sealed class CardMageFireballBig : CardConfigStandard<CardEffectMageFireballBig>
{
    public required Projectile.Type TypeToReplace { get; init; }
    public required ITemplate<Projectile> ReplaceWith { get; init; }

    public override void Apply(int cardLevel, HeroInstance hero)
    {
        base.Apply(cardLevel, hero);
        foreach (var side in hero.Sides.Where(side => side.ProjectileType == TypeToReplace))
            side.Projectile = ReplaceWith;
    }
}

public sealed class CardEffectMageFireballBig : ShotEffect<ProjectileMageFireball>
{
    /// <summary>The radius, which is 1 without the card.</summary>
    public float ExplosionSize { get; init; } = 1;

    protected override object[] TextArguments => [PercentMore(ExplosionSize)];

    protected override void OnFired(ProjectileMageFireball shot) => shot.ExplosionRadius = ExplosionSize;
}

/// <summary>A fireball's blast throws a flame to each side.</summary>
public sealed class CardMageFireballFragments : CardConfigStandard<CardEffectMageFireballFragments>;

public sealed class CardEffectMageFireballFragments : ShotEffect<ProjectileMageFireball>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public float FragmentDamageMultiplier { get; init; } = 1;

    protected override object[] TextArguments => [Percent(FragmentDamageMultiplier)];

    protected override void OnFired(ProjectileMageFireball shot) =>
        shot.FragmentDamageModifier = FragmentDamageMultiplier;
}

/// <summary>Fireballs leave lava.</summary>
public sealed class CardMageFireballLava : CardConfigStandard<CardEffectMageFireballLava>;

public sealed class CardEffectMageFireballLava : ShotEffect<ProjectileMageFireball>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public float PoolSize { get; init; } = 1;

    protected override object[] TextArguments => [Percent(PoolSize)];

    protected override void OnFired(ProjectileMageFireball shot) => shot.LavaPoolSize = PoolSize;
}

/// <summary>Missiles freeze.</summary>
public sealed class CardMageMagicMissileIce : CardConfigStandard<CardEffectMagicMissileIce>;

public sealed class CardEffectMagicMissileIce : FreezingEffect;

/// <summary>Fireballs freeze with their blast and with their fragments.</summary>
public sealed class CardMageBondFireballIce : CardConfigStandard<CardEffectBondFireballIce>;

public sealed class CardEffectBondFireballIce : FreezingEffect;

/// <summary>Makes every direct hit freeze.</summary>
public abstract class FreezingEffect : CardEffect
{
    /// <summary>Seconds.</summary>
    public required float Duration { get; init; }

    protected override object[] TextArguments => [Duration];

    /// <summary>The same for every hit: a hit only reads its effects.</summary>
    private DamageEffectIce Freeze => field ??= new DamageEffectIce(Duration);

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    ) => effects.Add(Freeze);
}

/// <summary>A missile's hit sends a spark hopping to one side.</summary>
public abstract class MissileSplitCard : CardConfigStandard<CardEffectMageMagicMissileSplit>
{
    public required ITemplate<Projectile> SplitProjectile { get; init; }
}

public sealed class CardMageMagicMissileSplitLeft : MissileSplitCard;

public sealed class CardMageMagicMissileSplitRight : MissileSplitCard;

public sealed class CardEffectMageMagicMissileSplit : ShotEffect<ProjectileMageMagicMissileSplit>
{
    public required int TotalBounces { get; init; }

    protected override object[] TextArguments => [TotalBounces];

    protected override void OnFired(ProjectileMageMagicMissileSplit shot) => shot.SetTotalBounces(TotalBounces);
}

/// <summary>The massive missile also bursts into firebolts.</summary>
public sealed class CardMageMassiveMagicMissileWithFirebolts
    : CardConfigStandard<CardEffectMassiveMagicMissileWithFirebolts>;

public sealed class CardEffectMassiveMagicMissileWithFirebolts : ShotEffect<ProjectileMagicMissileMassive>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public float FireballDamageMultiplier { get; init; } = 1;

    protected override object[] TextArguments => [Percent(FireballDamageMultiplier)];

    protected override void OnFired(ProjectileMagicMissileMassive shot) =>
        shot.EnableFireballUpgrade(FireballDamageMultiplier);
}

/// <summary>Chickens are badly hurt when they turn back.</summary>
public sealed class CardMagePolymorphExplode : CardConfigStandard<CardEffectPolymorphExplode>
{
    // Another card can take the polymorph off the die.
    public override bool CanBeApplied(HeroInstance hero) =>
        hero.Sides.Any(side => side.Projectile.Prototype.Controller is ProjectileMagePolymorph);
}

public sealed class CardEffectPolymorphExplode : ShotEffect<ProjectileMagePolymorph>
{
    public required float BaseDamage { get; init; }

    protected override object[] TextArguments => [BaseDamage];

    protected override void OnFired(ProjectileMagePolymorph shot) => shot.ExplodeBaseDamage = BaseDamage;
}

/// <summary>Hopping sparks hit harder.</summary>
public sealed class CardMageBondJumpStrike : CardConfigStandard<CardEffectMageBondJumpStrike>;

public sealed class CardEffectMageBondJumpStrike : ShotEffect<ProjectileMageMagicMissileSplit>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];

    protected override void OnFired(ProjectileMageMagicMissileSplit shot) => shot.SetDamageModifier(DamageMultiplier);
}

/// <summary>Fireball fragments drip lava.</summary>
public sealed class CardMageBondLavaScatter : CardConfigStandard<CardEffectMageLavaScatter>;

public sealed class CardEffectMageLavaScatter : ShotEffect<ProjectileMageFireballFragment>
{
    public float TimeMultiplier { get; init; } = 1;

    protected override object[] TextArguments => [Lava.SecondsFor(TimeMultiplier)];

    protected override void OnFired(ProjectileMageFireballFragment shot) =>
        (shot.CanSpawnLava, shot.LavaTimeModifier) = (true, TimeMultiplier);
}

public sealed class CardMageUltimateChickenBombs : UltimateCard<UltimateMageChickenator>;
