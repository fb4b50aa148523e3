namespace Tumbleward.Foundation.Base;

/// <summary>
/// Base of the scene-wide managers. The first one created, or the first one asked for, lives for the whole run; later
/// copies destroy their objects.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>For callers that can run before the manager exists. A miss is logged.</summary>
    public static T? InstanceOrNull =>
        SingletonSlot<T>.Live ?? Adopt(SingletonSearch.PickFirst(Scenes.FindAll<T>(), found => found.SceneObject.Name));

    protected sealed override void OnCreated()
    {
        if ((SingletonSlot<T>.Live ?? Adopt((T)this)) == this)
            OnAwake();
        else
            SceneObject.Destroy();
    }

    /// <summary>Run once, by the surviving instance, while it is created.</summary>
    protected virtual void OnAwake() { }

    private static T? Adopt(T? instance)
    {
        instance?.SceneObject.KeepAcrossScenes();
        return SingletonSlot<T>.Live = instance;
    }
}
