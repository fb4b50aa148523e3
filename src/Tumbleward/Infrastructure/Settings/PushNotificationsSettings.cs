namespace Tumbleward.Infrastructure.Settings;

/// <summary>How often the game may ask to send notifications, and how many it schedules.</summary>
public sealed record PushNotificationsSettings
{
    /// <summary>How often, at most, the player is asked to allow notifications.</summary>
    public int MaxPermissionRequestTimes { get; init; } = 3;

    /// <summary>Days after a refusal before the player is asked again.</summary>
    public int MinDaysBetweenPermissionRequests { get; init; } = 3;

    /// <summary>Notifications scheduled for any one day, at most.</summary>
    public int MaxLocallyScheduledPerDay { get; init; } = 2;
}
