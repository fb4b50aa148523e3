namespace Tumbleward.Progression.Rewards;

/// <summary>The share of its rewards that a chest holds, by how much of the level was completed.</summary>
public readonly record struct ChestSizeHelper(
    float Completed00Percent,
    float Completed25Percent,
    float Completed50Percent,
    float Completed75Percent,
    float Completed100Percent
)
{
    /// <summary>The share for the quarter of the level reached, from a completion of 0 to 1.</summary>
    public float GetChestSize(float normalizedLevelCompletion) =>
        normalizedLevelCompletion switch
        {
            >= 1 => Completed100Percent,
            >= 0.75f => Completed75Percent,
            >= 0.5f => Completed50Percent,
            >= 0.25f => Completed25Percent,
            _ => Completed00Percent,
        };
}
