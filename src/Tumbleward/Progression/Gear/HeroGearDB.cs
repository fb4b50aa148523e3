/*
 * Holds the gear definitions, to pick one at random or find one by id.
 */
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Chance;

namespace Tumbleward.Progression.Gear;

/// <summary>Every gear definition.</summary>
public sealed class HeroGearDB : ConfigAsset
{
    public required IReadOnlyList<HeroGear> Gear { get; init; }

    public HeroGear? GetRandom() => Gear.GetRandom();

    public HeroGear? GetRandom(ref RandomState random) => Gear.GetRandom(ref random);

    public bool TryGet(string id, [NotNullWhen(true)] out HeroGear? gear)
    {
        // Scans in list order with a case-sensitive match, so the earlier of two equal ids wins.
        gear = Gear.FirstOrDefault(candidate => candidate.Id == id);
        return gear is not null;
    }
}
