/*
 * Checks when the game asks for permission to send notifications, and which ones it then
 * schedules, moves or refuses. Requests go through the shared manager, which keeps them until
 * permission is given and then passes them to the local device centre, where the tests look for
 * them. The tests move the game clock instead of waiting. Static imports bring in the notification
 * names, the results and the permission helper.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Screens.Intro;
using Tumbleward.Services.Local;
using Tumbleward.Services.Notifications;
using Tumbleward.Shop.Management;
using Tumbleward.Tests.Screens;
using static Tumbleward.Services.Notifications.NotificationsManager;
using static Tumbleward.Services.Notifications.PushNotifications;
using static Tumbleward.Services.Notifications.PushNotificationsPermissionHelper;

namespace Tumbleward.Tests.Services;

public sealed class NotificationTests : MenuTest
{
    /// <summary>
    /// Cancels every notification after two steps, so that one scheduled at the start of the game
    /// does not count towards a test's limits.
    /// </summary>
    public NotificationTests()
    {
        Game.Step(2);
        foreach (var id in Enum.GetValues<PushNotifications>())
            Manager.TryCancelPushNotification(id);
    }

    private static TumblewardNotificationsManager Manager => TumblewardNotificationsManager.Instance;
    private static LocalNotificationCenter Device => Assert.IsType<LocalNotificationCenter>(Manager.Device);
    private static IntroOverlayHandler Intro => Main.Instance.GetIntroOverlayHandler();

    [Fact]
    public void A_refusal_holds_until_the_third_midnight_and_three_hold_for_good()
    {
        for (int refusal = 0; refusal < 3; refusal++)
        {
            Assert.True(ShouldDisplayPushNotificationsPermissionPopup());
            Intro.HandleState(IntroOverlayHandler.IntroStates.PushNotification);
            // The double click must count as one refusal. If both clicks counted, two rounds would
            // make four refusals, and the check at the head of the third round would fail.
            Game.DoubleClick(Overlay<PushNotificationsRequestOverlay>().DenyButton);
            Assert.False(Intro.Busy);

            // Goes to one second before the third midnight: after a refusal on the 10th, at any
            // hour, that is 23:59:59 on the 12th. One second later the game may ask again.
            Game.Clock.Advance(Time.UtcNow.Date.AddDays(3).AddSeconds(-1) - Time.UtcNow);
            Assert.False(ShouldDisplayPushNotificationsPermissionPopup());
            Game.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        // The third wait is over as well, so this refusal to ask comes from the number of denials.
        Assert.False(ShouldDisplayPushNotificationsPermissionPopup());
    }

    [Theory]
    [InlineData(PermissionStatus.Allowed, true, false)]
    [InlineData(PermissionStatus.NotRequested, false, true)]
    [InlineData(PermissionStatus.DeniedDontAskAgain, false, false)]
    public void Any_answer_of_the_device_ends_the_request_and_only_its_consent_sends_the_queue(
        PermissionStatus answer,
        bool isSent,
        bool asksAgain
    )
    {
        Device.Answer = answer;
        Schedule(ElectraPackAvailable, hours: 5);
        Schedule(TinkerPackAvailable, hours: 5);
        // Cancelled while still waiting for permission, so it must not reach the device even when
        // the answer is yes.
        Assert.Equal(CancelResults.CanceledSuccessfully, Manager.TryCancelPushNotification(TinkerPackAvailable));

        Intro.HandleState(IntroOverlayHandler.IntroStates.PushNotification);
        Game.Click("Notifications.Allow");
        Game.Run(0.5f);

        Assert.False(Intro.Busy);
        Assert.Equal(
            (isSent, false),
            (Device.IsScheduled((int)ElectraPackAvailable), Device.IsScheduled((int)TinkerPackAvailable))
        );
        // Far beyond the three-day wait, so a false here is not just that wait still running.
        Game.Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(asksAgain, ShouldDisplayPushNotificationsPermissionPopup());
    }

    [Fact]
    public void A_day_holds_two_notifications_and_one_is_moved_only_on_request()
    {
        Schedule(ElectraPackAvailable, hours: 22);
        Schedule(TinkerPackAvailable, hours: 22);

        // The two earlier ones fall on the same day as this one, which is therefore full.
        Assert.Equal(ScheduleResults.CouldNotScheduleMaximumReached, Schedule(KnightPackAvailable, hours: 23));
        Assert.Equal(
            ScheduleResults.CouldNotScheduleWasAlreadyScheduled,
            Schedule(TinkerPackAvailable, hours: 23, replace: false)
        );
        // Moving one within the day keeps the count at two, so the limit does not stand in the
        // way.
        Assert.Equal(ScheduleResults.WillBeScheduledWhenPermissionIsGranted, Schedule(TinkerPackAvailable, hours: 23));
    }

    [Fact]
    public void Spent_tickets_are_announced_for_when_they_are_back_but_not_twice_within_eight_hours()
    {
        Game.OpenMenu(daysLater: 1);
        OnPushNotificationsAllowed();
        Save.Tickets--;
        Game.Step(2);
        Assert.True(Device.IsScheduled((int)TicketsReplenished));
        Save.Tickets++;
        Assert.False(Device.IsScheduled((int)TicketsReplenished));

        Schedule(TicketsReplenished, hours: 1);
        Game.Clock.Advance(TimeSpan.FromHours(2));
        // The last one was due an hour ago: 6.99 hours ahead is 7.99 hours after it and too early,
        // while 7 hours ahead makes the full 8.
        Assert.Equal(ScheduleResults.CouldNotScheduleUnknownError, Schedule(TicketsReplenished, hours: 6.99));
        Game.Step(2);
        Assert.Equal(ScheduleResults.ScheduledSuccessfully, Schedule(TicketsReplenished, hours: 7));
    }

    [Fact]
    public void Only_a_hero_who_comes_to_the_shop_tomorrow_is_announced_and_for_ten_in_the_morning()
    {
        Schedule(ElectraPackAvailable, hours: 5);
        (PushNotifications, IUpcomingOffer)[] offers =
        [
            (ElectraPackAvailable, new Offer(Today: true, Tomorrow: true)),
            (TinkerPackAvailable, new Offer(Today: false, Tomorrow: true)),
            (KnightPackAvailable, new Offer(Today: false, Tomorrow: false)),
        ];
        Scenes.TopLevel.AddChild("Scheduler", new HeroAvailableInShopNotificationScheduler { Data = offers });
        Game.Step(2);

        var saved = Assert.Single(Save.ScheduledPushNotifications);
        // 34 hours after today's midnight is 10:00 tomorrow. The earlier Electra request is gone
        // because that offer can be bought today, and the Knight offer is not to be had on either
        // day.
        Assert.Equal(((int)TinkerPackAvailable, Time.UtcNow.Date.AddHours(34)), (saved.Int, saved.DateTime));
    }

    private static ScheduleResults Schedule(PushNotifications id, double hours, bool replace = true) =>
        Manager.TrySchedulePushNotification(id, Time.UtcNow.AddHours(hours), replace);

    private sealed record Offer(bool Today, bool Tomorrow) : IUpcomingOffer
    {
        public bool CanPurchaseProduct() => Today;

        public bool WillBeAbleToPurchaseProductOnNextSession() => Tomorrow;
    }
}
