/*
 * Lays out a popup with one content block for each of five currencies. Coins and gems show a shop
 * product card, while tickets, blueprints and spell resources show a picture and a button that
 * buys them for gems. Both kinds start from the same block, a group with a message on top, and put
 * their content component on that group. The overlay receives the finished blocks as a list, along
 * with the dimmer and the popup's frame.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Store;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Labels;
using Tumbleward.Progression.Economy;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Shortcuts;

namespace Tumbleward.Content.Overlays;

/// <summary>The popup that offers more of a currency that has run short.</summary>
public static class BuyMoreLayout
{
    public static Template<BuyMoreResourcesPopUpOverlay> Overlay =>
        Template.Of(root =>
        {
            // Comes first, because the blocks below are built inside its body.
            var popup = root.Popup("BuyMore.Title", 860, 1000);
            return root.Add(
                new BuyMoreResourcesPopUpOverlay
                {
                    Background = popup.Dimmer,
                    Popup = popup.Rect,
                    ContentPopUps =
                    [
                        Pack(popup.Body, CurrencyType.Coin, "BuyMore.Coins", ShopStyles.Coins),
                        Pack(popup.Body, CurrencyType.Gem, "BuyMore.Gems", ShopStyles.Gems),
                        ForGems(popup.Body, CurrencyType.Ticket, "BuyMore.Tickets", "currencies/ticket"),
                        ForGems(popup.Body, CurrencyType.Blueprint, "BuyMore.Blueprints", "currencies/blueprint"),
                        ForGems(
                            popup.Body,
                            CurrencyType.SpellResource,
                            "BuyMore.SpellResources",
                            "currencies/spell_resource"
                        ),
                    ],
                }
            );
        });

    /// <summary>
    /// Each currency has its own group, named after the enum member, so that a block can be handled
    /// as a whole. The message takes the top 130 units, which the content below has to leave free.
    /// </summary>
    private static UiRect Block(UiRect body, CurrencyType type, LocalizedText message)
    {
        var block = body.Group(type.ToString());
        block.BodyText(message, TextSize.Normal).StretchWidth().Height(130).Top();
        return block;
    }

    private static BuyMoreProductContent Pack(
        UiRect body,
        CurrencyType type,
        LocalizedText message,
        ShopDisplayData style
    )
    {
        // The content component goes on this block's object, beside the message and the card it
        // belongs to.
        var block = Block(body, type, message);
        return block.SceneObject.Add(
            new BuyMoreProductContent
            {
                CurrencyType = type,
                ShopProductView = block.PackCard(),
                DisplayData = style,
            }
        );
    }

    private static BuyMoreForGemsContent ForGems(UiRect body, CurrencyType type, LocalizedText message, Sprite picture)
    {
        var block = Block(body, type, message);
        // The well clips what is inside it, so the sunburst and the bobbing picture cannot spill
        // over its edges.
        var showcase = block.Well().Size(520, 420).AtY(14).Clipping();
        showcase.Sunburst(400);
        // The handler names its target by type, because the content component is only created
        // below and there is no instance to refer to yet.
        var buy = block
            .Button(Palette.Confirm)
            .Named("BuyMore")
            .Width(460)
            .Bottom(10)
            .OnClick((BuyMoreForGemsContent content) => content.OnPurchaseButtonClick());
        // Added last, since it needs the picture, the amount label and the button. The styler sits
        // on the button and gets its caption, so the price is written on the button itself.
        return block.SceneObject.Add(
            new BuyMoreForGemsContent
            {
                CurrencyType = type,
                ProductImage = showcase.Icon(picture, 260).AtY(30).Bobbing(),
                ProductAmountText = showcase.Heading().Bottom(20),
                PurchaseButtonStyler = buy.SceneObject.Add(new PurchaseButtonStyler { TextLabel = buy.Caption }),
                InGameCurrencyProvider = Currencies.Prices,
            }
        );
    }
}
