/*
 * Offers an index search on read-only lists under the name FirstIndex, leaving the work to
 * FirstIndexWhere.
 */
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Infrastructure.Publisher;

public static class ArrayExtensionMethods
{
    /// <summary>-1 when no item matches.</summary>
    public static int FirstIndex<T>(this IReadOnlyList<T> items, Func<T, bool> predicate) =>
        items.FirstIndexWhere(predicate);
}
