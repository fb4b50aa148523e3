namespace Tumbleward.Foundation.Values;

/// <summary>Keeps its object at the world pose that a value asset holds.</summary>
public class PositionAndRotationUpdaterBase : Component
{
    public enum UpdateType
    {
        LateFrame,
        PhysicsStep,
        EventUpdate,
    }

    /// <summary>
    /// When the object takes the pose: after each frame, at each physics step, or whenever the value is assigned.
    /// </summary>
    public UpdateType Update { get; init; }
    public required PositionAndRotationValue PositionAndRotation { get; init; }

    protected virtual void OnChange(PositionAndRotation posAndRot) =>
        SceneObject.SetPose(posAndRot.Position, posAndRot.Rotation);

    protected override void OnCreated()
    {
        if (Update == UpdateType.EventUpdate)
            PositionAndRotation.AddListener(OnChange);
    }

    protected override void OnDestroyed() => PositionAndRotation.RemoveListener(OnChange);

    protected override void OnPhysicsStep() => FollowIf(UpdateType.PhysicsStep);

    protected override void OnLateFrame() => FollowIf(UpdateType.LateFrame);

    private void FollowIf(UpdateType moment)
    {
        if (Update == moment)
            OnChange(PositionAndRotation.Value);
    }
}
