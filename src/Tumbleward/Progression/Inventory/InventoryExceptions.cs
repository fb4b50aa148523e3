/*
 * Gives inventory failures their own exception types, with the ids, rarity, level or kind in the
 * message where they are known. The cost and stats matrices throw theirs in two steps: first for a
 * rarity without a table, then for a table without the level. The item and effect factories throw
 * one type when no definition is found and another when the definition yields no object of the
 * requested kind.
 */
namespace Tumbleward.Progression.Inventory;

public sealed class CostByRarityDataNotFoundException(ItemRaritySO rarity)
    : Exception($"Could not find any data for rarity {rarity.Name}");

public sealed class CostByRarityAndLevelNotFoundException(ItemRaritySO rarity, int level)
    : Exception($"Could not find any cost data for rarity {rarity.Name} with level {level}");

public sealed class StatsByRarityDataNotFoundException(ItemRaritySO rarity)
    : Exception($"Could not find any data for rarity {rarity.Name}");

public sealed class StatsByRarityAndLevelNotFoundException(ItemRaritySO rarity, int level)
    : Exception($"Could not find any stats data for rarity {rarity.Name} with level {level}");

public sealed class InventoryItemDataNotFoundException : Exception
{
    private const string NotFound = "Could not find InventoryItemDataSO of type T in the InventoryItemDataProvider";

    /// <summary>
    /// Serves the random draw, which has no id to report when it finds no definition.
    /// </summary>
    public InventoryItemDataNotFoundException()
        : base(NotFound) { }

    public InventoryItemDataNotFoundException(string id, int instanceId)
        : base($"{NotFound} with id={id} and instanceID={instanceId}") { }
}

public sealed class InventoryItemInstanceNotCreatedException(Type kind)
    : Exception($"Could not create instance of type {kind.Name} for InventoryItemDataSO T");

public sealed class ItemEffectDataNotFoundException()
    : Exception("Could not find EffectDataSO of type T in the ItemEffectDataProvider");

/// <summary>
/// Also covers a definition whose InstanceType is null, since the factory's cast then gives null
/// just as it does for a wrong kind.
/// </summary>
public sealed class ItemEffectInstanceNotCreatedException(Type kind)
    : Exception($"Could not create instance of type {kind.Name} for EffectDataSO T");

public sealed class NotEnoughResourcesToUpgrade(string blueprintId, string itemId, int required, int present)
    : Exception($"Not enough {blueprintId} to Upgrade {itemId}. Requires {required} and has {present}");

public sealed class NotEnoughResourcesToMerge(string itemId, int required, int present)
    : Exception($"Not enough resources to Merge {itemId}. Requires {required} {itemId}s and has {present}");
