/*
 * Plays a list of steps as a single timeline, having hidden their elements first. Only one
 * timeline runs at a time, and AnimationEnded fires when it completes.
 */
namespace Tumbleward.Interface.Widgets;

/// <summary>Reveals elements one after the other.</summary>
public sealed class FadeInAnimationSequence : Component
{
    private Tween? currentTween;

    public required IReadOnlyList<Step> Sequence { get; init; }

    public Signal AnimationEnded { get; } = new();

    public void PlaySequence()
    {
        // Stops an earlier run, which would otherwise go on fading the same elements.
        currentTween?.Kill();
        if (Sequence.Count == 0)
            return;

        HideEverything();
        var timeline = Tween.Sequence(this);
        // Each delay counts from the end of the previous fade: with delays 0.5 and 0.2 and fades
        // of 1 second, the second element appears at 1.7. Negative delays count as zero.
        foreach (var (delay, element, duration) in Sequence)
            timeline.Pause(MathF.Max(delay, 0)).Call(() => element.SetActive(true)).Then(element.FadeTo(1, duration));
        currentTween = timeline.OnComplete(AnimationEnded.Invoke);
    }

    public void HideEverything()
    {
        foreach (var step in Sequence)
        {
            step.Element.Alpha = 0;
            step.Element.SetActive(false);
        }
    }

    /// <summary>Waits <paramref name="Delay"/> seconds, then fades the element in over <paramref name="Duration"/>.</summary>
    public readonly record struct Step(float Delay, CanvasGroup Element, float Duration);
}
