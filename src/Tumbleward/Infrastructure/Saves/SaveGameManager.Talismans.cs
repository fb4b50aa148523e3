using Tumbleward.Progression.Talismans;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    /// <summary>How many slots have been bought.</summary>
    public int UnlockedTalismanSlots => talismans.UnlockedTalismanSlots;

    /// <summary>Adds shards; the first ones unlock the talisman.</summary>
    public void SaveTalismanShards(TalismanData talisman, int shards) => talismans.SaveTalismanShards(talisman, shards);

    /// <summary>The talisman that last received shards, and how many it had before.</summary>
    public TalismanData? GetMostRecentTalismanShard(out int previousAmount) =>
        talismans.GetMostRecentTalismanShard(out previousAmount);

    /// <summary>Puts an owned talisman into the lowest free slot.</summary>
    public void EquipTalisman(TalismanData talisman) => talismans.EquipTalisman(talisman);

    /// <summary>Frees an equipped talisman's slot. Unless another is about to take it, those above close the gap.</summary>
    public void UnequipTalisman(TalismanData talisman, bool replacing) =>
        talismans.UnequipTalisman(talisman, replacing);

    /// <summary>The shards of each owned talisman.</summary>
    public Dictionary<TalismanData, int> GetAllTalismans() => talismans.GetAllTalismans();

    /// <summary>In slot order.</summary>
    public List<TalismanData> GetEquippedTalismans() => talismans.GetEquippedTalismans();

    public void UnlockTalismanSlot() => talismans.UnlockTalismanSlot();
}
