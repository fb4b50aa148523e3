/*
 * Shows one item with buttons that depend on whether it is worn, and turns their clicks into
 * roster changes and events. Display sets the hero and the item; equipping then runs through the
 * base class, unequipping is handled here, and an upgrade click is only passed on to listeners.
 */
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;
using Tumbleward.Screens.GearItems;

namespace Tumbleward.Screens.Equipping;

/// <summary>The details of one piece of gear, from which it is upgraded, put on or taken off.</summary>
public sealed class EquippedGearPanel : GearOverlay
{
    private HeroInstance? heroInstance;

    public event Action<HeroGearInstance>? GearUnequipped;
    public event Action<HeroGearInstanceWidget>? GearUpgradeClicked;

    public required HeroGearInstanceWidgetPanel Widget { get; init; }

    public Button UpgradeButton => Widget.UpgradeButton;

    protected override HeroInstance? Hero => heroInstance;

    /// <param name="hero">Whose page it is opened from, which need not be the item's wearer.</param>
    public void Display(HeroInstance hero, InventoryItemInstance item)
    {
        heroInstance = hero;
        Widget.Data = item;
        // An item that is not equipment fails the pattern as well, so it gets the equip buttons
        // just like an unworn piece.
        if (item is EquipmentInstance { Equipped: true })
            Widget.EnableUnequipButtons();
        else
            Widget.EnableEquipButtons();
    }

    public void OnUnequipButtonClicked(HeroGearInstanceWidget widget)
    {
        // The roster is asked last, once there is a hero and the item is known to be hero gear. If
        // it refuses, no event or sound follows and the popup stays open.
        if (
            Hero is null
            || widget.Data is not HeroGearInstance gear
            || !HeroManager.Instance.TryUnequipGear(Hero.Config, gear)
        )
            return;

        GearUnequipped?.Invoke(gear);
        SoundManager.Instance.PlaySFX(SFXType.GearUnequip);
        Hide();
    }

    protected override void OnCreated()
    {
        Widget.EquipButtonClicked.Add(OnEquipButtonClicked);
        Widget.UnequipButtonClicked.Add(OnUnequipButtonClicked);
        Widget.UpgradeButtonClicked.Add(widget => GearUpgradeClicked?.Invoke(widget));
    }
}
