/*
 * Holds the inventory's gear as one array that is replaced and saved as a whole, and supplies the
 * item-to-record conversion that HeroStore uses for worn gear too.
 */
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>Every gear item of the inventory, kept in "gearData.json".</summary>
internal sealed class GearStore
{
    public StoredRecord<GearSaveData> Record { get; } =
        new(SaveGameManager.GearSaveFileName, SaveGameManager.GearSaveDataTag);

    public HeroGearInstanceSaveData[] GearInInventory => Record.Data.GearInInventory;

    /// <summary>
    /// The caller must pass the full inventory: an item left out is gone from the record.
    /// </summary>
    public void SaveGearInventory(IEnumerable<InventoryItemInstance> items)
    {
        Record.Data.GearInInventory = [.. items.Select(ToRecord)];
        Record.SaveChange();
    }

    public void ClearInventory() => SaveGearInventory([]);

    /// <summary>
    /// An item that is not a HeroGearInstance has no level and is recorded with 0.
    /// </summary>
    public static HeroGearInstanceSaveData ToRecord(InventoryItemInstance item) =>
        new()
        {
            InstanceID = item.InstanceId,
            DataID = item.Id,
            Level = (item as HeroGearInstance)?.Level ?? 0,
        };
}
