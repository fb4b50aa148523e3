namespace Tumbleward.Interface.Widgets;

/// <summary>Shows and hides several objects at once.</summary>
public static class Switching
{
    public static void SetAllActive(this IEnumerable<ISceneNode> nodes, bool active)
    {
        foreach (var node in nodes)
            node.SceneObject.SetActive(active);
    }

    /// <summary>Shows that many from the start, and hides the rest.</summary>
    public static void ShowFirst(this IEnumerable<ISceneNode> nodes, int count)
    {
        foreach (var (index, node) in nodes.Index())
            node.SceneObject.SetActive(index < count);
    }
}
