namespace Tumbleward.Engine.Animation;

/// <summary>A way from one state, or from any when <paramref name="From"/> is null, to another or to rest.</summary>
internal sealed record Transition(Clip? From, Clip? To, float BlendSeconds)
{
    public AnimatorParameter? Trigger { get; init; }
    public AnimatorParameter? Switch { get; init; }
    public bool SwitchValue { get; init; }

    public bool WaitsForEnd => Trigger is null && Switch is null;
}

/// <summary>The floats of an animator that a clip names, or null where it names none.</summary>
internal readonly record struct ClipDrivers(
    Clip? Clip,
    AnimatorParameter? Speed,
    AnimatorParameter? Offset,
    AnimatorParameter? Time
);

/// <summary>One state machine of an animator. Its states are clips; null is the state of rest.</summary>
internal sealed class AnimatorLayer
{
    /// <summary>What every layer without ways out holds, never changed, such as a pool's one looping swell.</summary>
    private static readonly List<Transition> NoTransitions = [];

    /// <summary>Whether a transition follows a bool, which is then looked at in every frame.</summary>
    private bool hasSwitches;

    /// <summary>Whether a transition waits for a state to end; a monster's walk has none to look for in every frame.</summary>
    private bool hasSequels;

    /// <summary>The states that nothing interrupts; few layers have any.</summary>
    private List<Clip>? finalStates;

    public AnimatorLayer(Clip? start) => Playhead.Start(StartState = start);

    public Clip? StartState { get; }
    public Playhead Playhead { get; } = new();
    public List<Clip> States { get; } = [];
    public List<Transition> Transitions { get; private set; } = NoTransitions;

    /// <summary>
    /// The animator's floats that drive the clip last played, which the animator looks up by name only when the layer
    /// comes to another clip: in a crowd, finding them in every frame was a good part of what each walk cost.
    /// </summary>
    public ClipDrivers Drivers { get; set; }

    /// <summary>At rest, with nothing to wake it in a frame but a trigger.</summary>
    public bool IsIdle => !hasSwitches && Playhead.IsAtRest;

    private bool IsFinished => Playhead.Clip is { } state && finalStates?.Contains(state) == true;

    public void Reset() => Playhead.Reset(StartState);

    public void AddFinalState(Clip clip) => (finalStates ??= []).Add(clip);

    public void Connect(Transition transition)
    {
        if (Transitions == NoTransitions)
            Transitions = [];
        Transitions.Add(transition);
        hasSwitches |= transition.Switch is not null;
        hasSequels |= transition.WaitsForEnd;
    }

    public bool TryFollow(AnimatorParameter trigger)
    {
        foreach (var transition in Transitions)
        {
            if (transition.Trigger == trigger && TryTake(transition))
                return true;
        }
        return false;
    }

    public void FollowSwitches()
    {
        if (!hasSwitches)
            return;

        foreach (var transition in Transitions)
        {
            bool isDue = transition.Switch is { } flag && flag.Value != 0 == transition.SwitchValue;
            if (isDue && !IsAtOrPast(transition.To) && TryTake(transition))
                return;
        }
    }

    public bool TryFollowEnd() =>
        hasSequels
        && Playhead is { HasEnded: true, Clip: { } state }
        && FindSequel(state) is { } transition
        && TryTake(transition);

    /// <summary>A bool that stays set must not restart its state, nor pull the layer back from that state's sequel.</summary>
    private bool IsAtOrPast(Clip? state) =>
        Playhead.Clip == state
        || (
            state is not null
            && FindSequel(state) is { } sequel
            && Playhead.Clip == sequel.To
            && sequel.To != StartState
        );

    private Transition? FindSequel(Clip state)
    {
        foreach (var transition in Transitions)
        {
            if (transition.WaitsForEnd && transition.From == state)
                return transition;
        }
        return null;
    }

    private bool TryTake(Transition transition)
    {
        if (transition.From is null ? IsFinished : transition.From != Playhead.Clip)
            return false;

        Playhead.Start(transition.To, blend: transition.BlendSeconds);
        return true;
    }
}
