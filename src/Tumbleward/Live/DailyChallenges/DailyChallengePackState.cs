using System.Text.Json.Serialization;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>The saved state of one pack of daily challenges.</summary>
public sealed class DailyChallengePackState
{
    /// <summary>Counts all packs ever made, so it is not the pack's position among the live ones.</summary>
    [JsonPropertyName("Index")]
    public int Index { get; set; }

    [JsonPropertyName("_color")]
    public PackColor SavedColor { get; set; }

    [JsonPropertyName("_startDay")]
    public SerializableDateTime SavedStartDay { get; set; }

    [JsonPropertyName("Days")]
    public DailyChallengeDayState[] Days { get; set; } = [];

    [JsonPropertyName("MilestonesId")]
    public int MilestonesId { get; set; }

    [JsonPropertyName("Milestones")]
    public DailyChallengeMilestoneData[] Milestones { get; set; } = [];

    /// <summary>The indices of the milestones whose rewards have been claimed.</summary>
    [JsonPropertyName("ClaimedMilestoneRewards")]
    public List<int> ClaimedMilestoneRewards { get; set; } = [];

    /// <summary>
    /// The claimed milestones as the player has last seen them, so that the track shows a new claim once.
    /// </summary>
    [JsonPropertyName("PlayerSeen_ClaimedMilestoneRewards")]
    public List<int> PlayerSeen_ClaimedMilestoneRewards { get; set; } = [];

    /// <summary>Whether the pack's completion has been shown, so that it plays once.</summary>
    [JsonPropertyName("PlayerSeen_PackCompletedAnimation")]
    public bool PlayerSeen_PackCompletedAnimation { get; set; }

    [JsonIgnore]
    public Color Color
    {
        get => SavedColor.ToColor();
        set => SavedColor = PackColor.Of(value);
    }

    /// <summary>A local date, like all dates of a pack.</summary>
    [JsonIgnore]
    public DateTime StartDay
    {
        get => SavedStartDay.Value;
        // Without a kind the text has no offset, so the date stays the same in another time zone.
        set => SavedStartDay = new(DateTime.SpecifyKind(value.Date, DateTimeKind.Unspecified));
    }

    [JsonIgnore]
    public DateTime EndDay => GetDayDate(Days.Length - 1);

    public DateTime GetDayDate(int dayIndex) => StartDay.PlusDays(dayIndex);

    /// <summary>Positive once the pack has ended.</summary>
    public int GetDaysSinceLastDay(DateTime dateTime) => DayIndexAt(dateTime) - (Days.Length - 1);

    public bool TryGetDayState(
        DateTime dateTime,
        [NotNullWhen(true)] out DailyChallengeDayState? dayState,
        out int index
    )
    {
        index = DayIndexAt(dateTime);
        dayState = Days.ElementAtOrDefault(index);
        return dayState is not null;
    }

    public int GetWonCount() => Days.Count(day => day.IsWon);

    public int GetPlayerSeenWonCount() => Days.Count(day => day.PlayerSeen_IsWon);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"[Challenge Pack #{Index + 1} {StartDay:dd/MM/yyyy} - {EndDay:dd/MM/yyyy}]"
        );

    public string ContentsToString() =>
        $"""
            Index: {Index}
            Color: {SavedColor}
            StartDay: {SavedStartDay.SerializedValue}
            Days: {string.Join(", ", Days.AsEnumerable())}
            MilestonesId: {MilestonesId}
            Milestones: {string.Join(", ", Milestones)}
            ClaimedMilestoneRewards: {string.Join(", ", ClaimedMilestoneRewards)}
            PlayerSeen_ClaimedMilestoneRewards: {string.Join(", ", PlayerSeen_ClaimedMilestoneRewards)}
            PlayerSeen_PackCompletedAnimation: {PlayerSeen_PackCompletedAnimation}
            """;

    private int DayIndexAt(DateTime time) =>
        ((time.Kind == DateTimeKind.Utc ? Time.ToLocal(time) : time).Date - StartDay.Date).Days;
}
