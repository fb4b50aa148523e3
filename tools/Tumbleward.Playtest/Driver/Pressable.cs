using Tumbleward.Interface.VideoButtons;
using Tumbleward.Shop.Views;

namespace Tumbleward.Playtest.Driver;

/// <summary>A control, and a point of the canvas at which a press would reach it.</summary>
public sealed record Pressable(Component Control, Vector2 Spot)
{
    public string Name => Control.SceneObject.Name;

    /// <summary>Whether it asks for no video and no price.</summary>
    public bool IsFree =>
        Control.SceneObject.FindInParents<ZentorAdsRvButtonBase>() is null
        && Control.SceneObject.FindInParents<ShopProductView>() is null
        && Control
            .SceneObject.FindAllInChildren<Label>()
            .TrueForAll(label => !label.Text.Contains("<sprite", StringComparison.Ordinal));

    public override string ToString() => Control.SceneObject.Path;
}
