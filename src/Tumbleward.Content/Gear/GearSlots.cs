/*
 * Defines the gear slots and gathers them in All, from which both the slot provider and the table
 * of slot sprites are built.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Content.Gear;

/// <summary>The six places where a hero wears gear.</summary>
public static class GearSlots
{
    /// <summary>
    /// The id is also part of the sprite's path, here "gear/head_slot", so an id can't change
    /// without its picture.
    /// </summary>
    public static SlotDataSO Head => Asset.Of(() => new SlotDataSO { Id = "head" });
    public static SlotDataSO Torso => Asset.Of(() => new SlotDataSO { Id = "torso" });
    public static SlotDataSO Hand => Asset.Of(() => new SlotDataSO { Id = "hand" });
    public static SlotDataSO Gloves => Asset.Of(() => new SlotDataSO { Id = "gloves" });
    public static SlotDataSO Waist => Asset.Of(() => new SlotDataSO { Id = "waist" });
    public static SlotDataSO Foot => Asset.Of(() => new SlotDataSO { Id = "foot" });

    /// <summary>
    /// A new slot must be listed here too, or it gets neither a place in Provider nor a sprite in
    /// Sprites.
    /// </summary>
    public static IReadOnlyList<SlotDataSO> All => [Head, Torso, Hand, Gloves, Waist, Foot];

    public static SlotsDataProvider Provider => Asset.Of(() => new SlotsDataProvider { AllObjects = All });

    /// <summary>Flat white shapes, to be tinted.</summary>
    public static GearSlotSprites Sprites =>
        Asset.Of(() =>
            new GearSlotSprites { Data = All.ToDictionary(slot => slot, Sprite (slot) => $"gear/{slot.Id}_slot") }
        );
}
