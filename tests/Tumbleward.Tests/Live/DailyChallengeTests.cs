/*
 * Follows the daily challenges from their countdown at level 10 through play, prizes and
 * milestones to the change of packs. Packs last 30 days, and packs and days are counted from 0;
 * the tests move between days with the game's clock, by ReturnAfterDays, Restart or PassMidnight.
 * Wins are either fought out in a battle or set on the manager, and results are read from the
 * save, the manager and the screen. Several tests end by asking that no complaint tagged for the
 * daily challenge was logged.
 */
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.Challenges;
using PlayCosts = Tumbleward.Live.DailyChallenges.DailyChallengeManager.PlayCosts;

namespace Tumbleward.Tests.Live;

public sealed class DailyChallengeTests : GameTest
{
    private static DailyChallengeManager Manager => DailyChallengeManager.Instance;
    private static SaveGameManager Save => SaveGameManager.Instance;
    private static UIDailyChallengeButton Entry =>
        Assert.IsType<UIDailyChallengeButton>(Scenes.Find<UIDailyChallengeButton>());

    [Fact]
    public void It_counts_down_from_level_ten_and_opens_at_midnight_with_the_jester()
    {
        Game.OpenMenu(level: 9);
        Assert.False(Entry.Button.IsRunning);

        Game.OpenMenu(level: 10);
        // Reaching level 10 starts the countdown, but the button stays closed until the next day.
        Assert.Equal((true, false), (Entry.CountdownLabel.IsRunning, Entry.IsInteractable));
        Assert.Equal(Time.UtcNow.Date.AddDays(1), Entry.CountdownLabel.TargetTime);
        Assert.False(HeroManager.Instance.IsHeroUnlocked(JesterHero.Config));

        PassMidnight();
        Assert.True(Entry.IsInteractable && Entry.NotificationPip.ActiveSelf);
        Assert.True(HeroManager.Instance.IsHeroUnlocked(JesterHero.Config));
        Assert.Equal(Time.LocalNow.Date, Assert.Single(Manager.Packs).StartDay);
    }

    [Fact]
    public void A_day_is_played_from_the_hero_pick_to_its_chest_and_a_milestone()
    {
        Game.OpenMenu(level: 12, daysLater: 1);
        Game.ReturnAfterDays(2);
        // Days 0 and 1 are set as won and day 2 is today, so the battle below brings the third win
        // and with it the first milestone.
        Manager.SetChallengeWon(0, 0);
        Manager.SetChallengeWon(0, 1);
        var screen = Game.OpenChallenges();
        Game.Click(screen.PlayFreeButton);
        Game.Click("Challenge.Rules.Continue");

        var cards = Game.WaitForChoice().Cards.OfType<DailyChallengeHeroCard>();
        Assert.Single(cards, card => card.HeroOfTheDayGOs[0].ActiveSelf);
        Game.FightUntil(() =>
            Game.Arena.IsFighting && !Game.Arena.IsChoosing && Game.Arena.DiceArea.GetAllDice().Length == 3
        );
        // The prize is drawn before the battle ends, so that the coins to expect are known. Its
        // first amount is taken as coins.
        Assert.True(Manager.TryGetChallengeRewards(0, 2, out var prize));
        int coins = Save.Coins;
        Game.EndBattle();
        Game.FinishLevelEnd();
        // A challenge won pays its prize but leaves the player's level at 12.
        Assert.Equal((coins + prize.RewardAmounts[0], 12), (Save.Coins, Save.Level));

        int shards = Save.GetShards(JesterHero.Config);
        Game.OpenMenu();
        Assert.True(Entry.NotificationPip.ActiveSelf);
        Game.OpenChallenges();
        // While the milestone's reward is on show the screen cannot be closed; Continue dismisses
        // it, and the button is waited for before the checks.
        Assert.False(Game.CanClick(screen.CloseButton));
        Game.Click("Shop.Continue");
        Game.WaitUntil(() => screen.CloseButton.Interactable);
        Assert.Equal(shards + 10, Save.GetShards(JesterHero.Config));
        // Milestone 0 shows as claimed and the third day as completed, after a payment of 10
        // shards.
        Assert.True(screen.MilestonesWidget.List.Widgets[0].ClaimedGo.ActiveSelf);
        Assert.True(screen.VisiblePage.DayWidgetsList.Widgets[2].CompletedGo.ActiveSelf);
        Assert.False(Entry.NotificationPip.ActiveSelf);
        Assert.Empty(ChallengeComplaints());
    }

