/*
 * Starts a whole game on an in-memory folder that holds one file of local values, then checks
 * which values are in force and which complaints were logged. LaunchWith has to run first in each
 * test, because DVR, DvrDatabase.Instance and Main.Instance are statics that the assertions read
 * from the game just launched. Some tests restart that game to see what its cache brings back, and
 * others go on to the video limits, the extra hero chance or a battle that use the values.
 * ValueAndDefault finds a key in its typed table, so that one theory can cover numbers and texts
 * alike.
 */
using Tumbleward.Battle.Offers;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.RemoteCache;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Playtest.Driver;
using Tumbleward.Services.Local;

namespace Tumbleward.Tests.Infrastructure;

public sealed class RemoteValuesTests
{
    [Fact]
    public void The_players_file_lies_over_the_shipped_one_and_a_bad_value_keeps_its_default()
    {
        // The three entries are one case each: a key in lower case that must still match, a text
        // where a whole number is due, and a good number. The bad one stands between the good
        // ones, so the file must be judged entry by entry.
        using var game = LaunchWith(
            """{"b_cs_enabled": false, "I_CS_COOLDOWN": "soon", "F_ENEMY_HP_MULTIPLIER_PER_LEVEL": 0.5}"""
        );

        Assert.False(DVR.CsEnabled);
        // The player's text does not name this switch, so true has to come from a layer beneath
        // it.
        Assert.True(DVR.SwFeatureToggle);
        // "soon" is no number, so the cooldown stays at 30 while its neighbours in the same file
        // take effect.
        Assert.Equal(30, DVR.CsCooldown.Value);
        Assert.Equal(0.5, DVR.EnemyHpMultiplierPerLevel.Value);
        Assert.Contains(game.Complaints, line => line.Contains("I_CS_COOLDOWN"));
    }

    [Fact]
    public void A_file_that_is_no_json_is_skipped()
    {
        // The object is never closed, so no entry can be read from it and the complaint names the
        // file instead of a key.
        using var game = LaunchWith("{ oops");

        Assert.True(DVR.CsEnabled);
        Assert.Contains(game.Complaints, line => line.Contains(LocalRemoteValues.FileName));
    }

    /// <summary>
    /// The first text cannot be parsed at all; the second is valid JSON but lacks the list of
    /// limits. Both must end in the same fallback.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    public void Broken_video_limits_leave_the_built_in_ones(string remote)
    {
        // With two dollar signs only the doubled braces are a hole, so the single ones stay as
        // JSON. The broken limits arrive as a quoted text, not as a nested object.
        using var game = LaunchWith($$"""{"S_RV_LIMITATION_DATA": "{{remote}}"}""");
        var limits = Main.Instance.Variables.RvLimitation;

        limits.OnEnterLevelMode();

        // The broken texts hold no price, so a cost of 50 gems can only come from limits that were
        // there without them.
        Assert.True(limits.IsRVLimited(RVLimitationVars.RVScenario.InGameRevive, 3, out int gemCost));
        Assert.Equal(50, gemCost);
    }

    [Fact]
    public void An_empty_video_limit_text_leaves_the_authored_ones()
    {
        using var game = LaunchWith("""{"S_RV_LIMITATION_DATA": ""}""");
        var limits = Main.Instance.Variables.RvLimitation;

        limits.OnEnterLevelMode();

        // Assert.Same compares references: the limits in use must be the authored object itself,
        // and an equal table parsed from a text would fail.
        Assert.Same(limits.AuthoredData, limits.Data);
    }

    [Fact]
    public void The_cache_keeps_the_last_fetch_and_outlives_its_own_corruption()
    {
        using var game = LaunchWith("""{"S_HERO_RV_INGAME_WAVES": "3"}""");
        // The stored text is spoilt between two launches, so the restart meets a cache that it
        // cannot parse.
        Preferences.SetString("RemoteConfig_LastValues", "[broken");
        game.Restart();

        Assert.True(RemoteConfigCacheManager.Instance.HasRemoteKey("S_HERO_RV_INGAME_WAVES"));
        // Looking at the stored text as well as the manager shows that the broken text was
        // replaced, and not merely ignored in memory. The value is kept as a JSON string, "3" in
        // quotes.
        Assert.Contains("\"S_HERO_RV_INGAME_WAVES\":\"3\"", Preferences.GetString("RemoteConfig_LastValues"));
    }

