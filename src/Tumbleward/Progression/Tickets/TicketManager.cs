using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Economy;
using Tumbleward.Services.Notifications;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Progression.Tickets;

/// <summary>Refills play tickets over real time, whether or not the game is running.</summary>
public sealed class TicketManager : SingletonBehaviour<TicketManager>
{
    /// <summary>The preference that holds the refill clock; without it the counter has never been filled.</summary>
    public const string TicketTimeKey = "TicketTime";
    private const float CheckIntervalSeconds = 1;

    private float timeSinceLastCheck;

    /// <summary>The refill clock: when the ticket now on its way began to come back.</summary>
    private DateTime lastClaimDate;

    /// <summary>The counter was filled for the first time.</summary>
    public event Action? Onboarded;

    public required TicketSystemSettings Settings { get; init; }

    public int MaxTickets => Settings.MaxTickets;
    public bool HasOnboarded => Preferences.HasKey(TicketTimeKey);

    private static SaveGameManager Save => SaveGameManager.Instance;
    private TimeSpan Interval => TimeSpan.FromMinutes(Settings.MinutesToRecoverTicket);

    public static bool IsTicketCurrentlyObtainableInShop(VelsorPurchaseShopManager shop) =>
        shop
            .Config.ShopSections.Where(section => !section.HideVisuals)
            .SelectMany(section => section.ProductsOnSection)
            .Any(product => product.CanBeBought && product.Rewards.Any(GivesTickets));

    /// <summary>
    /// Fills the counter the first time; after that, adds a ticket for each whole interval since the refill clock
    /// started, up to the most, and starts the clock again.
    /// </summary>
    public void CheckReward()
    {
        if (!HasOnboarded)
        {
            FillForTheFirstTime();
            return;
        }
        if (!TryReadClock(out lastClaimDate))
        {
            Log.Warning("The ticket clock could not be read and starts again.");
            RestartClock();
            return;
        }

        // Negative when the device's clock was set back, which also restarts ours.
        int intervals = (int)((Time.UtcNow - lastClaimDate) / Interval);
        if (intervals == 0)
            return;
        RestartClock();
        if (intervals > 0 && Save.Tickets < MaxTickets)
        {
            Save.Tickets = Math.Min(Save.Tickets + intervals, MaxTickets);
            ReportGain(intervals, "time");
        }
    }

    /// <summary>Seconds to the next ticket; negative when it is overdue.</summary>
    public float GetTimeLeft() => (float)GetTimeLeftToGain(1).TotalSeconds;

    /// <summary>Real time until that many more tickets have come back; negative when they are overdue.</summary>
    public TimeSpan GetTimeLeftToGain(int amount) =>
        amount <= 0 ? TimeSpan.Zero : lastClaimDate.Plus(Interval.Times(amount)) - Time.UtcNow;

    public TimeSpan GetTimeLeftToReplenishFully() => GetTimeLeftToGain(MaxTickets - Save.Tickets);

    public DateTime GetTimeOfFullyReplenishedTickets() => Time.UtcNow.Plus(GetTimeLeftToReplenishFully());

    /// <summary>Adds a ticket and starts the refill clock again.</summary>
    public void GiveTicket()
    {
        Save.Tickets++;
        RestartClock();
    }

    public void RemoveTicket() => Save.Tickets--;

    protected override void OnStarted()
    {
        if (DaysManager.Instance.DayIndex == 0)
            return;
        CheckReward();
        CentralBus.Subscribe<TicketsChanged>(OnTicketSpent);
    }

    protected override void OnFrame()
    {
        timeSinceLastCheck += Time.UnscaledDelta;
        if (timeSinceLastCheck < CheckIntervalSeconds)
            return;
        timeSinceLastCheck = 0;
        CheckReward();
    }

    private void OnTicketSpent(TicketsChanged change)
    {
        if (change.Delta < 0 && change.Tickets == MaxTickets - 1)
            RestartClock();

        var notifications = TumblewardNotificationsManager.Instance;
        if (change.Delta > 0)
            notifications.TryCancelPushNotification(PushNotifications.TicketsReplenished);
        if (change.Tickets < MaxTickets)
            notifications.TrySchedulePushNotification(
                PushNotifications.TicketsReplenished,
                GetTimeOfFullyReplenishedTickets(),
                overrideExisting: true
            );
    }

    private void FillForTheFirstTime()
    {
        Save.Tickets = MaxTickets;
        RestartClock();
        ReportGain(MaxTickets, "initilization");
        Onboarded?.Invoke();
    }

    private void RestartClock()
    {
        lastClaimDate = Time.UtcNow;
        Preferences.SetString(TicketTimeKey, lastClaimDate.ToString("O", CultureInfo.InvariantCulture));
    }

    /// <summary>The current culture reads the round-trip form as well as its own, which older saves hold.</summary>
    private static bool TryReadClock(out DateTime utc) =>
        DateTime.TryParse(
            Preferences.GetString(TicketTimeKey),
            CultureInfo.CurrentCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out utc
        );

    private static void ReportGain(int amount, string source) =>
        Main.Instance.Analytics.OnResourceObtained(
            CurrencyType.Ticket.Id,
            amount,
            Save.Tickets,
            new(ResourceFlowReasons.Progression, source)
        );

    private static bool GivesTickets(RewardData line) =>
        line is { Amount: > 0, RewardProvider: InGameCurrencyRewardProviderData { CurrencyId: CurrencyIds.Ticket } };
}
