using Tumbleward.Battle.Offers;

namespace Tumbleward.Interface.LevelUps;

/// <summary>How hard survival's penalties come as its timer runs: a band for each stretch of the timer, in order.</summary>
public sealed record PenaltyOdds(IReadOnlyList<PenaltyBand> Bands)
{
    /// <summary>How hard the penalties are, for the timer's progress in percent and a roll of 0 to 99.</summary>
    /// <returns>None before the first band.</returns>
    public int DifficultyFor(int progress, int roll)
    {
        for (int i = Bands.Count - 1; i >= 0; i--)
        {
            if (progress >= Bands[i].FromProgress)
                return Bands[i].DifficultyFor(roll);
        }
        return InGameUpgradesHelper.NoMalus;
    }
}

/// <param name="FromProgress">The timer's progress, in percent, from which the band holds.</param>
/// <param name="EasyChance">The percent of rolls that deal easy penalties.</param>
/// <param name="MediumChance">The percent of rolls that deal medium ones; the rest deal hard ones.</param>
public readonly record struct PenaltyBand(int FromProgress, int EasyChance, int MediumChance)
{
    public const int Easy = 0;
    public const int Medium = 1;
    public const int Hard = 2;

    /// <param name="roll">From 0 to 99.</param>
    public int DifficultyFor(int roll) =>
        roll < EasyChance ? Easy
        : roll < EasyChance + MediumChance ? Medium
        : Hard;
}
