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
        bool isOnGround = true;
        foreach (var entry in world)
        {
            if (isOnGround && entry.Place.Layer > DrawLayer.Ground)
            {
                list.EndGround();
                isOnGround = false;
            }
            list.Offset = entry.Offset;
            entry.Renderer.Draw(list);
        }
        if (isOnGround)
            list.EndGround();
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
                world.Add(new Entry(renderer, offset, place, renderer.Order, world.Count));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], offset, group);
    }

    /// <summary>What lies flat is stacked as it stands in the tree, since its middle says nothing of what it covers.</summary>
    private Place PlaceOf(SceneObject node, DrawLayer layer, int order) =>
        new(layer, order, layer < DrawLayer.Objects ? 0 : -Vector3.Dot(node.Position, viewDirection), world.Count);

    private readonly record struct Place(DrawLayer Layer, int Order, float Nearness, int Index);

    /// <summary>A renderer and where it falls in the order of painting; its own order is read once, as it is gathered.</summary>
    private readonly record struct Entry(Renderer Renderer, Vector3 Offset, Place Place, int RendererOrder, int Index)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            var (place, theirs) = (Place, other.Place);
            if (place.Layer != theirs.Layer)
                return place.Layer < theirs.Layer ? -1 : 1;
            if (place.Order != theirs.Order)
                return place.Order < theirs.Order ? -1 : 1;
            int nearer = place.Nearness.CompareTo(theirs.Nearness);
            if (nearer != 0)
                return nearer;
            if (place.Index != theirs.Index)
                return place.Index < theirs.Index ? -1 : 1;
            if (RendererOrder != other.RendererOrder)
                return RendererOrder < other.RendererOrder ? -1 : 1;
            return Index.CompareTo(other.Index);
        }
    }
}
