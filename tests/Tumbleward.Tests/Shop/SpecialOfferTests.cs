/*
 * Plays the shop's offers through the running game: a test opens the menu at a level, moves the
 * clock, reports finished levels or clicks buttons by name, then compares the product popped up
 * and the badges shown. Both are read afresh from the singletons at each use, so they tell the
 * state at that moment.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Store;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.Intro;
using Tumbleward.Shop.Offers;

namespace Tumbleward.Tests.Shop;

public sealed class SpecialOfferTests : GameTest
{
    private static SpecialOfferManager Offers => SpecialOfferManager.Instance;

    /// <summary>
    /// Null when the overlay is missing or inactive, and also when it shows no product.
    /// </summary>
    private static string? PoppedUp =>
        UiManager.Instance.GetOverlay<SpecialOfferPopupOverlay>() is { SceneObject.ActiveSelf: true } popup
            ? popup.ProductView.ProductData?.ProductID
            : null;

    /// <summary>
    /// The order is that of the lists joined here, hero unlocks before the starter, pro and world
    /// packs, and the exact comparisons below rely on it.
    /// </summary>
    private static IEnumerable<string> Badges =>
        Offers
            .HeroUnlockGroups.SelectMany(group => group)
            .Concat([Offers.StarterPack, Offers.ProPack, .. Offers.WorldPacks])
            .Where(offer => offer.Icon.IsShown)
            .Select(offer => offer.Product.ProductID);

    [Fact]
    public void A_launch_offers_the_starter_pack_and_goes_on_once_it_is_bought()
    {
        Game.OpenMenu(level: 2);
        Assert.Empty(Badges);
        Assert.False(Offers.TryShowNewSessionOffer());

        Game.OpenMenu(level: 3);
        SaveGameManager.Instance.Gems = 60;
        Main.Instance.GetIntroOverlayHandler().HandleState(IntroOverlayHandler.IntroStates.SpecialOffer);
        Assert.Equal("starter_pack", PoppedUp);
        // The intro stays busy while the popup waits for an answer, and is free again after the
        // purchase and the Continue click.
        Assert.True(Main.Instance.GetIntroOverlayHandler().Busy);
        Game.Click("starter_pack/Panel/Buy");
        Game.Click("Shop.Continue");

        Assert.False(Main.Instance.GetIntroOverlayHandler().Busy);
        Assert.Equal((0, 1000), (SaveGameManager.Instance.Gems, SaveGameManager.Instance.Coins));
        Assert.Equal(["unlock_amphibion", "unlock_necro"], Badges);
        Offers.OnLevelComplete(heroMadeAvailable: null);
        Offers.Refresh();
        Assert.Contains("pro_pack", Badges);
    }

    [Theory]
    [InlineData(true, new[] { 4, 7, 10 })]
    [InlineData(false, new[] { 10 })]
    public void Offers_follow_levels_at_their_pace(bool isWin, int[] levelsWithOffer)
    {
        Game.OpenMenu(level: 3);
        List<int> offered = [];
        // Here level counts the calls, while the menu stays at level 3. Wins bring a popup at the
        // 4th, 7th and 10th call, the first two for the starter pack and the third for the hero;
        // losses bring one at the 10th.
        for (int level = 1; level <= 12; level++)
        {
            Offers.TryShowEndGameOffer(isWin);
            if (PoppedUp is null)
                continue;
            offered.Add(level);
            Assert.Equal(offered.Count <= 2 ? "starter_pack" : "unlock_amphibion", PoppedUp);
            Game.Click("close");
            // Without the wait, a popup still closing would be counted again at the next level.
            Game.WaitUntil(() => PoppedUp is null);
        }

        Assert.Equal(levelsWithOffer, offered);
    }

    [Fact]
    public void Badges_take_turns_by_day_and_go_when_their_offer_is_bought_or_runs_out()
    {
        Game.OpenMenu(level: 3, daysLater: 2);
        Game.Run(1.1f);
        Assert.Equal(["unlock_amphibion", "unlock_jester", "starter_pack"], Badges);

        Game.Clock.Advance(TimeSpan.FromDays(3));
        Game.Run(1.1f);
        Assert.Contains("pro_pack", Badges);

        // With these heroes unlocked their badges have nothing left to sell, so the exact list
        // below holds packs alone.
        foreach (var hero in OfferProducts.HeroesOnSale)
            HeroManager.Instance.UnlockHero(hero, availabilityOverride: true);
        Game.OpenMenu(level: 9);
        Game.Run(1.1f);
        Assert.Equal(["pro_pack", "world_pack_2"], Badges);
    }

    [Fact]
    public void Hero_packs_take_turns_and_start_again_when_all_have_run_out()
    {
        Game.OpenMenu(level: 3);
        List<string> advertised = [];
        for (int day = 0; day < 4; day++)
        {
            Game.Run(1.1f);
            Offers.Refresh();
            Game.Click("HeroPackBadge");
            // A day without a popup goes in as an empty string, so it fails the comparison in its
            // place instead of shortening the list.
            advertised.Add(PoppedUp ?? "");
            Game.Click("close");
            Game.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal(["hero_pack_archer", "hero_pack_mage", "hero_pack_mage", "hero_pack_archer"], advertised);
    }

    [Fact]
    public void A_new_hero_brings_a_pack_worth_three_levels_and_an_ended_offer_can_still_be_closed()
    {
        Game.OpenMenu(level: 8);
        var pack = OfferProducts.PackOf(GorillaHero.Config);
        Offers.OnLevelComplete(GorillaHero.Config);
        Offers.TryShowNewHeroOffer(GorillaHero.Config);
        Assert.Equal(pack.ProductID, PoppedUp);

        Assert.True(HeroManager.Instance.TryGetHero(GorillaHero.Config, out var gorilla));
        gorilla.Level.BasicLevel = 30;
        // The level was raised after the pack was fetched, so the pack's amount has to follow the
        // hero's present level.
        Assert.Equal(gorilla.GetXpRequiredToLevelUp(Projectile.Type.Basic, 3), pack.Rewards[0].Amount);

        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Run(1.1f);
        Game.Click("close");
        Game.WaitUntil(() => PoppedUp is null);
    }
}
