namespace Tumbleward.Playtest.Driver;

/// <summary>A control, and a point of the canvas at which a press would reach it.</summary>
public sealed record Pressable(Component Control, Vector2 Spot)
{
    public string Name => Control.SceneObject.Name;

    public override string ToString() => Control.SceneObject.Path;
}
