using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Cards;

/// <summary>Two cards of a hero that fuse into a third when both have been picked in one battle.</summary>
public sealed record CardBondConfig(CardConfig LeftPair, CardConfig RightPair, CardConfig Outcome, Sprite Icon)
{
    /// <summary>Whether both halves are cards of this hero, owned or not.</summary>
    public bool IsEligible(HeroInstance hero) => hero.OwnedCards.Count(IsHalf) == 2;

    /// <summary>Ask before <paramref name="newCard"/> is applied, or it would count as its own partner.</summary>
    public bool CheckCompletedBondInGame(
        CardConfig newCard,
        HeroInstance hero,
        [NotNullWhen(true)] out CardInstance? outcomeCard
    )
    {
        outcomeCard = null;
        if (newCard != LeftPair && newCard != RightPair)
            return false;

        foreach (var active in hero.ActiveSpellCards.Where(IsHalf))
        {
            var partner = hero.GetCardData(active.Card == LeftPair ? RightPair : LeftPair);
            outcomeCard = OutcomeOf(hero, [active, partner]);
            return true;
        }
        return false;
    }

    /// <summary>The outcome at the level that the hero's two halves would give it now.</summary>
    public CardInstance GetCurrentBondOutcomeCard(HeroInstance hero) =>
        OutcomeOf(hero, hero.OwnedCards.Where(IsHalf).Take(2));

    private bool IsHalf(CardData entry) => entry.Card == LeftPair || entry.Card == RightPair;

    private CardInstance OutcomeOf(HeroInstance hero, IEnumerable<CardData> halves) =>
        new(Outcome, Math.Max(1, halves.Sum(half => half.GetLevel()) - 1), hero);
}
