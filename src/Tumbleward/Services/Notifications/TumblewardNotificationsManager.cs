/*
 * Puts the game's own limits in front of the base class's queue. Scheduling by PushNotifications
 * id looks up the texts, drops outdated entries from the save and asks FindObstacle for a reason
 * to refuse. If there is none, it replaces the saved entry and hands the number and texts to the
 * base class. Saved times are compared with the UTC clock to tell pending from past, but days are
 * compared on the local calendar.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Services.Notifications;

/// <summary>Keeps the game's notifications few and far apart, and remembers in the save which are scheduled.</summary>
public sealed class TumblewardNotificationsManager : NotificationsManager
{
    /// <summary>
    /// Hides the base property to spare callers the cast, which throws if the singleton is a plain
    /// NotificationsManager.
    /// </summary>
    public static new TumblewardNotificationsManager Instance =>
        (TumblewardNotificationsManager)NotificationsManager.Instance;

    public required PushNotificationsDB PushNotificationsDB { get; init; }

    /// <summary>Hours that must lie between two notices that the tickets are full again.</summary>
    public int MinHoursBetweenTicketsReplenishedNotifications { get; init; } = 8;

    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <param name="time">In UTC.</param>
    public ScheduleResults TrySchedulePushNotification(PushNotifications id, DateTime time, bool overrideExisting)
    {
        if (!PushNotificationsDB.TryGet(id, out var texts))
        {
            Log.Warning($"{CannotSchedule(id)} because could not find it in database.");
            return ScheduleResults.CouldNotScheduleUnknownError;
        }

        ForgetEarlierDays();
        if (FindObstacle(id, time, overrideExisting) is var (refusal, reason))
        {
            Log.Warning($"{CannotSchedule(id)} for \"{Written(time)}\" because {reason}.");
            return refusal;
        }

        // A pending notice gets this far only with overrideExisting. It must be canceled because
        // the base class skips an id that the device still holds, and before the save is written
        // because canceling removes the saved entry.
        if (SavedTime(id) > Time.UtcNow)
            TryCancelPushNotification(id);
        // Saved whether or not permission is given, so a notice that still waits for it already
        // counts toward the daily limit.
        Save.AddOrReplaceScheduledPushNotification(new((int)id, time));
        return TrySchedulePushNotification((int)id, texts.Title.Value, texts.Description.Value, time);
    }

    public CancelResults TryCancelPushNotification(PushNotifications id)
    {
        // An entry whose time has passed is kept, as the limits still count it. The base class is
        // called in either case, to clear the queue and the device.
        if (SavedTime(id) > Time.UtcNow)
            Save.RemoveScheduledPushNotification((int)id);
        return TryCancelPushNotification((int)id);
    }

    private static string CannotSchedule(PushNotifications id) =>
        $"[Notifications] Can not schedule push notification \"{(int)id} {id}\"";

    /// <summary>
    /// Null without a saved entry. Comparing null with a time gives false, so callers can test for
    /// a pending notice directly.
    /// </summary>
    private static DateTime? SavedTime(PushNotifications id) =>
        Save.TryGetScheduledPushNotification((int)id, out var saved, out _) ? saved.DateTime : null;

    /// <summary>Today's still count toward the daily limit, and the last about tickets toward their spacing.</summary>
    private static void ForgetEarlierDays()
    {
        // Walks a copy, because the loop removes entries from the save.
        foreach (var saved in Save.ScheduledPushNotifications.ToList())
        {
            if (
                saved.Int != (int)PushNotifications.TicketsReplenished
                && DateTimeUtils.IsPreviousDay(Local(saved.DateTime))
            )
                Save.RemoveScheduledPushNotification(saved.Int);
        }
    }

    /// <summary>
    /// Answers the first obstacle found, or null if the notice may be scheduled; the notice's own
    /// earlier entry is checked before the daily limit.
    /// </summary>
    private (ScheduleResults Refusal, string Reason)? FindObstacle(
        PushNotifications id,
        DateTime time,
        bool overrideExisting
    )
    {
        if (SavedTime(id) is { } saved)
        {
            bool isPending = saved > Time.UtcNow;
            int hours = MinHoursBetweenTicketsReplenishedNotifications;
            if (isPending && !overrideExisting)
                return (
                    ScheduleResults.CouldNotScheduleWasAlreadyScheduled,
                    $"it is already scheduled for \"{Written(saved)}\""
                );
            // With 8 hours and a last notice at 10:00, one for 17:00 is refused and one for 18:00
            // passes. A pending notice skips this test, since it is about to be replaced.
            if (!isPending && id == PushNotifications.TicketsReplenished && (time - saved).TotalHours < hours)
                return (
                    ScheduleResults.CouldNotScheduleUnknownError,
                    $"last one was at \"{Written(saved)}\" and there should be at least {hours} hours in between"
                );
        }

        int most = Main.Instance.Variables.PushNotificationsMaxLocallyScheduledPerDay;
        // Leaves out this id, whose entry would be replaced rather than added. With a limit of 2,
        // one other notice on that local day lets this one pass and two refuse it.
        int others = Save.ScheduledPushNotifications.Count(other =>
            other.Int != (int)id && Local(other.DateTime).Date == Local(time).Date
        );
        return others < most
            ? null
            : (
                ScheduleResults.CouldNotScheduleMaximumReached,
                $"there are already {others} notifications scheduled for that day, and there should be a maximum of {most}"
            );
    }
}
