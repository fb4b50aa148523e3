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

/// <summary>A property that can be blended; <paramref name="sample"/> takes its rest value and a time.</summary>
internal sealed class ValueTrack<T>(Func<T> get, Action<T> set, Func<T, T, float, T> lerp, Func<T, float, T> sample)
    : Track
    where T : struct
{
    private T rest;
    private T blendStart;

    public override void MarkBlendStart() => blendStart = get();

    public override void TakeOver() => rest = get();

    public override void HandBack(Clip? next) => set(rest);

    public override void Show(float time, float weight) => Blend(sample(rest, time), weight);

    public override void ShowRest(float weight) => Blend(rest, weight);

    private void Blend(T value, float weight) => set(weight >= 1 ? value : lerp(blendStart, value, weight));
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
