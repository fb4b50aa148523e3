using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Battle.Enemies.Bosses;

/// <summary>A limb of the haunted boss. It cannot be hit until it has landed, and walks from there.</summary>
public sealed class EnemyControllerHauntedBossLimb : EnemyController
{
    public void Enter(Vector3 velocity)
    {
        Collider.Enabled = false;
        ControlMovement = true;
        Body.Velocity += velocity;
    }

    protected override void OnPhysicsStep()
    {
        if (!ControlMovement)
            return;

        KeepInLane();
        if (Position.Y >= 0)
            return;

        Position = Position.WithY(0);
        Collider.Enabled = true;
        ControlMovement = false;
    }
}
