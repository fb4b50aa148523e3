namespace Tumbleward.Engine.Animation;

/// <summary>One property that a clip drives. Its rest value is what it had before any clip took it over.</summary>
internal abstract class Track
{
    /// <summary>Remembers the value on show, for a blend to start from.</summary>
    public virtual void MarkBlendStart() { }

    /// <summary>Remembers the rest value.</summary>
    public abstract void TakeOver();

    /// <summary>Puts the rest value back, on the way to the clip <paramref name="next"/>.</summary>
    public abstract void HandBack(Clip? next);

    /// <summary>Shows the value at <paramref name="time"/>, blended in by <paramref name="weight"/>.</summary>
    public abstract void Show(float time, float weight);

    /// <summary>Shows the rest value, blended in by <paramref name="weight"/>.</summary>
    public virtual void ShowRest(float weight) { }
}

/// <summary>A property that can be blended, shown at each time from the clip's keys.</summary>
internal abstract class BlendedTrack<T> : Track
    where T : struct
{
    private T rest;
    private T blendStart;

    /// <summary>The property as it stands now.</summary>
    protected abstract T Value { get; set; }

    public override void MarkBlendStart() => blendStart = Value;

    public override void TakeOver() => rest = Value;

    public override void HandBack(Clip? next) => Value = rest;

    public override void Show(float time, float weight) => Blend(Sample(rest, time), weight);

    public override void ShowRest(float weight) => Blend(rest, weight);

    protected abstract T Lerp(T from, T to, float amount);

    /// <summary>The value that the keys give at <paramref name="time"/>, for a property whose rest value is <paramref name="rest"/>.</summary>
    protected abstract T Sample(T rest, float time);

    private void Blend(T value, float weight) => Value = weight >= 1 ? value : Lerp(blendStart, value, weight);
}

/// <summary>A property reached through the caller's own accessors.</summary>
internal sealed class PropertyTrack<T>(Func<T> get, Action<T> set, Func<T, T, float, T> lerp, Keyframe<T>[] keys)
    : BlendedTrack<T>
    where T : struct
{
    protected override T Value
    {
        get => get();
        set => set(value);
    }

    protected override T Lerp(T from, T to, float amount) => lerp(from, to, amount);

    protected override T Sample(T rest, float time) => keys.At(time, lerp);
}

/// <summary>An object's active flag.</summary>
internal sealed class ActiveTrack(SceneObject subject, Keyframe<bool>[] keys) : Track
{
    private bool? rest;

    private SceneObject Subject => subject;

    public override void TakeOver() => rest ??= subject.ActiveSelf;

    /// <summary>When the next clip switches the same object, flicking it in between would restart all that is on it.</summary>
    public override void HandBack(Clip? next)
    {
        bool? owed = rest;
        rest = null;
        if (FindHeir(next) is { } heir)
            heir.rest = owed;
        else if (owed is { } active)
            subject.SetActive(active);
    }

    public override void Show(float time, float weight) =>
        subject.SetActive(keys.At(time, static (held, _, _) => held));

    private ActiveTrack? FindHeir(Clip? next)
    {
        for (int i = 0; i < next?.Tracks.Count; i++)
        {
            if (next.Tracks[i] is ActiveTrack track && track.Subject == subject)
                return track;
        }
        return null;
    }
}
