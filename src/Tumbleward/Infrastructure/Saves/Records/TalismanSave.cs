/*
 * Holds one talisman's progress and slot, starting at -1 so that a new entry claims no slot.
 */
namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>One owned talisman.</summary>
public sealed class TalismanSave
{
    public const int NotEquipped = -1;

    public string Title { get; set; } = "";
    public int Shards { get; set; }
    public int EquippedSlotIndex { get; set; } = NotEquipped;
}
