/*
 * Builds the side button, the hidden popup and one card per boost, and wires them to the
 * components that run them. AddTo starts it all: it makes the button, then AddScreen makes the
 * popup and calls Card for each boost. Pips and cards both follow the order of Boosts.All.Data.
 * Each click handler names the component it calls, and that component is added to a node above the
 * button, so the two have to stay in that relation.
 */
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Economy;
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Boosts;
using Tumbleward.Screens.TimedBoosts;

namespace Tumbleward.Content.Menu;

/// <summary>The side button of the timed boosts, and the three cards that it opens.</summary>
public static class BoostsLayout
{
    private const float ButtonWidth = 320;
    /// <summary>
    /// Card stacks by this height: the action area starts 172 from the bottom, 16 above the upgrade
    /// button's 156, and ends at 308.
    /// </summary>
    private const float ButtonHeight = 136;

    public static void AddTo(LinearLayout column, UiRect popups)
    {
        var button = column
            .SideButton("icons/boost", "TimedBoost.Button", Palette.Premium)
            .OnClick((TimedBoostButton it) => it.OnClick());
        var pips = button.Row(gap: 2).Top(-18);
        // The component sits on the button's parent because the button itself is its Content. If
        // there is no parent, the argument is not evaluated either, so neither the popup nor the
        // pips nor the hand are built.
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
        // The popup starts hidden, and the TimedBoostScreen added at the end is what the side
        // button holds to open it.
        var screen = popups.Group("Boosts").Hidden();
        screen.Dimmer().Tinted(Palette.Dim.WithAlpha(0.92f));
        var box = screen.Card(Palette.Neutral).Named("Popup").Rounded(56).Size(1040, 1400).AtY(-30).Appearing();
        box.BlocksPointer = true;
        var paper = box.Inlay(top: 100).Rounded(36);
        box.Ribbon("TimedBoost.Heading").Size(660, 128).Top(-62);
        paper.InkText("TimedBoost.Hint", 42).StretchWidth(30).Height(60).AtY(565);
        // Three full cards side by side are a little wider than the box holds.
        var row = paper.Row(gap: 12).AtY(50).Scaled(0.94f);
        // The list is filled at once, as making a card also puts it into the row. Three cards take
        // 3 * 332 + 2 * 12 = 1020, which the scale brings down to about 959.
        List<TimedBoostCard> cards = [.. Boosts.All.Data.Select((_, index) => Card(row, index))];
        paper
            .Button(Palette.Danger, "TimedBoost.Close", (TimedBoostScreen it) => it.OnCloseClick())
            .AnswersBackKey()
            .AtY(-530)
            .Appearing(0.2f);
        // The hand points at the first card's free button, so there must be at least one boost;
        // cards[0] throws on an empty list.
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
        var card = row.Group($"Boost{index + 1}").Size(332, 1030).Appearing(0.06f * index);
        var face = card.SpellCard().Top();

        // The maximum plate lies within the upgrade button's area, 34 to 122 against 0 to 156. The
        // card component gets both, as they are alternatives for one place.
        var maxed = card.Patch(Palette.Neutral, Plate.Round).Size(200, 88).Bottom(34);
        maxed.Text("TimedBoost.Max").Inset(16, 4, 16, 8);
        var upgrade = card.Button(Palette.Confirm, "TimedBoost.Upgrade", (TimedBoostCard it) => it.OnUpgradeClick())
            .Size(ButtonWidth, 156)
            .Bottom();
        upgrade.Caption.StretchHeight(14, 84).FontSize = 44;
        var price = upgrade.Row(gap: 6).Bottom(26);
        price.Icon("currencies/gem", 56);

        // The running display, the free button and the video button share this one area and are
        // handed over separately, so that the card can switch between them.
        var action = card.Group("Action").Size(ButtonWidth, ButtonHeight).Bottom(172);
        var running = action.Well().StretchHeight(10);
        running.Icon("icons/clock", 76).Left(22).Swaying(8, seconds: 1.4f);
        var free = action.Button(Palette.Go, "TimedBoost.Free", (TimedBoostCard it) => it.OnActivateClick()).Stretch();
        // Ends in the same OnActivateClick as the free button, but through OnGranted, so the click
        // alone does not activate the boost.
        var video = action
            .VideoButton("TimedBoost.Start", RVLimitationVars.RVScenario.MiscTimedBoost, "TimedBoost")
            .OnGranted((TimedBoostCard it) => it.OnActivateClick())
            .Stretch();
        // The price text is created only here, after the gem icon, and therefore follows it in the
        // row.
        return card.SceneObject.Add(
            new TimedBoostCard
            {
                SpellCardInfo = face.Info,
                MultiplierText = face.ScalingObject.Text(size: 88).Plain(Palette.GainInk).StretchWidth(40).Top(530),
                ActivatedImage = running.SceneObject,
                ActivatedText = running.Text(size: TextSize.Large).Inset(left: 104, top: 8, right: 20, bottom: 12),
                ActivateButtonRV = video.SceneObject,
                ActivateButtonFree = free.SceneObject,
                UpgradePanel = upgrade.SceneObject,
                MaxLevelBackground = maxed,
                GemPurchaseButtonStyler = price.SceneObject.Add(new PurchaseButtonStyler { TextLabel = price.Text() }),
            }
        );
    }

    /// <summary>
    /// Both hands, on the side button and on the first card, carry the same tutorial id. The offset
    /// set here is only a start, as both callers set their own.
    /// </summary>
    private static Tutorial Hand(ISceneNode target) =>
        target
            .PointingHand()
            .At(30, -20)
            .Scaled(0.75f)
            .SceneObject.Add(new Tutorial { Id = TimedBoostController.ActivateTutorialId });
}
