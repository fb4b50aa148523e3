/*
 * Checks how the end of a level moves two saved values, the difficulty factor and the best
 * progress in the current level. Each case prepares the shared save, raises its rewarded videos,
 * reports the level end to the controller that Main holds, and reads both values back from the
 * save. The preparation must come first, because the controller works from what the save holds.
 */
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Tests.Battle;

public sealed class DynamicDifficultyTests : GameTest
{
    [Theory]
    [InlineData(6, 1, 30, 1, false, 0, 1.1f, 30)]
    [InlineData(6, 1, 30, 1, false, 1, 1, 30)]
    [InlineData(10, 1, 30, 1, true, 0, 1, 23.069f)]
    [InlineData(6, 1, 0.3f, 0.75f, true, 0, 1.1f, 0.75f)]
    [InlineData(6, 1, 0.3f, 0.75f, true, 3, 1, 0.75f)]
    [InlineData(6, 1, 0.75f, 0.3f, true, 0, 0.95f, 0.75f)]
    [InlineData(6, 1, 0.75f, 0.5f, true, 0, 1, 0.75f)]
    [InlineData(6, 0.7f, 0.75f, 0.3f, true, 0, 0.7f, 0.75f)]
    [InlineData(6, 10, 30, 1, false, 0, 10, 30)]
    [InlineData(2, 1, 0.4f, 1, false, 0, 1, 0.4f)]
    public void The_factor_follows_the_players_progress(
        int level,
        float factor,
        float best,
        float progress,
        bool damaged,
        int videos,
        float newFactor,
        float newBest
    )
    {
        var save = SaveGameManager.Instance;
        // Levels are completed one by one, and only then are factor and best written, so nothing
        // the climb does to them reaches the case.
        while (save.Level < level)
            save.OnLevelDone(new(0, 0, 0, 0, 0, ""));
        (save.DynamicDifficulty, save.CurrentLevelMaxProgress) = (factor, best);
        for (var video = 0; video < videos; video++)
            CentralBus.Raise(new RewardedVideoSuccess());

        // A progress of exactly 1 counts as a win, so the 0.3 and 0.75 rows are losses.
        Main.Instance.LevelMode.DifficultyController.OnLevelEnd(completed: progress == 1, progress, damaged);

        Assert.Equal(newFactor, save.DynamicDifficulty, 0.001f);
        Assert.Equal(newBest, save.CurrentLevelMaxProgress, 0.001f);
    }

    [Fact]
    public void The_best_progress_of_an_early_level_can_be_saved() =>
        Assert.Equal(30, DynamicDifficultyController.GetInitialProgressValueForLevel(2));
}
