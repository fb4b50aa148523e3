/*
 * Finds a definition by id, by random draw or from the caller, then settles the instance id. The
 * public methods all end in Create, where the definition itself decides which class is built.
 */
namespace Tumbleward.Progression.Inventory;

/// <summary>Makes owned items from their definitions.</summary>
public sealed class InventoryItemFactory(InventoryItemDataProvider provider)
{
    public T GetInstance<T>(InventoryItemDataSO itemData)
        where T : InventoryItemInstance => Create<T>(itemData, InventoryItemInstance.NewInstanceId());

    /// <summary>Brings back a saved item. An instance id below 1 is replaced by a fresh one.</summary>
    public T GetInstance<T>(string id, int instanceId)
        where T : InventoryItemInstance
    {
        var data = provider.GetDataObject(id) ?? throw new InventoryItemDataNotFoundException(id, instanceId);
        return instanceId >= 1 ? Create<T>(data, instanceId) : GetInstance<T>(data);
    }

    public T GetRandomInstance<T>()
        where T : InventoryItemInstance =>
        GetInstance<T>(provider.GetRandomDataObject() ?? throw new InventoryItemDataNotFoundException());

    /// <summary>
    /// T selects nothing, it only checks: asking for an EquipmentInstance from a plain
    /// InventoryItemDataSO makes the cast give null, and this throws.
    /// </summary>
    private static T Create<T>(InventoryItemDataSO data, int instanceId)
        where T : InventoryItemInstance =>
        data.CreateItem(instanceId) as T ?? throw new InventoryItemInstanceNotCreatedException(typeof(T));
}
