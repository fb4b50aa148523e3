namespace Tumbleward.Infrastructure.Publisher;

/// <summary>Eases the whole game into and out of slow motion, with the physics step following.</summary>
public sealed class TimeManager : Component
{
    private const float FullSpeedStepSeconds = 0.02f;

    // A step of no length would never let the physics catch up.
    private const float ShortestStepSeconds = 1e-4f;

    public bool Slowmo { get; private set; }

    /// <summary>Eases the time scale to the target, 0 to 1, over that many real seconds.</summary>
    public void SlowMotionIn(float timeScaleTarget, float easeInDuration)
    {
        Slowmo = true;
        StopAllRoutines();
        StartRoutine(EaseTo(timeScaleTarget, easeInDuration));
    }

    /// <summary>
    /// Eases back to full speed over that many real seconds; <see cref="Slowmo"/> stays set until it gets there.
    /// </summary>
    public void SlowMotionOut(float easeOutDuration)
    {
        StopAllRoutines();
        new Routine(EaseTo(1, easeOutDuration)).Then(() => Slowmo = false).Start(this);
    }

    private static IEnumerator<Wait> EaseTo(float target, float seconds) =>
        Utility.Interpolate(Time.Scale, target, seconds, float.Lerp, easing: null, SetScale, useTimeScale: false);

    private static void SetScale(float scale)
    {
        Time.Scale = MathF.Max(scale, 0);
        Time.FixedStep = MathF.Max(FullSpeedStepSeconds * Time.Scale, ShortestStepSeconds);
    }
}
