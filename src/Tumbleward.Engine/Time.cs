namespace Tumbleward.Engine;

/// <summary>The runtime's clocks. All spans are in seconds.</summary>
public static class Time
{
    /// <summary>Game time of this frame: 0 while paused, and the fixed step inside a physics step.</summary>
    public static float Delta => Clock.InPhysicsStep ? Clock.FixedStep : Clock.Delta;

    /// <summary>Real time of this frame, at most a tenth of a second, whatever the scale or a pause.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since launch; inside a physics step, that step's time.</summary>
    public static float Now => (float)(Clock.InPhysicsStep ? Clock.FixedNow : Clock.Now);

    /// <summary>Game time of the latest physics step.</summary>
    public static float FixedNow => (float)Clock.FixedNow;

    /// <summary>Real time since launch, as of the start of this frame.</summary>
    public static float RealNow => (float)Clock.RealNow;

    /// <summary>
    /// The real time that a piece coming on now counts its liveliness from: the start of this frame, or, inside
    /// <see cref="ComeOnAsOf"/>, the time that the screen it is made late for came on.
    /// </summary>
    public static float ComingOnAt => Clock.ComingOnAt ?? RealNow;

    /// <summary>
    /// Has the pieces that come on, until the returned scope is disposed, count as having come on at
    /// <paramref name="realTime"/>, so that pieces made a few frames after their screen showed move in step with those
    /// made with it.
    /// </summary>
    /// <param name="realTime">A <see cref="RealNow"/> of an earlier frame.</param>
    public static ComingOn ComeOnAsOf(float realTime)
    {
        var scope = new ComingOn(Clock.ComingOnAt);
        Clock.ComingOnAt = realTime;
        return scope;
    }

    /// <summary>How far this frame lies between the latest physics step and the next, 0 to 1.</summary>
    public static float StepFraction => (float)(Clock.Now - Clock.FixedNow) / Clock.FixedStep;

    public static long FrameCount => Clock.FrameCount;

    /// <summary>From the runtime's clock, so that tests and bots can set the date.</summary>
    public static DateTime UtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow =>
        DateTime.SpecifyKind(Runtime.Current.Options.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Game seconds for each real second, from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Stops game time without touching <see cref="Scale"/>, as when something covers the whole game.</summary>
    public static bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = value;
    }

    /// <summary>Game seconds of one physics step; 0.02 unless slow motion shortens it.</summary>
    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = value;
    }

    /// <summary>Frames a second that the window aims for.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    /// <summary>A UTC time in the zone of the runtime's clock; at the ends of the calendar, the nearer end.</summary>
    public static DateTime ToLocal(DateTime utc)
    {
        var instant = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        var offset = Runtime.Current.Options.Clock.LocalTimeZone.GetUtcOffset(instant);
        return DateTime.SpecifyKind(instant.Plus(offset), DateTimeKind.Local);
    }

    /// <summary>A time in the zone of the runtime's clock, in UTC; at the ends of the calendar, the nearer end.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var onTheClock = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var offset = Runtime.Current.Options.Clock.LocalTimeZone.GetUtcOffset(onTheClock);
        return DateTime.SpecifyKind(onTheClock.Minus(offset), DateTimeKind.Utc);
    }

    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>Gives back the time that pieces came on at before <see cref="ComeOnAsOf"/>.</summary>
    public readonly struct ComingOn(float? before) : IDisposable
    {
        public void Dispose() => Clock.ComingOnAt = before;
    }
}
