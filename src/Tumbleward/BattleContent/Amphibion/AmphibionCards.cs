using Tumbleward.BattleContent.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Amphibion;

/// <summary>Frogs may explode when they die.</summary>
public sealed class CardAmphibionBigBang : CardConfigStandard<CardEffectBigBang>;

public sealed class CardEffectBigBang : ShotEffect<ProjectileAmphibionCluster>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float ExplosionChance { get; init; }

    protected override object[] TextArguments => [Percent(ExplosionChance)];

    protected override void OnFired(ProjectileAmphibionCluster shot) => shot.UnitExplosionChance = ExplosionChance;
}

/// <summary>Frogs may hatch as stronger ones.</summary>
public sealed class CardAmphibionEvolution : CardConfigStandard<CardEffectEvolution>;

public sealed class CardEffectEvolution : ShotEffect<ProjectileAmphibionCluster>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float EvolvedSpawnChance { get; init; }

    protected override object[] TextArguments => [Percent(EvolvedSpawnChance)];

    protected override void OnFired(ProjectileAmphibionCluster shot) => shot.EvolvedSpawnChance = EvolvedSpawnChance;
}

/// <summary>Spit may bounce on from its hit.</summary>
public sealed class CardAmphibionFrogJump : CardConfigStandard<CardEffectFrogJump>;

public sealed class CardEffectFrogJump : ShotEffect<ProjectileAmphibionSpit>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float BounceChance { get; init; }

    protected override object[] TextArguments => [Percent(BounceChance)];

    protected override void OnFired(ProjectileAmphibionSpit shot) => shot.BounceChance = BounceChance;
}

/// <summary>Diseases stack.</summary>
public sealed class CardAmphibionToxinOverflow : CardConfigStandard<CardEffectToxinOverflow>;

public sealed class CardEffectToxinOverflow : ShotEffect<ProjectileAmphibionSpit>
{
    public required int MaxStack { get; init; }

    protected override object[] TextArguments => [MaxStack];

    protected override void OnFired(ProjectileAmphibionSpit shot) => shot.MaxStack = MaxStack;
}

/// <summary>The critical moments of a disease hurt more.</summary>
public sealed class CardAmphibionCritToad : CardConfigStandard<CardEffectCritToad>;

public sealed class CardEffectCritToad : ShotEffect<ProjectileAmphibionSpit>
{
    /// <summary>Added to the disease's critical multiplier.</summary>
    public required float CriticalBoost { get; init; }

    protected override object[] TextArguments => [Percent(CriticalBoost)];

    protected override void OnFired(ProjectileAmphibionSpit shot) => shot.CriticalBoost = CriticalBoost;
}

/// <summary>Mud pools are larger.</summary>
public sealed class CardAmphibionSwamped : CardConfigStandard<CardEffectSwamped>;

public sealed class CardEffectSwamped : ShotEffect<ProjectileAmphibionMudProjectile>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float MudScale { get; init; }

    protected override object[] TextArguments => [PercentMore(MudScale)];

    protected override void OnFired(ProjectileAmphibionMudProjectile shot) => shot.MudPoolScale = MudScale;
}

/// <summary>Monsters in mud take more damage.</summary>
public sealed class CardAmphibionGunkGlare : CardConfigStandard<CardEffectGunkGlare>;

public sealed class CardEffectGunkGlare : ShotEffect<ProjectileAmphibionMudProjectile>
{
    /// <summary>A multiplier.</summary>
    public required float SlimyDamageIncrease { get; init; }

    protected override object[] TextArguments => [PercentMore(SlimyDamageIncrease)];

    protected override void OnFired(ProjectileAmphibionMudProjectile shot) => shot.SetSlimyDamage(SlimyDamageIncrease);
}

/// <summary>Diseases can be critical.</summary>
public sealed class CardAmphibionBondFatalToxin : CardConfigStandard<CardEffectFatalToxin>;

public sealed class CardEffectFatalToxin : ShotEffect<ProjectileAmphibionSpit>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float CritChance { get; init; }

    protected override object[] TextArguments => [Percent(CritChance)];

    protected override void OnFired(ProjectileAmphibionSpit shot) => shot.CritChance = CritChance;
}

/// <summary>An evolved frog that explodes may leave a tadpole.</summary>
public sealed class CardAmphibionBondFrognado : CardConfigStandard<CardEffectFrognado>;

public sealed class CardEffectFrognado : ShotEffect<ProjectileAmphibionCluster>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float ExplosionSpawnChance { get; init; }

    protected override object[] TextArguments => [Percent(ExplosionSpawnChance)];

    protected override void OnFired(ProjectileAmphibionCluster shot) =>
        shot.UnitExplosionSpawnChance = ExplosionSpawnChance;
}

/// <summary>Mud clings to monsters for longer.</summary>
public sealed class CardAmphibionBondStickySituation : CardConfigStandard<CardEffectStickySituation>;

public sealed class CardEffectStickySituation : ShotEffect<ProjectileAmphibionMudProjectile>
{
    /// <summary>Seconds.</summary>
    public required float SlimyDurationIncrease { get; init; }

    protected override object[] TextArguments => [SlimyDurationIncrease];

    protected override void OnFired(ProjectileAmphibionMudProjectile shot) =>
        shot.SetSlimyDuration(SlimyDurationIncrease);
}

public sealed class CardAmphibionUltimateFrogSong : UltimateCard<UltimateAmphibionFrogSong>;
