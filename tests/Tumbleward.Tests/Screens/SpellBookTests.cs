/*
 * Follows spell cards from the packs that give them, through the book that shows them, to the
 * forge that raises them. Card tests prepare the save, act by clicks, then compare card levels,
 * card counts and balances, often after a double click to prove that a purchase happens once. Book
 * tests start with OpenBook, which owns cards before the book is shown; Slot and Book can be used
 * only after it. Pack tests queue or buy a pack and let Game.OpenPacks work through it before
 * counting.
 */
using Tumbleward.Content;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.CardBook;
using Tumbleward.Screens.CardPacks;
using Tumbleward.Screens.Forge;
using Tumbleward.Shop.Views;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Tests.Screens;

public sealed class SpellBookTests : GameTest
{
    private static SaveGameManager Save => SaveGameManager.Instance;
    private static HeroConfig Archer => ArcherHero.Config;
    private static SpellBook Book => Scenes.FindAll<SpellBook>().Single();
    /// <summary>
    /// Picks a card with more than two levels, so that after a raise to 2 another would still be
    /// possible and a double raise would show.
    /// </summary>
    private static CardConfig Card => Archer.Cards.First(card => card.GetMaxLevel() > 2);
    /// <summary>
    /// Gives 0 while the card is not owned, which keeps a missing card apart from one at level 1.
    /// </summary>
    private static int CardLevel => HeroManager.Instance.TryGetCardInstance(Card, out var owned) ? owned.CardLevel : 0;
    /// <summary>
    /// Searches again on each use and throws when no slot shows the card, so a test that turns the
    /// page must keep the slot it still needs.
    /// </summary>
    private static SpellBookSlot Slot => Scenes.FindAll<SpellBookSlot>().First(slot => slot.Card?.Card == Card);

    [Theory]
    [InlineData(100, true)]
    [InlineData(1, false)]
    public void A_double_click_forges_once_and_only_for_its_price(int balance, bool forges)
    {
        OpenBook();
        Save.SpellResources = balance;
        // The first entry is the price of going from level 1 to level 2.
        int price = CentralizedEconomyManager.Instance.SpellResourcesNeededPerLevel[0];

        Game.DoubleClick(Slot.Offer.UpgradeButton.SceneObject.Get<Button>());
        Game.Run(1);

        // A paid double click ends at level 2 and not 3, with one price taken. With a balance of 1
        // the level, the balance and the closed panel must all stay as they were.
        Assert.Equal(forges ? 2 : 1, CardLevel);
        Assert.Equal(forges, UiManager.Instance.IsOverlayActive<SpellCardUpgradePanel>());
        Assert.Equal(forges ? balance - price : balance, Save.SpellResources);
    }

    [Fact]
    public void A_cards_popup_forges_it_once_and_shows_the_new_level()
    {
        OpenBook();
        Save.SpellResources = 1000;
        int price = CentralizedEconomyManager.Instance.SpellResourcesNeededPerLevel[0];

        Game.Click(Slot.SpellCard.SceneObject);
        Game.Run(0.6f);
        // More than one details panel may exist, so the running one is chosen.
        var details = Scenes.FindAll<SpellCardInfoPanelDetails>().Single(panel => panel.IsRunning);
        Game.DoubleClick(details.Offer.UpgradeButton.SceneObject.Get<Button>());
        Game.Run(1);

        Assert.Equal((2, 1000 - price), (CardLevel, Save.SpellResources));
        // The open popup must show the raised card itself, without being closed and opened again.
        Assert.Equal(2, details.Card.CardInstance?.CardLevel);
    }

    [Fact]
    public void A_bookmark_turns_every_page_between_and_arrives_once()
    {
        OpenBook();
        List<HeroConfig> arrivals = [];
        Book.ArrivedAtPage += arrivals.Add;
        Assert.True(Slot.SpellCard.IsNew);
        // Keeps this slot for the check after the page has turned, because Slot would search
        // again.
        var first = Slot;

        Game.Click(Scenes.FindAll<SpellBookBookmark>()[2].Button);
        Game.WaitUntil(() => !Book.IsFlipping);

        // The third bookmark skips over a page. Arrival is reported for the target only, and not
        // for the page passed on the way.
        Assert.Equal([HeroManager.Instance.AvailableHeroes[2].Config], arrivals);
        // Turning the page away counts as having seen its cards, so the new mark is gone.
        Assert.False(first.SpellCard.IsNew);

        Game.Drag(new(300, 900), new(800, 900));
        Game.Run(1);
        Assert.Equal(MageHero.Config, Book.GetHeroFromCurrentPage());
    }

