/*
 * Checks the save manager inside a full game, which the GameTest base provides as Game. Most tests
 * call SaveGameManager.Instance and compare its state with the events it raised; others plant
 * files and restart, or move the clock. A restart with kill keeps files changed by the test, while
 * a plain one lets the running game save first. WinLevel is the shared way to move the player up a
 * level.
 */
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Pets;
using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Economy;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Tests.Infrastructure;

public sealed class SaveGameTests : GameTest
{
    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>
    /// Works only while the game under test runs on an in-memory folder; with any other the cast
    /// throws.
    /// </summary>
    private Dictionary<string, string> Files => ((MemoryFolder)Game.DataFolder).Files;

    [Fact]
    public void The_game_starts_afresh_when_every_file_is_garbage()
    {
        // A plain restart makes the game write its files, so that there is something to spoil.
        Game.Restart();
        // The names are copied first because the loop writes to the dictionary they come from.
        foreach (string name in Files.Keys.ToArray())
            Files[name] = "garbage";

        // Without the kill, the save at the end of the run would replace the garbage with good
        // files.
        Game.Restart(kill: true);

        Assert.Equal(1, Save.Level);
        Assert.Contains(Game.Complaints, line => line.StartsWith("heroData.json cannot be read"));
    }

    /// <summary>
    /// The rows show how the old level maps to the new ones: 1 stays 1, 4 becomes 2 and unlocks
    /// only the fancy ability, 5 becomes 3 and unlocks the crazy one as well.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false)]
    [InlineData(4, 2, true, false)]
    [InlineData(5, 3, true, true)]
    public void A_hero_with_one_level_gets_three_and_the_player_gets_gear_once(
        int old,
        int level,
        bool fancy,
        bool crazy
    )
    {
        Files[SaveGameManager.HeroSaveFileName] = $$"""
            {"HeroSaveData": {"value": {"activeHeroes": [ {"id": "archer", "level": {{old}}, "xp": 11} ] } } }
            """;

        // The killed run leaves the planted file for the next launch to convert. The second
        // restart saves the result and loads it again, so a conversion that ran twice would show.
        Game.Restart(kill: true);
        Game.Restart();

        // Reads the file directly, since the point is what was stored and not what the manager
        // holds in memory.
        var hero = new SaveFile<HeroSaveData>(
            SaveGameManager.HeroSaveFileName,
            SaveGameManager.HeroSaveDataTag,
            SaveShapes.Stored
        )
            .Load()
            ?.ActiveHeroes[0];
        Assert.NotNull(hero);
        Assert.Equal((level, level, level), (hero.BasicLevel, hero.FancyLevel, hero.CrazyLevel));
        Assert.Equal((fancy, crazy, 11), (hero.FancyUnlock, hero.CrazyUnlock, hero.Xp));
        Assert.True(Save.UpdatedLevelStrategy);
        Assert.NotEmpty(Save.GearInInventory);
        // Giving the gear again on the second restart would double this number.
        Assert.Equal(
            CentralizedEconomyManager.Instance.FreeHeroGearForRetrocompatibility.Count,
            Save.GearInInventory.Length
        );
    }

    [Fact]
    public void Coins_are_announced_clamped_and_only_when_changed_but_keys_as_asked_and_always()
    {
        (Save.Coins, Save.Keys) = (10, 10);
        // The subscriptions come after the balances were set to 10, so those first changes are not
        // heard.
        List<object> heard = [];
        CentralBus.Subscribe<CoinsChanged>(changed => heard.Add(changed));
        CentralBus.Subscribe<KeysChanged>(changed => heard.Add(changed));

        Save.Coins = 10;
        Save.Coins = -5;
        Save.Keys = 10;
        Save.Keys = -5;

        // Coins report what is kept: the repeated 10 is silent and -5 becomes 0, a change of -10.
        // Keys report what was asked: 10 again with a change of 0, then -5 with a change of -15,
        // although only 0 is kept.
        Assert.Equal([new CoinsChanged(0, -10), new KeysChanged(10, 0), new KeysChanged(-5, -15)], heard);
        Assert.Equal((0, 0), (Save.Coins, Save.Keys));
    }

