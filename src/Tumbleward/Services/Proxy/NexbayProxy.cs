/*
 * Holds the bridge and the event source that the screens use, once
 * NexbayProxyImplementation.Inject has supplied them. Until then both static getters yield null,
 * so callers must allow for it.
 */
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Proxy;

/// <summary>How the meta-system screens (missions, calendar, wheel) reach the SDK without knowing it.</summary>
public sealed class NexbayProxy
{
    private INexbayBridge? bridge;
    private IEvents? events;

    /// <summary>
    /// Logs an error on each read made before injection, then still returns null instead of
    /// throwing.
    /// </summary>
    public static INexbayBridge? Instance
    {
        get
        {
            if (State.bridge is null)
                Log.Error(
                    "Nexbay implementation not injected in NexbayProxy. \n Use InjectImplementation to give packages Nexbay functionalities."
                );
            return State.bridge;
        }
    }

    /// <summary>
    /// Unlike Instance, gives null without logging when nothing has been injected.
    /// </summary>
    public static AdEvents? Events => State.events?.Hub;

    private static NexbayProxy State => Runtime.Local<NexbayProxy>();

    public static void InjectImplementation(INexbayBridge bridge) => State.bridge = bridge;

    public static void InjectEventsImplementation(IEvents events) => State.events = events;
}
