using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Arithmetic;

namespace Tumbleward.Foundation.Queries;

public static class BoxColliderExtensions
{
    /// <summary>The collider's box as it now stands in the world.</summary>
    public static Box GetWorldBox(this BoxCollider collider) =>
        new(
            collider.SceneObject.ToWorldPoint(collider.Center),
            collider.Size * collider.SceneObject.WorldScale / 2,
            collider.Rotation
        );
}
