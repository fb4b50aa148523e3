namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>Spell cards and consumable spells.</summary>
public sealed class SpellsSaveData
{
    /// <summary>By hero id, the indices of unlocked cards that the spell book has not shown yet.</summary>
    public List<SerializableStringIntListPair> NotCheckedOutUnlockedSpells { get; set; } = [];
    public int StartCardsUnlocked { get; set; }
    public List<ConsumableSpellsSaveData> ConsumableSpells { get; set; } = [];
}