    [Fact]
    public void Every_balance_stays_at_none_or_more_and_is_announced_by_its_rule()
    {
        (string Name, Func<int> Get, Action<int> Set, bool AnnouncesRequest)[] balances =
        [
            ("coins", () => Save.Coins, value => Save.Coins = value, false),
            ("gems", () => Save.Gems, value => Save.Gems = value, false),
            ("tickets", () => Save.Tickets, value => Save.Tickets = value, false),
            ("battle pass", () => Save.BattlePassXP, value => Save.BattlePassXP = value, false),
            ("endless pass", () => Save.InfiniteBattlePassXP, value => Save.InfiniteBattlePassXP = value, false),
            ("keys", () => Save.Keys, value => Save.Keys = value, true),
            ("spell resources", () => Save.SpellResources, value => Save.SpellResources = value, true),
        ];
        // Seven kinds of event go into one list, so a balance that announced itself as another, or
        // twice, would be noticed.
        List<(int Value, int Delta)> heard = [];
        CentralBus.Subscribe<CoinsChanged>(changed => heard.Add((changed.Coins, changed.Delta)));
        CentralBus.Subscribe<GemsChanged>(changed => heard.Add((changed.Gems, changed.Delta)));
        CentralBus.Subscribe<TicketsChanged>(changed => heard.Add((changed.Tickets, changed.Delta)));
        CentralBus.Subscribe<BattlePassXPChanged>(changed => heard.Add((changed.XP, changed.Delta)));
        CentralBus.Subscribe<InfiniteBattlePassXPChanged>(changed => heard.Add((changed.XP, changed.Delta)));
        CentralBus.Subscribe<KeysChanged>(changed => heard.Add((changed.Keys, changed.Delta)));
        CentralBus.Subscribe<SpellResourcesChanged>(changed => heard.Add((changed.Resources, changed.Delta)));

        foreach (var (name, get, set, announcesRequest) in balances)
        {
            set(10);
            // Drops the announcement of the starting value, so that only the two changes below are
            // judged.
            heard.Clear();

            set(10);
            set(-5);

            List<(int, int)> expected = announcesRequest ? [(10, 0), (-5, -15)] : [(0, -10)];
            // The loop covers seven balances in one test, so the message has to say which one
            // failed and what was heard.
            Assert.True(expected.SequenceEqual(heard), $"{name}: {string.Join(", ", heard)}");
            Assert.Equal(0, get());
        }
    }

    [Fact]
    public void A_win_moves_the_level_on_and_clears_the_losses_at_it()
    {
        List<(int Level, int Losses)> heard = [];
        // The losses are read inside the handler. Hearing 2 there shows that the event is raised
        // before the count is cleared, an order that listeners may rely on.
        Save.LevelChanged += level => heard.Add((level, Save.LossesInLevelCount));
        Save.OnLevelFailed(new(1, 0, 1, 0, 0, ""));
        Save.OnLevelFailed(new(1, 0, 1, 0, 0, ""));
        Save.OnCursedLevelStarted(0, 1);

        WinLevel();

        Assert.Equal([(2, 2)], heard);
        // Only the counts for the level start again; the total of 2 losses stays.
        Assert.Equal((2, 0, 0), (Save.TotalLossesCount, Save.LossesInLevelCount, Save.CursedModeAttemptsInLevelCount));
    }

    [Fact]
    public void A_cursed_loss_is_reported_with_its_attempts_and_the_share_of_enemies_defeated()
    {
        Save.OnLevelFailed(new(1, 0, 1, 0, 0, ""));
        Save.OnCursedLevelStarted(levelIndex: 2, difficultyLevel: 1);

        // Of 9 enemies 7 were defeated, and 7 / 9 = 0.777… appears in the report as 0.78.
        Save.OnCursedLevelFailed(new(3, 1, 9, 7, 0, ""), playerLevel: 1, playedLevel: 2, difficultyLevel: 1);
        // The game has to run on for a while before the report is looked up in the event file.
        Game.Run(2);

        string report = Assert.Single(
            ((MemoryFolder)Game.DataFolder).Lines(EventTracker.FileName),
            line => line.Contains("CursedLevel_Lost")
        );
        Assert.Contains("\"Key1\":\"1\",\"Key2\":\"2\",\"Key3\":\"1\",\"Key4\":\"1\",\"Key5\":\"1\"", report);
        Assert.Contains("0.78", report);
    }

    [Fact]
    public void A_spell_starts_with_no_stock_and_never_falls_below_none()
    {
        Assert.Equal(0, Save.GetAvailableConsumableSpells("Volley"));
        // Nothing is there to use. If the stock went to -1, the sum below would be 4 instead of 5.
        Save.UseConsumableSpell("Volley");
        Save.AddAvailableConsumableSpells("Volley", 2, "free");
        Save.AddAvailableConsumableSpells("Volley", 3, "free");
        Assert.Equal(5, Save.GetAvailableConsumableSpells("Volley"));

        // Set replaces the stock of 5, where Add would have made it 6.
        Save.SetAvailableConsumableSpells("Volley", 1, "unlock_reward");
        // Spell ids are matched by exact case, so "volley" is unknown: it is complained about and
        // leaves the stock of "Volley" at 1.
        Save.UseConsumableSpell("volley");
        Assert.Equal(1, Save.GetAvailableConsumableSpells("Volley"));
        Assert.Contains("There are no spells available with the id volley", Game.Complaints);
    }

