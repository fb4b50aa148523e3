/*
 * Builds the calendar's scene objects and hands them to the widgets that drive them.
 * ChallengeLayout calls AddMilestones and AddPages, each with an area of the popup. The pages and
 * the milestone bar fill themselves from the Day and Milestone templates, whose build methods make
 * every state of an item at once and leave it to the widget to show the right ones. The clips take
 * their timing from constants of the widgets, so picture and logic keep step.
 */
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Screens.Challenges;
using Navigator = Tumbleward.Screens.Challenges.DailyChallengeCalendarNavigator;

namespace Tumbleward.Content.Challenges;

/// <summary>A pack as the player sees it: a page of days, and a bar of milestones.</summary>
internal static class ChallengeCalendar
{
    /// <summary>
    /// Six columns with gaps of 13 are 6 * 124 + 5 * 13 = 809 wide. Five rows are 672 high, which
    /// with the header makes 788 of the 860 that ChallengeLayout gives the calendar.
    /// </summary>
    private const float DaySide = 124;
    private const float HeaderHeight = 116;

    /// <summary>A won day's star sits low, clear of the day's number in its corner.</summary>
    private const float WonStarSide = 78;
    /// <summary>
    /// Shared with the stamp in AddStamp, which has to come down exactly on this star.
    /// </summary>
    private const float WonStarY = -12;

    private static Template<DailyChallengeDayWidget> Day => Template.Of(BuildDay);
    private static Template<DailyChallengeMilestoneWidget> Milestone => Template.Of(BuildMilestone);

    public static DailyChallengeMilestonesWidget AddMilestones(UiRect area)
    {
        var card = area.Card(Palette.Neutral);
        // A milestone is 120 wide, so one centred on the bar's right end needs 60 of the 84 kept
        // free there.
        var bar = card.Bar(Palette.Gold).Height(44).StretchWidth(24, 84).Bottom(46);
        var marks = bar.Group("Marks").Stretch(Surfaces.FineLine);
        return area.SceneObject.Add(
            new DailyChallengeMilestonesWidget
            {
                Background = card,
                ProgressBar = bar.Fill,
                List = marks.SceneObject.Add(
                    new DailyChallengeMilestoneWidgetsList { Container = marks.SceneObject, WidgetTemplate = Milestone }
                ),
            }
        );
    }

    /// <summary>
    /// Makes two pages on one sheet, the second hidden, so that the navigator has one to show and
    /// one to send away.
    /// </summary>
    public static Navigator AddPages(UiRect area)
    {
        // The arrows are added to the area and not to this sheet, so the flip does not squeeze
        // them.
        var sheet = area.Group("Sheet");
        var flips = new Animator()
            .Once(Navigator.NextTrigger, Flip("next", sheet, Navigator.NextSeconds))
            .Once(Navigator.PreviousTrigger, Flip("previous", sheet, Navigator.PreviousSeconds));
        return area.SceneObject.Add(
            new Navigator
            {
                VisiblePageWidget = AddPage(sheet),
                ExitingPageWidget = AddPage(sheet).Hidden(),
                LeftButton = area.IconButton(
                        Palette.Slate,
                        "icons/arrow_left",
                        (DailyChallengeScreen it) => it.OnLeftArrowClicked()
                    )
                    .Size(110, 90)
                    .Top(16)
                    .Left(22),
                RightButton = area.IconButton(
                        Palette.Slate,
                        "icons/arrow_right",
                        (DailyChallengeScreen it) => it.OnRightArrowClicked()
                    )
                    .Size(110, 90)
                    .Top(16)
                    .Right(22),
                Animator = area.SceneObject.Add(flips),
            }
        );
    }

    /// <summary>
    /// Squeezes the sheet to a sliver at edgeOnAt and opens it again in the next 0.2 seconds. That
    /// moment is the navigator's own constant, so a change of page made then is hardly seen.
    /// </summary>
    private static Clip Flip(string name, UiRect sheet, float edgeOnAt) =>
        new Clip(name, edgeOnAt + 0.2f).Scale(
            sheet.SceneObject,
            Axis.X,
            (0, 1),
            (edgeOnAt, 0.02f, Ease.InQuad),
            (edgeOnAt + 0.2f, 1, Ease.OutBack)
        );

    private static UiRect AddPage(UiRect sheet)
    {
        var page = sheet.Group("Page");
        var card = page.Card(Palette.Neutral);
        var grid = card.Inlay(top: HeaderHeight).Grid(columns: 6, DaySide, DaySide, gap: 13);
        page.SceneObject.Add(
            new DailyChallengePackWidget
            {
                TitleLabel = card.Text(size: TextSize.Large).Size(580, HeaderHeight).Top(2),
                DayWidgetsList = grid.SceneObject.Add(
                    new DailyChallengeDayWidgetsList { Container = grid.SceneObject, WidgetTemplate = Day }
                ),
                ToBeAppliedPackColor = [card],
                Animator = AddTrophy(page),
            }
        );
        // The pack's widget sits on the same scene object as this rectangle, so hiding the one
        // hides the other.
        return page;
    }

    /// <summary>The cup that a pack won on every day raises over its page.</summary>
    private static ClipPlayer AddTrophy(UiRect page)
    {
        // The keys below run 0, 0.4, End - 0.3, End, so they stay in order only while this is more
        // than 0.7 seconds.
        const float End = DailyChallengePackWidget.CompletedSeconds;
        var trophy = page.Group("Trophy").Hidden();
        trophy.Sunburst(900, Palette.Gold);
        trophy.Icon("icons/trophy", 440).Swaying();
        trophy.Ribbon("Challenge.Completed").Size(640, 130).AtY(-270);
        // Added to the page and not to the trophy, so the burst is neither scaled nor hidden along
        // with the cup.
        var stars = page.StarBurst(460, stars: 30);
        var clip = new Clip("completed", End)
            .Active(trophy.SceneObject, (0, true), (End, false))
            .Scale(trophy.SceneObject, (0, 0), (0.4f, 1, Ease.OutBack), (End - 0.3f, 1), (End, 0, Ease.InBack))
            .Event(0.2f, () => Cheer(stars, SFXType.Win));
        return page.SceneObject.Add(new ClipPlayer(clip));
    }

