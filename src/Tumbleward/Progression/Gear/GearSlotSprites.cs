/*
 * Maps gear slots to their icons; for a slot without an entry, TryGet answers false and a null
 * sprite.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Gear;

/// <summary>The icon of each gear slot.</summary>
public sealed class GearSlotSprites : ConfigAsset
{
    public required IReadOnlyDictionary<SlotDataSO, Sprite> Data { get; init; }

    public bool TryGet(SlotDataSO slot, [NotNullWhen(true)] out Sprite? sprite) => Data.TryGetValue(slot, out sprite);
}
