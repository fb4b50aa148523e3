using System.Collections;

namespace Tumbleward.Infrastructure.Remote;

/// <summary>The remote values of one type, by their exact keys.</summary>
public sealed class DvrCollection<T> : IReadOnlyCollection<KeyValuePair<string, Observable<T>>>
{
    private readonly Dictionary<string, Observable<T>> values = [];

    public int Count => values.Count;

    public bool TryGet(string key, [NotNullWhen(true)] out Observable<T>? observable) =>
        values.TryGetValue(key, out observable);

    /// <summary>The default counts only when the key is new.</summary>
    public Observable<T> GetOrCreate(string key, T defaultValue) =>
        TryGet(key, out var known) ? known : values[key] = new(defaultValue);

    public void AddOrSet(string key, T value) => GetOrCreate(key, value).Value = value;

    public void Clear() => values.Clear();

    public IEnumerator<KeyValuePair<string, Observable<T>>> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
