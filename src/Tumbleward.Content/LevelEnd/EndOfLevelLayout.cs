/*
 * Builds the panel shown after a battle: progress display, heading, rewards, advice and buttons,
 * all handed to one EndOfLevelPanel. Victory and defeat are built side by side as hidden groups,
 * which the panel receives as WonDecorations and LostDecorations. The heading and the reward grid
 * share a column, so a taller title pushes the rewards down. The advice card and the buttons hang
 * from the bottom edge at fixed heights instead. Button clicks and video results are passed to
 * handlers on the panel, or on the advice prompt for its own button.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Progression.Chests;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Content.LevelEnd;

/// <summary>The panel that closes a battle. The field shows through its middle, where the chest opens.</summary>
public static class EndOfLevelLayout
{
    /// <summary>Where the ribbon's top edge lies below the screen's.</summary>
    private const float RibbonTop = 170;

    /// <summary>Room on the ribbon above and below the title's lines.</summary>
    private const float RibbonPaddingTop = 28;
    private const float RibbonPaddingBottom = 36;

    public static Template<EndOfLevelPanel> Panel =>
        Template.Of(root =>
        {
            root.FullScreen();
            var counter = ProgressCounterLayout.AddTo(root);
            var celebration = Celebration(root);
            var column = root.Column(gap: 50, align: Alignment.Top).Top(RibbonTop);
            var heading = column.Group("Heading").Width(700);
            // The heading takes its height from the title plus the padding, 28 + 36 = 64 in all.
            // The ribbons stretch over the heading, so they follow when the title wraps.
            heading.SceneObject.Add(
                new LinearLayout(Axis.Y)
                {
                    Padding = new Insets(0, RibbonPaddingTop, 0, RibbonPaddingBottom),
                    Alignment = Alignment.Top,
                    FitsHeight = true,
                }
            );
            // Both ribbons must exist before the initializer below creates the title, so that the
            // title comes later among the heading's children and is drawn over them.
            var (won, lost) = (WonHeading(heading), LostHeading(heading));
            // Claim and continue are both placed by ChallengeButton at the same spot, so they
            // cover each other if shown together.
            var challenge = root.Group("ChallengeButtons");
            return root.Add(
                new EndOfLevelPanel
                {
                    AnalyticsId = "end_of_level",
                    ProgressCounter = counter,
                    WonDecorations = [celebration, won],
                    LostDecorations = [lost],
                    // A title of two lines makes the ribbon taller, with its letters as large as on one line.
                    Title = heading
                        .Heading()
                        .With(title => (title.FontSize, title.FitsHeight) = (TextSize.Huge, true))
                        .Width(620)
                        .Appearing(),
                    ResourcesContainer = Rewards(column),
                    DefeatPrompt = Advice(root),
                    ButtonContainer = Buttons(root),
                    DailyChallengeButtonsContainer = challenge.SceneObject,
                    DailyChallengeClaimButtonGo = ChallengeButton(challenge, Palette.Go, "LevelEnd.Claim"),
                    DailyChallengeContinueButtonGo = ChallengeButton(challenge, Palette.Neutral, "LevelEnd.Continue"),
                    LocalizationStringWon = "LevelEnd.Won",
                    LocalizationStringLost = "LevelEnd.Lost",
                }
            );
        });

    /// <summary>The rays and confetti of a victory, behind everything else.</summary>
    private static SceneObject Celebration(SceneObject root)
    {
        // Hidden from the start, which also holds the confetti back, since it goes off when its
        // parent is shown.
        var won = root.Group("Won").Hidden();
        won.Sunburst(900).Top(-230).Appearing();
        won.AddConfetti();
        return won.SceneObject;
    }

    /// <summary>The ribbon of a victory with its crown and stars, as tall as the title.</summary>
    private static SceneObject WonHeading(UiRect heading)
    {
        // Floating keeps the group out of the heading's vertical layout; otherwise it would take
        // up room of its own and push the title down.
        var won = heading.Group("Won").Floating().Hidden();
        won.Icon("icons/star", 130).Top(-95).AtX(-170).Turned(18).Appearing(0.25f).Pulsing();
        won.Icon("icons/star", 130).Top(-95).AtX(170).Turned(-18).Appearing(0.35f).Pulsing();
        // A negative Top lifts the crown above the ribbon. With the ribbon at 170, its upper edge
        // lies 170 - 155 = 15 below the screen's, so there is little room to raise it further.
        won.Icon("icons/crown", 190).Top(-155).Appearing(0.15f).Swaying(3);
        won.Ribbon().Stretch().Appearing();
        return won.SceneObject;
    }

    /// <summary>
    /// Built like the victory heading, floating and hidden, so either one can frame the same title.
    /// </summary>
    private static SceneObject LostHeading(UiRect heading)
    {
        var lost = heading.Group("Lost").Floating().Hidden();
        lost.Icon("icons/skull", 160).Top(-135).Appearing(0.15f).Swaying();
        lost.Ribbon(color: Palette.Slate).Stretch().Appearing();
        return lost.SceneObject;
    }

    /// <summary>
    /// Makes one tile for each ChestDropID value up front, in the order of the enum's values. A new
    /// value gets its tile without a change here, but PictureOf must know its picture.
    /// </summary>
    private static EolRewardsContainer Rewards(ISceneNode column)
    {
        var grid = column.Grid(columns: 0, cellWidth: 136, cellHeight: 176, gap: 12).Named("Rewards");
        grid.AlignsShortRows = true;
        return grid.SceneObject.Add(
            new EolRewardsContainer
            {
                GridLayoutGroup = grid,
                Counters = [.. Enum.GetValues<ChestDropID>().Select(id => Counter(grid, id))],
            }
        );
    }

    private static EolResourceCounter Counter(GridLayout grid, ChestDropID id)
    {
        var tile = grid.Tile(Palette.Well).Named(id.ToString()).Appearing();
        tile.Icon(ChestTemplates.PictureOf(id), 100).Top(12);
        return tile.SceneObject.Add(
            new EolResourceCounter
            {
                Id = id,
                CountText = tile.Text(size: 44).StretchWidth(8).Bottom(16),
                CrossedOutIndicatorGo = tile.Icon("icons/cross", 84).Top(30).AtX(14).SceneObject,
            }
        );
    }

    /// <summary>
    /// The card starts at 420, which is 34 above the doubling button's top edge at 230 + 156 = 386.
    /// Moving either one means checking the other.
    /// </summary>
    private static EolDefeatPrompt Advice(SceneObject root)
    {
        var card = root.Card(Palette.Neutral).Named("Advice").Size(980, 230).Bottom(420).Appearing();
        var paper = card.Inlay();
        // The three icons below all stretch over this one group, so they lie on top of each other
        // and only one should be visible at a time. The hero's has no picture yet and is handed
        // over as an icon, while the others are handed over as scene objects.
        var picture = paper.Group("Picture").Size(136).Left(18).Bobbing(5);
        var button = paper
            .Button(Palette.Confirm)
            .Named("Upgrade")
            .Size(270, 120)
            .Right(18)
            .OnClick((EolDefeatPrompt it) => it.OnButtonClick());
        // The description's insets leave a gap of 16 on both sides: 18 + 136 + 16 = 170 beside the
        // picture, and 18 + 270 + 16 = 304 beside the button. Resizing either neighbour means
        // adjusting them.
        return card.SceneObject.Add(
            new EolDefeatPrompt
            {
                IconSpellbook = picture.Icon("icons/spell_book").Stretch().SceneObject,
                IconCastle = picture.Icon("icons/castle").Stretch().SceneObject,
                IconHero = picture.Icon().Stretch(),
                Description = paper.InkText(size: 42).Inset(left: 170, top: 12, right: 304, bottom: 12),
                ButtonText = button.Caption,
                CastleData = CastleTable.Data,
                LocalizationStringDescriptionUpgrade = "LevelEnd.Advice",
                LocalizationStringCTAUpgrade = "LevelEnd.Upgrade",
            }
        );
    }

    private static EolButtonContainer Buttons(SceneObject root)
    {
        var buttons = root.Group("Buttons");
        var twice = buttons
            .VideoButton("LevelEnd.Double", RVScenario.RewardsDoubleReward, "Placement_RV_Double_Reward")
            .Size(640, 156)
            .Bottom(230)
            .Appearing()
            .Pulsing();
        // The panel is added after this group is built, so its owner is looked up only when the
        // video reports.
        twice.RewardVideoDone.Add(success => twice.Owner<EndOfLevelPanel>().DoubleRvDoneHandler(success));
        // Captioned as collecting, yet it calls NoThanksClickedHandler and is stored as
        // NoThanksButton: taking the loot once is the same as declining the video. Its top edge at
        // 66 + 136 = 202 stays 28 below the doubling button.
        var once = buttons
            .Button(Palette.Go, "LevelEnd.Collect", (EndOfLevelPanel it) => it.NoThanksClickedHandler())
            .Size(480, 136)
            .Bottom(66)
            .Appearing(0.1f);
        return buttons.SceneObject.Add(new EolButtonContainer { DoubleButton = twice, NoThanksButton = once });
    }

    /// <summary>
    /// Claim and continue differ only in colour and caption. Both end in the handler that the plain
    /// collect button uses, so a change to that handler affects all three.
    /// </summary>
    private static SceneObject ChallengeButton(UiRect parent, Color color, LocalizedText caption) =>
        parent
            .Button(color, caption, (EndOfLevelPanel it) => it.NoThanksClickedHandler())
            .Size(560, 156)
            .Bottom(200)
            .Appearing()
            .SceneObject;
}
