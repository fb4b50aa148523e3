/*
 * Lays out the popup for a special offer and the column of badges that advertise offers. AddBadges
 * makes a badge for each advertised product and gives badges and products together to one
 * SpecialOfferManager. Badge builds the button, its clock and the SpecialOfferIcon that receives
 * the click. The popup is a separate template, which UiElements lists among the game's panels.
 */
using Tumbleward.Content.Heroes.Amphibion;
using Tumbleward.Content.Heroes.Dwarf;
using Tumbleward.Content.Heroes.Electra;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.Heroes.Oozifer;
using Tumbleward.Content.Heroes.Tinker;
using Tumbleward.Content.Menu;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Offers;
using Tumbleward.Shop.Products;

namespace Tumbleward.Content.Store;

/// <summary>The badges of the special offers, and the popup that they open.</summary>
public static class OfferLayout
{
    /// <summary>
    /// Children are added from back to front: the dimmer, the box, the message for an ended offer,
    /// and then the offer card that covers the message.
    /// </summary>
    public static Template<SpecialOfferPopupOverlay> Popup =>
        Template.Of(root =>
        {
            var dimmer = root.Stretch().Dimmer();
            var box = root.Group("Popup").Size(900, 1280);

            // An offer that ends takes its card away. What is left must still make sense, and must still close.
            var ended = box.Card(Palette.Locked).Rounded(56).Inlay().Rounded(36);
            ended.Icon("icons/clock", 280).AtY(120);
            ended.InkText("Offer.Ended", TextSize.Large).StretchWidth(40).AtY(-120);
            // Only this card becomes the ProductView. The message and the close button hang from
            // the box, so they stay when the card goes.
            var card = box.OfferCard();
            box.CloseButton((BasePanel panel) => panel.Hide()).Top(-34).Right(-30);
            return root.Add(
                new SpecialOfferPopupOverlay
                {
                    Background = dimmer,
                    BackgroundOpacity = Palette.Dim.A,
                    Popup = box,
                    ProductView = card,
                }
            );
        });

    /// <summary>
    /// The column's object must already carry a SidePanelVisual, which is looked up here. Making a
    /// badge also adds it to the column, and initialisers run in the order written, so moving
    /// StarterPack, ProPack, HeroPackIcon, HeroUnlockGroups or WorldPacks reorders the badges on
    /// screen.
    /// </summary>
    public static void AddBadges(LinearLayout column)
    {
        // All hero packs share the single HeroPackIcon, which starts with a neutral portrait and
        // no caption. HeroPacks, UnlockPopups and FallbackHeroPacks hold products without badges.
        // The dwarf is left out of UnlockPopups although he has a badge in the first unlock group.
        column.SceneObject.Add(
            new SpecialOfferManager
            {
                SidePanel = column.SceneObject.Get<SidePanelVisual>(),
                StarterPack = Advertise(OfferProducts.StarterPack, "Offer.Badge.Starter"),
                ProPack = Advertise(OfferProducts.ProPack, "Offer.Badge.Pro"),
                HeroPackIcon = Badge(column, "HeroPackBadge", "heroes/unknown/portrait", default, Palette.Go),
                HeroPacks =
                [
                    .. OfferProducts.HeroesWithPacks.Select(hero => new HeroPack(hero, OfferProducts.PackOf(hero))),
                ],
                HeroUnlockGroups =
                [
                    Unlocks(
                        ElectraHero.Config,
                        TinkerHero.Config,
                        AmphibionHero.Config,
                        DwarfHero.Config,
                        KnightHero.Config
                    ),
                    Unlocks(NecromancerHero.Config, OoziferHero.Config, JesterHero.Config),
                ],
                WorldPacks = [.. OfferProducts.WorldPacks.Select(pack => Advertise(pack, "Offer.Badge.World"))],
                UnlockPopups =
                [
                    .. OfferProducts.HeroesOnSale.Except([DwarfHero.Config]).Select(OfferProducts.UnlockOf),
                ],
                FallbackHeroPacks =
                [
                    OfferProducts.PackOf(GorillaHero.Config),
                    OfferProducts.PackOf(NecromancerHero.Config),
                ],
            }
        );

        // Makes one badge per hero, in the order given, and shows the hero's portrait in place of
        // the product's picture.
        AdvertisedOffer[] Unlocks(params HeroConfig[] heroes) =>
            [.. heroes.Select(hero => Advertise(OfferProducts.UnlockOf(hero), "Offer.Badge.Hero", hero.Portrait))];

        // The picture is the caller's if given, then the product's own, then a gift, so a badge is
        // never without one.
        AdvertisedOffer Advertise(ProductData product, LocalizedText caption, Sprite? picture = null)
        {
            // A product without display data of its own gets the neutral colour.
            var color = product.CustomDisplayData?.BackgroundColor ?? Palette.Neutral;
            return new(
                product,
                Badge(
                    column,
                    $"{product.ProductID} badge",
                    picture ?? product.ProductImage ?? "icons/gift",
                    caption,
                    color
                )
            );
        }
    }

    /// <summary>
    /// Builds the button first and the SpecialOfferIcon last, because the icon needs the finished
    /// picture and clock.
    /// </summary>
    private static SpecialOfferIcon Badge(
        LinearLayout column,
        string name,
        Sprite picture,
        LocalizedText caption,
        Color color
    )
    {
        // The SpecialOfferIcon does not exist yet at this point, so the handler receives it as a
        // parameter instead of capturing it.
        var button = column
            .SideButton(picture, caption, color)
            .Named(name)
            .OnClick((SpecialOfferIcon icon) => icon.ButtonClick());
        // Added after the button's own parts, so it must be sent behind them or it would cover the
        // picture.
        button.Glow(130, Palette.White.WithAlpha(0.7f)).AtY(6).Behind();
        button.Icon.Inset(8, 2, 8, 18).Swaying(4);
        // The exclamation mark is a child of the sale sign and so pulses along with it.
        button.Icon("icons/sale", 54).Top(-14).Left(-14).Pulsing(0.08f).Text(size: TextSize.Body).Saying("!").AtY(2);
        // The negative margins let the clock reach past the button's sides and lower edge.
        var clock = button.Well().Rounded(Plate.Round).StretchWidth(-8).Height(46).Bottom(-24);
        // The icon and its fader go on the button's parent, so that everything in the entry fades
        // as one. A button without a parent carries them itself.
        var entry = button.SceneObject.Parent ?? button.SceneObject;
        return entry.Add(
            new SpecialOfferIcon
            {
                Icons = [button.Icon],
                CanvasGroup = entry.Fader(),
                TimeLimitedOfferTimer = clock.Text(size: TextSize.Small).Inset(8, 0, 8, 4).AsOfferTimer(clock),
            }
        );
    }
}
