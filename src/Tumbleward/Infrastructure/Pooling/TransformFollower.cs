namespace Tumbleward.Infrastructure.Pooling;

/// <summary>Keeps its object at a fixed offset from another.</summary>
public sealed class TransformFollower : Component
{
    public SceneObject? Target { get; set; }
    public Vector3 Offset { get; set; }

    protected override void OnFrame()
    {
        if (Target.IsAlive())
            Position = Target.Position + Offset;
    }
}
