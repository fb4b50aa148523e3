using Tumbleward.Engine.Physics;

namespace Tumbleward.Foundation.Extensions;

public static class RigidBodyExtensions
{
    /// <summary>One physics step of drag, with its own strength on each axis.</summary>
    public static void ApplyDrag(this RigidBody body, Vector3 drag) =>
        body.Velocity *= Vector3.One - drag * Time.FixedStep;
}
