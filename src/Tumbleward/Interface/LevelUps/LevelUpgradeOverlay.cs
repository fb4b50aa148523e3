/*
 * Runs one level-up choice. Show clears the last one, then Init stores the context, calls Prepare
 * and Deal, and decides which video button stands by the cards. A click or a take-all ends in
 * OnUpgradesPicked, which fills PickedCards, hides the controls and retires the cards, while a
 * reroll only deals again. Show has to come before Init, because it switches off the buttons that
 * Init may turn on. Subclasses shape the choice by overriding Prepare, Deal, AllowsTakeAll and
 * UpgradeClickedHandler.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Offers;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Interface.LevelUps;

/// <summary>The choice of a level-up. It draws the offers and records the picks; the arena applies them.</summary>
public class LevelUpgradeOverlay : CardOverlay
{
    private int rerollsUsedCount;

    public required ChoiceControls Controls { get; init; }
    public required OfferSources Sources { get; init; }
    public bool DisplayRerollWhenNoTakeAll { get; init; } = true;

    /// <summary>The lowest player level with a reroll.</summary>
    public int RerollLevelAppearance { get; init; } = 2;

    /// <summary>Negative for no limit.</summary>
    public int RerollUsesPerLevelUpMax { get; init; } = 1;

    /// <inheritdoc cref="RerollUsesPerLevelUpMax"/>
    public int RerollUsesPerLevelMax { get; init; } = -1;

    /// <summary>The card views from left to right; those beyond the offers are inactive.</summary>
    public IReadOnlyList<LevelUpgradeCard> Cards { get; protected set; } = [];

    /// <summary>In the order taken.</summary>
    public List<CardInstance> PickedCards { get; private set; } = [];
    public virtual bool HasPickedCards => PickedCards.Count > 0;
    public bool HasOffer => Upgrades.Count > 0;

    protected virtual int UpgradeCount => InGameUpgradesHelper.CardsPerChoice;
    protected override IReadOnlyList<LevelUpgradeCard> ShownCards => Cards;

    /// <summary>0 for a level's opening choice, 1 for its first level-up, and so on.</summary>
    protected int UpgradeIndex { get; private set; }
    protected IReadOnlyList<Dice> ActiveDice { get; private set; } = [];
    protected int ConsecutiveDefeatsCount { get; private set; }

    /// <summary>The first offers of this choice; a reroll does not replace them.</summary>
    protected IReadOnlyList<CardInstance> Upgrades { get; private set; } = [];

    private static int PlayerLevel => SaveGameManager.Instance.Level;

    /// <summary>
    /// With the default limits, a player of level 2 gets one reroll at each level-up, but none at
    /// the opening choice, whose index is 0.
    /// </summary>
    private bool CanUseReroll =>
        PlayerLevel >= RerollLevelAppearance
        && UpgradeIndex != 0
        && IsWithin(rerollsUsedCount, RerollUsesPerLevelUpMax)
        && IsWithin(Sources.Counters.UpgradeRerollsActivatedCount, RerollUsesPerLevelMax);

    public override void Show()
    {
        base.Show();
        // A new list, not a cleared one, so a caller that still holds the last choice's list keeps
        // its picks.
        PickedCards = [];
        rerollsUsedCount = 0;
        Controls.HideAll();
        Controls.Header.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        // Only the dice are let go; PickedCards can still be read until the next Show.
        ActiveDice = [];
    }

    /// <param name="progress">The survival timer in whole percent; -1 in other modes.</param>
    public void Init(
        int upgradeIndex,
        IReadOnlyList<Dice> activeDice,
        int consecutiveDefeatsCount,
        int progress,
        GameModes gameMode
    )
    {
        (UpgradeIndex, ActiveDice, ConsecutiveDefeatsCount) = (upgradeIndex, activeDice, consecutiveDefeatsCount);
        // Goes first because Deal and AllowsTakeAll may read what it settles, as the malus overlay
        // does with its difficulty.
        Prepare(progress);
        Upgrades = Deal();
        // Asked after the deal, since it looks through Upgrades: a single new hero among the
        // offers rules out take-all.
        PostInitActions(canTakeAll: AllowsTakeAll(gameMode) && !HasAnyNewHeroUpgradeAvailable());
    }

    public void SetCounter(int current, int total)
    {
        Controls.CounterGO.SetActive(true);
        Controls.CounterText.Text = $"{current}/{total}";
    }

    public bool HasAnyNewHeroUpgradeAvailable() => Upgrades.Any(IsNewHero);

    /// <summary>Shrinks away the cards that were not taken, and ends all clicking.</summary>
    protected void Retire(IEnumerable<LevelUpgradeCard> cards)
    {
        foreach (var card in cards)
        {
            card.Interactable = false;
            // Picks must be in PickedCards by now. A card without an offer shrinks too, while a
            // taken one keeps its size until UpgradeAppliedHandler makes it blink away.
            if (card.CardInstance is not { } offer || !PickedCards.Contains(offer))
                card.SceneObject.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnCreated()
    {
        AwakeActions();
        Controls.TakeAllButton.RewardVideoDone.Add(TakeAllRewardedHandler);
        Controls.RerollButton.RewardVideoDone.Add(RerollRewardedHandler);
    }

    protected virtual void AwakeActions()
    {
        Cards = FindCards(malus: false);
        foreach (var card in Cards)
            card.Clicked.Add(UpgradeClickedHandler);
    }

    /// <summary>
    /// Sorted by position because bonus and malus cards are paired by their place in two such
    /// lists, whatever their order in the hierarchy.
    /// </summary>
    protected List<LevelUpgradeCard> FindCards(bool malus) =>
        [
            .. SceneObject
                .FindAllInChildren<LevelUpgradeCard>()
                .Where(card => card.IsMalus == malus)
                .OrderBy(card => card.SceneObject.LocalPosition.X),
        ];

    /// <summary>Settles what stays the same through the rerolls of a choice.</summary>
    protected virtual void Prepare(int progress) { }

    /// <summary>Draws offers and puts them on the cards.</summary>
    protected virtual IReadOnlyList<CardInstance> Deal() =>
        CreateUpgradesAndInitializeCards(InGameUpgradesHelper.NoMalus);

    /// <summary>
    /// The daily challenge allows one take-all per level; other modes ignore the count.
    /// </summary>
    protected virtual bool AllowsTakeAll(GameModes gameMode) =>
        gameMode != GameModes.DailyChallenge || Sources.Counters.UpgradeTakeAllsActivatedCount <= 0;

    protected virtual void UpgradeClickedHandler(LevelUpgradeCard card) => OnUpgradesPicked([card]);

    protected IReadOnlyList<CardInstance> CreateUpgradesAndInitializeCards(int difficulty)
    {
        var offers = CreateUpgrades(difficulty);
        // Switched off first, so that the cards of a reroll make their entrance too.
        Cards.SetAllActive(false);
        // Zip stops at the shorter side: 2 offers on 3 cards leave the third inactive, and offers
        // beyond the cards are returned but not shown.
        foreach (var (card, offer) in Cards.Zip(offers))
        {
            card.SetActive(true);
            card.Init(offer, LevelUpgradeCard.Style.Relative, interactable: true, ingame: true);
        }
        return offers;
    }

    protected void OnUpgradesPicked(IEnumerable<LevelUpgradeCard> pickedCards)
    {
        // OfType drops the nulls of cards without an offer; if nothing is left, the choice stays
        // open.
        PickedCards.AddRange(pickedCards.Select(card => card.CardInstance).OfType<CardInstance>());
        if (!HasPickedCards)
            return;
        SoundManager.Instance.PlaySFX(SFXType.InGameCardSelect);
        Controls.HideAll();
        Retire(Cards);
    }

    private static bool IsNewHero(CardInstance offer) => offer.Card is CardNewHero;

    /// <summary>
    /// With a limit of 1, 0 uses pass and 1 does not; a limit of 0 lets none pass.
    /// </summary>
    private static bool IsWithin(int uses, int limit) => limit < 0 || uses < limit;

    private IReadOnlyList<CardInstance> CreateUpgrades(int difficulty)
    {
        var random = Sources.RandomValue.Value;
        var offers = InGameUpgradesHelper.CreateUpgrades(
            UpgradeCount,
            ActiveDice,
            Sources.DebugCardsDB ?? Sources.CommonCardsDB,
            Sources.NewHero,
            UpgradeIndex,
            ConsecutiveDefeatsCount,
            ref random,
            difficulty
        );
        // The draw advances a local through ref; storing it back lets the next draw, be it a
        // reroll or a malus, carry on from there.
        Sources.RandomValue.Value = random;
        return offers;
    }

    private void PostInitActions(bool canTakeAll)
    {
        bool offersTakeAll = canTakeAll && PlayerLevel > 1;
        Controls.TakeAllButton.SetActive(offersTakeAll);
        // Reroll only fills the place of a take-all that is not offered, so Init never leaves both
        // buttons on.
        Controls.RerollButton.SetActive(!offersTakeAll && DisplayRerollWhenNoTakeAll && CanUseReroll);
        // One ordinary upgrade among the offers is enough for the upgrade title.
        Controls.TitleLabel?.Localize(Upgrades.All(IsNewHero) ? "LevelUp.PickHero" : "LevelUp.PickUpgrade");
    }

    private void RerollRewardedHandler(bool rewarded)
    {
        // Once cards are picked, a late reward must not deal new offers over the finished choice.
        if (!rewarded || HasPickedCards)
            return;

        Deal();
        SoundManager.Instance.PlaySFX(SFXType.InGameCardReroll);
        // The first count starts again with each Show, the second is kept in the shared counters.
        // Both have to rise before CanUseReroll is read, or the button would outlast its limit by
        // one use.
        rerollsUsedCount++;
        Sources.Counters.UpgradeRerollsActivatedCount++;
        Controls.RerollButton.SetActive(CanUseReroll);
    }

    private void TakeAllRewardedHandler(bool rewarded)
    {
        if (!rewarded || HasPickedCards)
            return;

        Sources.Counters.UpgradeTakeAllsActivatedCount++;
        // Cards beyond the offers are inactive but may still hold a CardInstance from an earlier
        // deal, so only active ones are taken.
        OnUpgradesPicked(Cards.Where(card => card.SceneObject.ActiveSelf));
    }
}
