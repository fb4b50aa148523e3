using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Services.Notifications;

public enum PushNotificationsPermissionStates : byte
{
    NotAsked = 0,
    Allowed = 1,
    Denied = 2,
    DeniedForever = 3,
}

/// <summary>Remembers the player's answers about notifications, and decides when to ask again.</summary>
public static class PushNotificationsPermissionHelper
{
    private const string StateKey = "PUSH_NOTIFICATIONS_PERMISSION_STATE";
    private const string DeniedCountKey = "PUSH_NOTIFICATIONS_DENIED_COUNT";
    private const string LastTimeDeniedKey = "PUSH_NOTIFICATIONS_LAST_TIME_DENIED";

    /// <summary>A denial leaves it as it is.</summary>
    public static PushNotificationsPermissionStates PushNotificationsPermissionState
    {
        get => (PushNotificationsPermissionStates)Preferences.GetInt(StateKey);
        set => Preferences.SetInt(StateKey, (int)value);
    }

    /// <summary>Refusals since the player last allowed notifications.</summary>
    public static int PushNotificationsDeniedCount
    {
        get => Preferences.GetInt(DeniedCountKey);
        set => Preferences.SetInt(DeniedCountKey, value);
    }

    /// <summary>In UTC; the latest date of all once the player has denied for ever.</summary>
    public static DateTime LastTimePushNotificationsDenied
    {
        get => SerializableDateTime.Deserialize(Preferences.GetString(LastTimeDeniedKey)) ?? DateTime.MinValue;
        set => Preferences.SetString(LastTimeDeniedKey, SerializableDateTime.Serialize(value));
    }

    public static bool IsAllowed => PushNotificationsPermissionState == PushNotificationsPermissionStates.Allowed;

    /// <summary>
    /// Not once allowed, nor after the most refusals; after a refusal, only once enough days have passed since the day
    /// of it.
    /// </summary>
    public static bool ShouldDisplayPushNotificationsPermissionPopup()
    {
        var variables = Main.Instance.Variables;
        if (IsAllowed || PushNotificationsDeniedCount >= variables.PushNotificationsMaxPermissionRequestTimes)
            return false;

        var sinceDayOfDenial = Time.UtcNow - MendedLastDenial().Date;
        return PushNotificationsDeniedCount == 0
            || sinceDayOfDenial.TotalDays >= variables.PushNotificationsMinDaysBetweenPermissionRequests;
    }

    /// <summary>The last denial, moved to now when a clock far ahead stored it; the maximum date stays, as it means for ever.</summary>
    private static DateTime MendedLastDenial()
    {
        var denied = LastTimePushNotificationsDenied;
        if (denied == DateTime.MaxValue)
            return denied;
        var mended = StoredTime.Mended(denied, Time.UtcNow, "[Notifications] The last denial of the permission");
        if (mended != denied)
            LastTimePushNotificationsDenied = mended;
        return mended;
    }

    public static void OnPushNotificationsAllowed()
    {
        PushNotificationsPermissionState = PushNotificationsPermissionStates.Allowed;
        Preferences.DeleteKey(DeniedCountKey);
        Preferences.DeleteKey(LastTimeDeniedKey);
    }

    public static void OnPushNotificationsDenied() => RecordDenial(Time.UtcNow);

    /// <summary>Counts a refusal that is never followed by another question.</summary>
    public static void OnPushNotificationsDeniedForever() => RecordDenial(DateTime.MaxValue);

    private static void RecordDenial(DateTime time)
    {
        LastTimePushNotificationsDenied = time;
        PushNotificationsDeniedCount++;
    }
}
