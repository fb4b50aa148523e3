namespace Tumbleward.Foundation.Extensions;

/// <summary>
/// Picks and searches in lists and arrays. Draws come from <see cref="Rng"/> unless a generator is given, and an empty
/// list draws nothing.
/// </summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is not { Count: > 0 };

    /// <summary>An empty list gives the default value; where that can happen, use <see cref="TryGetRandom"/>.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> items, Random? generator = null) =>
        items.Count > 0 ? items[DrawIndex(0, items.Count, generator)] : default!;

    public static bool TryGetRandom<T>(
        this IReadOnlyList<T> items,
        [MaybeNullWhen(false)] out T item,
        Random? generator = null
    )
    {
        item = items.GetRandom(generator);
        return items.Count > 0;
    }

    /// <summary>Takes one item, drawn from <see cref="Rng"/>, out of the list; false for an empty list.</summary>
    public static bool TryRemoveRandom<T>(this IList<T> items, [MaybeNullWhen(false)] out T item)
    {
        item = default;
        if (items.Count == 0)
            return false;

        int index = Rng.Range(0, items.Count);
        item = items[index];
        items.RemoveAt(index);
        return true;
    }

    /// <summary>In place, with one draw for each item.</summary>
    public static void Shuffle<T>(this IList<T> items, Random? generator = null)
    {
        for (int i = 0; i < items.Count; i++)
        {
            int other = DrawIndex(i, items.Count, generator);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>Up to <paramref name="count"/> of the items, none twice, in random order.</summary>
    public static List<T> GetRandomItems<T>(this IEnumerable<T> items, int count, Random? generator = null) =>
        [.. items.OrderBy(_ => generator is null ? Rng.Value : (double)generator.Next()).Take(count)];

    /// <summary>-1 when no item matches.</summary>
    public static int FirstIndexWhere<T>(this IReadOnlyList<T> items, Func<T, bool> predicate)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (predicate(items[i]))
                return i;
        }
        return -1;
    }

    private static int DrawIndex(int min, int maxExclusive, Random? generator) =>
        generator?.Next(min, maxExclusive) ?? Rng.Range(min, maxExclusive);
}
