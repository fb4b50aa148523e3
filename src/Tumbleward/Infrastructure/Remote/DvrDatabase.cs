namespace Tumbleward.Infrastructure.Remote;

/// <summary>The registry of remote values. A key's prefix ("B_", "I_", "F_" or "S_") gives its type.</summary>
public sealed class DvrDatabase
{
    public static DvrDatabase Instance => Runtime.Local<DvrDatabase>();

    public DvrCollection<bool> Booleans { get; } = new();
    public DvrCollection<int> Ints { get; } = new();
    public DvrCollection<double> Doubles { get; } = new();
    public DvrCollection<string> Strings { get; } = new();

    /// <summary>Takes delivered values in. One that does not fit its key's type is logged and skipped.</summary>
    public void Update(IEnumerable<KeyValuePair<string, object>> parameters)
    {
        foreach (var (key, value) in parameters)
        {
            try
            {
                Set(key.ToUpperInvariant(), value);
            }
            catch (Exception problem) when (problem is FormatException or InvalidCastException or OverflowException)
            {
                Log.Warning($"[Remote Values] Skipped {key}: {problem.Message}");
            }
        }
    }

    private void Set(string key, object value)
    {
        var invariant = CultureInfo.InvariantCulture;
        switch (key)
        {
            case ['B', '_', ..]:
                Booleans.AddOrSet(key, Convert.ToBoolean(value, invariant));
                break;
            case ['I', '_', ..]:
                Ints.AddOrSet(key, Convert.ToInt32(value, invariant));
                break;
            case ['F', '_', ..]:
                Doubles.AddOrSet(key, Convert.ToDouble(value, invariant));
                break;
            case ['S', '_', ..]:
                Strings.AddOrSet(key, Convert.ToString(value, invariant) ?? "");
                break;
        }
    }
}
