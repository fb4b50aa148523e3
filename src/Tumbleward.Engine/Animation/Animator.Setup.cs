namespace Tumbleward.Engine.Animation;

// The chain that a template describes its animator with. Each link applies to the layer that was begun last, and
// every blend is in seconds.
public sealed partial class Animator
{
    private AnimatorLayer NewestLayer => layers[^1];

    /// <summary>On a trigger, plays a clip from its start: in any state, or only in <paramref name="from"/>.</summary>
    public Animator On(string trigger, Clip clip, Clip? from = null, Clip? then = null, float blend = 0)
    {
        Connect(new Transition(from, clip, blend) { Trigger = Declare(trigger) });
        return then is null ? this : After(clip, then, blend);
    }

    /// <summary>On a trigger, plays a clip once and goes back to the state that the layer starts in.</summary>
    public Animator Once(string trigger, Clip clip, float blend = 0) =>
        On(trigger, clip, blend: blend).After(clip, NewestLayer.StartState, blend);

    /// <summary>On a trigger, plays a clip that no trigger or bool meant for any state can interrupt, such as a death.</summary>
    public Animator Finally(string trigger, Clip clip, float blend = 0)
    {
        NewestLayer.AddFinalState(clip);
        return On(trigger, clip, blend: blend);
    }

    /// <summary>Goes to a clip, or to rest for null, whenever a bool has this value.</summary>
    public Animator When(string flag, bool value, Clip? clip, Clip? from = null, float blend = 0) =>
        Connect(new Transition(from, clip, blend) { Switch = Declare(flag), SwitchValue = value });

    /// <summary>Stays in a clip for as long as a bool is set, then goes back to the state that the layer starts in.</summary>
    public Animator While(string flag, Clip clip, float blend = 0) =>
        When(flag, true, clip, blend: blend).When(flag, false, NewestLayer.StartState, from: clip, blend);

    /// <summary>Goes on to another clip, or to rest for null, when one ends.</summary>
    public Animator After(Clip clip, Clip? next, float blend = 0) => Connect(new Transition(clip, next, blend));

    /// <summary>Adds states that only <see cref="Play"/> reaches.</summary>
    public Animator With(params ReadOnlySpan<Clip?> clips)
    {
        foreach (var clip in clips)
        {
            if (clip is not null && !NewestLayer.States.Contains(clip))
                AddState(clip);
        }
        return this;
    }

    /// <summary>
    /// Begins a state machine that runs alongside those before it, such as a flinch that must not interrupt an attack.
    /// Give each layer its own properties to drive.
    /// </summary>
    public Animator Layer(Clip? start = null)
    {
        layers.Add(new AnimatorLayer(start));
        return With(start);
    }

    private Animator Connect(Transition transition)
    {
        // A bool to follow keeps a layer awake.
        restingLayers = 0;
        NewestLayer.Connect(transition);
        return With(transition.From, transition.To);
    }

    private void AddState(Clip clip)
    {
        NewestLayer.States.Add(clip);
        if (clip.SpeedParameter is { } speed)
            Declare(speed, initialValue: 1);
        if (clip.OffsetParameter is { } offset)
            Declare(offset);
        if (clip.TimeParameter is { } time)
            Declare(time);
    }

    private AnimatorParameter Declare(string name, float initialValue = 0)
    {
        if (FindParameter(name) is { } known)
            return known;

        parameters.Add(new AnimatorParameter(name, initialValue));
        return parameters[^1];
    }
}
