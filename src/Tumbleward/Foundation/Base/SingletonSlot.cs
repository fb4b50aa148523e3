namespace Tumbleward.Foundation.Base;

/// <summary>Where the current runtime remembers its one <typeparamref name="T"/>.</summary>
internal sealed class SingletonSlot<T>
    where T : class, IDestroyable
{
    private T? instance;

    /// <summary>None until set, and none again once the instance is destroyed.</summary>
    public static T? Live
    {
        get => Runtime.Local<SingletonSlot<T>>().instance.OrNull();
        set => Runtime.Local<SingletonSlot<T>>().instance = value;
    }
}
