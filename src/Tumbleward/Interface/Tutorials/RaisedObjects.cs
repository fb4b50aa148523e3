namespace Tumbleward.Interface.Tutorials;

/// <summary>Objects lifted above a dimmer, so that they alone are seen and can be pressed, until they are lowered again.</summary>
public sealed class RaisedObjects
{
    public const int SortingOrder = 50;

    private readonly List<Component> added = [];

    /// <summary>False for an object that already has a canvas.</summary>
    public bool TryRaise(SceneObject target)
    {
        if (target.Find<Canvas>() is not null)
            return false;

        added.Add(target.Add(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder }));
        added.Add(target.Add(new SetCanvasOverrideSortingAfterOneFrame()));
        return true;
    }

    public void LowerAll()
    {
        foreach (var component in added)
            component.SceneObject.Remove(component);
        added.Clear();
    }
}
