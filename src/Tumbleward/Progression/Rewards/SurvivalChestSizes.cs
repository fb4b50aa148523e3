namespace Tumbleward.Progression.Rewards;

/// <summary>The share of its rewards that a survival chest holds: a run must pass a third of its timer for each size up.</summary>
public readonly record struct SurvivalChestSizes(float Smallest, float PastAThird, float PastTwoThirds, float Whole)
{
    /// <remarks>A lost run's progress is capped at exactly 0.99f, so the comparison must stay in single precision.</remarks>
    public float GetChestSize(float normalizedLevelCompletion) =>
        normalizedLevelCompletion switch
        {
            > 0.99f => Whole,
            > 0.66f => PastTwoThirds,
            > 0.33f => PastAThird,
            _ => Smallest,
        };
}
