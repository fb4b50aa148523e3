/*
 * Ties an owned piece to its HeroGear definition, from which it reads the upgrades for its wearer.
 */
using Tumbleward.Progression.Inventory;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Progression.Gear;

/// <summary>An owned piece of gear, in the inventory or on a hero.</summary>
public sealed class HeroGearInstance(int instanceId, int level, HeroGear data)
    : EquipmentInstance(instanceId, level, data)
{
    public HeroGearInstance(HeroGear data)
        : this(NewInstanceId(), 1, data) { }

    public override HeroGear DataSO => (HeroGear)base.DataSO;

    /// <summary>
    /// The cast is lazy: an effect of another type throws only when the enumeration reaches it.
    /// </summary>
    public IEnumerable<EquipmentEffectSO> EquipmentEffects => DataSO.EffectDataSOs.Cast<EquipmentEffectSO>();

    public IEnumerable<HeroUpgrade> Upgrades => EquipmentEffects.Select(effect => effect.HeroUpgrade);
}
