using System.Text.Json.Serialization;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>Which reward one milestone of a pack gives.</summary>
public record struct DailyChallengeMilestoneData
{
    [JsonPropertyName("IsRewardFirstTime")]
    public bool IsRewardFirstTime { get; set; }

    [JsonPropertyName("LoopingRewardIndex")]
    public int LoopingRewardIndex { get; set; }

    public override readonly string ToString() =>
        $"{nameof(DailyChallengeMilestoneData)}(IsRewardFirstTime: {IsRewardFirstTime}, LoopingRewardIndex: {LoopingRewardIndex})";
}
