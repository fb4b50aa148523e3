using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;

namespace Tumbleward.Battle.LevelFlow;

/// <summary>Adapts the growth of the monsters' health to how the player fares in standard levels.</summary>
public sealed class DynamicDifficultyController : Component
{
    private const string LogPrefix = "[DynamicDifficultyController]";

    /// <summary>The rewarded videos watched since the level started; each makes a raise harder to earn.</summary>
    private int successfulRVs;

    private static SaveGameManager Save => SaveGameManager.Instance;

    private float RaiseThreshold =>
        (float)(DVR.DynamicDifficultyRvModifier.Value * successfulRVs + DVR.DynamicDifficultyIncreaseOffset.Value);

    /// <summary>The best progress that a level not yet tried starts out with.</summary>
    public static float GetInitialProgressValueForLevel(int level) => 30 - 10 * MathF.Log(Math.Max(level / 5, 1));

    public void OnLevelStart() => successfulRVs = 0;

    public void OnRVSucceeded() => successfulRVs++;

    /// <param name="progress">1 for a won level, and the share of defeated monsters for a lost one.</param>
    /// <param name="damaged">Whether the castle was hit.</param>
    public void OnLevelEnd(bool completed, float progress, bool damaged)
    {
        if (
            !Main.Instance.Variables.LevelAppearance.IsFeatureEnabled(
                LevelAppearanceVars.ScheduledFeature.DynamicDifficulty
            )
        )
            return;

        var gain = progress - Save.CurrentLevelMaxProgress;
        var isFlawlessWin = completed && !damaged && successfulRVs == 0;
        if (isFlawlessWin || ((completed || gain > 0) && gain > RaiseThreshold))
        {
            Adjust(DVR.DynamicDifficultyIncreaseStep.Value);
            ShowDebugInfo("Increasing difficulty as player progressed too fast", progress);
        }
        else if (!completed && gain <= 0 && -gain > (float)DVR.DynamicDifficultyDecreaseOffset.Value)
        {
            Adjust(-DVR.DynamicDifficultyDecreaseStep.Value);
            ShowDebugInfo("Decreasing difficulty as player is struggling with the level", progress);
        }
        else if (completed || gain <= 0)
            ShowDebugInfo("Difficulty stays the same", progress);

        if (completed)
            Save.CurrentLevelMaxProgress = GetInitialProgressValueForLevel(Save.Level);
        else if (gain > 0)
            Save.CurrentLevelMaxProgress = progress;
    }

    /// <summary>Not <see cref="Math.Clamp(double, double, double)"/>, which throws when the remote limits are crossed.</summary>
    private static void Adjust(double step)
    {
        var capped = Math.Min(Save.DynamicDifficulty + step, DVR.DynamicDifficultyMax.Value);
        Save.DynamicDifficulty = (float)Math.Max(capped, DVR.DynamicDifficultyMin.Value);
    }

    private void ShowDebugInfo(string verdict, float progress)
    {
        Log.Info($"{LogPrefix} {verdict}");
        Log.Info(
            $"{LogPrefix} Stats\n Dynamic Difficulty: {Save.DynamicDifficulty}\n Last Progress: {progress}"
                + $"\n Max Progress: {Save.CurrentLevelMaxProgress}\n RVs: {successfulRVs}\n\n"
        );
    }
}
