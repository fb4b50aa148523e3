namespace Tumbleward.Engine.Routines;

internal enum RoutinePhase
{
    /// <summary>The routine has only just begun its wait.</summary>
    None,
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes the waiting routines of one runtime, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<RoutineHandle> waiting = [];

    public void Start(RoutineHandle routine)
    {
        routine.Resume(RoutinePhase.None, Runtime.Current.Clock);
        if (!routine.IsDone)
            waiting.Add(routine);
    }

    /// <summary>
    /// Calls back after that many seconds of game time, unless the owner is destroyed or deactivated first.
    /// </summary>
    public RoutineHandle CallAfter(IDestroyable owner, float seconds, Action callback)
    {
        var routine = new RoutineHandle(owner, Steps());
        Start(routine);
        return routine;

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    public void Run(RoutinePhase phase)
    {
        var clock = Runtime.Current.Clock;
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].Resume(phase, clock);
        if (phase == RoutinePhase.EndOfFrame)
            waiting.RemoveAll(static routine => routine.IsDone);
    }
}
