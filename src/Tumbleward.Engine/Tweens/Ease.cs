/*
 * Turns a tween's even progress from 0 to 1 into shaped progress. Apply picks a curve by its Ease
 * value; the In curves hold the formulas, and the sine, power, expo, circ and back curves of the
 * Out and InOut kinds call Apply again on mirrored or rescaled time. On the way, the Back and
 * elastic curves leave the range 0 to 1, so whoever interpolates with the result must not clamp
 * it.
 */
namespace Tumbleward.Engine.Tweens;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and so OutBack rise to about 1.1 near 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Shapes a progress of 0 to 1; the two ends are exact.</summary>
    public static float Apply(this Ease ease, float t) =>
        t is <= 0 or >= 1
            ? Calc.Clamp01(t)
            : ease switch
            {
                Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
                Ease.OutSine => Out(Ease.InSine, t),
                Ease.InOutSine => InOut(Ease.InSine, t),
                Ease.InQuad => t * t,
                Ease.OutQuad => Out(Ease.InQuad, t),
                Ease.InOutQuad => InOut(Ease.InQuad, t),
                Ease.InCubic => t * t * t,
                Ease.OutCubic => Out(Ease.InCubic, t),
                Ease.InOutCubic => InOut(Ease.InCubic, t),
                Ease.InQuart => t * t * t * t,
                Ease.OutQuart => Out(Ease.InQuart, t),
                Ease.InQuint => t * t * t * t * t,
                Ease.OutQuint => Out(Ease.InQuint, t),
                Ease.InOutQuint => InOut(Ease.InQuint, t),
                Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
                Ease.OutExpo => Out(Ease.InExpo, t),
                Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
                Ease.OutCirc => Out(Ease.InCirc, t),
                Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
                Ease.OutBack => Out(Ease.InBack, t),
                Ease.InOutBack => InOut(Ease.InBack, t),
                Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
                Ease.OutBounce => Bounce(t),
                _ => t,
            };

    /// <summary>
    /// Plays the In curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Squeezes the In curve into the first half and its mirror into the second: InOutQuad gives
    /// 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each half as long as the one before. Time is counted in lengths of the fall.</summary>
    private static float Bounce(float t)
    {
        // The fall takes 1 and the hops 1, 0.5 and 0.25, which makes 2.75.
        float time = t * 2.75f;
        var (top, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // A parabola that touches 1 at both ends of a hop; the first hop is lowest at time 1.5,
        // with 1 - 0.25 = 0.75.
        return 1 - halfLength * halfLength + (time - top) * (time - top);
    }
}
