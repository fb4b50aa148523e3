/*
 * Adds a slide of Popup between StartAnchorPos and EndAnchorPos to the inherited fade, with Play
 * starting both together. Stopping the tweens and jumping to the open or closed look are passed to
 * the base class for the fade and done here for the box.
 */
namespace Tumbleward.Interface.Panels;

/// <summary>A panel that fades while its box slides in and out.</summary>
public class PanelWithFadeAndMoveAnimation : PanelWithFadeAnimation
{
    public required UiRect Popup { get; init; }

    /// <summary>Real seconds of the slide in or out.</summary>
    public float MoveDuration { get; init; } = 0.25f;

    /// <summary>The box's anchored position when closed.</summary>
    public required Vector2 StartAnchorPos { get; init; }

    public required Vector2 EndAnchorPos { get; init; }

    /// <summary>
    /// The longer of the two, as they run side by side: a 0.25 s fade with a 0.4 s slide gives 0.4.
    /// </summary>
    public override float AnimationDuration => MathF.Max(FadeDuration, MoveDuration);

    protected override void KillTweens(bool complete)
    {
        base.KillTweens(complete);
        Tween.KillAll(Popup, complete);
    }

    protected override void PlayOpenAnimation(Action completion) => Play(1, EndAnchorPos, completion);

    protected override void PlayCloseAnimation(Action completion) => Play(0, StartAnchorPos, completion);

    protected override void DisplayAsOpen()
    {
        Popup.AnchoredPosition = EndAnchorPos;
        base.DisplayAsOpen();
    }

    protected override void DisplayAsClosed()
    {
        base.DisplayAsClosed();
        // This also runs before each opening, so the slide in sets out from here.
        Popup.AnchoredPosition = StartAnchorPos;
    }

    private void Play(float alpha, Vector2 position, Action completion)
    {
        FadeTo(alpha);
        Popup.SlideTo(position, MoveDuration).Unscaled().OnComplete(completion);
    }
}
