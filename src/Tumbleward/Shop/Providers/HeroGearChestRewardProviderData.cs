/*
 * Draws gear from a weighted table, puts it in the inventory and reports it to analytics.
 * GrantReward serves the shop and also hands the pieces to the reward screen's shared list;
 * TryGrantGear does the same granting for callers that want the pieces themselves. Both rest on
 * Draw, which picks everything before the first piece is added to the inventory.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Chance;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.RewardScreens;

namespace Tumbleward.Shop.Providers;

/// <summary>Grants pieces of gear drawn from a weighted table.</summary>
public sealed class HeroGearChestRewardProviderData : RewardProviderData
{
    public required GearRewardChancesDB PossibleRewardsContainer { get; init; }
    public required IReadOnlyList<SlotDataSO> AllowedGearSlots { get; init; }

    /// <summary>No piece comes twice in one grant until the table has run out.</summary>
    public bool EnsureNoRepeatsInReward { get; init; } = true;

    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        TryGrantGear(amount, ItemFlowReasons.Other, out var items, out var granted);
        // Adds to the list rather than replacing it, so several chest lines in one purchase show
        // together; TryPurchase empties it beforehand.
        HeroGearShopRewardsScreenView.ObtainedItems.AddRange(items);
        return granted;
    }

    public bool TryGrantGear(
        int amount,
        ItemFlowReasons reason,
        out IReadOnlyList<HeroGearInstance> obtainedItems,
        out IReadOnlyList<GrantedRewardData> grantedRewards
    )
    {
        var drawn = Draw(amount);
        // The spread runs Obtain once for each piece and stores the results. A lazy query left
        // here would add the gear again each time it was enumerated.
        obtainedItems = [.. drawn.Select(gear => Obtain(gear, reason))];
        // One record with an amount of 1 for each piece, in the order drawn, so it lines up with
        // obtainedItems.
        grantedRewards =
        [
            .. drawn.Select(gear => new GrantedRewardData(
                gear.Id,
                RewardItemTypes.Gear,
                gear.Sprite,
                1,
                Texts.Get(gear.LocalizationId)
            )),
        ];
        return drawn.Count > 0;
    }

    private static HeroGearInstance Obtain(HeroGear gear, ItemFlowReasons reason)
    {
        var item = HeroGearInventory.Instance.Add(gear);
        Main.Instance.Analytics.OnItemObtained($"gear_{gear.Id}", 1, reason);
        return item;
    }

    private List<HeroGear> Draw(int amount)
    {
        var pool = NewPool();
        // A fresh pool with nothing in it means that refilling could not help either, so the fault
        // is logged and nothing is drawn.
        if (pool.ItemCount == 0)
        {
            string fault =
                PossibleRewardsContainer.Data.Count == 0
                    ? "is empty"
                    : "does not contain any elements that match allowedGearSlots";
            Log.Error($"possibleRewardsContainer in HeroGearChestRewardProviderData \"{Name}\" {fault}.");
            return [];
        }

        List<HeroGear> drawn = [];
        for (int i = 0; i < amount; i++)
        {
            // Refills a pool emptied by removals. With three pieces in the table and an amount of
            // 5, the first three draws differ, and the last two come from a new pool and may
            // repeat them.
            if (pool.ItemCount == 0)
                pool = NewPool();
            // Removing the piece prevents repeats; merely picking it leaves the pool and its
            // chances unchanged.
            if (EnsureNoRepeatsInReward ? pool.TryRemoveRandom(out var gear) : pool.TryGetRandom(out gear))
                drawn.Add(gear);
        }
        return drawn;
    }

    private WeightedChanceCollection<HeroGear> NewPool() =>
        PossibleRewardsContainer.CreateWeightedChanceCollection(AllowedGearSlots);
}
