using Tumbleward.Engine.Rendering;

namespace Tumbleward.Progression.Inventory;

/// <summary>One owned item.</summary>
public class InventoryItemInstance(int instanceId, InventoryItemDataSO data)
{
    /// <summary>Tells this item from others of the same definition. It may be negative.</summary>
    public int InstanceId => instanceId;

    public virtual InventoryItemDataSO DataSO => data;

    /// <summary>The id of the definition.</summary>
    public string Id => data.Id;

    public string Name => data.Name;
    public string LocalizationId => data.LocalizationId;
    public ItemRaritySO Rarity => data.Rarity;
    public Sprite Sprite => data.Sprite;

    /// <summary>Not drawn from the seeded generator: ids must differ from those of earlier runs with the same seed.</summary>
    internal static int NewInstanceId() => Guid.NewGuid().GetHashCode();
}
