using Tumbleward.Engine.Localization;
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
    /// <summary>How long the menu must have been left alone before it builds ahead what its pages will show.</summary>
    private const float QuietSeconds = 0.5f;

    /// <summary>What is still to be built ahead, one template's copy at each quiet frame; none once all is.</summary>
    private IEnumerator<ITemplate<object>>? ahead;
    private readonly HashSet<ITemplate<object>> builtAhead = [];
    private float quietFrom;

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
        quietFrom = Time.RealNow + QuietSeconds;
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

    /// <summary>
    /// Builds ahead, while the menu shows alone and has been left alone a while, the copies that the pages and their
    /// popups will first be made of, one at each frame: the frame a screen first opens in then only puts it in place.
    /// </summary>
    /// <remarks>
    /// Measured in the screens trial against the menu that builds nothing ahead, four pairs at a load of 10 to 18 on 15
    /// processors, in each screen's frame of most processor time on the frame's thread: the heroes tab took 6.5 to
    /// 7.2 ms rather than 7.7 to 10.2 and allocated 59 to 68 kB rather than 255 to 274; the shop tab 7.7 to 9.1 ms
    /// rather than 9.3 to 10.8, 366 kB rather than 686 to 690; the map 5.8 to 7.1 ms rather than 6.7 to 8.5, 108 kB
    /// rather than 213; the spell book 4.9 to 9.1 ms rather than 6.9 to 9.8, under 6 kB rather than 654 to 860; a card's
    /// popup 46 kB rather than 218. A hero's page allocated 100 kB rather than 542 but took as long, 6.3 to 8.3 ms
    /// against 6.3 to 8.6. The frames that build ahead took 4.7 to 8.5 ms and allocated up to 648 kB. What a copy puts
    /// in place is what it would have built in that frame: the tour's pictures are the same, also with the copies
    /// built ahead as soon as the menu shows. The copies wait in memory until they are asked for: after twenty battles,
    /// which open none of these screens, the collector held 16.6 MB rather than 14.3, and the peak was 263 MB in two
    /// runs against 244 and 264. The idle menu took 0.19, 0.18 and 0.16 cores against 0.17, 0.16 and 0.17, three pairs.
    /// </remarks>
    protected override void OnFrame()
    {
        if (Time.RealNow < quietFrom || UiManager.Instance.IsAnyOverlayActive())
            return;
        ahead ??= Pages.SelectMany(page => page.TemplatesAhead()).GetEnumerator();
        if (ahead.MoveNext())
        {
            ahead.Current.BuildAhead();
            builtAhead.Add(ahead.Current);
        }
        else
            quietFrom = float.PositiveInfinity;
    }

    protected override void OnEnabled()
    {
        quietFrom = Time.RealNow + QuietSeconds;
        Locales.Changed += OnLocaleChanged;
    }

    protected override void OnDisabled()
    {
        Locales.Changed -= OnLocaleChanged;
        ahead = null;
    }

    /// <summary>What was built ahead was laid out in the language before; the screens build theirs as they open.</summary>
    private void OnLocaleChanged(Locale locale)
    {
        foreach (var template in builtAhead)
            template.ForgetAhead();
        builtAhead.Clear();
    }

    private void HidePages()
    {
        foreach (var page in Pages)
            page.Hide();
    }
}
