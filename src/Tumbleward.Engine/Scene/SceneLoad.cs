namespace Tumbleward.Engine.Scene;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private readonly SceneDefinition scene;
    private readonly SceneObject root;
    private int stepsDone;

    internal SceneLoad(SceneDefinition scene)
    {
        this.scene = scene;
        root = new SceneObject(scene.Name);
    }

    /// <summary>0 to 1. Bringing the finished tree to life counts as one more step.</summary>
    public float Progress => stepsDone / (scene.Steps.Count + 1f);

    public bool IsDone => stepsDone > scene.Steps.Count;

    internal void Advance()
    {
        if (stepsDone < scene.Steps.Count)
        {
            scene.Steps[stepsDone](root);
        }
        else
        {
            Runtime.Current.Graph.Roots.Add(root);
            root.BecomeSceneRoot();
        }
        stepsDone++;
    }
}
