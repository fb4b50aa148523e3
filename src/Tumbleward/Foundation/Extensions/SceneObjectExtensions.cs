using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Values;

namespace Tumbleward.Foundation.Extensions;

/// <summary>Searches and changes in the tree around an object.</summary>
public static class SceneObjectExtensions
{
    public static bool CompareLayer(this SceneObject subject, int layer) => subject.Layer == layer;

    public static bool HasComponent<T>(this SceneObject subject)
        where T : class => subject.Find<T>() is not null;

    /// <summary>Searches the object, then its parents; inactive ones only when asked.</summary>
    public static bool TryGetComponentInParent<T>(
        this SceneObject subject,
        [NotNullWhen(true)] out T? component,
        bool includeInactive = false
    )
        where T : class
    {
        for (var node = subject; node is not null; node = node.Parent)
        {
            if ((includeInactive || node.ActiveInHierarchy) && node.TryGet(out component))
                return true;
        }
        component = null;
        return false;
    }

    public static bool TryGetComponentInChildren<T>(
        this SceneObject subject,
        [NotNullWhen(true)] out T? component,
        bool includeInactive = false
    )
        where T : class => (component = subject.FindInChildren<T>(includeInactive)) is not null;

    public static T AddOrGetComponent<T>(this SceneObject subject)
        where T : Component, new() => subject.Find<T>() ?? subject.Add(new T());

    /// <summary>The component on a child that is known to exist.</summary>
    public static T? Find<T>(this SceneObject subject, string childName)
        where T : class =>
        (
            subject.FindChild(childName)
            ?? throw new InvalidOperationException($"{subject.Path} has no child {childName}.")
        ).Find<T>();

    public static void SetLocalScaleX(this SceneObject subject, float x) =>
        subject.LocalScale = subject.LocalScale.WithX(x);

    public static void SetPositionAndRotation(this SceneObject subject, SceneObject other) =>
        subject.SetPose(other.Position, other.Rotation);

    public static void SetPositionAndRotation(this SceneObject subject, PositionAndRotation pose) =>
        subject.SetPose(pose.Position, pose.Rotation);

    /// <summary>Takes the other object's world pose, not its local one, as the local pose.</summary>
    public static void SetLocalPositionAndRotation(this SceneObject subject, SceneObject other) =>
        (subject.LocalPosition, subject.LocalRotation) = (other.Position, other.Rotation);

    public static void SetLayerRecursive(this SceneObject subject, int layer)
    {
        subject.Layer = layer;
        foreach (var child in subject.Children)
            child.SetLayerRecursive(layer);
    }

    /// <summary>Moves the renderers on the object and on its active descendants.</summary>
    public static void SetSortingLayerRecursive(this SceneObject subject, DrawLayer layer) =>
        subject.FindAllInChildren<Renderer>().ForEach(renderer => renderer.Layer = layer);
}
