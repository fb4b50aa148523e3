/*
 * Draws one calendar day from what the player has seen of it, which may lag behind the true state.
 * Refresh shows one of completed, available and locked, and runs again when the selected day
 * changes while the widget is enabled. OnScreenOpened looks for a win that is not yet seen;
 * CelebrateWin then plays the clip, records the win as seen and refreshes, which turns the day to
 * won.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Interface.Widgets;
using Tumbleward.Live.DailyChallenges;
using PlayCosts = Tumbleward.Live.DailyChallenges.DailyChallengeManager.PlayCosts;

namespace Tumbleward.Screens.Challenges;

public readonly record struct DailyChallengeDayWidgetData(
    int IndexInPacksArray,
    int DayIndex,
    DailyChallengeDayState State
);

/// <summary>
/// A day of the calendar: locked, open or won, and marked when it is today. A new win looks locked until it has been
/// celebrated.
/// </summary>
public sealed class DailyChallengeDayWidget : Widget<DailyChallengeDayWidgetData>
{
    public const float WinSeconds = 0.95f;

    public event Action<DailyChallengeDayWidget>? Clicked;

    public required IReadOnlyList<Label> IndexLabels { get; init; }
    public required SceneObject LockedGo { get; init; }
    public required SceneObject AvailableGo { get; init; }
    public required SceneObject CompletedGo { get; init; }
    public required SceneObject CurrentDayGo { get; init; }

    /// <summary>Marks an open day as one that has gone by.</summary>
    public required SceneObject NotCurrentDayGo { get; init; }
    public required SceneObject SelectedIndicatorGo { get; init; }

    /// <summary>Only an open day has it.</summary>
    public required Button Button { get; init; }

    public required ClipPlayer Animator { get; init; }

    private static DailyChallengeManager Manager => DailyChallengeManager.Instance;
    private DailyChallengePackState Pack => Manager.Packs[Data.IndexInPacksArray];

    public override void Refresh()
    {
        if (!IsDataSet)
            return;

        foreach (var label in IndexLabels)
            label.Text = $"{Data.DayIndex + 1}";

        bool isWon = Data.State.PlayerSeen_IsWon;
        // A win not yet seen has isWon false and is judged by its play cost, so it looks locked as
        // long as that is CanNotBePlayed.
        bool isOpen = !isWon && Manager.GetPlayCost(Pack, Data.DayIndex, out _) != PlayCosts.CanNotBePlayed;
        CompletedGo.SetActive(isWon);
        AvailableGo.SetActive(isOpen);
        LockedGo.SetActive(!isWon && !isOpen);
        // Today is judged by the player's local clock, and by the date alone.
        bool isToday = DateTimeUtils.AreSameDay(Pack.GetDayDate(Data.DayIndex), Time.LocalNow);
        CurrentDayGo.SetActive(isToday);
        NotCurrentDayGo.SetActive(!isToday);
        // Both indexes must match, because the same day index occurs in other packs too.
        SelectedIndicatorGo.SetActive(
            Manager.SelectedIndexInPacksArray == Data.IndexInPacksArray && Manager.SelectedDayIndex == Data.DayIndex
        );
    }

    public void OnScreenOpened()
    {
        if (!IsDataSet)
            Log.Error("This should not have happened.");
        else if (Data.State is { IsWon: true, PlayerSeen_IsWon: false })
            StartRoutine(CelebrateWin(Pack, Data.DayIndex));
    }

    public void OnButtonClicked() => Clicked?.Invoke(this);

    /// <summary>
    /// InstanceOrNull allows for a time without a manager, when subscribing simply does nothing.
    /// The matching removal in OnDisabled keeps a disabled widget from being refreshed.
    /// </summary>
    protected override void OnEnabled() => DailyChallengeManager.InstanceOrNull?.SelectedDayIndexChanged += Refresh;

    protected override void OnDisabled() => DailyChallengeManager.InstanceOrNull?.SelectedDayIndexChanged -= Refresh;

    /// <summary>
    /// The pack and day are passed in and not read from Data after the wait, as a pooled widget may
    /// have been given another day by then.
    /// </summary>
    private IEnumerator<Wait> CelebrateWin(DailyChallengePackState pack, int dayIndex)
    {
        Animator.Play();
        yield return Wait.Seconds(WinSeconds);
        // Must come before Refresh, which reads the seen state and would otherwise draw the day as
        // not won.
        Manager.UpdatePlayerSeenPoints(pack, dayIndex);
        Refresh();
    }
}
