/*
 * Show and Hide are routines that start tweens and then wait in real time for as long as those
 * tweens run, so each stage begins when the one before has played out. They share the InTransition
 * flag, which is raised before the first wait and lowered just before the callback, so a callback
 * may start the next transition. With a duration of 0.3 seconds, Show takes 0.6 and Hide 0.3.
 */
namespace Tumbleward.Shop.RewardScreens;

/// <summary>A way of coming and going. A call made while one is under way is dropped, with its callback.</summary>
public interface ITransition
{
    bool InTransition { get; }
    IEnumerator<Wait> Show(Action? onEnd = null);
    IEnumerator<Wait> Hide(Action? onEnd = null);
}

/// <summary>A panel slides in over a dimming background, and then its contents appear. All on real time.</summary>
public sealed class AdRewardTransition(ShopRewardScreenAnimation parts, float animationDuration) : ITransition
{
    /// <summary>
    /// One full turn lasts 30 durations, so 9 seconds at a duration of 0.3.
    /// </summary>
    private const int DurationsPerTurn = 30;

    /// <summary>
    /// Read once, at construction, so this object must be built before the background is made
    /// transparent. Otherwise Show would fade from 0 to 0.
    /// </summary>
    private readonly float startAlpha = parts.Background.Color.A;

    public bool InTransition { get; private set; }

    public IEnumerator<Wait> Show(Action? onEnd = null)
    {
        if (InTransition)
            yield break;

        InTransition = true;
        foreach (var element in parts.ElementsToScale)
            element.LocalScale = Vector3.Zero;
        parts.MovePart.SetActive(true);
        Slide(parts.MoveFrom, parts.MoveTo, Ease.OutSine);
        parts.Background.TweenAlpha(0, startAlpha, animationDuration, Ease.OutSine);
        // Brings a fade-out that is still running to its end, which switches the group off, before
        // the next line switches it on.
        Tween.KillAll(parts.CanvasGroup, complete: true);
        parts.CanvasGroup.SetActive(true);
        yield return Wait.RealSeconds(animationDuration);

        parts.CanvasGroup.TweenAlpha(0, 1, animationDuration, Ease.OutSine);
        foreach (var element in parts.ElementsToScale)
            element.ScaleTo(1, animationDuration).Eased(Ease.OutSine).Unscaled();
        yield return Wait.RealSeconds(animationDuration);

        Tween.KillAll(parts.RotationPart);
        parts
            .RotationPart.RotateBy(new(0, 0, 360), DurationsPerTurn * animationDuration)
            .Eased(Ease.Linear)
            .Looped()
            .Unscaled();
        parts.AcceptInput(true);
        InTransition = false;
        onEnd?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? onEnd = null)
    {
        if (InTransition)
            yield break;

        InTransition = true;
        parts.AcceptInput(false);
        Slide(parts.MoveTo, parts.MoveFrom, Ease.InSine);
        parts.Background.TweenAlpha(startAlpha, 0, animationDuration, Ease.InSine, turnOffInEnd: true);
        Tween.KillAll(parts.RotationPart);
        parts.CanvasGroup.TweenAlpha(1, 0, animationDuration, Ease.InSine, turnOffInEnd: true);
        yield return Wait.RealSeconds(animationDuration);

        // The background and the canvas group fade out and switch themselves off, but the sliding
        // part has no fade to do so.
        parts.MovePart.SetActive(false);
        parts.CanvasGroup.SetActive(false);
        InTransition = false;
        onEnd?.Invoke();
    }

    private void Slide(SceneObject from, SceneObject to, Ease ease)
    {
        // An older move has to stop first, or it would go on writing positions over the new start
        // point.
        Tween.KillAll(parts.MovePart);
        parts.MovePart.Position = from.Position;
        parts.MovePart.MoveTo(to.Position, animationDuration).Eased(ease).Unscaled();
    }
}
