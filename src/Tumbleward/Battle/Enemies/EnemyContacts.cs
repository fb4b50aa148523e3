using Tumbleward.Battle.Combat;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Battle.Enemies;

/// <summary>Tells monsters from the other things that a trigger touches.</summary>
public static class EnemyContacts
{
    public static bool IsEnemy(this Collider collider, [NotNullWhen(true)] out Health? health)
    {
        health = null;
        return collider.Layer == Layers.Enemy && collider.TryGetComponentOnBody(out health);
    }
}
