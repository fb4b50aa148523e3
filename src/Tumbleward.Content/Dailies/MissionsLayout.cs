/*
 * Builds the missions page from top to bottom and connects its parts. Fill lays out the chest
 * track, the time notice and the scrolling list, attaches the component that drives each, and
 * hooks up the click events once both ends exist. BuildRow is the template from which the list
 * makes a row per mission, and AllDone builds the panel for when no missions are left. Only the
 * look and the wiring are decided here; the attached components hold the behaviour.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Screens.Dailies;

namespace Tumbleward.Content.Dailies;

/// <summary>The missions page of the daily popup.</summary>
internal static class MissionsLayout
{
    private const float RowHeight = 152;
    /// <summary>
    /// BuildRow derives the places of the goal, the reward and the claimed mark from this width, so
    /// they move along when it changes.
    /// </summary>
    private const float ActionWidth = 204;

    private static Template<DailyMissionUI> Row => Template.Of(BuildRow);

    public static void Fill(DailyFeaturesPage page)
    {
        // Gives back both the track and its points label, since the component below needs the two
        // of them.
        var (chests, points) = page.ChestTrack("icons/mission_points", "DailyMissions.Points");
        var track = chests.SceneObject.Add(new DailyMissionsCheckpointsUI { List = chests, PointsLabel = points });
        chests.CheckpointClicked.Add(track.OnCheckpointClicked);

        var timeLeft = page.Notice();
        timeLeft.SceneObject.Add(
            new DailyMissionsTimeLeftUI { Label = timeLeft, TimeLeftString = "DailyMissions.TimeLeft" }
        );

        // Starts below the chest track, with 76 more units left free for the notice line. The list
        // and the AllDone panel both live in this group and take the same place.
        var below = page.Group("Missions").Inset(top: ChestTrackLayout.Height + 76);
        var rows = below.ScrollList(gap: 12, padding: 0);
        var list = rows.SceneObject.Add(
            new MissionsList { Container = rows.Content.SceneObject, WidgetTemplate = Row }
        );
        // Receives the parts made above, so it has to come after them. The time label is shared
        // with DailyMissionsTimeLeftUI, which was given the same object.
        var screen = page.SceneObject.Add(
            new DailyMissionsUI
            {
                List = list,
                ScrollRect = rows,
                CurrentMissionsTimeLeftLabel = timeLeft,
                CurrentMissionsTimeOutLabel = page.Notice("DailyMissions.TimeOut").Plain(Palette.Danger).Pulsing(),
                CurrentMissionsGo = rows.SceneObject,
                NoMoreMissionsGo = AllDone(below),
                ShowCompletedAtTheTop = true,
            }
        );
        // The rows report their clicks through the list, and the screen handles them. This can be
        // connected only now, as the screen itself needed the list first.
        list.ClaimButtonClicked.Add(screen.OnClaimButtonClicked);
        list.GoButtonClicked.Add(screen.OnGoButtonClicked);
    }

    private static SceneObject AllDone(UiRect parent)
    {
        // Starts hidden; the screen component gets it as NoMoreMissionsGo, the counterpart of the
        // list.
        var praise = parent.Patch(Palette.PaperShade, radius: 32).Named("AllDone").Hidden();
        praise.Sunburst(680).AtY(140);
        praise.Icon("icons/trophy", 380).AtY(140).Appearing().Bobbing();
        praise.Heading("DailyMissions.AllDone").StretchWidth(30).AtY(-230);
        praise.BodyText("DailyMissions.ComeBack", 44).StretchWidth(50).AtY(-340);
        return praise.SceneObject;
    }

    private static DailyMissionUI BuildRow(SceneObject root)
    {
        root.Height(RowHeight).Patch(Palette.PaperShade, radius: 28);
        var icon = root.Tile(Palette.Neutral, 124).Left(14).Icon(side: 94).AtY(4);

        // The insets clear the neighbours: the icon tile ends at 14 + 124 = 138 on the left, and
        // the reward reaches 204 + 22 + 104 = 330 from the right, against insets of 154 and 340.
        var middle = root.Group("Goal").Inset(left: 154, right: ActionWidth + 136);
        // Text and bar use up the row's height exactly: 6 + 88 for the text, 46 + 12 for the bar,
        // 152 in all. A taller text needs a taller RowHeight.
        var description = middle.InkText(size: 38).StretchWidth().Height(88).Top(6).Aligned(Alignment.Left);
        var bar = middle.Bar(Palette.Confirm).StretchWidth().Height(46).Bottom(12);
        bar.Caption.FontSize = TextSize.Small;

        var reward = root.Group("Reward").Size(104, RowHeight).Right(ActionWidth + 22);
        var action = root.Group("Action").Size(ActionWidth, 108).Right(14);
        // Made after the other groups so that its half-transparent sheet lies over the whole row.
        var claimed = root.Group("Claimed");
        claimed.Patch(Palette.Paper.WithAlpha(0.55f), radius: 28);
        // Centres the check mark on the action area: 204 / 2 - 38 = 64 from the right plus half of
        // 104 is 116, the same as 14 + 204 / 2.
        claimed.Icon("icons/check", 104).Right(ActionWidth / 2 - 38).Appearing();
        return root.Add(
            new DailyMissionUI
            {
                Icon = icon,
                DescriptionLabel = description,
                ProgressBarFill = bar.Fill,
                ProgressLabel = bar.Caption,
                RewardIcon = reward.Icon(side: 84).AtY(18),
                RewardAmountLabel = reward.Text(size: 42).StretchWidth().AtY(-40),
                GoButton = Action(action, Palette.Neutral, "DailyMissions.Go", it => it.OnGoButtonClicked()),
                ClaimButton = Action(action, Palette.Go, "DailyMissions.Claim", it => it.OnClaimButtonClicked())
                    .Sounding(SFXType.CurrencyCollection)
                    .Pulsing(),
                ClaimedIndicator = claimed.SceneObject,
            }
        );
    }

    /// <summary>
    /// Stretches the button over its whole place. Go and Claim are both put into the same group, so
    /// they overlap and should not be shown together.
    /// </summary>
    private static TextButton Action(UiRect place, Color color, LocalizedText caption, Action<MissionUI> onClick) =>
        place.Button(color, caption, onClick).Stretch().With(button => button.Caption.FontSize = TextSize.Normal);
}
