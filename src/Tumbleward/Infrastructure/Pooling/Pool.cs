namespace Tumbleward.Infrastructure.Pooling;

/// <summary>Reuses the copies of one template. A copy is active from <see cref="Get"/> until <see cref="Release"/>.</summary>
public sealed class Pool<T>
    where T : Component
{
    /// <summary>How many idle copies a pool keeps unless told otherwise; those released beyond it are destroyed.</summary>
    public const int DefaultMaxIdle = 60;

    private readonly ObjectPool<T> pool;

    /// <param name="isReady">Whether an idle copy may be handed out yet; null allows any.</param>
    public Pool(ITemplate<T> template, SceneObject parent, int maxIdle = DefaultMaxIdle, Func<T, bool>? isReady = null)
    {
        (Template, Parent) = (template, parent);
        pool = new ObjectPool<T>(Make)
        {
            OnGet = item => item.SetActive(true),
            OnRelease = PutAway,
            OnDestroy = item => item.SceneObject.Destroy(),
            MaxIdle = maxIdle,
            IsReady = isReady,
        };
    }

    public ITemplate<T> Template { get; }
    public SceneObject Parent { get; }

    public T Get() => pool.Get();

    /// <summary>Takes a copy back. One that is already idle is refused with an error.</summary>
    public void Release(T item)
    {
        if (pool.IsIdle(item))
            Log.Error($"[Pool] {item} has already been released.");
        else
            pool.Release(item);
    }

    /// <summary>Destroys the idle copies.</summary>
    public void Clear() => pool.Clear();

    private T Make()
    {
        var item = Template.Instantiate(Parent);
        item.SetActive(false);
        return item;
    }

    private void PutAway(T item)
    {
        item.SceneObject.SetParent(Parent);
        item.SetActive(false);
    }
}
