namespace Tumbleward.Battle.DiceBoard;

/// <summary>The tuning of the dice.</summary>
public sealed record DiceVars
{
    public required ITemplate<Dice> Fab { get; init; }

    /// <summary>The progress of a roll over its one second; it must run from 0 to 1 for the die to land smoothly.</summary>
    public required Curve RollRotation { get; init; }
}
