namespace Tumbleward.Progression.Rewards;

/// <summary>The multiplier that holds from the player level <paramref name="Threshold"/> on.</summary>
public readonly record struct XpThreshold(int Threshold, float XpMultiplier);

/// <summary>Scales reward amounts in steps of the player level.</summary>
public sealed class LevelThresholdMultiplier : ConfigAsset
{
    /// <summary>In rising order and not empty. The first step also covers every level below it.</summary>
    public required IReadOnlyList<XpThreshold> XpThresholds { get; init; }

    /// <summary>The multiplier of the last step whose threshold the player level has reached.</summary>
    public float GetXpMultiplierAtLevel(int level) =>
        XpThresholds.Skip(1).TakeWhile(step => step.Threshold <= level).LastOrDefault(XpThresholds[0]).XpMultiplier;
}
