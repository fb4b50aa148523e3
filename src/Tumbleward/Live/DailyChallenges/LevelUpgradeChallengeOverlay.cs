/*
 * Lets the player put together a party for a daily challenge from a scrolling list of all heroes.
 * AwakeActions creates a card for each hero, Show resets the slots and the title, and each click
 * adds a pick until HasPickedCards turns true and the cards are retired. The number of PickedCards
 * steers it all: the slot to fill, the title and the end of picking.
 */
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>The opening choice of a daily challenge: three heroes, one by one, out of them all.</summary>
public sealed class LevelUpgradeChallengeOverlay : LevelUpgradeOverlay
{
    private const int PartySize = 3;

    private readonly List<DailyChallengeHeroCard> heroCards = [];

    public required IReadOnlyList<DailyChallengeHeroSlot> DailyChallengeHeroSlots { get; init; }
    public required ITemplate<DailyChallengeHeroCard> CardPrefab { get; init; }
    public required SceneObject CardParent { get; init; }
    public required Label DynamicTitle { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>How far below the middle of its card a die lies, in canvas pixels.</summary>
    public float DieVisibilityOffset { get; init; }

    /// <summary>
    /// With only two heroes available, two picks complete the party.
    /// </summary>
    public override bool HasPickedCards =>
        PickedCards.Count == Math.Min(PartySize, HeroManager.Instance.AvailableHeroesCount);

    protected override int UpgradeCount => HeroManager.Instance.GetAllHeroes().Count;

    public override void Show()
    {
        base.Show();
        foreach (var slot in DailyChallengeHeroSlots)
            slot.Reset();
        UpdateTitleText();
        ScrollRect.VerticalPosition = 1;
    }

    public bool HasHeroOfTheDay(HeroConfig? hero) => PickedCards.Exists(card => card.HeroConfig.Id == hero?.Id);

    protected override void AwakeActions()
    {
        // Only tops up the list, so cards that already exist are kept.
        while (heroCards.Count < UpgradeCount)
            heroCards.Add(CardPrefab.Instantiate(CardParent));
        ScrollRect.Scrolled.Add(_ => UpdateDiceVisibility());
        base.AwakeActions();
    }

    protected override void UpgradeClickedHandler(LevelUpgradeCard card)
    {
        if (HasPickedCards || card.CardInstance is not { } pick)
            return;

        // The count is read before the pick is added, so the first portrait goes to slot 0.
        DailyChallengeHeroSlots[PickedCards.Count].SetPortrait(pick.HeroConfig.DiceSlotPortrait);
        PickedCards.Add(pick);
        card.Interactable = false;
        UpdateTitleText();
        if (HasPickedCards)
            Retire(Cards);
    }

    private void UpdateTitleText()
    {
        int left = PartySize - PickedCards.Count;
        string key = left switch
        {
            > 1 => "LevelUp.PickHeroes",
            1 => "LevelUp.Pick1Hero",
            _ => "LevelUp.Ready",
        };
        DynamicTitle.Localize(key, left);
    }

    private void UpdateDiceVisibility()
    {
        var viewport = ScrollRect.Rect.WorldBounds;
        // A die shows while its height lies within the viewport, edges included: with centre 400
        // and height 600, from 100 to 700.
        foreach (var card in heroCards)
            card.SetDieVisibility(
                MathF.Abs(card.Position.Y - DieVisibilityOffset - viewport.Center.Y) <= viewport.Height / 2
            );
    }
}
