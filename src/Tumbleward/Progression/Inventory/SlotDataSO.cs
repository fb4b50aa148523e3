namespace Tumbleward.Progression.Inventory;

/// <summary>A place on a character that holds one piece of equipment. Slots sort by name.</summary>
public sealed class SlotDataSO : DataObject, IComparable<SlotDataSO>
{
    public int CompareTo(SlotDataSO? other) => string.CompareOrdinal(Name, other?.Name);
}
