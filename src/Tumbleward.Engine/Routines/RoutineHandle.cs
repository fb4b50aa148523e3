/*
 * Drives an iterator from wait to wait: Resume tests the current wait, advances the iterator and
 * lets Begin record what it yields, until a wait holds or the routine is done. A nested routine
 * takes over while its caller sits on a stack, and ReturnToCaller goes back to it.
 * RoutineScheduler resumes it once at the start, then in the phases of each frame.
 */
namespace Tumbleward.Engine.Routines;

/// <summary>A started routine. Dropping or replacing the handle does not stop it.</summary>
public sealed class RoutineHandle
{
    private readonly IDestroyable owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    /// <summary>
    /// Its default is a wait of zero frames, so the first Resume runs straight into the steps.
    /// </summary>
    private Wait wait;
    private long earliestFrame;
    private double deadline;
    private bool ended;

    internal RoutineHandle(IDestroyable owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone => ended || owner.IsDestroyed;

    /// <summary>Ends the routine and those nested in it. One that stops itself runs on to its next wait.</summary>
    public void Stop() => ended = true;

    /// <summary>Runs on for as long as there is nothing to wait for.</summary>
    internal void Resume(RoutinePhase phase, FrameClock clock)
    {
        while (!IsDone)
        {
            try
            {
                if (!IsWaitOver(phase, clock))
                    return;
                if (steps.MoveNext())
                    Begin(steps.Current, clock);
                else
                    ReturnToCaller();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
                ReturnToCaller();
            }
            // The phase ends one wait only; otherwise two EndOfFrame waits in a row would both end
            // in this call.
            phase = RoutinePhase.None;
        }
    }

    private void Begin(Wait next, FrameClock clock)
    {
        wait = next;
        // Frames(2) begun in frame 10 is due in frame 12; timed waits are held at least until the
        // next frame.
        earliestFrame = clock.FrameCount + (next.Kind == WaitKind.Frames ? (int)next.Amount : 1);
        deadline = next.Amount + (next.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now);
        if (next.Subject is IEnumerator<Wait> nested)
        {
            (callers ??= new()).Push(steps);
            steps = nested;
        }
    }

    private void ReturnToCaller()
    {
        // Clears the finished wait, so the caller goes on within the same Resume.
        wait = default;
        if (callers is { Count: > 0 })
            steps = callers.Pop();
        else
            ended = true;
    }

    private bool IsWaitOver(RoutinePhase phase, FrameClock clock)
    {
        bool frameHasCome = phase == RoutinePhase.Frame && clock.FrameCount >= earliestFrame;
        return wait.Kind switch
        {
            WaitKind.Frames => wait.Amount <= 0 || frameHasCome,
            WaitKind.Seconds => frameHasCome && clock.Now >= deadline,
            WaitKind.RealSeconds => frameHasCome && clock.RealNow >= deadline,
            WaitKind.Condition => phase is RoutinePhase.None or RoutinePhase.Frame && ((Func<bool>)wait.Subject!)(),
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
            _ => true,
        };
    }
}
