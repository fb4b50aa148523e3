using Tumbleward.Battle.Offers;
using Tumbleward.Infrastructure.Chance;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Interface.LevelUps;

/// <summary>What the offers of a level-up are drawn from.</summary>
public sealed class OfferSources
{
    public required CardNewHero NewHero { get; init; }
    public required CardDB CommonCardsDB { get; init; }
    public required RandomValue RandomValue { get; init; }

    /// <summary>The take-alls and rerolls used in this level.</summary>
    public required InGameGameStateValuesValue Counters { get; init; }

    /// <summary>For trying cards out: when set, it takes the place of the common cards.</summary>
    public CardDB? DebugCardsDB { get; set; }

    /// <summary>For trying penalties out: when set, it takes the place of each card's own.</summary>
    public CardDB? MalusCardsDB { get; set; }
}
