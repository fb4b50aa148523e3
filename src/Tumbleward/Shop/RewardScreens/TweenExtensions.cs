/*
 * Both TweenAlpha overloads pass Fade a setter suited to their element, because an image keeps its
 * alpha inside its color while a canvas group has a property for it. Fade then treats both alike.
 */
namespace Tumbleward.Shop.RewardScreens;

/// <summary>Fades on real time that switch their object on first, and take over from any fade still running.</summary>
public static class TweenExtensions
{
    public static void TweenAlpha(
        this Image image,
        float from,
        float to,
        float seconds,
        Ease ease,
        bool turnOffInEnd = false
    ) => Fade(image, image.SetAlpha, from, to, seconds, ease, turnOffInEnd);

    public static void TweenAlpha(
        this CanvasGroup group,
        float from,
        float to,
        float seconds,
        Ease ease,
        bool turnOffInEnd = false
    ) => Fade(group, alpha => group.Alpha = alpha, from, to, seconds, ease, turnOffInEnd);

    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    private static void Fade(
        Component element,
        Action<float> setAlpha,
        float from,
        float to,
        float seconds,
        Ease ease,
        bool turnOffInEnd
    )
    {
        // Without this, the completion of an earlier fade-out could switch the element off in the
        // middle of the new fade.
        Tween.KillAll(element);
        element.SetActive(true);
        // Sets the start value at once, so the element just switched on does not show its old
        // alpha.
        setAlpha(from);
        Tween
            .Value(element, from, to, seconds, setAlpha)
            .Eased(ease)
            .Unscaled()
            .OnComplete(() => element.SetActive(!turnOffInEnd));
    }
}
