/*
 * Reaches the scheduled push notifications of the main record in two ways: by id through the main
 * store, or by position straight in its list.
 */
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public IReadOnlyList<SerializableIntDateTimePair> ScheduledPushNotifications =>
        main.Data.ScheduledPushNotifications;

    public bool TryGetScheduledPushNotification(int id, out SerializableIntDateTimePair notification, out int index)
    {
        bool isScheduled = TryGetScheduledPushNotificationIndex(id, out index);
        // The index is used only after a hit; a miss gives the default pair.
        notification = isScheduled ? ScheduledPushNotifications[index] : default;
        return isScheduled;
    }

    public bool TryGetScheduledPushNotificationIndex(int id, out int index) =>
        main.TryGetScheduledPushNotificationIndex(id, out index);

    public void AddOrReplaceScheduledPushNotification(SerializableIntDateTimePair notification) =>
        main.AddOrReplaceScheduledPushNotification(notification);

    public void RemoveScheduledPushNotification(int id) => main.RemoveScheduledPushNotification(id);

    /// <summary>
    /// Takes an index from a lookup with no removal since, because removing entry 1 of three moves
    /// entry 2 to 1.
    /// </summary>
    public void RemoveScheduledPushNotificationAtIndex(int index) =>
        main.Data.ScheduledPushNotifications.RemoveAt(index);
}
