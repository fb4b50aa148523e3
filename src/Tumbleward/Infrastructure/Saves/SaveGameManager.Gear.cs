/*
 * Passes inventory work to the gear store: saving takes live item instances, while reading gives
 * back their saved form.
 */
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public HeroGearInstanceSaveData[] GearInInventory => gear.GearInInventory;

    public void SaveGearInventory(IEnumerable<InventoryItemInstance> items) => gear.SaveGearInventory(items);

    public void ClearInventory() => gear.ClearInventory();
}
