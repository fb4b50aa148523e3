using Tumbleward.Battle.Enemies;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Electra;

/// <summary>How lightning looks for a monster to jump to. It allocates, so it is not for every step.</summary>
internal static class EnemySearch
{
    public static List<Enemy> InBox(Vector3 centre, Vector3 halfExtents)
    {
        List<Enemy> found = [];
        foreach (var collider in PhysicsQuery.OverlapBox(centre, halfExtents, Layers.Enemy.Mask()))
        {
            if (collider.TryGetComponentOnBody<Enemy>(out var enemy))
                found.Add(enemy);
        }
        return found;
    }

    public static Enemy? NearestTo(this IEnumerable<Enemy> enemies, Vector3 point) =>
        enemies.MinBy(enemy => Vector3.DistanceSquared(enemy.Position, point));
}
