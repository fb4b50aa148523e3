/*
 * Describes a turned box by centre, half extents and rotation; a BoxCollider converts implicitly
 * into a copy that does not follow its later moves.
 */
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Queries;

namespace Tumbleward.Foundation.Arithmetic;

/// <summary>A box in the world, turned any way.</summary>
public readonly record struct Box(Vector3 Center, Vector3 HalfExtents, Quaternion Rotation)
{
    public Box(Vector3 center, Vector3 halfExtents)
        : this(center, halfExtents, Quaternion.Identity) { }

    public static implicit operator Box(BoxCollider collider) => collider.GetWorldBox();
}
