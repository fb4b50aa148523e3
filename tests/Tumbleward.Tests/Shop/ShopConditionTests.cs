/*
 * Checks which products are hidden at a given player level and number of days after the first
 * launch. Each case opens the menu in that state and looks the product up by its id in the shop
 * manager.
 */
using Tumbleward.Shop.Management;

namespace Tumbleward.Tests.Shop;

public sealed class ShopConditionTests : GameTest
{
    [Theory]
    [InlineData("world_pack_2", 8, 0, false)]
    [InlineData("world_pack_2", 9, 0, true)]
    [InlineData("world_pack_2", 15, 0, true)]
    [InlineData("gear_chest_rare", 7, 0, false)]
    [InlineData("gear_chest_crate", 8, 0, false)]
    [InlineData("hero_pack_gorilla", 7, 0, false)]
    [InlineData("hero_pack_mage", 7, 0, false)]
    [InlineData("unlock_necro", 15, 0, false)]
    [InlineData("shards_necro", 14, 0, false)]
    [InlineData("pet_lizard", 15, 0, false)]
    [InlineData("unlock_electra", 3, 0, false)]
    [InlineData("unlock_electra", 3, 1, true)]
    [InlineData("xp_rookie", 3, 2, true)]
    [InlineData("xp_rookie", 3, 3, false)]
    public void A_product_shows_only_to_the_player_that_it_is_meant_for(string id, int level, int day, bool shows)
    {
        Game.OpenMenu(level, daysLater: day);
        // The cases sit on both sides of a limit: world_pack_2 is hidden at level 8 and shows at
        // 9, and xp_rookie shows on day 2 and is gone on day 3. Single also fails on an id that is
        // missing or used twice.
        Assert.Equal(
            shows,
            !VelsorPurchaseShopManager.Instance.AllProducts.Single(product => product.ProductID == id).IsProductHidden
        );
    }
}
