using Tumbleward.Interface.LevelUps;

namespace Tumbleward.Content.Levels;

/// <summary>How survival hardens as its timer runs.</summary>
public static class SurvivalTuning
{
    /// <summary>Mostly easy penalties at first, then mostly medium, then a mix, and in the last quarter no easy ones.</summary>
    public static PenaltyOdds Penalties =>
        new([
            new(FromProgress: 0, EasyChance: 75, MediumChance: 25),
            new(FromProgress: 25, EasyChance: 0, MediumChance: 90),
            new(FromProgress: 50, EasyChance: 30, MediumChance: 40),
            new(FromProgress: 75, EasyChance: 0, MediumChance: 60),
        ]);
}