    /// <summary>
    /// Stacks the locked, open and won looks of a day in one square. The flag and the selection
    /// ring hang on the root, so they can go with any of the three.
    /// </summary>
    private static DailyChallengeDayWidget BuildDay(SceneObject root)
    {
        root.Size(DaySide);
        var locked = root.Patch(Palette.PaperShade).Named("Locked");
        locked.Icon("icons/lock", 40).Bottom(8).Right(8);
        // The button is put on this tile and not on the root, so it is there only while the tile
        // is active.
        var open = root.Tile(Palette.Neutral, DaySide).Named("Open");
        // An open day that is not today was missed: it is greyed, and a clock says that it can still be caught up.
        var missed = open.Tile(Palette.Slate, DaySide).Named("Missed");
        missed.Icon("icons/clock", 40).Bottom(8).Right(8);
        var won = root.Tile(Palette.Confirm, DaySide).Named("Won");
        won.Icon("icons/star", WonStarSide).AtY(WonStarY);
        var selected = root.Highlight(Palette.Gold).Pulsing();
        var today = root.Icon("icons/flag", 60).Named("Today").Top(-14).Right(-14).Swaying();
        // Each look has its own number label, because the number sits in another place and style
        // on each; the widget gets all three.
        return root.Add(
            new DailyChallengeDayWidget
            {
                IndexLabels =
                [
                    locked.InkText().Plain(Palette.SoftInk).AtY(4),
                    open.Text(size: TextSize.Large).AtY(6),
                    won.Text(size: TextSize.Small).Top(8).Left(20),
                ],
                LockedGo = locked.SceneObject,
                AvailableGo = open.SceneObject,
                CompletedGo = won.SceneObject,
                CurrentDayGo = today.SceneObject,
                NotCurrentDayGo = missed.SceneObject,
                SelectedIndicatorGo = selected.SceneObject,
                Button = open.AsButton(new Button { GreysOut = false })
                    .OnClick((DailyChallengeDayWidget it) => it.OnButtonClicked()),
                Animator = AddStamp(root),
            }
        );
    }

    /// <summary>The star that comes down on a newly won day.</summary>
    private static ClipPlayer AddStamp(SceneObject day)
    {
        // Must be more than 0.7 seconds, as the star holds its full size until then and only
        // afterwards drops.
        const float Lands = DailyChallengeDayWidget.WinSeconds;
        // Same picture, side and height as the won tile's star, so when the stamp vanishes the
        // star beneath seems to stay.
        var star = day.Icon("icons/star", WonStarSide).Named("Stamp").AtY(WonStarY).Hidden().SceneObject;
        var stars = day.StarBurst(150, stars: 10);
        // The star grows to 1.6 by 0.4 seconds, stops turning at 0.6, and shrinks to 1 as it
        // lands. The clip runs 0.1 longer, so the stamp is still there when the burst and the
        // sound start.
        var clip = new Clip("won", Lands + 0.1f)
            .Active(star, (0, true), (Lands + 0.1f, false))
            .Scale(star, (0, 0), (0.4f, 1.6f, Ease.OutBack), (0.7f, 1.6f), (Lands, 1, Ease.InCubic))
            .Rotation(star, Axis.Z, (0, -200), (0.6f, 0, Ease.OutCubic))
            .Event(Lands, () => Cheer(stars, SFXType.EolProgressBarPop));
        return day.Add(new ClipPlayer(clip));
    }

    /// <summary>
    /// The root takes the bar's height, and the prize stands above it.
    /// </summary>
    private static DailyChallengeMilestoneWidget BuildMilestone(SceneObject root)
    {
        root.Width(120).StretchHeight();
        var glow = root.Rays(240, Palette.Gold).AtY(116);
        // The bar's centre is 46 + 22 = 68 above the card's bottom, so a prize raised by 116
        // reaches from 116 to 252 and stays within the area's 280.
        var prize = root.Panel().Rounded(24).Outlined(Surfaces.FineLine).Size(120, 136).AtY(116);
        var icon = prize.Icon(side: 84).Top(10);
        var amount = prize.Text(size: 36).StretchWidth(4).Bottom(6);
        // The pending and claimed discs have the same size and place. The points label is made
        // after both, on the root, so it serves either.
        var pending = root.Disc(Palette.Well, 66);
        var claimed = root.Group("Claimed");
        claimed.Disc(Palette.Confirm, 66);
        // Puts the check's centre 16 inside the prize's top right corner, which is at 60, 184.
        claimed.Icon("icons/check", 64).At(44, 168);
        return root.Add(
            new DailyChallengeMilestoneWidget
            {
                Icon = icon,
                AmountLabel = amount,
                PointsRequiredLabel = root.Text(size: 36),
                ClaimableGo = glow.SceneObject,
                NotClaimedGo = pending.SceneObject,
                ClaimedGo = claimed.SceneObject,
            }
        );
    }

    /// <summary>
    /// Runs from clip events, so the sound manager is looked up when the moment comes and not while
    /// the scene is being built.
    /// </summary>
    private static void Cheer(ParticleEmitter stars, SFXType sound)
    {
        stars.Restart();
        SoundManager.Instance.PlaySFX(sound);
    }
}
