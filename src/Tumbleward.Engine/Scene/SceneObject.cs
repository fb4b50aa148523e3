namespace Tumbleward.Engine.Scene;

/// <summary>
/// A node of the scene tree, with a pose and components. A new object is dormant: it can be built up freely, and
/// nothing on it runs until it is put under a live parent.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable, ISceneNode
{
    /// <summary>The object's switches in one byte: a screen holds thousands of objects, and collections copy each.</summary>
    private Switches switches = Switches.ActiveSelf | Switches.PoseIsStale;

    /// <summary>Made for the few objects that need any of it, so that the many others are that much smaller to copy.</summary>
    private Extras? extras;

    /// <summary>Raised when <see cref="Layer"/> takes another value.</summary>
    internal event Action? LayerChanged
    {
        add => TakeExtras().LayerChanged += value;
        remove
        {
            if (extras is not null)
                extras.LayerChanged -= value;
        }
    }

    public string Name { get; set; } = name;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            extras?.LayerChanged?.Invoke();
        }
    }

    /// <summary>The template that this object is the root of a copy of.</summary>
    public Template? Template
    {
        get => extras?.Template;
        internal set => TakeExtras().Template = value;
    }

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf
    {
        get => Has(Switches.ActiveSelf);
        private set => Set(Switches.ActiveSelf, value);
    }

    /// <summary>Whether it is in a scene with its own switch and all its parents' on.</summary>
    public bool ActiveInHierarchy
    {
        get => Has(Switches.ActiveInHierarchy);
        private set => Set(Switches.ActiveInHierarchy, value);
    }

    /// <summary>Whether <see cref="Destroy()"/> has been called; it stays usable until the frame ends.</summary>
    public bool IsDoomed
    {
        get => Has(Switches.Doomed);
        private set => Set(Switches.Doomed, value);
    }

    public bool IsDestroyed
    {
        get => Has(Switches.Destroyed);
        private set => Set(Switches.Destroyed, value);
    }

    SceneObject ISceneNode.SceneObject => this;

    /// <summary>Flips the object's own switch. Creation, enabling and disabling run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        if (Parent is not null)
            Parent.switchedOnChildren += active ? 1 : -1;
        Parent?.NotifyChildrenChanged();
        RefreshActivation();
    }

    /// <summary>Destroys the object and all under it at the end of the frame. Harmless twice.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Parent?.NotifyChildrenChanged();
        Runtime.Current.Graph.Doom(this);
    }

    /// <summary>Destroys the object after <paramref name="seconds"/> of game time, active or not.</summary>
    public void DestroyAfter(float seconds) => Runtime.Current.Routines.CallAfter(this, seconds, Destroy);

    public override string ToString() => Name;

    private Extras TakeExtras() => extras ??= new();

    private bool IsSceneRoot
    {
        get => Has(Switches.SceneRoot);
        set => Set(Switches.SceneRoot, value);
    }

    private bool Has(Switches which) => (switches & which) != 0;

    private void Set(Switches which, bool on) => switches = on ? switches | which : switches & ~which;

    /// <summary>Brings a dormant tree to life as a scene.</summary>
    internal void BecomeSceneRoot()
    {
        IsSceneRoot = true;
        RefreshActivation();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var graph = Runtime.Current.Graph;
        var doomed = graph.BorrowObjectList();
        CollectTree(doomed);
        var torn = graph.BorrowList();
        foreach (var node in doomed)
            torn.AddRange(node.ComponentSpan);
        foreach (var component in torn)
            component.TearDown();
        graph.ReturnList(torn);
        foreach (var node in doomed)
            node.IsDoomed = node.IsDestroyed = true;
        graph.ReturnObjectList(doomed);
        Link(null);
    }

    /// <summary>Flags the whole tree first, so that every callback finds its neighbours already in their new state.</summary>
    private void RefreshActivation()
    {
        bool active = ActiveSelf && !IsDestroyed && (IsSceneRoot || Parent is { ActiveInHierarchy: true });
        if (active == ActiveInHierarchy)
            return;

        var graph = Runtime.Current.Graph;
        var affected = graph.BorrowList();
        FlagTree(active, affected);
        foreach (var component in affected)
            component.RefreshLifecycle();
        graph.ReturnList(affected);
    }

    private void FlagTree(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        affected.AddRange(ComponentSpan);
        foreach (var child in ChildSpan)
        {
            if (child.ActiveSelf)
                child.FlagTree(active, affected);
        }
    }

    /// <summary>
    /// What only a few objects hold: the template of a copy's root, a collider's hooks, and the fresh children of a
    /// large family.
    /// </summary>
    private sealed class Extras
    {
        public Template? Template;
        public Action? Moved;
        public Action? LayerChanged;
        public List<SceneObject>? FreshChildren;
    }

    [Flags]
    private enum Switches : byte
    {
        None = 0,
        ActiveSelf = 1,
        ActiveInHierarchy = 2,
        Doomed = 4,
        Destroyed = 8,
        SceneRoot = 16,
        PoseIsStale = 32,
        ListedFresh = 64,
    }
}