    [Fact]
    public void A_missed_day_of_an_older_pack_costs_a_video_and_then_tickets()
    {
        Game.OpenMenu(level: 12, daysLater: 1);
        for (int pack = 0; pack < 3; pack++)
            Game.ReturnAfterDays(30);
        Manager.HasOnboardingOverlayEverBeenShown = true;
        // Pack 3 is running after three returns of 30 days, and pack 0 is no longer listed.
        Assert.Equal([1, 2, 3], Manager.Packs.Select(pack => pack.Index));

        Game.Click(SelectOldDay().PlayRvButton);
        Game.WaitForChoice();
        // One page back from pack 3 is pack 2, and widget 4 is its day 4.
        Assert.Equal((2, 4), (Game.Arena.DailyChallengePackIndex, Game.Arena.DailyChallengeDayIndex));
        Game.Restart();
        Game.OpenMenu();

        int tickets = Save.Tickets;
        // A double click must start one attempt: 3 tickets go, and the count is 2 because the
        // attempt by video was the first.
        Game.DoubleClick(SelectOldDay().PlayTicketButton);
        Game.WaitForChoice();
        Assert.Equal((tickets - 3, 2), (Save.Tickets, Manager.GetAttemptsCount(2, 4)));
        Game.Restart();
        Game.OpenMenu();

        Game.Click(SelectOldDay().PlayTicketButton);
        Game.Run(1);
        // The third try is expected to take no tickets and to count no attempt.
        Assert.Equal((tickets - 3, 2), (Save.Tickets, Manager.GetAttemptsCount(2, 4)));
        Assert.Empty(ChallengeComplaints());

        // The restarts close the screen, so the old day has to be picked again before each try.
        DailyChallengeScreen SelectOldDay()
        {
            var screen = Game.OpenChallenges();
            Game.Click("arrow_left");
            Game.Run(0.5f);
            Game.Click(screen.VisiblePage.DayWidgetsList.Widgets[4].Button);
            Game.Run(0.2f);
            return screen;
        }
    }

    [Fact]
    public void A_pack_whose_win_was_not_seen_yet_opens_with_its_missed_days_marked_apart_from_those_to_come()
    {
        Game.OpenMenu(level: 10, daysLater: 1);
        Manager.SetChallengeWon(0, 0);
        Game.ReturnAfterDays(5);
        // Set after the return, on a day already past, so the screen opens on a win it has not
        // shown before.
        Manager.SetChallengeWon(0, 2);
        var days = Game.OpenChallenges().VisiblePage.DayWidgetsList.Widgets;
        Game.Run(2);

        // Today is day 5. Days 0 and 2 were won, which leaves 1, 3 and 4 missed, and 6 and 7 to
        // come.
        Assert.Equal(
            ["won", "missed", "won", "missed", "missed", "today", "to come", "to come"],
            days.Take(8).Select(Look)
        );

        // The arms are tried in order, so a completed day counts as won whatever else is lit; a
        // look that fits none becomes "unclear" and fails the comparison.
        static string Look(DailyChallengeDayWidget day) =>
            day switch
            {
                { CompletedGo.ActiveInHierarchy: true } => "won",
                { NotCurrentDayGo.ActiveInHierarchy: true, CurrentDayGo.ActiveInHierarchy: false } => "missed",
                { AvailableGo.ActiveInHierarchy: true, CurrentDayGo.ActiveInHierarchy: true } => "today",
                { LockedGo.ActiveInHierarchy: true } => "to come",
                _ => "unclear",
            };
    }

