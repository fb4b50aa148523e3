/*
 * Runs the save manager with only the day manager beside it and relaunches both on one in-memory
 * folder, so that a test can look at the files between two runs. Launch drops the current run
 * without saving, Runtime.Current.Exit ends it with a save, and pausing saves in the middle of it.
 * The damage tests first take a snapshot with PlayUntilBackedUp, and Damage puts that snapshot
 * back before it spoils a file, so each round of their loops starts from the same state. KeyOf,
 * RecordIn and MembersOf read the JSON directly, without the code under test.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Infrastructure.Settings;
using static Tumbleward.Infrastructure.Saves.SaveGameManager;

namespace Tumbleward.Tests.Infrastructure;

/// <summary>The save game on its own, launched again and again on one folder.</summary>
public sealed class SaveFilesTests : IDisposable
{
    /// <summary>
    /// A save with everything in the one main record, including balances, spells and gear that now
    /// have files of their own. It also has the oddities a reader must bear: a type name of any
    /// text, a null list, an unknown member and many members left out.
    /// </summary>
    private const string OldSave = """
        {"SaveData100": {"__type": "any text", "value": {
            "level": 9, "coins": 120, "gems": 7, "castleLevel": 3, "pets": null, "notAMember": 1, "LocaleCode": "es",
            "shards": [{"Key": "mage", "Value": 4}],
            "consumableSpells": [{"ProductID": "Volley", "Quantity": 2}],
            "gearInInventory": [{"InstanceID": 5, "DataID": "cap", "Level": 2}],
            "unlockedTalismanSlots": 1
        }}}
        """;

    /// <summary>
    /// The order matters: the first test compares the keys of these files, in this order, with a
    /// fixed list.
    /// </summary>
    private static readonly string[] FileNames =
    [
        SaveFileName,
        ImportantSaveFileName,
        HeroSaveFileName,
        SpellsSaveFileName,
        GearSaveFileName,
        TalismanSaveFileName,
    ];

    /// <summary>
    /// Outlives the single runs; it is the only thing that carries state from one Launch to the
    /// next.
    /// </summary>
    private readonly MemoryFolder folder = new();
    private readonly List<string> logged = [];
    private Runtime? runtime;

    /// <summary>What a file is replaced with: null deletes it, and "{0}" stands for its key.</summary>
    public static TheoryData<string?> Damages { get; } =
    [
        null,
        "",
        """{"{0}": {"__type": "x", "value": {"lev""",
        "\0\u00ff\u0013 garbage",
        "[1, 2]",
        """{"other": {}}""",
        """{"{0}": {"value": 5}}""",
        """{"{0}": {"value": {"level": "x", "activeHeroes": [null], "consumableSpells": 1, "gearInInventory": {}, "talismans": [1]}}}""",
    ];

    /// <summary>For each file, reads a text as the game does and writes what it read.</summary>
    private static readonly Dictionary<string, Func<string, JsonSerializerOptions, string>> RoundTrips = new()
    {
        [SaveFileName] = RoundTrip<SaveData100>,
        [ImportantSaveFileName] = RoundTrip<ImportantDataSave>,
        [HeroSaveFileName] = RoundTrip<HeroSaveData>,
        [SpellsSaveFileName] = RoundTrip<SpellsSaveData>,
        [GearSaveFileName] = RoundTrip<GearSaveData>,
        [TalismanSaveFileName] = RoundTrip<TalismansSaveData>,
    };

    /// <summary>
    /// Looked up on each use, since every Launch creates a new manager and a kept reference would
    /// point to a dead run.
    /// </summary>
    private static SaveGameManager Save => SaveGameManager.Instance;

    private Dictionary<string, string> Files => folder.Files;

    public void Dispose() => runtime?.Dispose();

    [Fact]
    public void A_first_run_leaves_six_files_in_the_stored_format()
    {
        Launch();
        // These three calls put an entry into lists that start empty, so the stored form of their
        // elements can be checked below.
        Save.AddRVScenarioUse(RVLimitationVars.RVScenario.InGameRevive);
        Save.AddOrReplaceScheduledPushNotification(new(4, new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc)));
        Save.DailyChallengePackStates.Add(new());
        Runtime.Current.Exit();

        Assert.Contains("=== No backup found ===", logged);
        Assert.Equal(
            ["SaveData100", "ImportantDataSave", "HeroSaveData", "SpellsSaveData", "GearSaveData", "TalismanSaveData"],
            FileNames.Select(KeyOf)
        );
        // MembersOf keeps the order in the file, so this fixes both the names and the order of the
        // envelope's members.
        Assert.Equal("__type value", MembersOf(JsonNode.Parse(Files[GearSaveFileName])?["GearSaveData"]));
        Assert.Equal(
            "level coins gems tickets keys isCastleUnlocked castleLevel wasDataMigrated spellResources battlepassXp infiniteBattlePassXp",
            MembersOf(RecordIn(ImportantSaveFileName))
        );
        var main = RecordIn(SaveFileName);
        // Adding or dropping a stored member changes this count, which makes any change of the
        // format show up here.
        Assert.Equal(78, main.Count);
        // The first argument of Assert.Subset is the larger set: the six names must occur among
        // the record's members, in exactly this spelling.
        Assert.Subset(
            MembersOf(main).Split().ToHashSet(),
            new HashSet<string>
            {
                "x2SpeedActive",
                "lastPromptIAP",
                "elapsedISTimeWhenClosed",
                "sfxEnabled",
                "LocaleCode",
                "PendingOpeningHeroPage",
            }
        );
        Assert.Equal("""{"UsedOnce":false,"RemainingTime":0,"Level":0}""", main["timedBoostDamage"]?.ToJsonString());
        // Dates have two stored forms: here an object with nothing but ticks, and in the
        // notifications a nested text that ends in Z.
        Assert.Equal("ticks", MembersOf(main["rvLimitations"]?[0]?["dateTime"]));
        Assert.Equal("""{"x":0,"y":0,"z":0}""", main["DailyChallengePackStates"]?[0]?["_color"]?.ToJsonString());
        Assert.Equal(
            """[{"Int":4,"SerializedDateTime":{"SerializedValue":"2026-01-02T03:04:05.0000000Z"}}]""",
            main["ScheduledPushNotifications"]?.ToJsonString()
        );

        Launch();
        Assert.Equal(1, Save.GetRVScenarioUses(RVLimitationVars.RVScenario.InGameRevive));
        // The kind is checked by itself because DateTime equality compares only the ticks and
        // would not notice that UTC was lost.
        Assert.Equal(DateTimeKind.Utc, Save.ScheduledPushNotifications[0].DateTime.Kind);
    }

    [Fact]
    public void A_save_from_before_the_split_moves_into_the_new_files_once()
    {
        Files[SaveFileName] = OldSave;
        Launch();
        // Coins, gems and castle level are read from the old main record, as no other file exists
        // yet.
        Assert.Equal((9, 120, 7, 3), (Save.Level, Save.Coins, Save.Gems, Save.CastleLevel));
        // The old save says nothing about music, so true is the default for a missing member.
        Assert.Equal((true, Locale.Spanish), (Save.MusicEnabled, Locales.Selected));
        Assert.Equal("cap", Save.GearInInventory.Single().DataID);

        // Now the new files differ from the copies in the main record. A second move would bring
        // back 120 coins and 2 spells.
        Save.Coins = 5;
        Save.UseConsumableSpell("Volley");
        Runtime.Current.Exit();
        Launch();

        Assert.Equal((5, 1), (Save.Coins, Save.GetAvailableConsumableSpells("Volley")));
        // The main record keeps its old count of 2 while the live stock is 2 - 1 = 1, so the old
        // copy is neither updated nor read again.
        Assert.Equal(2, (int?)RecordIn(SaveFileName)["consumableSpells"]?[0]?["Quantity"]);
        // The null list of the old save is written back as an empty one.
        Assert.Equal("[]", RecordIn(SaveFileName)["pets"]?.ToJsonString());
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_aside_and_its_backup_takes_over(string? damage)
    {
        var intact = PlayUntilBackedUp();
        foreach (string name in FileNames)
        {
            Damage(intact, damage, name);
            // Taken before the launch, which puts the backup in this file's place. It is null if
            // the damage was to delete the file.
            string? damaged = Files.GetValueOrDefault(name);
            Launch();

            // The launch alone must bring every file back to its snapshot, without an exit that
            // would write them anew.
            Assert.All(FileNames, other => Assert.Equal(intact[other], Files[other]));
            Assert.Equal((9, 120, 0.5f), (Save.Level, Save.Coins, Save.SfxVolume));
            // A deleted file leaves nothing to keep aside, so both sides are null then.
            Assert.Equal(damaged, Files.GetValueOrDefault(name + ".unreadable"));
            // The backup is used up by the restoration and does not stay behind as a second copy.
            Assert.DoesNotContain(name + ".bac", Files.Keys);
            Assert.Contains($"{name} was restored from its backup.", logged);
            Assert.Equal(name == SaveFileName, logged.Contains("=== Backup loaded ==="));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("garbage")]
    public void Losing_a_file_with_its_backup_loses_nothing_that_another_file_holds(string? damage)
    {
        var intact = PlayUntilBackedUp();
        foreach (string name in FileNames)
        {
            // File and backup are spoilt together, so nothing can be restored and the level has to
            // come from another file. Both the main and the important record hold it, and only one
            // of them is lost in each round.
            Damage(intact, damage, name, name + ".bac");
            Launch();
            Runtime.Current.Exit();

            Assert.Equal(9, Save.Level);
            Assert.Equal(9, (int?)RecordIn(SaveFileName)["level"]);
            Assert.All(FileNames.Except([name]), other => Assert.Equal(intact[other], Files[other]));
            // Two unreadable texts need two names, so the second one gets a number. With null both
            // were deleted and no such file may exist.
            Assert.Equal(damage, Files.GetValueOrDefault(name + ".unreadable-2"));
        }
    }

    [Fact]
    public void The_main_backup_is_one_save_behind_and_is_not_taken_for_a_player_still_at_level_one()
    {
        Launch();
        // Pausing writes the files. Resuming must not, which the comparison after the next change
        // shows.
        Runtime.Current.SetPaused(true);
        string before = Files[SaveFileName];
        Save.X2SpeedPurchasesCount = 1;
        Runtime.Current.SetPaused(false);
        Assert.Equal(before, Files[SaveFileName]);

        Runtime.Current.SetPaused(true);
        // The second write moves the first text to the backup, so the backup lacks the purchase
        // made in between.
        Assert.Equal(before, Files[SaveFileName + ".bac"]);
        Launch();
        // Both texts belong to a player at level one. The count of 1 shows that the newer file was
        // loaded, since the backup would give 0.
        Assert.Equal(1, Save.X2SpeedPurchasesCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Balances_lessons_and_battle_pass_claims_survive_a_kill_only_while_the_switch_is_on(bool savesOnChange)
    {
        Launch();
        DVR.SaveOnParameterChangeSave.Value = savesOnChange;
        Save.Coins = 10;
        Save.ClaimedFreeBattlePassRewards = [2];
        Save.CompleteTutorial("lesson");
        Save.X2SpeedPurchasesCount = 1;
        // One frame passes without a pause or an exit, so whatever reaches the files now was saved
        // because of the change itself.
        Runtime.Current.Step(0.1f);
        Assert.Equal(Files[ImportantSaveFileName], Files[ImportantSaveFileName + ".bac"]);

        // Launch disposes the old run without an exit, which stands for the game being killed.
        Launch();
        Assert.Equal(savesOnChange ? (10, 1) : (0, 0), (Save.Coins, Save.ClaimedFreeBattlePassRewards.Count));
        Assert.Equal(savesOnChange, Save.IsTutorialCompleted("lesson"));
        // The purchase count is not among the values saved on change, so it is lost with the
        // switch on or off.
        Assert.Equal(0, Save.X2SpeedPurchasesCount);

        // The switch was set on the previous run and not through a file, so the new run sets it
        // for itself.
        DVR.SaveOnParameterChangeSave.Value = savesOnChange;
        Save.Coins = 20;
        // A regular exit saves the coins whatever the switch says.
        Runtime.Current.Exit();
        Launch();
        Assert.Equal(20, Save.Coins);
    }

    /// <summary>
    /// The shapes built with the game read and write each file as the shapes that reflection finds in the records do,
    /// byte for byte, and fail on the same damage.
    /// </summary>
    [Fact]
    public void Every_file_is_read_and_written_as_reflection_would()
    {
        PlayUntilBackedUp();
        Launch();
        Save.AddRVScenarioUse(RVLimitationVars.RVScenario.InGameRevive);
        Save.AddOrReplaceScheduledPushNotification(new(4, new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc)));
        Save.DailyChallengePackStates.Add(new());
        Runtime.Current.Exit();
        // The same options on top of the resolver that inspects the types at run time, so the
        // shapes are the only difference between the two sides.
        var reflected = SaveJson.For(new DefaultJsonTypeInfoResolver());

        foreach (string name in FileNames)
        {
            var roundTrip = RoundTrips[name];
            Assert.Equal(Files[name], roundTrip(Files[name], SaveShapes.Stored));
            Assert.Equal(roundTrip(Files[name], reflected), roundTrip(Files[name], SaveShapes.Stored));
            // Each theory row is an array with one argument. OfType drops the null row, which
            // means a deleted file and has no text to read.
            foreach (
                string damage in Damages.Select<object?[], object?>(row => row[0]).OfType<string>().Append(OldSave)
            )
            {
                string text = damage.Replace("{0}", KeyOf(name));
                Assert.Equal(
                    Outcome(() => roundTrip(text, reflected)),
                    Outcome(() => roundTrip(text, SaveShapes.Stored))
                );
            }
        }

        // Turns a failure into the name of its exception, so that both sides can be compared
        // whether they read the text or reject it. Messages are left out of the comparison, and
        // anything but a JsonException fails the test.
        static string Outcome(Func<string> roundTrip)
        {
            try
            {
                return roundTrip();
            }
            catch (JsonException failure)
            {
                return failure.GetType().Name;
            }
        }
    }

    /// <summary>
    /// The dictionary stands for the outer object whose one key names the record, so it accepts any
    /// key. The envelope may be null, as in a file that has the key but no record.
    /// </summary>
    private static string RoundTrip<T>(string text, JsonSerializerOptions options)
        where T : class =>
        JsonSerializer.Serialize(
            JsonSerializer.Deserialize<Dictionary<string, SaveEnvelope<T>?>>(text, options),
            options
        );

    /// <summary>
    /// Names in file order, parted by spaces; a missing node gives an empty text, but a node that
    /// is not an object throws.
    /// </summary>
    private static string MembersOf(JsonNode? node) =>
        string.Join(' ', node?.AsObject().Select(member => member.Key) ?? []);

    /// <summary>
    /// Gives the key only while the file is readable and its outer object has a single member;
    /// several names would be joined into one text.
    /// </summary>
    private string KeyOf(string name) => MembersOf(JsonNode.Parse(Files[name]));

    private JsonObject RecordIn(string name) => JsonNode.Parse(Files[name])?[KeyOf(name)]?["value"]?.AsObject() ?? [];

    /// <summary>Kills the run in progress, if there is one, and plays the first frame of the next.</summary>
    private void Launch()
    {
        runtime?.Dispose();
        // Emptied so that the messages a test finds come from the latest run only.
        logged.Clear();
        runtime = new Runtime(new RuntimeOptions { DataFolder = folder, ThrowOnFault = true });
        // Listening starts before the managers are added, so what they log while loading is caught
        // too.
        runtime.Logged += entry => logged.Add(entry.Message);
        Scenes.TopLevel.AddChild("Days", new DaysManager());
        Scenes.TopLevel.AddChild("Save", new SaveGameManager());
        runtime.Step(0.1f);
    }

    /// <summary>Leaves something in every file, with the split files ahead of the main record's legacy copies.</summary>
    private Dictionary<string, string> PlayUntilBackedUp()
    {
        Files[SaveFileName] = OldSave;
        Launch();
        Save.SfxVolume = 0.5f;
        Save.UseConsumableSpell("Volley");
        // The exit below saves again, and a backup holds the text before the last write. With a
        // single save the main file's backup would still be the old save.
        Save.WriteSaveToFile();
        Runtime.Current.Exit();
        // A copy, because Damage clears and refills the live dictionary.
        return new(Files);
    }

    private void Damage(Dictionary<string, string> intact, string? damage, params string[] names)
    {
        // Starting from the snapshot also removes the ".unreadable" files that the previous round
        // left.
        Files.Clear();
        foreach (var (name, text) in intact)
            Files[name] = text;
        foreach (string name in names)
        {
            // The marker is filled in with Replace because string.Format would trip over the
            // braces of the JSON. KeyOf runs before the assignment, while the file still holds its
            // intact text.
            if (damage is null)
                Files.Remove(name);
            else
                Files[name] = damage.Replace("{0}", KeyOf(name));
        }
    }
}
