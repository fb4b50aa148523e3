using Tumbleward.Engine.Rendering;

namespace Tumbleward.Shop.Management;

/// <summary>The style of a product card or a section.</summary>
public sealed class ShopDisplayData : ConfigAsset
{
    public Color BackgroundColor { get; init; }
    public Color OutlineColor { get; init; }
    public Color AccentColor { get; init; }
    public Color ShadowColor { get; init; }
    public Color MainTextColor { get; init; }
    public Color SecondaryTextColor { get; init; }
    public Sprite? BackgroundTexture { get; init; }
    public Color BackgroundTextureColor { get; init; } = Color.White;

    /// <summary>Whether the price of a product that can always be tried takes one of the next two colours.</summary>
    public bool HasCanAlwaysTryToBuyAlternativeColors { get; init; } = true;
    public Color CanPurchaseTextColor { get; init; } = Color.White;
    public Color CanNotPurchaseTextColor { get; init; } = Color.Hex(0xFF9281);
}
