namespace Tumbleward.Foundation.Base;

/// <summary>A singleton that makes its own object when the scene has none.</summary>
public abstract class LazySingleton<T> : Singleton<T>
    where T : LazySingleton<T>, new()
{
    public static new T Instance =>
        SingletonSlot<T>.Live ??= Scenes.Find<T>() ?? Scenes.TopLevel.AddChild(typeof(T).Name, new T());
}
