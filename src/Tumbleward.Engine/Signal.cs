namespace Tumbleward.Engine;

/// <summary>
/// An event that can be passed around and compared. Listeners run in the order they were added, duplicates included,
/// and may add or remove listeners while they run.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    public void Add(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    /// <summary>Removes every registration of the listener.</summary>
    public void Remove(TListener listener) => Listeners = (TListener?)Delegate.RemoveAll(Listeners, listener);

    public void Clear() => Listeners = null;
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke() => Listeners?.Invoke();

    /// <summary>Adds a listener for the next invocation only.</summary>
    public void AddOnce(Action listener)
    {
        Add(Once);

        void Once()
        {
            Remove(Once);
            listener();
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Listeners?.Invoke(value);
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Listeners?.Invoke(first, second);
}
