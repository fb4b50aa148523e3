namespace Tumbleward.Progression.Inventory;

/// <summary>The definition of an item that is worn in a slot, upgraded and merged.</summary>
public class EquipmentDataSO : InventoryItemDataSO
{
    public required SlotDataSO Slot { get; init; }
    public bool CompatibleWithAllCharacters { get; init; }
    public IReadOnlyList<CharacterDataSO> CompatibleCharacters { get; init; } = [];
    public IReadOnlyList<EffectDataSO> EffectDataSOs { get; init; } = [];

    /// <summary>The effects that grow with the item's level; the merge preview shows the first.</summary>
    public IReadOnlyList<EffectDataSO> UpgradeAffectedEffects { get; init; } = [];

    /// <summary>What a merge turns this into; none at the top rarity.</summary>
    public EquipmentDataSO? NextRarityDataSO { get; init; }

    public bool IsCompatible(string characterId) =>
        CompatibleWithAllCharacters || CompatibleCharacters.Any(character => character.Id == characterId);

    public bool IsCompatible(string characterId, SlotDataSO slot) => Slot == slot && IsCompatible(characterId);

    internal override EquipmentInstance CreateItem(int instanceId) => new(instanceId, 1, this);
}
