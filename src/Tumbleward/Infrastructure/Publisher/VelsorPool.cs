/*
 * Hands out scene objects by template and remembers which PoolManager each came from, so that
 * Release needs only the object. The maps belong to the instance that Runtime.Local gives, not to
 * static fields.
 */
namespace Tumbleward.Infrastructure.Publisher;

/// <summary>Pools of interface effects, one for each template, made on first use.</summary>
public sealed class VelsorPool
{
    private readonly Dictionary<ITemplate<SceneObject>, PoolManager> pools = [];
    private readonly Dictionary<SceneObject, PoolManager> homes = [];

    private static VelsorPool Current => Runtime.Local<VelsorPool>();

    public static SceneObject? Spawn(ITemplate<SceneObject> template)
    {
        var pool = Current.PoolOf(template);
        if (pool.Spawn() is not { } instance)
        {
            Log.Error($"Not enough capacity in pool to instantiate : {template.Name}");
            return null;
        }

        // Release depends on this entry and removes it, so a second release of the same object
        // does nothing.
        Current.homes[instance] = pool;
        return instance;
    }

    public static SceneObject? Spawn(
        ITemplate<SceneObject> template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent
    )
    {
        var instance = Spawn(template);
        // The copy is already active here. The parent is set before the pose, so that the pose
        // given is the one that stays.
        instance?.SetParent(parent, keepWorldPose: false);
        instance?.SetPose(position, rotation);
        return instance;
    }

    /// <summary>An object that did not come from here is ignored.</summary>
    public static void Release(SceneObject? instance)
    {
        if (instance.IsAlive() && Current.homes.Remove(instance, out var pool))
            pool.Release(instance);
    }

    /// <summary>
    /// Capacity and Preload stay 0, so a new pool starts empty and has no limit.
    /// </summary>
    private PoolManager PoolOf(ITemplate<SceneObject> template) =>
        pools.GetValueOrDefault(template).OrNull()
        ?? (
            pools[template] = Scenes.TopLevel.AddChild($"{template.Name} Pool", new PoolManager { Template = template })
        );
}
