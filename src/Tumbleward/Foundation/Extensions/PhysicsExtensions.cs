using System.Diagnostics.CodeAnalysis;
using Tumbleward.Engine.Physics;

namespace Tumbleward.Foundation.Extensions;

/// <summary>Helpers for colliders, bodies and layer numbers.</summary>
public static class PhysicsExtensions
{
    /// <summary>Looks on the object of the body that the collider belongs to: how a hit finds whom it hit.</summary>
    public static bool TryGetComponentOnBody<T>(this Collider collider, [NotNullWhen(true)] out T? component)
        where T : class => (component = collider.Body?.SceneObject.Find<T>()) is not null;

    /// <summary>One physics step of drag, with its own strength on each axis.</summary>
    public static void ApplyDrag(this RigidBody body, Vector3 drag) =>
        body.Velocity *= Vector3.One - drag * Time.FixedStep;

    /// <summary>The mask of one layer number: <c>Layers.Enemy.Mask()</c>.</summary>
    public static int Mask(this int layer) => 1 << layer;
}
