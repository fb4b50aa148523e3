using System.Runtime.InteropServices;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>Chooses the monster that each shot of one die flies at: the nearest that is not already doomed.</summary>
public sealed class DiceTargetFinder
{
    private const int MaxCandidates = 200;
    private const float Reach = 200;
    private const float SearchHeight = 0.5f;

    /// <summary>A step to the side counts for less than a step up the lane.</summary>
    private static readonly Vector3 DistanceWeights = new(0.7f, 1, 1);

    /// <summary>The search begins a unit behind the die, so that it sees monsters pressed against the wall.</summary>
    private static readonly Vector3 SearchExtents = new(10, 1, Reach / 2 + 1);

    private readonly Collider[] targetHits = new Collider[MaxCandidates];
    private readonly float[] distances = new float[MaxCandidates];
    private readonly List<Enemy> candidates = [];
    private readonly List<Enemy> previousTargets = [];

    /// <param name="kind">The shot to be fired, which may filter and reorder the candidates.</param>
    public bool TryFindTarget(Vector3 origin, Projectile kind, int burstIndex, [NotNullWhen(true)] out Enemy? target)
    {
        if (burstIndex == 0)
            previousTargets.Clear();

        GatherNearestFirst(origin);
        var choices = kind.Controller.FilterAndSortTargets(candidates, previousTargets);
        target = FirstOf(choices, skipPrevious: kind.HitDifferentTargets && previousTargets.Count < choices.Count);
        if (target is null)
            return false;

        previousTargets.Add(target);
        return true;
    }

    private void GatherNearestFirst(Vector3 origin)
    {
        candidates.Clear();
        var centre = new Vector3(origin.X, SearchHeight, origin.Z + Reach / 2);
        var hitCount = PhysicsQuery.OverlapBox(centre, SearchExtents, targetHits, Layers.Enemy.Mask());
        foreach (var hit in targetHits.AsSpan(0, hitCount))
        {
            if (!hit.TryGetComponentOnBody<Enemy>(out var enemy) || !enemy.IsProbablyAlive())
                continue;
            distances[candidates.Count] = ((enemy.HitPoint - origin) * DistanceWeights).LengthSquared();
            candidates.Add(enemy);
        }
        distances.AsSpan(0, candidates.Count).Sort(CollectionsMarshal.AsSpan(candidates));
    }

    private Enemy? FirstOf(IReadOnlyList<Enemy> choices, bool skipPrevious)
    {
        for (var i = 0; i < choices.Count; i++)
        {
            if (!skipPrevious || !previousTargets.Contains(choices[i]))
                return choices[i];
        }
        return null;
    }
}
