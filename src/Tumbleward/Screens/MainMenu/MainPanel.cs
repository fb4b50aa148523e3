using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Chests;
using Tumbleward.Screens.Balances;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Screens.MainMenu;

/// <summary>The menu between battles: five pages behind a tab bar, under the player's balances.</summary>
public sealed class MainPanel : BasePanel, IMenuPlaces, IMainMenu
{
    public required CurrencyContainer CurrencyContainer { get; init; }

    /// <summary>The place of the battle pass's button, whether or not the pass has begun.</summary>
    public required UiRect BattlePassSlot { get; init; }

    public required MainMenuNavigationBar NavigationBar { get; init; }
    public required IReadOnlyList<MainPanelPage> Pages { get; init; }
    public required ShardBarFillingWidget ShardBarFillingWidget { get; init; }

    public PageID CurrentPage => NavigationBar.OnTab;

    public UiRect CoinCounterRectTransform => CurrencyContainer.CoinCounter.TargetRectTransform;
    public UiRect GemCounterRectTransform => CurrencyContainer.GemCounter.TargetRectTransform;
    public float CurrencyCounterOffsetY => CurrencyContainer.Rect.AnchoredPosition.Y;

    public bool IsNavigationBarInteractable
    {
        get;
        set => NavigationBar.Interactable = field = value;
    } = true;

    /// <summary>Off while a level's rewards fly to the counters and tabs, over the battlefield.</summary>
    public bool CanDisplayBackgroundAndPages
    {
        get;
        set
        {
            field = value;
            if (value)
                ShowPage(CurrentPage);
            else
                HidePages();
            IsNavigationBarInteractable = value;
        }
    } = true;

    public override void Show()
    {
        IsNavigationBarInteractable = true;
        GoTo(PageID.Fight);
        base.Show();
        Main.Instance.Analytics.OnMainMenuLoaded();
    }

    public void ShowPage(PageID pageID)
    {
        foreach (var page in Pages)
        {
            if (page.ID == pageID && CanDisplayBackgroundAndPages)
                page.Show();
            else
                page.Hide();
        }
        CurrencyContainer.OnPageChange(pageID);
    }

    public void OnTabActivated(PageID pageID) => ShowPage(pageID);

    /// <summary>The way back from a battle.</summary>
    public void ResetToMainMenu(PageID pageID)
    {
        SoundManager.Instance.PlayMusic(MusicType.Menu);
        CanDisplayBackgroundAndPages = true;
        GoTo(pageID);
    }

    public void ShowMainPage() => ResetToMainMenu(PageID.Fight);

    public MainPanelPage? GetPage(PageID pageId) => Pages.FirstOrDefault(page => page.ID == pageId);

    /// <summary>Taps a tab as the player would, so a locked one only says that it is.</summary>
    public void ClickTab(PageID pageId) => NavigationBar.ClickTab(pageId);

    public Vector3 GetScreenPointForPageButton(PageID pageId) => NavigationBar.GetScreenPoint(pageId);

    public Vector3 GetCoinCounterScreenPoint() => CurrencyContainer.CoinCounter.GetCoinPosition();

    public Vector3 GetGemCounterScreenPoint() => CurrencyContainer.GemCounter.GetGemPosition();

    public Vector3 GetTicketCounterScreenPoint() => CurrencyContainer.TicketCounter.GetTicketPosition();

    public Vector3 GetSpellResourceCounterScreenPoint() =>
        CurrencyContainer.SpellResourceCounter.TargetRectTransform.Position;

    public Vector3 GetBattlePassButtonScreenPoint() => BattlePassSlot.Position;

    public Vector3 ScreenPointOf(MenuPlace place) =>
        place switch
        {
            MenuPlace.CoinCounter => GetCoinCounterScreenPoint(),
            MenuPlace.GemCounter => GetGemCounterScreenPoint(),
            MenuPlace.ShopTab => GetScreenPointForPageButton(PageID.Shop),
            MenuPlace.HeroesTab => GetScreenPointForPageButton(PageID.Heroes),
            MenuPlace.SpellBookTab => GetScreenPointForPageButton(PageID.SpellBook),
            MenuPlace.BattlePassButton => GetBattlePassButtonScreenPoint(),
            _ => throw new ArgumentOutOfRangeException(nameof(place), place, null),
        };

    /// <summary>
    /// A tab that turns on shows its page, which asks for its tutorials before it is on screen. Showing it once more
    /// lets them start.
    /// </summary>
    private void GoTo(PageID pageID)
    {
        NavigationBar.ActivateTab(pageID);
        ShowPage(pageID);
    }

    private void HidePages()
    {
        foreach (var page in Pages)
            page.Hide();
    }
}
