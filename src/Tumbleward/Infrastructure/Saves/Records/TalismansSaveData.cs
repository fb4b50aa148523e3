namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>The owned talismans and their slots.</summary>
public sealed class TalismansSaveData
{
    public List<TalismanSave> Talismans { get; set; } = [];

    /// <summary>The title of the talisman that last received shards.</summary>
    public string MostRecentTalismanShard { get; set; } = "";

    /// <summary>Its shards before that gain.</summary>
    public int MostRecentTalismanShardAmount { get; set; }
    public int UnlockedTalismanSlots { get; set; }
}
