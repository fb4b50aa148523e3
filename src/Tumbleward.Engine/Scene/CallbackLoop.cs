namespace Tumbleward.Engine.Scene;

/// <summary>The components that get one per-frame callback, in the order they were enabled.</summary>
internal sealed class CallbackLoop(FrameCallbacks kind, Action<Component> callback)
{
    private readonly List<Component> members = [];

    public void Enlist(Component component, FrameCallbacks wanted)
    {
        if ((wanted & ~component.ListedFor & kind) == 0)
            return;

        component.ListedFor |= kind;
        members.Add(component);
    }

    /// <summary>
    /// Components that stopped running, or rest until woken, are dropped here rather than when they stop, so the walk
    /// is never disturbed.
    /// </summary>
    public void Run()
    {
        int count = members.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            FetchAhead(i, count);
            var component = members[i];
            if (!component.IsRunning || component.IsIdle)
            {
                component.ListedFor &= ~kind;
                continue;
            }

            // Nothing moves until the first that is dropped; storing each in its own place would cost a type check of
            // the array for every member in every frame.
            if (kept != i)
                members[kept] = component;
            kept++;
            if (component.EnsureStarted())
                Log.Guard(component, callback);
        }
        members.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// A crowd's components lie far apart in memory. Each is asked for some members ahead of its turn, and its object
    /// half as far ahead, once the component that leads to it has had time to arrive.
    /// </summary>
    private void FetchAhead(int i, int count)
    {
        if (i + 2 * Prefetch.Ahead < count)
            Prefetch.Object(members[i + 2 * Prefetch.Ahead]);
        if (i + Prefetch.Ahead < count)
            Prefetch.Object(members[i + Prefetch.Ahead].AttachedTo);
    }
}
