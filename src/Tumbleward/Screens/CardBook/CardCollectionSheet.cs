using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.CardBook;

/// <summary>One hero's page of the spell book. It turns about its left edge.</summary>
public sealed class CardCollectionSheet : Component
{
    private const float TurnSeconds = 0.35f;
    private const float ForgeSeconds = 0.5f;

    /// <summary>How much taller the page looks when it stands up toward the reader.</summary>
    private const float Lift = 0.08f;

    private HeroInstance? hero;
    private bool isIn = true;

    /// <summary>0 while it lies open, 1 when it has been turned away.</summary>
    private float turn;

    public required SceneObject Paper { get; init; }

    /// <summary>Darkens the page as it turns.</summary>
    public required Image Shade { get; init; }

    /// <summary>One for each of the hero's cards, in their order.</summary>
    public required IReadOnlyList<SpellBookSlot> Slots { get; init; }

    public HeroConfig? Hero => hero?.Config;
    public bool IsBeingFlipped => turn != (isIn ? 0 : 1);
    public bool LiesFlat => isIn && turn == 0;

    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            ShowTurn();
        }
    }

    /// <summary>Fills the page, and lays it flat.</summary>
    public void Set(HeroInstance hero)
    {
        this.hero = hero;
        LayFlat();
        foreach (var (index, slot) in Slots.Index())
        {
            var card = hero.Config.Cards.ElementAtOrDefault(index);
            slot.Set(card is not null && hero.IsCardUnlocked(card) ? card.CreateCardInstance(hero) : null);
        }
        UpdateCardsIsNew();
    }

    /// <summary>Lays the page open, where it stops turning.</summary>
    public void LayFlat() => (isIn, turn) = (true, 0);

    public void UpdateCardsIsNew()
    {
        foreach (var slot in Slots)
        {
            slot.SpellCard.IsNew =
                slot.Card is { } card
                && !SaveGameManager.Instance.HasCheckedOutUnlockedSpell(card.Card, card.HeroConfig);
        }
    }

    /// <param name="isIn">Whether it belongs on the stack of pages not yet turned.</param>
    public void SetIn(bool isIn) => this.isIn = isIn;

    public void Refresh()
    {
        foreach (var slot in Slots)
            slot.Refresh();
    }

    public IEnumerator<Wait> ForgeCardCo(CardConfig card)
    {
        if (Hero is null || Slots.FirstOrDefault(slot => slot.Card?.Card == card) is not { } slot)
            yield break;

        HeroManager.Instance.UpgradeCard(card, Hero);
        slot.SpellCard.PlayUpgrade();
        yield return Wait.Seconds(ForgeSeconds);

        if (!HeroManager.Instance.TryGetCardInstance(card, out var upgraded))
            yield break;
        UiManager.Instance.ShowOverlay<SpellCardUpgradePanel>()?.Init(upgraded);
        slot.Set(upgraded);
        ScriptableEventsInvoker.Instance.OnSpellUpgraded();
    }

    protected override void OnFrame()
    {
        if (!IsBeingFlipped)
            return;
        turn = Calc.MoveTowards(turn, isIn ? 0 : 1, Time.Delta / TurnSeconds);
        ShowTurn();
    }

    private void ShowTurn()
    {
        var (rise, width) = MathF.SinCos(turn * MathF.PI / 2);
        Paper.SetActive(!IsCovered && turn < 1);
        Paper.LocalScale = new(width, 1 + Lift * rise, 1);
        Shade.Color = Shade.Color.WithAlpha(turn / 2);
    }
}
