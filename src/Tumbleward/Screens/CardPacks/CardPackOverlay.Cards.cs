/*
 * Runs a pack from the opening animation to the granted cards, with OpenPack as the routine that
 * sets the order. It waits until chosenCards holds enough slots, which the click handlers fill, or
 * OpenPack itself when the player has no say. Only then are cards drawn, so what a slot reveals is
 * not settled when it is clicked. Revealed cards are sent off before they are granted, and slots
 * without a card are dismissed.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Screens.CardPacks;

// One opened pack: its cards are dealt, chosen, revealed, and sent to the spell book.
public sealed partial class CardPackOverlay
{
    /// <summary>
    /// Serves both as the length of the flight and as the wait for it in OpenPack, so change them
    /// together.
    /// </summary>
    private const float FlightSeconds = 0.4f;

    private static readonly Wait BetweenCards = Wait.RealSeconds(0.24f);
    private static readonly Wait BeforeExits = Wait.RealSeconds(0.3f);
    private static readonly Wait TimeToRead = Wait.RealSeconds(1.6f);
    private static readonly Wait AfterFlight = Wait.RealSeconds(0.4f);

    private readonly List<CardPackChoice> chosenCards = [];

    /// <summary>A pack of several cards, a second pack or a bought one never deals a card twice.</summary>
    public bool ShouldAvoidDuplicates(int cardsPicked) =>
        cardsPicked > 1 || anotherPackChoice == AnotherPackChoices.AnotherPack || isPackPurchased;

    public void TakeAllClickedHandler(bool rewarded)
    {
        // Adds only slots not chosen yet, so none is revealed twice.
        if (rewarded)
            chosenCards.AddRange([.. CurrentCardChoices.Except(chosenCards)]);
    }

    private void CardChosenHandler(CardPackChoice choice)
    {
        chosenCards.Add(choice);
        LetPlayerChoose(false);
        PickSpellTutorial.Complete();
    }

    private IEnumerator<Wait> OpenPack(int count, bool letsPlayerChoose, HeroConfig? hero)
    {
        Animator.SetTrigger(OpenTrigger);
        SoundManager.Instance.PlaySFX(SFXType.SpellPackOpen);
        CurrentCardChoices.SetAllActive(true);
        yield return Wait.RealSeconds(OpeningSeconds);

        LetPlayerChoose(letsPlayerChoose);
        if (!letsPlayerChoose)
            chosenCards.AddRange(CurrentCardChoices.Take(count));
        yield return Wait.Until(() => chosenCards.Count >= count);
        // Taking all leaves the slots clickable, unlike a single pick, so choosing is ended here
        // for both.
        LetPlayerChoose(false);

        // Counts the slots chosen rather than the count asked for: if 1 was asked for and the
        // player took all 3, 3 cards are drawn.
        var cards = Draw(chosenCards.Count, hero);
        // A forced card comes first in the draw; shuffling the slots keeps it from always landing
        // in the first one chosen.
        chosenCards.Shuffle();
        var revealed = Pair(chosenCards, cards);
        foreach (var (choice, card) in revealed)
        {
            choice.Reveal(card);
            yield return BetweenCards;
        }

        yield return BeforeExits;
        // The draw may bring fewer cards than slots. With 3 chosen and 2 cards, the third slot
        // leaves unrevealed along with the unchosen ones.
        yield return Wait.For(Dismiss([.. CurrentCardChoices.Except(chosenCards.Take(revealed.Count))]));
        yield return TimeToRead;

        // Has to finish before the grants: SendHome asks whether a card is still locked, and a new
        // one granted first would exit like a duplicate instead of flying to the book.
        foreach (var (choice, card) in revealed)
            SendHome(choice, card);
        foreach (var (_, card) in revealed)
            Grant(card);
        yield return Wait.RealSeconds(FlightSeconds);
        yield return AfterFlight;
    }

    /// <summary>
    /// Each chosen card with the card it reveals, as far as both go. A loop rather than the framework's pairing, whose
    /// iterator over these would be compiled in the middle of the reveal's frame.
    /// </summary>
    private static List<(CardPackChoice Choice, CardInstance Card)> Pair(
        List<CardPackChoice> choices,
        List<CardInstance> cards
    )
    {
        int count = Math.Min(choices.Count, cards.Count);
        List<(CardPackChoice, CardInstance)> pairs = new(count);
        for (int index = 0; index < count; index++)
            pairs.Add((choices[index], cards[index]));
        return pairs;
    }

    private void LetPlayerChoose(bool may)
    {
        foreach (var choice in CardChoices3.Concat(CardChoices4))
            choice.SetInteractable(may);
        PickSpellLabelGo.SetActive(may);
        PickSpellTutorial.SetActive(may && !PickSpellTutorial.IsCompleted());
        TakeAllButtonGo.SetActive(may && CanDisplayTakeAllButton && HeroManager.Instance.OwnsAnyCard());
    }

    private List<CardInstance> Draw(int count, HeroConfig? hero)
    {
        // The forced card takes one place of the draw: of 3 cards, 2 are then left to find. It is
        // cleared at once, so it is dealt a single time.
        List<CardInstance> cards = forcedChoice is null ? [] : [forcedChoice];
        forcedChoice = null;
        if (count > cards.Count)
            cards.AddRange(CardInstance.GetCardsToUnlock(count - cards.Count, ShouldAvoidDuplicates(count), hero));
        return cards;
    }

    private static IEnumerator<Wait> Dismiss(List<CardPackChoice> unchosen)
    {
        unchosen.Shuffle();
        foreach (var choice in unchosen)
        {
            choice.Exit();
            yield return BetweenCards;
        }
    }

    private static void SendHome(CardPackChoice choice, CardInstance card)
    {
        if (CardPackChoice.CountsAsNew(card) && UiManager.Instance.TryGetCurrentPanel<MainPanel>(out var menu))
            choice.FlyTo(menu.GetScreenPointForPageButton(MainPanelPage.PageID.SpellBook), FlightSeconds);
        else
            choice.Exit();
    }

    private static void Grant(CardInstance card)
    {
        var (save, isUltimate) = (SaveGameManager.Instance, card.Card is CardConfigUltimate);
        // Read before UnlockCard, which would make a new card look owned. An owned ultimate gains
        // 1 cast; a new one starts with the configured number, set after the unlock.
        bool wasOwned = HeroManager.Instance.IsCardUnlocked(card);
        if (isUltimate && wasOwned)
            save.AddAvailableConsumableSpells(card.Card.Title, 1, "free");
        HeroManager.Instance.UnlockCard(card);
        if (isUltimate && !wasOwned)
            save.SetAvailableConsumableSpells(card.Card.Title, DVR.CsUnlockReward.Value, "unlock_reward");
    }
}
