using Tumbleward.Battle.Enemies;

namespace Tumbleward.Battle.Levels;

/// <summary>A number of monsters of one size that a group is sure to hold.</summary>
public readonly record struct GuaranteedMinAmountData(EnemySize Size, int Amount);

/// <summary>Says which sizes a group consists of: the guaranteed ones first, then random ones up to its saturation.</summary>
public sealed class EnemySizeGenerator
{
    // Lists rather than their interfaces: their entries are values, and what reads them through an interface is
    // compiled when the first battle's plan is drawn.
    public required List<GuaranteedMinAmountData> GuaranteedEnemies { get; init; }
    public List<SizeWeight> SizeWeights { get; init; } = [];

    /// <summary>How many monsters the group holds in all, the guaranteed ones included.</summary>
    public float Saturation { get; init; }
    public float SpeedMultiplier { get; init; } = 1;

    public EnemySize GetNext()
    {
        float draw = Rng.Value;
        for (int i = 0; i < SizeWeights.Count; i++)
        {
            var (size, min, max) = SizeWeights[i];
            if (min <= draw && draw <= max)
                return size;
        }
        return EnemySize.Weak;
    }

    /// <summary>The share of 0 to 1 that belongs to a size.</summary>
    public readonly record struct SizeWeight(EnemySize Size, float Min, float Max);
}
