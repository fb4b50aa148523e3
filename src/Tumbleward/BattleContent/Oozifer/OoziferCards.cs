using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>Slimes live longer and hit more often.</summary>
public sealed class CardOoziferBasicIncreaseHealth : CardConfigStandard<CardEffectBasicIncreaseHealth>;

public sealed class CardEffectBasicIncreaseHealth : ShotEffect<ProjectileOoziferBasicSlime>
{
    /// <summary>Seconds.</summary>
    public required float AdditionalLifeTime { get; init; }
    public required int AdditionalHits { get; init; }

    protected override object[] TextArguments => [AdditionalHits, AdditionalLifeTime];

    protected override void OnFired(ProjectileOoziferBasicSlime shot)
    {
        shot.MaxEnemyHits += AdditionalHits;
        shot.AdditionalLifeTime += AdditionalLifeTime;
    }
}

/// <summary>Slimes melt into a lake of goo.</summary>
public sealed class CardOoziferBasicLakeOfGoo : CardConfigStandard<CardEffectBasicLakeOfGoo>;

public sealed class CardEffectBasicLakeOfGoo : ShotEffect<ProjectileOoziferBasicSlime>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public required float RadiusMultiplier { get; init; }

    protected override object[] TextArguments => [Percent(SlimeController.GooDamageShare), Percent(RadiusMultiplier)];

    protected override void OnFired(ProjectileOoziferBasicSlime shot) =>
        (shot.CanSpawnLakeOfGoo, shot.LakeOfGooRadiusMultiplier) = (true, RadiusMultiplier);
}

/// <summary>Hits, and the goo that slimes leave, coat monsters in slime.</summary>
public sealed class CardOoziferBasicSlimyStatus : CardConfigStandard<CardEffectBasicSlimyStatus>;

public sealed class CardEffectBasicSlimyStatus : ShotEffect<ProjectileOoziferBasicSlime>
{
    /// <summary>Seconds.</summary>
    public required float Duration { get; init; }

    /// <summary>The factor on a slimy monster's speed: 0.75 slows it by a quarter.</summary>
    public required float SpeedMultiplier { get; init; }

    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float DamageMultiplierWhileSlimy { get; init; }

    protected override object[] TextArguments =>
        [Duration, Percent(1 - SpeedMultiplier), PercentMore(DamageMultiplierWhileSlimy)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        int index = effects.FindIndex(static effect => effect is DamageEffectSlimy);
        if (index < 0)
            effects.Add(new DamageEffectSlimy(Duration, SpeedMultiplier, DamageMultiplierWhileSlimy));
        else if (effects[index] is DamageEffectSlimy coat)
            effects[index] = coat with
            {
                Duration = Duration,
                SpeedMultiplier = coat.SpeedMultiplier * SpeedMultiplier,
                DamageMultiplier = DamageMultiplierWhileSlimy,
            };
    }

    protected override void OnFired(ProjectileOoziferBasicSlime shot) => shot.IsApplyingSlimyStatus = true;
}

/// <summary>Crazy slimes fling out fragments as they jump.</summary>
public sealed class CardOoziferCrazyExplosion : CardConfigStandard<CardEffectExplosion>;

public sealed class CardEffectExplosion : ShotEffect<ProjectileOoziferCrazySlime>
{
    public required int ExplosionFragments { get; init; }

    protected override object[] TextArguments => [ExplosionFragments];

    protected override void OnFired(ProjectileOoziferCrazySlime shot) => shot.ExplosionFragments = ExplosionFragments;
}

/// <summary>Fragments that hit nothing leave goo.</summary>
public sealed class CardOoziferSplashResidue : CardConfigStandard<CardEffectSplashResidue>;

public sealed class CardEffectSplashResidue : ShotEffect<ProjectileOoziferCrazyExplosionFragment>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public required float TimeMultiplier { get; init; }

    protected override object[] TextArguments => [Percent(TimeMultiplier)];

    protected override void OnFired(ProjectileOoziferCrazyExplosionFragment shot) =>
        (shot.CanSpawnLakeOfGoo, shot.LakeOfGooTimeMultiplier) = (true, TimeMultiplier);
}

