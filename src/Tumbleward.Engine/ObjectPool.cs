namespace Tumbleward.Engine;

/// <summary>Keeps released items for reuse. Nothing is made ahead of need.</summary>
public sealed class ObjectPool<T>(Func<T> create)
    where T : class
{
    private readonly List<T> idle = [];

    public Action<T>? OnGet { get; init; }
    public Action<T>? OnRelease { get; init; }

    /// <summary>Called for an item that the pool will not keep.</summary>
    public Action<T>? OnDestroy { get; init; }

    /// <summary>Whether an idle item may be handed out yet; one that may not waits among the idle. Null allows any.</summary>
    public Func<T, bool>? IsReady { get; init; }

    /// <summary>Released items beyond this many are destroyed, not kept.</summary>
    public int MaxIdle { get; init; } = int.MaxValue;
    public int IdleCount => idle.Count;

    /// <summary>An idle item if there is one, else a new one.</summary>
    public T Get()
    {
        var item = Take();
        OnGet?.Invoke(item);
        return item;
    }

    /// <summary>As <see cref="Get"/>, but without <see cref="OnGet"/>, which is the caller's to do.</summary>
    public T Take() => TakeIdle() ?? create();

    public bool IsIdle(T item) => idle.Contains(item);

    /// <exception cref="InvalidOperationException">The item is already in the pool.</exception>
    public void Release(T item)
    {
        if (IsIdle(item))
            throw new InvalidOperationException($"{item} has already been released to its pool.");

        OnRelease?.Invoke(item);
        if (idle.Count < MaxIdle)
            idle.Add(item);
        else
            OnDestroy?.Invoke(item);
    }

    /// <summary>Destroys the idle items.</summary>
    public void Clear()
    {
        foreach (var item in idle)
        {
            if (item is not IDestroyable { IsDestroyed: true })
                OnDestroy?.Invoke(item);
        }
        idle.Clear();
    }

    /// <summary>The latest released item that is still there and ready.</summary>
    private T? TakeIdle()
    {
        for (int i = idle.Count - 1; i >= 0; i--)
        {
            var item = idle[i];
            if (item is IDestroyable { IsDestroyed: true })
                idle.RemoveAt(i);
            else if (IsReady?.Invoke(item) ?? true)
            {
                idle.RemoveAt(i);
                return item;
            }
        }
        return null;
    }
}
