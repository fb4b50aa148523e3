namespace Tumbleward.Foundation.Components;

/// <summary>Records a path, so that followers can ask where it was some way back. Only the newest points are kept.</summary>
public sealed class Follow : Component
{
    /// <summary>How many points of the path are kept; beyond that the oldest are forgotten.</summary>
    public const int Capacity = 1000;

    private readonly FollowPoint[] ringPoints = new FollowPoint[Capacity];
    private int newest = -1;
    private int count;

    /// <summary>
    /// Adds a point at the newest end; the length grows by its distance in world units from the last point.
    /// </summary>
    public void AddPosition(Vector3 position)
    {
        float length = count == 0 ? 0 : GetLength() + Vector3.Distance(FromEnd(0).Position, position);
        newest = (newest + 1) % Capacity;
        ringPoints[newest] = new FollowPoint(position, length);
        count = Math.Min(count + 1, Capacity);
    }

    /// <summary>Of the whole path, the forgotten part included.</summary>
    public float GetLength() => count == 0 ? 0 : FromEnd(0).DistanceFromStart;

    /// <summary>Never further back than the oldest point kept. Without any point, it is where the object stands.</summary>
    public Vector3 GetPositionFromEnd(float distance)
    {
        if (count == 0)
            return Position;

        float target = GetLength() - distance;
        for (int back = 1; back < count; back++)
        {
            var (older, newer) = (FromEnd(back), FromEnd(back - 1));
            if (older.DistanceFromStart <= target)
                return Vector3.Lerp(
                    older.Position,
                    newer.Position,
                    Calc.InverseLerp(older.DistanceFromStart, newer.DistanceFromStart, target)
                );
        }
        return FromEnd(count - 1).Position;
    }

    /// <summary>Forgets the whole path, its length too.</summary>
    public void Reset() => (newest, count) = (-1, 0);

    private FollowPoint FromEnd(int back) => ringPoints[(newest - back + Capacity) % Capacity];

    private readonly record struct FollowPoint(Vector3 Position, float DistanceFromStart);
}
