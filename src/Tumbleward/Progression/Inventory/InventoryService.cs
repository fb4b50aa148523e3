namespace Tumbleward.Progression.Inventory;

/// <summary>Owned items, in the order they were added. It neither saves nor checks what can be afforded.</summary>
public sealed class InventoryService(
    InventoryItemDataProvider provider,
    UpgradeCostsMatrixSO upgradeCosts,
    UpgradeStatsMatrixSO upgradeStats
)
{
    private readonly OrderedDictionary<int, InventoryItemInstance> items = [];
    private readonly InventoryItemFactory factory = new(provider);

    public event Action<InventoryItemInstance>? ItemAdded;
    public event Action<InventoryItemInstance>? ItemRemoved;

    public IReadOnlyCollection<InventoryItemInstance> AllItems => items.Values;

    public IEnumerable<T> GetAllItemsOfType<T>() => items.Values.OfType<T>();

    public IEnumerable<T> GetAllItemsWithId<T>(string itemId) =>
        items.Values.Where(item => item.Id == itemId).OfType<T>();

    public int GetMaxLevel(EquipmentInstance item) => upgradeStats.GetMaxLevel(item.Rarity);

    public bool CanUpgrade(EquipmentInstance item) => upgradeCosts.HasCost(item.Rarity, item.Level);

    public bool CanMerge(EquipmentInstance item) => item.DataSO.NextRarityDataSO is not null;

    public UpgradeCost GetUpgradeCost(EquipmentInstance item) => upgradeCosts.GetCost(item.Rarity, item.Level);

    /// <summary>Restores a saved item, in place of any other with its instance id.</summary>
    public InventoryItemInstance AddItem(string itemId, int instanceId, int level)
    {
        var item = factory.GetInstance<InventoryItemInstance>(itemId, instanceId);
        if (item is EquipmentInstance equipment)
            equipment.Level = level;
        return Store(item);
    }

    public InventoryItemInstance AddItem(InventoryItemDataSO data) =>
        Store(factory.GetInstance<InventoryItemInstance>(data));

    /// <summary>Answers the stored item, which is an earlier one when the instance id is taken.</summary>
    public InventoryItemInstance AddItem(InventoryItemInstance item) =>
        items.TryGetValue(item.InstanceId, out var stored) ? stored : Store(item);

    public bool RemoveItem(InventoryItemInstance item)
    {
        if (!items.Remove(item.InstanceId))
            return false;

        ItemRemoved?.Invoke(item);
        return true;
    }

    /// <summary>Removes everything without telling anyone.</summary>
    public void Clear() => items.Clear();

    public EquipmentInstance UpgradeEquipment(EquipmentInstance item, IEnumerable<InventoryItemInstance> costItems)
    {
        foreach (var cost in costItems.ToList())
            RemoveItem(cost);
        item.Upgrade();
        return item;
    }

    /// <summary>Replaces the item and its cost by one item of the next rarity, at the highest of their levels.</summary>
    public EquipmentInstance MergeEquipment(EquipmentInstance item, IEnumerable<InventoryItemInstance> costItems)
    {
        var nextRarity =
            item.DataSO.NextRarityDataSO ?? throw new InvalidOperationException($"{item.Id} has no next rarity.");
        List<EquipmentInstance> consumed = [.. costItems.Cast<EquipmentInstance>(), item];
        var merged = factory.GetInstance<EquipmentInstance>(nextRarity);
        merged.Level = consumed.Max(piece => piece.Level);
        foreach (var piece in consumed)
            RemoveItem(piece);
        AddItem(merged);
        return merged;
    }

    private InventoryItemInstance Store(InventoryItemInstance item)
    {
        items[item.InstanceId] = item;
        ItemAdded?.Invoke(item);
        return item;
    }
}
