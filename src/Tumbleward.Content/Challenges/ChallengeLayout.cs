/*
 * Lays out the daily challenge's popup, the overlay that explains its rules, and the menu button.
 * BuildScreen divides the popup among the milestones and pages of ChallengeCalendar and a footer
 * with the play buttons, then gives the pieces to a DailyChallengeScreen, which decides what
 * shows. Children are built before the screen or overlay is added to the root, so their handlers
 * take it as an argument or look it up when they run.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Menu;
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Labels;
using Tumbleward.Screens.Challenges;

namespace Tumbleward.Content.Challenges;

/// <summary>The daily challenge's screen, its explanation and its button in the menu.</summary>
public static class ChallengeLayout
{
    private const string Emblem = "icons/challenge";

    public static Template<DailyChallengeScreen> Overlay => Template.Of(BuildScreen);

    public static Template<DailyChallengeOnboardingOverlay> Onboarding => Template.Of(BuildOnboarding);

    /// <summary>
    /// Adds the button to the menu's column, with a countdown on its upper edge and a dot for news.
    /// </summary>
    public static void AddButton(LinearLayout column)
    {
        var button = column.SideButton(Emblem, "Challenge.Button", Palette.Premium);
        button.Clicked.Add(UIDailyChallengeButton.OnButtonClick);
        var countdown = button.Patch(Palette.Well, radius: 18).Size(150, 42).Top(-12);
        var time = countdown.Text(size: TextSize.Small).StretchWidth(4);
        // The widget goes on the button's parent, so it does not depend on the button's own object
        // being active. Without a parent nothing in this call is made, neither the dot nor the
        // countdown.
        button.SceneObject.Parent?.Add(
            new UIDailyChallengeButton
            {
                Button = button,
                NotificationPip = button.NotificationDot().SceneObject,
                Icon = button.Icon,
                CountdownLabelGo = countdown.SceneObject,
                CountdownLabel = countdown.SceneObject.Add(new CountDownLabel { Label = time }),
            }
        );
    }

    private static DailyChallengeScreen BuildScreen(SceneObject root)
    {
        var popup = root.Popup(
            "Challenge.Title",
            1000,
            1700,
            (DailyChallengeScreen it) => it.ClosePopup(),
            Palette.Slate
        );
        popup.AtY(-60);
        // The popup's body is cut into bands: milestones from 0 to 280, calendar from 304 to 1164,
        // footer from 1180 down.
        var milestones = ChallengeCalendar.AddMilestones(popup.Body.Group("Milestones").Height(280).Top());
        var navigator = ChallengeCalendar.AddPages(popup.Body.Group("Calendar").Height(860).Top(304));

        var footer = popup.Body.Group("Footer").Inset(top: 1180);
        // This group and the completed one fill the same footer, so only one of them should show
        // at a time.
        var incomplete = footer.Group("Incomplete");
        var completed = footer.Group("Completed").Hidden();
        completed.Icon("icons/trophy", 200).Left(10).Swaying();
        // The free, video and ticket buttons each stretch over this one spot and start hidden, so
        // the screen has to reveal the one that applies.
        var buttons = incomplete.Group("Play").Size(560, 160).Top(76);
        var retry = buttons
            .Button(Palette.Go, "Challenge.Retry", (DailyChallengeScreen it) => it.OnPlayTicketsButtonClicked())
            .Stretch()
            .Hidden();
        // The 230 kept free at the right holds the price, from 26 to 126, and the ticket, from 130
        // to 226.
        retry.Caption.StretchWidth(30, 230);
        retry.Icon(Currencies.Ticket.CurrencySprite, 96).Right(130).AtY(6);
        var price = retry.Text(size: TextSize.Large).Width(100).Right(26).AtY(6);

        var screen = root.Add(
            new DailyChallengeScreen
            {
                Background = popup.Dimmer,
                BackgroundOpacity = Palette.Dim.A,
                Popup = popup.Rect,
                CloseButton = popup.CloseButton,
                MilestonesWidget = milestones,
                PacksNavigator = navigator,
                PackIncompleteGo = incomplete.SceneObject,
                PackCompletedGo = completed.SceneObject,
                PackCompletedLabel = completed.BodyText(size: 42).Inset(left: 230, right: 10),
                SelectedDayLabel = incomplete.InkText(size: TextSize.Large).StretchWidth().Top(),
                SelectADayIndicator = incomplete.InkText("Challenge.SelectADay").StretchWidth(20).AtY(30).SceneObject,
                NextAvailableInLabel = incomplete
                    .InkText(size: TextSize.Body)
                    .Plain(Palette.SoftInk)
                    .StretchWidth()
                    .Bottom(),
                PlayButtons = buttons.Fader(),
                PlayFreeButton = buttons
                    .Button(Palette.Go, "Challenge.Play", (DailyChallengeScreen it) => it.OnPlayFreeButtonClicked())
                    .Stretch()
                    .Pulsing()
                    .Hidden(),
                PlayRvButton = AddVideoButton(buttons),
                PlayTicketButton = retry,
                PlayTicketButtonStyler = retry.SceneObject.Add(new PurchaseButtonStyler { TextLabel = price }),
            }
        );
        // The handler belongs to the instance, so it can be hooked up only once the screen exists.
        screen.Opened.Add(screen.OnScreenOpened);
        return screen;
    }

    private static Button AddVideoButton(UiRect buttons)
    {
        var video = buttons.VideoButton(
            "Challenge.CatchUp",
            RVLimitationVars.RVScenario.MiscShop,
            "Placement_RV_Daily_Challenge"
        );
        // The owner is looked up when the video is done, because this button is built before the
        // screen is added. The outcome is passed on whether it succeeded or not.
        video.RewardVideoDone.Add(success => video.Owner<DailyChallengeScreen>().OnPlayRvDone(success));
        return video.Button.Stretch().Hidden();
    }

    /// <summary>
    /// Builds the explanation from top to bottom: title, emblem, four rules and the button that
    /// goes on.
    /// </summary>
    private static DailyChallengeOnboardingOverlay BuildOnboarding(SceneObject root)
    {
        var fade = root.FullScreen();
        root.Backdrop(Palette.Premium, Palette.Slate);
        root.Sunburst(900).AtY(450);
        root.Icon(Emblem, 340).AtY(450).Bobbing();
        root.Ribbon("Challenge.Title").Size(760, 140).Top(130);

        (Sprite Picture, LocalizedText Words)[] rules =
        [
            ("icons/heroes", "Challenge.Rules.Party"),
            ("icons/crown", "Challenge.Rules.HeroOfTheDay"),
            ("icons/skull", "Challenge.Rules.NoHelp"),
            ("chests/gold", "Challenge.Rules.Prizes"),
        ];
        foreach (var (index, rule) in rules.Index())
        {
            // Rows are 180 high and 204 apart, so their tops are at 760, 964, 1168 and 1372. Each
            // appears 0.1 seconds after the one above.
            var row = root.Panel().Size(920, 180).Top(760 + index * 204).Appearing(0.1f * index);
            row.Icon(rule.Picture, 130).Left(28);
            // The words start at 186: the picture ends at 28 + 130 = 158, and another 28 is left
            // between.
            row.BodyText(rule.Words, 42).Aligned(Alignment.Left).Inset(186, 14, 24, 14);
        }
        root.Button(
                Palette.Go,
                "Challenge.Rules.Continue",
                (DailyChallengeOnboardingOverlay it) => it.OnContinueButtonClicked()
            )
            .Size(560, 160)
            .Bottom(120)
            .Pulsing();

        var overlay = root.Add(new DailyChallengeOnboardingOverlay { Fade = fade });
        // The overlay is recorded as shown when it opens, not when the player presses the button
        // to continue.
        overlay.Opened.Add(DailyChallengeOnboardingOverlay.SaveDailyChallengeOnboardingOverlayShown);
        return overlay;
    }
}