/// <summary>Fancy slimes may dash straight on to another monster.</summary>
public sealed class CardOoziferFancyBounce : CardConfigStandard<CardEffectFancyBounce>;

public sealed class CardEffectFancyBounce : ShotEffect<ProjectileOoziferFancySlime>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float BounceProbability { get; init; }

    protected override object[] TextArguments => [Percent(BounceProbability)];

    protected override void OnFired(ProjectileOoziferFancySlime shot) => shot.BounceProbability = BounceProbability;
}

/// <summary>Fancy slimes are armed, and hit harder.</summary>
public sealed class CardOoziferFancyEquipment : CardConfigStandard<CardEffectFancyEquipment>;

public sealed class CardEffectFancyEquipment : DamageBoostShotEffect<ProjectileOoziferFancySlime>
{
    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];

    protected override void OnFired(ProjectileOoziferFancySlime shot) => shot.HasEquipment = true;
}

/// <summary>A fancy slime that dies splits into basic ones.</summary>
public sealed class CardOoziferFancySpawnBasic : CardConfigStandard<CardEffectSpawnBasic>;

public sealed class CardEffectSpawnBasic : ShotEffect<ProjectileOoziferFancySlime>
{
    public required ITemplate<Projectile> BasicSlimeFab { get; init; }
    public required ITemplate<Projectile> FancySlimeFab { get; init; }
    public required int SpawnCount { get; init; }

    protected override object[] TextArguments => [SpawnCount];

    public override void OnDestroyProjectile(ProjectileController projectile)
    {
        if (projectile is not ProjectileOoziferFancySlime parent)
            return;

        var position = parent.Position.WithY(0);
        foreach (var direction in Brood.Ring(SpawnCount))
        {
            // A golden slime will split in its turn, so it is the last of its litter.
            if (Rng.Value < parent.YellowSpawnChance)
            {
                var golden = parent.Spawn<ProjectileOoziferFancySlime>(FancySlimeFab, position);
                golden.IsSpawnedFromOtherProjectile = true;
                golden.FireAfresh(position + direction, parent);
                return;
            }

            var slime = parent.Spawn<ProjectileOoziferBasicSlime>(BasicSlimeFab, position);
            slime.IsSpawnedFromOtherProjectile = true;
            slime.FireAfresh(position + direction, parent);
        }
    }

    protected override void OnFired(ProjectileOoziferFancySlime shot) => shot.CanSpawnGoo = true;
}

/// <summary>Slime slows monsters further.</summary>
public sealed class CardOoziferBondStickyBlues : CardConfigStandard<CardEffectBondStickyBlues>;

public sealed class CardEffectBondStickyBlues : CardEffect
{
    /// <summary>The factor on a slimy monster's speed: 0.75 slows it by a quarter.</summary>
    public required float SpeedMultiplier { get; init; }

    protected override object[] TextArguments => [Percent(1 - SpeedMultiplier)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        int index = effects.FindIndex(static effect => effect is DamageEffectSlimy);
        if (index < 0)
            effects.Add(new DamageEffectSlimy(Duration: 0, SpeedMultiplier, DamageMultiplier: 1));
        else if (effects[index] is DamageEffectSlimy coat)
            effects[index] = coat with { SpeedMultiplier = coat.SpeedMultiplier * SpeedMultiplier };
    }
}

/// <summary>A slime that splits off may be a fancy one.</summary>
public sealed class CardOoziferBondGoldenGoo : CardConfigStandard<CardEffectGoldenGoo>;

public sealed class CardEffectGoldenGoo : ShotEffect<ProjectileOoziferFancySlime>
{
    /// <summary>At 1, the line of fancy slimes would never end.</summary>
    public required float Chance { get; init; }

    protected override object[] TextArguments => [Percent(Chance)];

    protected override void OnFired(ProjectileOoziferFancySlime shot) => shot.YellowSpawnChance = Chance;
}

public sealed class CardOoziferUltimateSlimeSwarm : UltimateCard<UltimateOoziferSlimeSwarm>;
