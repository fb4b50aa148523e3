using Tumbleward.Content.Theme;
using Tumbleward.Interface.Flying;

namespace Tumbleward.Content.Overlays;

/// <summary>The layer on which reward icons fly home.</summary>
public static class FlyingIcons
{
    /// <summary>Above every overlay and every raised tutorial target.</summary>
    private const int SortingOrder = 100;

    private static Template<UIFlyingItem> Item =>
        Template.Of(root =>
            root.Add(new UIFlyingItem { Image = root.Size(100).Icon(side: 100).Appearing().Swaying(12, 0.6f) })
        );

    public static void AddTo(SceneObject root)
    {
        var layer = root.AddChild("FlyingIcons", new Canvas { SortingOrder = SortingOrder }).SceneObject;
        layer.Add(new UIFlyingItemsController { Container = layer, ItemTemplate = Item });
    }
}