    [Fact]
    public void Each_hero_has_its_own_page_soon_after_the_book_opens()
    {
        OpenBook();

        // Each page lies beneath the one before it.
        var pages = Scenes.FindAll<CardCollectionSheet>().Select(sheet => sheet.Hero).Reverse();
        Assert.Equal(HeroManager.Instance.AvailableHeroes.Select(hero => hero.Config), pages);
        // Guards the comparison above: with two pages or fewer it would say little about their
        // order.
        Assert.True(HeroManager.Instance.AvailableHeroes.Count > 2);
    }

    [Fact]
    public void A_book_opened_again_shows_on_each_page_the_cards_won_while_it_was_closed()
    {
        OpenBook();
        // Leaves the book open at the second page, so that reopening has a turned page to set
        // back.
        Game.Click(Scenes.FindAll<SpellBookBookmark>()[1].Button);
        Game.WaitUntil(() => !Book.IsFlipping);
        Game.GoToTab(PageID.Fight);
        var hero = HeroManager.Instance.AvailableHeroes[1].Config;
        // The cards arrive while another tab is shown, so the sheet has to be filled again on
        // return.
        Game.GiveCards(hero, hero.Cards.Count);

        Game.GoToTab(PageID.SpellBook);
        Game.Run(0.1f);

        // Sheets that are currently hidden count as well, since each one must lie flat after
        // reopening.
        var sheets = Scenes.FindAll<CardCollectionSheet>(includeInactive: true);
        var sheet = sheets.Single(sheet => sheet.Hero == hero);
        Assert.All(sheet.Slots.Take(hero.Cards.Count), slot => Assert.NotNull(slot.Card));
        // The book starts again at Archer and not at the page it was left on.
        Assert.Equal(Archer, Book.GetHeroFromCurrentPage());
        Assert.All(sheets, sheet => Assert.True(sheet.LiesFlat));
    }

    [Fact]
    public void Grants_that_join_a_pack_keep_their_count_and_their_hero()
    {
        Game.OpenMenu(level: 4);
        Save.StartCardsUnlocked = 99;
        Game.ShowOverlay<CardPackOverlay>().PlayPickCardsRoutineAndHideForHero(1, Archer);
        Game.Run(0.5f);
        // The second grant arrives while the first pack is still showing. It must neither replace
        // the first nor hand its cards to the same hero.
        Game.ShowOverlay<CardPackOverlay>().PlayPickCardsRoutineAndHideForHero(5, MageHero.Config);
        // With time stopped, the packs must still be able to open to the end.
        Time.Scale = 0;

        Game.OpenPacks();

        // The sums follow the order of the available heroes: 1 copy for Archer and 5 for Mage.
        Assert.Equal(
            [1, 5],
            HeroManager.Instance.AvailableHeroes.Select(hero => hero.OwnedCards.Sum(card => card.Copies))
        );
    }

    [Fact]
    public void A_chests_pack_gives_one_card_and_another_for_a_video()
    {
        Game.OpenMenu(level: 2);
        OpenTheChestsPackAfterAWin();
        Game.Click("CardPack.Another");

        Game.OpenPacks();

        // One card comes from the chest's pack and one from the extra pack.
        Assert.Equal(2, HeroManager.Instance.OwnedCardAmount());
    }

    [Fact]
    public void Another_pack_bought_with_gems_is_paid_once_for_a_double_click()
    {
        Game.OpenMenu(level: 2);
        // Four uses of the extra pack offer are recorded before the battle, so that the offer asks
        // for gems when it appears.
        for (int use = 0; use < 4; use++)
            Save.AddRVScenarioUse(RVLimitationVars.RVScenario.RewardsExtraPack);
        Save.Gems = 200;
        OpenTheChestsPackAfterAWin();
        // Read only after the battle and its pack, so that gems gained or spent on the way do not
        // disturb the sum.
        int gems = Save.Gems;
        Game.DoubleClick(UiManager.Instance.GetOverlay<CardPackOverlay>()!.AnotherPackButtonGo);

        Game.OpenPacks();

        // One price of 50 is taken and one extra card given, although the button was clicked
        // twice.
        Assert.Equal((gems - 50, 2), (Save.Gems, HeroManager.Instance.OwnedCardAmount()));
    }

    [Fact]
    public void The_forge_raises_a_card_for_a_video_and_is_skipped_without_one()
    {
        Game.OpenMenu(level: 4);
        // No card is owned yet, so there is nothing to raise. The overlay must be returned but not
        // running; a null result would fail this check too.
        Assert.False(UiManager.Instance.ShowOverlay<ForgeOverlay>()?.IsRunning);

        HeroManager.Instance.UnlockCard(new CardInstance(Card, Archer));
        var forge = Game.ShowOverlay<ForgeOverlay>();
        Game.Click("Forge.Upgrade");
        // The result appears some time after the click, and Continue can be pressed only then.
        Game.WaitUntil(() => forge.Result.IsRunning);
        Game.Click("Forge.Continue");

        Assert.False(forge.IsRunning);
        Game.Restart(kill: true);
        // Read after a killed restart, so the raised level must have been saved.
        Assert.Equal(2, CardLevel);
    }

