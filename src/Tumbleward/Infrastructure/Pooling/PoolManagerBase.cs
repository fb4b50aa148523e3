namespace Tumbleward.Infrastructure.Pooling;

/// <summary>Keeps one pool for each template, with the idle copies under its own object.</summary>
public abstract class PoolManagerBase<T> : Component
    where T : Component
{
    private readonly Dictionary<ITemplate<T>, Pool<T>> pools = [];

    /// <summary>How many idle copies each pool keeps.</summary>
    protected virtual int MaxIdle => Pool<T>.DefaultMaxIdle;

    public Pool<T> GetPool(ITemplate<T> template) =>
        pools.TryGetValue(template, out var pool)
            ? pool
            : pools[template] = new Pool<T>(template, SceneObject, MaxIdle);

    /// <summary>Forgets every pool and destroys all that lies under the manager, in use or not.</summary>
    public void ResetPools()
    {
        SceneObject.DestroyChildren();
        pools.Clear();
    }
}
