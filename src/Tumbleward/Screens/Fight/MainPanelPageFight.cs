/*
 * Runs the fight page: it shows the current world, offers the modes that are open and turns play
 * clicks into events on the central bus. Refresh brings the page in line with the save, and Show
 * calls it before the page appears. Survival and cursed battles first go through TryPayTickets,
 * and the event is raised only when the payment succeeds. While enabled, the page also follows the
 * ticket onboarding and the end of the launch popups.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Settings;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;
using Tumbleward.Progression.Tickets;
using Tumbleward.Screens.Maps;

namespace Tumbleward.Screens.Fight;

/// <summary>The menu's home page, from which standard, survival and cursed battles start.</summary>
public sealed class MainPanelPageFight : MainPanelPage
{
    /// <summary>
    /// Not saved, so a new page starts in standard play. It decides both which play button shows
    /// and what a play click starts.
    /// </summary>
    private bool isSurvival;

    public required FightPageCurrentWorldUI CurrentWorldPageStyler { get; init; }
    public required WorldsNavigator WorldsNavigator { get; init; }

    /// <summary>Points at the play button, once the tutorial named by <see cref="HeroTutorialId"/> is done.</summary>
    public required Tutorial Tutorial { get; init; }

    public required string HeroTutorialId { get; init; }
    public required MainPanelSurvivalButton SurvivalButton { get; init; }
    public required Button SwapButton { get; init; }
    public required Image SwapIcon { get; init; }

    /// <summary>The swap button's picture in survival play.</summary>
    public required Sprite ActiveSprite { get; init; }

    public required Sprite InactiveSprite { get; init; }
    public required Tutorial SurvivalTutorial { get; init; }

    public MainPanelPlayButton PlayButton => CurrentWorldPageStyler.PlayButton;

    private static SaveGameManager Save => SaveGameManager.Instance;
    private static Variables Variables => Main.Instance.Variables;

    /// <summary>
    /// All three conditions must hold. Reaching the required level exactly is enough, but on day
    /// index 0 the mode stays closed at any level.
    /// </summary>
    private static bool IsSurvivalOpen =>
        DVR.SurvivalModeEnabled && Save.Level >= DVR.SurvivalModeLevelAppearance && DaysManager.Instance.DayIndex > 0;

    /// <summary>
    /// The tickets must have been introduced first, since a cursed battle is paid for with them.
    /// </summary>
    private static bool AreCursedWorldsOpen =>
        TicketManager.Instance.HasOnboarded
        && Variables.CursedModeEnabled
        && Save.Level >= Variables.CursedModeLevelAppearance;

    public override void Show()
    {
        Refresh();
        base.Show();
    }

    public void Refresh()
    {
        CurrentWorldPageStyler.Display(Save.Level, Variables.LevelGenerator);
        RefreshTutorial();
        SwapButton.SetActive(IsSurvivalOpen);
        // Stays active until the first switch of mode completes it.
        SurvivalTutorial.SetActive(!SurvivalTutorial.IsCompleted());
        CheckButtonVisual();
        UpdateWorldsNavigatorVisibility();
    }

    public void FightClickedHandler()
    {
        // Level 1 can start by itself from OnStarted, and that start must not count as the player
        // having learned the button.
        if (Save.Level > 1)
            Tutorial.Complete();

        // Standard play is free. Survival raises its event only after the tickets are paid, so a
        // refused payment starts nothing.
        if (!isSurvival)
            CentralBus.Raise(new UiPlayClicked(GameModes.Standard));
        else if (TryPayTickets(Variables.SurvivalModePrice, new(ResourceFlowReasons.Progression, "survival")))
            CentralBus.Raise(new UiPlayClicked(GameModes.Survival));
    }

    /// <summary>
    /// Receives the index of the world itself, not its page in the navigator, and hands it on with
    /// the event.
    /// </summary>
    public void OnCursedWorldFightButtonClicked(int worldIndex)
    {
        Log.Info($"$$$ Fight button clicked for world index {worldIndex}.");
        if (TryPayTickets(Variables.CursedModeTicketPrice, new(ResourceFlowReasons.Other, "CursedLevel")))
            CentralBus.Raise(UiPlayClicked.CursedMode(worldIndex));
    }

    public void SwitchModeClickedHandler()
    {
        // Checked before Complete is called below; the other way round, the explanation would
        // never open.
        if (!SurvivalTutorial.IsCompleted())
            UiManager.Instance.ShowOverlay<OnboardingSurvival>();
        SurvivalTutorial.Complete();
        SurvivalTutorial.SetActive(false);

        // Flipped before the analytics call and the redraw, since both use the new mode.
        isSurvival = !isSurvival;
        Main.Instance.Analytics.OnSurvivalModeSwitch(isSurvival);
        CheckButtonVisual();
    }

    public void OpenSettingPopup() => UiManager.Instance.ShowOverlay<SettingsPopup>();

    public void OpenWorldMap() => UiManager.Instance.ShowOverlay<WorldMapOverlay>();

    /// <summary>The map's popup and the map in it.</summary>
    /// <remarks>
    /// Measured with the popup of a battle's level-up built ahead too, in four pairs of the screens trial at a load of
    /// 10 to 18 on 15 processors, and dropped: the battle's first frame allocated 525 kB rather than 687, but the
    /// battle's frame of most processor time took the frame's thread 6.9 to 8.0 ms rather than 5.8 to 6.3, and 14.3
    /// once, with a collection of 5.8 ms.
    /// </remarks>
    public override IEnumerable<ITemplate<object>> TemplatesAhead()
    {
        // Without a popup to build ahead, the map is not offered either.
        if (UiManager.Instance.TemplateAhead<WorldMapOverlay>() is not { } popup)
            yield break;
        yield return popup;
        // Offered only while no copy of the map is waiting, so repeated calls do not pile up
        // copies. The check runs when the caller asks for the second item, not when it gets the
        // first.
        if (Variables.LevelGenerator.WorldMapFab is { CopiesAhead: 0 } map)
            yield return map;
    }

    protected override void OnCreated() =>
        WorldsNavigator.OnPreviousWorldFightButtonClick.Add(OnCursedWorldFightButtonClicked);

    protected override void OnEnabled()
    {
        // Either event can come while the page is already open, when no new Show would update it.
        TicketManager.Instance.Onboarded += UpdateWorldsNavigatorVisibility;
        Main.Instance.GetIntroOverlayHandler().OnCompleted += RefreshTutorial;
    }

    protected override void OnDisabled()
    {
        // The managers may already be gone when the page is disabled. InstanceOrNull then skips
        // the removal instead of demanding an instance.
        TicketManager.InstanceOrNull?.Onboarded -= UpdateWorldsNavigatorVisibility;
        Main.InstanceOrNull?.GetIntroOverlayHandler().OnCompleted -= RefreshTutorial;
    }

    protected override void OnStarted()
    {
        // Runs the same path as a click on the play button. The mode is still standard at this
        // point, so no tickets are asked for.
        if (Save.Level == 1 && FirstBattle.Current.StartsByItself)
            FightClickedHandler();
    }

    /// <summary>
    /// Either takes the whole price and returns true, or takes nothing and returns false. Callers
    /// must start the battle only on true.
    /// </summary>
    private static bool TryPayTickets(int price, AnalyticsInfo paidFor)
    {
        // A balance equal to the price is enough. On a shortfall the economy shortcuts are told of
        // the currency and the full price, not of the missing part.
        if (Save.Tickets < price)
        {
            HandleNotEnoughTickets(price);
            return false;
        }

        Save.Tickets -= price;
        // Comes after the deduction so that it reports the remaining balance: 10 tickets and a
        // price of 3 give 3 and 7.
        Main.Instance.Analytics.OnResourceSunk(CurrencyIds.Ticket, price, Save.Tickets, paidFor);
        return true;
    }

    private static void HandleNotEnoughTickets(int price) =>
        EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(CurrencyType.Ticket, price);

    /// <summary>
    /// Called on each refresh and again when the launch popups end, which is when a tutorial held
    /// back by them gets its chance.
    /// </summary>
    private void RefreshTutorial()
    {
        bool isDue = !Tutorial.IsCompleted() && Save.IsTutorialCompleted(HeroTutorialId);
        Tutorial.SetActive(isDue);
        // The raised play button would sit on top of the launch's popups, so it waits for their end.
        if (isDue && !Main.Instance.GetIntroOverlayHandler().Busy)
            OverlayTutorialManager.Instance.TryPlay(Tutorial.Id, PlayButton.SceneObject, PlayButton.Button.Clicked);
    }

    /// <summary>
    /// Keeps one of the two play buttons visible, so it must be called after each change of
    /// isSurvival.
    /// </summary>
    private void CheckButtonVisual()
    {
        SwapIcon.Sprite = isSurvival ? ActiveSprite : InactiveSprite;
        PlayButton.SetActive(!isSurvival);
        SurvivalButton.SetActive(isSurvival);
    }

    private void UpdateWorldsNavigatorVisibility()
    {
        if (AreCursedWorldsOpen)
            WorldsNavigator.Show();
        else
            WorldsNavigator.Hide();
    }
}
