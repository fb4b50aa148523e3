/*
 * Drives daily missions through a simulated game and checks what the player sees, what is saved
 * and what is logged. Most tests open the menu or begin a day with chosen missions, cause progress
 * by firing a game moment or forcing completion, then compare ids, points or on-screen texts. The
 * game, its clock and its save carry on through a restart, so restarting is how a test proves that
 * state was stored. Ids taken before a step are compared with those after it to tell a fresh draw
 * from a kept list.
 */
using Tumbleward.Content.Dailies;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Interface.Navigation;
using Tumbleward.Live.Dailies;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.Meta;
using Tumbleward.Live.Missions;
using Tumbleward.Screens.Dailies;
using static Tumbleward.Content.Dailies.MissionCatalogue;

namespace Tumbleward.Tests.Live;

public sealed class DailyMissionsTests : DailiesTest
{
    /// <summary>
    /// The same running game goes from level one, where the manager is uninitialised and its list
    /// empty, to level two. No restart comes between, so finishing the level must itself start the
    /// feature.
    /// </summary>
    [Fact]
    public void The_button_and_the_missions_appear_at_level_two_without_a_restart()
    {
        Game.OpenMenu(level: 1);
        Locales.Selected = Locale.Spanish;
        Assert.False(Manager.IsInitialized || Game.CanClick("calendar"));
        Assert.Empty(Manager.Missions);

        Save.OnLevelDone(new(0, 0, 0, 0, 0, ""));
        Game.Run(0.5f);

        Assert.True(Game.CanClick("calendar"));
        Assert.Equal([10, 10, 20, 20, 30, 30], Manager.Missions.Select(mission => mission.Reward));
        Assert.Equal([30, 60, 90, 120], MissionTrack.Checkpoints.Select(chest => chest.PointsRequired));
        // The (?s) option lets the dot cross line breaks, so Installed must be logged before
        // Enabled, with any other entries between them.
        Assert.Matches(
            "(?s)InternalPackage:DailyMissions:5:Installed.*InternalPackage:DailyMissions:5:Enabled",
            AnalyticsLog
        );
    }

