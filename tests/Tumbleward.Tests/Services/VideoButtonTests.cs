using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Shortcuts;
using Tumbleward.Services.VideoButtons;

namespace Tumbleward.Tests.Services;

public sealed class VideoButtonTests : GameTest
{
    private const int SpeedUpGemCost = 10;

    private readonly ZentorAdsRvButtonFlexible button;
    private readonly List<bool> answers = [];

    public VideoButtonTests()
    {
        Game.Run(1);
        var sheet = new SceneObject("Sheet").Stretch();
        button = sheet.VideoButton("Video.Cancel", RVLimitationVars.RVScenario.MiscSpeedUp, "test");
        button.RewardVideoDone.Add(answers.Add);
        UiManager.Instance.SceneObject.AddChild(sheet);
    }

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
        button.SetActive(false);
        button.SetActive(true);
        Game.Click(button);

        Assert.Equal(canPay, answers is [false, true]);
        Assert.Equal(canPay ? 0 : gems, SaveGameManager.Instance.Gems);
        Assert.Equal(!canPay, UiManager.Instance.IsOverlayActive<BuyMoreResourcesPopUpOverlay>());
    }
}
