using System.Text.Json.Serialization;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>The saved state of one pack of daily challenges.</summary>
public sealed class DailyChallengePackState
{
    [JsonPropertyName("Index")]
    public int Index { get; set; }

    [JsonPropertyName("_color")]
    public PackColor Color { get; set; }

    [JsonPropertyName("_startDay")]
    public SerializableDateTime StartDay { get; set; }

    [JsonPropertyName("Days")]
    public DailyChallengeDayState[] Days { get; set; } = [];

    [JsonPropertyName("MilestonesId")]
    public int MilestonesId { get; set; }

    [JsonPropertyName("Milestones")]
    public DailyChallengeMilestoneData[] Milestones { get; set; } = [];

    [JsonPropertyName("ClaimedMilestoneRewards")]
    public List<int> ClaimedMilestoneRewards { get; set; } = [];

    [JsonPropertyName("PlayerSeen_ClaimedMilestoneRewards")]
    public List<int> PlayerSeen_ClaimedMilestoneRewards { get; set; } = [];

    [JsonPropertyName("PlayerSeen_PackCompletedAnimation")]
    public bool PlayerSeen_PackCompletedAnimation { get; set; }
}
