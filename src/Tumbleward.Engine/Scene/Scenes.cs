namespace Tumbleward.Engine.Scene;

/// <summary>Loads, unloads and searches the scenes of the current runtime.</summary>
public static class Scenes
{
    /// <summary>The parent of objects that belong to no scene and so outlive them all.</summary>
    public static SceneObject TopLevel => Graph.TopLevel;

    private static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>Adds a scene inside this call.</summary>
    public static void Load(SceneDefinition scene)
    {
        var load = new SceneLoad(scene);
        while (!load.IsDone)
            load.Advance();
    }

    /// <summary>Adds a scene over the coming frames, one of its steps in each.</summary>
    public static SceneLoad BeginLoad(SceneDefinition scene)
    {
        var load = new SceneLoad(scene);
        Runtime.Current.Routines.Start(new RoutineHandle(TopLevel, Steps()));
        return load;

        IEnumerator<Wait> Steps()
        {
            while (!load.IsDone)
            {
                yield return Wait.Frame;
                load.Advance();
            }
        }
    }

    public static bool IsLoaded(string name) => Graph.Roots.Exists(root => root.Name == name);

    /// <summary>Destroys the scene's objects at the end of the frame.</summary>
    public static void Unload(string name) => Graph.Roots.Find(root => root.Name == name)?.Destroy();

    /// <summary>The first such component on an active object, created yet or not. It walks every scene, so keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Graph.Roots.Select(root => root.FindInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Graph.Roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    public static SceneObject? FindObject(string name) =>
        Graph.Roots.Select(root => root.FindDescendant(name)).FirstOrDefault(found => found is not null);
}
