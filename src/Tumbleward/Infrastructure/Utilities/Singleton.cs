using Tumbleward.Foundation.Base;

namespace Tumbleward.Infrastructure.Utilities;

/// <summary>A singleton that is looked for in the scenes and made on the spot when none is there. Copies are left alone.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T Instance =>
        SingletonSlot<T>.Live ??=
            Scenes.Find<T>() ?? Scenes.TopLevel.AddChild(typeof(T).Name, Activator.CreateInstance<T>());
}
