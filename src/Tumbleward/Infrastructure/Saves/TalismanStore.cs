using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>The owned talismans, their slots and the last shard gain, kept in "talismanData.json".</summary>
internal sealed class TalismanStore
{
    public StoredRecord<TalismansSaveData> Record { get; } =
        new(SaveGameManager.TalismanSaveFileName, SaveGameManager.TalismanSaveDataTag);

    /// <summary>How many slots have been bought.</summary>
    public int UnlockedTalismanSlots => Record.Data.UnlockedTalismanSlots;

    private List<TalismanSave> OwnedTalismans => Record.Data.Talismans;

    /// <summary>Adds shards; the first ones unlock the talisman.</summary>
    public void SaveTalismanShards(TalismanData talisman, int shards)
    {
        if (FindOwned(talisman) is not { } entry)
            OwnedTalismans.Add(entry = new() { Title = talisman.Title });

        Record.Data.MostRecentTalismanShard = entry.Title;
        Record.Data.MostRecentTalismanShardAmount = entry.Shards;
        entry.Shards += shards;
        Record.SaveChange();
    }

    /// <summary>The talisman that last received shards, and how many it had before.</summary>
    public TalismanData? GetMostRecentTalismanShard(out int previousAmount)
    {
        previousAmount = Record.Data.MostRecentTalismanShardAmount;
        return FindTalisman(Record.Data.MostRecentTalismanShard);
    }

    /// <summary>Puts an owned talisman into the lowest free slot.</summary>
    public void EquipTalisman(TalismanData talisman)
    {
        Owned(talisman).EquippedSlotIndex = Enumerable
            .Range(0, OwnedTalismans.Count)
            .Except(OwnedTalismans.Select(entry => entry.EquippedSlotIndex))
            .FirstOrDefault(TalismanSave.NotEquipped);
        Record.SaveChange();
    }

    /// <summary>Frees an equipped talisman's slot. Unless another is about to take it, those above close the gap.</summary>
    public void UnequipTalisman(TalismanData talisman, bool replacing)
    {
        var entry = Owned(talisman);
        int freed = entry.EquippedSlotIndex;
        entry.EquippedSlotIndex = TalismanSave.NotEquipped;
        if (!replacing)
        {
            foreach (var above in OwnedTalismans.Where(other => other.EquippedSlotIndex > freed))
                above.EquippedSlotIndex--;
        }
        Record.SaveChange();
    }

    /// <summary>The shards of each owned talisman.</summary>
    public Dictionary<TalismanData, int> GetAllTalismans()
    {
        Dictionary<TalismanData, int> owned = [];
        foreach (var entry in OwnedTalismans)
        {
            if (FindTalisman(entry.Title) is { } talisman)
                owned.TryAdd(talisman, entry.Shards);
        }
        return owned;
    }

    /// <summary>In slot order.</summary>
    public List<TalismanData> GetEquippedTalismans() =>
        [
            .. OwnedTalismans
                .Where(entry => entry.EquippedSlotIndex >= 0)
                .OrderBy(entry => entry.EquippedSlotIndex)
                .Select(entry => FindTalisman(entry.Title))
                .OfType<TalismanData>(),
        ];

    public void UnlockTalismanSlot()
    {
        Record.Data.UnlockedTalismanSlots++;
        Record.SaveChange();
    }

    private static TalismanData? FindTalisman(string title) =>
        Main.Instance.Variables.Talisman.TryGetTalisman(title, out var talisman) ? talisman : null;

    private TalismanSave? FindOwned(TalismanData talisman) =>
        OwnedTalismans.Find(entry => entry.Title == talisman.Title);

    private TalismanSave Owned(TalismanData talisman) =>
        FindOwned(talisman) ?? throw new ArgumentException($"{talisman.Title} is not owned.", nameof(talisman));
}
