namespace Tumbleward.Engine.Animation;

/// <summary>
/// Keyframes and events for the objects of one copy of a template, so it is made inside the template's builder:
/// <c>new Clip("ping", 0.3f).Scale(icon, (0, 1), (0.1f, 1.4f, Ease.OutQuad), (0.3f, 1)).Event(0.1f, Chime)</c>.
/// Poses are local. A clip touches only what it has tracks for, holds its last pose, and puts back the values that it
/// found when another clip takes its place.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    public string Name => name;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length => seconds;

    public bool Loops { get; init; }

    /// <summary>Plays on real time, whatever its player does.</summary>
    public bool Unscaled { get; init; }

    /// <summary>The factor on this clip's pace.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A float of the animator that multiplies the speed; it is 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A float of the animator that shifts the pose of a loop, in whole cycles.</summary>
    public string? OffsetParameter { get; init; }

    /// <summary>A float of the animator, 0 to 1, that picks the pose in place of the clock.</summary>
    public string? TimeParameter { get; init; }

    internal List<Track> Tracks { get; } = [];

    /// <summary>What every clip without events holds, never changed: most clips only move things.</summary>
    private static readonly List<(float Time, Action Callback)> NoEvents = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action Callback)> Events { get; private set; } = NoEvents;

    public Clip Position(SceneObject subject, params Keyframe<Vector3>[] keys) => Add(new PositionTrack(subject, keys));

    public Clip Position(SceneObject subject, Axis axis, params Keyframe<float>[] keys) =>
        Add(new PlaceTrack(subject, axis, keys, isOffset: false));

    /// <summary>Moves the object along one axis, measured from where the clip found it.</summary>
    public Clip Offset(SceneObject subject, Axis axis, params Keyframe<float>[] keys) =>
        Add(new PlaceTrack(subject, axis, keys, isOffset: true));

    /// <summary>Euler angles in degrees, which may run past a full turn.</summary>
    public Clip Rotation(SceneObject subject, params Keyframe<Vector3>[] keys) => Add(new TurnTrack(subject, keys));

    /// <summary>Degrees about one axis, with none about the others.</summary>
    public Clip Rotation(SceneObject subject, Axis axis, params Keyframe<float>[] keys) =>
        Add(new TurnTrack(subject, axis, keys));

    public Clip Scale(SceneObject subject, params Keyframe<Vector3>[] keys) => Add(new ScaleTrack(subject, keys));

    public Clip Scale(SceneObject subject, params Keyframe<float>[] keys) =>
        Scale(subject, Convert(keys, size => new Vector3(size)));

    public Clip Scale(SceneObject subject, Axis axis, params Keyframe<float>[] keys) =>
        Add(new StretchTrack(subject, axis, keys));

    /// <summary>Scales the height and gives the width the inverse: below 1 is squat, above 1 is stretched.</summary>
    public Clip Squash(SceneObject subject, params Keyframe<float>[] keys) =>
        Scale(subject, Convert(keys, height => new Vector3(1 / height, height, 1)));

    public Clip Tint(ITintable subject, params Keyframe<Color>[] keys) => Add(new TintTrack(subject, keys));

    public Clip Alpha(ITintable subject, params Keyframe<float>[] keys) => Add(new AlphaTrack(subject, keys));

    /// <summary>Switches an object at each key; the first key also holds before its time.</summary>
    public Clip Active(SceneObject subject, params Keyframe<bool>[] keys) => Add(new ActiveTrack(subject, keys));

    public Clip Number(Func<float> get, Action<float> set, params Keyframe<float>[] keys) =>
        Property(get, set, float.Lerp, keys);

    public Clip Property<T>(Func<T> get, Action<T> set, Func<T, T, float, T> lerp, params Keyframe<T>[] keys)
        where T : struct => Add(new PropertyTrack<T>(get, set, lerp, keys));

    /// <summary>Calls back each time the clip passes <paramref name="time"/>, however long the frame.</summary>
    public Clip Event(float time, Action callback)
    {
        time = Math.Clamp(time, 0, Length);
        if (Events == NoEvents)
            Events = [];
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, callback));
        return this;
    }

    public Clip OnEnd(Action callback) => Event(Length, callback);

    public override string ToString() => name;

    private static Keyframe<Vector3>[] Convert(Keyframe<float>[] keys, Func<float, Vector3> convert)
    {
        var converted = new Keyframe<Vector3>[keys.Length];
        for (int i = 0; i < keys.Length; i++)
            converted[i] = new Keyframe<Vector3>(keys[i].Time, convert(keys[i].Value), keys[i].Ease);
        return converted;
    }

    private Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
