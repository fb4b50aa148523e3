using Tumbleward.Content;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Tests.Content;

public sealed class ScreenRehearsalTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("es", true)]
    public void A_rehearsal_reaches_every_screen_it_visits_without_a_fault(string? language, bool battleFirst) =>
        ScreenRehearsal.Run(language, battleFirst);

    /// <summary>Without them, the frame's thread compiles them a few seconds into the first battle.</summary>
    [Fact]
    public void The_rehearsal_finds_the_runtimes_vector_sine_and_cosine_to_compile() =>
        Assert.True(ScreenRehearsal.CompileVectorSineAndCosine());

    [Fact]
    public void A_rehearsal_on_a_worker_leaves_the_game_that_runs_beside_it_as_it_was()
    {
        using var game = new GameDriver(language: "es");
        List<LogEntry> logged = [];
        game.Runtime.Logged += logged.Add;
        double minibossChance = DVR.MinibossChanceOfAppearance.Value;

        // The rehearsal speaks English, plays a battle, reaches level 20, finishes every tutorial, claims the day's
        // rewards and plans a battle that is sure to meet a miniboss, all in runtimes of its own, while the game's own
        // frames go on.
        Exception? fault = null;
        var rehearsal = new Thread(() =>
        {
            try
            {
                ScreenRehearsal.Run(deviceLanguage: null, battleFirst: true);
            }
            catch (Exception thrown)
            {
                fault = thrown;
            }
        });
        rehearsal.Start();
        do game.Step();
        while (!rehearsal.Join(TimeSpan.FromSeconds(GameDriver.FrameSeconds)));
        Assert.Null(fault);
        game.Step();

        Assert.Same(Locale.Spanish, Locales.Selected);
        Assert.Equal(1, SaveGameManager.Instance.Level);
        Assert.Equal(minibossChance, DVR.MinibossChanceOfAppearance.Value);
        Assert.Equal(0, DailyRewardsQuestManager.Instance.Points);
        Assert.False(SaveGameManager.Instance.IsTutorialCompleted(TutorialIds.Fight));
        Assert.DoesNotContain(logged, entry => entry.Message.StartsWith("Starting level", StringComparison.Ordinal));
        Assert.Empty(game.Complaints);
    }
}
