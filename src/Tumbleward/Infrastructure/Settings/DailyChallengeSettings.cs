namespace Tumbleward.Infrastructure.Settings;

public sealed record DailyChallengeSettings
{
    public int DayAppearance { get; init; }
    public int ChallengesPerPackCount { get; init; } = 30;
    public int MaxActivePacksCount { get; init; } = 3;
    public int InitialUpgrades { get; init; } = 5;
    public int WavesPerLevel { get; init; } = 10;
    public int HeroOfTheDayExtraUpgrades { get; init; } = 1;
}
