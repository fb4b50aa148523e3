/*
 * Grants gear and gear blueprints, both of which become obtainable at the same player level.
 * Blueprints are counted currency: the inherited GrantReward calls ChangeAmount, which fills the
 * inventory. Gear has no amount to change and leaves the grant and its records to its reward
 * provider.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Providers;

namespace Tumbleward.Progression.Economy;

/// <summary>Gear blueprints: each unit is a blueprint for a random slot.</summary>
public sealed class CurrencyBlueprintSO : CountedCurrencySO
{
    public required IReadOnlyList<InventoryItemDataSO> PossibleRewards { get; init; }

    public override CurrencyType CurrencyType => CurrencyType.Blueprint;
    public override bool CanBeObtained => CurrencyGearSO.IsGearReached;
    protected override string ItemTypeId => RewardItemTypes.Blueprint;

    public override void ChangeAmount(int increment, AnalyticsInfo analyticsInfo)
    {
        var inventory = HeroGearInventory.Instance;
        // Each unit is drawn separately, so 3 blueprints can be of three kinds and send three
        // reports of 1. An increment of 0 or less adds and reports nothing.
        for (int i = 0; i < increment; i++)
        {
            var blueprint = PossibleRewards.GetRandom();
            inventory.Add(blueprint);
            // Counted after the add, so the balance includes the new blueprint; it covers that
            // blueprint's id only and leaves out equipped items.
            Report(1, inventory.GetAllItemsWithId(blueprint.Id, includeEquipped: false).Count, analyticsInfo);
        }
    }
}

/// <summary>A random piece of gear.</summary>
public sealed class CurrencyGearSO : CurrencySO
{
    public required ITemplate<HeroGearObject> HeroGear { get; init; }
    public required HeroGearChestRewardProviderData RewardProvider { get; init; }

    public override CurrencyType CurrencyType => CurrencyType.HeroGear;
    public override bool CanBeObtained => IsGearReached;
    /// <summary>
    /// The threshold is a remote value read at each check, and blueprints use this same test.
    /// </summary>
    internal static bool IsGearReached => Save.Level >= DVR.GearsLevelAppearance.Value;

    public override IReadOnlyList<GrantedRewardData> GrantReward(int amount, AnalyticsInfo reason)
    {
        RewardProvider.TryGrantGear(amount, reason.ItemFlowReason, out _, out var granted);
        return granted;
    }

    /// <summary>Has no balance: it is only granted.</summary>
    public override void ChangeAmount(int increment, AnalyticsInfo analyticsInfo) => RefuseChange(increment);
}
