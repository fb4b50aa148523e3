namespace Tumbleward.Infrastructure.Chance;

/// <summary>Picks and shuffles that follow a caller's <see cref="RandomState"/>.</summary>
public static class SeededDraws
{
    /// <summary>An empty list yields the default and draws nothing.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> items, ref RandomState random) =>
        items.Count > 0 ? items[random.NextInt(items.Count)] : default;

    /// <summary>Shuffles in place, with one draw for each item.</summary>
    public static void Shuffle<T>(this IList<T> items, ref RandomState random)
    {
        for (int i = 0; i < items.Count; i++)
        {
            int other = random.NextInt(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
