namespace Tumbleward.Infrastructure.Pooling;

/// <summary>Reuses the copies of one template. A copy is active from <see cref="Get"/> until <see cref="Release"/>.</summary>
public sealed class Pool<T>
    where T : Component
{
    /// <summary>How many idle copies a pool keeps unless told otherwise; those released beyond it are destroyed.</summary>
    public const int DefaultMaxIdle = 60;

    private readonly ObjectPool<T> pool;

    /// <summary>Whether a copy is handed out as a new one would be made; see the constructor.</summary>
    public bool HandsOutFreshCopies { get; }

    /// <param name="handsOutFreshCopies">
    /// Whether a copy is handed out as a new one would be made: built asleep, created only when it is handed out, and
    /// an idle one only once the frame loops have let it go, so that it comes last in them.
    /// </param>
    public Pool(
        ITemplate<T> template,
        SceneObject parent,
        int maxIdle = DefaultMaxIdle,
        bool handsOutFreshCopies = false
    )
    {
        (Template, Parent, HandsOutFreshCopies) = (template, parent, handsOutFreshCopies);
        pool = new ObjectPool<T>(Make)
        {
            OnGet = item => item.SetActive(true),
            OnRelease = PutAway,
            OnDestroy = item => item.SceneObject.Destroy(),
            MaxIdle = maxIdle,
            IsReady = handsOutFreshCopies ? static item => !item.IsListedInFrameLoops : null,
        };
    }

    public ITemplate<T> Template { get; }
    public SceneObject Parent { get; }

    public T Get() => pool.Get();

    /// <summary>A copy at a place, unturned, under <paramref name="parent"/>, which wakes there.</summary>
    public T GetAt(Vector3 position, SceneObject? parent)
    {
        var item = pool.Take();
        item.SceneObject.SetParent(parent, keepWorldPose: false);
        item.SceneObject.SetPose(position, Quaternion.Identity);
        item.SetActive(true);
        return item;
    }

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
        if (HandsOutFreshCopies)
            return Template.InstantiateAsleep(Parent);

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
