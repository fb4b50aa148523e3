/*
 * Shows one inventory item with its level and upgrade price, and carries out the upgrade. Refresh
 * decides from Data whether an upgrade can be offered, and colours the price by what the player
 * owns. OnUpgradeEquipment works out the price again on a tap, then either upgrades or hands the
 * missing currency to the shortcuts manager, with Refresh as its callback. In a price, Currency1
 * counts blueprints and Currency2 counts coins, which matter only while UsesCoins is on.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;
using Tumbleward.Progression.Shortcuts;

namespace Tumbleward.Screens.GearItems;

/// <summary>One item at full size, with its upgrade: blueprints of its slot, and coins when upgrades use them.</summary>
public sealed class HeroGearInstanceWidgetPanel : HeroGearInstanceWidget
{
    /// <summary>
    /// Raised after the inventory has made the upgrade but before Data changes here, so listeners
    /// should use the item they are given.
    /// </summary>
    public event Action<EquipmentInstance>? EquipmentUpgraded;

    /// <summary>The level with its maximum.</summary>
    public required Label Level { get; init; }
    public LocalizedText MaxedLevelText { get; init; } = "GearScreen.MaxedLevel";
    public required UpgradePanel Panel { get; init; }
    public required Button UnequipButton { get; init; }
    public required Button EquipButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Label UpgradeButtonLabel { get; init; }
    public required Color AffordableColor { get; init; }
    public required Color UnaffordableColor { get; init; }
    public required Tutorial GearUpgradeTutorial { get; init; }

    private static Color MaxedColor => new(0.5f, 0.5f, 0.5f);
    private static SaveGameManager Save => SaveGameManager.Instance;
    private static InventoryItemDataProvider Items => Main.Instance.Variables.InventoryItemDataProvider;
    /// <summary>
    /// Read anew at each use, so price, check and payment all follow the current setting.
    /// </summary>
    private static bool UsesCoins => DVR.UpgradeUsesCoins.Value;

    public override void Refresh()
    {
        base.Refresh();
        UpgradeButton.SetActive(HeroGearInventory.IsHeroGearAvailable);
        Level.SetActive(Data is EquipmentInstance);
        // Items that are not equipment have no level, so the level label and the price panel are
        // hidden and the button is blocked.
        if (Data is not EquipmentInstance item)
        {
            DisableUpgradeButton(UnaffordableColor);
            return;
        }

        int max = Inventory.GetMaxLevel(item);
        Level.Localize(LevelWithMaxString, item.Level, max);
        // Replaces the "level with maximum" text set just above. A level beyond the maximum counts
        // as maxed too, so no price is looked up for it.
        if (item.Level >= max)
        {
            Level.Localize(MaxedLevelText);
            DisableUpgradeButton(MaxedColor);
            return;
        }

        // Undoes DisableUpgradeButton, since the same widget may have shown a maxed item before.
        // The button stays tappable even when the price is too high, because that tap leads to the
        // shortcut for the missing currency.
        UpgradeButton.Interactable = true;
        Panel.SetActive(HeroGearInventory.IsHeroGearAvailable);
        ShowCostOf(item);
    }

    public void EnableEquipButtons() => ShowButtonFor(isWorn: false);

    public void EnableUnequipButtons() => ShowButtonFor(isWorn: true);

    public void CompleteGearUpgradeTutorial()
    {
        GearUpgradeTutorial.Complete();
        GearUpgradeTutorial.SetActive(false);
    }

    public void OnUpgradeEquipment()
    {
        if (Data is not EquipmentInstance item)
            return;

        var cost = Inventory.GetUpgradeCost(item);
        var blueprints = Inventory.GetBlueprints(item.Slot);
        var shortcuts = EconomyShortcutsManager.Instance;
        // Coins are checked first, so a player short of both is sent for coins before blueprints.
        // Reaching the last branch proves there are enough blueprints for the range, which takes
        // them from the end of the list: with 5 owned and a price of 3, those at indexes 2 to 4
        // are used.
        if (UsesCoins && Save.Coins < cost.Currency2)
            shortcuts.TriedBuyingWithMissingCurrency(CurrencyType.Coin, cost.Currency2, Refresh);
        else if (blueprints.Count < cost.Currency1)
            shortcuts.TriedBuyingWithMissingCurrency(
                CurrencyType.Blueprint,
                cost.Currency1,
                Refresh,
                Items.GetBlueprint(item.Slot)
            );
        else
            Upgrade(item, blueprints[^cost.Currency1..], cost.Currency2);
    }

    private void Upgrade(EquipmentInstance item, List<InventoryItemInstance> blueprints, int coins)
    {
        if (UsesCoins)
        {
            // Paid before the report, so analytics gets the balance that is left: 500 coins and a
            // price of 200 report 200 spent and 300 remaining.
            Save.Coins -= coins;
            Main.Instance.Analytics.OnResourceSunk(
                CurrencyType.Coin.Id,
                coins,
                Save.Coins,
                new(ResourceFlowReasons.Other, "equipment_upgrade")
            );
        }

        // The upgrade comes back as an instance to be shown in place of the old one, so Data has
        // to be replaced, or the next tap would price the old item.
        var upgraded = Inventory.UpgradeEquipment(item, blueprints);
        EquipmentUpgraded?.Invoke(upgraded);
        SoundManager.Instance.PlaySFX(SFXType.GearUpgrade);
        Data = upgraded;
        ShowParticles();
    }

    private void ShowCostOf(EquipmentInstance item)
    {
        if (Items.GetBlueprint(item.Slot) is not { } blueprint)
        {
            Log.Error($"Could not find upgrade costs for {item.Id}");
            return;
        }

        var cost = Inventory.GetUpgradeCost(item);
        int owned = Inventory.GetBlueprints(item.Slot).Count;
        bool hasBlueprints = owned >= cost.Currency1;
        // With coins switched off this is true whatever the price says, so blueprints alone decide
        // the label's colour.
        bool hasCoins = !UsesCoins || Save.Coins >= cost.Currency2;
        UpgradeButtonLabel.Color = ColorOf(hasBlueprints && hasCoins);
        // Each row is coloured by its own currency, while the button label needs both. With 5 of 3
        // blueprints but 150 of 200 coins, the blueprint row looks affordable, and the coin row
        // and the label do not. A null second entry means that there is no coin price.
        Panel.SetData(
            new(blueprint, cost.Currency1, owned, ColorOf(hasBlueprints)),
            UsesCoins ? new(Items.CurrencyObject, cost.Currency2, Save.Coins, ColorOf(hasCoins)) : null
        );
    }

    /// <summary>
    /// Also hides the price panel. It leaves the button's visibility alone, which Refresh sets from
    /// gear availability.
    /// </summary>
    private void DisableUpgradeButton(Color labelColor)
    {
        Panel.SetActive(false);
        UpgradeButton.Interactable = false;
        UpgradeButtonLabel.Color = labelColor;
    }

    private void ShowButtonFor(bool isWorn)
    {
        EquipButton.SetActive(!isWorn);
        UnequipButton.SetActive(isWorn);
    }

    private Color ColorOf(bool isAffordable) => isAffordable ? AffordableColor : UnaffordableColor;
}
