namespace Tumbleward.Infrastructure.Settings;

public sealed record PushNotificationsSettings
{
    public int MaxPermissionRequestTimes { get; init; } = 3;
    public int MinDaysBetweenPermissionRequests { get; init; } = 3;
    public int MaxLocallyScheduledPerDay { get; init; } = 2;
}
