using System.Text.Json.Serialization;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>Which reward one milestone of a pack gives.</summary>
public record struct DailyChallengeMilestoneData
{
    /// <summary>The milestone gives its first-time reward, which each milestone pays once across all packs.</summary>
    [JsonPropertyName("IsRewardFirstTime")]
    public bool IsRewardFirstTime { get; set; }

    /// <summary>Otherwise, which of the milestone's repeating rewards it gives, in turn by pack.</summary>
    [JsonPropertyName("LoopingRewardIndex")]
    public int LoopingRewardIndex { get; set; }

    public override readonly string ToString() =>
        $"{nameof(DailyChallengeMilestoneData)}(IsRewardFirstTime: {IsRewardFirstTime}, LoopingRewardIndex: {LoopingRewardIndex})";
}
