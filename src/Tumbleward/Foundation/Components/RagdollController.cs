using Tumbleward.Engine.Physics;

namespace Tumbleward.Foundation.Components;

/// <summary>Switches a figure's limbs, the bodies that share an object with a collider, between animation and physics.</summary>
public sealed class RagdollController : Component
{
    private List<RigidBody> parts = [];

    public bool IsRagdoll { get; private set; }

    /// <summary>Makes the limbs kinematic and deaf to contacts, so that the animation moves them.</summary>
    public void SetAsAnimated() => SetRagdoll(false);

    /// <summary>Hands the limbs to the physics: they fall, collide and take forces.</summary>
    public void SetAsRagdoll() => SetRagdoll(true);

    public void AddForce(Vector3 force, ForceMode mode) => parts.ForEach(body => body.AddForce(force, mode));

    protected override void OnCreated() =>
        parts = [
            .. SceneObject
                .FindAllInChildren<Collider>()
                .Select(collider => collider.SceneObject.Find<RigidBody>())
                .OfType<RigidBody>(),
        ];

    private void SetRagdoll(bool isRagdoll)
    {
        IsRagdoll = isRagdoll;
        foreach (var body in parts)
            (body.IsKinematic, body.DetectCollisions) = (!isRagdoll, isRagdoll);
    }
}
