using Tumbleward.Content.Economy;
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Inventory;
using Tumbleward.Screens.TimedBoosts;

namespace Tumbleward.Content.Menu;

/// <summary>The side button of the timed boosts, and the three cards that it opens.</summary>
public static class BoostsLayout
{
    private const float ButtonWidth = 264;
    private const float ButtonHeight = 124;

    public static void AddTo(LinearLayout column, UiRect popups)
    {
        var button = column
            .SideButton("icons/boost", "TimedBoost.Button", Palette.Premium)
            .OnClick((TimedBoostButton it) => it.OnClick());
        var pips = button.Row(gap: 2).Top(-18);
        button.SceneObject.Parent?.Add(
            new TimedBoostButton
            {
                TimedBoostScreen = AddScreen(popups),
                Pips = [.. Boosts.All.Data.Select(boost => Pip(pips, boost))],
                Content = button.SceneObject,
                ActivateTutorial = Hand(button).At(56, -30),
            }
        );
    }

    private static TimedBoostPip Pip(LinearLayout row, TimedBoostData boost)
    {
        var disc = row.Disc(boost.PrimaryColor, 46).Outlined(4);
        return disc.SceneObject.Add(new TimedBoostPip { Fill = disc, Icon = disc.Icon(boost.Icon, 36) });
    }

    private static TimedBoostScreen AddScreen(UiRect popups)
    {
        var screen = popups.Group("Boosts").Hidden();
        screen.Dimmer().Tinted(Palette.Dim.WithAlpha(0.92f));
        screen.Ribbon("TimedBoost.Heading").AtY(620).Appearing();
        screen.Text("TimedBoost.Hint", 42).Width(940).AtY(470);
        var row = screen.Row(gap: 18).AtY(-30);
        List<TimedBoostCard> cards = [.. Boosts.All.Data.Select((_, index) => Card(row, index))];
        screen
            .Button(Palette.Danger, "TimedBoost.Close", (TimedBoostScreen it) => it.OnCloseClick())
            .AtY(-620)
            .Appearing(0.2f);
        return screen.SceneObject.Add(
            new TimedBoostScreen
            {
                TimedBoostCards = cards,
                ActivateTutorial = Hand(cards[0].ActivateButtonFree).At(60, -36),
            }
        );
    }

    private static TimedBoostCard Card(LinearLayout row, int index)
    {
        var card = row.Card(Palette.Neutral).Named($"Boost{index + 1}").Size(334, 860).Appearing(0.06f * index);
        var halo = card.Patch(Palette.Sheen, Plate.Round).Size(230).Top(30);
        var paper = card.Inlay(top: 280);

        var maxed = paper.Patch(Palette.Neutral, Plate.Round).Size(200, 88).Bottom(38);
        maxed.Text("TimedBoost.Max").Inset(16, 4, 16, 8);
        var upgrade = paper
            .Button(Palette.Confirm, "TimedBoost.Upgrade", (TimedBoostCard it) => it.OnUpgradeClick())
            .Size(ButtonWidth, 140)
            .Bottom(12);
        upgrade.Caption.StretchHeight(12, 78).FontSize = TextSize.Body;
        var price = upgrade.Row(gap: 6).Bottom(22);
        price.Icon("currencies/gem", 56);

        var running = paper.Well().Size(ButtonWidth, ButtonHeight - 16).Bottom(172);
        running.Icon("icons/clock", 64).Left(16).Swaying(8, seconds: 1.4f);
        var video = paper
            .VideoButton("TimedBoost.Start", RVLimitationVars.RVScenario.MiscTimedBoost, "TimedBoost")
            .OnGranted((TimedBoostCard it) => it.OnActivateClick())
            .Size(ButtonWidth, ButtonHeight)
            .Bottom(164);
        video.SceneObject.Get<TextButton>().Caption.StretchWidth(130, 16);
        return card.SceneObject.Add(
            new TimedBoostCard
            {
                Face = card,
                Icon = halo.Icon(side: 200).Bobbing(6, phase: 0.3f * index),
                Title = paper.InkText(size: 44).StretchWidth(14).Top(18),
                MultiplierText = paper.Text(size: 84).Plain(Palette.GainInk).StretchWidth(14).Top(72),
                DurationText = paper.Text(size: 42).Plain(Palette.SoftInk).Top(178),
                ActivatedImage = running.SceneObject,
                ActivatedText = running.Text().Inset(left: 84, top: 8, right: 16, bottom: 12),
                ActivateButtonRV = video.SceneObject,
                ActivateButtonFree = paper
                    .Button(Palette.Go, "TimedBoost.Free", (TimedBoostCard it) => it.OnActivateClick())
                    .Size(ButtonWidth, ButtonHeight)
                    .Bottom(164)
                    .SceneObject,
                UpgradePanel = upgrade.SceneObject,
                MaxLevelBackground = maxed,
                GemPurchaseButtonStyler = price.SceneObject.Add(new PurchaseButtonStyler { TextLabel = price.Text() }),
            }
        );
    }

    private static Tutorial Hand(ISceneNode target) =>
        target
            .PointingHand()
            .At(30, -20)
            .Scaled(0.75f)
            .SceneObject.Add(new Tutorial { Id = TimedBoostController.ActivateTutorialId });
}
