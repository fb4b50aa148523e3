using Tumbleward.Foundation.Base;

namespace Tumbleward.Infrastructure.Publisher;

/// <summary>A singleton that exists from the moment it is created, and not before. Later copies destroy their objects.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created yet.");

    public static T? InstanceOrNull => SingletonSlot<T>.Live;

    /// <summary>False on a later copy, which must do none of its own work.</summary>
    protected bool IsInstance => InstanceOrNull == this;

    protected override void OnCreated()
    {
        if (InstanceOrNull is null)
        {
            SingletonSlot<T>.Live = (T)this;
            SceneObject.KeepAcrossScenes();
        }
        else
        {
            SceneObject.Destroy();
        }
    }
}
