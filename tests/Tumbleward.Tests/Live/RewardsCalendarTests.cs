/*
 * Checks the daily rewards calendar, its chest track and the daily missions over launches,
 * midnights and changes of the clock. Time moves only through the game's test clock, either by
 * PassMidnight in a running game or by a restart with a time span. CollectEverything claims
 * whatever is on offer and reports whether a calendar day was among it.
 * AssertNothingIsPaidAfterARestart builds on it to prove that a second round leaves the balances
 * alone.
 */
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Live.Dailies;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.DailyRewards.Cells;
using Tumbleward.Live.DailyRewards.Configuration;
using Tumbleward.Screens.Dailies;

namespace Tumbleward.Tests.Live;

public sealed class RewardsCalendarTests : DailiesTest
{
    [Fact]
    public void A_launch_offers_the_day_until_it_is_claimed_and_midnight_opens_the_next()
    {
        Game.OpenMenu();
        Game.Restart();
        Game.Run(0.5f);
        int coins = Save.Coins;
        // The double click must pay only once: the coins rise by 100, not 200.
        Game.DoubleClick(Game.DailyPopup.SceneObject.FindAllInChildren<DailyRewardsPrize>()[0]);
        Assert.Equal(coins + 100, Save.Coins);
        Assert.True(Game.Shows("Next gift in 11h 59m"));

        // The claim has to survive a killed game, or the popup would offer the same day again.
        Game.Restart(kill: true);
        Game.Run(0.5f);
        Assert.False(IsPopupOpen || Calendar.IsAnyRewardClaimable());

        Game.OpenMenu();
        Game.OpenDailies(DailyFeatures.DailyRewards);
        PassMidnight();
        Assert.Equal(2, DailyRewardsPanel.Instance?.CurrentReward?.Day);
    }

    [Fact]
    public void The_last_chest_adds_shards_and_the_track_starts_over_once_all_are_open()
    {
        Game.OpenMenu(level: 15);
        CalendarTrack.GrantPoints(30);
        Game.OpenDailies(DailyFeatures.DailyRewards);
        // 30 points are granted, but the text stops at 28, while the track itself still holds 30
        // below.
        Assert.Equal("28", DailyRewardsPanel.Instance?.TotalDaysText.Text);

        // The last chest is opened first to show that it pays its 5 shards without resetting the
        // track; the points fall to 0 only when the fourth chest is opened.
        OpenChest(3);
        Assert.Equal((5, 30), (Save.GetShards(NecromancerHero.Config), CalendarTrack.Points));
        OpenChest(0);
        OpenChest(2);
        OpenChest(1);

        Assert.Equal((5, 0), (Save.GetShards(NecromancerHero.Config), CalendarTrack.Points));
        // Chest 1 was opened last and still reads as claimed, while the other three are already
        // back to unclaimed.
        Assert.Equal([false, true, false, false], Game.DailyChests.Select(chest => chest.IsRewardClaimed));
        Assert.True(Game.DailyChests[0].Animator.IsInState("Not Reached"));
    }

    [Fact]
    public void Forty_days_of_restarts_gaps_midnights_and_a_clock_set_back_pay_each_reward_once()
    {
        Game.OpenMenu(level: 9);
        for (int day = 1; day <= 40; day++)
        {
            Assert.True(CollectEverything(), $"Day {day} could not be claimed.");
            // Days run from 1 to 7 and then the week rises: day 8 is day 1 of week 2, and day 40
            // is day 5 of week 6.
            Assert.Equal((day - 1) % 7 + 1, Calendar.CurrentDailyRewardDayToClaim);
            Assert.Equal((day - 1) / 7 + 1, Calendar.CurrentDailyRewardsWeek);
            // The 28th day completes the chest track and sets it to 0, so day 30 stands at 2. The
            // mission track reaches 120 on each day.
            Assert.Equal((day % 28, 120), (CalendarTrack.Points, MissionTrack.Points));

            if (day % 4 == 0)
                AssertNothingIsPaidAfterARestart(TimeSpan.Zero);
            if (day % 10 == 0)
            {
                // The clock goes back 12 days and then forward 12, so the loop continues from the
                // same date.
                AssertNothingIsPaidAfterARestart(TimeSpan.FromDays(-12));
                AssertNothingIsPaidAfterARestart(TimeSpan.FromDays(12));
            }

            // Days divisible by 3 pass midnight in the running game. The others restart a day
            // later, or 7 days later on days such as 5 and 10; the expected day above still moves
            // on by just one after such a gap.
            if (day % 3 == 0)
                PassMidnight();
            else
                Game.Restart(after: TimeSpan.FromDays(day % 5 == 0 ? 7 : 1));
        }
        Assert.All(Game.Complaints, complaint => Assert.Contains("lies ahead of the clock", complaint));
    }

    [Fact]
    public void A_calendar_in_json_builds_its_weeks_from_reward_types()
    {
        var (coins, gems) = (DailyRewardsManager.GetReward(1, 1), DailyRewardsManager.GetReward(1, 2));
        var config = new DailyRewardRemoteConfigExample
        {
            JsonConfig = """{"setsData":[{"rewardsData":[{"rewardType":"gem","amount":5},{"rewardType":"skin"}]}]}""",
            SetDataTemplate = new()
            {
                DefaultData = coins,
                RewardsDataMap = new Dictionary<string, DailyRewardData?> { ["gem"] = gems, ["skin"] = null },
            },
        };

        Assert.Equal([gems, coins], Assert.Single(config.RewardsSets).Rewards);
        Assert.Equal((5, 0), (config.GetCurrencyAmountForDay(1, 1), config.GetCurrencyAmountForDay(2, 1)));
    }

    private void AssertNothingIsPaidAfterARestart(TimeSpan after)
    {
        // Taken before the restart, so a payment made during loading would be noticed as well as
        // one made while collecting.
        var balances = (Save.Coins, Save.Gems, Save.SpellResources);
        Game.Restart(after);
        Assert.False(CollectEverything());
        Assert.Equal(balances, (Save.Coins, Save.Gems, Save.SpellResources));
    }

    /// <summary>Takes all that both pages offer, and answers whether a calendar day was among it.</summary>
    private bool CollectEverything()
    {
        Game.OpenMenu(level: 9);
        Game.OpenDailies(DailyFeatures.DailyRewards);
        // The day comes before the chests, since its point may bring a chest within reach;
        // missions come before their checkpoints for the same reason.
        bool claimedDay = Game.ClaimCalendarDay();
        foreach (var chest in Game.DailyChests)
            CalendarTrack.TryClaimCheckpointReward(chest.Index, out _);
        foreach (var mission in Manager.Missions)
            mission.Claim(source: null, force: true);
        MissionTrack.TryClaimAllClaimableCheckpointRewards(out _, out _);

        Assert.False(UIDailyFeaturesButton.IsAnyRewardClaimable());
        // Both countdowns must stay above zero and within one day, even after the clock was moved
        // by 12 days.
        Assert.InRange(DayManager.Instance.TimeToEndDay.TotalHours, 0.001, 24);
        Assert.InRange(Manager.TimeUntilTomorrow.TotalHours, 0.001, 24);
        ClosePopup();
        return claimedDay;
    }
}
