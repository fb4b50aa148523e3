namespace Tumbleward.Content.Theme;

/// <summary>
/// Life for pieces that would otherwise stand still. These run on real time and move the picture only, so they never
/// disturb a layout, a tween or a click. Under a veil, such as a popup's dimmer, they hold still, but for an entrance,
/// which would otherwise leave its piece unseen. <c>seconds</c> is the length of one cycle.
/// </summary>
/// <remarks>
/// A motion moves the picture in steps of a whole pixel of the window, and fades it in steps of a thirty-second: a
/// slow motion then changes the picture only at some frames, which a renderer in software need not draw again, and a
/// smaller step would not be seen. Where the runtime asks for it, all but entrances take a new pose only so many times
/// a second, in the same frames, and the frames between show what was drawn.
/// </remarks>
public static class Motions
{
    private const float AppearSeconds = 0.3f;

    /// <summary>How long a spin that comes to rest takes to slow down.</summary>
    private const float SlowingSeconds = 2;

    /// <summary>How many steps of opacity there are from clear to solid.</summary>
    private const float OpacitySteps = 32;

    private delegate Pose Movement(float age);

    public static T Bobbing<T>(this T piece, float pixels = 12, float seconds = 2.6f, float phase = 0)
        where T : ISceneNode => piece.Moving(age => new Pose(Shift: new(0, pixels * Wave(age / seconds + phase))));

    public static T Pulsing<T>(this T piece, float amount = 0.035f, float seconds = 1.3f)
        where T : ISceneNode => piece.Moving(age => new Pose(Scale: 1 + amount * Wave(age / seconds)));

    public static T Swaying<T>(this T piece, float degrees = 5, float seconds = 2.2f)
        where T : ISceneNode => piece.Moving(age => new Pose(Degrees: degrees * Wave(age / seconds)));

    /// <summary>Clockwise, for ever, or slowing to a stop once it has turned for <paramref name="restsAfter"/> seconds.</summary>
    public static T Spinning<T>(this T piece, float seconds = 18, float? restsAfter = null)
        where T : ISceneNode =>
        piece.Moving(age => new Pose(Degrees: -360 * (TurningSeconds(age, restsAfter) / seconds % 1)));

    /// <summary>It fades down and up again, as a "tap to continue" does.</summary>
    public static T Breathing<T>(this T piece, float seconds = 1.6f)
        where T : ISceneNode => piece.Moving(age => new Pose(Opacity: 0.75f + 0.25f * Wave(age / seconds)));

    /// <summary>It grows out of nothing, and overshoots, each time it is shown, even under a veil.</summary>
    public static T Appearing<T>(this T piece, float delay = 0)
        where T : ISceneNode =>
        piece.Moving(
            age => new Pose(Scale: Ease.OutBack.Apply(Calc.Clamp01((age - delay) / AppearSeconds))),
            isEntrance: true
        );

    /// <summary>
    /// It travels along a line through its place, from half of <paramref name="travel"/> behind to half ahead, again and
    /// again; if it fades, it comes and goes at the ends.
    /// </summary>
    public static T Drifting<T>(this T piece, Vector2 travel, float seconds, float phase = 0, bool fades = false)
        where T : ISceneNode =>
        piece.Moving(age =>
        {
            float progress = (age / seconds + phase) % 1;
            return new Pose(Shift: travel * (progress - 0.5f), Opacity: fades ? MathF.Sin(progress * MathF.PI) : 1);
        });

    private static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>How far a spin has come by that age, in seconds at its full speed.</summary>
    private static float TurningSeconds(float age, float? restsAfter)
    {
        if (restsAfter is not { } start || age <= start)
            return age;
        float slowing = MathF.Min(age - start, SlowingSeconds);
        return start + slowing - slowing * slowing / (2 * SlowingSeconds);
    }

    /// <param name="isEntrance">
    /// Whether it plays once as its piece is shown: it then runs under a veil too, and at every frame, as it is quick.
    /// </param>
    private static T Moving<T>(this T piece, Movement movement, bool isEntrance = false)
        where T : ISceneNode => piece.With(it => it.SceneObject.Add(new Motion(movement, isEntrance)));

    /// <summary>Scaled and turned about the piece's pivot, then shifted by canvas pixels, and faded.</summary>
    private readonly record struct Pose(float Scale = 1, float Degrees = 0, Vector2 Shift = default, float Opacity = 1);

    private sealed class Motion(Movement movement, bool isEntrance) : UiElement
    {
        /// <summary>The real seconds that it has moved for since it was shown.</summary>
        private float age;

        private float seenAt;

        /// <summary>
        /// Real time, in the steps that the runtime asks lasting motions to move in, so that all of them move in the
        /// same frames.
        /// </summary>
        private float Now => InSteps(Time.RealNow);

        protected override void OnEnabled() => (age, seenAt) = (0, InSteps(Time.ComingOnAt));

        private float InSteps(float realTime) =>
            Runtime.Current.Options.MotionFrameRate is { } rate && !isEntrance
                ? MathF.Floor(realTime * rate) / rate
                : realTime;

        protected override void Affect(ref Appearance appearance)
        {
            if (!appearance.IsStill || isEntrance)
                age += Now - seenAt;
            seenAt = Now;

            var pose = movement(age);
            float pixel = 1 / appearance.PixelScale;
            var size = Rect.WorldBounds.Size;

            // The far edge moves by the piece's half width or height for each unit of scale, and its corner by half
            // its diagonal for each radian turned.
            float reach = MathF.Max(size.X, size.Y) / 2;
            float scale = reach > 0 ? MathF.Max(0, 1 + Snap((pose.Scale - 1) * reach, pixel) / reach) : pose.Scale;
            float corner = size.Length() / 2;
            float radians = pose.Degrees * Calc.DegToRad;
            float degrees = corner > 0 ? Snap(radians * corner, pixel) / corner * Calc.RadToDeg : pose.Degrees;
            var shift = new Vector2(Snap(pose.Shift.X, pixel), Snap(pose.Shift.Y, pixel));
            appearance.Distort(this, scale, degrees, shift);

            if (pose.Opacity < 1)
                appearance.Tint *= Color.White.WithAlpha(Snap(pose.Opacity, 1 / OpacitySteps));
        }

        private static float Snap(float value, float step) => MathF.Round(value / step) * step;
    }
}
