/*
 * Checks the button that offers a rewarded video and, once the day's turn is used up, sells the
 * same thing for gems. The constructor puts one such button on a sheet in the interface and
 * collects its outcomes in answers, true for success and false for failure.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Shop.Shortcuts;

namespace Tumbleward.Tests.Services;

public sealed class VideoButtonTests : GameTest
{
    private const int SpeedUpGemCost = 10;

    private readonly SceneObject sheet = new SceneObject("Sheet").Stretch();
    private readonly ZentorAdsRvButtonFlexible button;
    private readonly List<bool> answers = [];

    public VideoButtonTests()
    {
        Game.Run(1);
        button = sheet.VideoButton("Video.Cancel", RVLimitationVars.RVScenario.MiscSpeedUp, "test");
        button.RewardVideoDone.Add(answers.Add);
        UiManager.Instance.SceneObject.AddChild(sheet);
    }

    /// <summary>
    /// Exactly the price is enough and leaves 0. With one gem less nothing is taken, no second
    /// answer comes and the pop-up for buying more opens.
    /// </summary>
    [Theory]
    [InlineData(SpeedUpGemCost, true)]
    [InlineData(SpeedUpGemCost - 1, false)]
    public void A_cancelled_video_uses_up_the_days_turn_and_then_the_button_sells_for_gems(int gems, bool canPay)
    {
        Game.Click(button);
        Game.Run(0.5f);
        Game.Click("VideoCard/Card/Video.Cancel");
        Game.Run(0.5f);
        Assert.Equal([false], answers);

        SaveGameManager.Instance.Gems = gems;
        // Switched off and on after the gems are set, so that the button takes up its new state
        // before the click.
        button.SetActive(false);
        button.SetActive(true);
        Game.Click(button);

        Assert.Equal(canPay, answers is [false, true]);
        Assert.Equal(canPay ? 0 : gems, SaveGameManager.Instance.Gems);
        Assert.Equal(!canPay, UiManager.Instance.IsOverlayActive<BuyMoreResourcesPopUpOverlay>());
    }

    [Fact]
    public void Its_log_names_each_scenario_as_the_limits_do()
    {
        List<string> lines = [];
        Game.Runtime.Logged += entry => lines.Add(entry.Message);
        foreach (var scenario in Enum.GetValues<RVLimitationVars.RVScenario>())
            sheet.VideoButton("Video.Cancel", scenario, "test");
        Game.Run(0.1f);

        // Listed in the order in which Enum.GetValues returns the scenarios, by value, since names
        // and log lines are paired by position. A new scenario needs its name here at the right
        // place, or the count differs.
        string[] names =
        [
            "InGame_TakeAll",
            "InGame_ReRoll",
            "InGame_Revive",
            "Rewards_DoubleReward",
            "Rewards_ExtraPack",
            "Rewards_BlacksmithUpgrade",
            "Misc_Pets",
            "Misc_Shop",
            "Misc_SpeedUp",
            "Misc_TimedBoost",
            "SW_Spin",
            "Ingame_Hero",
        ];
        var logged = lines.Where(line => line.StartsWith("[ZentorAdsRvButton]", StringComparison.Ordinal)).ToList();
        Assert.Equal(names.Length, logged.Count);
        Assert.All(
            names.Zip(logged),
            pair => Assert.StartsWith($"[ZentorAdsRvButton] {pair.First} RV limitation ", pair.Second)
        );
    }
}
