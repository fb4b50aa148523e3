namespace Tumbleward.Infrastructure.Publisher;

public static class ArrayExtensionMethods
{
    /// <summary>-1 when no item matches.</summary>
    public static int FirstIndex<T>(this IReadOnlyList<T> items, Func<T, bool> predicate)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (predicate(items[i]))
                return i;
        }
        return -1;
    }

    /// <summary>Any item, all equally likely. The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is not { Count: > 0 };
}
