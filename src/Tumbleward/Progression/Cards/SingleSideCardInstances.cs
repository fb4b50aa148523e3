using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Cards;

/// <summary>A card that acts on one face of its hero's die, chosen when the card is offered.</summary>
public interface ISingleSideCard
{
    void Apply(int cardLevel, HeroInstance hero, int sideIndex);
}

/// <summary>A card bound to the face that was chosen when it was offered.</summary>
public abstract class CardInstanceOnSide(
    CardConfig card,
    ISingleSideCard singleSideCard,
    int cardLevel,
    HeroInstance heroInstance,
    int sideIndex
) : CardInstance(card, cardLevel, heroInstance)
{
    /// <summary>-1 when no face qualified.</summary>
    public int SideIndex => sideIndex;

    public override void Apply(HeroInstance instance)
    {
        base.Apply(instance);
        singleSideCard.Apply(CardLevel, instance, sideIndex);
    }
}

/// <summary>A card that grows one face, bound to the face that was chosen when it was offered.</summary>
public sealed class CardInstanceWithSideIndex(
    CardGeneralGrowSingleSide singleSideCard,
    int cardLevel,
    HeroInstance heroInstance,
    int sideIndex
) : CardInstanceOnSide(singleSideCard, singleSideCard, cardLevel, heroInstance, sideIndex);

/// <summary>A penalty that blanks one face, bound to the face that was chosen when it was offered.</summary>
public sealed class CardInstanceMalusWithSideIndex(
    CardMalusNullifySide singleSideCard,
    int cardLevel,
    HeroInstance heroInstance,
    int sideIndex
) : CardInstanceOnSide(singleSideCard, singleSideCard, cardLevel, heroInstance, sideIndex);
