/*
 * Lays out the forge screen in two groups under one overlay: the offer, with the card before and
 * after its upgrade, and the result, with the finished card. Both groups are built together and
 * handed to ForgeOverlay, whose UpgradeHandler receives the outcome of the reward video. The two
 * groups share the same level string.
 */
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Economy;
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Screens.Forge;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Content.CardBook;

/// <summary>The forge's offer, and the card that comes off its anvil.</summary>
public static class ForgeLayout
{
    private const string Level = "Forge.Level";

    public static Template<ForgeOverlay> Overlay =>
        Template.Of(root =>
        {
            root.FullScreen();
            root.Dimmer();
            root.Sunburst(1200).AtY(200);
            root.Ribbon("Forge.Title").Top(150).Appearing();
            return root.Add(
                new ForgeOverlay
                {
                    ForgeHelper = RewardsTable.ForgeCards,
                    Choice = Choice(root.Group("Choice")),
                    Result = Result(root.Group("Result")),
                }
            );
        });

    private static ForgeChoice Choice(UiRect body)
    {
        body.Icon("icons/anvil", 170).AtY(150).Swaying();
        body.Icon("icons/arrow_up", 110).AtY(300).Turned(-90).Pulsing();
        var upgrade = body.VideoButton("Forge.Upgrade", RVScenario.RewardsBlacksmithUpgrade, "Placement_RV_Forge")
            .Size(600, 156)
            .Bottom(340)
            .Pulsing();
        // The overlay is looked up when the video reports back, because it is added to the root
        // only after Choice has returned. The outcome is passed on whether it is true or false, so
        // UpgradeHandler has to deal with both.
        upgrade.RewardVideoDone.Add(success => upgrade.Owner<ForgeOverlay>().UpgradeHandler(success));
        body.Button(Palette.Slate, "Forge.NoThanks").Closes().Size(440, 124).Bottom(190);
        return body.SceneObject.Add(
            new ForgeChoice
            {
                CurrentCard = body.SpellCard().At(-280, 200),
                UpgradedCard = body.SpellCard(entranceDelay: 0.15f).At(280, 200),
                CurrentLevelText = body.Text().At(-280, -195),
                UpgradedLevelText = body.Text().Tinted(Palette.Gold).At(280, -195),
                UpgradeText = body.Panel().Size(900, 140).AtY(-330).BodyText(size: TextSize.Normal).Stretch(20),
                LevelString = Level,
            }
        );
    }

    private static ForgeResult Result(UiRect body)
    {
        // The anvil reaches up to -250 + 160 = -90 and the card down to 200 - 345 = -145, so they
        // overlap by 55. The anvil is made before the card.
        body.Icon("icons/anvil", 320).AtY(-250);
        body.Button(Palette.Go, "Forge.Continue").Closes().Size(520, 150).Bottom(240).Appearing(0.6f);
        return body.SceneObject.Add(
            new ForgeResult
            {
                Card = body.SpellCard().AtY(200),
                CardLevelText = body.Heading().AtY(-460),
                LevelString = Level,
            }
        );
    }
}
