/*
 * Settles which of the candidates gathered by Singleton or ZentorGlobal is used. Zero or several
 * candidates are logged as errors rather than thrown, so callers must handle null.
 */
namespace Tumbleward.Foundation.Base;

internal static class SingletonSearch
{
    /// <summary>The first candidate, with an error logged unless it is the only one.</summary>
    public static T? PickFirst<T>(IReadOnlyList<T> candidates, Func<T, string> nameOf)
        where T : class
    {
        if (candidates.Count == 0)
        {
            Log.Error("Can't find any instance of singleton");
            return null;
        }

        if (candidates.Count > 1)
        {
            Log.Error("There are more than one instances of singleton: ");
            // Numbering starts at 1, so the entry logged as 1 is the one returned.
            foreach (var (index, candidate) in candidates.Index())
                Log.Error($"{index + 1}: {nameOf(candidate)}");
        }
        return candidates[0];
    }
}
