/*
 * Turns one figure of a hero, and the change an upgrade makes to it, into display text, with a
 * subclass for each figure. HeroAbilityWidget picks up such a component and calls both methods.
 */
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Screens.HeroStats;

/// <summary>Puts one of a hero's abilities into words.</summary>
public abstract class HeroAbilityData : Component
{
    public abstract string GetDescription(HeroInstance hero);

    /// <summary>None when the upgrade leaves the ability as it is.</summary>
    public abstract string? GetUpgradeText(IUpgradeInstance upgrade);
}

public sealed class HeroAbilityDataCritical : HeroAbilityData
{
    /// <summary>
    /// The figure is kept as a fraction, so 0.254 is written as 25 with a smaller percent sign.
    /// </summary>
    public override string GetDescription(HeroInstance hero) =>
        $"{Calc.RoundToInt(hero.Critical * 100)}<size=90%>%</size>";

    /// <summary>
    /// A missing change and an inactive one both give null, which hides the upgrade label.
    /// </summary>
    public override string? GetUpgradeText(IUpgradeInstance upgrade) =>
        upgrade.GetCriticalChange() is { Active: true } change ? $"+{Calc.RoundToInt(change.GetDelta() * 100)}%" : null;
}

public sealed class HeroAbilityDataLuck : HeroAbilityData
{
    public override string GetDescription(HeroInstance hero) => $"{Calc.RoundToInt(hero.Luck)}";

    public override string? GetUpgradeText(IUpgradeInstance upgrade) =>
        upgrade.GetLuckChange() is { Active: true } change ? $"+{Calc.RoundToInt(change.GetDelta())}" : null;
}

public sealed class HeroAbilityDataSpeed : HeroAbilityData
{
    public override string GetDescription(HeroInstance hero) => StatTexts.Duration(hero.Cooldown, "s");

    /// <summary>
    /// The sign comes from StatTexts.Delta, so a cooldown shortened by 0.2 reads -0.2s.
    /// </summary>
    public override string? GetUpgradeText(IUpgradeInstance upgrade) =>
        upgrade.GetCooldownChange() is { Active: true } change ? $"{StatTexts.Delta(change)}s" : null;
}
