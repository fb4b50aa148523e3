/*
 * Captures a scene object's placement as one value, read from its local properties for Space.Self
 * and from its world ones for any other choice.
 */
namespace Tumbleward.Foundation.Arithmetic;

public enum Space
{
    World,
    Self,
}

/// <summary>A position, a rotation and a scale.</summary>
public readonly record struct Prs(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Prs(SceneObject subject, Space space)
        : this(
            space == Space.Self ? subject.LocalPosition : subject.Position,
            space == Space.Self ? subject.LocalRotation : subject.Rotation,
            space == Space.Self ? subject.LocalScale : subject.WorldScale
        ) { }
}
