using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Electra;

/// <summary>Ball lightning throws bolts at the farthest monster around it.</summary>
public sealed class CardElectraBallLightningBolts : CardConfigStandard<CardEffectBallLightningBolts>;

public sealed class CardEffectBallLightningBolts : ShotEffect<ProjectileElectraBallLightning>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public required float RangeMultiplier { get; init; }

    protected override object[] TextArguments => [Percent(RangeMultiplier)];

    protected override void OnFired(ProjectileElectraBallLightning shot) =>
        shot.StartLongRangeLightningBolts(RangeMultiplier);
}

/// <summary>Ball lightning zaps more monsters before it shrinks.</summary>
public sealed class CardElectraBallLightningEnergy : CardConfigStandard<CardEffectBallLightningEnergy>;

public sealed class CardEffectBallLightningEnergy : ShotEffect<ProjectileElectraBallLightning>
{
    public required int ExtraHits { get; init; }

    protected override object[] TextArguments => [ExtraHits];

    protected override void OnFired(ProjectileElectraBallLightning shot) => shot.MaxHits += ExtraHits;
}

/// <summary>Ball lightning is bigger.</summary>
public sealed class CardElectraBallLightningSize : CardConfigStandard<CardEffectBallLightningSize>;

public sealed class CardEffectBallLightningSize : ShotEffect<ProjectileElectraBallLightning>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float SizeMultiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(SizeMultiplier)];

    protected override void OnFired(ProjectileElectraBallLightning shot) => shot.Scale *= SizeMultiplier;
}

/// <summary>Every hit electrifies.</summary>
public sealed class CardElectraElectrifyStatus : CardConfigStandard<CardEffectElectrifyStatus>;

public sealed class CardEffectElectrifyStatus : CardEffect
{
    /// <summary>Seconds.</summary>
    public float Duration { get; init; } = 2;

    /// <summary>The factor on an electrified monster's speed: 0.75 slows it by a quarter.</summary>
    public float SpeedMultiplier { get; init; } = 0.75f;

    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public float DamageMultiplierWhileElectrified { get; init; } = 1;

    protected override object[] TextArguments =>
        [Duration, Percent(1 - SpeedMultiplier), PercentMore(DamageMultiplierWhileElectrified)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        if (effects.FirstOfKind<DamageEffectElectrify>() is not { } present)
        {
            effects.Add(
                new DamageEffectElectrify(
                    Duration,
                    SpeedMultiplier,
                    DamageMultiplierWhileElectrified,
                    ExtraDamageMultiplierWhileElectrified: 1,
                    AttractSparks: false
                )
            );
            Log.Info("[Spells] [Electra] Added DamageEffectElectrify.");
            return;
        }

        effects[effects.IndexOf(present)] = present with
        {
            Duration = Duration,
            SpeedMultiplier = SpeedMultiplier,
            DamageMultiplierWhileElectrified = DamageMultiplierWhileElectrified,
        };
        Log.Info("[Spells] [Electra] Updated DamageEffectElectrify.");
    }
}

/// <summary>A second laser burns the nearest other monster.</summary>
public sealed class CardElectraLaserDouble : CardConfigStandard<CardEffectLaserDouble>;

public sealed class CardEffectLaserDouble : ShotEffect<ProjectileElectraLaser>
{
    /// <summary>Of one shot's damage, however long the volley is.</summary>
    public required float DamageMultiplier { get; init; }
    public required ITemplate<ProjectileElectraLaserDouble> LaserDoubleProjectileFab { get; init; }

    /// <summary>Half the width of the square that it searches, around the middle of the field.</summary>
    public float BoxSize { get; init; } = 10;

    protected override object[] TextArguments => [Percent(DamageMultiplier)];

    protected override void OnFired(ProjectileElectraLaser shot)
    {
        var others = EnemySearch
            .InBox(Vector3.Zero, new Vector3(BoxSize, 1, BoxSize))
            .Where(enemy => enemy != shot.Target);
        if (others.NearestTo(shot.Position) is not { } victim)
            return;

        var second = LaserDoubleProjectileFab.Instantiate(shot.Position, Quaternion.Identity, shot.SceneObject.Parent);
        (second.InitialLaser, second.DamageMultiplier) = (shot, DamageMultiplier);
        second.Projectile.FireFromOtherProjectile(shot.Position, victim, shot.Projectile);
    }
}

/// <summary>Bolts jump on to monsters farther up the field.</summary>
public sealed class CardElectraLightningChain : CardConfigStandard<CardEffectLightningChain>;

public sealed class CardEffectLightningChain : ShotEffect<ProjectileElectraLightningBolt>
{
    private static readonly Vector3 SearchOffset = new(0, 0, 10.5f);
    private static readonly Vector3 SearchExtents = new(10, 1, 10);

    /// <summary>At most 3: each link loses a quarter of the damage.</summary>
    public required int ChainAmount { get; init; }
    public required ITemplate<ProjectileElectraLightningBolt> LightningProjectileFab { get; init; }

    /// <summary>In units: the lightning never chains to a monster nearer than this to the one it struck.</summary>
    public float MinimumChainDistance { get; init; } = 2.5f;

