/*
 * Pairs a position with a rotation, both read from a scene object in the same space, either local
 * or world.
 */
namespace Tumbleward.Foundation.Values;

public readonly record struct PositionAndRotation(Vector3 Position, Quaternion Rotation)
{
    public static PositionAndRotation LocalOf(SceneObject subject) => new(subject.LocalPosition, subject.LocalRotation);

    public static PositionAndRotation WorldOf(SceneObject subject) => new(subject.Position, subject.Rotation);

    public override string ToString() => $"Position: {Position}, Rotation: {Rotation}";
}
