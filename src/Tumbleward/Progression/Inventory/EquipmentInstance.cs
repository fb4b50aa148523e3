/*
 * Adds a slot, a level and a worn flag to an owned item; its methods only change that state and
 * raise no event.
 */
namespace Tumbleward.Progression.Inventory;

/// <summary>An owned piece of equipment.</summary>
public class EquipmentInstance(int instanceId, int level, EquipmentDataSO data)
    : InventoryItemInstance(instanceId, data)
{
    /// <summary>
    /// The cast holds because the constructor accepts only an EquipmentDataSO.
    /// </summary>
    public override EquipmentDataSO DataSO => (EquipmentDataSO)base.DataSO;
    public SlotDataSO Slot => DataSO.Slot;
    public int Level { get; set; } = level;
    public bool Equipped { get; private set; }

    public void Equip() => Equipped = true;

    public void UnEquip() => Equipped = false;

    public void Upgrade() => Level++;
}
