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

    /// <remarks>
    /// Plain loops over the counts and weights, which are values: queries over them were compiled as the first rush's
    /// plan was drawn, in the middle of a battle.
    /// </remarks>
    public override EnemySizeGenerator GetEnemySizeGenerator() =>
        new()
        {
            GuaranteedEnemies = GuaranteedOnes(),
            SizeWeights = ShareOutSizes(),
            Saturation = Saturation,
            SpeedMultiplier = SpeedMultiplier,
        };

    private List<GuaranteedMinAmountData> GuaranteedOnes()
    {
        List<GuaranteedMinAmountData> guaranteed = [];
        for (int i = 0; i < GuaranteedMinAmounts.Count; i++)
        {
            if (GuaranteedMinAmounts[i] is { Amount: >= 1 } entry)
                guaranteed.Add(entry);
        }
        return guaranteed;
    }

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
        int sum = 0;
        foreach (var (_, weight) in weights)
            sum += weight;
        float total = sum;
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
