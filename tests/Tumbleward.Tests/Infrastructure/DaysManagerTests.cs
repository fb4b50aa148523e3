using Tumbleward.Infrastructure.Days;

namespace Tumbleward.Tests.Infrastructure;

public sealed class DaysManagerTests : GameTest
{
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
}
