using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Cards;

/// <summary>A card that grows one face, bound to the face that was chosen when it was offered.</summary>
public sealed class CardInstanceWithSideIndex(
    CardGeneralGrowSingleSide singleSideCard,
    int cardLevel,
    HeroInstance heroInstance,
    int sideIndex
) : CardInstance(singleSideCard, cardLevel, heroInstance)
{
    /// <summary>-1 when no face qualified.</summary>
    public int SideIndex => sideIndex;

    public override void Apply(HeroInstance instance)
    {
        base.Apply(instance);
        singleSideCard.Apply(CardLevel, instance, sideIndex);
    }
}

/// <summary>A penalty that blanks one face, bound to the face that was chosen when it was offered.</summary>
public sealed class CardInstanceMalusWithSideIndex(
    CardMalusNullifySide singleSideCard,
    int cardLevel,
    HeroInstance heroInstance,
    int sideIndex
) : CardInstance(singleSideCard, cardLevel, heroInstance)
{
    /// <summary>-1 when no face qualified.</summary>
    public int SideIndex => sideIndex;

    public override void Apply(HeroInstance instance)
    {
        base.Apply(instance);
        singleSideCard.Apply(CardLevel, instance, sideIndex);
    }
}
