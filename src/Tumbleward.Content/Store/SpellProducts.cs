using Tumbleward.Infrastructure.Remote;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Content.Store;

/// <summary>Spells that are sold during a battle. The battle names the spell in the product's line before it is bought.</summary>
public static class SpellProducts
{
    private const string Picture = "currencies/consumable_pack";

    public static ProductData ConsumableSpells =>
        new ProductDesign(
            "consumable_spells",
            Picture,
            Price.InGems(DVR.CsGemsCost.Value),
            Charges(DVR.CsGemsQuantity.Value)
        )
        {
            CostOverride = new ProductDataCostOverrideConsumableSpellsGems(),
            // The battle goes on at once, and must not be covered.
            ShowsRewards = false,
        }.Build();

    public static ProductData ConsumableSpellsTutorial =>
        new ProductDesign("consumable_spells_tutorial", Picture, Price.Free, Charges(DVR.CsUnlockReward.Value))
        {
            Limits = ProductDesign.Once(),
        }.Build();

    private static ConsumableSpellsRewardData Charges(int amount) =>
        new()
        {
            Image = Picture,
            ConfiguredAmount = amount,
            RewardProvider = new ConsumableSpellsProviderData(),
        };
}
