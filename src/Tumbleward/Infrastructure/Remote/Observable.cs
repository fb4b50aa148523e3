namespace Tumbleward.Infrastructure.Remote;

/// <summary>A value that tells its subscribers when it really changes.</summary>
public sealed class Observable<T>(T initial)
{
    public event Action<T>? ValueChanged;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    } = initial;

    public static implicit operator T(Observable<T> observable) => observable.Value;

    /// <summary>
    /// Calls back on each later change; at once too, with the current value, when <paramref name="notifyOnSubscribe"/>
    /// is set.
    /// </summary>
    public void Subscribe(Action<T> onValueChanged, bool notifyOnSubscribe = false)
    {
        ValueChanged += onValueChanged;
        if (notifyOnSubscribe)
            onValueChanged(Value);
    }

    public void Unsubscribe(Action<T> callback) => ValueChanged -= callback;
}
