namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>The roster.</summary>
public sealed class HeroSaveData
{
    /// <summary>Ids of heroes that are earned but not yet available.</summary>
    public List<string> UnlockedHeroes { get; set; } = [];

    /// <summary>The available heroes, in the order they arrived.</summary>
    public List<HeroInstanceSave> ActiveHeroes { get; set; } = [];

    /// <summary>Shards by hero id.</summary>
    public List<SerializableStringIntPair> Shards { get; set; } = [];
}
