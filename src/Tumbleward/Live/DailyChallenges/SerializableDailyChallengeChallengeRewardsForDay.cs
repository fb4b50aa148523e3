using System.Text.Json.Serialization;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>The win rewards drawn for one day of a pack.</summary>
public record struct SerializableDailyChallengeChallengeRewardsForDay()
{
    [JsonPropertyName("PackIndex")]
    public int PackIndex { get; set; }

    [JsonPropertyName("DayIndex")]
    public int DayIndex { get; set; }

    [JsonPropertyName("IndexOfPoolElement")]
    public int IndexOfPoolElement { get; set; }

    [JsonPropertyName("RewardAmounts")]
    public int[] RewardAmounts { get; set; } = [];
}
