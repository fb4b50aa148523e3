/*
 * Copies the colours and the background texture of one ShopDisplayData onto the graphics it was
 * given. Style can be called again with another style, as it overwrites what the last call set,
 * and optional parts that are absent are passed over.
 */
using Tumbleward.Shop.Management;

namespace Tumbleward.Shop.Views;

/// <summary>Paints a card or a section's title in a style.</summary>
public sealed class ShopPanelViewStyler : Component
{
    public required Graphic BackgroundImage { get; init; }
    public Graphic? OutlineImage { get; init; }
    public Label? MainText { get; init; }
    public Label? SecondaryText { get; init; }
    public IReadOnlyList<Graphic> AccentImages { get; init; } = [];
    public IReadOnlyList<Graphic> SubAccentImages { get; init; } = [];
    public Graphic? Shadow { get; init; }
    public Image? BackgroundTexture { get; init; }

    public void Style(ShopDisplayData style)
    {
        BackgroundImage.Color = style.BackgroundColor;
        OutlineImage?.Color = style.OutlineColor;
        MainText?.Color = style.MainTextColor;
        SecondaryText?.Color = style.SecondaryTextColor;
        Shadow?.Color = style.ShadowColor;
        foreach (var image in AccentImages)
            image.Color = style.AccentColor;
        foreach (var image in SubAccentImages)
            image.Color = style.BackgroundTextureColor;

        // A style without a texture switches the image off, so a texture from an earlier style
        // does not stay visible. The texture shares its colour with the sub-accent images.
        BackgroundTexture?.Enabled = style.BackgroundTexture is not null;
        BackgroundTexture?.Sprite = style.BackgroundTexture;
        BackgroundTexture?.Color = style.BackgroundTextureColor;
    }
}
