/*
 * Stores a free spin and a denied permission while the clock stands near the end of the year 9999,
 * then restarts the game at the true time. Both waits must begin afresh from the corrected clock,
 * and each bad stored time must leave a complaint.
 */
using Tumbleward.Live.Wheel;
using Tumbleward.Progression.Economy;
using Tumbleward.Services.Notifications;

namespace Tumbleward.Tests.Infrastructure;

/// <summary>Times stored while the device's clock ran far ahead.</summary>
public sealed class StoredTimeTests : GameTest
{
    /// <summary>
    /// Less than two days below DateTimeOffset.MaxValue, so adding a longer wait to it would
    /// overflow.
    /// </summary>
    private static readonly DateTimeOffset FarAhead = new(9999, 12, 30, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Hold_nothing_back_once_the_clock_is_right_again()
    {
        var now = Game.Clock.GetUtcNow();
        Game.Restart(after: FarAhead - now);
        FreeSpinClock.UseFreeSpin();
        PushNotificationsPermissionHelper.OnPushNotificationsDenied();

        // The difference is negative here, which turns the clock back to the starting moment.
        Game.Restart(after: now - Game.Clock.GetUtcNow());
        var wheel = new FreeSpinClock(CentralizedEconomyManager.Instance.GetWheelOfFortuneParameters());
        Assert.False(wheel.FreeSpinAvailable);
        Assert.False(PushNotificationsPermissionHelper.ShouldDisplayPushNotificationsPermissionPopup());

        Game.Clock.Advance(TimeSpan.FromDays(3));
        Assert.True(wheel.FreeSpinAvailable);
        Assert.True(PushNotificationsPermissionHelper.ShouldDisplayPushNotificationsPermissionPopup());
        Assert.Contains(Game.Complaints, line => line.StartsWith("[Wheel] The last free spin"));
        Assert.Contains(Game.Complaints, line => line.StartsWith("[Notifications] The last denial"));
    }
}
