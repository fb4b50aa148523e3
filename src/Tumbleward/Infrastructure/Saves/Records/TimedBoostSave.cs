/*
 * Carries one boost's level, time left and used flag under fixed JSON names, so renaming a
 * property here keeps existing saves readable.
 */
using System.Text.Json.Serialization;

namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>The state of one timed boost.</summary>
public sealed class TimedBoostSave
{
    [JsonPropertyName("UsedOnce")]
    public bool UsedOnce { get; set; }

    /// <summary>Seconds.</summary>
    [JsonPropertyName("RemainingTime")]
    public float RemainingTime { get; set; }

    [JsonPropertyName("Level")]
    public int Level { get; set; }
}
