namespace Tumbleward.Infrastructure.Settings;

/// <summary>The pace of the offers that follow a level, counted in battles.</summary>
public record SpecialOfferVars
{
    public int BundleTriggerOffset { get; init; } = 3;
    public int StarterPackEndGameTriggerAttempts { get; init; } = 2;
    public int LossBetweenPacks { get; init; } = 3;
}

/// <inheritdoc/>
public sealed record IAPPopUpVars : SpecialOfferVars;