    /// <summary>
    /// The second argument is the end of the one expected complaint, or null where none may appear.
    /// The first row has good values of three types, with a boolean written once as false and once
    /// as the text "TRUE". In the row with 1e308 the key is given in lower case but reported in
    /// upper case.
    /// </summary>
    [Theory]
    [InlineData(
        """{"B_SW_FEATURE_TOGGLE": false, "B_CS_ENABLED": "TRUE", "F_ENEMY_HP_MULTIPLIER_PER_LEVEL": 0.25, "S_HERO_RV_INGAME_WAVES": "3"}""",
        null
    )]
    [InlineData("""{"B_SW_FEATURE_TOGGLE": "_"}""", "B_SW_FEATURE_TOGGLE: it is neither true nor false")]
    [InlineData("""{"b_cs_enabled": 1e308}""", "B_CS_ENABLED: it is neither true nor false")]
    [InlineData(
        """{"F_ENEMY_HP_MULTIPLIER_PER_LEVEL": "a fifth"}""",
        "F_ENEMY_HP_MULTIPLIER_PER_LEVEL: it is no number"
    )]
    [InlineData("""{"F_ENEMY_HP_MULTIPLIER_PER_LEVEL": [0.2]}""", "F_ENEMY_HP_MULTIPLIER_PER_LEVEL: it is no number")]
    public void The_next_launch_reads_its_cache_back_and_passes_over_a_cached_value_of_the_wrong_type(
        string values,
        string? skipped
    )
    {
        using var game = LaunchWith(values);
        // The first launch fills the cache and the second reads it, so complaints about cached
        // values need this restart.
        game.Restart();

        string[] expected = skipped is null ? [] : [$"[Remote Config] Skipped the cached {skipped}"];
        // The whole filtered list is compared, so a second complaint fails the test as surely as a
        // missing one. The prefix keeps out complaints about the same value that other parts of
        // the game log.
        Assert.Equal(
            expected,
            game.Complaints.Where(line => line.StartsWith("[Remote Config]", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// The same entry as archer's in the built-in table. The row that lists it twice therefore has
    /// nothing wrong but the repetition. It is a const because attribute arguments must be
    /// constants.
    /// </summary>
    private const string Hero = """{"HeroId":"archer","UnlockMethod":0,"Level":0,"AvailableMethod":0,"Shards":-1}""";

    /// <summary>
    /// Each row breaks one key in one way: a number too small, too large or not finite, an unknown
    /// hero or kind, a missing, repeated or mistyped member, or a list that is null, empty or holds
    /// null. The JSON goes into the file as it stands, so texts bring their own quotes while tables
    /// are nested objects. The necro row, for example, differs from the built-in entry only in
    /// asking for 0 shards instead of 10.
    /// </summary>
    [Theory]
    [InlineData("F_SURVIVAL_MODE_TIME_DURATION", "1e308")]
    [InlineData("F_SURVIVAL_MODE_TIME_DURATION", "0")]
    [InlineData("F_MINIBOSS_CHANCE_OF_APPEARANCE", "1.5")]
    [InlineData("F_CS_DAMAGE_MULTIPLIER_BASE", "\"NaN\"")]
    [InlineData("F_REVIVE_FINAL_POS", "\"-Infinity\"")]
    [InlineData("I_CS_GEMS_COST", "-1")]
    [InlineData("I_CS_GEMS_QUANTITY", "1000000000")]
    [InlineData("I_CURSED_MODE_MAX_REWARD_PERCENT", "101")]
    [InlineData("I_MINIBOSSES_VERSION", "3")]
    [InlineData("I_SW_GAME_COOLDWON", "2147483647")]
    [InlineData("S_HERO_RV_INGAME_WAVES", "\"2_six\"")]
    [InlineData("S_AD_QUALITY_TARGETED_AD_NETWORKS", """{"Local":true}""")]
    [InlineData(
        "S_HERO_UNLOCK_SETTINGS",
        """{"HeroUnlockSettings":[{"HeroId":"wizard","UnlockMethod":0,"Level":0,"AvailableMethod":0,"Shards":-1}]}"""
    )]
    [InlineData(
        "S_HERO_UNLOCK_SETTINGS",
        """{"HeroUnlockSettings":[{"HeroId":"archer","UnlockMethod":0,"Level":-5,"AvailableMethod":0,"Shards":-1}]}"""
    )]
    [InlineData(
        "S_HERO_UNLOCK_SETTINGS",
        """{"HeroUnlockSettings":[{"HeroId":"archer","UnlockMethod":7,"Level":0,"AvailableMethod":0,"Shards":-1}]}"""
    )]
    [InlineData(
        "S_HERO_UNLOCK_SETTINGS",
        """{"HeroUnlockSettings":[{"HeroId":"necro","UnlockMethod":0,"Level":15,"AvailableMethod":1,"Shards":0}]}"""
    )]
    [InlineData(
        "S_HERO_UNLOCK_SETTINGS",
        """{"HeroUnlockSettings":[{"HeroId":"archer","UnlockMethod":0,"Level":0,"AvailableMethod":0}]}"""
    )]
    [InlineData(
        "S_HERO_UNLOCK_SETTINGS",
        """{"HeroUnlockSettings":[{"HeroId":"archer","UnlockMethod":0,"Level":0,"Level":9,"AvailableMethod":0,"Shards":-1}]}"""
    )]
    [InlineData("S_HERO_UNLOCK_SETTINGS", $$"""{"HeroUnlockSettings":[{{Hero}},{{Hero}}]}""")]
    [InlineData("S_HERO_UNLOCK_SETTINGS", """{"HeroUnlockSettings":null}""")]
    [InlineData("S_HERO_UNLOCK_SETTINGS", """{"HeroUnlockSettings":[]}""")]
    [InlineData(
        "S_HERO_UNLOCK_SETTINGS",
        """{"HeroUnlockSettings":[{"HeroId":"archer","UnlockMethod":0,"Level":2,"AvailableMethod":0,"Shards":-1}]}"""
    )]
    [InlineData(
        "S_LEVEL_DIFFICULTY_OVERRIDES",
        """{"LevelDifficultyOverrides":[{"Level":3,"EnemyHpMultiplier":1e300}]}"""
    )]
    [InlineData("S_LEVEL_DIFFICULTY_OVERRIDES", """{"LevelDifficultyOverrides":[{"Level":0,"EnemyHpMultiplier":1}]}""")]
    [InlineData(
        "S_LEVEL_DIFFICULTY_OVERRIDES",
        """{"LevelDifficultyOverrides":[{"Level":3,"EnemyHpMultiplier":"1.2"}]}"""
    )]
    [InlineData("S_MINIBOSS_LEVEL_APPEARANCES", """{"MinibossLevelAppearances":[{"Type":9,"LevelAppearance":2}]}""")]
    [InlineData(
        "S_RV_LIMITATION_DATA",
        """{"rvLimitationData":[{"scenario":12,"limitationType":0,"quantity":1,"gemCost":5}]}"""
    )]
    [InlineData(
        "S_RV_LIMITATION_DATA",
        """{"rvLimitationData":[{"scenario":0,"limitationType":0,"quantity":1000000000,"gemCost":5}]}"""
    )]
    [InlineData("S_RV_LIMITATION_DATA", """{"rvLimitationData":[null]}""")]
    [InlineData("S_UPGRADE_EXTRA_HERO_DATA", """{"baseChance":2,"overrides":[]}""")]
    [InlineData("S_UPGRADE_EXTRA_HERO_DATA", """{"overrides":[]}""")]
    public void A_value_the_game_cannot_use_is_skipped_with_a_warning_and_the_default_serves(string key, string json)
    {
        using var game = LaunchWith($$"""{"{{key}}": {{json}}}""");

        // The default comes from the key's own declaration, so the rows need no expected value and
        // keep working when a default changes.
        var (value, byDefault) = ValueAndDefault(key);
        Assert.Equal(byDefault, value);
        // The prefix includes the key and its colon, so a complaint about some other key does not
        // satisfy the check.
        Assert.Contains(
            game.Complaints,
            line => line.StartsWith($"[Remote Values] Skipped {key}:", StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData("F_SURVIVAL_MODE_TIME_DURATION", "60", 60.0)]
    [InlineData("I_CS_COOLDOWN", "0", 0)]
    [InlineData("I_CURSED_MODE_MIN_REWARD_PERCENT", "100", 100)]
    [InlineData("S_HERO_RV_INGAME_WAVES", "\"\"", "")]
    [InlineData(
        "S_MINIBOSS_LEVEL_APPEARANCES",
        "\"{\\\"MinibossLevelAppearances\\\":[]}\"",
        """{"MinibossLevelAppearances":[]}"""
    )]
    public void A_value_at_the_edge_of_its_range_is_taken(string key, string json, object expected)
    {
        using var game = LaunchWith($$"""{"{{key}}": {{json}}}""");

        Assert.Equal(expected, ValueAndDefault(key).Value);
        // A value can be right by chance if it equals the default, so the test also asks that no
        // complaint mentions the key.
        Assert.DoesNotContain(game.Complaints, line => line.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void An_extra_hero_chance_without_overrides_holds_for_every_level_up()
    {
        // The overrides are left out here and the value is accepted, whereas the theory above
        // rejects a text that leaves out baseChance. Only the base chance is required.
        using var game = LaunchWith("""{"S_UPGRADE_EXTRA_HERO_DATA": {"baseChance": 0.5}}""");

        // The rounds are picked against the built-in table, which gives 0.36 at round 0, 0.5 at 5
        // and 0.7 at 10. Reading 0.5 at all three shows that no built-in override shines through
        // the player's value.
        Assert.All([0, 5, 10], round => Assert.Equal(0.5f, ExtraHeroDataSet.ChanceAt(round)));
        Assert.DoesNotContain(game.Complaints, line => line.StartsWith("[Remote Values]", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_default_and_every_shipped_value_lies_in_its_range()
    {
        // An empty object adds nothing of the player's, so a skipped value reported here would
        // have to come from what the game itself brings.
        using var game = LaunchWith("{}");
        var database = DvrDatabase.Instance;

        Assert.DoesNotContain(game.Complaints, line => line.StartsWith("[Remote Values]", StringComparison.Ordinal));
        // Problem returns null for a value that passes and a reason otherwise. A new declaration
        // is covered without a change here, as the loops run over the tables themselves.
        Assert.All(database.Ints.Declarations, key => Assert.Null(key.Check.Problem(key.Default)));
        Assert.All(database.Doubles.Declarations, key => Assert.Null(key.Check.Problem(key.Default)));
        Assert.All(database.Strings.Declarations, key => Assert.Null(key.Check.Problem(key.Default)));
    }

    /// <summary>The defaults as the remote values publish them: the typed tables must serve these texts exactly.</summary>
    [Theory]
    [InlineData(
        "S_HERO_UNLOCK_SETTINGS",
        """{"HeroUnlockSettings":[{"HeroId":"archer","UnlockMethod":0,"Level":0,"AvailableMethod":0,"Shards":-1},"""
            + """{"HeroId":"mage","UnlockMethod":0,"Level":0,"AvailableMethod":0,"Shards":-1},"""
            + """{"HeroId":"gorilla","UnlockMethod":0,"Level":8,"AvailableMethod":0,"Shards":-1},"""
            + """{"HeroId":"necro","UnlockMethod":0,"Level":15,"AvailableMethod":1,"Shards":10},"""
            + """{"HeroId":"electra","UnlockMethod":1,"Level":-1,"AvailableMethod":0,"Shards":-1},"""
            + """{"HeroId":"knight","UnlockMethod":0,"Level":43,"AvailableMethod":1,"Shards":25},"""
            + """{"HeroId":"tinker","UnlockMethod":1,"Level":-1,"AvailableMethod":0,"Shards":-1},"""
            + """{"HeroId":"oozifer","UnlockMethod":0,"Level":29,"AvailableMethod":1,"Shards":20},"""
            + """{"HeroId":"jester","UnlockMethod":2,"Level":0,"AvailableMethod":1,"Shards":50},"""
            + """{"HeroId":"amphibion","UnlockMethod":1,"Level":-1,"AvailableMethod":0,"Shards":-1}]}"""
    )]
    [InlineData(
        "S_LEVEL_DIFFICULTY_OVERRIDES",
        """{"LevelDifficultyOverrides":[{"Level":1,"EnemyHpMultiplier":1.2},{"Level":2,"EnemyHpMultiplier":1.2},"""
            + """{"Level":3,"EnemyHpMultiplier":0.75},{"Level":4,"EnemyHpMultiplier":0.8},"""
            + """{"Level":5,"EnemyHpMultiplier":1},{"Level":6,"EnemyHpMultiplier":1},"""
            + """{"Level":7,"EnemyHpMultiplier":0.9},{"Level":8,"EnemyHpMultiplier":1.1},"""
            + """{"Level":10,"EnemyHpMultiplier":1.1},{"Level":11,"EnemyHpMultiplier":1.1},"""
            + """{"Level":12,"EnemyHpMultiplier":1.2},{"Level":13,"EnemyHpMultiplier":1.2},"""
            + """{"Level":14,"EnemyHpMultiplier":1.2},{"Level":15,"EnemyHpMultiplier":1.15},"""
            + """{"Level":16,"EnemyHpMultiplier":1.15},{"Level":17,"EnemyHpMultiplier":1.15},"""
            + """{"Level":19,"EnemyHpMultiplier":1.15},{"Level":20,"EnemyHpMultiplier":1.1},"""
            + """{"Level":21,"EnemyHpMultiplier":1.1},{"Level":22,"EnemyHpMultiplier":1.2},"""
            + """{"Level":23,"EnemyHpMultiplier":1.1},{"Level":24,"EnemyHpMultiplier":1.1},"""
            + """{"Level":25,"EnemyHpMultiplier":1.1},{"Level":26,"EnemyHpMultiplier":1.2},"""
            + """{"Level":27,"EnemyHpMultiplier":1.1},{"Level":28,"EnemyHpMultiplier":1.1},"""
            + """{"Level":29,"EnemyHpMultiplier":1.1},{"Level":30,"EnemyHpMultiplier":1.1},"""
            + """{"Level":31,"EnemyHpMultiplier":1.1},{"Level":32,"EnemyHpMultiplier":1.1},"""
            + """{"Level":33,"EnemyHpMultiplier":1.3},{"Level":34,"EnemyHpMultiplier":1.1},"""
            + """{"Level":35,"EnemyHpMultiplier":1.1}]}"""
    )]
    [InlineData(
        "S_MINIBOSS_LEVEL_APPEARANCES",
        """{"MinibossLevelAppearances":[{"Type":0,"LevelAppearance":2},{"Type":1,"LevelAppearance":5},"""
            + """{"Type":2,"LevelAppearance":14},{"Type":3,"LevelAppearance":21},{"Type":4,"LevelAppearance":28},"""
            + """{"Type":5,"LevelAppearance":35},{"Type":6,"LevelAppearance":42},{"Type":7,"LevelAppearance":49}]}"""
    )]
    [InlineData(
        "S_RV_LIMITATION_DATA",
        """{"rvLimitationData":[{"scenario":0,"limitationType":2,"quantity":15,"gemCost":15},"""
            + """{"scenario":1,"limitationType":0,"quantity":0,"gemCost":5},"""
            + """{"scenario":2,"limitationType":2,"quantity":3,"gemCost":50},"""
            + """{"scenario":3,"limitationType":3,"quantity":0,"gemCost":0},"""
            + """{"scenario":4,"limitationType":2,"quantity":4,"gemCost":50},"""
            + """{"scenario":5,"limitationType":3,"quantity":2,"gemCost":0},"""
            + """{"scenario":6,"limitationType":3,"quantity":0,"gemCost":0},"""
            + """{"scenario":7,"limitationType":3,"quantity":0,"gemCost":0},"""
            + """{"scenario":8,"limitationType":1,"quantity":1,"gemCost":10},"""
            + """{"scenario":9,"limitationType":1,"quantity":3,"gemCost":10},"""
            + """{"scenario":11,"limitationType":1,"quantity":2,"gemCost":20}]}"""
    )]
    [InlineData(
        "S_UPGRADE_EXTRA_HERO_DATA",
        """{"baseChance":0.36,"overrides":[{"roundFrom":4,"roundTo":6,"overriddenChance":0.5},"""
            + """{"roundFrom":8,"roundTo":12,"overriddenChance":0.7}]}"""
    )]
    public void The_built_in_tables_publish_the_same_texts(string key, string published)
    {
        using var game = LaunchWith("{}");

        // The texts are compared character by character, so the order of members and the form of
        // numbers count: level 5 must be written as 1, not 1.0. Gaps count too, such as the
        // missing levels 9 and 18 or the missing scenario 10.
        Assert.Equal(published, ValueAndDefault(key).Default);
    }

    [Fact]
    public void A_survival_length_no_battle_can_hold_leaves_battles_playable()
    {
        // The number is finite and fits a double, so it parses without error; only the range check
        // can stop it before it reaches the battle timer.
        using var game = LaunchWith("""{"F_SURVIVAL_MODE_TIME_DURATION": 1e308}""");

        var arena = game.OpenBattle(GameModes.Survival, level: 12);
        game.RunWithoutCards(1);

        // The timer counts down from the default of six minutes, 360. After the short run it must
        // stand between 358 and 360, which leaves room for the frames played.
        Assert.InRange(arena.SurvivalTimer.Value, 6 * 60 - 2, 6 * 60);
    }

    /// <summary>
    /// The first letter of the key picks the table: I_CS_COOLDOWN is looked up among the whole
    /// numbers, F_ keys among the doubles and the rest among the texts. A B_ key would thus be
    /// sought among the texts, so switches are checked through DVR instead.
    /// </summary>
    private static (object? Value, object? Default) ValueAndDefault(string key)
    {
        var database = DvrDatabase.Instance;
        return key[0] switch
        {
            'I' => ValueAndDefault(database.Ints, key),
            'F' => ValueAndDefault(database.Doubles, key),
            _ => ValueAndDefault(database.Strings, key),
        };
    }

    /// <summary>
    /// A key without a value yields null, but Single throws unless exactly one declaration has the
    /// key. A misspelt key in a theory row therefore fails loudly instead of comparing null with
    /// null. The comparison is by exact case.
    /// </summary>
    private static (object? Value, object? Default) ValueAndDefault<T>(DvrCollection<T> values, string key) =>
        (
            values.TryGet(key, out var observable) ? observable.Value : null,
            values.Declarations.Single(declared => declared.Key == key).Default
        );

    /// <summary>
    /// The initializer adds the entry to the dictionary that the folder already has, so the game
    /// finds just this one file at launch. The caller owns the driver and must dispose it, hence
    /// the using in each test.
    /// </summary>
    private static GameDriver LaunchWith(string localValues) =>
        new(dataFolder: new MemoryFolder { Files = { [LocalRemoteValues.FileName] = localValues } });
}
