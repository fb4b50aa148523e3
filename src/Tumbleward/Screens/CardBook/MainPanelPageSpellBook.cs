using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Shortcuts;

namespace Tumbleward.Screens.CardBook;

/// <summary>The menu's page of cards, where they are looked at and forged to higher levels.</summary>
public sealed class MainPanelPageSpellBook : MainPanelPage
{
    private bool isForging;

    public required SpellBook SpellBook { get; init; }
    public required SpellBookHeroInfo HeroInfo { get; init; }

    /// <summary>The spell resources that the card's next level costs.</summary>
    public static int PriceOf(CardInstance card)
    {
        var prices = CentralizedEconomyManager.Instance.SpellResourcesNeededPerLevel;
        return prices[Math.Min(prices.Count, card.CardLevel) - 1];
    }

    /// <summary>The book's bookmarks and sheets, and a card's popup.</summary>
    public override IEnumerable<ITemplate<object>> TemplatesAhead()
    {
        foreach (var template in SpellBook.TemplatesAhead())
            yield return template;
        if (UiManager.Instance.TemplateAhead<SpellCardInfoPanel>() is { } card)
            yield return card;
    }

    public override void Show()
    {
        base.Show();
        UpdateActiveContent(SpellBook.GetHeroFromCurrentPage());
    }

    public void UpdateActiveContent(HeroConfig hero)
    {
        SpellBook.RefreshCurrentPage();
        HeroInfo.Set(hero);
    }

    /// <param name="direction">Negative for a swipe to the left.</param>
    public void SwipeHandler(int direction)
    {
        if (direction < 0)
            SpellBook.Next();
        else
            SpellBook.Previous();
    }

    /// <summary>Pays for the card's next level and gives it. Until that is shown, prices are stale and nothing is sold.</summary>
    public bool TryForge(CardInstance card)
    {
        if (isForging || SpellBook.IsFlipping)
            return false;

        int price = PriceOf(card);
        if (SaveGameManager.Instance.SpellResources < price)
        {
            EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(CurrencyType.SpellResource, price);
            return false;
        }

        CentralizedEconomyManager.Instance.ChangeAmountOfCurrency(
            CurrencyType.SpellResource,
            -price,
            new AnalyticsInfo(ResourceFlowReasons.Other, "cardForge")
        );
        SoundManager.Instance.PlaySFX(SFXType.SpellLevelUp);
        StartRoutine(ForgeCardCo(card.Card));
        return true;
    }

    protected override void OnCreated() => SpellBook.ArrivedAtPage += UpdateActiveContent;

    protected override void OnDisabled() => isForging = false;

    private IEnumerator<Wait> ForgeCardCo(CardConfig card)
    {
        isForging = true;
        yield return Wait.For(SpellBook.ForgeCardCo(card));
        isForging = false;
        UpdateActiveContent(SpellBook.GetHeroFromCurrentPage());
    }
}
