using Tumbleward.Services.Notifications;

namespace Tumbleward.Shop.Management;

/// <summary>The limits on an offer that opens on some day.</summary>
public interface IUpcomingOffer
{
    bool CanPurchaseProduct();
    bool WillBeAbleToPurchaseProductOnNextSession();
}

/// <summary>Once a launch, schedules a notification for each hero who will be in the shop tomorrow but is not today.</summary>
public sealed class HeroAvailableInShopNotificationScheduler : Component
{
    private const int HourOfDay = 10;

    public required IReadOnlyList<(
        PushNotifications Notification,
        IUpcomingOffer PurchaseLimitations
    )> Data { get; init; }

    protected override void OnStarted() => StartRoutine(ScheduleWhenShopIsReady());

    private IEnumerator<Wait> ScheduleWhenShopIsReady()
    {
        yield return Wait.Until(() => VelsorPurchaseShopManager.InstanceOrNull is { IsInitialized: true });

        var notifications = TumblewardNotificationsManager.Instance;
        var tomorrowMorning = Time.ToUtc(Time.LocalNow.Date.PlusDays(1).PlusHours(HourOfDay));
        foreach (var (notification, offer) in Data)
        {
            if (offer.CanPurchaseProduct() || !offer.WillBeAbleToPurchaseProductOnNextSession())
                notifications.TryCancelPushNotification(notification);
            else
                notifications.TrySchedulePushNotification(notification, tomorrowMorning, overrideExisting: true);
        }
    }
}
