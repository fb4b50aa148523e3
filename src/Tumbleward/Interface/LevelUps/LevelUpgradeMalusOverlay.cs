/*
 * Adds a penalty card beside each offer of the ordinary level-up. Prepare settles the difficulty
 * once per choice, and Deal draws the offers and then a malus to match each. A click on either
 * card of a pair takes both, through the base class's OnUpgradesPicked.
 */
using Tumbleward.Battle.Offers;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Interface.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Interface.LevelUps;

/// <summary>The level-up of survival, where from the third choice on each card comes with a penalty.</summary>
public sealed class LevelUpgradeMalusOverlay : LevelUpgradeOverlay
{
    /// <summary>
    /// Compared with UpgradeIndex, which starts at 0, so choices 0 and 1 have no malus.
    /// </summary>
    private const int FirstChoiceWithMalus = 2;

    private int difficulty = InGameUpgradesHelper.NoMalus;

    /// <summary>Explains the penalties.</summary>
    public required Label SubText { get; init; }

    public required PenaltyOdds Penalties { get; init; }

    /// <summary>Each belongs to the card at the same place in <see cref="LevelUpgradeOverlay.Cards"/>.</summary>
    public IReadOnlyList<LevelUpgradeCard> MalusCards { get; private set; } = [];

    private bool HasMalus => UpgradeIndex >= FirstChoiceWithMalus;

    protected override void AwakeActions()
    {
        base.AwakeActions();
        MalusCards = FindCards(malus: true);
        foreach (var (bonus, malus) in Cards.Zip(MalusCards))
            malus.Clicked.Add(_ => UpgradeClickedHandler(bonus));
    }

    protected override void Prepare(int progress)
    {
        // Rolled here and not in Deal, so a reroll keeps the difficulty. In a band with chances 50
        // and 30, a roll of 79 gives medium and 80 gives hard.
        difficulty = HasMalus ? Penalties.DifficultyFor(progress, Rng.Range(0, 100)) : InGameUpgradesHelper.NoMalus;
        SubText.SetActive(HasMalus);
    }

    protected override IReadOnlyList<CardInstance> Deal()
    {
        var offers = CreateUpgradesAndInitializeCards(difficulty);
        // Hidden first, because a malus still showing from the last deal would be taken along with
        // its new bonus.
        foreach (var card in MalusCards)
            card.Hide();
        if (HasMalus)
            CreateMalusAndInitializeCards(offers);
        return offers;
    }

    /// <summary>
    /// Easy is 0, so a choice with easy, medium or hard penalties offers no take-all.
    /// </summary>
    protected override bool AllowsTakeAll(GameModes gameMode) => difficulty < PenaltyBand.Easy;

    protected override void UpgradeClickedHandler(LevelUpgradeCard card)
    {
        // If no pair matches, FirstOrDefault gives a default tuple whose Second is null, and the
        // card is taken alone.
        var malus = Cards.Zip(MalusCards).FirstOrDefault(pair => pair.First == card).Second;
        OnUpgradesPicked(malus is { IsHidden: false } ? [card, malus] : [card]);
        // Has to follow OnUpgradesPicked, since Retire spares only cards already in PickedCards.
        Retire(MalusCards);
    }

    private void CreateMalusAndInitializeCards(IReadOnlyList<CardInstance> offers)
    {
        foreach (var (card, bonus) in MalusCards.Zip(offers))
        {
            // Unless exactly one malus is drawn, this card stays hidden and its bonus comes
            // without a penalty.
            if (DrawMalus(bonus.Card) is not [var malus])
                continue;
            card.Show();
            card.Init(malus, LevelUpgradeCard.Style.Relative, interactable: true);
        }
    }

    private IReadOnlyList<CardInstance> DrawMalus(CardConfig bonus)
    {
        var candidates = Sources.MalusCardsDB?.Data ?? bonus.GetCardConfigForDifficulty(difficulty);
        var random = Sources.RandomValue.Value;
        var drawn = InGameUpgradesHelper.CreateMalus(
            1,
            ActiveDice,
            candidates,
            UpgradeIndex,
            ConsecutiveDefeatsCount,
            ref random
        );
        Sources.RandomValue.Value = random;
        return drawn;
    }
}
