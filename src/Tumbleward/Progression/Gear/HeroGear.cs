using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Gear;

/// <summary>The definition of a piece of gear. Its effects are all <see cref="EquipmentEffectSO"/>s.</summary>
public sealed class HeroGear : EquipmentDataSO
{
    internal override HeroGearInstance CreateItem(int instanceId) => new(instanceId, 1, this);
}
