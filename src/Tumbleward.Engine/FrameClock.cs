namespace Tumbleward.Engine;

/// <summary>The state behind <see cref="Time"/>. Totals are doubles so that hours of play lose no precision.</summary>
internal sealed class FrameClock
{
    /// <summary>A longer frame slows the game down rather than making it jump.</summary>
    private const float LongestFrameSeconds = 0.1f;

    public float Scale { get; set; } = 1;
    public bool IsHeld { get; set; }
    public float FixedStep { get; set; } = 0.02f;
    public int TargetFrameRate { get; set; } = 60;

    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double FixedNow { get; private set; }
    public double RealNow { get; private set; }
    public long FrameCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>The real time, as <see cref="Time.RealNow"/> gave it, that pieces coming on now count from, if not now.</summary>
    public float? ComingOnAt { get; set; }

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealNow += realSeconds;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrameSeconds);
        Delta = IsHeld ? 0 : UnscaledDelta * Scale;
        Now += Delta;
    }

    /// <summary>Enters the next physics step that this frame has time for, or leaves the last one.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = FixedNow + FixedStep <= Now;
        if (InPhysicsStep)
            FixedNow += FixedStep;
        return InPhysicsStep;
    }
}
