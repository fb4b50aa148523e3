/*
 * Shows how many tickets the player has and counts down to the next. Enabling it writes the saved
 * count and subscribes to ticket changes, and both routes end in Show, which sets the count, the
 * button and the countdown. Between changes, each frame calls ShowCountdown, which writes only
 * when the whole second differs from the one in shownSeconds.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.Tickets;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Screens.Balances;

/// <summary>Shows the tickets, the wait for the next one and a button that leads to more.</summary>
public sealed class TicketCounter : Component
{
    /// <summary>
    /// The second now on the label; null makes the next ShowCountdown write whatever the time is.
    /// </summary>
    private int? shownSeconds;

    /// <summary>The ticket icon, where flying tickets land.</summary>
    public required UiRect TargetRectTransform { get; init; }
    public required Label AmountTxt { get; init; }
    public required Button MoreButton { get; init; }
    public required Label CountDownText { get; init; }

    /// <summary>Hidden on the first day played.</summary>
    public required IReadOnlyList<SceneObject> Components { get; init; }

    /// <summary>The countdown, given minutes and seconds.</summary>
    public LocalizedText PlusOneString { get; init; } = "TicketCounter.PlusOne";

    public Vector3 GetTicketPosition() => TargetRectTransform.Position;

    protected override void OnCreated() => MoreButton.Clicked.Add(MoreButtonClickHandler);

    protected override void OnEnabled()
    {
        // Checked only on enabling, so a day that begins while the counter is showing has no
        // effect until it is enabled again.
        foreach (var part in Components)
            part.SetActive(DaysManager.Instance.DayIndex > 0);
        CentralBus.Subscribe<TicketsChanged>(OnTicketsChanged);
        Show(SaveGameManager.Instance.Tickets);
    }

    protected override void OnDisabled() => CentralBus.Unsubscribe<TicketsChanged>(OnTicketsChanged);

    protected override void OnFrame() => ShowCountdown();

    private static void MoreButtonClickHandler()
    {
        // Does nothing unless the main panel is the current one, since the shop tab belongs to it.
        if (UiManager.Instance.GetCurrentPanelAs<MainPanel>() is not { } menu)
            return;

        menu.ClickTab(MainPanelPage.PageID.Shop);
        CentralBus.Raise(new UIShopBottomTrigger());
    }

    private void OnTicketsChanged(TicketsChanged change) => Show(change.Tickets);

    private void Show(int tickets)
    {
        int max = TicketManager.Instance.MaxTickets;
        AmountTxt.Text = $"{tickets} / {max}";
        // At the maximum or above it, there is nothing to wait for, so both the button and the
        // countdown go.
        MoreButton.SetActive(tickets < max);
        CountDownText.SetActive(tickets < max);
        shownSeconds = null;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Drops the fraction and holds a negative time at 0: 89.7 seconds become 89, shown as "01"
        // and "29".
        int seconds = (int)MathF.Max(0, TicketManager.Instance.GetTimeLeft());
        // Spares formatting the text anew in every frame of the same second.
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        CountDownText.Text = PlusOneString.Format($"{seconds / 60:00}", $"{seconds % 60:00}");
    }
}
