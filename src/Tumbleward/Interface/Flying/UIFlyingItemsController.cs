using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Base;

namespace Tumbleward.Interface.Flying;

/// <summary>Owns the icons that fly from a granted reward to where the menu keeps it.</summary>
public sealed class UIFlyingItemsController : Singleton<UIFlyingItemsController>
{
    public required SceneObject Container { get; init; }
    public required ITemplate<UIFlyingItem> ItemTemplate { get; init; }

    private ObjectPool<UIFlyingItem> Pool => field ??= new(Make) { OnGet = TakeOut, OnRelease = PutAway };

    /// <summary>An active item at rest: give it a sprite and a position, then have it seek.</summary>
    public UIFlyingItem GetItem() => Pool.Get();

    /// <summary>Sends <paramref name="count"/> icons between two points of the canvas. The callback runs once for each.</summary>
    public void Fly(Sprite? icon, Vector3 from, Vector3 to, int count = 1, Action? onEachLanded = null)
    {
        for (int i = 0; i < count; i++)
        {
            var item = GetItem();
            item.Data = icon;
            item.Position = from;
            item.Seek(to, onEachLanded);
        }
    }

    private static void TakeOut(UIFlyingItem item)
    {
        var node = item.SceneObject;
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        node.SetActive(true);
    }

    private UIFlyingItem Make()
    {
        var item = ItemTemplate.Instantiate(Container);
        item.Pool = Pool;
        return item;
    }

    private void PutAway(UIFlyingItem item)
    {
        item.SceneObject.SetParent(Container);
        item.SetActive(false);
    }
}
