using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>What every object without children holds, never changed: most objects in a battle are leaves.</summary>
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> children = NoChildren;

    /// <summary>How many children have their own switch on.</summary>
    private int switchedOnChildren;

    public SceneObject? Parent { get; private set; }

    /// <summary>In order; in the interface, later children are drawn in front.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The children as they stand, for a walk that changes none of them.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>
    /// Whether any child may be active, so that a walk can pass by the children of an object without looking at each:
    /// a monster's row of status icons, say, while it suffers none.
    /// </summary>
    internal bool HasChildrenSwitchedOn => switchedOnChildren > 0;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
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
        if (Parent is { isSceneRoot: true })
            SetParent(null);
    }

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>The first object of that name at any depth, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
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
        var previous = Parent;
        UnlistFresh();
        if (previous is not null && previous.children.Remove(this) && ActiveSelf)
            previous.switchedOnChildren--;
        Parent = parent;
        if (parent is not null)
        {
            if (parent.children == NoChildren)
                parent.children = [];
            parent.children.Add(this);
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
        foreach (var child in children)
            child.CollectTree(nodes);
    }
}
