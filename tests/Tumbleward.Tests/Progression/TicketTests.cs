/*
 * Checks that spent tickets come back with time, whether the game is running or closed, and that
 * the counter on screen follows. Time is moved by hand, through the test clock or a restart that
 * lets a span pass. The constructor restarts a day later, so tests begin with a full counter.
 * Recovery is measured from a moment stored in the preferences, and spending from a full counter
 * sets it.
 */
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Tickets;
using Tumbleward.Screens.Balances;

namespace Tumbleward.Tests.Progression;

public sealed class TicketTests : GameTest
{
    public TicketTests() => Game.Restart(after: TimeSpan.FromDays(1));

    private static SaveGameManager Save => SaveGameManager.Instance;
    private static TicketManager Tickets => TicketManager.Instance;
    private static double IntervalMinutes => Tickets.Settings.MinutesToRecoverTicket;

    [Theory]
    [InlineData(0.9, 0)]
    [InlineData(1.1, 1)]
    [InlineData(3.4, 3)]
    [InlineData(500, 5)]
    [InlineData(-3, 0)]
    public void Tickets_come_back_while_the_game_is_closed(double intervals, int expected)
    {
        Assert.Equal(Tickets.MaxTickets, Save.Tickets);
        Save.Tickets = 0;

        // Whole intervals count and the rest is dropped: 3.4 gives 3 tickets. A long absence stops
        // at the maximum of 5, and a clock set back by three intervals gives none, with the time
        // left still within one interval.
        Game.Restart(after: TimeSpan.FromMinutes(intervals * IntervalMinutes));

        Assert.Equal(expected, Save.Tickets);
        Assert.InRange(Tickets.GetTimeLeft(), 0, IntervalMinutes * 60);
    }

    [Fact]
    public void Only_the_spend_from_a_full_counter_restarts_the_clock()
    {
        // These 20 minutes pass with a full counter and must not count. The first spend starts the
        // clock and the second, 10 minutes later, leaves it running, so two intervals less 10
        // minutes remain.
        Game.Clock.Advance(TimeSpan.FromMinutes(20));
        Save.Tickets--;
        Game.Clock.Advance(TimeSpan.FromMinutes(10));
        Save.Tickets--;

        Assert.Equal(2 * IntervalMinutes - 10, Tickets.GetTimeLeftToReplenishFully().TotalMinutes, precision: 3);
    }

    [Fact]
    public void A_clock_in_the_older_form_is_read_and_an_unreadable_one_starts_again()
    {
        Save.Tickets = 0;
        // Stores the time as text in the current culture, 2.5 intervals back, which is worth two
        // whole tickets.
        Preferences.SetString(
            TicketManager.TicketTimeKey,
            Time.UtcNow.AddMinutes(-2.5 * IntervalMinutes).ToString(CultureInfo.CurrentCulture)
        );
        Game.Run(1.1f);
        Assert.Equal(2, Save.Tickets);

        // There is no month 31, so the text cannot be read and counting starts from now. One
        // further interval then adds one ticket to the two.
        Preferences.SetString(TicketManager.TicketTimeKey, "31.31.2026");
        Game.Run(1.1f);
        Game.Clock.Advance(TimeSpan.FromMinutes(IntervalMinutes));
        Game.Run(1.1f);
        Assert.Equal(3, Save.Tickets);
    }

    [Fact]
    public void The_counter_counts_down_only_while_tickets_are_missing()
    {
        var root = new SceneObject("Counter");
        var counter = root.Add(
            new TicketCounter
            {
                TargetRectTransform = root.AddChild("Icon", new Image()).Rect,
                AmountTxt = root.AddChild("Amount", new Label()),
                MoreButton = root.AddChild("More", new Button()),
                CountDownText = root.AddChild("Countdown", new Label()),
                Components = [],
            }
        );
        // The counter joins the scene after its labels and button are set, so they are there when
        // it first shows the tickets.
        root.SetParent(Scenes.TopLevel, keepWorldPose: false);
        Assert.False(counter.CountDownText.IsRunning);

        Save.Tickets--;
        Game.Clock.Advance(TimeSpan.FromSeconds(54));
        Game.Step();

        Assert.True(counter.CountDownText.IsRunning);
        // With a 30-minute interval, 54 seconds leave 29:06. The extra step takes a fraction more,
        // and the display rounds down to 29:05.
        Assert.Equal(("4 / 5", "+1 in 29:05"), (counter.AmountTxt.Text, counter.CountDownText.Text));
    }
}
