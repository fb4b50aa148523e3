using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Scene;

/// <summary>A behaviour on a <see cref="Scene.SceneObject"/>. What it needs from its template is a <c>required</c> member.</summary>
public abstract class Component : IDestroyable, ISceneNode
{
    private SceneObject? sceneObject;
    private List<RoutineHandle>? routines;

    /// <summary>The switches of its life in one byte, since every object carries a few components and a screen thousands.</summary>
    private Stages stages = Stages.Enabled;

    public SceneObject SceneObject =>
        sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>The component's own switch. Turning it off stops its frame callbacks, but not its routines.</summary>
    public bool Enabled
    {
        get => Has(Stages.Enabled);
        set
        {
            Set(Stages.Enabled, value);
            RefreshLifecycle();
        }
    }

    /// <summary>Enabled, on an object that is active in its hierarchy.</summary>
    public bool IsRunning
    {
        get => Has(Stages.Running);
        private set => Set(Stages.Running, value);
    }

    public bool IsDestroyed
    {
        get => Has(Stages.Destroyed);
        private set => Set(Stages.Destroyed, value);
    }

    internal PaintRole PaintRole { get; }

    /// <summary>The object's world position.</summary>
    public Vector3 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    /// <summary>The object's world rotation.</summary>
    public Quaternion Rotation
    {
        get => SceneObject.Rotation;
        set => SceneObject.Rotation = value;
    }

    internal bool IsAttached => sceneObject is not null;

    /// <summary>Its object, or none before it is attached.</summary>
    internal SceneObject? AttachedTo => sceneObject;

    internal bool IsStarted
    {
        get => Has(Stages.Started);
        private set => Set(Stages.Started, value);
    }

    private bool IsCreated
    {
        get => Has(Stages.Created);
        set => Set(Stages.Created, value);
    }

    private bool IsTornDown
    {
        get => Has(Stages.TornDown);
        set => Set(Stages.TornDown, value);
    }

    /// <summary>The frame loops that currently list this component.</summary>
    internal FrameCallbacks ListedFor { get; set; }

    /// <summary>The contacts it hears of, known from its kind once: contacts ask it at every step, for each monster of a crowd.</summary>
    internal ContactHearing Hearing { get; }

    /// <summary>What painting and contacts need of its kind is found once, as it is made.</summary>
    protected Component()
    {
        PaintRole = PaintRoles.Of(this);
        Hearing =
            (this is IContactListener ? ContactHearing.Enter : ContactHearing.None)
            | (this is IContactStayListener ? ContactHearing.Stay : ContactHearing.None)
            | (this is ISolidContactListener ? ContactHearing.Solid : ContactHearing.None);
    }

    /// <summary>
    /// Whether a frame loop still lists it. One that stopped leaves each loop at that loop's next walk; enabled after
    /// that, it comes last in each, as a new one would.
    /// </summary>
    public bool IsListedInFrameLoops => ListedFor != 0;

    /// <summary>
    /// True while its frame callbacks have nothing to do, so that the loops may drop it until <see cref="Wake"/>: a
    /// crowd carries many effects that wait for a hit.
    /// </summary>
    internal virtual bool IsIdle => false;

    /// <summary>Switches the whole object, not just this component.</summary>
    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>
    /// Runs a routine up to its first wait, inside this call. It ends when the object is deactivated, and does not
    /// start on an inactive one.
    /// </summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new RoutineHandle(this, steps);
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls back after <paramref name="seconds"/> of game time. Only destruction or the handle cancels it.</summary>
    public RoutineHandle CallAfter(float seconds, Action callback) =>
        Runtime.Current.Routines.CallAfter(this, seconds, callback);

    /// <summary>
    /// Calls back at the end of the frame, where the objects destroyed during it go: an object that is switched off
    /// there, rather than at once, leaves the scene as a destroyed one would.
    /// </summary>
    public void CallAsFrameEnds(Action callback) => Runtime.Current.Graph.CallAsFrameEnds(callback);

    public override string ToString() => $"{GetType().Name} on {sceneObject?.Name ?? "nothing"}";

    internal void AttachTo(SceneObject owner)
    {
        if (IsAttached)
            throw new InvalidOperationException($"{this} cannot be added to {owner} too.");

        sceneObject = owner;
        OnAttached();
        RefreshLifecycle();
    }

    /// <summary>Runs whichever callbacks are owed. Any of them may change the state again, so each step asks afresh.</summary>
    internal void RefreshLifecycle()
    {
        if (!IsCreated && IsInPlay)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        if (!IsInPlay)
            StopAllRoutines();
        if (IsRunning == (IsInPlay && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Graph.Enlist(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    /// <summary>Puts it back in the frame loops that dropped it while it was idle.</summary>
    internal void Wake()
    {
        if (IsRunning)
            Runtime.Current.Graph.Rejoin(this);
    }

    /// <summary>Runs <see cref="OnStarted"/> if it is still owed; true when the component is running afterwards.</summary>
    internal bool EnsureStarted()
    {
        if (IsRunning && !IsStarted)
        {
            IsStarted = true;
            Log.Guard(this, static component => component.OnStarted());
        }
        return IsRunning;
    }

    internal void TearDown()
    {
        if (IsTornDown)
            return;

        IsTornDown = true;
        RefreshLifecycle();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroyed());
        IsDestroyed = true;
    }

    private bool IsInPlay => !IsTornDown && sceneObject is { ActiveInHierarchy: true };

    private bool Has(Stages stage) => (stages & stage) != 0;

    private void Set(Stages stage, bool on) => stages = on ? stages | stage : stages & ~stage;

    /// <summary>On being added to an object, even a dormant one. For the engine's own components.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Every frame, after the tweens. For the components that play clips.</summary>
    internal virtual void OnAnimate() { }

    /// <summary>Once, when the object is first active, with its tree finished and its parent and pose set.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, after the call that created the component and before its first frame, step or contact.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after routines, tweens and animators.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Before each fixed step of the physics.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnApplicationPaused(bool paused) { }

    protected internal virtual void OnApplicationExit() { }

    /// <summary>The last particle of an emitter on this object has gone.</summary>
    protected internal virtual void OnEffectStopped() { }

    /// <summary>The object got another parent. Also called while it is dormant or inactive.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved in order, was switched or was doomed. Also called while dormant or inactive.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>
    /// On a fresh clone, before it is created: take over the settings of <paramref name="original"/>, a component of the
    /// same type, that may have changed since its template built it.
    /// </summary>
    protected internal virtual void OnCloned(Component original) { }

    [Flags]
    private enum Stages : byte
    {
        None = 0,
        Enabled = 1,
        Created = 2,
        Running = 4,
        Started = 8,
        TornDown = 16,
        Destroyed = 32,
    }
}