    [Fact]
    public void A_tap_on_a_card_that_is_still_being_dealt_adds_none()
    {
        Game.OpenMenu(level: 4);
        var overlay = Game.ShowOverlay<CardPackOverlay>();
        overlay.PlayPickCardsRoutineAndHide(4, isPackPurchased: true);
        Game.Click("CardPack.Open");
        // Stops in the middle of the deal, so that the tap lands on a card still on its way.
        Game.Run(1.1f);
        Game.Tap(overlay.CardChoices4[0].Rect.WorldBounds.Center);

        Game.OpenPacks();

        // Four cards were dealt and four are owned; counting the early tap as a choice would give
        // a fifth.
        Assert.Equal(4, HeroManager.Instance.OwnedCardAmount());
    }

    [Fact]
    public void A_price_follows_the_balance_at_once()
    {
        OpenBook();
        Assert.False(Slot.Offer.UpgradeButton.CanPurchase);
        // The balance changes with the book open, and the button must follow without a step of
        // game time.
        Save.SpellResources = 100;
        Assert.True(Slot.Offer.UpgradeButton.CanPurchase);
    }

    [Fact]
    public void A_won_forge_level_leads_to_the_forge_and_back_to_the_menu()
    {
        Game.OpenMenu(level: 4);
        // The forge needs an owned card to offer, otherwise it would be skipped after the win.
        HeroManager.Instance.UnlockCard(new CardInstance(Card, Archer));
        Game.StartBattle([Archer]);
        Game.EndBattle(true);
        Game.Click(Game.WaitForChestChoice().ButtonContainer.NoThanksButton);

        Game.WaitUntil(UiManager.Instance.IsOverlayActive<ForgeOverlay>);
        Game.FinishLevelEnd();

        // The forge was left without using it, so the card stays at level 1.
        Assert.Equal(1, CardLevel);
    }

    /// <summary>
    /// Starts from 1000 gems and 5 cards. The first pack leaves 850 gems and 8 cards, the second
    /// 930 gems and 6 cards.
    /// </summary>
    [Theory]
    [InlineData("spell_pack", 150, 3)]
    [InlineData("spell_pack_mage", 70, 1)]
    public void A_shops_pack_takes_its_price_and_gives_new_cards(string id, int price, int cards)
    {
        Game.OpenMenu(level: 9);
        Game.GiveCards(Archer, 5);
        (Save.Gems, Save.StartCardsUnlocked) = (1000, 99);
        Game.GoToTab(PageID.Shop);
        // The shop's products have to be present before one can be looked up by its id.
        Game.WaitForShopCards();

        var product = Scenes.FindAll<LocalizedShopProductView>().Single(view => view.ProductData?.ProductID == id);
        Game.Click(product.PurchaseButton);
        Game.OpenPacks();

        Assert.Equal((1000 - price, 5 + cards), (Save.Gems, HeroManager.Instance.OwnedCardAmount()));
    }

    [Fact]
    public void A_spell_from_a_pack_comes_with_its_first_charges_and_then_one_more_each_time()
    {
        Game.OpenMenu(level: 4);
        var spell = Archer.ConsumableSpell!;
        int charges = DVR.CsUnlockReward.Value;

        // The counts are running totals: the first pack brings the full set of charges, the second
        // adds a single one.
        foreach (int expected in (int[])[charges, charges + 1])
        {
            var overlay = Game.ShowOverlay<CardPackOverlay>();
            // The choice is forced before the pack is played, so that the card offered is the
            // spell and not another one.
            overlay.SetForcedChoice(spell, Archer);
            overlay.PlayPickCardsRoutineAndHideForHero(1, Archer);
            Game.OpenPacks();
            Assert.Equal(expected, Save.GetAvailableConsumableSpells(spell.Title));
        }
    }

    private void OpenBook()
    {
        // The cards are given before the tab opens, so the book is built with them, and 0.6
        // seconds pass for it to finish opening.
        Game.OpenMenu(level: 9);
        Game.GiveCards(Archer, 12);
        Game.GoToTab(PageID.SpellBook);
        Game.Run(0.6f);
    }

    /// <summary>Wins a battle, takes the chest without a video, and opens the pack it brings, to its "another pack" offer.</summary>
    private void OpenTheChestsPackAfterAWin()
    {
        Game.StartBattle([Archer]);
        Game.EndBattle(true);
        Game.Click(Game.WaitForChestChoice().ButtonContainer.NoThanksButton);
        // The pack is shown some time after the chest is declined, so the overlay is polled for
        // instead of expected at once.
        Game.WaitUntil(UiManager.Instance.IsOverlayActive<CardPackOverlay>);
        Game.Click("CardPack.Open");
        Game.Click("Back");
        Game.Run(3);
    }
}
