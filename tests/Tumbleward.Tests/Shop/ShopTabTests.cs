/*
 * Drives the shop tab through the running game with pointer clicks, and compares what cards and
 * popups show with what the save holds afterwards. Most tests open the menu at a chosen level and
 * day, reach a product's button through Card and finish the purchase with Buy, which also closes
 * the reward screens. AssertBuysAsShown wraps Buy in two snapshots from Holdings. Other tests
 * watch the page itself: when cards are made or replaced, what the notification dot follows, and
 * how the carousel and the reward screens behave. Game time moves through Run and Step, the
 * calendar through the clock.
 */
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Content.Heroes.Tinker;
using Tumbleward.Content.Pets;
using Tumbleward.Content.Store;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Flying;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Progression.Shortcuts;
using Tumbleward.Screens.Balances;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Screens.Tabs;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Offers;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.RewardScreens;
using Tumbleward.Shop.Views;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Tests.Shop;

public sealed class ShopTabTests : GameTest
{
    private static SaveGameManager Save => SaveGameManager.Instance;
    private static VelsorPurchaseShopManager Shop => VelsorPurchaseShopManager.Instance;
    /// <summary>
    /// Looked up at each use, because a restart or a newly opened menu can replace the page.
    /// </summary>
    private ShopScreenView Screen => Assert.IsType<MainPanelPageShop>(Game.Menu.GetPage(PageID.Shop)).Shop;

