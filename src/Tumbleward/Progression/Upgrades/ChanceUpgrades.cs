/*
 * Raises a hero's chance to roll twice or to repeat an attack. The base holds the chance and
 * builds both effect lines from it, while the two concrete classes supply the title key and add
 * the scaled chance to their own stat.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Interface;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Upgrades;

/// <summary>Adds to the chance that a die does something twice.</summary>
public abstract class UpgradeChance(string titleKey) : HeroUpgradeMulti
{
    public const string ChanceKey = "Effect_DoubleRoll_Chance";

    /// <summary>A fraction of 1.</summary>
    public required float Chance { get; init; }

    public override string EffectLine1 => Texts.Get(titleKey);
    public override string EffectLine2 => UiHelper.GetPercentEffectDescription(Chance, UpgradeMultiplier, ChanceKey);

    /// <summary>
    /// Keeps one decimal, since a chance can be small: 0.012 at multiplier 2 reads "+2.4", where a
    /// whole percent would read "+2".
    /// </summary>
    public override string GetLine2Value(float multiplier) => EffectNumbers.TenthsOfPercent(Chance, multiplier);
}

public sealed class UpgradeDoubleRollChance() : UpgradeChance("Effect_Double_Roll")
{
    public override void Apply(HeroInstance hero) => hero.DoubleRollChance += Chance * UpgradeMultiplier;
}

public sealed class UpgradeRepeatAttackChance() : UpgradeChance("Effect_Repeat_Attack")
{
    public override void Apply(HeroInstance hero) => hero.RepeatAttackChance += Chance * UpgradeMultiplier;
}
