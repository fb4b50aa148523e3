using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Cards;

/// <summary>A penalty: one face, chosen when the card is offered, fires nothing.</summary>
public sealed class CardMalusNullifySide : CardConfigStandard<CardEffectMalusNullifySide>, ISingleSideCard
{
    /// <summary>Takes any face that fires, rather than the best.</summary>
    public bool IsRandom { get; init; }

    public override bool HarmsDie => true;

    /// <summary>-1 when every face is blank already.</summary>
    public int GetSideIndex(HeroInstance hero)
    {
        if (IsRandom)
            return hero.GetRandomSideIndex(side => side.Value > 0);

        var (index, best) = hero.Sides.Index().MaxBy(side => side.Item.Value);
        return best.Value > 0 ? index : -1;
    }

    public override CardInstance CreateCardInstance(int cardLevel, HeroInstance hero) =>
        new CardInstanceMalusWithSideIndex(this, cardLevel, hero, GetSideIndex(hero));

    public void Apply(HeroInstance hero, int sideIndex) => Apply(1, hero, sideIndex);

    public void Apply(int cardLevel, HeroInstance hero, int sideIndex) => GetTopLevel(cardLevel).Apply(hero, sideIndex);
}

public sealed class CardEffectMalusNullifySide : CardEffect
{
    public void Apply(HeroInstance hero, int sideIndex) => hero.Sides.ElementAtOrDefault(sideIndex)?.Value = 0;
}
