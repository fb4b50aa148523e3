using Tumbleward.Foundation.Base;

namespace Tumbleward.Infrastructure.Publisher;

public abstract class InitializableBehaviour : Component
{
    public virtual void Initialize() { }
}

/// <summary>A singleton that is initialised by the first call that finds it.</summary>
public abstract class InitializableSingleton<T> : InitializableBehaviour
    where T : InitializableSingleton<T>
{
    public static T? Instance => SingletonSlot<T>.Live ??= FindAndInitialize();

    private static T? FindAndInitialize()
    {
        var found = Scenes.Find<T>();
        found?.Initialize();
        return found;
    }
}
