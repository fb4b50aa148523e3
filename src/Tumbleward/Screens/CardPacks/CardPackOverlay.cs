/*
 * Runs the card pack screen as coroutines. A chest's caller waits on PickCardsCo, which deals one
 * card and may offer another pack. The PlayPickCards methods instead queue granted cards, and a
 * single routine deals them pack after pack and then hides the overlay. Both paths meet in
 * PickCardsRoutine, which waits for the open button, and both share the table, the slot layout and
 * the forced card. The two isPlaying flags mark a routine under way, so that Show does not wipe
 * its state and Enqueue does not start a second one.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.CardPacks;

/// <summary>Opens packs of spell cards: a chest's, of which one card is picked, and those bought or won.</summary>
public sealed partial class CardPackOverlay : PanelBase, ICardPackOpening
{
    public const string ReadyTrigger = "Ready";
    public const string OpenTrigger = "Open";
    public const string RestartTrigger = "Restart";

    /// <summary>Real seconds of the pack's opening, before its cards are dealt.</summary>
    public const float OpeningSeconds = 1.333f;

    /// <summary>An entry for each card that is granted but not yet shown: the hero it must be for, if any.</summary>
    private readonly Queue<HeroConfig?> pendingCards = [];

    private bool hasFourSlots;
    private bool isPackPurchased;
    private bool isPlayingPickCardsRoutine;
    private bool isPlayingChestPack;
    private CardInstance? forcedChoice;
    private AnotherPackChoices anotherPackChoice;

    /// <summary>
    /// None means that the offer is still unanswered, and OfferAnotherPack waits for it to change.
    /// </summary>
    private enum AnotherPackChoices
    {
        None,
        AnotherPack,
        NoThanks,
    }

    public required Animator Animator { get; init; }
    public required SceneObject PackTransform { get; init; }
    public required SceneObject PickSpellLabelGo { get; init; }
    public required Tutorial PickSpellTutorial { get; init; }
    public required Button OpenPackButton { get; init; }
    public required SceneObject TakeAllButtonGo { get; init; }
    public required SceneObject AnotherPackButtonGo { get; init; }
    public required SceneObject NoThanksButtonGo { get; init; }
    public required IReadOnlyList<CardPackChoice> CardChoices3 { get; init; }
    public required IReadOnlyList<CardPackChoice> CardChoices4 { get; init; }
    public bool CanDisplayTakeAllButton { get; init; }
    public bool CanDisplayAnotherPackButton { get; init; } = true;

    /// <summary>
    /// Follows hasFourSlots, which must therefore be set before a pack is dealt.
    /// </summary>
    public IReadOnlyList<CardPackChoice> CurrentCardChoices => hasFourSlots ? CardChoices4 : CardChoices3;

    public override void Show()
    {
        // While a routine runs, the queue, the forced card and the table belong to it. Clearing
        // them here would lose cards that are already granted.
        if (!isPlayingPickCardsRoutine && !isPlayingChestPack)
        {
            (anotherPackChoice, forcedChoice, isPackPurchased) = (AnotherPackChoices.None, null, false);
            pendingCards.Clear();
            ClearTable();
        }
        base.Show();
    }

    public void PlayPickCardsRoutineAndHide(int cardsToPickAmount, bool isPackPurchased) =>
        Enqueue(cardsToPickAmount, hero: null, isPackPurchased);

    public void PlayPickCardsRoutineAndHideForHero(int cardsToPickAmount, HeroConfig hero) =>
        Enqueue(cardsToPickAmount, hero, isPurchased: true);

    /// <summary>The next pack holds this card, whichever slot is picked.</summary>
    public void SetForcedChoice(CardConfig forcedCard, HeroConfig forcedHero) =>
        forcedChoice = new CardInstance(forcedCard, forcedHero);

    /// <summary>The line from a camera through the closed pack.</summary>
    public Ray GetCardPackRay(Camera camera) => camera.ScreenRay(PackTransform.Position.ToVector2());

    /// <summary>A chest's pack: one card of three, and another pack for a video. The caller hides the overlay.</summary>
    public IEnumerator<Wait> PickCardsCo()
    {
        (hasFourSlots, isPlayingChestPack) = (false, true);
        yield return Wait.For(PickCardsRoutine(1, letsPlayerChoose: true, hero: null));
        if (CanDisplayAnotherPackButton)
            yield return Wait.For(OfferAnotherPack());
        isPlayingChestPack = false;
    }

    public void OnNoThanksButtonClicked() => anotherPackChoice = AnotherPackChoices.NoThanks;

    /// <summary>
    /// Without a grant the choice stays at None, so OfferAnotherPack goes on waiting and both
    /// buttons remain.
    /// </summary>
    public void AnotherPackHandler(bool granted)
    {
        if (granted)
            anotherPackChoice = AnotherPackChoices.AnotherPack;
    }

    protected override void OnCreated()
    {
        // Both rows are subscribed once, up front, so a change of hasFourSlots needs no rewiring.
        foreach (var choice in CardChoices3.Concat(CardChoices4))
            choice.Chosen += CardChosenHandler;
    }

    /// <summary>
    /// With both flags down, the next Show clears the table and the queue, and the next Enqueue
    /// starts a routine of its own.
    /// </summary>
    protected override void OnDisabled() => isPlayingPickCardsRoutine = isPlayingChestPack = false;

    private void Enqueue(int amount, HeroConfig? hero, bool isPurchased)
    {
        // One flag serves the whole queue: the latest grant sets it, for cards queued earlier as
        // well.
        isPackPurchased = isPurchased;
        for (int i = 0; i < amount; i++)
            pendingCards.Enqueue(hero);
        // The running routine finds the new cards in the queue on its next turn of the loop.
        if (isPlayingPickCardsRoutine)
            return;
        isPlayingPickCardsRoutine = true;
        StartRoutine(PlayPendingCardsAndHide());
    }

    private IEnumerator<Wait> PlayPendingCardsAndHide()
    {
        // Grants of the same frame join the first pack.
        yield return Wait.Frame;
        // Settled once, from all that is queued by now. If CardChoices3 has three slots, three
        // cards use them and four cards switch to CardChoices4. Cards queued later keep this
        // layout and go into further packs.
        hasFourSlots = pendingCards.Count > CardChoices3.Count;
        bool letsPlayerChoose = true;
        while (pendingCards.TryPeek(out var hero))
        {
            // The player picks only when a single card is queued. Once a pack had more, &= keeps
            // this false: five cards over four slots leave one for the second pack, and that one
            // is dealt without a pick.
            letsPlayerChoose &= pendingCards.Count == 1;
            int count = 0;
            // A pack takes cards from the front while slots remain and the hero stays the same. A
            // queue of hero A, A, B gives a pack of two and then a pack of one.
            for (; count < CurrentCardChoices.Count && pendingCards.TryPeek(out var next) && next == hero; count++)
                pendingCards.Dequeue();

            yield return Wait.For(PickCardsRoutine(count, letsPlayerChoose, hero));
            if (pendingCards.Count > 0)
                yield return Restart();
        }
        // Lowered before hiding, so a grant that comes from here on starts a new routine and does
        // not join a loop that has ended.
        isPlayingPickCardsRoutine = false;
        Hide();
    }

    private IEnumerator<Wait> PickCardsRoutine(int count, bool letsPlayerChoose, HeroConfig? hero)
    {
        PresentPack();
        OpenPackButton.SetActive(true);
        using (var opening = new WaitForUIButtons(OpenPackButton))
            yield return opening;
        OpenPackButton.SetActive(false);
        yield return Wait.For(OpenPack(count, letsPlayerChoose, hero));
    }

    private IEnumerator<Wait> OfferAnotherPack()
    {
        yield return Restart();
        PresentPack();
        ShowAnotherPackButtons(true);
        // Ended by OnNoThanksButtonClicked or by a granted AnotherPackHandler. After a refusal the
        // pack is left unopened and the routine ends.
        yield return Wait.Until(() => anotherPackChoice != AnotherPackChoices.None);
        ShowAnotherPackButtons(false);
        if (anotherPackChoice == AnotherPackChoices.AnotherPack)
            yield return Wait.For(OpenPack(1, letsPlayerChoose: true, hero: null));
    }

    private void PresentPack()
    {
        Animator.SetTrigger(ReadyTrigger);
        SoundManager.Instance.PlaySFX(SFXType.SpellPackAppear);
    }

    /// <summary>
    /// The caller must yield the returned wait, which gives the restart trigger a frame of its own
    /// before PresentPack sets the ready trigger.
    /// </summary>
    private Wait Restart()
    {
        ClearTable();
        Animator.SetTrigger(RestartTrigger);
        return Wait.Frame;
    }

    private void ShowAnotherPackButtons(bool shown)
    {
        AnotherPackButtonGo.SetActive(shown);
        NoThanksButtonGo.SetActive(shown);
    }

    private void ClearTable()
    {
        chosenCards.Clear();
        // Resets both rows, as hasFourSlots may have changed since the cards were dealt.
        foreach (var choice in CardChoices3.Concat(CardChoices4))
            choice.Reset();
        LetPlayerChoose(false);
        OpenPackButton.SetActive(false);
        ShowAnotherPackButtons(false);
    }
}
