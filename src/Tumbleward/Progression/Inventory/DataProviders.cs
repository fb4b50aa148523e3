using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Progression.Inventory;

/// <summary>A list of definitions that can be searched by id or kind.</summary>
public abstract class BaseDataProvider<T> : ConfigAsset
    where T : DataObject
{
    public required IReadOnlyList<T> AllObjects { get; init; }

    public IEnumerable<TKind> GetAllObjectsOfType<TKind>() => AllObjects.OfType<TKind>();

    public T? GetDataObject(string id) => AllObjects.FirstOrDefault(data => data.Id == id);

    public T? GetRandomDataObject() => AllObjects.GetRandom();
}

/// <summary>Every item that a save can name.</summary>
public sealed class InventoryItemDataProvider : BaseDataProvider<InventoryItemDataSO>
{
    public required IReadOnlyDictionary<SlotDataSO, InventoryItemDataSO> BlueprintPerSlot { get; init; }

    /// <summary>Stands for coins where a cost is shown as an item.</summary>
    public required InventoryItemDataSO CurrencyObject { get; init; }

    public InventoryItemDataSO? GetBlueprint(SlotDataSO slot) => BlueprintPerSlot.GetValueOrDefault(slot);
}

public sealed class ItemEffectDataProvider : BaseDataProvider<EffectDataSO>;

public sealed class ItemRaritiesDataProvider : BaseDataProvider<ItemRaritySO>;

public sealed class SlotsDataProvider : BaseDataProvider<SlotDataSO>;
