using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.DiceBoard;

// How picked cards reach the board. The game is paused meanwhile, so every wait is in real time.
public sealed partial class DiceArea
{
    private static readonly Wait DieArrival = Wait.RealSeconds(0.42f);
    private static readonly Wait CardBeat = Wait.RealSeconds(0.5f);

    /// <summary>Seats a hero that came from an offer or a prize rather than from a level-up.</summary>
    public void AddBonusDice(HeroConfig hero) => StartRoutine(AddDice(hero));

    /// <summary>Seats a hero in the next free slot, if there is one.</summary>
    public IEnumerator<Wait> AddDice(HeroConfig hero)
    {
        if (FindFreeSlot() is not { } slot)
            yield break;

        SoundManager.Instance.PlaySFX(SFXType.DiceSpell);
        var die = slot.CreateDice(hero, intro: true);
        yield return DieArrival;
        DieAdded?.Invoke(die.HeroInstance);
    }

    public IEnumerator<Wait> AddDice(ITemplate<Dice> diceFab)
    {
        if (FindFreeSlot() is not { } slot)
            yield break;

        slot.CreateDice(diceFab, intro: true);
        yield return DieArrival;
    }

    /// <summary>Applies the cards one after the other, each with its animation.</summary>
    public IEnumerator<Wait> ApplyCards(IEnumerable<CardInstance> cards)
    {
        foreach (var card in cards.ToArray())
        {
            if (card.Card.IsMalus || card.Card.HasNoDiceAnimation)
                yield return Wait.For(AddCardNoDice(card));
            else if (card.Card is CardNewHero)
                yield return Wait.For(AddDice(card.HeroConfig));
            else if (TryGetSlot(card.HeroConfig, out var slot) && slot.Dice is { } die)
                yield return Wait.For(AddCardToDice(slot, die, card));
        }
    }

    /// <summary>Finds the bond that the card is about to complete, and takes it off the die's list.</summary>
    private static (CardBondConfig Bond, CardInstance Outcome)? TakeCompletedBond(Dice die, CardInstance card)
    {
        for (var i = die.PotentialBonds.Count - 1; i >= 0; i--)
        {
            var bond = die.PotentialBonds[i];
            if (!bond.CheckCompletedBondInGame(card.Card, die.HeroInstance, out var outcome))
                continue;
            die.PotentialBonds.RemoveAt(i);
            return (bond, outcome);
        }
        return null;
    }

    private IEnumerator<Wait> AddCardToDice(DiceSlot slot, Dice die, CardInstance card)
    {
        var completed = TakeCompletedBond(die, card);
        yield return Wait.For(slot.AddCardCo(card));
        if (completed is not var (bond, outcome))
            yield break;

        var overlay = UiManager.Instance.ShowOverlay<LevelUpgradeBondOverlay>();
        if (overlay is not null)
            yield return Wait.For(overlay.Init(bond, outcome, die.HeroInstance));
        yield return Wait.For(outcome.Card.HasNoDiceAnimation ? AddCardNoDice(outcome) : slot.AddCardCo(outcome));
        overlay?.CompleteBondAnimation();
    }

    private IEnumerator<Wait> AddCardNoDice(CardInstance card)
    {
        yield return CardBeat;
        if (card.Card.HarmsDie && TryGetSlot(card.HeroConfig, out var slot))
            slot.Dice?.ApplyCard(card);
        else
            card.Card.Apply(this, card.CardLevel, card.HeroInstance);
        yield return CardBeat;
    }
}