    [Fact]
    public void An_open_screen_turns_to_the_new_pack_at_midnight()
    {
        Game.OpenMenu(level: 10, daysLater: 1);
        // 29 days after day 0 is the last day of pack 0, so the next midnight starts pack 1 under
        // the open screen.
        Game.ReturnAfterDays(29);
        var screen = Game.OpenChallenges();
        Assert.Equal(29, Manager.SelectedDayIndex);

        PassMidnight();

        Assert.Equal((1, 0), (screen.VisiblePage.Data.State.Index, Manager.SelectedDayIndex));
        Assert.True(screen.PlayFreeButton.IsRunning);
    }

    [Fact]
    public void Forty_days_with_restarts_gaps_and_a_clock_set_back_pay_each_milestone_once()
    {
        Game.OpenMenu(level: 10, daysLater: 1);
        List<(int Pack, int Milestone)> paid = [];
        for (int day = 0; day < 40; day++)
        {
            // Days 5, 12, 19, 26 and 33 are skipped without a win.
            if (day % 7 != 5)
            {
                Assert.True(Manager.TryGetCurrentDay(out var pack, out int today));
                // Day 31, for example, is day 1 of pack 1.
                Assert.Equal((day / 30, day % 30), (pack.Index, today));
                Assert.Equal(PlayCosts.Free, Manager.GetPlayCost(pack, today, out _));
                Save.OnDailyChallengeLevelStarted(pack.Index, today);
                Save.OnDailyChallengeLevelWon(new(0, 0, 0, 0, 0, ""), pack.Index, today);
                Manager.TryClaimAllClaimableRewards(out var claimed, out _);
                paid.AddRange(claimed.SelectMany(entry => entry.Value.Select(index => (entry.Key, index))));
            }

            if (day is 10 or 31)
            {
                // Two days back and three forward come to one day in all, as in the other
                // branches. While the clock is behind, nothing may be playable for free or
                // claimable.
                Game.Restart(after: TimeSpan.FromDays(-2));
                Assert.False(Manager.IsAnyChallengePlayableForFree() || Manager.IsAnyRewardClaimable());
                Game.Restart(after: TimeSpan.FromDays(3));
            }
            else if (day % 9 == 0)
                Game.Restart(after: TimeSpan.FromDays(1));
            else
                PassMidnight();
        }

        // Pack 0 has 26 wins (30 days less 4 gaps) and pays its four milestones; pack 1 has 9 wins
        // by day 39 and pays two.
        Assert.Equal([(0, 0), (0, 1), (0, 2), (0, 3), (1, 0), (1, 1)], paid);
        Assert.Equal([0, 1, 2, 3], Save.DailyChallengeClaimedFirstTimeRewards);
        // First-time rewards were used up in pack 0, so the milestones of pack 1 offer none.
        Assert.DoesNotContain(Manager.Packs[1].Milestones, milestone => milestone.IsRewardFirstTime);
        Assert.True(HeroManager.Instance.IsHeroAvailable(JesterHero.Config));
        Assert.Empty(ChallengeComplaints());
    }

