/*
 * Handles the choice of a day and the three ways to start it: free, by RV or with tickets. A click
 * on a day goes through Select, which stores the choice in the manager, and the labels, buttons
 * and handlers read it back from there. Each way to play ends in StartSelectedDay, which shows the
 * rules first if they have never been shown, then raises the play event and closes the popup.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Labels;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;
using PlayCosts = Tumbleward.Live.DailyChallenges.DailyChallengeManager.PlayCosts;

namespace Tumbleward.Screens.Challenges;

// Choosing a day, and paying for it.
public sealed partial class DailyChallengeScreen
{
    public required SceneObject SelectADayIndicator { get; init; }
    public required Label SelectedDayLabel { get; init; }

    /// <summary>Holds the three, of which at most one shows.</summary>
    public required CanvasGroup PlayButtons { get; init; }

    public required Button PlayFreeButton { get; init; }
    public required Button PlayRvButton { get; init; }
    public required Button PlayTicketButton { get; init; }
    public required PurchaseButtonStyler PlayTicketButtonStyler { get; init; }

    private static int SelectedDay => Manager.SelectedDayIndex;

    public void OnPlayFreeButtonClicked()
    {
        ChallengeLog.Info($"Clicked \"play for free\" button for day #{SelectedDay + 1} in {Pack}.");
        StartSelectedDay();
    }

    public void OnPlayRvDone(bool success)
    {
        // The selection is checked again, as it may be gone by the time the RV is over.
        if (!success || SelectedDay == DailyChallengeManager.NoSelection)
            return;

        ChallengeLog.Info($"Clicked \"play for RV\" button for day #{SelectedDay + 1} in {Pack} and did watch RV.");
        StartSelectedDay();
    }

    public void OnPlayTicketsButtonClicked()
    {
        ChallengeLog.Info($"Clicked \"play for tickets\" button for day #{SelectedDay + 1} in {Pack}.");
        // The cost is asked for again at the click and not taken from the button's text.
        Manager.GetPlayCost(Pack, SelectedDay, out int cost);
        if (SaveGameManager.Instance.Tickets < cost)
        {
            EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(CurrencyType.Ticket, cost);
            return;
        }

        var reason = new AnalyticsInfo(
            ResourceFlowReasons.Other,
            DailyChallengeManager.ReasonItemType,
            DailyChallengeManager.DayItemId(Pack, SelectedDay)
        );
        // The tickets are paid before the day starts. The check above lets a balance equal to the
        // cost through, so 3 tickets at a cost of 3 leave 0.
        CentralizedEconomyManager.Instance.ChangeAmountOfCurrency(CurrencyType.Ticket, -cost, reason);
        StartSelectedDay();
    }

    private void OnDayWidgetClicked(DailyChallengeDayWidget widget)
    {
        ChallengeLog.Info($"Clicked widget for Day #{widget.Data.DayIndex + 1} of Pack #{pageIndex + 1}.");
        Select(widget.Data.DayIndex);
    }

    private void Select(int dayIndex)
    {
        // The day widgets refresh on SelectedDayIndexChanged and compare both indexes, so the pack
        // is stored before the day.
        Manager.SelectedIndexInPacksArray = pageIndex;
        Manager.SelectedDayIndex = dayIndex;
        RefreshScreenOnly();
    }

    private void RefreshPlayButtons()
    {
        bool hasSelection = SelectedDay != DailyChallengeManager.NoSelection;
        int tickets = 0;
        // Without a selection the cost counts as CanNotBePlayed, which hides all three buttons and
        // spares the manager a question about no day.
        var cost = hasSelection ? Manager.GetPlayCost(Pack, SelectedDay, out tickets) : PlayCosts.CanNotBePlayed;
        if (hasSelection && cost == PlayCosts.CanNotBePlayed)
            ChallengeLog.Error($"Should not have selected a day with play cost {cost}.");

        SelectADayIndicator.SetActive(!hasSelection);
        SelectedDayLabel.SetActive(hasSelection);
        SelectedDayLabel.Localize("Challenge.SelectedDay", SelectedDay + 1);
        PlayFreeButton.SetActive(cost == PlayCosts.Free);
        PlayRvButton.SetActive(cost == PlayCosts.RV);
        PlayTicketButton.SetActive(cost == PlayCosts.Tickets);
        PlayTicketButtonStyler.Text = $"x{tickets}";
        // Affects only the look: with too few tickets the button can still be shown, and its click
        // leads to the shortcut for missing tickets.
        PlayTicketButtonStyler.CanPurchase = SaveGameManager.Instance.Tickets >= tickets;
    }

    private void StartSelectedDay()
    {
        // Built at the click, so the day is fixed even if the selection changes while the rules
        // are being read.
        var request = UiPlayClicked.DailyChallenge(Pack.Index, SelectedDay);
        // The first time, the start waits until the overlay is closed, and AddOnce lets it run for
        // one closing only.
        if (Manager.HasOnboardingOverlayEverBeenShown)
            Start();
        else
            UiManager.Instance.ShowOverlay<DailyChallengeOnboardingOverlay>()?.Closed.AddOnce(Start);

        void Start()
        {
            CentralBus.Raise(request);
            ClosePopup();
        }
    }
}
