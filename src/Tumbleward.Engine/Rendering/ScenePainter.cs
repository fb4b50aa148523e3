namespace Tumbleward.Engine.Rendering;

/// <summary>Paints the current runtime: the world through the main camera, then each canvas.</summary>
public sealed class ScenePainter
{
    private readonly List<Entry> world = [];
    private readonly List<ICanvas> canvases = [];
    private Vector3 viewDirection;

    public void Paint(DrawList list)
    {
        list.Clear();
        world.Clear();
        canvases.Clear();
        viewDirection = Camera.HasMain ? Camera.Main.SceneObject.Forward : Vectors.Forward;
        foreach (var root in Runtime.Current.Graph.Roots)
            Gather(root, offset: default, group: null);

        if (Camera.HasMain)
            PaintWorld(list);
        foreach (var canvas in canvases)
        {
            list.ViewCanvas();
            canvas.Draw(list);
        }
        list.LeaveOutHidden();
    }

    private void PaintWorld(DrawList list)
    {
        Camera.Main.Film(list);
        world.Sort();
        foreach (var entry in world)
        {
            list.Offset = entry.Offset;
            entry.Renderer.Draw(list);
        }
    }

    private void Gather(SceneObject node, Vector3 offset, Place? group)
    {
        if (!node.ActiveInHierarchy)
            return;

        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsRunning: false }:
                    break;
                case ICanvas canvas:
                    canvases.Add(canvas);
                    return;
                case IStepped body:
                    offset += body.DrawOffset;
                    break;
                case SortingGroup sorting:
                    group = PlaceOf(node, sorting.Layer, sorting.Order);
                    break;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer)
            {
                var place =
                    group is { } shared && shared.Layer == renderer.Layer
                        ? shared
                        : PlaceOf(node, renderer.Layer, renderer.Order);
                world.Add(new Entry(renderer, offset, place, world.Count));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], offset, group);
    }

    /// <summary>What lies flat is stacked as it stands in the tree, since its middle says nothing of what it covers.</summary>
    private Place PlaceOf(SceneObject node, DrawLayer layer, int order) =>
        new(layer, order, layer < DrawLayer.Objects ? 0 : -Vector3.Dot(node.Position, viewDirection), world.Count);

    private readonly record struct Place(DrawLayer Layer, int Order, float Nearness, int Index);

    private readonly record struct Entry(Renderer Renderer, Vector3 Offset, Place Place, int Index) : IComparable<Entry>
    {
        private (int, int, float, int, int, int) Key =>
            ((int)Place.Layer, Place.Order, Place.Nearness, Place.Index, Renderer.Order, Index);

        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
