/*
 * Stages the shop, its purchases and offers, the missing-currency popups and the reward screen for
 * pictures. Shop and ShopPurchase go through OpenShop, which fixes the level, the balances and an
 * owned pet so that the page looks the same on each tour. The other stops open their popup or
 * screen directly, and those with several variants loop over them and put an id in the picture's
 * name.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Dwarf;
using Tumbleward.Content.Pets;
using Tumbleward.Content.Store;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Offers;
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.Views;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class ShopStops : TourStops
{
    public void Shop()
    {
        var shop = OpenShop(level: 20);
        // Scrolls down 1400 units a page until the bottom is reached; position 1 is the top and 0
        // the bottom. With 3000 units of travel the positions are 1, 0.53, 0.07 and 0, which makes
        // four pictures. The first page is taken whatever the position was before.
        for (int page = 1; page == 1 || shop.ScrollRect.VerticalPosition > 0.001f; page++)
        {
            var content = shop.ScrollRect.Content;
            // Travel is the part of the content that does not fit the view, measured anew for each
            // page in case the layout has changed.
            float travel = content.Height - shop.ScrollRect.Rect.Height;
            shop.ScrollRect.VerticalPosition = MathF.Max(0, 1 - (page - 1) * 1400 / travel);
            Game.Run(0.2f);
            Shoot($"shop-{page}");
        }
    }

    public void ShopPurchase()
    {
        OpenShop(level: 9);
        Game.Click("coins_3/Card/Panel/Buy");
        Game.Run(1);
        Shoot();
        // The bought coins fly off once the dialog is confirmed, and 0.7 seconds later they are
        // still on their way.
        Game.Click("Shop.Ok");
        Game.Run(0.7f);
        Shoot("shop-flight");
        Game.Click("gear_chest_rare/Card/Panel/Buy");
        Game.Run(2);
        Shoot("shop-gear-chest");
    }

    public void ShopTutorial()
    {
        Game.OpenMenu(level: 4, untaught: TutorialIds.Shop);
        Game.Run(0.5f);
        Game.Click("ShopTab");
        Game.Run(1);
        Shoot();
    }

    public void Offers()
    {
        Game.OpenMenu(level: 3);
        // Gives the badges time to come in before they are photographed.
        Game.Run(1.2f);
        Shoot("offer-badges");
        foreach (
            var offer in new[]
            {
                OfferProducts.StarterPack,
                OfferProducts.UnlockOf(DwarfHero.Config),
                OfferProducts.PackOf(ArcherHero.Config),
            }
        )
        {
            SpecialOfferPopupOverlay.Open(offer);
            Game.Run(0.6f);
            Shoot($"offer-{offer.ProductID}");
        }
    }

    public void BuyMorePacks()
    {
        foreach (var currency in new[] { CurrencyType.Coin, CurrencyType.Gem })
        {
            // Reports a purchase that failed for want of this currency, which is what brings up
            // the offer of more.
            EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(currency, cost: 600);
            Game.Run(0.6f);
            Shoot($"buy-more-{currency.Id}");
        }
    }

    public void Rewards()
    {
        CurrencySO[] currencies =
        [
            Currencies.Coin,
            Currencies.Gem,
            Currencies.Ticket,
            Currencies.SpellResource,
            Currencies.BattlePassXp,
        ];
        // Grants 25 of each currency and flattens the results into one list, so a single reward
        // screen shows them together.
        VelsorPurchaseShopManager.Instance.ShowGrantedRewards([
            .. currencies.SelectMany(currency =>
                RewardLines.Line(currency, 25).GrantReward(BuyMethod.Free.ReasonFor("tour", "tour"))
            ),
        ]);
        Game.Run(1);
        Shoot();
    }

    /// <summary>
    /// The balances and the pet are written after the menu opens but before the shop tab does, so
    /// the shop is built from them. Throws if no shop view is in the scene, which stops the tour
    /// here and not at a later null.
    /// </summary>
    private ShopScreenView OpenShop(int level)
    {
        Game.OpenMenu(level, daysLater: 1);
        var save = SaveGameManager.Instance;
        save.UnlockPet(PetCatalogue.Crow, equip: false, isOnCastlePage: false);
        (save.Coins, save.Gems) = (1240, 480);
        Game.GoToTab(MainPanelPage.PageID.Shop);
        Game.Run(0.5f);
        return Scenes.Find<ShopScreenView>() ?? throw new InvalidOperationException("The shop did not open.");
    }
}
