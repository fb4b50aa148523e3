/*
 * Holds a runtime's object trees and drives their components through four loops: physics step,
 * frame, animation and late frame. Enlisting a component queues it for its start and puts it in
 * the loops whose methods its type overrides, and a run of any loop first empties that start
 * queue. Destruction is put off: doomed objects wait in a queue until DestroyDoomed, which runs
 * the callbacks left for the frame's end before it. Lists for walks are lent from pools and must
 * be handed back to be used again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tumbleward.Engine.Scene;

/// <summary>The loaded scenes of one runtime, and the loops that call their components.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// Keyed by type and shared by all graphs, so the reflection in OverriddenCallbacks is not
    /// repeated for each component.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> CallbacksByType = new();

    private readonly CallbackLoop physicsStep = new(FrameCallbacks.PhysicsStep, component => component.OnPhysicsStep());
    private readonly CallbackLoop frame = new(FrameCallbacks.Frame, component => component.OnFrame());
    private readonly CallbackLoop animation = new(FrameCallbacks.Animation, component => component.OnAnimate());
    private readonly CallbackLoop lateFrame = new(FrameCallbacks.LateFrame, component => component.OnLateFrame());
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly Queue<Action> atFrameEnd = new();
    private readonly Stack<List<Component>> spareLists = new();
    private readonly Stack<List<SceneObject>> spareObjectLists = new();

    /// <summary>
    /// Property initializers run before this body, so TopLevel already exists here and is the first
    /// root.
    /// </summary>
    public SceneGraph() => Roots = [TopLevel];

    /// <summary>The parent of objects that belong to no scene.</summary>
    public SceneObject TopLevel { get; } = new("World");

    public List<SceneObject> Roots { get; }

    public void Enlist(Component component)
    {
        // A component enlisted again after its start only rejoins the loops.
        if (!component.IsStarted)
            unstarted.Enqueue(component);

        Rejoin(component);
    }

    /// <summary>Lists it in each frame loop that it wants and is not in yet.</summary>
    public void Rejoin(Component component)
    {
        var wanted = CallbacksByType.GetOrAdd(component.GetType(), OverriddenCallbacks);
        physicsStep.Enlist(component, wanted);
        frame.Enlist(component, wanted);
        animation.Enlist(component, wanted);
        lateFrame.Enlist(component, wanted);
    }

    public void StartNewComponents()
    {
        // Taken one by one until none is left, so a component enlisted by another's start is
        // started in this same pass.
        while (unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    public void RunPhysicsStep() => Run(physicsStep);

    public void RunFrame() => Run(frame);

    public void RunAnimation() => Run(animation);

    public void RunLateFrame() => Run(lateFrame);

    public void Doom(SceneObject target) => doomed.Enqueue(target);

    public void CallAsFrameEnds(Action callback) => atFrameEnd.Enqueue(callback);

    public void DestroyDoomed()
    {
        // Callbacks go first, so an object that one of them dooms is still destroyed in this call.
        while (atFrameEnd.TryDequeue(out var callback))
            callback();
        while (doomed.TryDequeue(out var target))
        {
            target.DestroyNow();
            // Changes nothing for an object that is not a root.
            Roots.Remove(target);
        }
    }

    public void AnnouncePause(bool paused) => Announce(component => component.OnApplicationPaused(paused));

    public void AnnounceExit() => Announce(component => component.OnApplicationExit());

    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        // Emptied before it is pooled, so a spare list keeps no component alive and the next
        // borrower starts from none.
        list.Clear();
        spareLists.Push(list);
    }

    public List<SceneObject> BorrowObjectList() => spareObjectLists.TryPop(out var list) ? list : [];

    public void ReturnObjectList(List<SceneObject> list)
    {
        list.Clear();
        spareObjectLists.Push(list);
    }

    private static FrameCallbacks OverriddenCallbacks(Type type)
    {
        // A type that overrides only OnFrame and OnLateFrame gets 2 | 4 = 6.
        return IfOverridden(nameof(Component.OnPhysicsStep), FrameCallbacks.PhysicsStep)
            | IfOverridden(nameof(Component.OnFrame), FrameCallbacks.Frame)
            | IfOverridden(nameof(Component.OnAnimate), FrameCallbacks.Animation)
            | IfOverridden(nameof(Component.OnLateFrame), FrameCallbacks.LateFrame);

        // Reflection finds the most derived version, so an override inherited from a base between
        // the type and Component counts too.
        FrameCallbacks IfOverridden(string method, FrameCallbacks kind) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            == typeof(Component)
                ? FrameCallbacks.None
                : kind;
    }

    private void Run(CallbackLoop loop)
    {
        StartNewComponents();
        loop.Run();
    }

    private static void Announce(Action<Component> callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
            Log.Guard(component, callback);
    }
}
