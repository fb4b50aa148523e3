using Tumbleward.Battle.Arenas;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Progression.Heroes;

public sealed partial class HeroInstance
{
    private readonly CardData[] ownedCards;
    private readonly List<CardData> activeSpellCards = [];

    /// <summary>One entry for each card of the configuration, in its order, owned or not.</summary>
    public IReadOnlyList<CardData> OwnedCards => ownedCards;

    /// <summary>The cards picked in this battle, each at the level it was applied at.</summary>
    public IReadOnlyList<CardData> ActiveSpellCards => activeSpellCards;

    public CardConfigUltimate? ActiveUltimate { get; set; }
    public CardConfigUltimate? ConsumableSpell { get; set; }

    /// <summary>Adds the cards of this hero that a pack may deal: all but the ultimates already owned.</summary>
    public void AddPackCandidates(List<CardInstance> candidates)
    {
        foreach (var entry in ownedCards)
        {
            if (!(entry.IsOwned && entry.Card is CardConfigUltimate))
                candidates.Add(entry.Card.CreateCardInstance(this));
        }
    }

    public bool IsCardUnlocked(CardConfig card) => ownedCards.Any(entry => entry.Card == card && entry.IsOwned);

    /// <summary>The hero's entry for the card, or the entry it would have once owned.</summary>
    public CardData GetCardData(CardConfig card) =>
        ownedCards.FirstOrDefault(entry => entry.Card == card && entry.IsOwned, new CardData(card, 1));

    public List<CardConfig> GetUnlockedCards() => [.. from entry in ownedCards where entry.IsOwned select entry.Card];

    /// <summary>The missing cards that the hero could use straight away.</summary>
    public List<CardConfig> GetUnlockableCards() =>
        [.. Config.Cards.Where(card => !IsCardUnlocked(card) && !card.RequiresOtherUpgrade && HasShotFor(card))];

    public bool HasUpgradeableCards() => ownedCards.Any(entry => entry.Upgradable());

    public CardData[] GetUpgradableCards() => Array.FindAll(ownedCards, entry => entry.Upgradable());

    /// <summary>Adds a copy of the card, and answers whether it is the first.</summary>
    public bool UnlockCard(CardConfig card)
    {
        int index = Config.GetCardIndex(card);
        if (index < 0)
            return false;

        bool isNew = !ownedCards[index].IsOwned;
        ownedCards[index] = ownedCards[index].AddToCount(1);
        return isNew;
    }

    public bool UpgradeCard(CardConfig card)
    {
        int index = Config.GetCardIndex(card);
        if (index < 0 || !ownedCards[index].Upgradable())
            return false;

        ownedCards[index] = ownedCards[index].Upgrade();
        return true;
    }

    /// <summary>The cards that a level-up may offer this hero now.</summary>
    // A plain loop: a query over this struct would be compiled on the game's thread when a level-up first offers
    // upgrades.
    public List<CardConfig> GetPossibleCards(bool ignoreUnlock, GameModes gameMode)
    {
        var possible = new List<CardConfig>();
        foreach (var entry in ownedCards)
        {
            if (!ignoreUnlock && !entry.IsOwned)
                continue;
            if (gameMode == GameModes.Standard && entry.Card is CardConfigUltimate)
                continue;
            if (
                CanTake(entry.Card)
                && HasShotFor(entry.Card)
                && HasPrerequisiteOf(entry.Card)
                && entry.Card.CanBeApplied(this)
            )
                possible.Add(entry.Card);
        }
        return possible;
    }

    public bool HasActiveSpellCard(CardConfig card) => activeSpellCards.Exists(entry => entry.Card == card);

    /// <summary>Records the card as active, without its effect: that is <see cref="CardConfig.Apply(int, HeroInstance)"/>.</summary>
    public void AddSpellCard(CardConfig card, int cardLevel)
    {
        if (CanTake(card))
            activeSpellCards.Add(new CardData(card, 1, cardLevel));
    }

    public void ReApplyAllSpellCards()
    {
        CardData[] applied = [.. activeSpellCards];
        activeSpellCards.Clear();
        foreach (var entry in applied)
            entry.Card.Apply(entry.GetLevel(), this);
    }

    public bool HasActiveUltimate() => ActiveUltimate is not null;

    public bool HasConsumableSpell() => ConsumableSpell is not null;

    /// <summary>Fires the armed ultimate, which uses it up.</summary>
    public void FireUltimate(Arena arena)
    {
        ActiveUltimate?.Activate(arena, this);
        ActiveUltimate = null;
    }

    /// <summary>Fires the consumable spell, which stays ready: the battle keeps count of the stock.</summary>
    public void FireConsumableSpell(Arena arena) => ConsumableSpell?.Activate(arena, this);

    private bool CanTake(CardConfig card) => card.MultiUse || !HasActiveSpellCard(card);

    private bool HasShotFor(CardConfig card) => card.RequiredProjectile is not { } type || Fires(type);

    private bool HasPrerequisiteOf(CardConfig card) =>
        !card.RequiresOtherUpgrade || activeSpellCards.Exists(entry => entry.Card == card.RequiredUpgrade);
}
