using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public HeroGearInstanceSaveData[] GearInInventory => gear.Data.GearInInventory;

    public void SaveGearInventory(IEnumerable<InventoryItemInstance> items)
    {
        gear.Data.GearInInventory = [.. items.Select(ToRecord)];
        gear.SaveChange();
    }

    public void ClearInventory() => SaveGearInventory([]);

    private static HeroGearInstanceSaveData ToRecord(InventoryItemInstance item) =>
        new()
        {
            InstanceID = item.InstanceId,
            DataID = item.Id,
            Level = (item as HeroGearInstance)?.Level ?? 0,
        };
}