    [Fact]
    public void A_days_prize_is_drawn_once_and_mended_when_the_pool_has_changed()
    {
        Game.OpenMenu(level: 10, daysLater: 1);
        Manager.TryGetChallengeRewards(0, 3, out var first);
        Game.Restart();
        Manager.TryGetChallengeRewards(0, 3, out var again);
        // The restart in between shows that the prize comes from the save and is not drawn again.
        Assert.Equal(first.ContentsToString(), again.ContentsToString());

        // With the amounts cut to one, the pool element must stay and the number of amounts must
        // return to what was drawn.
        Save.DailyChallengeChallengeRewards[0] = first with { RewardAmounts = [1] };
        Manager.TryGetChallengeRewards(0, 3, out var refilled);
        Assert.Equal(
            (first.IndexOfPoolElement, first.RewardAmounts.Length),
            (refilled.IndexOfPoolElement, refilled.RewardAmounts.Length)
        );

        // A saved pool index of 99 must not stop the prize from being granted, and granting
        // removes the saved entry.
        Save.DailyChallengeChallengeRewards[0] = first with { IndexOfPoolElement = 99 };
        Assert.True(Manager.TryGrantChallengeRewards(0, 3, didWin: true, out _));
        Assert.Empty(Save.DailyChallengeChallengeRewards);
        Assert.All(
            [(0, -1), (0, 30), (7, 0)],
            bad => Assert.False(Manager.TryGetChallengeRewards(bad.Item1, bad.Item2, out _))
        );
    }

    [Fact]
    public void A_days_saved_prize_is_found_replaced_and_deleted_by_its_pack_and_day()
    {
        Game.OpenMenu(level: 10, daysLater: 1);
        var saved = Save.DailyChallengeChallengeRewards;
        // Emptied first, so that the counts below see these entries alone.
        saved.Clear();
        var prize = new SerializableDailyChallengeChallengeRewardsForDay
        {
            PackIndex = 0,
            DayIndex = 3,
            IndexOfPoolElement = 1,
            RewardAmounts = [5],
        };

        Manager.SetSerializableChallengeRewardsForDay(prize);
        Manager.SetSerializableChallengeRewardsForDay(prize with { DayIndex = 4 });
        // Same pack and day as the first entry, so it replaces that one: two entries remain, and
        // day 3 now holds 7.
        Manager.SetSerializableChallengeRewardsForDay(prize with { RewardAmounts = [7] });
        Assert.True(Manager.TryGetSerializableChallengeRewardsForDay(0, 3, out var found));
        Assert.Equal([7], found.RewardAmounts);
        Assert.Equal(2, saved.Count);

        Manager.DeleteSerializableChallengeRewardsForDay(0, 3);
        // The repeated delete finds nothing and must leave the entry of day 4 alone.
        Manager.DeleteSerializableChallengeRewardsForDay(0, 3);
        Assert.False(Manager.TryGetSerializableChallengeRewardsForDay(0, 3, out var missing));
        Assert.Equal(default, missing);
        Assert.Equal(4, Assert.Single(saved).DayIndex);
    }

    [Fact]
    public void A_prize_that_cannot_be_had_yet_is_left_out_and_the_others_keep_their_drawn_amounts()
    {
        Game.OpenMenu(level: 10, daysLater: 1);
        Manager.TryGetChallengeRewards(0, 3, out var drawn);
        var saved = Save.DailyChallengeChallengeRewards;
        // The drawn prize must be in the saved list, or IndexOf gives -1 and the assignment
        // throws.
        saved[saved.IndexOf(drawn)] = drawn with { IndexOfPoolElement = 3, RewardAmounts = [100, 10, 6, 150] };
        // Gears now appear one level above the player's, so the third amount, 6, is left out while
        // 100, 10 and 150 are paid as saved.
        DVR.GearsLevelAppearance.Value = Save.Level + 1;

        var lines = CentralizedEconomyManager.Instance.GetDailyChallengeEndGameRewards(true, 1, 0, 3);

        Assert.Equal(
            [(CurrencyType.Coin, 100), (CurrencyType.Gem, 10), (CurrencyType.BattlePassXp, 150)],
            lines.Select(line => (line.Currency.CurrencyType, line.Amount))
        );
    }

    private IEnumerable<string> ChallengeComplaints() =>
        Game.Complaints.Where(line => line.Contains("[Daily Challenge]"));

    private void PassMidnight()
    {
        // A full day crosses exactly one midnight whatever the hour, and the run gives the game
        // time to notice it.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Run(1.2f);
    }
}
