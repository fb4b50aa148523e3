using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Play;

/// <summary>What a card looks worth to a player who reads it, as a share of one hero's strength.</summary>
internal static class CardJudge
{
    private const float NewHero = 10;

    /// <summary>A guess for a card whose effect does not show in the hero's figures.</summary>
    private const float CommonEffect = 0.2f;

    private const float RareEffect = 0.35f;

    public static float Worth(CardInstance offer)
    {
        if (offer.Card is CardNewHero)
            return NewHero
                + (HeroManager.Instance.TryGetHero(offer.HeroConfig, out var owned) ? owned.Level.TotalValue : 0);

        var improved = new HeroInstance(offer.HeroInstance);
        offer.Apply(improved);
        float gain = (DamagePerSecond(improved) / DamagePerSecond(offer.HeroInstance)) - 1;
        return gain > 0 ? gain
            : offer.Card.IsRare ? RareEffect
            : CommonEffect;
    }

    private static float DamagePerSecond(HeroInstance hero) =>
        Enumerable.Range(0, hero.Sides.Count).Sum(hero.GetTotalSideDps);
}
