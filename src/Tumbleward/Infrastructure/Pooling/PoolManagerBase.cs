namespace Tumbleward.Infrastructure.Pooling;

/// <summary>Keeps one pool for each template, with the idle copies under its own object.</summary>
public abstract class PoolManagerBase<T> : Component
    where T : Component
{
    private readonly Dictionary<ITemplate<T>, Pool<T>> pools = [];

    /// <summary>How many idle copies each pool keeps.</summary>
    protected virtual int MaxIdle => Pool<T>.DefaultMaxIdle;

    /// <summary>The template's pool, which hands out the copy released last.</summary>
    public Pool<T> GetPool(ITemplate<T> template) => GetPool(template, handsOutFreshCopies: false);

    /// <summary>
    /// The template's pool, which hands out each copy as a new one would be made, so that a fight goes as it would
    /// without the pool (see <see cref="Pool{T}"/>). The template's first pool decides which kind it has.
    /// </summary>
    public Pool<T> GetPoolOfFreshCopies(ITemplate<T> template) => GetPool(template, handsOutFreshCopies: true);

    private Pool<T> GetPool(ITemplate<T> template, bool handsOutFreshCopies) =>
        pools.TryGetValue(template, out var pool)
            ? pool
            : pools[template] = new Pool<T>(template, SceneObject, MaxIdle, handsOutFreshCopies);

    /// <summary>Forgets every pool and destroys all that lies under the manager, in use or not.</summary>
    public void ResetPools()
    {
        SceneObject.DestroyChildren();
        pools.Clear();
    }
}
