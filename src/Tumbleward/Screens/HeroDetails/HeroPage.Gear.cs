/*
 * Connects the hero page with its gear slots, inventory and gear popups. A tapped slot opens the
 * details of worn gear or a list of choices, and both go through OpenGearPanel, which attaches the
 * page's handlers and removes them on closing. While a popup is open, isGearPanelOpen keeps page
 * lessons away and the die is hidden. Each change of gear refreshes the page, and equipping,
 * unequipping and replacing then play their animation.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;
using Tumbleward.Screens.Equipping;

namespace Tumbleward.Screens.HeroDetails;

public sealed partial class HeroPage
{
    /// <summary>
    /// Read by CheckTutorialActivation. The merge panel sets and clears it too, through the
    /// handlers attached in OnCreated.
    /// </summary>
    private bool isGearPanelOpen;

    public required GearInventoryPanel GearInventoryPanel { get; init; }
    public required IReadOnlyList<HeroGearSlotButton> GearSlots { get; init; }

    public void OnSlotButtonClicked(SlotDataSO slot)
    {
        if (Hero is not { } hero)
            return;

        if (hero.EquippedGear.TryGetValue(slot, out var worn))
        {
            // The marker is placed only after the popup is open, because opening hides the page's
            // own markers.
            if (OpenDetails(hero, worn) is { } details && GearToTeachUpgradesOn(hero) is not null)
                details.Widget.GearUpgradeTutorial.PointAt(details.UpgradeButton);
        }
        else if (OpenGearPanel<EquippableGearsPanel>() is { } choices)
        {
            choices.Display(hero, slot);
            // Reuses the page's equip lesson inside the popup. It must follow OpenGearPanel, which
            // hides that very marker.
            if (SlotToTeachEquippingOn(hero) is not null && choices.GetFirstItem() is { } first)
                EquipGearTutorial.PointAt(first.EquipButton);
        }
    }

    /// <summary>Until gear is reached the slots have no hero, and keep the locked look that they are made with.</summary>
    private void RefreshGear(HeroInstance hero)
    {
        if (HeroGearInventory.IsHeroGearAvailable)
        {
            foreach (var button in GearSlots)
                button.Data = hero;
        }
        GearInventoryPanel.Refresh();
    }

    private void OnInfoButtonClicked(HeroGearInstanceWidget widget)
    {
        if (Hero is { } hero)
            OpenDetails(hero, widget.Data);
    }

    private EquippedGearPanel? OpenDetails(HeroInstance hero, InventoryItemInstance item)
    {
        if (OpenGearPanel<EquippedGearPanel>() is not { } details)
            return null;

        details.Display(hero, item);
        details.GearUnequipped += OnGearUnequipped;
        details.Widget.EquipmentUpgraded += OnEquipmentUpgraded;
        // Detached at each closing, since every opening attaches again and a reused panel would
        // otherwise call the handlers twice.
        details.Closing.AddOnce(() =>
        {
            details.GearUnequipped -= OnGearUnequipped;
            details.Widget.EquipmentUpgraded -= OnEquipmentUpgraded;
        });
        return details;
    }

    private T? OpenGearPanel<T>()
        where T : GearOverlay
    {
        // Without a panel nothing is attached and the page is not marked as covered, so callers
        // just stop on null.
        if (UiManager.Instance.ShowOverlay<T>() is not { } panel)
            return null;

        panel.GearEquipped += OnGearEquipped;
        panel.GearReplaced += OnGearReplaced;
        panel.Closing.AddOnce(() =>
        {
            panel.GearEquipped -= OnGearEquipped;
            panel.GearReplaced -= OnGearReplaced;
            OnGearPanelClosed();
        });
        OnGearPanelOpened();
        return panel;
    }

    private void OnGearPanelOpened()
    {
        isGearPanelOpen = true;
        DieStyler.SetActive(false);
        HideTutorialMarkers();
    }

    private void OnGearPanelClosed()
    {
        // Cleared before Refresh, which ends up in CheckTutorialActivation. With the flag still
        // set, that check would stop early and the next lesson would not appear.
        isGearPanelOpen = false;
        DieStyler.SetActive(true);
        Refresh();
    }

    private void OnGearEquipped(HeroGearInstance gear)
    {
        // Completed before any refresh, so neither this one nor the one at closing can place the
        // lesson again.
        EquipGearTutorial.Complete();
        Refresh();
        Styler.PlayGearEquippedAnimations(gear);
    }

    private void OnGearUnequipped(HeroGearInstance gear)
    {
        // The slots are brought up to date first, and the animation then plays over the new state.
        Refresh();
        Styler.PlayGearUnequippedAnimations(gear);
    }

    private void OnGearReplaced(HeroGearInstance equippedGear, HeroGearInstance removedGear)
    {
        Refresh();
        Styler.PlayGearReplacedAnimations(equippedGear, removedGear);
    }

    /// <summary>The inventory has already rebuilt and saved the wearer, who may be another hero.</summary>
    private void OnEquipmentUpgraded(EquipmentInstance item)
    {
        UpgradeGearTutorial.Complete();
        Refresh();
    }
}
