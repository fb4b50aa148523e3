/*
 * Plays a rewarded video while the game is paused, once to its end and once cancelled, and checks
 * that just one of the two callbacks runs.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Services.Local;

namespace Tumbleward.Tests.Services;

public sealed class RewardedVideoTests : GameTest
{
    [Theory]
    [InlineData(false, "success")]
    [InlineData(true, "failure")]
    public void A_video_is_answered_once_even_while_the_game_is_paused(bool cancel, string expected)
    {
        var answers = new List<string>();
        int countedForMissions = 0;
        GameMoments.RVWatched.OnInvoked += () => countedForMissions++;
        Main.Instance.PauseTime();

        Main.Instance.Ads.ShowRewardVideo("test", () => answers.Add("success"), () => answers.Add("failure"));
        Game.Run(0.5f);
        Assert.True(Main.Instance.Ads.IsWatchingFullScreenAd);
        Assert.Empty(answers);
        if (cancel)
            Scenes.Find<LocalAdMediation>()!.CancelVideo();
        // With the half second before, this outlasts the whole video, so a second answer after a
        // cancel would show up.
        Game.Run(LocalAdMediation.VideoSeconds);

        Assert.Equal([expected], answers);
        Assert.Equal(cancel ? 0 : 1, countedForMissions);
        // Time is no longer held once the video is over, but the pause set earlier stays.
        Assert.True(Main.Instance.IsPaused);
        Assert.False(Time.IsHeld);
    }
}
