using Tumbleward.Infrastructure.Days;

namespace Tumbleward.Tests.Infrastructure;

public sealed class DaysManagerTests : GameTest
{
    private const string ClockWasWrong = "lies ahead of the clock";

    [Theory]
    [InlineData(6, 0)]
    [InlineData(13, 1)]
    [InlineData(24 * 5, 1)]
    [InlineData(-48, 0)]
    public void A_launch_on_any_later_date_counts_as_one_more_day(int hoursAfterNoon, int dayIndex)
    {
        Game.Restart(after: TimeSpan.FromHours(hoursAfterNoon));

        Assert.Equal(dayIndex, DaysManager.Instance.DayIndex);
    }

    [Fact]
    public void The_last_day_of_the_month_before_is_a_previous_day() =>
        Assert.True(DateTimeUtils.IsPreviousDay(new DateTime(2026, 2, 28, 9, 0, 0, DateTimeKind.Local)));

    /// <summary>
    /// A device whose clock is set to the far past and the far future, and then put right. A launch on a clock behind the
    /// last day counted counts none, and moves that day back to now, so the next later date counts again.
    /// </summary>
    [Fact]
    public void A_clock_anywhere_in_the_calendar_throws_nothing_and_the_days_move_again_once_it_is_right()
    {
        var now = Game.Clock.GetUtcNow();
        (DateTimeOffset At, int DayIndex)[] launches =
        [
            (Utc(1970, 1, 1), 0),
            (Utc(2000, 1, 1), 1),
            (now, 2),
            (Utc(2099, 6, 1), 3),
            (new DateTimeOffset(9999, 12, 31, 23, 59, 30, TimeSpan.Zero), 4),
            (now, 4),
            (now.AddDays(1), 5),
        ];

        foreach (var (at, dayIndex) in launches)
        {
            Game.Restart(after: at - Game.Clock.GetUtcNow());
            Game.Run(seconds: 40);

            Assert.Equal(dayIndex, DaysManager.Instance.DayIndex);
        }
        Assert.All(Game.Complaints, complaint => Assert.Contains(ClockWasWrong, complaint));
        Assert.Contains(Game.Complaints, complaint => complaint.StartsWith("[DaysManager]"));
    }

    private static DateTimeOffset Utc(int year, int month, int day) => new(year, month, day, 0, 0, 0, TimeSpan.Zero);
}
