using Tumbleward.Services.Notifications;

namespace Tumbleward.Services.Local;

/// <summary>Keeps what is scheduled for the length of the run, and shows nothing: a closed desktop game cannot be woken.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    private readonly Dictionary<int, DeviceNotification> scheduled = [];

    /// <summary>How it answers a request for the permission.</summary>
    public PermissionStatus Answer { get; set; } = PermissionStatus.Allowed;

    public PermissionStatus Permission { get; private set; }

    public void RegisterChannel(NotificationChannel channel) =>
        Log.Info($"[Notifications] Registered channel \"{channel.Name}\".");

    public void RequestPermission() => Permission = Answer;

    public bool IsScheduled(int id) => scheduled.GetValueOrDefault(id)?.FireTime > Time.LocalNow;

    public void Send(int id, DeviceNotification notification, string channelId) => scheduled[id] = notification;

    public void Cancel(int id) => scheduled.Remove(id);
}
