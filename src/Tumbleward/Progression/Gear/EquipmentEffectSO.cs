using Tumbleward.Progression.Inventory;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Progression.Gear;

/// <summary>The two lines that describe one effect of a piece of gear.</summary>
public readonly record struct GearEffect(string Line1, string Line2);

/// <summary>A gear effect: the upgrade that the wearer gets.</summary>
public sealed class EquipmentEffectSO : EffectDataSO
{
    public required HeroUpgrade HeroUpgrade { get; init; }

    public GearEffect GetGearEffect(UpgradeStatsMatrixSO statsMatrix, ItemRaritySO rarity, int level) =>
        new(HeroUpgrade.EffectLine1, HeroUpgrade.GetFormattedLine2(statsMatrix, rarity, level));
}
