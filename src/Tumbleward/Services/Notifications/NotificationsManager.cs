/*
 * Runs two flows that meet in a queue. TrySchedulePushNotification enqueues a notice and, if the
 * stored permission allows, starts a routine that empties the queue into the device.
 * RequestPushNotificationsPermission asks the device, waits for its answer, records it through
 * PushNotificationsPermissionHelper and, when allowed, starts the same routine. The queue lives in
 * memory only, while the permission state is kept in the preferences.
 */
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Notifications;

/// <summary>Asks for the permission to notify, and hands notifications to the device, one a frame, once it is given.</summary>
public class NotificationsManager : SingletonBehaviour<NotificationsManager>
{
    private const string LargeIcon = "game_icon";

    private static readonly NotificationChannel Channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        Importance: 3
    );

    /// <summary>
    /// Canceled entries stay in here and are skipped when their turn comes.
    /// </summary>
    private readonly Queue<PushNotification> notificationsQueue = new();
    /// <summary>
    /// The latest routine that empties the queue, null before the first; TryStartScheduling uses it
    /// to keep to one at a time.
    /// </summary>
    private RoutineHandle? scheduling;

    public enum ScheduleResults
    {
        CouldNotScheduleUnknownError = 0,
        ScheduledSuccessfully = 1,
        WillBeScheduledWhenPermissionIsGranted = 2,
        CouldNotSchedulePermissionDeniedForever = 3,
        CouldNotScheduleWasAlreadyScheduled = 4,
        CouldNotScheduleMaximumReached = 5,
    }

    public enum CancelResults
    {
        CouldNotCancelUnknownError = 0,
        CanceledSuccessfully = 1,
        CouldNotCancelWasNotScheduled = 2,
    }

    public required INotificationCenter Device { get; init; }

    /// <summary>Calls back whatever the answer.</summary>
    public void RequestPushNotificationsPermission(Action? callback) => StartRoutine(RequestPermission(callback));

    public void OnPushNotificationsPermissionDenied() => PushNotificationsPermissionHelper.OnPushNotificationsDenied();

    /// <summary>
    /// Queues the notice for <paramref name="time"/>, local or UTC; it reaches the device once the player allows
    /// notifications.
    /// </summary>
    public ScheduleResults TrySchedulePushNotification(int id, string title, string description, DateTime time)
    {
        Log.Info(
            $"[Notifications] TrySchedulePushNotification(id: {id}, title: \"{title}\", description: \"{description}\", time: \"{Written(time)}\"). "
                + $"Permission state: {PushNotificationsPermissionHelper.PushNotificationsPermissionState}"
        );
        // Enqueued before the routine is started, which ends as soon as it finds the queue empty.
        // One that is already running rechecks the count and reaches this entry as well.
        notificationsQueue.Enqueue(new PushNotification(id, () => ScheduleNotification(id, title, description, time)));
        return PushNotificationsPermissionHelper.IsAllowed && TryStartScheduling()
            ? ScheduleResults.ScheduledSuccessfully
            : ScheduleResults.WillBeScheduledWhenPermissionIsGranted;
    }

    /// <summary>Cancels the notice both where it waits for the permission and on the device.</summary>
    public CancelResults TryCancelPushNotification(int id)
    {
        // The list fixes the matches before they are marked. Evaluated again afterwards, the
        // filter would find none, and the count below would be 0.
        var queued = notificationsQueue.Where(entry => entry.Id == id && !entry.IsCanceled).ToList();
        queued.ForEach(entry => entry.IsCanceled = true);

        bool wasOnDevice = Device.IsScheduled(id);
        if (wasOnDevice)
            Device.Cancel(id);
        return wasOnDevice || queued.Count > 0
            ? CancelResults.CanceledSuccessfully
            : CancelResults.CouldNotCancelWasNotScheduled;
    }

    /// <summary>Hands a notification to the device, unless it has that id already or the time has passed.</summary>
    public void ScheduleNotification(int id, string title, string text, DateTime dateTime)
    {
        var fireTime = Local(dateTime);
        // Judged when the entry's turn comes, not when it was queued: a notice for 10:00 whose
        // permission arrives at 11:00 is dropped. Since an id that the device holds is skipped,
        // replacing a notice means canceling it first.
        if (Device.IsScheduled(id) || fireTime < Time.LocalNow)
            return;

        Device.Send(id, new(title, text, fireTime, LargeIcon, ShowInForeground: false), Channel.Id);
        Log.Info(
            $"[Notifications] Scheduled Android push notification [{id}, \"{title}\", \"{text}\", {Written(fireTime)}]"
        );
    }

    /// <summary>
    /// Only a time marked as UTC is converted; one of unspecified kind is taken as local already.
    /// </summary>
    protected static DateTime Local(DateTime time) => time.Kind == DateTimeKind.Utc ? Time.ToLocal(time) : time;

    protected static string Written(DateTime time) => Local(time).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Registered at the start because each notice is sent under this channel's id.
    /// </summary>
    protected override void OnStarted() => Device.RegisterChannel(Channel);

    private IEnumerator<Wait> RequestPermission(Action? callback)
    {
        Device.RequestPermission();
        yield return Wait.While(() => Device.Permission == PermissionStatus.RequestPending);

        // The last branch takes in every other status, NotRequested included, as an ordinary
        // refusal that may be followed by another question.
        if (Device.Permission == PermissionStatus.Allowed)
            OnAllowed();
        else if (
            Device.Permission is PermissionStatus.DeniedDontAskAgain or PermissionStatus.NotificationsBlockedForApp
        )
            PushNotificationsPermissionHelper.OnPushNotificationsDeniedForever();
        else
            OnPushNotificationsPermissionDenied();
        // Runs after the answer is recorded, so the callback can read the new permission state.
        callback?.Invoke();
    }

    private void OnAllowed()
    {
        PushNotificationsPermissionHelper.OnPushNotificationsAllowed();
        NexbayPushNotifications.Instance.EnablePushNotifications();
        // Sends what was queued while permission was missing. The result can be ignored: a routine
        // already running serves the same queue.
        TryStartScheduling();
    }

    private bool TryStartScheduling()
    {
        // Two routines could both see one last entry, both wait a frame, and the second Dequeue
        // would throw on an empty queue.
        if (scheduling is { IsDone: false })
            return false;

        scheduling = StartRoutine(ScheduleQueued());
        return true;
    }

    private IEnumerator<Wait> ScheduleQueued()
    {
        while (notificationsQueue.Count > 0)
        {
            // Waits before dequeuing, so that the entry can still be found and canceled during
            // that frame.
            yield return Wait.Frame;
            notificationsQueue.Dequeue().Invoke();
        }
    }

    private sealed class PushNotification(int id, Action schedule)
    {
        public int Id => id;
        public bool IsCanceled { get; set; }

        public void Invoke()
        {
            if (!IsCanceled)
                schedule();
        }

        public override string ToString() => $"{nameof(PushNotification)}(Id: {Id}, IsCanceled: {IsCanceled})";
    }
}
