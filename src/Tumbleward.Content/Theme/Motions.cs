namespace Tumbleward.Content.Theme;

/// <summary>
/// Life for pieces that would otherwise stand still. These run on real time and move the picture only, so they never
/// disturb a layout, a tween or a click. <c>seconds</c> is the length of one cycle.
/// </summary>
public static class Motions
{
    private const float AppearSeconds = 0.3f;

    private delegate void Movement(ref Appearance appearance, Component piece, float age);

    public static T Bobbing<T>(this T piece, float pixels = 12, float seconds = 2.6f, float phase = 0)
        where T : ISceneNode =>
        piece.Moving((ref look, it, age) => look.Distort(it, shift: new(0, pixels * Wave(age / seconds + phase))));

    public static T Pulsing<T>(this T piece, float amount = 0.035f, float seconds = 1.3f)
        where T : ISceneNode => piece.Moving((ref look, it, age) => look.Distort(it, 1 + amount * Wave(age / seconds)));

    public static T Swaying<T>(this T piece, float degrees = 5, float seconds = 2.2f)
        where T : ISceneNode =>
        piece.Moving((ref look, it, age) => look.Distort(it, degrees: degrees * Wave(age / seconds)));

    /// <summary>Clockwise.</summary>
    public static T Spinning<T>(this T piece, float seconds = 18)
        where T : ISceneNode =>
        piece.Moving((ref look, it, age) => look.Distort(it, degrees: -360 * (age / seconds % 1)));

    /// <summary>It fades down and up again, as a "tap to continue" does.</summary>
    public static T Breathing<T>(this T piece, float seconds = 1.6f)
        where T : ISceneNode =>
        piece.Moving((ref look, _, age) => look.Tint *= Color.White.WithAlpha(0.75f + 0.25f * Wave(age / seconds)));

    /// <summary>It grows out of nothing, and overshoots, each time it is shown.</summary>
    public static T Appearing<T>(this T piece, float delay = 0)
        where T : ISceneNode =>
        piece.Moving(
            (ref look, it, age) => look.Distort(it, Ease.OutBack.Apply(Calc.Clamp01((age - delay) / AppearSeconds)))
        );

    private static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    private static T Moving<T>(this T piece, Movement movement)
        where T : ISceneNode => piece.With(it => it.SceneObject.Add(new Motion(movement)));

    private sealed class Motion(Movement movement) : UiElement
    {
        private float shownAt;

        protected override void OnEnabled() => shownAt = Time.RealNow;

        protected override void Affect(ref Appearance appearance) =>
            movement(ref appearance, this, Time.RealNow - shownAt);
    }
}
