using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Gear;

/// <summary>The player's blueprints and unworn gear, saved after every change. Worn gear belongs to its hero.</summary>
public sealed class HeroGearInventory
{
    /// <summary>How many pieces of one definition a merge consumes.</summary>
    public const int PiecesPerMerge = 3;

    private readonly InventoryItemDataProvider provider;
    private readonly InventoryService service;

    /// <summary>For <see cref="Instance"/> alone: a second inventory would overwrite the first one's save.</summary>
    public HeroGearInventory()
    {
        var variables = Main.Instance.Variables;
        provider = variables.InventoryItemDataProvider;
        service = new InventoryService(provider, variables.UpgradeCostsMatrix, variables.UpgradeStatsMatrix);
        foreach (var saved in SaveGameManager.Instance.GearInInventory)
            Restore(saved);
    }

    /// <summary>Read from the save on first use.</summary>
    public static HeroGearInventory Instance => Runtime.Local<HeroGearInventory>();

    /// <summary>Whether the player has reached the level at which gear appears.</summary>
    public static bool IsHeroGearAvailable => SaveGameManager.Instance.Level >= DVR.GearsLevelAppearance.Value;

    /// <summary>Unworn pieces and blueprints.</summary>
    public int GearCount => service.AllItems.Count;

    private static IReadOnlyList<HeroInstance> Heroes => HeroManager.Instance.AvailableHeroes;

    private static IEnumerable<HeroGearInstance> WornGear => Heroes.SelectMany(hero => hero.EquippedGear.Values);

    public List<InventoryItemInstance> GetAllAsList() => [.. service.AllItems];

    public IEnumerable<EquipmentInstance> GetAllEquipment() => service.GetAllItemsOfType<EquipmentInstance>();

    /// <summary>All gear, worn or not: by slot, and within a slot the best first.</summary>
    public List<EquipmentInstance> GetSortedEquipmentInstancesList()
    {
        // The roster comes first, because loading it may move gear into the inventory.
        var worn = WornGear;
        return
        [
            .. GetAllEquipment()
                .Concat(worn)
                .OrderBy(piece => piece.Slot)
                .ThenByDescending(piece => piece.Rarity)
                .ThenBy(piece => piece.Id, StringComparer.Ordinal)
                .ThenByDescending(piece => piece.Equipped)
                .ThenByDescending(piece => piece.Level),
        ];
    }

    public List<InventoryItemInstance> GetAllItemsWithId(string itemId, bool includeEquipped)
    {
        var worn = includeEquipped ? WornGear.Where(piece => piece.Id == itemId) : [];
        return [.. service.GetAllItemsWithId<InventoryItemInstance>(itemId), .. worn];
    }

    /// <summary>The blueprints that upgrade gear of the slot.</summary>
    public List<InventoryItemInstance> GetBlueprints(SlotDataSO slot) =>
        provider.GetBlueprint(slot) is { } blueprint ? GetAllItemsWithId(blueprint.Id, includeEquipped: false) : [];

    public List<HeroGearInstance> GetAllCompatibleAsList(string heroId) =>
        [.. service.GetAllItemsOfType<HeroGearInstance>().Where(piece => piece.DataSO.IsCompatible(heroId))];

    public List<HeroGearInstance> GetAllCompatibleAsList(string heroId, SlotDataSO slot) =>
        [.. service.GetAllItemsOfType<HeroGearInstance>().Where(piece => piece.DataSO.IsCompatible(heroId, slot))];

    public int AllCompatibleCount(string heroId) => GetAllCompatibleAsList(heroId).Count;

    public int AllCompatibleCount(string heroId, SlotDataSO slot) => GetAllCompatibleAsList(heroId, slot).Count;

    public bool CanEquipAnyGear(HeroInstance hero) => CanEquipAnyGear(hero, out _);

    /// <summary>Finds the hero's first empty slot that something in the inventory fits.</summary>
    public bool CanEquipAnyGear(HeroInstance hero, [NotNullWhen(true)] out SlotDataSO? slot)
    {
        slot = hero.GetAllSlots()
            .FirstOrDefault(free =>
                !hero.EquippedGear.ContainsKey(free) && AllCompatibleCount(hero.Config.Id, free) > 0
            );
        return slot is not null;
    }

    public bool CanMerge(EquipmentInstance item) => service.CanMerge(item);

    public bool CanUpgrade(EquipmentInstance item) => service.CanUpgrade(item);

