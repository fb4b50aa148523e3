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
    private const float TitleY = 700;

    public static Template<EndOfLevelPanel> Panel =>
        Template.Of(root =>
        {
            root.FullScreen();
            var counter = ProgressCounterLayout.AddTo(root);
            var (won, lost) = (WonDecorations(root), LostDecorations(root));
            var challenge = root.Group("ChallengeButtons");
            return root.Add(
                new EndOfLevelPanel
                {
                    AnalyticsId = "end_of_level",
                    ProgressCounter = counter,
                    WonDecorations = won,
                    LostDecorations = lost,
                    Title = root.Heading()
                        .With(title => title.FontSize = TextSize.Huge)
                        .Size(620, 150)
                        .AtY(TitleY + 4)
                        .Appearing(),
                    ResourcesContainer = Rewards(root),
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

    private static SceneObject WonDecorations(SceneObject root)
    {
        var won = root.Group("Won").Hidden();
        won.Sunburst(900).AtY(TitleY + 40).Appearing();
        won.Icon("icons/star", 130).At(-170, TitleY + 120).Turned(18).Appearing(0.25f).Pulsing();
        won.Icon("icons/star", 130).At(170, TitleY + 120).Turned(-18).Appearing(0.35f).Pulsing();
        won.Icon("icons/crown", 190).AtY(TitleY + 150).Appearing(0.15f).Swaying(3);
        won.Ribbon().Size(700, 180).AtY(TitleY).Appearing();
        won.AddConfetti();
        return won.SceneObject;
    }

    private static SceneObject LostDecorations(SceneObject root)
    {
        var lost = root.Group("Lost").Hidden();
        lost.Icon("icons/skull", 160).AtY(TitleY + 145).Appearing(0.15f).Swaying();
        lost.Ribbon(color: Palette.Slate).Size(700, 180).AtY(TitleY).Appearing();
        return lost.SceneObject;
    }

    private static EolRewardsContainer Rewards(SceneObject root)
    {
        var grid = root.Grid(columns: 0, cellWidth: 136, cellHeight: 176, gap: 12).Named("Rewards").Top(400);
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

    private static EolDefeatPrompt Advice(SceneObject root)
    {
        var card = root.Card(Palette.Neutral).Named("Advice").Size(980, 230).Bottom(420).Appearing();
        var paper = card.Inlay();
        var picture = paper.Group("Picture").Size(136).Left(18).Bobbing(5);
        var button = paper
            .Button(Palette.Confirm)
            .Named("Upgrade")
            .Size(270, 120)
            .Right(18)
            .OnClick((EolDefeatPrompt it) => it.OnButtonClick());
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
        twice.RewardVideoDone.Add(success => twice.Owner<EndOfLevelPanel>().DoubleRvDoneHandler(success));
        var once = buttons
            .Button(Palette.Go, "LevelEnd.Collect", (EndOfLevelPanel it) => it.NoThanksClickedHandler())
            .Size(480, 136)
            .Bottom(66)
            .Appearing(0.1f);
        return buttons.SceneObject.Add(new EolButtonContainer { DoubleButton = twice, NoThanksButton = once });
    }

    private static SceneObject ChallengeButton(UiRect parent, Color color, LocalizedText caption) =>
        parent
            .Button(color, caption, (EndOfLevelPanel it) => it.NoThanksClickedHandler())
            .Size(560, 156)
            .Bottom(200)
            .Appearing()
            .SceneObject;
}
