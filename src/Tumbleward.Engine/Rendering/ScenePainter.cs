using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Rendering;

/// <summary>Paints the current runtime: the world through the main camera, then each canvas.</summary>
public sealed class ScenePainter
{
    private readonly List<Entry> world = [];
    private readonly List<ICanvas> canvases = [];

    /// <summary>The world's entries in the order of painting, kept from frame to frame so that sorting allocates nothing.</summary>
    private SortKey[] order = [];
    private Vector3 viewDirection;

    public void Paint(DrawList list)
    {
        list.Clear();
        world.Clear();
        canvases.Clear();
        viewDirection = Camera.HasMain ? Camera.Main.SceneObject.Forward : Vectors.Forward;
        foreach (var root in Runtime.Current.Graph.Roots)
        {
            if (root.ActiveInHierarchy)
                Gather(root, offset: default, group: null);
        }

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
        var entries = CollectionsMarshal.AsSpan(world);
        if (order.Length < entries.Length)
            order = new SortKey[2 * entries.Length];
        var sorted = order.AsSpan(0, entries.Length);
        for (int i = 0; i < entries.Length; i++)
            sorted[i] = SortKey.Of(entries[i], i);
        sorted.Sort();

        bool isOnGround = true;
        foreach (var key in sorted)
        {
            ref readonly var entry = ref entries[key.Entry];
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

    /// <summary>Gathers what an active object and those under it paint.</summary>
    /// <remarks>
    /// In a crowd the walk waits on memory: each object, its arrays of components and children, and each component lie
    /// apart, and were a tenth of the crowded frame's thread, most of it in loads of those. Each is asked for ahead:
    /// an object's two arrays as it is come to, its components all at once, and its children some ahead of their turn.
    /// In a crowd of 150 in the window, the walk took 7.9 % of the frame thread's samples against 9.8, in a profile of
    /// each, and the frame's thread 1.1 and 1.6 % less (8.78 ms a frame against 8.88, and 7.26 against 7.37), measured
    /// in one process each way against the other in 60 interleaved blocks of 30 frames, at a load of 29 and 50 of 15.
    /// In four pairs of whole processes at a load of 15 to 53 the difference was lost in the noise: the frame's thread
    /// took 7.8 to 8.9 ms either way. Asking for the next child's arrays from the child in hand, rather than each
    /// object's as it is come to, gave 7.7 %, but its slowest load became that of the next child itself.
    /// </remarks>
    private void Gather(SceneObject node, Vector3 offset, Place? group)
    {
        node.PrefetchParts();
        var roles = node.PaintRoles;
        var components = roles == PaintRole.None ? [] : node.ComponentSpan;
        foreach (var component in components)
            Prefetch.Object(component);
        // An object whose components only draw, as most do, has nothing to be looked at before its renderers.
        bool hasRenderers = roles == PaintRole.Renderer;
        foreach (var component in roles == PaintRole.Renderer ? [] : components)
        {
            var role = component.PaintRole;
            if (role == PaintRole.None || !component.IsRunning)
                continue;
            hasRenderers |= role.IsRenderer();
            switch (role & ~PaintRole.Renderer)
            {
                case PaintRole.Canvas:
                    canvases.Add((ICanvas)component);
                    return;
                case PaintRole.Stepped:
                    offset += ((IStepped)component).DrawOffset;
                    break;
                case PaintRole.SortingGroup:
                    var sorting = (SortingGroup)component;
                    group = PlaceOf(node, sorting.Layer, sorting.Order);
                    break;
            }
        }

        if (hasRenderers)
        {
            foreach (var component in components)
            {
                if (
                    component.PaintRole.IsRenderer()
                    && component.IsRunning
                    && component is Renderer { ShowsNothing: false } renderer
                )
                {
                    var place =
                        group is { } shared && shared.Layer == renderer.Layer
                            ? shared
                            : PlaceOf(node, renderer.Layer, renderer.Order);
                    world.Add(new Entry(renderer, offset, place, renderer.Order));
                }
            }
        }

        // A crowd's monsters carry many children that wait unseen, such as their status icons: those of an object
        // whose children are all switched off are passed by together, and any other here rather than in a call of its own.
        if (!node.HasChildrenSwitchedOn)
            return;
        var children = node.ChildSpan;
        for (int i = 0; i < Math.Min(Prefetch.Ahead, children.Length); i++)
            Prefetch.Object(children[i]);
        for (int i = 0; i < children.Length; i++)
        {
            if (i + Prefetch.Ahead < children.Length)
                Prefetch.Object(children[i + Prefetch.Ahead]);
            var child = children[i];
            if (child.ActiveInHierarchy)
                Gather(child, offset, group);
        }
    }

    /// <summary>What lies flat is stacked as it stands in the tree, since its middle says nothing of what it covers.</summary>
    private Place PlaceOf(SceneObject node, DrawLayer layer, int order) =>
        new(layer, order, layer < DrawLayer.Objects ? 0 : -Vector3.Dot(node.Position, viewDirection), world.Count);

    private readonly record struct Place(DrawLayer Layer, int Order, float Nearness, int Index);

    /// <summary>A renderer and where it falls in the order of painting; its own order is read once, as it is gathered.</summary>
    private readonly record struct Entry(Renderer Renderer, Vector3 Offset, Place Place, int RendererOrder);

    /// <summary>
    /// Where an entry falls in the order of painting, as three numbers compared in turn: its layer and order, its
    /// nearness and place in the tree, then the renderer's own order and the entry's place in the list, which settles
    /// every tie as the tree has it.
    /// </summary>
    private readonly record struct SortKey(ulong LayerAndOrder, ulong NearnessAndPlace, ulong RendererAndEntry)
        : IComparable<SortKey>
    {
        public int Entry => (int)(uint)RendererAndEntry;

        public static SortKey Of(in Entry entry, int index)
        {
            var place = entry.Place;
            return new SortKey(
                Pair(Ordered((int)place.Layer), Ordered(place.Order)),
                Pair(Ordered(place.Nearness), (uint)place.Index),
                Pair(Ordered(entry.RendererOrder), (uint)index)
            );
        }

        public int CompareTo(SortKey other)
        {
            if (LayerAndOrder != other.LayerAndOrder)
                return LayerAndOrder < other.LayerAndOrder ? -1 : 1;
            if (NearnessAndPlace != other.NearnessAndPlace)
                return NearnessAndPlace < other.NearnessAndPlace ? -1 : 1;
            return RendererAndEntry.CompareTo(other.RendererAndEntry);
        }

        private static ulong Pair(uint high, uint low) => (ulong)high << 32 | low;

        /// <summary>A whole number as one without a sign, in the same order.</summary>
        private static uint Ordered(int value) => (uint)(value ^ int.MinValue);

        /// <summary>
        /// A number as one without a sign, in the order in which numbers compare: no number below all others, and
        /// both zeros alike.
        /// </summary>
        private static uint Ordered(float value)
        {
            if (float.IsNaN(value))
                return 0;
            uint bits = BitConverter.SingleToUInt32Bits(value == 0 ? 0 : value);
            return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        }
    }
}
