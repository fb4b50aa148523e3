/*
 * Lets code that holds a component search from its object directly. Layer, parent and
 * whole-subtree queries are forwarded to SceneObjectExtensions, so their rules are changed there;
 * the direct-children searches share InDirectChildren here.
 */
namespace Tumbleward.Foundation.Extensions;

/// <summary>Searches and additions in the tree around a component's object.</summary>
public static class ComponentExtensions
{
    public static bool CompareLayer(this Component subject, int layer) => subject.SceneObject.CompareLayer(layer);

    public static bool HasComponent<T>(this Component subject)
        where T : class => subject.SceneObject.HasComponent<T>();

    /// <summary>
    /// The component's own object is tried before its parents. Without includeInactive, an inactive
    /// object is passed over, but the climb continues above it.
    /// </summary>
    public static bool TryGetComponentInParent<T>(
        this Component subject,
        [NotNullWhen(true)] out T? component,
        bool includeInactive = false
    )
        where T : class => subject.SceneObject.TryGetComponentInParent(out component, includeInactive);

    public static bool TryGetComponentInChildren<T>(
        this Component subject,
        [NotNullWhen(true)] out T? component,
        bool includeInactive = false
    )
        where T : class => subject.SceneObject.TryGetComponentInChildren(out component, includeInactive);

    /// <summary>The object's component of this type, added first if it has none.</summary>
    public static T GetOrAddComponent<T>(this Component subject)
        where T : Component, new() => subject.SceneObject.Find<T>() ?? subject.SceneObject.Add(new T());

    /// <summary>
    /// The sequence is lazy, so the search stops at the first child that has a match; null when
    /// none has.
    /// </summary>
    public static T? GetComponentInDirectChildren<T>(this Component subject)
        where T : class => InDirectChildren<T>(subject).FirstOrDefault();

    public static T[] GetComponentsInDirectChildren<T>(this Component subject)
        where T : class => [.. InDirectChildren<T>(subject)];

    /// <summary>
    /// Find gives null for a child without a match, and OfType drops those nulls. A child adds at
    /// most one entry, and grandchildren are not searched.
    /// </summary>
    private static IEnumerable<T> InDirectChildren<T>(Component subject)
        where T : class => subject.SceneObject.Children.Select(child => child.Find<T>()).OfType<T>();
}
