/*
 * Holds the localized title and description of each notification, which
 * TumblewardNotificationsManager looks up before it schedules one.
 */
using Tumbleward.Engine.Localization;

namespace Tumbleward.Services.Notifications;

/// <summary>The game's notifications. The numbers are stored in the save.</summary>
public enum PushNotifications
{
    /// <summary>
    /// The number also serves as the device's id, so changing it would cut the link to notices
    /// already scheduled.
    /// </summary>
    TicketsReplenished = 1,
    ElectraPackAvailable = 2,
    TinkerPackAvailable = 3,
    KnightPackAvailable = 4,
}

public readonly record struct PushNotificationData(LocalizedText Title, LocalizedText Description);

/// <summary>What each notification says.</summary>
public sealed class PushNotificationsDB : ConfigAsset
{
    public required IReadOnlyDictionary<PushNotifications, PushNotificationData> Notifications { get; init; }

    /// <summary>
    /// A missing entry gives false, and the manager then refuses to schedule.
    /// </summary>
    public bool TryGet(PushNotifications id, out PushNotificationData notification) =>
        Notifications.TryGetValue(id, out notification);
}
