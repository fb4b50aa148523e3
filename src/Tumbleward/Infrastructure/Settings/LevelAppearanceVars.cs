/*
 * Gates features by player level, comparing the level in the save with a table of thresholds in
 * which an unlisted feature counts as int.MaxValue.
 */
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Infrastructure.Settings;

/// <summary>The player levels at which features appear.</summary>
public sealed class LevelAppearanceVars
{
    public enum ScheduledFeature
    {
        TimedBoost,
        SpeedUp,
        HeroGear,
        Shop,
        ShopTutorial,
        DailyRewards,
        Talisman,
        DynamicDifficulty,
    }

    public required IReadOnlyDictionary<ScheduledFeature, int> ScheduledFeatures { get; init; }

    /// <summary>A feature that is not listed never appears.</summary>
    public int GetLevelAppearanceForFeature(ScheduledFeature feature) =>
        ScheduledFeatures.GetValueOrDefault(feature, int.MaxValue);

    /// <summary>
    /// The bound is inclusive: a feature listed at 5 is off at level 4 and on from level 5.
    /// </summary>
    public bool IsFeatureEnabled(ScheduledFeature feature) =>
        SaveGameManager.Instance.Level >= GetLevelAppearanceForFeature(feature);
}
