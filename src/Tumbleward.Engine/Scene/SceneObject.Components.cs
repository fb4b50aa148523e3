using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>The first array that an object with components is given: most interface objects hold one or two.</summary>
    private const int FewComponents = 2;

    /// <summary>
    /// The components in order, in the first <see cref="componentCount"/> places: an array of the object's own rather
    /// than a list around one, whose 32 bytes on each of the thousands of interface objects every young collection that
    /// kept them copied.
    /// </summary>
    private Component[] components = [];
    private int componentCount;

    /// <summary>
    /// The components as they stand. Indexed anew at each step, a walk holds good while what a step calls adds or
    /// removes components.
    /// </summary>
    public ComponentView Components => new(this);

    /// <summary>The components as they stand, for a walk that changes none of them.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => components.AsSpan(0, componentCount);

    internal int ComponentCount => componentCount;

    internal Component ComponentAt(int index) =>
        (uint)index < (uint)componentCount ? components[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>
    /// What painting makes of any of its components, so that the painter passes by an object with none to paint
    /// without looking at each of its components, which in a crowd lie all over memory.
    /// </summary>
    internal PaintRole PaintRoles { get; private set; }

    /// <summary>Attaches a component; on an active object it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (componentCount == components.Length)
            Array.Resize(ref components, Math.Max(FewComponents, components.Length * 2));
        components[componentCount++] = component;
        PaintRoles |= component.PaintRole;
        component.AttachTo(this);
        return component;
    }

    /// <summary>Disables and destroys a component at once.</summary>
    public void Remove(Component component)
    {
        int index = Array.IndexOf(components, component, 0, componentCount);
        if (index < 0)
            return;

        componentCount--;
        Array.Copy(components, index + 1, components, index, componentCount - index);
        components[componentCount] = null!;
        PaintRoles = PaintRole.None;
        foreach (var kept in ComponentSpan)
            PaintRoles |= kept.PaintRole;
        component.TearDown();
    }

    /// <summary>The component that this object is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Find<T>()) is not null;

    /// <summary>Searches this object, then its parents, active or not.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then those under it, depth first. Children switched off are skipped unless asked for.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < childCount; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].FindInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in ChildSpan)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
