/*
 * Defines what an upgrade's value does to the castle's stats and how it is written out. Apply
 * returns a changed copy, and CastleData chains these calls from the starting stats, each step
 * working on the result of the one before. The base class writes whole numbers and reads health,
 * so a feature with another stat has to override the text methods.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Progression.CastleUpgrades;

/// <summary>A side of the castle that upgrades improve.</summary>
public abstract class CastleFeature : ConfigAsset
{
    public required Sprite Background { get; init; }
    public required Sprite Icon { get; init; }

    public abstract CastleConfig Apply(CastleConfig castle, float value);

    /// <summary>The feature's current stat, as the castle page shows it.</summary>
    public virtual string GetValueString(CastleConfig castle) => GetValueString(castle.Hp);

    public virtual string GetValueString(float value) => Calc.RoundToInt(value).ToString();
}

public sealed class CastleFeatureHp : CastleFeature
{
    /// <summary>
    /// Rounds each upgrade before adding it, so two upgrades of 10.4 add 20 health, not 21.
    /// </summary>
    public override CastleConfig Apply(CastleConfig castle, float value) =>
        castle with
        {
            Hp = castle.Hp + Calc.RoundToInt(value),
        };
}

public sealed class CastleFeatureRegen : CastleFeature
{
    public override CastleConfig Apply(CastleConfig castle, float value) =>
        castle with
        {
            Regen = castle.Regen + value,
        };

    public override string GetValueString(CastleConfig castle) => GetValueString(castle.Regen);

    public override string GetValueString(float value) => value.ToString("F1", NumberFormats.Selected);
}

/// <summary>The palisade changes no stat.</summary>
public sealed class CastleFeaturePalisade : CastleFeature
{
    /// <summary>
    /// Returns the castle as it came, so this upgrade can stand in the list like the others.
    /// </summary>
    public override CastleConfig Apply(CastleConfig castle, float value) => castle;
}
