using System.Text.Json.Serialization;

namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>One gear item.</summary>
public sealed class HeroGearInstanceSaveData
{
    [JsonPropertyName("InstanceID")]
    public int InstanceID { get; set; }

    /// <summary>The id of its equipment definition.</summary>
    [JsonPropertyName("DataID")]
    public string DataID { get; set; } = "";

    [JsonPropertyName("Level")]
    public int Level { get; set; }
}
