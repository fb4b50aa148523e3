using System.Collections;

namespace Tumbleward.Infrastructure.Remote;

/// <summary>The remote values of one type, by their exact keys.</summary>
public sealed class DvrCollection<T> : IReadOnlyCollection<KeyValuePair<string, Observable<T>>>
{
    private readonly Dictionary<string, Observable<T>> values = [];
    private readonly Dictionary<string, Declaration> declarations = [];

    public int Count => values.Count;

    /// <summary>The keys that the game declares, with their defaults and what they accept.</summary>
    public IEnumerable<(string Key, T Default, IDvrCheck<T> Check)> Declarations =>
        declarations.Select(declared => (declared.Key, declared.Value.Default, declared.Value.Check));

    public bool TryGet(string key, [NotNullWhen(true)] out Observable<T>? observable) =>
        values.TryGetValue(key, out observable);

    /// <summary>The default counts only when the key is new.</summary>
    public Observable<T> GetOrCreate(string key, T defaultValue) =>
        TryGet(key, out var known) ? known : values[key] = new(defaultValue);

    /// <summary>
    /// <see cref="GetOrCreate"/>, and from then on only values that pass the check are delivered under the key. Generic
    /// over the check, so that reading a value each frame boxes nothing.
    /// </summary>
    public Observable<T> Declare<TCheck>(string key, T defaultValue, TCheck check)
        where TCheck : IDvrCheck<T>
    {
        if (!declarations.ContainsKey(key))
            declarations.Add(key, new(defaultValue, check));
        return GetOrCreate(key, defaultValue);
    }

    /// <summary>Why a delivered value cannot be used under the key; null when it can, or when nothing checks the key.</summary>
    public string? ProblemWith(string key, T value) =>
        declarations.TryGetValue(key, out var declared) ? declared.Check.Problem(value) : null;

    public void AddOrSet(string key, T value) => GetOrCreate(key, value).Value = value;

    public void Clear()
    {
        values.Clear();
        declarations.Clear();
    }

    public IEnumerator<KeyValuePair<string, Observable<T>>> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private readonly record struct Declaration(T Default, IDvrCheck<T> Check);
}
