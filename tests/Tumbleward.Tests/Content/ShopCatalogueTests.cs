/*
 * Checks the shop's configuration against the products its manager lists: unique ids and bindings,
 * names and pictures that exist, purchase limits, and the places other screens depend on. The
 * tests share three views, Sections, Products and OnDisplay, which are read anew at each use. Most
 * checks take one list away from another and expect nothing to remain, so a failure shows the
 * offending entries.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Seasons;
using Tumbleward.Content.Store;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Tests.Content;

public sealed class ShopCatalogueTests : GameTest
{
    private static IReadOnlyList<ShopSectionData> Sections => ShopCatalogue.Config.ShopSections;
    private static IReadOnlyList<ProductData> Products => VelsorPurchaseShopManager.Instance.AllProducts;
    /// <summary>
    /// Leaves out the products of sections with hidden visuals, which Products may still list.
    /// </summary>
    private static IEnumerable<ProductData> OnDisplay =>
        Sections.Where(section => !section.HideVisuals).SelectMany(Everything);

    [Fact]
    public void Every_product_is_in_exactly_one_section_and_shares_nothing_that_is_bound_to_it()
    {
        Assert.Distinct(Products.Select(product => product.ProductID));
        Assert.All(Products, product => Assert.InRange(product.ProductID.Length, 1, 255));
        // A product that is loaded but that the manager does not list would show up here.
        Assert.Empty(Asset.Loaded<ProductData>().Except(Products));
        // OfType drops the nulls, so several products without limits do not count as sharing one.
        Assert.Distinct(Products.Select(product => product.PurchaseLimitationsData).OfType<PurchaseLimitationsData>());
        Assert.Distinct(Products.SelectMany(product => product.Rewards.OfType<IInitializesWithProductData>()));
        Assert.Distinct(
            Sections.OfType<LocalizedShopSectionData>().Select(section => section.LocalizationSectionNameID)
        );
        // Covers the world packs and the unlock product of each hero on sale; they must stand in a
        // section that is shown.
        Assert.Empty(
            OfferProducts.WorldPacks.Concat(OfferProducts.HeroesOnSale.Select(OfferProducts.UnlockOf)).Except(OnDisplay)
        );
    }

    [Fact]
    public void Every_name_is_translated_every_picture_exists_and_every_line_has_its_provider()
    {
        // Validate hands nothing back; what it finds wrong is read from the game's complaints
        // below.
        foreach (var section in Sections.OfType<LocalizedShopSectionData>())
            section.Validate();
        foreach (var line in Products.SelectMany(product => product.Rewards.OfType<LocalizedRewardData>()))
            line.Validate();

        Assert.Empty(Game.Complaints);
        // The cast is a check as well: a displayed product of another type makes it throw.
        Assert.All(OnDisplay.Cast<LocalizedProductData>(), product => Assert.NotEmpty(product.LocalizedProductName));
        // A missing picture gives null rather than false, and Assert.True fails on both.
        Assert.All(Products, product => Assert.True(product.ProductImage?.Exists));
        Assert.All(Products.SelectMany(product => product.Rewards), line => Assert.True(line.Image?.Exists));
    }

    [Fact]
    public void Limits_keep_the_economy_finite_and_no_price_can_be_paid_for_nothing() =>
        Assert.All(
            Products.Except([BattlePassSeason.EndReward]),
            product =>
            {
                var limits = product.PurchaseLimitationsData;
                // A product not bought with in-game currency needs at least one of three limits:
                // once only, per time cycle, or a cooldown. Null limits match none of the patterns
                // and fail.
                if (product.BuyMethod != BuyMethod.InGameCurrency)
                    Assert.True(
                        limits
                            is { IsOneTimePurchaseOnly: true }
                                or { IsTimeCycleBased: true }
                                or { HasCooldownOnPurchase: true }
                    );
                // Features, the battle pass and heroes are unlocked for good, so a second purchase
                // would bring nothing; null limits fail here too.
                if (
                    product.Rewards.Any(line =>
                        line is RewardDataFeaturePurchase or BattlePassUnlockRewardData or HeroUnlockRewardData
                    )
                )
                    Assert.True(limits?.IsOneTimePurchaseOnly);
                // A cooldown may not be combined with a second rule for repeated purchases.
                if (limits is { HasCooldownOnPurchase: true })
                    Assert.Equal(
                        PurchaseLimitationsData.RepeatPurchaseStrategies.Unlimited,
                        limits.RepeatPurchaseStrategy
                    );
                // IsType wants exactly this class, so a subclass would fail too.
                if (
                    limits is
                    { RepeatPurchaseStrategy: PurchaseLimitationsData.RepeatPurchaseStrategies.OnePerCustomHours }
                )
                    Assert.IsType<DoubleHeroPurchaseLimitationsData>(limits);
                // Such a product must cost gems. It may have no limits, but if it is bound to a
                // time cycle it has to be hidden once bought.
                if (product.CanAlwaysTryToBuy)
                    Assert.True(
                        product.InGameCurrencyId == CurrencyIds.Gem
                            && limits is not { IsTimeCycleBased: true, IsHiddenIfOnePerDayAlreadyPurchased: false }
                    );
                // Together with the check below: a key buys one displayed product at a time, and
                // no product gives keys as a reward.
                if (product.InGameCurrencyId == CurrencyIds.Key)
                    Assert.True(product.InGameCurrencyCost == 1 && OnDisplay.Contains(product));
                Assert.DoesNotContain(
                    product.Rewards,
                    line => line.RewardProvider is InGameCurrencyRewardProviderData { CurrencyId: CurrencyIds.Key }
                );
            }
        );

    [Fact]
    public void What_other_screens_rely_on_is_where_they_look_for_it()
    {
        // The last section shown is the bottom of the shop, where the ticket packs and the free
        // gift must be.
        var bottom = Sections.Last(section => !section.HideVisuals).Products;
        Assert.Empty(CurrencyProducts.TicketPacks.Append(CurrencyProducts.FreeGift).Except(bottom));

        foreach (
            var packs in new[]
            {
                EconomyTuning.Config.AvailableCoinsProducts,
                EconomyTuning.Config.AvailableGemsProducts,
            }
        )
        {
            // Single also demands that a pack holds just one reward. The amounts may repeat but
            // not fall: 100, 500, 500 passes, 500, 100 does not.
            List<int> amounts = [.. packs.Select(pack => Assert.Single(pack.Rewards).Amount)];
            Assert.NotEmpty(amounts);
            Assert.Equal(amounts.Order(), amounts);
        }

        var soldOnly = HeroCatalogue.Database.UnlockSettings.Where(hero =>
            hero.UnlockMethod == HeroUnlockMethods.ShopPurchase
        );
        // One direction only: a hero unlocked by purchase must be on sale, while heroes on sale
        // may have other ways to unlock.
        Assert.Empty(soldOnly.Select(hero => hero.HeroId).Except(OfferProducts.HeroesOnSale.Select(hero => hero.Id)));
    }

    private static IEnumerable<ProductData> Everything(ShopSectionData section) =>
        section.ProductLists.SelectMany(list => list);
}
