/*
 * Builds the hidden popup that sells a spell again, with the spell's card in front of two fanned
 * ones. The view component sits on the popup's root and receives the cards, the description and
 * the buy button, whose caption doubles as the price label.
 */
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Theme;
using Tumbleward.Shop.Views;

namespace Tumbleward.Content.BattleScreens;

/// <summary>The popup in which a spell that has run out is bought again.</summary>
internal static class SpellShopLayout
{
    public static BuyConsumableSpellsShopProductView SpellShop(this ISceneNode parent)
    {
        var root = parent.Group("SpellShop").Hidden().SceneObject;
        var body = root.Popup(
                "SpellShop.Title",
                880,
                1300,
                (BuyConsumableSpellsShopProductView shop) => shop.OnCloseClicked()
            )
            .Appearing()
            .Body;
        // Built before the spell card so that the pair lies behind it.
        Image[] fan = [FannedCard(body, side: -1), FannedCard(body, side: 1)];
        var buy = body.Button(Palette.Confirm).Named("BuySpells").Size(460, 150).Bottom().Pulsing();
        return root.Add(
            new BuyConsumableSpellsShopProductView
            {
                CardsImages = fan,
                Card = body.SpellCard().CountingUltimates().Top(40),
                PanelDescription = body.InkText().StretchWidth().Height(140).Bottom(180),
                PurchaseButton = buy,
                ProductPrice = buy.Caption,
            }
        );
    }

    /// <summary>
    /// The side, -1 or 1, mirrors everything: the left card stands at x = -170 turned by 10, the
    /// right at 170 turned by -10, each with its icon moved 64 units outwards.
    /// </summary>
    private static Plate FannedCard(ISceneNode body, int side)
    {
        var card = body.Card(Palette.Slate).Size(300, 600).AtX(side * 170).Top(100).Turned(side * -10);
        card.Icon("currencies/spell", 130).AtX(side * 64).AtY(90);
        return card;
    }
}
