using Tumbleward.Battle.Enemies;

namespace Tumbleward.BattleContent.Jester;

/// <summary>Steps the shots of a volley across the lane from one side to the other. The next volley sweeps back.</summary>
public sealed class LaneSweep
{
    private const float BeyondTheLane = 10;

    /// <summary>1 from left to right, -1 from right to left.</summary>
    private float direction = 1;

    /// <summary>The last target's x, times the direction.</summary>
    private float reached = -BeyondTheLane;

    /// <summary>The monsters that the sweep has yet to pass, the next one first.</summary>
    public IReadOnlyList<Enemy> Next(IReadOnlyList<Enemy> candidates, IReadOnlyList<Enemy> previousTargets)
    {
        if (candidates.Count < 2)
            return candidates;

        if (previousTargets.Count == 0)
            (direction, reached) = (-direction, -BeyondTheLane);

        var others = candidates.Except(previousTargets.TakeLast(1));
        var ahead = Beyond(reached, others);
        if (ahead.Count == 0)
            ahead = Beyond(-BeyondTheLane, others);

        reached = ahead is [var next, ..] ? Along(next) : -BeyondTheLane;
        return ahead;
    }

    private float Along(Enemy enemy) => enemy.Position.X * direction;

    private List<Enemy> Beyond(float mark, IEnumerable<Enemy> enemies) =>
        [.. enemies.Where(enemy => Along(enemy) > mark).OrderBy(enemy => Along(enemy) + enemy.Position.Z)];
}
