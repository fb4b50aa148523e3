/*
 * Fills a calendar page from one pack, with a widget for each day, the title and the pack's
 * colour. Refresh draws it, OnScreenOpened then lets the days celebrate new wins, and clicks and
 * interactability go straight to and from the list of days.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Widgets;
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Screens.Challenges;

public readonly record struct DailyChallengePackWidgetData(int IndexInPacksArray, DailyChallengePackState State);

/// <summary>A pack as a calendar page.</summary>
public sealed class DailyChallengePackWidget : Widget<DailyChallengePackWidgetData>
{
    public const float CompletedSeconds = 3;

    public event Action<DailyChallengeDayWidget>? DayWidgetClicked
    {
        add => DayWidgetsList.WidgetClicked += value;
        remove => DayWidgetsList.WidgetClicked -= value;
    }

    public required Label TitleLabel { get; init; }
    public required DailyChallengeDayWidgetsList DayWidgetsList { get; init; }
    public required IReadOnlyList<Image> ToBeAppliedPackColor { get; init; }
    public required ClipPlayer Animator { get; init; }
    public LocalizedText TitleTextFormatted { get; init; } = "Challenge.Pack";

    public override void Refresh()
    {
        if (!IsDataSet)
        {
            DayWidgetsList.Clear();
            return;
        }

        var (position, pack) = Data;
        // Each day gets its pack's position and its own index, by which it finds itself in the
        // manager again.
        DayWidgetsList.SetData([
            .. pack.Days.Select((day, index) => new DailyChallengeDayWidgetData(position, index, day)),
        ]);
        TitleLabel.Localize(TitleTextFormatted, pack.Index + 1);
        foreach (var image in ToBeAppliedPackColor)
            image.Color = pack.Color;
    }

    public void OnScreenOpened()
    {
        if (!IsDataSet)
            Log.Error("This should not have happened.");

        foreach (var day in DayWidgetsList.Widgets)
        {
            // Drawn first, so that a celebration starts from the state the player last saw.
            day.Refresh();
            day.OnScreenOpened();
        }
    }

    public IEnumerator<Wait> PlayCompletedAnimationRoutine()
    {
        // Kept in a local, so that the pack marked after the wait is the one whose clip was
        // played, even if Data has changed meanwhile.
        var pack = Data.State;
        Animator.Play();
        yield return Wait.Seconds(CompletedSeconds);
        // Set only after the full wait, so a routine cut short leaves the completion unseen.
        pack.PlayerSeen_PackCompletedAnimation = true;
    }

    public void SetAllButtonsInteractability(bool interactable) => DayWidgetsList.Interactable = interactable;
}
