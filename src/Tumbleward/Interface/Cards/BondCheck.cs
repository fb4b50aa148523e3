using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.Cards;

/// <summary>A card's place in a bond of its hero.</summary>
/// <param name="PartNumber">0 for the left card of the pair, 1 for the right.</param>
public sealed record BondCheck(CardBondConfig Bond, int PartNumber)
{
    public Sprite Icon => Bond.Icon;
    public CardConfig OtherPart => PartNumber == 0 ? Bond.RightPair : Bond.LeftPair;
    public CardConfig BondSpell => Bond.Outcome;

    /// <summary>None for a card that is in no bond.</summary>
    public static BondCheck? Of(CardConfig card, HeroConfig hero) =>
        hero.CardBonds.FirstOrDefault(bond => bond.LeftPair == card || bond.RightPair == card) is { } found
            ? new(found, found.LeftPair == card ? 0 : 1)
            : null;
}
