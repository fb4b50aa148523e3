namespace Tumbleward.Engine.Rendering;

/// <summary>
/// Sorts the renderers of one layer on and under its object as a single thing, so that nothing comes between them.
/// Among themselves they go by order, then as they stand in the tree.
/// </summary>
public sealed class SortingGroup : Component
{
    public DrawLayer Layer { get; set; } = DrawLayer.Objects;
    public int Order { get; set; }
}
