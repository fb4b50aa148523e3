namespace Tumbleward.Infrastructure.DataBank;

/// <summary>Sets of listeners by key. Each set is one immutable delegate, so a dispatch always walks a copy.</summary>
internal sealed class ListenerTable<TListener>
    where TListener : Delegate
{
    private readonly Dictionary<string, TListener?> listeners = [];

    public TListener? Of(string key) => listeners.GetValueOrDefault(key);

    public void Add(string key, TListener listener) =>
        listeners[key] = (TListener)Delegate.Combine(Delegate.Remove(Of(key), listener), listener);

    public void Remove(string key, TListener listener) =>
        listeners[key] = (TListener?)Delegate.Remove(Of(key), listener);
}
