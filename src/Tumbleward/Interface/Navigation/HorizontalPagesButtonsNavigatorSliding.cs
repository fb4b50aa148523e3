/*
 * Places pages by their anchors, counted in page widths: 0 fills the view, 1 lies just right of it
 * and -1 just left. DoNavigate swaps the roles, sets the entering page at its side and moves both
 * until Finish switches the old page off and reports the end.
 */
namespace Tumbleward.Interface.Navigation;

/// <summary>Slides one page out as the next slides in.</summary>
public sealed class HorizontalPagesButtonsNavigatorSliding : HorizontalPagesButtonsNavigatorBase
{
    private Tween? currentTween;

    /// <summary>Seconds of game time that the slide to the next page takes.</summary>
    public float TransitionDuration { get; init; } = 0.3f;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show(ActiveOrEnteringPage, pageWidths: 0);
        InactiveOrExitingPage.SetActive(false);
    }

    /// <summary>
    /// Finish does not run here; OnEnabled puts the pages and buttons in order next time.
    /// </summary>
    protected override void OnDisabled() => currentTween?.Kill();

    protected override void DoNavigate(bool toTheRight, Action? onStarted, Action? onFinished)
    {
        // Completed before the swap, because Finish looks up the exiting page by its current role
        // and would otherwise switch off the wrong one.
        currentTween?.Kill(complete: true);
        SwapPages();
        float side = toTheRight ? 1 : -1;
        Show(ActiveOrEnteringPage, side);
        InvokeNavigationStarted(onStarted);
        currentTween = Tween.Value(this, 0, 1, TransitionDuration, Slide).OnComplete(Finish);

        void Slide(float progress)
        {
            // Going right at progress 0.25, the entering page stands at 0.75 and the exiting one
            // at -0.25, so their edges stay joined.
            Show(ActiveOrEnteringPage, side * (1 - progress));
            Show(InactiveOrExitingPage, -side * progress);
        }

        void Finish()
        {
            InactiveOrExitingPage.SetActive(false);
            InvokeNavigationEnded(onFinished);
        }
    }

    private static void Show(UiRect page, float pageWidths)
    {
        page.SetAnchors(new(pageWidths, 0), new(pageWidths + 1, 1));
        page.SetOffsets(Vector2.Zero, Vector2.Zero);
        page.SetActive(true);
    }
}
