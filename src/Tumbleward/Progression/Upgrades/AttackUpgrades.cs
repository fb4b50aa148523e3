using Tumbleward.Battle.Projectiles;
using Tumbleward.Interface;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Upgrades;

/// <summary>Adds to one of the bonuses that a hero has for the required kind of shot.</summary>
public abstract class UpgradePerProjectileType : HeroUpgradeMulti
{
    public override string EffectLine1 => UiHelper.GetAttackDisplayName(RequiredProjectileType);

    protected void AddTo(Dictionary<Projectile.Type, float> bonuses, float amount) =>
        bonuses[RequiredProjectileType] =
            bonuses.GetValueOrDefault(RequiredProjectileType) + UpgradeMultiplier * amount;
}

/// <summary>Raises one of a hero's percentages for the required kind of shot.</summary>
public abstract class UpgradePercentPerProjectileType(string effectKey) : UpgradePerProjectileType
{
    /// <summary>A fraction of 1.</summary>
    public required float PercentIncrease { get; init; }

    public override string EffectLine2 =>
        UiHelper.GetPercentEffectDescription(PercentIncrease, UpgradeMultiplier, effectKey);

    public override string GetLine2Value(float multiplier) => EffectNumbers.WholePercent(PercentIncrease, multiplier);
}

public sealed class UpgradeDamageProjectileType() : UpgradePercentPerProjectileType(DamageKey)
{
    public const string DamageKey = "Effect_Damage";

    public override void Apply(HeroInstance hero) => AddTo(hero.PerProjectileDamagePercentIncrease, PercentIncrease);
}

public sealed class UpgradePushForceProjectileType() : UpgradePercentPerProjectileType(PushForceKey)
{
    public const string PushForceKey = "Effect_PushForce";

    public override void Apply(HeroInstance hero) => AddTo(hero.PerProjectilePushForcePercentIncrease, PercentIncrease);
}

public sealed class UpgradeDoubleProjectilesChancePerProjectileType : UpgradePerProjectileType
{
    public const string TwoTimesChanceKey = "Effect_2x_Chance";

    /// <summary>A fraction of 1.</summary>
    public required float Chance { get; init; }

    public override string EffectLine2 =>
        UiHelper.GetPercentEffectDescription(Chance, UpgradeMultiplier, TwoTimesChanceKey);

    public override string GetLine2Value(float multiplier) => EffectNumbers.TenthsOfPercent(Chance, multiplier);

    public override void Apply(HeroInstance hero) => AddTo(hero.PerProjectileDoubleProjectilesChance, Chance);
}

/// <summary>Raises all damage by the square of <see cref="PercentIncrease"/>: 0.2 gives 4 %.</summary>
public sealed class UpgradeDamage : HeroUpgradeBasic
{
    public required float PercentIncrease { get; init; }

    public override void Apply(HeroInstance hero) => hero.DamageModifier *= 1 + PercentIncrease * PercentIncrease;
}

/// <summary>Adds flat damage to one kind of shot.</summary>
public sealed class UpgradeProjectileSkill : HeroUpgradeMulti
{
    public required Projectile.Type ProjectileType { get; init; }
    public required int Amount { get; init; }

    public override void Apply(HeroInstance hero) => hero.AddToProjectileSkill(ProjectileType, Amount);
}
