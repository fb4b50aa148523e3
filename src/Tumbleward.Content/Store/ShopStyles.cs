/*
 * Derives the full set of display colours for a section or card from a single hue. The named
 * styles pass a fixed hue to the colour overload of Of, and the hero overload passes the hero's
 * primary colour and page background, so a change to that one recipe reaches every style here.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Management;

namespace Tumbleward.Content.Store;

/// <summary>The colours of the shop's sections and cards.</summary>
public static class ShopStyles
{
    public static Color WallTop => Color.Hex(0x35276e);
    public static Color WallBottom => Color.Hex(0x232a5c);

    public static ShopDisplayData Offers => Asset.Of(() => Of(Palette.Danger));
    public static ShopDisplayData Starter => Asset.Of(() => Of(Palette.Neutral));
    public static ShopDisplayData Premium => Asset.Of(() => Of(Palette.Premium));
    public static ShopDisplayData Deals => Asset.Of(() => Of(Color.Hex(0xff8a3d)));
    public static ShopDisplayData Chests => Asset.Of(() => Of(Color.Hex(0x22b89a)));
    public static ShopDisplayData Training => Asset.Of(() => Of(Palette.Confirm));
    public static ShopDisplayData Perks => Asset.Of(() => Of(Color.Hex(0x5a74f5)));
    public static ShopDisplayData Gems => Asset.Of(() => Of(Color.Hex(0x2aa9e8)));
    public static ShopDisplayData Coins => Asset.Of(() => Of(Color.Hex(0xf5a623)));
    public static ShopDisplayData Tickets => Asset.Of(() => Of(Color.Hex(0xf55aa8)));

    /// <summary>For something free that was taken, until it comes back.</summary>
    public static ShopDisplayData Waiting => Asset.Of(() => Of(Palette.Locked));

    /// <summary>
    /// One method serves all heroes, so the asset's name includes the Id to keep their styles
    /// apart.
    /// </summary>
    public static ShopDisplayData Of(HeroConfig hero) =>
        Asset.Named($"{hero.Id} style", () => Of(hero.PrimaryColor, hero.HeroPageBackground));

    /// <summary>
    /// A scene is tinted white, which leaves its own colours as they are; without one the tint is a
    /// shade of the hue. The shadow is the hue at 22 percent opacity.
    /// </summary>
    public static ShopDisplayData Of(Color hue, Sprite? scene = null) =>
        new()
        {
            BackgroundColor = hue,
            OutlineColor = Palette.Ink,
            AccentColor = hue.Lighter(0.25f),
            ShadowColor = hue.WithAlpha(0.22f),
            MainTextColor = Palette.White,
            SecondaryTextColor = Palette.SoftInk,
            BackgroundTexture = scene,
            BackgroundTextureColor = scene is null ? Plate.ShadeOf(hue) : Palette.White,
        };
}
