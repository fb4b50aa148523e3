namespace Tumbleward.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>
    /// The children in order, in the first <see cref="childCount"/> places: an array of the object's own rather than a
    /// list around one, sized by doubling from one. Most objects have none and share the empty array; most others
    /// have one or two.
    /// </summary>
    private SceneObject[] children = [];
    private int childCount;

    /// <summary>How many children have their own switch on.</summary>
    private int switchedOnChildren;

    public SceneObject? Parent { get; private set; }

    /// <summary>In order; in the interface, later children are drawn in front.</summary>
    public ChildView Children => new(this);

    /// <summary>The children as they stand, for a walk that changes none of them.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => children.AsSpan(0, childCount);

    internal int ChildCount => childCount;

    internal SceneObject ChildAt(int index) =>
        (uint)index < (uint)childCount ? children[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>
    /// Whether any child may be active, so that a walk can pass by the children of an object without looking at each:
    /// a monster's row of status icons, say, while it suffers none.
    /// </summary>
    internal bool HasChildrenSwitchedOn => switchedOnChildren > 0;

    /// <summary>Asks for the arrays of its components and children, for a walk that comes to them soon.</summary>
    internal void PrefetchParts()
    {
        Prefetch.Object(components);
        Prefetch.Object(children);
    }

    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent.children, this, 0, Parent.childCount);
        set
        {
            if (Parent is null)
                return;
            Parent.RemoveChild(this);
            Parent.InsertChild(Math.Clamp(value, 0, Parent.childCount), this);
            Parent.NotifyChildrenChanged();
        }
    }

    /// <summary>The names from the top of the tree down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes an empty last child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Makes a last child that holds <paramref name="component"/>.</summary>
    public T AddChild<T>(string name, T component, Vector3 localPosition = default)
        where T : Component => AddChild(name, localPosition).Add(component);

    /// <summary>Adopts an object as the last child, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object under another; null is the top level, which no scene unloads.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= Runtime.Current.Graph.TopLevel;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent.WorldScale);
        }
        RefreshActivation();
    }

    /// <summary>Lets a scene's top-level object outlive that scene. Deeper objects share their parent's fate.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is { IsSceneRoot: true })
            SetParent(null);
    }

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public SceneObject? FindChild(string name)
    {
        foreach (var child in ChildSpan)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>The first object of that name at any depth, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in ChildSpan)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    public void DestroyChildren()
    {
        foreach (var child in ChildSpan)
            child.Destroy();
    }

    /// <summary>Enters the tree at a world pose that the creation callbacks already see.</summary>
    internal void Place(SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        Link(parent ?? Runtime.Current.Graph.TopLevel);
        SetPose(position, rotation);
        RefreshActivation();
    }

    private void Link(SceneObject? parent)
    {
        // Each family counts it among its fresh children for as long as it belongs there with its pose worked out,
        // so that the move told below, under the new parent, counts it out of the right one; a handler of Moved that
        // read its pose again finds it under the new parent.
        bool isFresh = !PoseIsStale;
        var previous = Parent;
        UnlistFresh();
        if (previous is not null && previous.RemoveChild(this))
        {
            if (isFresh)
                previous.freshChildCount--;
            if (ActiveSelf)
                previous.switchedOnChildren--;
        }
        Parent = parent;
        if (parent is not null)
        {
            parent.InsertChild(parent.childCount, this);
            if (isFresh)
                parent.freshChildCount++;
            if (ActiveSelf)
                parent.switchedOnChildren++;
        }
        InvalidatePose();

        previous?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        for (int i = 0; i < componentCount && !IsDestroyed; i++)
            components[i].OnParentChanged();
    }

    private void NotifyChildrenChanged()
    {
        for (int i = 0; i < componentCount; i++)
            components[i].OnChildrenChanged();
    }

    private void CollectTree(List<SceneObject> nodes)
    {
        nodes.Add(this);
        foreach (var child in ChildSpan)
            child.CollectTree(nodes);
    }

    private void InsertChild(int index, SceneObject child)
    {
        if (childCount == children.Length)
            Array.Resize(ref children, Math.Max(1, children.Length * 2));
        Array.Copy(children, index, children, index + 1, childCount - index);
        children[index] = child;
        childCount++;
    }

    private bool RemoveChild(SceneObject child)
    {
        int index = Array.IndexOf(children, child, 0, childCount);
        if (index < 0)
            return false;

        childCount--;
        Array.Copy(children, index + 1, children, index, childCount - index);
        children[childCount] = null!;
        return true;
    }
}
