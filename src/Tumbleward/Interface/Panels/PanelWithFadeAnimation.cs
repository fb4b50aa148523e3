/*
 * Drives the alpha of Fade between 0 and 1, and hands the base class's completion to the tween, so
 * that its end moves the panel on to open or closed.
 */
namespace Tumbleward.Interface.Panels;

/// <summary>A panel that fades in and out.</summary>
public class PanelWithFadeAnimation : PanelWithAnimation
{
    public required CanvasGroup Fade { get; init; }

    /// <summary>Real seconds of the fade in or out.</summary>
    public float FadeDuration { get; init; } = 0.25f;

    public override float AnimationDuration => FadeDuration;

    protected override void KillTweens(bool complete) => Tween.KillAll(Fade, complete);

    protected override void PlayOpenAnimation(Action completion) => FadeTo(1).OnComplete(completion);

    protected override void PlayCloseAnimation(Action completion) => FadeTo(0).OnComplete(completion);

    protected override void DisplayAsOpen()
    {
        Fade.Alpha = 1;
        base.DisplayAsOpen();
    }

    /// <summary>
    /// Called before an opening as well as after a closing, so a fade in starts from 0.
    /// </summary>
    protected override void DisplayAsClosed()
    {
        base.DisplayAsClosed();
        Fade.Alpha = 0;
    }

    /// <summary>
    /// Unscaled, so the fade still runs while game time is stopped.
    /// </summary>
    protected Tween FadeTo(float alpha) => Fade.FadeTo(alpha, FadeDuration).Unscaled();
}