    public int GetMaxLevel(EquipmentInstance item) => service.GetMaxLevel(item);

    public UpgradeCost GetUpgradeCost(EquipmentInstance item) => service.GetUpgradeCost(item);

    /// <summary>Whether the piece has a next level and the blueprints for it are here. Coins are not looked at.</summary>
    public bool HasBlueprintsToUpgrade(EquipmentInstance item) =>
        CanUpgrade(item)
        && item.Level < GetMaxLevel(item)
        && GetBlueprints(item.Slot).Count >= GetUpgradeCost(item).Currency1;

    public bool CanMergeAnyGear([NotNullWhen(true)] out InventoryItemInstance? firstMergeable)
    {
        firstMergeable = GetSortedEquipmentInstancesList()
            .Where(CanMerge)
            .Select(piece => GetAllItemsWithId(piece.Id, includeEquipped: true))
            .FirstOrDefault(copies => copies.Count >= PiecesPerMerge)
            ?[0];
        return firstMergeable is not null;
    }

    public bool CanUpgradeAnyGear([NotNullWhen(true)] out EquipmentInstance? firstUpgradable)
    {
        bool usesCoins = DVR.UpgradeUsesCoins.Value;
        firstUpgradable = GetSortedEquipmentInstancesList()
            .Where(HasBlueprintsToUpgrade)
            .FirstOrDefault(piece => !usesCoins || SaveGameManager.Instance.Coins >= GetUpgradeCost(piece).Currency2);
        return firstUpgradable is not null;
    }

    /// <summary>Adds a new item of the definition, and answers it when it is gear.</summary>
    public HeroGearInstance? Add(InventoryItemDataSO itemData)
    {
        var item = service.AddItem(itemData);
        Save();
        return item as HeroGearInstance;
    }

    public HeroGearInstance Add(HeroGear gear)
    {
        var piece = new HeroGearInstance(gear);
        Add(piece);
        return piece;
    }

    public void Add(HeroGearInstance piece)
    {
        service.AddItem(piece);
        Save();
    }

    public bool TryRemove(HeroGearInstance piece)
    {
        if (!service.RemoveItem(piece))
            return false;

        Save();
        return true;
    }

    /// <summary>Takes the piece off whoever wears it and puts it into the inventory.</summary>
    public bool TryUnequipGear(EquipmentInstance gear, [NotNullWhen(true)] out HeroInstance? hero)
    {
        hero = WearerOf(gear);
        return hero is not null && HeroManager.Instance.TryUnequipGear(hero, gear.InstanceId);
    }

    /// <summary>Consumes the cost and raises the piece's level. The caller has checked that it can be afforded.</summary>
    public EquipmentInstance UpgradeEquipment(EquipmentInstance item, IEnumerable<InventoryItemInstance> costItems)
    {
        service.UpgradeEquipment(item, costItems);
        Save();
        if (WearerOf(item) is { } wearer)
        {
            wearer.RefreshStatsAndUpgrades();
            SaveGameManager.Instance.SaveHero(wearer);
        }
        return item;
    }

    /// <summary>Merges the pieces into one of the next rarity, which goes to the first hero who wore one of them.</summary>
    public EquipmentInstance MergeEquipment(EquipmentInstance item, IEnumerable<InventoryItemInstance> costItems)
    {
        var cost = costItems.ToList();
        HeroInstance? firstWearer = null;
        foreach (var piece in cost.OfType<EquipmentInstance>().Append(item))
        {
            if (TryUnequipGear(piece, out var wearer))
                firstWearer ??= wearer;
        }

        var merged = service.MergeEquipment(item, cost);
        if (firstWearer is not null && merged is HeroGearInstance gear)
            HeroManager.Instance.TryEquipGear(firstWearer.Config, gear, out _);
        Save();
        return merged;
    }

    private static HeroInstance? WearerOf(EquipmentInstance piece) =>
        Heroes.FirstOrDefault(hero => hero.IsEquipped(piece.InstanceId));

    private void Restore(HeroGearInstanceSaveData saved)
    {
        try
        {
            service.AddItem(saved.DataID, saved.InstanceID, saved.Level);
        }
        catch (InventoryItemDataNotFoundException unknown)
        {
            Log.Error(unknown.Message);
        }
    }

    private void Save() => SaveGameManager.Instance.SaveGearInventory(service.AllItems);
}
