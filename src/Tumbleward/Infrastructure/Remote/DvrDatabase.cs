namespace Tumbleward.Infrastructure.Remote;

/// <summary>The registry of remote values. A key's prefix ("B_", "I_", "F_" or "S_") gives its type.</summary>
public sealed class DvrDatabase
{
    public static DvrDatabase Instance => Runtime.Local<DvrDatabase>();

    public DvrCollection<bool> Booleans { get; } = new();
    public DvrCollection<int> Ints { get; } = new();
    public DvrCollection<double> Doubles { get; } = new();
    public DvrCollection<string> Strings { get; } = new();

    /// <summary>
    /// Takes delivered values in. One that does not fit its key's type, or lies outside the range that <see cref="DVR"/>
    /// gives its key, is logged and skipped, and the key keeps the value it had.
    /// </summary>
    public void Update(IEnumerable<KeyValuePair<string, object>> parameters)
    {
        DVR.DeclareAll();
        foreach (var (key, value) in parameters)
        {
            try
            {
                if (Set(key.ToUpperInvariant(), value) is { } problem)
                    Skip(key, problem);
            }
            catch (Exception problem) when (problem is FormatException or InvalidCastException or OverflowException)
            {
                Skip(key, problem.Message);
            }
        }
    }

    private static void Skip(string key, string problem) => Log.Warning($"[Remote Values] Skipped {key}: {problem}");

    private static string? Deliver<T>(DvrCollection<T> collection, string key, T value)
    {
        if (collection.ProblemWith(key, value) is { } problem)
            return problem;
        collection.AddOrSet(key, value);
        return null;
    }

    /// <summary>Why the value was not taken, if it was not.</summary>
    private string? Set(string key, object value)
    {
        var invariant = CultureInfo.InvariantCulture;
        return key switch
        {
            ['B', '_', ..] => Deliver(Booleans, key, Convert.ToBoolean(value, invariant)),
            ['I', '_', ..] => Deliver(Ints, key, Convert.ToInt32(value, invariant)),
            ['F', '_', ..] => Deliver(Doubles, key, Convert.ToDouble(value, invariant)),
            ['S', '_', ..] => Deliver(Strings, key, Convert.ToString(value, invariant) ?? ""),
            _ => null,
        };
    }
}