    protected override object[] TextArguments => [ChainAmount];

    // The link inherits this card, and so makes the next link itself.
    protected override void OnFired(ProjectileElectraLightningBolt shot)
    {
        if (shot.ChainCounter >= ChainAmount || shot.Target is not { } struck)
            return;

        var next = EnemySearch
            .InBox(struck.HitPoint + SearchOffset, SearchExtents)
            .Where(enemy => Vector3.Distance(enemy.Position, struck.Position) > MinimumChainDistance)
            .NearestTo(struck.Position);
        if (next is null)
            return;

        var link = LightningProjectileFab.Instantiate(
            struck.Position,
            Quaternion.Identity,
            shot.Projectile.Arena.SceneObject
        );
        link.ChainCounter = shot.ChainCounter + 1;
        link.Projectile.FireFromOtherProjectile(struck.HitPoint, next, shot.Projectile);
    }
}

/// <summary>Bolts scatter sparks where they strike.</summary>
public sealed class CardElectraLightningSparks : CardConfigStandard<CardEffectLightningSparks>
{
    public override int ShotOrder => 1;
}

public sealed class CardEffectLightningSparks : ShotEffect<ProjectileElectraLightningBolt>
{
    private const float AttractionRadius = 5;
    private const float SwingDegrees = 90;
    private const string SparkName = nameof(ProjectileElectraLightningBoltSparks);

    private readonly Collider[] hits = new Collider[10];

    public required ITemplate<Projectile> SparkPrefab { get; init; }
    public required int AdditionalSparksCount { get; init; }
    public int BaseSparksCount { get; init; } = 3;

    protected override object[] TextArguments => [Count];

    private int Count => BaseSparksCount + AdditionalSparksCount;

    protected override void OnFired(ProjectileElectraLightningBolt shot)
    {
        var start = shot.Position.WithY(0);
        var magnets = MagnetsAround(start);
        for (int i = 0; i < Count; i++)
        {
            var spark = SparkPrefab.Instantiate(shot.Position, Quaternion.Identity, shot.Projectile.Arena.SceneObject);
            if (magnets.TryDequeue(out var magnet))
            {
                Log.Info(
                    $"[Projectiles] [Electra] Instantiating {SparkName} targeting {magnet.SceneObject.Name} because it attracts sparks."
                );
                spark.FireFromOtherProjectile(start, magnet, shot.Projectile);
                continue;
            }

            var point = start + Offshoot.Bearing(Rng.Range(-SwingDegrees, SwingDegrees) + (360f * i / Count));
            Log.Info($"[Projectiles] [Electra] Instantiating {SparkName} toward random position {point}.");
            spark.FireFromOtherProjectile(start, point, shot.Projectile);
        }
    }

    private Queue<Enemy> MagnetsAround(Vector3 point)
    {
        Queue<Enemy> magnets = [];
        foreach (
            var hit in hits.AsSpan(0, PhysicsQuery.OverlapSphere(point, AttractionRadius, hits, Layers.Enemy.Mask()))
        )
        {
            if (hit.TryGetComponentOnBody<Enemy>(out var enemy) && enemy is { IsAlive: true, AttractSparks: true })
                magnets.Enqueue(enemy);
        }
        return magnets;
    }
}

/// <summary>Electrified monsters attract sparks, and take more damage from everything.</summary>
public sealed class CardElectraBondMagneticShock
    : CardConfigStandard<CardEffectAttractSparksAndReceiveMoreDamageFromAllSources>
{
    /// <summary>After the card that electrifies.</summary>
    public override int ShotOrder => 10;
}

public sealed class CardEffectAttractSparksAndReceiveMoreDamageFromAllSources : CardEffect
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public float DamageMultiplier { get; init; } = 1.1f;

    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];

    public override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        if (effects.FirstOfKind<DamageEffectElectrify>() is not { } shock)
            return;

        effects[effects.IndexOf(shock)] = shock with
        {
            AttractSparks = true,
            ExtraDamageMultiplierWhileElectrified = DamageMultiplier,
        };
        Log.Info("[Spells] [Electra] Applied \"attract sparks\".");
    }
}

/// <summary>Both lasers are wider.</summary>
public sealed class CardElectraBondPhotonSurge : CardConfigStandard<CardEffectLaserBig>;

public sealed class CardEffectLaserBig : ShotEffect<LaserController>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float SizeMultiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(SizeMultiplier)];

    protected override void OnFired(LaserController shot) => shot.LaserWidthMultiplier = SizeMultiplier;
}

/// <summary>Ball lightning sets off slowly, so that it strays less and lingers.</summary>
public sealed class CardElectraBondThunderSnare : CardConfigStandard<CardEffectBondThunderSnare>;

public sealed class CardEffectBondThunderSnare : CardEffect
{
    public required float SpeedMultiplier { get; init; }

    protected override object[] TextArguments => [Percent(1 - SpeedMultiplier)];
}

public sealed class CardElectraUltimateLightningStorm : UltimateCard<UltimateElectraLightningStorm>;