    [Fact]
    public void The_wait_after_a_video_stands_still_while_the_game_is_closed()
    {
        Assert.False(Save.CanShowWavesIS);
        // The level must first reach the one at which these ads appear; otherwise the level and
        // not the wait would be the reason for a false.
        while (Save.Level < DVR.IsLevelAppearance)
            WinLevel();
        Assert.True(Save.CanShowWavesIS);

        // Placed so that exactly 2 seconds of the wait are left.
        Save.TimeOfLastRV = Time.RealNow - (DVR.RvCooldown - 2);
        // A day passes while the game is closed. If that time counted, the wait would be long
        // over.
        Game.Restart(after: TimeSpan.FromDays(1));
        Assert.False(Save.CanShowWavesIS);
        Game.Run(2.1f);
        Assert.True(Save.CanShowWavesIS);
    }

    /// <summary>
    /// The uses happen at hour 0 and hour 10, and the limit is 24 hours. In the first row the check
    /// comes at hour 33, past the limit for the first use but only 23 hours after the last, so both
    /// are kept. In the second it is 25 hours after the last and both go.
    /// </summary>
    [Theory]
    [InlineData(23, 2)]
    [InlineData(25, 0)]
    public void Video_uses_are_forgotten_counting_from_the_last(int hoursLater, int usesLeft)
    {
        const RVLimitationVars.RVScenario Scenario = RVLimitationVars.RVScenario.MiscSpeedUp;
        Save.AddRVScenarioUse(Scenario);
        Game.Clock.Advance(TimeSpan.FromHours(10));
        Save.AddRVScenarioUse(Scenario);
        Game.Clock.Advance(TimeSpan.FromHours(hoursLater));

        Save.ResetRVScenarioUses(Scenario, 24);

        Assert.Equal(usesLeft, Save.GetRVScenarioUses(Scenario));
    }

    [Fact]
    public void A_pet_is_new_once_and_flagged_only_when_it_arrives_away_from_the_castle()
    {
        Assert.True(Save.UnlockPet(PetCatalogue.Cat, equip: false, isOnCastlePage: true));
        Assert.False(Save.NewPetUnlocked);
        Assert.False(Save.CompareEquippedPet(PetCatalogue.Cat));

        Assert.True(Save.UnlockPet(PetCatalogue.Owl, equip: true, isOnCastlePage: false));
        // A pet that is already owned gives false, and so does null in the next line, even when it
        // is to be equipped. Neither changes the count of 2.
        Assert.False(Save.UnlockPet(PetCatalogue.Owl, equip: false, isOnCastlePage: false));
        Assert.False(Save.UnlockPet(null, equip: true, isOnCastlePage: false));
        Assert.Equal((2, true), (Save.UnlockedPetsCount, Save.NewPetUnlocked));
        Assert.True(Save.CompareEquippedPet(PetCatalogue.Owl));

        Save.OnPetCollectionOpened();
        Save.ClearEquippedPet();
        Assert.False(Save.NewPetUnlocked);
        // With no pet equipped, null still does not count as the equipped one.
        Assert.False(Save.CompareEquippedPet(null));
    }

    [Fact]
    public void A_hero_page_is_announced_only_when_it_starts_or_stops_waiting_to_be_opened()
    {
        List<(string, bool)> heard = [];
        Save.PendingOpeningHeroPageChanged += (hero, pending) => heard.Add((hero, pending));

        Save.SetPendingOpeningHeroPage(GorillaHero.Config, true);
        // Setting the same state again must stay silent, so four calls lead to only two events.
        Save.SetPendingOpeningHeroPage(GorillaHero.Config, true);
        Assert.True(Save.IsPendingOpeningAnyHeroPage());
        Save.SetPendingOpeningHeroPage(GorillaHero.Config, false);
        Save.SetPendingOpeningHeroPage(GorillaHero.Config, false);

        Assert.Equal([(GorillaHero.Config.Id, true), (GorillaHero.Config.Id, false)], heard);
        Assert.False(Save.IsPendingOpeningAnyHeroPage());
    }

    [Fact]
    public void A_scheduled_notice_takes_the_place_of_the_one_with_its_id()
    {
        var first = new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc);
        Save.AddOrReplaceScheduledPushNotification(new(4, first));
        Save.AddOrReplaceScheduledPushNotification(new(7, first));
        Save.AddOrReplaceScheduledPushNotification(new(4, first.AddDays(1)));

        Assert.True(Save.TryGetScheduledPushNotification(4, out var notice, out int index));
        Assert.Equal(first.AddDays(1), notice.DateTime);
        // The index found for id 4 is also the last one with that id, so the earlier notice is not
        // left behind it.
        Assert.Equal(index, Save.ScheduledPushNotifications.ToList().FindLastIndex(saved => saved.Int == 4));
        // Id 7 directly follows, which shows that the new notice took the old one's position;
        // appended, it would come after 7.
        Assert.Equal(index + 1, Save.ScheduledPushNotifications.ToList().FindIndex(saved => saved.Int == 7));
        Save.RemoveScheduledPushNotification(4);
        Assert.False(Save.TryGetScheduledPushNotificationIndex(4, out _));
        Assert.True(Save.TryGetScheduledPushNotificationIndex(7, out _));
    }

    private static void WinLevel() => Save.OnLevelDone(new(1, 0, 1, 1, 0, ""));
}
