/*
 * Sets out what the notification code needs from a device: a channel, a permission that is
 * requested and then polled, and notices kept under number ids.
 */
namespace Tumbleward.Services.Notifications;

public enum PermissionStatus
{
    /// <summary>
    /// Zero, and so the value of a status that was never set.
    /// </summary>
    NotRequested,
    RequestPending,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    NotificationsBlockedForApp,
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">On the local clock.</param>
public sealed record DeviceNotification(
    string Title,
    string Text,
    DateTime FireTime,
    string LargeIcon,
    bool ShowInForeground
);

/// <summary>The device's own notification service.</summary>
public interface INotificationCenter
{
    /// <summary>Where the latest <see cref="RequestPermission"/> stands.</summary>
    PermissionStatus Permission { get; }

    void RegisterChannel(NotificationChannel channel);
    /// <summary>
    /// Returns no answer; callers watch Permission until it leaves RequestPending.
    /// </summary>
    void RequestPermission();
    bool IsScheduled(int id);
    void Send(int id, DeviceNotification notification, string channelId);
    void Cancel(int id);
}
