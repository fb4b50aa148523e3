using Tumbleward.Battle.Enemies;

namespace Tumbleward.Battle.Levels;

/// <summary>A flood of monsters. Its counts are weights, from which it draws until it is saturated.</summary>
public sealed class WaveDataRush : WaveData
{
    public IReadOnlyList<GuaranteedMinAmountData> GuaranteedMinAmounts { get; init; } = [];

    /// <summary>How many monsters come, the guaranteed ones included.</summary>
    public float Saturation { get; init; } = 150;

    /// <summary>The factor on the walking speed of the rush's monsters.</summary>
    public float SpeedMultiplier { get; init; } = 1;

    public override bool IsWaveRushWave => true;

    public override EnemySizeGenerator GetEnemySizeGenerator() =>
        new()
        {
            GuaranteedEnemies = [.. GuaranteedMinAmounts.Where(entry => entry.Amount >= 1)],
            SizeWeights = ShareOutSizes(),
            Saturation = Saturation,
            SpeedMultiplier = SpeedMultiplier,
        };

    // Bosses are no part of the total, so a rush never draws one.
    private List<EnemySizeGenerator.SizeWeight> ShareOutSizes()
    {
        (EnemySize Size, int Weight)[] weights =
        [
            (EnemySize.Weak, Weak),
            (EnemySize.Regular, Regular),
            (EnemySize.Tank, Tank),
            (EnemySize.Fast, Fast),
            (EnemySize.MiniBoss, CountsMinibosses ? Miniboss : 0),
        ];
        float total = weights.Sum(entry => entry.Weight);
        var shares = new List<EnemySizeGenerator.SizeWeight>();
        int before = 0;
        foreach (var (size, weight) in weights)
        {
            shares.Add(new(size, before / total, (before + weight) / total));
            before += weight;
        }
        return shares;
    }
}
