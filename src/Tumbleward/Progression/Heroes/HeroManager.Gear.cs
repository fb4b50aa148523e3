using Tumbleward.Progression.Gear;

namespace Tumbleward.Progression.Heroes;

public sealed partial class HeroManager
{
    /// <summary>A piece went into an empty slot.</summary>
    public event Action<HeroGearInstance>? GearEquipped;

    public event Action<HeroGearInstance>? GearRemoved;

    /// <summary>The first piece took the slot of the second.</summary>
    public event Action<HeroGearInstance, HeroGearInstance>? GearReplaced;

    /// <summary>Moves a piece from the inventory onto a hero, and what it replaces back.</summary>
    public bool TryEquipGear(HeroConfig config, HeroGearInstance gear, out HeroGearInstance? replacedGear)
    {
        replacedGear = null;
        var inventory = HeroGearInventory.Instance;
        if (!TryGetHero(config, out var hero) || !inventory.TryRemove(gear))
            return false;

        if (!hero.TryEquipGear(gear, out replacedGear))
        {
            inventory.Add(gear);
            return false;
        }

        if (replacedGear is not null)
            inventory.Add(replacedGear);
        Save.SaveHero(hero);
        if (replacedGear is null)
            GearEquipped?.Invoke(gear);
        else
            GearReplaced?.Invoke(gear, replacedGear);
        return true;
    }

    public bool TryUnequipGear(HeroConfig config, HeroGearInstance gear) => TryUnequipGear(config, gear.InstanceId);

    public bool TryUnequipGear(HeroConfig config, int gearId) =>
        TryGetHero(config, out var hero) && TryUnequipGear(hero, gearId);

    /// <summary>Moves a piece from the hero into the inventory.</summary>
    public bool TryUnequipGear(HeroInstance hero, int gearId)
    {
        if (!hero.TryUnequipGear(gearId, out var piece))
            return false;

        HeroGearInventory.Instance.Add(piece);
        Save.SaveHero(hero);
        GearRemoved?.Invoke(piece);
        return true;
    }

    private void UnequipAllGear(HeroInstance hero)
    {
        foreach (var piece in hero.EquippedGear.Values.ToList())
            TryUnequipGear(hero, piece.InstanceId);
    }
}
