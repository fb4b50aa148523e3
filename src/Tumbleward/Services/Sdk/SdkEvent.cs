namespace Tumbleward.Services.Sdk;

/// <summary>An event of the SDK. A handler that is added twice is still called once.</summary>
public sealed class SdkEvent<THandler>
    where THandler : Delegate
{
    internal THandler? Handlers { get; private set; }

    public void Add(THandler handler)
    {
        if (Handlers?.GetInvocationList().Contains(handler) != true)
            Handlers = (THandler)Delegate.Combine(Handlers, handler);
    }

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);
}
