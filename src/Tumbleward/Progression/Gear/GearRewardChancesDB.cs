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
    public WeightedChanceCollection<HeroGear> CreateWeightedChanceCollection(IEnumerable<SlotDataSO> allowedSlots)
    {
        var slots = allowedSlots.ToList();
        var allowed = new List<GearChance>();
        foreach (var entry in Data)
        foreach (var slot in slots)
            if (slot == entry.Gear.Slot)
                allowed.Add(entry);
        return Collect(allowed);
    }

    // Plain loops: the table is read as a level ends, and a query over the struct would be compiled in that frame.
    private static WeightedChanceCollection<HeroGear> Collect(IReadOnlyList<GearChance> entries)
    {
        var (gear, chances) = (new List<HeroGear>(), new List<float>());
        foreach (var entry in entries)
        {
            if (entry.Chance > 0)
            {
                gear.Add(entry.Gear);
                chances.Add(entry.Chance);
            }
        }
        return new(gear, chances);
    }
}
