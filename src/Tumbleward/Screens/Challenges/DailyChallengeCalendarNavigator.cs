/*
 * Turns the calendar's pages with an animation and changes the visible page partway through it, by
 * a timer. DoNavigate swaps the pages' roles at once, and Finish shows the entering page after a
 * pause that depends on the direction.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Navigation;

namespace Tumbleward.Screens.Challenges;

/// <summary>Flips the calendar, and changes its page while it is edge on.</summary>
public sealed class DailyChallengeCalendarNavigator : HorizontalPagesButtonsNavigatorBase
{
    public const string NextTrigger = "Next";
    public const string PreviousTrigger = "Previous";
    public const float NextSeconds = 0.1f;
    public const float PreviousSeconds = 0.15f;

    private Tween? currentTween;

    public required Animator Animator { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowActivePage();
    }

    /// <summary>
    /// Dropped without completing, so Finish does not run; OnEnabled puts the pages right on
    /// return.
    /// </summary>
    protected override void OnDisabled() => currentTween?.Kill();

    protected override void DoNavigate(bool toTheRight, Action? onStarted, Action? onFinished)
    {
        // Completes a flip still under way, so that its page is shown and its end reported before
        // the roles are swapped again.
        currentTween?.Kill(complete: true);
        SwapPages();
        InvokeNavigationStarted(onStarted);
        Animator.SetTrigger(toTheRight ? NextTrigger : PreviousTrigger);
        currentTween = Tween.Sequence(this).Pause(toTheRight ? NextSeconds : PreviousSeconds).OnComplete(Finish);

        void Finish()
        {
            ShowActivePage();
            InvokeNavigationEnded(onFinished);
        }
    }

    private void ShowActivePage()
    {
        InactiveOrExitingPage.SetActive(false);
        ActiveOrEnteringPage.SetActive(true);
    }
}
