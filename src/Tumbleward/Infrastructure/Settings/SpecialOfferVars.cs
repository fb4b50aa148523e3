namespace Tumbleward.Infrastructure.Settings;

/// <summary>The pace of the offers that follow a level, counted in battles.</summary>
public record SpecialOfferVars
{
    /// <summary>Every how many losses one counts towards an offer; every win counts.</summary>
    public int BundleTriggerOffset { get; init; } = 3;

    /// <summary>How many offers in a row at the end of a level go to the starter pack while it can be bought.</summary>
    public int StarterPackEndGameTriggerAttempts { get; init; } = 2;

    /// <summary>Every how many ends of a level that count an offer is shown; never at the first.</summary>
    public int LossBetweenPacks { get; init; } = 3;
}

/// <inheritdoc/>
public sealed record IAPPopUpVars : SpecialOfferVars;
