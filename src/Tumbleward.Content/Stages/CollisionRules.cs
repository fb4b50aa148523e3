using Tumbleward.Engine.Physics;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Content.Stages;

/// <summary>Which layers touch which. Layers that are not joined here pass through each other.</summary>
public static class CollisionRules
{
    public static void Apply()
    {
        LayerMatrix.Clear();

        // The side walls and the revive sweep are on the default layer.
        LayerMatrix.Connect(Layers.Enemy, Layers.Enemy, Layers.Ground, Layers.Base, Layers.Default, Layers.Projectile);
        LayerMatrix.Connect(Layers.Ground, Layers.EnemyDead, Layers.Projectile, Layers.Prize, Layers.Default);
    }
}
