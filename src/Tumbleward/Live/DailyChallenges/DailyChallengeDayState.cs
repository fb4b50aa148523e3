using System.Text.Json.Serialization;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>The saved state of one day of a pack.</summary>
public sealed class DailyChallengeDayState
{
    /// <summary>
    /// Tries at the day's challenge; the first is free on its own day and takes a video later, each further one takes
    /// tickets.
    /// </summary>
    [JsonPropertyName("PlayedTimesCount")]
    public int PlayedTimesCount { get; set; }

    [JsonPropertyName("IsWon")]
    public bool IsWon { get; set; }

    /// <summary>The win as the player has last seen it, so that the calendar plays a new win once.</summary>
    [JsonPropertyName("PlayerSeen_IsWon")]
    public bool PlayerSeen_IsWon { get; set; }

    public override string ToString() =>
        $"{nameof(DailyChallengeDayState)}(PlayedTimesCount: {PlayedTimesCount}, IsWon: {IsWon}, PlayerSeen_IsWon: {PlayerSeen_IsWon})";
}
