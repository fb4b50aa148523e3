using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public IReadOnlyList<SerializableIntDateTimePair> ScheduledPushNotifications =>
        main.Data.ScheduledPushNotifications;

    public bool TryGetScheduledPushNotification(int id, out SerializableIntDateTimePair notification, out int index)
    {
        bool isScheduled = TryGetScheduledPushNotificationIndex(id, out index);
        notification = isScheduled ? ScheduledPushNotifications[index] : default;
        return isScheduled;
    }

    public bool TryGetScheduledPushNotificationIndex(int id, out int index)
    {
        index = main.Data.ScheduledPushNotifications.FindIndex(notification => notification.Int == id);
        return index >= 0;
    }

    public void AddOrReplaceScheduledPushNotification(SerializableIntDateTimePair notification)
    {
        if (TryGetScheduledPushNotificationIndex(notification.Int, out int index))
            main.Data.ScheduledPushNotifications[index] = notification;
        else
            main.Data.ScheduledPushNotifications.Add(notification);
    }

    public void RemoveScheduledPushNotification(int id) =>
        main.Data.ScheduledPushNotifications.RemoveAll(notification => notification.Int == id);

    public void RemoveScheduledPushNotificationAtIndex(int index) =>
        main.Data.ScheduledPushNotifications.RemoveAt(index);
}
