using System.Text.Json.Serialization;

namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>The stock of one consumable spell.</summary>
public sealed class ConsumableSpellsSaveData
{
    /// <summary>The title of the spell's card.</summary>
    [JsonPropertyName("ProductID")]
    public string ProductID { get; set; } = "";

    [JsonPropertyName("Quantity")]
    public int Quantity { get; set; }
}
