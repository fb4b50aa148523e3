namespace Tumbleward.Infrastructure.DataBank;

/// <summary>The data bank's named values of one type. Listeners hear only of real changes.</summary>
public sealed class DataProvider<T>
{
    private readonly Dictionary<string, T> values = [];

    public static DataProvider<T> Instance => Runtime.Local<DataProvider<T>>();

    /// <summary>Each may reshape a value, given with its key, before it is stored.</summary>
    public List<Func<string, T, T>> Preprocessors { get; } = [];

    internal ListenerTable<Action<T>> Listeners { get; } = new();

    public T? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, T value)
    {
        value = Preprocessors.Aggregate(value, (shaped, preprocess) => preprocess(key, shaped));
        if (values.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
            return;

        values[key] = value;
        Listeners.Of(key)?.Invoke(value);
    }
}
