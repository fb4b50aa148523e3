/*
 * Builds tweens for interface properties and projects rectangles through matrices. A property
 * tween writes through the public setter, so whatever that does, such as clamping, layout or
 * signals, happens at each step. CountTo instead runs from 0 to 1 and works out its number from
 * that. Flattened and BoundsUnder together give UiRect its box on the canvas.
 */
namespace Tumbleward.Engine.Ui;

/// <summary>Shortcuts on interface objects. As with all tweens, the subject is the target.</summary>
public static class UiExtensions
{
    extension(ISceneNode node)
    {
        /// <summary>The node's rectangle, which is added if it has none.</summary>
        public UiRect Rect => UiRect.Of(node);
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Property(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds, float.Lerp);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Property(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds, float.Lerp);

    public static Tween SlideTo(this UiRect rect, Vector2 anchoredPosition, float seconds) =>
        Tween.Property(
            rect,
            () => rect.AnchoredPosition,
            value => rect.AnchoredPosition = value,
            anchoredPosition,
            seconds,
            Vector2.Lerp
        );

    /// <summary>
    /// The size delta comes on top of the anchors' span, so it equals the final size only where the
    /// anchors meet.
    /// </summary>
    public static Tween ResizeTo(this UiRect rect, Vector2 sizeDelta, float seconds) =>
        Tween.Property(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, seconds, Vector2.Lerp);

    /// <summary>
    /// Both anchors travel as one pair, so a step refreshes the rectangle once, not with one corner
    /// new and the other old.
    /// </summary>
    public static Tween AnchorsTo(this UiRect rect, Vector2 min, Vector2 max, float seconds) =>
        Tween.Property(
            rect,
            () => (Min: rect.AnchorMin, Max: rect.AnchorMax),
            value => rect.SetAnchors(value.Min, value.Max),
            (Min: min, Max: max),
            seconds,
            (from, to, t) => (Vector2.Lerp(from.Min, to.Min, t), Vector2.Lerp(from.Max, to.Max, t))
        );

    public static Tween ValueTo(this Slider slider, float value, float seconds) =>
        Tween.Property(slider, () => slider.Value, next => slider.Value = next, value, seconds, float.Lerp);

    /// <summary>
    /// Each step jumps through NormalizedPosition, which also stops a fling or wheel movement.
    /// </summary>
    public static Tween ScrollTo(this ScrollView view, Vector2 normalizedPosition, float seconds) =>
        Tween.Property(
            view,
            () => view.NormalizedPosition,
            value => view.NormalizedPosition = value,
            normalizedPosition,
            seconds,
            Vector2.Lerp
        );

    /// <summary>Counts from one number to another, writing each with <paramref name="format"/>.</summary>
    public static Tween CountTo(this Label label, int from, int to, float seconds, Func<int, string>? format = null) =>
        Tween.Value(
            label,
            0,
            1,
            seconds,
            t =>
            {
                // Double holds every int exactly, which float does not. Halves round to even: 0 to
                // 5 at t = 0.5 gives 2.
                int count = (int)Math.Round(double.Lerp(from, to, t));
                label.Text = format?.Invoke(count) ?? $"{count}";
            }
        );

    /// <summary>What the matrix does to the canvas's plane, seen from the front.</summary>
    internal static Matrix3x2 Flattened(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect BoundsUnder(this Rect area, Matrix3x2 m)
    {
        var centre = Vector2.Transform(area.Center, m);
        // Absolute values keep the box positive when the matrix turns or mirrors. A 4 by 2 area
        // turned by 90 degrees reaches (1, 2) from its centre, a box of 2 by 4.
        var reach = (Vector2.Abs(new(m.M11, m.M12)) * area.Width + Vector2.Abs(new(m.M21, m.M22)) * area.Height) / 2;
        return new Rect(centre - reach, 2 * reach);
    }
}
