namespace Tumbleward.Engine.Animation;

// The tracks that a clip builds for the poses and colours of its objects. Each holds its subject and its keys as
// fields, so a copy of a template pays for one small object a track, not for accessors made for it.

/// <summary>A vector keyed as it stands, and eased in a straight line.</summary>
internal abstract class VectorTrack(Keyframe<Vector3>[] keys) : BlendedTrack<Vector3>
{
    protected override Vector3 Lerp(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, amount);

    protected override Vector3 Sample(Vector3 rest, float time) => keys.At(time, Vector3.Lerp);
}

/// <summary>A single number keyed as it stands.</summary>
internal abstract class NumberTrack(Keyframe<float>[] keys) : BlendedTrack<float>
{
    protected override float Lerp(float from, float to, float amount) => float.Lerp(from, to, amount);

    protected override float Sample(float rest, float time) => keys.At(time, float.Lerp);
}

/// <summary>An object's local position.</summary>
internal sealed class PositionTrack(SceneObject subject, Keyframe<Vector3>[] keys) : VectorTrack(keys)
{
    protected override Vector3 Value
    {
        get => subject.LocalPosition;
        set => subject.LocalPosition = value;
    }
}

/// <summary>An object's local position along one axis; measured from where the clip found it, for an offset.</summary>
internal sealed class PlaceTrack(SceneObject subject, Axis axis, Keyframe<float>[] keys, bool isOffset)
    : NumberTrack(keys)
{
    protected override float Value
    {
        get => subject.LocalPosition[(int)axis];
        set => subject.LocalPosition = subject.LocalPosition.WithElement((int)axis, value);
    }

    protected override float Sample(float rest, float time) =>
        isOffset ? rest + base.Sample(rest, time) : base.Sample(rest, time);
}

/// <summary>An object's local scale.</summary>
internal sealed class ScaleTrack(SceneObject subject, Keyframe<Vector3>[] keys) : VectorTrack(keys)
{
    protected override Vector3 Value
    {
        get => subject.LocalScale;
        set => subject.LocalScale = value;
    }
}

/// <summary>An object's local scale along one axis.</summary>
internal sealed class StretchTrack(SceneObject subject, Axis axis, Keyframe<float>[] keys) : NumberTrack(keys)
{
    protected override float Value
    {
        get => subject.LocalScale[(int)axis];
        set => subject.LocalScale = subject.LocalScale.WithElement((int)axis, value);
    }
}

/// <summary>An object's local rotation, keyed as Euler angles in degrees, or as degrees about one axis.</summary>
internal sealed class TurnTrack : BlendedTrack<Quaternion>
{
    private readonly SceneObject subject;
    private readonly Keyframe<Vector3>[]? angles;
    private readonly Keyframe<float>[]? degrees;
    private readonly Axis axis;

    public TurnTrack(SceneObject subject, Keyframe<Vector3>[] angles) =>
        (this.subject, this.angles) = (subject, angles);

    public TurnTrack(SceneObject subject, Axis axis, Keyframe<float>[] degrees) =>
        (this.subject, this.axis, this.degrees) = (subject, axis, degrees);

    protected override Quaternion Value
    {
        get => subject.LocalRotation;
        set => subject.LocalRotation = value;
    }

    protected override Quaternion Lerp(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Slerp(from, to, amount);

    protected override Quaternion Sample(Quaternion rest, float time) =>
        Rotations.Euler(
            angles?.At(time, Vector3.Lerp) ?? Vector3.Zero.WithElement((int)axis, degrees!.At(time, float.Lerp))
        );
}

/// <summary>A tintable's colour.</summary>
internal sealed class TintTrack(ITintable subject, Keyframe<Color>[] keys) : BlendedTrack<Color>
{
    protected override Color Value
    {
        get => subject.Color;
        set => subject.Color = value;
    }

    protected override Color Lerp(Color from, Color to, float amount) => Color.Lerp(from, to, amount);

    protected override Color Sample(Color rest, float time) => keys.At(time, Color.Lerp);
}

/// <summary>A tintable's opacity.</summary>
internal sealed class AlphaTrack(ITintable subject, Keyframe<float>[] keys) : NumberTrack(keys)
{
    protected override float Value
    {
        get => subject.Color.A;
        set => subject.Color = subject.Color.WithAlpha(value);
    }
}
