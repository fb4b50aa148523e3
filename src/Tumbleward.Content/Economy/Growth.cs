using Tumbleward.Progression.Rewards;

namespace Tumbleward.Content.Economy;

/// <summary>How rewards grow with the player level, as (from level, multiplier).</summary>
public static class Growth
{
    /// <summary>Keeps pace with the castle's prices.</summary>
    public static LevelThresholdMultiplier Coins =>
        Asset.Of(() =>
            Steps(
                (1, 1),
                (4, 1.6f),
                (8, 3),
                (15, 5.5f),
                (22, 8),
                (29, 11.5f),
                (36, 15),
                (43, 19),
                (50, 25),
                (71, 38),
                (99, 60)
            )
        );

    /// <summary>Keeps pace with the heroes' goals, so that each gains a level with about every win.</summary>
    public static LevelThresholdMultiplier HeroXp =>
        Asset.Of(() =>
            Steps(
                (1, 1),
                (4, 1.2f),
                (8, 1.6f),
                (15, 2.3f),
                (22, 3.1f),
                (29, 3.9f),
                (36, 4.7f),
                (43, 5.5f),
                (57, 7),
                (78, 9)
            )
        );

    public static LevelThresholdMultiplier SpellResources =>
        Asset.Of(() => Steps((1, 1), (8, 1.5f), (22, 2), (36, 3), (50, 4)));

    private static LevelThresholdMultiplier Steps(params (int Level, float Multiplier)[] steps) =>
        new() { XpThresholds = [.. steps.Select(step => new XpThreshold(step.Level, step.Multiplier))] };
}
