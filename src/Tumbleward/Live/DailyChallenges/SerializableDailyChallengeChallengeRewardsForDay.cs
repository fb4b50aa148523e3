using System.Text.Json.Serialization;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>The win rewards drawn for one day of a pack.</summary>
public record struct SerializableDailyChallengeChallengeRewardsForDay()
{
    [JsonPropertyName("PackIndex")]
    public int PackIndex { get; set; }

    [JsonPropertyName("DayIndex")]
    public int DayIndex { get; set; }

    /// <summary>Which list of the rewards pool was drawn.</summary>
    [JsonPropertyName("IndexOfPoolElement")]
    public int IndexOfPoolElement { get; set; }

    /// <summary>The amount drawn for each line of that list, in order.</summary>
    [JsonPropertyName("RewardAmounts")]
    public int[] RewardAmounts { get; set; } = [];

    public readonly string ContentsToString(string indent = "  ", int indentCount = 0)
    {
        string margin = string.Concat(Enumerable.Repeat(indent, indentCount));
        return string.Join(
            $"\n{margin}{indent}",
            $"{margin}{nameof(SerializableDailyChallengeChallengeRewardsForDay)}:",
            $"PackIndex: {PackIndex}",
            $"DayIndex: {DayIndex}",
            $"IndexOfPoolElement: {IndexOfPoolElement}",
            $"RewardAmounts: {string.Join(", ", RewardAmounts)}"
        );
    }
}
