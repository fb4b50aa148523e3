using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Dwarf;

/// <summary>Grinders end in a blast.</summary>
public sealed class CardDwarfDrillnomite : CardConfigStandard<CardEffectDrillnomite>;

public sealed class CardEffectDrillnomite : ShotEffect<ProjectileDwarfGrinder>
{
    /// <summary>The blast's radius, in units.</summary>
    public required float ExplosionRadius { get; init; }

    protected override object[] TextArguments => [ExplosionRadius];

    protected override void OnFired(ProjectileDwarfGrinder shot) => shot.ExplosionRadius = ExplosionRadius;
}

/// <summary>Hammers smash a wider area.</summary>
public sealed class CardDwarfEarthshook : CardConfigStandard<CardEffectEarthshook>;

public sealed class CardEffectEarthshook : ShotEffect<ProjectileDwarfHammer>
{
    /// <summary>Units added to the radius of the hammer's smash.</summary>
    public required float AdditionalRadius { get; init; }

    protected override object[] TextArguments => [AdditionalRadius];

    protected override void OnFired(ProjectileDwarfHammer shot) => shot.AdditionalRadius = AdditionalRadius;
}

/// <summary>Grinders wait less between pulses.</summary>
public sealed class CardDwarfGreedSpeed : CardConfigStandard<CardEffectGreedSpeed>;

public sealed class CardEffectGreedSpeed : ShotEffect<ProjectileDwarfGrinder>
{
    public required float Multiplier { get; init; }

    protected override object[] TextArguments => [Percent(1 - Multiplier)];

    protected override void OnFired(ProjectileDwarfGrinder shot) => shot.DrillIntervalMultiplier = Multiplier;
}

/// <summary>Hammers hop on to further monsters.</summary>
public sealed class CardDwarfHammerTime : CardConfigStandard<CardEffectHammerTime>;

public sealed class CardEffectHammerTime : ShotEffect<ProjectileDwarfHammer>
{
    public required int ExtraJumps { get; init; }

    protected override object[] TextArguments => [ExtraJumps];

    protected override void OnFired(ProjectileDwarfHammer shot)
    {
        if (shot.ExtraJumps == 0)
            shot.ExtraJumps = ExtraJumps;
    }
}

/// <summary>Grinders drill for longer.</summary>
public sealed class CardDwarfLongbore : CardConfigStandard<CardEffectLongbore>;

public sealed class CardEffectLongbore : ShotEffect<ProjectileDwarfGrinder>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float Multiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(Multiplier)];

    protected override void OnFired(ProjectileDwarfGrinder shot) => shot.DrillTimeMultiplier = Multiplier;
}

/// <summary>Pickaxes fly on through monsters.</summary>
public sealed class CardDwarfPickaxePierce : CardConfigStandard<CardEffectPickaxePierce>;

public sealed class CardEffectPickaxePierce : ShotEffect<ProjectilePickaxe>
{
    public required int MaxHits { get; init; }

    protected override object[] TextArguments => [MaxHits];

    protected override void OnFired(ProjectilePickaxe shot) => shot.MaxEnemyHits = MaxHits;
}

/// <summary>Pickaxes push harder.</summary>
public sealed class CardDwarfShoveIt : CardConfigStandard<CardEffectShoveIt>;

public sealed class CardEffectShoveIt : ShotEffect<ProjectilePickaxe>
{
    /// <summary>Added to the modifier of the push, which starts at 1.</summary>
    public required float PushForceMultiplier { get; init; }

    protected override object[] TextArguments => [Percent(PushForceMultiplier)];

    protected override void OnFired(ProjectilePickaxe shot) =>
        shot.Projectile.AddPushForceModifier(PushForceMultiplier);
}

/// <summary>Monsters that a pickaxe has hit pay more experience.</summary>
public sealed class CardDwarfBondProfitPick : CardConfigStandard<CardEffectProfitPick>;

public sealed class CardEffectProfitPick : ShotEffect<ProjectilePickaxe>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float Multiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(Multiplier)];

    protected override void OnFired(ProjectilePickaxe shot) => shot.SetXpMultiplier(Multiplier);
}

/// <summary>A hammer's hops may stun too.</summary>
public sealed class CardDwarfBondWhackAThon : CardConfigStandard<CardEffectWhackAThon>;

public sealed class CardEffectWhackAThon : ShotEffect<ProjectileDwarfHammer>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float StunChance { get; init; }

    protected override object[] TextArguments => [Percent(StunChance)];

    protected override void OnFired(ProjectileDwarfHammer shot) => shot.ExtraJumpStunChance = StunChance;
}

/// <summary>Grinders may dig up gems.</summary>
public sealed class CardDwarfBondGemHarvest : CardConfigStandard<CardEffectGemHarvest>;

public sealed class CardEffectGemHarvest : ShotEffect<ProjectileDwarfGrinder>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float Chance { get; init; }

    protected override object[] TextArguments => [Percent(Chance)];

    protected override void OnFired(ProjectileDwarfGrinder shot) => shot.GemChance = Chance;
}

public sealed class CardDwarfUltimateGoldDrop : UltimateCard<UltimateDwarfGoldDrop>;
