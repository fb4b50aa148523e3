using Tumbleward.Infrastructure.Chance;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Gear;

/// <summary>A piece of gear and its weight in a reward table.</summary>
public readonly record struct GearChance(HeroGear Gear, float Chance = 1);

/// <summary>A weighted table of gear rewards.</summary>
public sealed class GearRewardChancesDB : ConfigAsset
{
    public required IReadOnlyList<GearChance> Data { get; init; }

    public WeightedChanceCollection<HeroGear> CreateWeightedChanceCollection() => Collect(Data);

    /// <summary>Only gear of the allowed slots; a slot listed twice counts twice.</summary>
    public WeightedChanceCollection<HeroGear> CreateWeightedChanceCollection(IEnumerable<SlotDataSO> allowedSlots) =>
        Collect(from entry in Data from slot in allowedSlots where slot == entry.Gear.Slot select entry);

    private static WeightedChanceCollection<HeroGear> Collect(IEnumerable<GearChance> entries)
    {
        var possible = entries.Where(entry => entry.Chance > 0).ToList();
        return new(possible.ConvertAll(entry => entry.Gear), possible.ConvertAll(entry => entry.Chance));
    }
}
