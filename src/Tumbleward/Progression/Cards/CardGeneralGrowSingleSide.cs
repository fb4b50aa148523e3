/*
 * Picks a random matching face when the card instance is created and stores its index there, so
 * that previews and the final use change the same face. CardInstanceOnSide.Apply first runs the
 * ordinary Apply, which changes no face here because the effect does not override it, and then the
 * overload that takes the stored index.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Cards;

/// <summary>Adds shots to one face of a kind, chosen at random when the card is offered.</summary>
public sealed class CardGeneralGrowSingleSide : CardConfigStandard<CardEffectGrowOneSide>, ISingleSideCard
{
    public required Projectile.Type Type { get; init; }

    /// <summary>-1 when no face fires the card's kind.</summary>
    public int GetSideIndex(HeroInstance hero) => hero.GetRandomSideIndex(side => side.ProjectileType == Type);

    public override bool CanBeApplied(HeroInstance hero) => hero.Fires(Type);

    public override CardInstance CreateCardInstance(int cardLevel, HeroInstance hero) =>
        new CardInstanceWithSideIndex(this, cardLevel, hero, GetSideIndex(hero));

    public void Apply(HeroInstance hero, int sideIndex) => Apply(1, hero, sideIndex);

    public void Apply(int cardLevel, HeroInstance hero, int sideIndex) => GetTopLevel(cardLevel).Apply(hero, sideIndex);
}

public sealed class CardEffectGrowOneSide : CardEffect
{
    public required int Value { get; init; }

    protected override object[] TextArguments => [Value];

    public void Apply(HeroInstance hero, int sideIndex)
    {
        // An index of -1 finds no face, so nothing changes. The sum stops at 0: a face of 2 with a
        // Value of -3 ends at 0.
        if (hero.Sides.ElementAtOrDefault(sideIndex) is { } side)
            side.Value = Math.Max(0, side.Value + Value);
    }
}
