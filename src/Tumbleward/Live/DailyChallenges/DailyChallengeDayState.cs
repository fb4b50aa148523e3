using System.Text.Json.Serialization;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>The saved state of one day of a pack.</summary>
public sealed class DailyChallengeDayState
{
    [JsonPropertyName("PlayedTimesCount")]
    public int PlayedTimesCount { get; set; }

    [JsonPropertyName("IsWon")]
    public bool IsWon { get; set; }

    [JsonPropertyName("PlayerSeen_IsWon")]
    public bool PlayerSeen_IsWon { get; set; }

    public override string ToString() =>
        $"{nameof(DailyChallengeDayState)}(PlayedTimesCount: {PlayedTimesCount}, IsWon: {IsWon}, PlayerSeen_IsWon: {PlayerSeen_IsWon})";
}
