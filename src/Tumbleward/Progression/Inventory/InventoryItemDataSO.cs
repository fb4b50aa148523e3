using Tumbleward.Engine.Rendering;

namespace Tumbleward.Progression.Inventory;

/// <summary>The definition of something the player can own.</summary>
public class InventoryItemDataSO : DataObject
{
    public required string LocalizationId { get; init; }
    public required ItemRaritySO Rarity { get; init; }
    public required Sprite Sprite { get; init; }

    /// <summary>Makes the kind of item that this kind of definition stands for.</summary>
    internal virtual InventoryItemInstance CreateItem(int instanceId) => new(instanceId, this);
}