    [Fact]
    public void Even_a_beginner_gets_six_fresh_missions_of_six_groups_every_day()
    {
        Game.OpenMenu();
        // Repeats the draw a hundred times on a beginner's save. Six distinct groups need at least
        // six missions, and the empty intersection means no mission may return on the very next
        // day.
        for (int day = 0; day < 100; day++)
        {
            var yesterday = MissionIds;
            Manager.GenerateNewMissions();
            Assert.Equal(6, Manager.Missions.DistinctBy(mission => mission.Group).Count());
            Assert.Empty(MissionIds.Intersect(yesterday));
        }
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void Every_mission_has_its_own_id_a_picture_and_a_name_that_fits_in_both_languages()
    {
        Game.OpenMenu();
        Game.OpenDailies(DailyFeatures.DailyMissions);
        foreach (var locale in Locales.Available)
        {
            Locales.Selected = locale;
            var all = MissionTuning.Tiers.SelectMany(tier => Creator.GetAllMissions("Test", tier)).ToList();
            Assert.Distinct(all.Select(mission => mission.Id));
            Assert.All(all, mission => Assert.True(mission.Icon?.Exists, mission.Id));
            // Six is the size of a day's list, so each page fills the popup as a real day would;
            // the last page may be shorter.
            foreach (var page in all.Chunk(6))
            {
                Manager.SetMissions(page, reset: true);
                Game.Step(2);
                Assert.Empty(Game.OverflowingTexts());
            }
        }
    }

    [Fact]
    public void Names_first_shown_in_one_language_are_shown_in_the_next_once_it_is_chosen()
    {
        BeginDayWith(DefeatMonsters, PickSpell, WinWithHero, UpgradeThatHero);
        Game.OpenDailies(DailyFeatures.DailyMissions);
        Game.Step(2);
        // Copied into an array at once. A lazy query would read the names again after the language
        // changes and compare Spanish with Spanish.
        string[] english = [.. Manager.Missions.Select(mission => mission.Name)];
        Assert.All(english, name => Assert.True(Game.Shows(name), name));

        Locales.Selected = Locale.Spanish;
        Game.Step(2);

        string[] spanish = [.. Manager.Missions.Select(mission => mission.Name)];
        Assert.All(english.Zip(spanish), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(spanish, name => Assert.True(Game.Shows(name), name));
        Assert.All(english, name => Assert.False(Game.Shows(name), name));
    }

    [Fact]
    public void Claimed_missions_fill_the_track_and_one_tap_opens_every_chest_reached()
    {
        BeginDayWith(DefeatMonsters, WinUnscathed, WinWithTeam, UpgradeThatHero, ClearRush);
        // Two missions worth 30 make 60 points, which reaches the chests at 30 and 60 but not
        // those at 90 and 120.
        Manager
            .Missions.Where(mission => mission.Reward == 30)
            .Take(2)
            .ToList()
            .ForEach(mission => mission.ForceCompleted());
        Game.OpenDailies(DailyFeatures.DailyMissions);
        Game.Click("DailyMissions.Claim");
        Game.Click("DailyMissions.Claim");
        Assert.Equal(60, MissionTrack.Points);

        // Read after both claims, so the three gems expected below can come only from opening the
        // chests.
        int gems = Save.Gems;
        OpenChest(3);

        Assert.Equal([true, true, false, false], Game.DailyChests.Select(chest => chest.Animator.IsInState("Opened")));
        // The third chest needs 90 points and only 60 are there, so this click must change
        // nothing. The restart then shows that gems, points and claims were saved.
        Game.Click(Game.DailyChests[2].Button);
        Game.Restart();
        Assert.Equal((gems + 3, 60, 2), (Save.Gems, MissionTrack.Points, Manager.ClaimedMissionsCount));
        Assert.False(Manager.HasAnythingToClaim);
    }

    [Fact]
    public void Go_closes_the_popup_and_turns_to_the_missions_page()
    {
        BeginDayWith(UpgradeHeroes);
        Game.OpenDailies(DailyFeatures.DailyMissions);

        Game.Click("DailyMissions.Go");
        Game.Run(0.5f);

        Assert.Equal((false, MainPanelPage.PageID.Heroes), (IsPopupOpen, Game.Menu.CurrentPage));
    }

    /// <summary>
    /// Claiming and closing the popup must both lead to the new day; the flag only picks which way
    /// out is taken.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_waits_on_the_fight_page_for_what_is_unclaimed(bool claims)
    {
        BeginDayWith(LogIn, DefeatMonsters, WinUnscathed, WinWithTeam);
        var yesterday = MissionIds;
        // Midnight passes away from the fight page, so the popup has to hold back until the player
        // returns there.
        Game.GoToTab(MainPanelPage.PageID.Heroes);
        PassMidnight();
        // Changing the language now makes the popup show yesterday's list in a language it was not
        // drawn in.
        Locales.Selected = Locale.Spanish;
        Assert.False(IsPopupOpen);

        Game.GoToTab(MainPanelPage.PageID.Fight);
        Game.Run(1.5f);
        Assert.Equal(yesterday, MissionIds);
        Assert.True(Game.Shows(Texts.Get("DailyMissions.TimeOut")) && Game.Shows("Visita tu castillo"));
        Assert.False(Game.CanClick("DailyMissions.Go"));

        if (claims)
            Game.Click("DailyMissions.Claim");
        else
            ClosePopup();
        // Yesterday's missions stay listed until the popup is dealt with; this time lets the new
        // draw follow.
        Game.Run(1.1f);

        Assert.Empty(MissionIds.Intersect(yesterday));
        Assert.Equal((0, false), (MissionTrack.Points, Manager.DayEndedButThereAreStillThingsToClaim));
    }

    /// <summary>
    /// Follows two missions that count the others. LogIn and ClearRush make 2; WatchVideos is the
    /// third, which also completes CompleteSome, so 4; DefeatTanks makes 5 and completes
    /// CompleteAll, so 6. If a restart counted finished missions again, CompleteSome would complete
    /// too early and the first count would exceed 2.
    /// </summary>
    [Fact]
    public void Missions_about_other_missions_count_each_once_however_often_the_list_is_restored()
    {
        BeginDayWith(LogIn, ClearRush, WatchVideos, DefeatTanks, CompleteSome, CompleteAll);
        GameMoments.WaveRushCleared.Invoke();
        Game.Restart();
        Assert.Equal(2, Manager.CompletedMissionsCount);

        GameMoments.RVWatched.Invoke();
        Game.Restart();
        Assert.Equal(4, Manager.CompletedMissionsCount);

        Manager.Missions.Single(mission => mission.Id == FirstOf(DefeatTanks).Id).ForceCompleted();
        Assert.Equal(6, Manager.CompletedMissionsCount);
    }

    [Fact]
    public void Unfinished_missions_can_be_kept_for_another_day()
    {
        Game.OpenMenu();
        Manager.KeepNotCompletedMissionsForNextDay = true;
        Manager.Missions[0].ForceCompleted();
        // Listed before the new draw, while the completed mission is still the only one left out.
        var kept = Manager.Missions.Where(mission => !mission.IsCompleted).Select(mission => mission.Id).ToList();
        var yesterday = MissionIds;

        Manager.GenerateNewMissions();

        // Intersect keeps the order of yesterday's ids, so this demands exactly the unfinished
        // ones: none lost, and the completed one gone.
        Assert.Equal(kept, yesterday.Intersect(MissionIds));
        Assert.Equal([10, 10, 20, 20, 30, 30], Manager.Missions.Select(mission => mission.Reward));
    }

    [Fact]
    public void A_replacement_takes_the_same_place_and_is_never_on_the_list_already()
    {
        BeginDayWith(DefeatWeak, DefeatFast, WinUnscathed);
        var before = MissionIds;
        // The filter admits only a mission that is already listed, so there is no candidate and
        // the list must stay as it was.
        Manager.ReplaceMission(Manager.Missions[0], filter: mission => mission.Id == before[1]);
        Assert.Equal(before, MissionIds);

        string tanks = FirstOf(DefeatTanks).Id;
        Manager.ReplaceMission(Manager.Missions[0], filter: mission => mission.Id == tanks);
        Assert.Equal([tanks, before[1], before[2]], MissionIds);
        Game.Restart();
        Assert.Contains(tanks, MissionIds);
    }

    [Fact]
    public void Missions_drawn_on_a_clock_far_ahead_give_way_on_the_next_day_once_the_clock_is_right()
    {
        Game.OpenMenu();
        var now = Game.Clock.GetUtcNow();
        // The restart moves the clock by the difference, landing on the far date; the later
        // negative step brings it back to the present.
        Game.Restart(after: new DateTimeOffset(2099, 6, 1, 0, 0, 0, TimeSpan.Zero) - now);
        var drawnAhead = MissionIds;

        Game.Restart(after: now - Game.Clock.GetUtcNow());
        // Sorted on both sides, so the check is about which missions are listed and not about
        // their order.
        Assert.Equal(drawnAhead.Order(), MissionIds.Order());
        Game.Restart(after: TimeSpan.FromDays(1));

        Assert.Empty(MissionIds.Intersect(drawnAhead));
        Assert.Contains(Game.Complaints, complaint => complaint.StartsWith("[Daily Missions] The missions of"));
    }

    /// <summary>
    /// The two shifts cancel out, so the stored missions still belong to the present day and must
    /// survive both restarts.
    /// </summary>
    [Fact]
    public void A_clock_set_back_for_a_while_and_put_right_brings_no_new_missions()
    {
        Game.OpenMenu();
        var today = MissionIds;
        Game.Restart(after: TimeSpan.FromDays(-30));
        Game.Restart(after: TimeSpan.FromDays(30));

        Assert.Equal(today.Order(), MissionIds.Order());
    }

    [Fact]
    public void A_replacement_counts_each_firing_once()
    {
        BeginDayWith(DefeatWeak, DefeatFast, WinUnscathed);
        string tanks = FirstOf(DefeatTanks).Id;
        Manager.ReplaceMission(Manager.Missions[0], filter: mission => mission.Id == tanks);

        GameMoments.EnemyKilledTank.Invoke();

        // Progress of 2 would mean that the replacement had been subscribed to the event twice.
        Assert.Equal(1, Assert.IsType<EventCounterCountedObjectiveMission>(Manager.Missions[0]).CurrentProgress);
    }

    [Fact]
    public void Unreadable_state_is_logged_and_read_as_absent()
    {
        Game.OpenMenu();
        // The JSON has no closing brace, and the number below is too large for a 64-bit integer,
        // so neither value can be parsed.
        Preferences.SetString(DailyMissionManager.SaveKey, "{\"currentMissions\": 7");
        Preferences.SetString(DayManager.FirstLaunchPrefKey, "99999999999999999999");

        Game.Restart(after: TimeSpan.FromDays(3));

        // Three days have passed, yet the day count is 1: with the first launch unreadable,
        // counting begins anew, and six missions are drawn.
        Assert.Equal((6, 1), (Manager.Missions.Count, DayManager.Instance.TotalDays));
        Assert.Equal(2, Game.Complaints.Count(complaint => complaint.Contains("counts as absent")));
    }

    [Fact]
    public void A_package_reports_enabled_once_and_triggered_only_after_a_suggestion()
    {
        MetaServices.RegisterPackage(new("test", "Test", "A Test", "1"));
        MetaServices.ResetInstance();
        // Comes before any suggestion, so it must leave no entry even after Init.
        MetaServices.PackageAnalyticsTriggered("test");
        foreach (bool enabled in new[] { true, true, false, true })
            MetaServices.PackageAnalyticsEnabled("test", enabled);
        MetaServices.PackageAnalyticsSuggested("test", true);
        MetaServices.PackageAnalyticsTriggered("test");
        // Calls made before Init write nothing yet; their entries appear once Init has run. The
        // space in the package's name becomes an underscore in the log.
        Assert.DoesNotContain("A_Test", AnalyticsLog);

        MetaServices.Init();

        // Of true, true, false, true, the repeated true and the false add nothing, which leaves
        // two Enabled entries. Splitting on the prefix puts the text before the first entry in
        // element 0, which Skip drops, and each rest is cut at its closing quote.
        Assert.Equal(
            ["Enabled", "Enabled", "Suggested", "Triggered"],
            AnalyticsLog.Split("InternalPackage:A_Test:1:").Skip(1).Select(rest => rest[..rest.IndexOf('"')])
        );
    }
}
