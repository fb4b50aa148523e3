/*
 * Pairs a feature with an amount and leaves it to the feature how that amount is applied and
 * written.
 */
namespace Tumbleward.Progression.CastleUpgrades;

/// <summary>What one castle level adds.</summary>
public readonly record struct CastleUpgradeInstance(CastleFeature Feature, float Value)
{
    public CastleConfig Apply(CastleConfig castle) => Feature.Apply(castle, Value);

    public string GetValueString() => Feature.GetValueString(Value);
}
