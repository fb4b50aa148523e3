/*
 * Builds the calendar page of the daily popup and the templates for its day cells. Fill puts the
 * chest track, the notice and an empty grid on the page and gives them to DailyRewardsPanel.
 * BuildDay and BuildLastDay both start from Frame, which makes the future, today and past looks
 * around one group of prizes. The prize components receive these looks to switch between, and
 * every look starts hidden.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.DailyRewards.Cells;
using Tumbleward.Screens.Dailies;

namespace Tumbleward.Content.Dailies;

/// <summary>The calendar page of the daily popup: six days in a grid, and the seventh across the bottom.</summary>
internal static class CalendarLayout
{
    private const float Gap = 18;
    private const float CellWidth = 284;
    private const float CellHeight = 312;
    private const float HeadHeight = 70;
    /// <summary>
    /// Keep this odd. Integer division makes -3 / 2 equal -1, so the places are -1, 0 and 1; with 4
    /// they would be -2 to 1 and sit off centre.
    /// </summary>
    private const int LastDayRewards = 3;

    public static Template<DailyRewardsPrize> DayCell => Template.Of(BuildDay);
    public static Template<DailyRewardsPrizeCompilation> LastDayCell => Template.Of(BuildLastDay);

    public static void Fill(DailyFeaturesPage page)
    {
        var (chests, totalDays) = page.ChestTrack("icons/calendar", "DailyRewards.TotalDays");
        // The component must exist before the next line can subscribe its handler to the chests'
        // clicks.
        var track = chests.SceneObject.Add(new DailyRewardsCheckpointsUI { List = chests });
        chests.CheckpointClicked.Add(track.OnCheckpointClicked);

        // Exactly three columns and two rows: 3 * 284 + 2 * 18 = 888 wide and 2 * 312 + 18 = 642
        // high. The seventh day is placed from this bottom edge, so the height must not include
        // it.
        var days = page.Grid(3, CellWidth, CellHeight, Gap)
            .Named("Days")
            .Size(3 * CellWidth + 2 * Gap, 2 * CellHeight + Gap);
        // The days start 76 below the track because the notice lies between: it begins 6 below the
        // track and is 64 high, which leaves 6 free.
        page.SceneObject.Add(
            new DailyRewardsPanel
            {
                RewardButtonsRoot = days.Top(ChestTrackLayout.Height + 76).SceneObject,
                TimerText = page.Notice(),
                TotalDaysText = totalDays,
                ClaimRewardString = "DailyRewards.ClaimPrompt",
                NextRewardInString = "DailyRewards.NextIn",
                NotClaimedRewards = DailyFeatureServices.NotClaimedDailyRewards,
                OnPanelOpened = DailyFeatureServices.DailyRewardsOpened,
                OnPanelClosed = DailyFeatureServices.DailyRewardsClosed,
            }
        );
    }

    /// <summary>
    /// An ordinary day has a single prize, so the arrays for icons and amounts hold one entry each
    /// and the prize takes the whole group.
    /// </summary>
    private static DailyRewardsPrize BuildDay(SceneObject root)
    {
        var cell = Frame(root.Size(CellWidth, CellHeight), Palette.Neutral);
        var (icon, amount) = Prize(cell.Prizes);
        return root.Add(
            new DailyRewardsPrize
            {
                ClaimButton = ClaimButton(root, (DailyRewardsPrize it) => it.Claim()),
                DayTexts = [cell.Day],
                Icons = [icon],
                AmountTexts = [amount],
                NotClaimableContent = cell.Future,
                ClaimableContent = cell.Today,
                ClaimedContent = cell.Past,
            }
        );
    }

    private static DailyRewardsPrizeCompilation BuildLastDay(SceneObject root)
    {
        // Floating takes the cell out of the grid's flow. Its bottom is then set 312 + 18 = 330
        // below its parent's, one gap under the second row.
        root.Floating().StretchWidth().Height(CellHeight).Bottom(-CellHeight - Gap);
        var cell = Frame(root, Palette.Premium);
        // The query is lazy, and each pass over it builds the pieces anew. It is run once, when
        // Entries is filled; going through it a second time would draw the prizes twice. The
        // places lie 284 - 18 = 266 apart, at -266, 0 and 266.
        var prizes = Enumerable
            .Range(-LastDayRewards / 2, LastDayRewards)
            .Select(place => Prize(cell.Prizes.Group("Prize").Width(CellWidth).AtX(place * (CellWidth - Gap))));
        return root.Add(
            new DailyRewardsPrizeCompilation
            {
                ClaimButton = ClaimButton(root, (DailyRewardsPrizeCompilation it) => it.Claim()),
                DayTexts = [cell.Day],
                Entries = [.. prizes.Select(prize => new PrizeCompilationEntry([prize.Icon], [prize.Amount]))],
                NotClaimableContent = cell.Future,
                ClaimableContent = cell.Today,
                ClaimedContent = cell.Past,
            }
        );
    }

    /// <summary>The three looks lie behind and before one set of prizes.</summary>
    private static Cell Frame(SceneObject root, Color color)
    {
        // The order of creation is the order of drawing: the three cards first, then the prizes
        // and the day, and the stamp last, over them.
        var future = Card(root, "Future", color, Palette.Paper);
        var today = Card(root, "Today", Palette.Go, Palette.Paper);
        var shine = today.Group("Shine").Inset(27, HeadHeight + 11, 27, 43).Clipping();
        shine.Sunburst(1000, Palette.Gold.WithAlpha(0.9f));
        today.Highlight(Palette.Confirm).Breathing(seconds: 1);

        var past = Card(root, "Past", Palette.Locked, Palette.PaperShade);
        var prizes = root.Group("Prizes").Inset(top: HeadHeight, bottom: 32);
        var day = root.Text(size: 46).StretchWidth(24).Height(HeadHeight - 8).Top(6);

        // The stamp belongs to the past look but has to veil the prizes, so it cannot be a child
        // of the past card, which lies behind them.
        var stamp = root.Group("Stamp").Inset(22, HeadHeight + 6, 22, 38).Hidden();
        stamp.Patch(Palette.PaperShade.WithAlpha(0.65f), radius: 18);
        stamp.Icon("icons/check", 150).Appearing();
        // Ties the stamp to the past card, so the prize component needs to switch only that card.
        // Both start hidden and therefore agree from the beginning.
        past.SceneObject.Add(new ShownTogether(stamp.SceneObject));
        return new Cell(future.SceneObject, today.SceneObject, past.SceneObject, prizes, day);
    }

    /// <summary>
    /// Hidden from the start, so a cell shows no look until its component picks one.
    /// </summary>
    private static Plate Card(SceneObject root, string look, Color color, Color paper)
    {
        var card = root.Card(color).Named(look).With(it => it.Shadow = 6).Hidden();
        card.Panel(paper).Inset(16, HeadHeight, 16, 32);
        return card;
    }

    /// <summary>
    /// Everything is placed relative to the given rectangle, so the same code serves a whole cell
    /// and one third of the last day.
    /// </summary>
    private static (Image Icon, Label Amount) Prize(UiRect place) =>
        (place.Icon(side: 160).AtY(18).Bobbing(4, phase: 0.5f), place.Text(size: 54).Bottom(8));

    /// <summary>
    /// The whole cell is the button. Greying out is turned off because the three looks already tell
    /// whether the day can be claimed.
    /// </summary>
    private static Button ClaimButton<TCell>(SceneObject root, Action<TCell> claim)
        where TCell : class =>
        root.AsButton(claim).Sounding(SFXType.CurrencyCollection).With(button => button.GreysOut = false);

    /// <summary>
    /// Only carries the pieces from Frame to the two builders; it is not kept after the cell is
    /// built.
    /// </summary>
    private sealed record Cell(SceneObject Future, SceneObject Today, SceneObject Past, UiRect Prizes, Label Day);

    /// <summary>Shows a piece that is drawn elsewhere for as long as its own object is shown.</summary>
    private sealed class ShownTogether(SceneObject other) : Component
    {
        /// <summary>
        /// These two calls follow the object this component sits on. The other piece must not be a
        /// child of it, or hiding would already happen without them.
        /// </summary>
        protected override void OnEnabled() => other.SetActive(true);

        protected override void OnDisabled() => other.SetActive(false);
    }
}
