namespace Tumbleward.Engine.Animation;

/// <summary>
/// Plays clips as triggers, bools and floats tell it to:
/// <c>root.Add(new Animator(walk).On("Attack", attack).Finally("Die", die).Layer().Once("Hit", flinch))</c>.
/// Disabling it holds the pose. Deactivating its object is a <see cref="Rebind"/>.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly List<AnimatorParameter> parameters = [];

    /// <summary>Triggers that no state has taken yet, oldest first, so the one set last has the last word.</summary>
    private List<AnimatorParameter>? pendingTriggers;

    private HashSet<string>? reportedNames;

    /// <summary>
    /// The layers, a bit for each of the first 64, that were at rest when last advanced. Such a layer stays at rest
    /// until a trigger, a jump or a rebind starts it again, so the frames after skip it without a look: in a crowd,
    /// a visit to each resting layer and its playhead in every frame was a good part of what each animator cost.
    /// </summary>
    private ulong restingLayers;

    /// <param name="start">The state it begins in; without one it rests until it is told otherwise.</param>
    public Animator(Clip? start = null) => Layer(start);

    /// <summary>Plays on real time, so also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The factor on every clip's pace; 0 holds the animation still.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The first layer's clip; null at rest.</summary>
    public Clip? State => layers[0].Playhead.Clip;

    /// <summary>Whether the first layer is still blending into its state.</summary>
    public bool IsInTransition => layers[0].Playhead.IsBlending;

    public IEnumerable<Clip> Clips => layers.SelectMany(layer => layer.States);

    public bool IsInState(string name) => State?.Name == name;

    public bool HasState(string name) => FindState(name) is not null;

    public bool HasParameter(string name) => FindParameter(name) is not null;

    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public float ClipLength(string name) => FindState(name)?.Clip.Length ?? 0;

    /// <summary>The trigger stays set until a state takes it.</summary>
    public void SetTrigger(string name)
    {
        if (ExpectParameter(name) is not { } trigger)
            return;

        pendingTriggers ??= [];
        pendingTriggers.Remove(trigger);
        pendingTriggers.Add(trigger);
    }

    public void ResetTrigger(string name)
    {
        if (FindParameter(name) is { } trigger)
            pendingTriggers?.Remove(trigger);
    }

    public void ResetTriggers() => pendingTriggers?.Clear();

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => ExpectParameter(name)?.Value = value;

    public float GetFloat(string name) => FindParameter(name)?.Value ?? 0;

    /// <summary>A bool or float to be set without being looked for by name each time; null, and said once, if none.</summary>
    public AnimatorParameter? Parameter(string name) => ExpectParameter(name);

    /// <summary>Jumps to a state, at a share of its length. The pose follows with this frame's animation.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (FindState(state) is var (layer, clip))
        {
            layer.Playhead.Start(clip, normalizedTime);
            restingLayers = 0;
        }
        else
            ReportMissing(state);
    }

    /// <summary>Puts back all that the clips changed, and returns to the start states and the initial parameters.</summary>
    public void Rebind()
    {
        ResetTriggers();
        foreach (var parameter in parameters)
            parameter.Value = parameter.InitialValue;
        foreach (var layer in layers)
            layer.Reset();
        restingLayers = 0;
    }

    /// <summary>Takes the transitions that are due and shows the pose inside this call, even while disabled.</summary>
    public void Update(float seconds = 0) => Advance(seconds, seconds);

    internal override void OnAnimate() => Advance(Unscaled ? Time.UnscaledDelta : Time.Delta, Time.UnscaledDelta);

    protected override void OnDisabled()
    {
        if (!SceneObject.ActiveInHierarchy)
            Rebind();
    }

    private void Advance(float seconds, float realSeconds)
    {
        FollowTriggers();
        bool wasRunning = IsRunning;
        for (int i = 0; i < layers.Count; i++)
        {
            // Most layers of a crowd rest until a trigger, which has been handed to them above.
            ulong bit = LayerBit(i);
            if ((restingLayers & bit) != 0)
                continue;
            var layer = layers[i];
            if (layer.IsIdle)
            {
                restingLayers |= bit;
                continue;
            }

            layer.FollowSwitches();
            Advance(layer, Speed * (layer.Playhead.Clip is { Unscaled: true } ? realSeconds : seconds));

            // An event may have disabled the animator or released its object to a pool.
            if (wasRunning && !IsRunning)
                return;
            if (layer.TryFollowEnd())
                Advance(layer, 0);
        }
    }

    private void Advance(AnimatorLayer layer, float seconds)
    {
        var playhead = layer.Playhead;
        var clip = playhead.Clip;
        if (layer.Drivers.Clip != clip)
            layer.Drivers = DriversOf(clip);

        // A float that a clip names and the animator lacks reads as 0, as GetFloat has it.
        var drivers = layer.Drivers;
        if (clip?.TimeParameter is not null)
        {
            playhead.Scrub(seconds, drivers.Time?.Value ?? 0);
            return;
        }

        float speed = clip?.SpeedParameter is null ? 1 : drivers.Speed?.Value ?? 0;
        float offset = drivers.Offset?.Value ?? 0;
        playhead.Advance(seconds, float.IsFinite(speed) ? speed : 0, offset);
    }

    private ClipDrivers DriversOf(Clip? clip) =>
        new(clip, Find(clip?.SpeedParameter), Find(clip?.OffsetParameter), Find(clip?.TimeParameter));

    private AnimatorParameter? Find(string? name) => name is null ? null : FindParameter(name);

    private void FollowTriggers()
    {
        for (int i = 0; i < pendingTriggers?.Count; i++)
        {
            bool isTaken = false;
            for (int j = 0; j < layers.Count; j++)
            {
                if (layers[j].TryFollow(pendingTriggers[i]))
                    (isTaken, restingLayers) = (true, restingLayers & ~LayerBit(j));
            }
            if (isTaken)
                pendingTriggers.RemoveAt(i--);
        }
    }

    /// <summary>0 past the 64th layer, which is then looked at in every frame.</summary>
    private static ulong LayerBit(int index) => index < 64 ? 1UL << index : 0;

    private (AnimatorLayer Layer, Clip Clip)? FindState(string name)
    {
        foreach (var layer in layers)
        {
            foreach (var clip in layer.States)
            {
                if (clip.Name == name)
                    return (layer, clip);
            }
        }
        return null;
    }

    private AnimatorParameter? FindParameter(string name)
    {
        foreach (var parameter in parameters)
        {
            if (parameter.Name == name)
                return parameter;
        }
        return null;
    }

    private AnimatorParameter? ExpectParameter(string name)
    {
        var parameter = FindParameter(name);
        if (parameter is null)
            ReportMissing(name);
        return parameter;
    }

    private void ReportMissing(string name)
    {
        if ((reportedNames ??= []).Add(name))
            Log.Warning($"{this} knows nothing called \"{name}\".");
    }
}
