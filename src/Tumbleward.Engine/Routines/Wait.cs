namespace Tumbleward.Engine.Routines;

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c>, yields. It is a plain value and can be reused.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, object? subject = null) =>
        (Kind, Amount, Subject) = (kind, amount, subject);

    /// <summary>Until the next frame, also at time scale 0.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>Until after the late-frame callbacks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal object? Subject { get; }

    /// <summary>Zero frames is no wait at all.</summary>
    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real time; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>No wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another routine inside this one. It stops with this one; if it throws, this one goes on.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Nested, subject: routine);

    /// <summary>Until a routine started elsewhere has ended or was stopped.</summary>
    public static Wait For(RoutineHandle routine) => Until(() => routine.IsDone);

    /// <summary>Until a tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => Until(() => tween.IsDone);
}

internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
    EndOfFrame,
    PhysicsStep,
}
