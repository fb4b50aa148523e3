namespace Tumbleward.Infrastructure.Settings;

/// <summary>
/// The shape of the daily challenges: packs of a challenge a day, and the cards that a challenge starts with.
/// </summary>
public sealed record DailyChallengeSettings
{
    /// <summary>The index of the day played, 0 for the first, from which the challenges appear.</summary>
    public int DayAppearance { get; init; }

    /// <summary>Days in a pack, one challenge each.</summary>
    public int ChallengesPerPackCount { get; init; } = 30;

    /// <summary>How many packs can be open at once.</summary>
    public int MaxActivePacksCount { get; init; } = 3;

    /// <summary>Cards that the player picks before a challenge's first wave.</summary>
    public int InitialUpgrades { get; init; } = 5;
    public int WavesPerLevel { get; init; } = 10;

    /// <summary>Opening picks added when the day's hero is in the team.</summary>
    public int HeroOfTheDayExtraUpgrades { get; init; } = 1;
}
