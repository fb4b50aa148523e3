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

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action Callback)> Events { get; } = [];

    public Clip Position(SceneObject subject, params Keyframe<Vector3>[] keys) =>
        Property(() => subject.LocalPosition, value => subject.LocalPosition = value, Vector3.Lerp, keys);

    public Clip Position(SceneObject subject, Axis axis, params Keyframe<float>[] keys) =>
        Number(() => subject.LocalPosition[(int)axis], value => Place(subject, axis, value), keys);

    /// <summary>Moves the object along one axis, measured from where the clip found it.</summary>
    public Clip Offset(SceneObject subject, Axis axis, params Keyframe<float>[] keys) =>
        Add(
            new ValueTrack<float>(
                () => subject.LocalPosition[(int)axis],
                value => Place(subject, axis, value),
                float.Lerp,
                (rest, time) => rest + keys.At(time, float.Lerp)
            )
        );

    /// <summary>Euler angles in degrees, which may run past a full turn.</summary>
    public Clip Rotation(SceneObject subject, params Keyframe<Vector3>[] keys) =>
        Turn(subject, time => keys.At(time, Vector3.Lerp));

    /// <summary>Degrees about one axis, with none about the others.</summary>
    public Clip Rotation(SceneObject subject, Axis axis, params Keyframe<float>[] keys) =>
        Turn(subject, time => Vector3.Zero.WithElement((int)axis, keys.At(time, float.Lerp)));

    public Clip Scale(SceneObject subject, params Keyframe<Vector3>[] keys) =>
        Property(() => subject.LocalScale, value => subject.LocalScale = value, Vector3.Lerp, keys);

    public Clip Scale(SceneObject subject, params Keyframe<float>[] keys) =>
        Scale(subject, Convert(keys, size => new Vector3(size)));

    public Clip Scale(SceneObject subject, Axis axis, params Keyframe<float>[] keys) =>
        Number(
            () => subject.LocalScale[(int)axis],
            value => subject.LocalScale = subject.LocalScale.WithElement((int)axis, value),
            keys
        );

    /// <summary>Scales the height and gives the width the inverse: below 1 is squat, above 1 is stretched.</summary>
    public Clip Squash(SceneObject subject, params Keyframe<float>[] keys) =>
        Scale(subject, Convert(keys, height => new Vector3(1 / height, height, 1)));

    public Clip Tint(ITintable subject, params Keyframe<Color>[] keys) =>
        Property(() => subject.Color, value => subject.Color = value, Color.Lerp, keys);

    public Clip Alpha(ITintable subject, params Keyframe<float>[] keys) =>
        Number(() => subject.Color.A, value => subject.Color = subject.Color.WithAlpha(value), keys);

    /// <summary>Switches an object at each key; the first key also holds before its time.</summary>
    public Clip Active(SceneObject subject, params Keyframe<bool>[] keys) => Add(new ActiveTrack(subject, keys));

    public Clip Number(Func<float> get, Action<float> set, params Keyframe<float>[] keys) =>
        Property(get, set, float.Lerp, keys);

    public Clip Property<T>(Func<T> get, Action<T> set, Func<T, T, float, T> lerp, params Keyframe<T>[] keys)
        where T : struct => Add(new ValueTrack<T>(get, set, lerp, (_, time) => keys.At(time, lerp)));

    /// <summary>Calls back each time the clip passes <paramref name="time"/>, however long the frame.</summary>
    public Clip Event(float time, Action callback)
    {
        time = Math.Clamp(time, 0, Length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, callback));
        return this;
    }

    public Clip OnEnd(Action callback) => Event(Length, callback);

    public override string ToString() => name;

    private static void Place(SceneObject subject, Axis axis, float value) =>
        subject.LocalPosition = subject.LocalPosition.WithElement((int)axis, value);

    private static Keyframe<Vector3>[] Convert(Keyframe<float>[] keys, Func<float, Vector3> convert) =>
        Array.ConvertAll(keys, key => new Keyframe<Vector3>(key.Time, convert(key.Value), key.Ease));

    private Clip Turn(SceneObject subject, Func<float, Vector3> anglesAt) =>
        Add(
            new ValueTrack<Quaternion>(
                () => subject.LocalRotation,
                value => subject.LocalRotation = value,
                Quaternion.Slerp,
                (_, time) => Rotations.Euler(anglesAt(time))
            )
        );

    private Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
