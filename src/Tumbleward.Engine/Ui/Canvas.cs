using Tumbleward.Engine.Input;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>
/// The root of an interface, which covers the screen. Inside one, a canvas with <see cref="OverrideSorting"/> lifts its
/// object out: it is drawn and hit at its own <see cref="SortingOrder"/>, free of the masks above it.
/// </summary>
public sealed class Canvas : UiElement, ICanvas
{
    private bool isRoot;

    public bool OverrideSorting { get; set; }

    /// <summary>Higher is in front; among equals, the one enabled last.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The canvases that sort by themselves, from back to front.</summary>
    private static List<Canvas> Layers => Runtime.Local<Registry>().SortedLayers();

    internal static Veiling Veiled => Runtime.Local<Veiling>();

    /// <summary>The frontmost object that stops the pointer at a point of the canvas.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        var layers = Layers;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var top = layers[i].SceneObject;
            if (!CanvasGroup.LetsPointerThrough(top) && HitTest(top, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The component of that kind that would hear a press at the point.</summary>
    public static T? HandlerAt<T>(Vector2 point)
        where T : class => PointerRouter.HandlerOf<T>(HitTest(point));

    /// <summary>Canvases sort among each other, so the first root draws them all.</summary>
    public void Draw(DrawList list)
    {
        var layers = Layers;
        if (this != layers.Find(static layer => layer.isRoot))
            return;

        var veiled = Veiled;
        veiled.Find(layers);
        var painter = new Painter(list);
        for (int i = 0; i < layers.Count; i++)
        {
            var layer = layers[i].SceneObject;
            var above = Appearance.Above(layer) with { PixelScale = list.PixelScale, IsStill = i < veiled.LayersUnder };
            Draw(layer, above, painter, veiled);
        }
    }

    /// <summary>
    /// Each object the screen shows, from back to front, with how it is shown; <see cref="Appearance.IsStill"/> tells
    /// that it lies under a veil.
    /// </summary>
    public static List<(SceneObject Node, Appearance Appearance)> Shown()
    {
        var (layers, veiled, shown) = (Layers, Veiled, new List<(SceneObject, Appearance)>());
        veiled.Find(layers);
        for (int i = 0; i < layers.Count; i++)
        {
            var layer = layers[i].SceneObject;
            Collect(layer, Appearance.Above(layer) with { IsStill = i < veiled.LayersUnder }, veiled, shown);
        }
        return shown;
    }

    /// <summary>
    /// Asked of each object that the pointer or the painter passes, so it looks for the canvas by its own type rather
    /// than through the generic search, whose type test costs several times as much.
    /// </summary>
    internal static bool IsLayer(SceneObject node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is Canvas canvas)
                return canvas is { IsRunning: true, SortsByItself: true };
        }
        return false;
    }

    private bool SortsByItself => isRoot || OverrideSorting;

    protected override void OnEnabled()
    {
        isRoot = SceneObject.Parent?.FindInParents<Canvas>() is null;
        Runtime.Local<Registry>().Running.Add(this);
        if (!isRoot)
            return;

        Rect.Size = Screen.Size;
        Position = (Screen.Size / 2).ToVector3();
    }

    protected override void OnDisabled() => Runtime.Local<Registry>().Running.Remove(this);

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        bool catches = false;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsRunning: false }:
                    break;
                case CanvasGroup { BlocksPointer: false }:
                case Mask mask when !mask.Rect.Contains(point):
                    return null;
                case Graphic { BlocksPointer: true } graphic:
                    catches |= graphic.Covers(point);
                    break;
                case IPointerHandler:
                    catches |= node.Find<UiRect>()?.Contains(point) == true;
                    break;
            }
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && !IsLayer(child) && HitTest(child, point) is { } hit)
                return hit;
        }
        return catches ? node : null;
    }

    private static void Draw(SceneObject node, in Appearance inherited, Painter painter, Veiling veiled)
    {
        var appearance = inherited.Through(node);
        if (appearance.Tint.A <= 0 || appearance.Clip.IsEmpty)
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                painter.Paint(graphic, appearance);
            else if (node.Components[i] is Renderer { IsRunning: true } renderer)
                painter.Paint(renderer, appearance);
        }
        int veiledChildren = veiled.ChildrenUnder(node);
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && !IsLayer(child))
                Draw(child, appearance with { IsStill = appearance.IsStill || i < veiledChildren }, painter, veiled);
        }
    }

    /// <summary>Walks the objects as <see cref="Draw(SceneObject, in Appearance, Painter, Veiling)"/> does.</summary>
    private static void Collect(
        SceneObject node,
        in Appearance inherited,
        Veiling veiled,
        List<(SceneObject, Appearance)> shown
    )
    {
        var appearance = inherited.Through(node);
        if (appearance.Tint.A <= 0 || appearance.Clip.IsEmpty)
            return;

        shown.Add((node, appearance));
        int veiledChildren = veiled.ChildrenUnder(node);
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && !IsLayer(child))
                Collect(child, appearance with { IsStill = appearance.IsStill || i < veiledChildren }, veiled, shown);
        }
    }

    private sealed class Registry
    {
        private readonly List<Canvas> layers = [];

        public List<Canvas> Running { get; } = [];

        public List<Canvas> SortedLayers()
        {
            layers.Clear();
            foreach (var canvas in Running)
            {
                if (!canvas.SortsByItself)
                    continue;

                int place = layers.Count;
                while (place > 0 && layers[place - 1].SortingOrder > canvas.SortingOrder)
                    place--;
                layers.Insert(place, canvas);
            }
            return layers;
        }
    }

    /// <summary>
    /// What lies under the running veils: the layers drawn before a veil's own, and in its layer the children drawn
    /// before the one that leads to it, at each object on the way.
    /// </summary>
    internal sealed class Veiling
    {
        /// <summary>By an object on the way to a veil, how many of its first children are under one.</summary>
        private readonly Dictionary<SceneObject, int> ways = [];

        public List<Veil> Running { get; } = [];

        /// <summary>How many of the first layers are under a veil.</summary>
        public int LayersUnder { get; private set; }

        public int ChildrenUnder(SceneObject node) =>
            ways.Count > 0 && ways.TryGetValue(node, out int count) ? count : 0;

        public void Find(List<Canvas> layers)
        {
            ways.Clear();
            LayersUnder = 0;
            foreach (var veil in Running)
            {
                var node = veil.SceneObject;
                while (!IsLayer(node) && node.Parent is { } parent)
                {
                    ways[parent] = Math.Max(ways.GetValueOrDefault(parent), node.SiblingIndex);
                    node = parent;
                }
                for (int under = LayersUnder; under < layers.Count; under++)
                {
                    if (layers[under].SceneObject == node)
                        LayersUnder = under;
                }
            }
        }
    }
}
