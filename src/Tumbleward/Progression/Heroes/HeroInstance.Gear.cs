/*
 * Keeps the gear that a hero wears, at most one piece per slot, and applies its upgrades to the
 * hero. Equipping and unequipping change the dictionary and the pieces themselves, then call
 * RefreshStatsAndUpgrades. Neither saves nor touches the inventory here: a displaced piece goes
 * back to the caller through removedGear.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Heroes;

public sealed partial class HeroInstance
{
    private readonly OrderedDictionary<SlotDataSO, HeroGearInstance> equippedGear;

    /// <summary>In the order in which the slots were filled.</summary>
    public IReadOnlyDictionary<SlotDataSO, HeroGearInstance> EquippedGear => equippedGear;

    public IReadOnlyList<SlotDataSO> GetAllSlots() => Main.Instance.Variables.SlotsDataProvider.AllObjects;

    public bool IsEquipped(int gearInstanceId) => FindEquipped(gearInstanceId) is not null;

    /// <summary>Puts the piece into its slot, unless it does not fit this hero.</summary>
    public bool TryEquipGear(HeroGearInstance gear, out HeroGearInstance? removedGear)
    {
        // Stays null both for a misfit and for a slot that was empty, so only the return value
        // tells success.
        removedGear = null;
        if (!gear.DataSO.IsCompatible(Config.Id))
            return false;

        removedGear = equippedGear.GetValueOrDefault(gear.Slot);
        removedGear?.UnEquip();
        // Replacing the piece in a filled slot keeps that slot's place in the order; a slot
        // emptied and filled again moves to the end.
        equippedGear[gear.Slot] = gear;
        gear.Equip();
        RefreshStatsAndUpgrades();
        return true;
    }

    public bool TryUnequipGear(HeroGearInstance gear, [NotNullWhen(true)] out HeroGearInstance? removedGear) =>
        TryUnequipGear(gear.InstanceId, out removedGear);

    public bool TryUnequipGear(int gearInstanceId, [NotNullWhen(true)] out HeroGearInstance? removedGear)
    {
        removedGear = FindEquipped(gearInstanceId);
        if (removedGear is null)
            return false;

        equippedGear.Remove(removedGear.Slot);
        removedGear.UnEquip();
        RefreshStatsAndUpgrades();
        return true;
    }

    /// <summary>Finds the first worn piece that there are enough blueprints to upgrade.</summary>
    public bool HasEquippedUpgradeableGear([NotNullWhen(true)] out HeroGearInstance? gearInstance)
    {
        gearInstance = equippedGear.Values.FirstOrDefault(HeroGearInventory.Instance.HasBlueprintsToUpgrade);
        return gearInstance is not null;
    }

    public void ApplyAllEquippedGearUpgrades()
    {
        foreach (var piece in equippedGear.Values)
        {
            foreach (var upgrade in piece.Upgrades)
            {
                // The upgrade object belongs to the definition, which several pieces can share.
                // The multiplier is therefore set from this piece's rarity and level right before
                // Apply, or one left by another piece could be used.
                if (upgrade is IScalableEffectValue scalable)
                    scalable.SetUpgradeMultiplier(
                        Main.Instance.Variables.UpgradeStatsMatrix.GetStatMultiplier(piece.Rarity, piece.Level)
                    );
                upgrade.Apply(this);
            }
        }
    }

    private HeroGearInstance? FindEquipped(int instanceId) =>
        equippedGear.Values.FirstOrDefault(piece => piece.InstanceId == instanceId);
}