    [Fact]
    public void Every_card_can_be_bought_by_pointer_for_its_price_and_grants_what_it_shows()
    {
        // Level and day are high enough to bring out a large part of the catalogue, and the
        // balances below keep purchases from failing for lack of money.
        Game.OpenMenu(level: 42, daysLater: 3);
        Save.UnlockPet(PetCatalogue.Crow, equip: false, isOnCastlePage: false);
        (Save.Coins, Save.Gems, Save.Tickets) = (100_000, 100_000, 20);
        Game.GoToTab(PageID.Shop);

        List<string> bought = [];
        foreach (var section in Screen.Sections)
        foreach (var card in section.ProductViews)
        {
            // Asked when the card's turn comes and not up front, since an earlier purchase in the
            // loop can block or hide a later product.
            if (card.ProductData is not { CanBeBought: true } product)
                continue;
            // A carousel shows one card at a time, so it is turned to this one before the click.
            // Its index counts active cards: with the cards A, a hidden B and C, C has index 1.
            if (section is ShopProductToggleGroup carousel)
                carousel.MoveToItemImmediately(
                    section.ProductViews.TakeWhile(other => other != card).Count(other => other.SceneObject.ActiveSelf)
                );

            AssertBuysAsShown(product, card.PurchaseButton);
            bought.Add(product.ProductID);
        }

        // The loop skips what cannot be bought, so without a lower bound it would also pass on an
        // empty shop.
        Assert.InRange(bought.Count, 40, int.MaxValue);
        // Hero unlocks are not part of Holdings, so they are checked here, for those heroes whose
        // unlock was among the purchases.
        Assert.All(
            OfferProducts.HeroesOnSale.Where(hero => bought.Contains($"unlock_{hero.Id}")),
            hero => Assert.True(HeroManager.Instance.IsHeroAvailable(hero))
        );
        Assert.True(HeroManager.Instance.IsHeroAvailable(TinkerHero.Config));
        // These purchases also change nothing that Holdings counts, so their flags are read from
        // the save.
        Assert.True(Save.X2SpeedPurchasedForever && Save.TimeBoostPurchased && Save.HasPaidBattlePass);
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void Every_deal_and_hero_pack_and_the_chests_video_also_grant_what_they_show()
    {
        Game.OpenMenu(level: 9, daysLater: 3);
        (Save.Coins, Save.Gems, Save.Tickets) = (100_000, 100_000, 20);
        // The heroes are made available before the shop opens, as the packs bought below are for
        // heroes from this catalogue.
        foreach (var hero in OfferProducts.HeroesOnSale)
            HeroManager.Instance.UnlockHero(hero, availabilityOverride: true);
        Game.GoToTab(PageID.Shop);

        var chest = Assert.IsAssignableFrom<ShopProductViewBasicChest>(Card(PowerProducts.GearChests[0]));
        // The chest card has a second product behind a second button, which the loop over the
        // cards in the test above does not press.
        AssertBuysAsShown(chest.AlternativeProductData, chest.AlternativePurchaseButton);

        // The popup shows any product, whether or not it is in the day's draw.
        foreach (var product in DailyDeals.Pool.Concat(OfferProducts.HeroesWithPacks.Select(OfferProducts.PackOf)))
        {
            // Starts the offer's time by hand, so that a deal outside the day's draw can be bought
            // too.
            product.ForceSetTimeLimitedOfferStartTime();
            AssertBuysAsShown(product, SpecialOfferPopupOverlay.Open(product)!.ProductView.PurchaseButton);
        }
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_chest_shows_its_own_gear_and_none_that_was_granted_before()
    {
        Game.OpenMenu(level: 12, PageID.Shop);
        Save.Gems = 1000;
        // Grants gear directly, with no purchase and no reward screen, so nothing has shown or
        // cleared it when the next chest is bought.
        PowerProducts.GearChests[1].Rewards[0].GrantReward(BuyMethod.Free, BuyMethod.Free.ReasonFor("test", "test"));
        int waiting = 0;

        // The count is taken in the success callback, while the gear still waits for its screen.
        // It starts at 0, so a callback that does not come fails the test as well.
        PowerProducts.GearChests[0].TryPurchase(() => waiting = HeroGearShopRewardsScreenView.ObtainedItems.Count);

        Assert.Equal(1, waiting);
    }

    [Fact]
    public void A_double_click_buys_once_and_the_coins_fly_when_the_reward_is_taken()
    {
        Game.OpenMenu(level: 3, PageID.Shop);
        Save.Gems = 100;
        Game.DoubleClick(Card(CurrencyProducts.CoinPacks[0]).PurchaseButton);
        // One pack costs 25 gems and gives 250 coins. A second purchase would have taken more gems
        // and added more coins.
        Assert.Equal((250, 75), (Save.Coins, Save.Gems));

        Game.Click("Shop.Ok");
        // Counted right after the click that takes the reward, while the icons are still in the
        // air.
        Assert.Equal(RewardScreenFlyAnimation.MaxIcons, Scenes.FindAll<UIFlyingItem>().Count);
    }

    [Fact]
    public void A_cancelled_video_and_a_short_balance_cost_nothing_and_the_shortfall_offers_gems()
    {
        Game.OpenMenu(level: 3, PageID.Shop);
        Game.Click(Card(CurrencyProducts.GemPacks[0]).PurchaseButton);
        Game.Click("Video.Cancel");
        // With no gems this click buys nothing and opens the popup that offers a gem pack instead.
        Game.Click(Card(CurrencyProducts.CoinPacks[0]).PurchaseButton);
        Assert.Equal((0, 0), (Save.Coins, Save.Gems));

        Game.Click("gems_2/BuyMore");
        Game.Click("Shop.Ok");
        // The 25 gems would just pay for the coin pack, yet the coins stay at 0: buying the
        // missing gems does not resume the purchase that failed.
        Assert.Equal((0, 25), (Save.Coins, Save.Gems));
    }

    [Fact]
    public void The_buy_more_popup_completes_its_own_purchase_once_and_no_later_one()
    {
        Game.OpenMenu(level: 3, PageID.Shop);
        Save.Gems = 100;
        int completions = 0;
        // Asks for 200 coins that the player does not have. The popup answers with a coin pack,
        // and the callback belongs to that purchase.
        EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(CurrencyType.Coin, 200, () => completions++);

        Game.Click("coins_1/BuyMore");
        Game.Click("Shop.Ok");
        // The same kind of purchase from the shop's own card. It brings the coins to 2 × 250 = 500
        // and must not call the popup's callback a second time.
        Buy(Card(CurrencyProducts.CoinPacks[0]).PurchaseButton);

        Assert.Equal((1, 500), (completions, Save.Coins));
    }

    [Fact]
    public void The_tutorial_leads_to_the_gift_which_then_counts_down_to_midnight_across_a_restart()
    {
        // The shop tutorial is left untaught here, so it runs and locks the other tabs.
        Game.OpenMenu(level: 4, untaught: TutorialIds.Shop);
        Assert.False(Game.CanClick("HeroesTab"));
        Game.GoToTab(PageID.Shop);
        Game.Run(0.5f);
        // During this step the gift's button is the single thing on the screen that can be
        // pressed.
        Assert.Same(Card(CurrencyProducts.FreeGift).PurchaseButton, Assert.Single(Game.Pressables()).Control);

        Buy(Card(CurrencyProducts.FreeGift).PurchaseButton);
        // Buying the gift ends the tutorial, and the list can be scrolled again.
        Assert.True(Save.IsTutorialCompleted(TutorialIds.Shop) && Screen.ScrollRect.Enabled);

        Game.Restart(after: TimeSpan.FromHours(1));
        Game.OpenMenu(level: 4, PageID.Shop);
        var gift = Card(CurrencyProducts.FreeGift);
        // The gift renews at midnight on the device, so the expected countdown is a day less the
        // local time of day, whatever hour the test has reached.
        var left = TimeSpan.FromDays(1) - Time.LocalNow.TimeOfDay;
        // The label is rewritten from time to time and the clock moves on between both readings,
        // hence the second of tolerance.
        Assert.InRange(
            (TimeSpan.Parse(gift.ProductPrice.Text, CultureInfo.InvariantCulture) - left).TotalSeconds,
            -1,
            1
        );
        Game.Clock.Advance(left);
        // The clock alone does not redraw the card; the game has to run for the label and button
        // to follow.
        Game.Run(1.1f);
        Assert.True(gift.PurchaseButton.Interactable);
        Assert.Equal("Free", gift.ProductPrice.Text);
    }

    [Fact]
    public void The_tabs_dot_follows_the_free_gift_and_the_keys_from_another_page_through_midnight()
    {
        Game.OpenMenu(level: 4, PageID.Shop);
        Buy(Card(CurrencyProducts.FreeGift).PurchaseButton);
        // The shop page is left, so the dot has to be kept up to date without it.
        Game.GoToTab(PageID.Fight);
        var dot = Assert
            .Single(Game.Menu.SceneObject.FindAllInChildren<ShopNavigationBarButtonHandler>(includeInactive: true))
            .NotificationPip;
        // The rule for the dot, worked out from the products on display: something can be had for
        // free, for a video or for keys.
        bool IsDotDue() =>
            Shop.ProductsOnDisplay.Any(product =>
                product.CanBeBought
                && (
                    product.BuyMethod is BuyMethod.Free or BuyMethod.RV
                    || product is { BuyMethod: BuyMethod.InGameCurrency, InGameCurrencyId: CurrencyIds.Key }
                )
            );

        Game.Run(1.1f);
        // After the gift is taken a video product may still light the dot, so the expected value
        // is computed and not fixed.
        Assert.Equal(IsDotDue(), dot.ActiveSelf);
        Assert.False(CurrencyProducts.FreeGift.CanBeBought);

        // With 100 keys a product priced in keys is within reach, so the dot must be lit.
        Save.Keys = 100;
        Game.Run(1.1f);
        Assert.True(dot.ActiveSelf);
        Save.Keys = 0;
        Game.Run(1.1f);
        Assert.Equal(IsDotDue(), dot.ActiveSelf);

        Game.Clock.Advance(TimeSpan.FromDays(1) - Time.LocalNow.TimeOfDay);
        Game.Run(1.1f);
        Assert.True(CurrencyProducts.FreeGift.CanBeBought);
        // At midnight the gift is back, and that is enough to light the dot while the player is
        // still on another page.
        Assert.True(dot.ActiveSelf);
    }

    [Fact]
    public void The_daily_deals_last_the_day_and_a_draw_after_midnight_works_without_a_restart()
    {
        // The names of the active cards in the one section that is drawn at random, in their order
        // on the page.
        List<string> Deals() =>
            [
                .. Screen
                    .Sections.Single(view => view.SectionData is RandomizedLocalizedShopSectionData)
                    .ProductViews.Where(card => card.SceneObject.ActiveSelf)
                    .Select(card => card.SceneObject.Name),
            ];

        Game.OpenMenu(level: 3, PageID.Shop);
        var first = Deals();
        Game.Restart();
        Game.OpenMenu(level: 3, PageID.Shop);
        // A restart on the same day must bring back the same deals in the same order.
        Assert.Equal(first, Deals());

        // The day changes while the game keeps running, so the new draw cannot rely on a launch.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.OpenMenu(level: 3);
        Game.GoToTab(PageID.Shop);
        Assert.NotEqual(first, Deals());
        // Six different names: a draw must not repeat a deal.
        Assert.Equal(6, Deals().Distinct().Count());
    }

    [Fact]
    public void The_first_visit_makes_the_cards_in_sight_at_once_and_those_below_in_the_frames_after()
    {
        Game.OpenMenu(level: 20);
        Game.GoToTab(PageID.Shop);

        var list = Screen.ScrollRect.Rect.WorldBounds;
        var shown = Screen.Sections.Where(section => section.SceneObject.ActiveSelf).ToList();
        // Taken straight after the visit. CardsWait marks a section that is shown but whose cards
        // are still to be made.
        var waiting = shown.Where(section => section.CardsWait).ToList();
        Assert.NotEmpty(waiting);
        // Sections that touch the visible part of the list must have cards at once, or the player
        // would see gaps.
        Assert.All(
            shown.Where(section => UiRect.Of(section).WorldBounds.Overlaps(list)),
            section => Assert.NotEmpty(section.ProductViews)
        );
        // World Y grows upwards, so a section whose top is under the bottom of the list is out of
        // sight.
        Assert.All(waiting, section => Assert.True(UiRect.Of(section).WorldBounds.Max.Y < list.Min.Y));

        // A card asked for is there at once, wherever it lies.
        var last = waiting[^1].SectionData!.ProductsOnSection.First(product => !product.IsProductHidden);
        Assert.True(Screen.TryGet(last, out _));
        // The product asked for is in the last waiting section, and after the request no section
        // waits, so the ones before it were made as well.
        Assert.DoesNotContain(Screen.Sections, section => section.CardsWait);
    }

    [Fact]
    public void The_cards_below_the_first_sight_are_made_one_section_at_each_frame()
    {
        Game.OpenMenu(level: 20);
        Game.GoToTab(PageID.Shop);
        // The number of sections still to be made, and so the number of frames the work should
        // take.
        int waiting = Screen.Sections.Count(section => section.CardsWait);

        for (int frame = 1; frame <= waiting; frame++)
        {
            Game.Step();
            // Exactly one section fewer after each frame spreads the cost; two in one frame or an
            // idle frame would fail here.
            Assert.Equal(waiting - frame, Screen.Sections.Count(section => section.CardsWait));
        }
        // The cards made late must still match the visible products, in the section's order and
        // without gaps.
        foreach (var section in Screen.Sections.Where(section => section.SceneObject.ActiveSelf))
            Assert.Equal(
                section.SectionData!.ProductsOnSection.Where(product => !product.IsProductHidden),
                section.ProductViews.Select(card => card.ProductData)
            );
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_later_visit_keeps_the_cards_and_makes_again_only_the_deals_drawn_after_midnight()
    {
        ShopSectionView Deals() =>
            Screen.Sections.Single(view => view.SectionData is RandomizedLocalizedShopSectionData);
        Game.OpenMenu(level: 3, PageID.Shop);
        var kept = Screen.Sections[0].ProductViews[0];
        var deal = Deals().ProductViews[0];

        Game.GoToTab(PageID.Fight);
        // Midnight passes while the player is on another page, so the deals have to be exchanged
        // on the next visit.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.GoToTab(PageID.Shop);
        Game.Run(0.3f);

        // The same object and not an equal one: cards outside the daily draw are reused.
        Assert.Same(kept, Screen.Sections[0].ProductViews[0]);
        Assert.True(kept.IsAlive());
        // The old deal's card has been destroyed, so no card of yesterday is left behind.
        Assert.False(deal.IsAlive());
        Assert.Equal(Deals().SectionData!.ProductsOnSection, Deals().ProductViews.Select(card => card.ProductData));
    }

    [Fact]
    public void A_card_left_out_while_its_product_was_hidden_is_made_in_its_place_once_the_product_shows()
    {
        Game.OpenMenu(level: 3, PageID.Shop);
        var carousel = Assert.IsType<ShopProductToggleGroup>(Screen.Sections[0]);
        // At level 3 this pack is hidden, and asking for it does not make a card.
        Assert.False(Screen.TryGet(OfferProducts.WorldPacks[0], out _));
        var hidden = Screen.Sections.Where(view => !view.SceneObject.ActiveSelf).ToList();
        Assert.NotEmpty(hidden);
        // A section with nothing to show is inactive and costs no cards.
        Assert.All(hidden, view => Assert.Empty(view.ProductViews));

        Game.GoToTab(PageID.Fight);
        // Raises the level through finished levels and not by setting it, with the shop page
        // already built and out of view.
        while (Save.Level < 7)
            Save.OnLevelDone(new(0, 0, 0, 0, 0, ""));
        Game.GoToTab(PageID.Shop);
        Game.Run(0.3f);

        foreach (var section in Screen.Sections)
        {
            var shown = section.SectionData!.ProductsOnSection.Where(product => !product.IsProductHidden);
            // Cards have to follow the section's order, including those whose product has just
            // appeared.
            Assert.Equal(shown, section.ProductViews.Select(card => card.ProductData));
            Assert.Equal(section.SectionData.HasAtLeastOneVisibleProductOnSection(), section.SceneObject.ActiveSelf);
        }
        var cards = carousel.ProductViews.Select(card => card.SceneObject).ToList();
        // The order in the scene must agree with the order in the list: a new card belongs in its
        // place and not at the end, or the carousel's pages would be mixed up.
        Assert.Equal(cards, cards.OrderBy(card => card.SiblingIndex));
        Assert.Contains(OfferProducts.WorldPacks[0], carousel.ProductViews.Select(card => card.ProductData));

        // The new pack lies one page to the left of the one shown; 0.3 seconds let the carousel
        // finish turning.
        Game.Click(carousel.LeftToggleButton);
        Game.Run(0.3f);
        Assert.True(Game.CanClick(Card(OfferProducts.WorldPacks[0]).PurchaseButton));
    }

    [Fact]
    public void A_later_visit_after_the_language_changed_shows_the_titles_and_the_cards_in_the_new_one()
    {
        Game.OpenMenu(level: 3, PageID.Shop);
        Game.GoToTab(PageID.Fight);
        // Changed while the shop is out of view, so its cards and titles exist already and have to
        // be written again on the next visit.
        Locales.Selected = Locale.Spanish;
        Game.GoToTab(PageID.Shop);
        Game.Run(0.3f);

        var titled = Screen.Sections.Where(view => view.SectionData is LocalizedShopSectionData).ToList();
        // Some cards have no name label and are passed over.
        var named = Screen.Sections.SelectMany(view => view.ProductViews).Where(card => card.ProductName is not null);
        Assert.NotEmpty(titled);
        Assert.All(
            titled,
            view =>
                Assert.Equal(
                    ((LocalizedShopSectionData)view.SectionData!).LocalizedSectionName,
                    view.SectionTitle.SectionTitle.Text
                )
        );
        Assert.All(
            named.Where(card => card.ProductData is LocalizedProductData),
            card => Assert.Equal(((LocalizedProductData)card.ProductData!).LocalizedProductName, card.ProductName!.Text)
        );
        // The checks above compare with texts read in the current language and would also hold if
        // the change had had no effect; this fixed Spanish title rules that out.
        Assert.Contains(titled, view => view.SectionTitle.SectionTitle.Text == "Gangas del día");
    }

    [Fact]
    public void The_hero_of_the_day_moves_on_by_one_at_the_first_launch_of_a_day()
    {
        List<string> heroes = [];
        // Days that pass before each launch. The first launch gives archer, the next day mage, a
        // second launch on that day keeps mage, and five days later the turn comes round to
        // archer.
        foreach (int days in new[] { 0, 1, 0, 5 })
        {
            Game.Restart(after: TimeSpan.FromDays(days));
            heroes.Add(Assert.IsType<HeroXpWithDailyChangeRewardData>(DailyDeals.HeroOfTheDay.Rewards[0]).Hero.Id);
        }

        Assert.Equal(["archer", "mage", "mage", "archer"], heroes);
    }

    [Fact]
    public void A_carousel_opens_on_its_last_card_and_its_arrows_turn_the_pages()
    {
        Game.OpenMenu(level: 3, PageID.Shop);
        var carousel = Assert.IsType<ShopProductToggleGroup>(Screen.Sections[0]);
        Assert.True(Game.CanClick(Card(OfferProducts.StarterPack).PurchaseButton));
        // The last card is already shown, so there is nothing to the right and the arrow is gone.
        Assert.False(carousel.RightToggleButton.SceneObject.ActiveSelf);

        Game.Click(carousel.LeftToggleButton);
        Game.Run(0.3f);
        Assert.True(Game.CanClick(Card(OfferProducts.ProPack).PurchaseButton));
        // At level 3 the carousel ends after one step to the left, and its left arrow goes too.
        Assert.False(carousel.LeftToggleButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_tab_is_locked_at_first_and_the_ticket_counter_opens_it_at_the_tickets()
    {
        Game.OpenMenu(level: 2);
        Game.Menu.ClickTab(PageID.Shop);
        // At level 2 a click on the tab is ignored and the player stays on the fight page.
        Assert.Equal(PageID.Fight, Game.Menu.CurrentPage);

        Game.OpenMenu(level: 20, daysLater: 1);
        Save.Tickets = 0;
        // The plus at the ticket counter must open the shop and also scroll to the ticket packs,
        // since a card out of sight could not be clicked.
        Game.Click(Game.Menu.CurrencyContainer.TicketCounter.MoreButton);
        Game.Run(0.3f);
        Assert.True(Game.CanClick(Card(CurrencyProducts.TicketPacks[0]).PurchaseButton));
    }

    [Fact]
    public void A_reward_list_sums_like_records_and_closes_once_while_the_game_is_paused()
    {
        // The text ends in an exclamation mark, so that a row with the record's own text can be
        // told from one with a summed amount.
        GrantedRewardData Record(string id, int amount) =>
            new(id, RewardItemTypes.InGameCurrency, $"currencies/{id}", amount, $"{amount}!");
        int closings = 0;
        // With game time stopped, the reward screen still has to appear and close.
        Main.Instance.PauseTime();
        Shop.ShowGrantedRewards([Record("coin", 10), Record("gem", 5), Record("coin", 15)], () => closings++);
        Game.Run(0.7f);
        Assert.True(Shop.TryShowGrantedRewardsScreenView(out var screen));
        // The two coin records become one row, 10 + 15 = 25, at the place of the first. The single
        // gem record keeps its own text.
        Assert.Equal(["x25", "5!"], screen.GrantedRewardWidgets.Select(widget => widget.AmountText.Text));

        Game.DoubleClick(screen.SceneObject.FindAllInChildren<Button>().Single());
        Game.Run(1);
        // The double click reaches a screen that may already be closing, and the caller must hear
        // of it once.
        Assert.Equal(1, closings);
    }

    [Fact]
    public void The_shard_bar_climbs_from_before_the_grant_to_the_saved_count()
    {
        Game.OpenMenu(level: 3);
        var jester = JesterHero.Config;
        HeroManager.Instance.UnlockHero(jester, availabilityOverride: false);
        // A count other than zero, so that a bar starting from nothing would be noticed.
        Save.SetShards(jester, 4);
        Shop.ShowGrantedRewards(
            Goods.Shards(jester, 25).GrantReward(BuyMethod.Free, BuyMethod.Free.ReasonFor("test", "test"))
        );
        // The counts that the bar draws. The same object is read twice below, before and after the
        // animation.
        var shown = Game.Menu.ShardBarFillingWidget.ManuallyUpdatingStyler.ShardsOwned;

        Game.Click("Shop.Continue");
        // The save already holds the granted shards, but the bar still starts at the old 4 and
        // then climbs to 4 + 25 = 29.
        Assert.Equal(4, shown[jester]);
        Game.Run(1.7f);
        Assert.Equal(29, shown[jester]);
    }

    /// <summary>
    /// A snapshot of what a purchase can change and a test can count. XP and shards are summed over
    /// the heroes, so a reward for a hero chosen at random can be checked as well. Entries are
    /// built in a fixed order, on which the comparison in AssertBuysAsShown relies.
    /// </summary>
    private static Dictionary<string, int> Holdings() =>
        new()
        {
            [CurrencyIds.Coin] = Save.Coins,
            [CurrencyIds.Gem] = Save.Gems,
            [CurrencyIds.Ticket] = Save.Tickets,
            [CurrencyIds.Key] = Save.Keys,
            [CurrencyIds.SpellResource] = Save.SpellResources,
            ["xp"] = HeroManager.Instance.AvailableHeroes.Sum(hero => hero.Xp),
            ["shards"] = HeroManager.Instance.GetAllHeroes().Sum(Save.GetShards),
            ["gear"] = HeroGearInventory.Instance.GearCount,
            ["pets"] = Save.UnlockedPetsCount,
        };

    /// <summary>
    /// Names the entry of Holdings that a reward line adds to. Null means that the reward is not
    /// counted there, and the caller skips it. A currency returned here needs an entry in Holdings,
    /// or the lookup throws.
    /// </summary>
    private static string? HoldingOf(RewardData line) =>
        line.RewardProvider switch
        {
            InGameCurrencyRewardProviderData currency => currency.CurrencyId,
            HeroXpRewardProviderData or HeroXpRandomRewardProviderData => "xp",
            HeroShardRewardProviderData => "shards",
            HeroGearChestRewardProviderData => "gear",
            PetRewardProviderData => "pets",
            _ => null,
        };

    /// <summary>
    /// Makes the card if its section still waits for its cards. A hidden product has none, and the
    /// exception names it.
    /// </summary>
    private ShopProductView Card(ProductData product) =>
        Screen.TryGet(product, out var card) ? card : throw new InvalidOperationException($"{product} has no card.");

    private void AssertBuysAsShown(ProductData product, Button button)
    {
        var expected = Holdings();
        // The price is read before the click, because it can rise with the purchase. Products paid
        // by video or free of charge take nothing from the holdings.
        if (product.BuyMethod == BuyMethod.InGameCurrency)
            expected[product.InGameCurrencyId] -= product.InGameCurrencyCost;
        foreach (var line in product.Rewards)
            if (HoldingOf(line) is { } holding)
                expected[holding] += line.Amount;

        Buy(button);
        // Compares all entries, so a purchase that changes something it did not show fails as
        // well. The product's id is the message.
        Assert.True(expected.SequenceEqual(Holdings()), product.ProductID);
    }

    /// <summary>Presses the button, and then whatever closes the reward screen and the announcements after it.</summary>
    private void Buy(Button button)
    {
        bool isFinished = false;
        // Takes over the result and not the mere end: after a failed purchase isFinished stays
        // false and the loop below gives up with its message.
        void Finish(ProductData product, bool success) => isFinished = success;
        Shop.PurchaseFinished += Finish;
        Game.Click(button);
        // Lets a video run to its end before anything is tapped; otherwise a tap could land on the
        // video's own buttons.
        Game.WaitUntil(() => !Shop.IsVideoPaymentPending);
        // The purchase is over when it has succeeded and the fight tab can be clicked again, that
        // is, when no screen covers the menu any more.
        for (int tries = 0; !isFinished || !Game.CanClick("FightTab"); tries++)
        {
            // 30 tries of 0.35 seconds, about 10 seconds of game time, so a screen that does not
            // close gives a failure and not an endless loop.
            Assert.True(tries < 30, $"The purchase at {button.SceneObject.Path} does not end.");
            Game.Run(0.35f);
            // Checked again after the run, as the last screen may have gone meanwhile, and a tap
            // would then hit the menu itself.
            if (!Game.CanClick("FightTab") && Game.Pressables() is [.., var last])
                Game.Tap(last.Spot);
        }
        // The shop manager outlives this call, so the handler is taken off before the next
        // purchase.
        Shop.PurchaseFinished -= Finish;
    }
}
