/*
 * Chooses which counters accompany the coins and gems. A page change shows tickets for the fight
 * page, spell resources for the spell book and neither elsewhere; opening a hero shows that hero's
 * experience instead. It also places the bar below the screen's unsafe top edge.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.SafeAreas;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.HeroElements;

namespace Tumbleward.Screens.Balances;

/// <summary>The balances along the top: coins, gems, and a third that depends on the page.</summary>
public sealed class CurrencyContainer : UiElement
{
    public required CoinCounter CoinCounter { get; init; }
    public required GemCounter GemCounter { get; init; }
    public required TicketCounter TicketCounter { get; init; }
    public required SpellResourceCounter SpellResourceCounter { get; init; }
    public required HeroXpCounter HeroXpCounter { get; init; }

    public void OnPageChange(MainPanelPage.PageID pageID)
    {
        TicketCounter.SetActive(pageID == MainPanelPage.PageID.Fight);
        SpellResourceCounter.SetActive(pageID == MainPanelPage.PageID.SpellBook);
        HeroXpCounter.SetActive(false);
    }

    public void OnHeroPageOpen(HeroInstance hero)
    {
        // Has to come first, as it hides the experience counter that the last line shows.
        OnPageChange(MainPanelPage.PageID.Heroes);
        HeroXpCounter.Set(hero);
        HeroXpCounter.SetActive(true);
    }

    /// <summary>
    /// With a screen 2400 high and a safe area ending at 2300, Y becomes -100; X is kept.
    /// </summary>
    public void StickToTopOfSafeArea() =>
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = SafeArea.Current.Area.Max.Y - Screen.Height };

    protected override void OnStarted() => StickToTopOfSafeArea();
}
