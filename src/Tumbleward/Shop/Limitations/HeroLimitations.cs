using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Limitations;

/// <summary>A pack of experience for heroes who must be playable.</summary>
public sealed class HeroPackPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    private const int LossesRequired = 3;

    public enum ExtraRequirements
    {
        None = 0,
        Lose3Times = 1,
        OtherPackBoughtOrTimerRanOut = 2,
    }

    public ExtraRequirements ExtraRequirement { get; init; }
    public ProductData? OtherPack { get; init; }

    public override bool FulfillsSpecificRequirements() =>
        LinesOf<HeroXpRewardData>().All(line => HeroManager.Instance.IsHeroAvailable(line.Hero))
        && ExtraRequirement switch
        {
            ExtraRequirements.Lose3Times => SaveGameManager.Instance.TotalLossesCount >= LossesRequired,
            ExtraRequirements.OtherPackBoughtOrTimerRanOut => OtherPack is { } pack
                && (
                    pack.HasEverBeenPurchased || (pack.TryGetTimeLimitedOfferEndDate(out var end) && end <= Time.UtcNow)
                ),
            _ => true,
        };
}

/// <summary>Heroes who are still locked, from a day on which the game is launched.</summary>
public sealed class HeroUnlockPurchaseLimitationsData : ConditionalPurchaseLimitationsData, IUpcomingOffer
{
    /// <summary>A day index; at 0 the heroes are on sale from the start.</summary>
    public int MinDay { get; init; }

    private bool AreHeroesLocked =>
        !LinesOf<HeroUnlockRewardData>()
            .Any(line =>
                HeroManager.Instance.IsHeroUnlocked(line.Hero) || HeroManager.Instance.IsHeroAvailable(line.Hero)
            );

    public override bool FulfillsSpecificRequirements() => AreHeroesLocked && DaysManager.Instance.DayIndex >= MinDay;

    public bool WillBeAbleToPurchaseProductOnNextSession() =>
        PassesCommonLimitations() && AreHeroesLocked && DaysManager.Instance.DayIndex + 1 >= MinDay;
}

/// <summary>Shards for heroes who are collecting them, so that a card never promises shards and pays gems.</summary>
public sealed class HeroShardPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    public override bool FulfillsSpecificRequirements() =>
        LinesOf<HeroShardRewardData>().All(line => HeroManager.Instance.IsHeroUnlocked(line.Hero));
}

/// <summary>Experience that is on sale only in the player's first days.</summary>
public sealed class HeroXpPurchaseLimitationData : ConditionalPurchaseLimitationsData
{
    /// <summary>The first day index on which it is gone; none keeps it for good.</summary>
    public int? MaxDaysSinceFirstLaunchToDisplay { get; init; }

    public override bool FulfillsSpecificRequirements() =>
        MaxDaysSinceFirstLaunchToDisplay is not { } days || DaysManager.Instance.DayIndex < days;

    protected override bool CanStartOfferAutomatically() => true;
}

/// <summary>The pack for two heroes, whose level and pace are tuned remotely.</summary>
public sealed class DoubleHeroPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    public override bool FulfillsSpecificRequirements() =>
        DVR.DoubleHeroEnabled.Value && SaveGameManager.Instance.Level >= DVR.DoubleHeroLevel.Value;

    public override float CustomHours() => (float)DVR.DoubleHeroDuration.Value;

    protected override bool CanStartOfferAutomatically() => true;
}
