namespace Tumbleward.Progression.Inventory;

/// <summary>How rare an item is. Rarities sort by name, so their names must be in the order of their rank.</summary>
public sealed class ItemRaritySO : DataObject, IComparable<ItemRaritySO>
{
    public required string LocalizationId { get; init; }
    public required Color Color { get; init; }
    public ItemRaritySO? NextRarity { get; init; }

    public int CompareTo(ItemRaritySO? other) => string.CompareOrdinal(Name, other?.Name);
}
