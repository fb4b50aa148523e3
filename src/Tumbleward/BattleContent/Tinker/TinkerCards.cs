using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.BattleContent.Oozifer;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Tinker;

/// <summary>A mouse may grow big, with a blast to match.</summary>
public sealed class CardTinkerMouseBig : CardConfigStandard<CardEffectMouseBig>;

public sealed class CardEffectMouseBig : ShotEffect<ProjectileTinkerMouse>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float ChanceOfBig { get; init; }

    protected override object[] TextArguments => [Percent(ChanceOfBig)];

    protected override void OnFired(ProjectileTinkerMouse shot)
    {
        if (Rng.Value <= ChanceOfBig)
            shot.GoBig();
    }
}

/// <summary>Mice blow up wider and harder.</summary>
public sealed class CardTinkerMouseExplosion : CardConfigStandard<CardEffectMouseExplosion>;

public sealed class CardEffectMouseExplosion : ShotEffect<ProjectileTinkerMouse>
{
    public required float Radius { get; init; }

    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [Percent(DamageMultiplier)];

    protected override void OnFired(ProjectileTinkerMouse shot) =>
        (shot.ExplosionRadius, shot.ExplosionDamageMultiplier) = (Radius, DamageMultiplier);
}

/// <summary>Mice scatter exploding shrapnel.</summary>
public sealed class CardTinkerMouseFunkyBomb : CardConfigStandard<CardEffectMouseFunkyBomb>;

public sealed class CardEffectMouseFunkyBomb : CardEffect
{
    private const int KeyIndex = 2;

    public required float RadiusMultiplier { get; init; }

    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public required float DamageMultiplier { get; init; }
    public required ITemplate<Projectile> ShrapnelFab { get; init; }

    protected override object[] TextArguments => [ProjectileTinkerMouse.UsualShrapnelCount, Percent(DamageMultiplier)];

    public override void OnDestroyProjectile(ProjectileController projectile)
    {
        if (projectile is not ProjectileTinkerMouse mouse)
            return;

        int count = mouse.IsBig ? mouse.BigMouseShrapnelCount : ProjectileTinkerMouse.UsualShrapnelCount;
        var centre = mouse.Position.WithY(0.5f);
        for (int i = 0; i < count; i++)
        {
            var piece = mouse.Spawn<ProjectileTinkerMouseShrapnel>(ShrapnelFab, centre);
            piece.Picture.Degrees = Rng.Range(0f, 360f);
            if (i == KeyIndex)
                piece.SetAsKey();
            (piece.RadiusMultiplier, piece.DamageMultiplier) = (RadiusMultiplier, DamageMultiplier);
            // Over 365 degrees, not 360, as the scatter has always been drawn: the five degrees past a full turn land
            // on the first five, which so come up twice as often. A fairer 360 would move every seeded battle.
            var way = Brood.Heading(Rng.Range(0f, 365f)) * Rng.Range(1.7f, 2.5f);
            piece.Projectile.FireFromOtherProjectile(centre, centre + way, mouse.Projectile);
        }
    }
}

/// <summary>Turrets carry more bullets.</summary>
public sealed class CardTinkerTurretExtraBullets : CardConfigStandard<CardEffectTurretExtraBullets>;

public sealed class CardEffectTurretExtraBullets : ShotEffect<ProjectileTinkerTurret>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float MultiplyTotalBullets { get; init; }

    protected override object[] TextArguments => [PercentMore(MultiplyTotalBullets)];

    protected override void OnFired(ProjectileTinkerTurret shot) =>
        shot.TotalBullets = Calc.RoundToInt(shot.TotalBullets * MultiplyTotalBullets);
}

/// <summary>Wrenches hit harder while the castle is unhurt.</summary>
public sealed class CardTinkerWrenchDoubleDamage : CardConfigStandard<CardEffectWrenchDoubleDamage>;

public sealed class CardEffectWrenchDoubleDamage : ShotEffect<ProjectileTinkerWrench>
{
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [DamageMultiplier];

    protected override void OnFired(ProjectileTinkerWrench shot) =>
        shot.DamageMultiplierWhenCastleFullHp = DamageMultiplier;
}

/// <summary>Wrenches mend more, and hit harder.</summary>
public sealed class CardTinkerWrenchHeal : CardConfigStandard<CardEffectWrenchHeal>;

public sealed class CardEffectWrenchHeal : DamageBoostShotEffect<ProjectileTinkerWrench>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float HealMultiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(HealMultiplier), PercentMore(DamageMultiplier)];

    protected override void OnFired(ProjectileTinkerWrench shot) => shot.HealPerHit *= HealMultiplier;
}

/// <summary>Wrenches fly up after their hit, and come down for a second.</summary>
public sealed class CardTinkerWrenchSpinUp : CardConfigStandard<CardEffectWrenchSpinUp>;

public sealed class CardEffectWrenchSpinUp : ShotEffect<ProjectileTinkerWrench>
{
    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [Percent(DamageMultiplier)];

    protected override void OnFired(ProjectileTinkerWrench shot) => shot.ActivateSpinUpAttack(DamageMultiplier);
}

/// <summary>A turret's bullet may be explosive.</summary>
public sealed class CardTinkerBondBoomShot : CardConfigStandard<CardEffectBondBoomShot>;

public sealed class CardEffectBondBoomShot : ShotEffect<ProjectileTinkerTurretBullet>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float Chance { get; init; }
    public required float Radius { get; init; }

    /// <summary>A factor, which the card writes as a percent: 0.5 reads 50 %.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [Percent(Chance), Percent(DamageMultiplier)];

    protected override void OnFired(ProjectileTinkerTurretBullet shot)
    {
        if (Rng.Value <= Chance)
            shot.MakeExplosive(Radius, DamageMultiplier);
    }
}

/// <summary>Big mice scatter more shrapnel.</summary>
public sealed class CardTinkerBondMegaScatter : CardConfigStandard<CardEffectTinkerBondMegaScatter>;

public sealed class CardEffectTinkerBondMegaScatter : ShotEffect<ProjectileTinkerMouse>
{
    public required int ShrapnelAmount { get; init; }

    protected override object[] TextArguments => [ShrapnelAmount];

    protected override void OnFired(ProjectileTinkerMouse shot) => shot.BigMouseShrapnelCount = ShrapnelAmount;
}

/// <summary>Thrown wrenches hit harder still while the castle is unhurt.</summary>
public sealed class CardTinkerBondPerfectShot : CardConfigStandard<CardEffectBondPerfectShot>;

public sealed class CardEffectBondPerfectShot : CardEffect
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float DamageMultiplier { get; init; }

    protected override object[] TextArguments => [PercentMore(DamageMultiplier)];
}

public sealed class CardTinkerUltimateMiceFest : UltimateCard<UltimateTinkerMiceFest>;
