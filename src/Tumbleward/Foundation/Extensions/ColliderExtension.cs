using Tumbleward.Engine.Physics;

namespace Tumbleward.Foundation.Extensions;

public static class ColliderExtension
{
    /// <summary>Looks on the object of the body that the collider belongs to: how a hit finds whom it hit.</summary>
    public static bool TryGetComponentOnBody<T>(this Collider collider, [NotNullWhen(true)] out T? component)
        where T : class => (component = collider.Body?.SceneObject.Find<T>()) is not null;
}
