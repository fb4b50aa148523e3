/*
 * Adds an amount, scaled by the gear multiplier, to a hero's cooldown, critical or luck. Each
 * concrete class hands its text key to the base for the second effect line, and its Apply sends
 * one stat through Changed, which adds and then clamps. UpgradeMultiplier is read at that moment,
 * so it has to be set before Apply.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Interface;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Upgrades;

/// <summary>Adds to one of the stats that all of a hero's attacks share.</summary>
public abstract class UpgradeAbility(string effectKey) : HeroUpgradeMulti
{
    private const string AllAttacksKey = "Effect_All_Attacks";
    private const float LowestValue = 0.01f;

    public required float Change { get; init; }

    public override string EffectLine1 => Texts.Get(AllAttacksKey);
    public override string EffectLine2 => UiHelper.GetPercentEffectDescription(Change, UpgradeMultiplier, effectKey);

    public override string GetLine2Value(float multiplier) => EffectNumbers.WholePercent(Change, multiplier);

    /// <summary>
    /// The floor keeps a stat from reaching zero or going below it: a cooldown of 0.5 with a Change
    /// of -0.3 at multiplier 2 would be -0.1, and becomes 0.01.
    /// </summary>
    protected float Changed(float stat) => MathF.Max(LowestValue, stat + Change * UpgradeMultiplier);
}

/// <summary>Changes the cooldown by a number of seconds; a negative change is the good one.</summary>
public sealed class UpgradeAbilityCooldown() : UpgradeAbility(CooldownKey)
{
    public const string CooldownKey = "Effect_Cooldown";

    public override void Apply(HeroInstance hero) => hero.Cooldown = Changed(hero.Cooldown);
}

public sealed class UpgradeAbilityCritical() : UpgradeAbility(CriticalKey)
{
    public const string CriticalKey = "Effect_Critical";

    public override void Apply(HeroInstance hero) => hero.Critical = Changed(hero.Critical);
}

public sealed class UpgradeAbilityLuck() : UpgradeAbility(LuckKey)
{
    public const string LuckKey = "Effect_Luck";

    public override void Apply(HeroInstance hero) => hero.Luck = Changed(hero.Luck);
}
