/*
 * Draws one gear slot of a hero and reports clicks together with the slot. Refresh looks up the
 * piece worn there and shows one of three contents: locked, equipped or unequipped.
 */
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Screens.Equipping;

/// <summary>One of a hero's gear slots: locked, empty, or showing what is worn there.</summary>
public sealed class HeroGearSlotButton : Widget<HeroInstance>
{
    public required SlotDataSO Slot { get; init; }
    public bool IsLocked { get; init; }
    public required SceneObject EquippedContents { get; init; }
    public required Widget<InventoryItemInstance> EquippedGearStyler { get; init; }
    public required SceneObject UnequippedContents { get; init; }
    public required SceneObject LockedContents { get; init; }
    public required Image SlotIcon { get; init; }
    public required GearSlotSprites SlotSprites { get; init; }
    public required SceneObject CanBeEquippedIndicator { get; init; }
    public required Button EmptyButton { get; init; }
    public required Button EquippedButton { get; init; }

    public Signal<SlotDataSO> Clicked { get; } = new();

    public void InvokeOnClickEvent() => Clicked.Invoke(Slot);

    public override void Refresh()
    {
        // A refresh may come before a hero is assigned, and Data has nothing to read then.
        if (!IsDataSet)
            return;

        // The lock outranks the gear: a locked slot counts as having nothing worn, even if the
        // hero has a piece in it.
        var worn = IsLocked ? null : Data.EquippedGear.GetValueOrDefault(Slot);
        bool isEmpty = !IsLocked && worn is null;
        LockedContents.SetActive(IsLocked);
        EquippedContents.SetActive(worn is not null);
        UnequippedContents.SetActive(isEmpty);
        // The inventory is searched only when the slot is unlocked and empty. A single piece that
        // fits both hero and slot is enough to light the indicator.
        CanBeEquippedIndicator.SetActive(
            isEmpty && HeroGearInventory.Instance.AllCompatibleCount(Data.Config.Id, Slot) > 0
        );
        if (worn is not null)
            EquippedGearStyler.Data = worn;

        // A slot without a picture in the set hides its icon.
        SlotIcon.SetActive(SlotSprites.TryGet(Slot, out var sprite));
        SlotIcon.Sprite = sprite;
    }
}
