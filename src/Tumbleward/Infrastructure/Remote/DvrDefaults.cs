/*
 * Builds the default JSON texts for five remote values from typed records, so that the compiler
 * checks the tables. The static fields run Write once, when the class is initialised, and
 * afterwards hold finished strings. Two option sets decide the spelling of member names: the
 * default one keeps them as declared, the other turns them to camel case. Hero rows mostly come
 * from the small helpers ByLevel and InShop, which fill in the columns that follow from the way of
 * unlocking.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Battle.Offers;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Heroes;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Infrastructure.Remote;

/// <summary>
/// The built-in defaults of the remote values that hold JSON, as typed tables. Each is written in the published shape
/// of its key, with enums as their numbers.
/// </summary>
internal static partial class DvrDefaults
{
    /// <summary>Written where a rule needs no level or no shards.</summary>
    private const int None = -1;

    /// <summary>
    /// Must stay above the tables: static fields initialise in textual order, and CamelCase copies
    /// this one, so a null here would throw while the class initialises.
    /// </summary>
    private static readonly JsonSerializerOptions AsPublished = new() { TypeInfoResolver = DefaultShapes.Default };

    /// <summary>
    /// Copies the resolver too, so only the names differ: RoundFrom is written as roundFrom. If it
    /// stood below the tables that pass it, they would get null, and Write would quietly fall back
    /// to names as declared.
    /// </summary>
    private static readonly JsonSerializerOptions CamelCase = new(AsPublished)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <summary>
    /// The jester is spelled out because neither helper fits: it unlocks by daily challenge, yet
    /// needs 50 shards.
    /// </summary>
    public static readonly string HeroUnlockSettings = Write(
        new HeroUnlockSettingsDataSet([
            ByLevel("archer", 0),
            ByLevel("mage", 0),
            ByLevel("gorilla", 8),
            ByLevel("necro", 15, shards: 10),
            InShop("electra"),
            ByLevel("knight", 43, shards: 25),
            InShop("tinker"),
            ByLevel("oozifer", 29, shards: 20),
            new("jester", HeroUnlockMethods.DailyChallengeUnlock, 0, HeroAvailableMethods.ShardCollection, 50),
            InShop("amphibion"),
        ])
    );

    /// <summary>Levels that are not listed keep their monsters' health as it is.</summary>
    public static readonly string LevelDifficultyOverrides = Write(
        new LevelGenerator.LevelDifficultyOverridesDataSet([
            new(1, 1.2f),
            new(2, 1.2f),
            new(3, 0.75f),
            new(4, 0.8f),
            new(5, 1),
            new(6, 1),
            new(7, 0.9f),
            new(8, 1.1f),
            new(10, 1.1f),
            new(11, 1.1f),
            new(12, 1.2f),
            new(13, 1.2f),
            new(14, 1.2f),
            new(15, 1.15f),
            new(16, 1.15f),
            new(17, 1.15f),
            new(19, 1.15f),
            new(20, 1.1f),
            new(21, 1.1f),
            new(22, 1.2f),
            new(23, 1.1f),
            new(24, 1.1f),
            new(25, 1.1f),
            new(26, 1.2f),
            new(27, 1.1f),
            new(28, 1.1f),
            new(29, 1.1f),
            new(30, 1.1f),
            new(31, 1.1f),
            new(32, 1.1f),
            new(33, 1.3f),
            new(34, 1.1f),
            new(35, 1.1f),
        ])
    );

    /// <summary>
    /// Enums are written as numbers, so renumbering MinibossTypes would change this text although
    /// no row here changed.
    /// </summary>
    public static readonly string MinibossLevelAppearances = Write(
        new Variables.MinibossSchedule([
            new(MinibossTypes.Chest, 2),
            new(MinibossTypes.Slime, 5),
            new(MinibossTypes.Undead, 14),
            new(MinibossTypes.Haunted, 21),
            new(MinibossTypes.Drake, 28),
            new(MinibossTypes.Fungus, 35),
            new(MinibossTypes.Undersea, 42),
            new(MinibossTypes.Monster, 49),
        ])
    );

    /// <summary>
    /// Passes CamelCase explicitly; without it the member names would come out as declared.
    /// </summary>
    public static readonly string RvLimitationData = Write(
        new RvLimitationDataSet([
            new(RVScenario.InGameTakeAll, LimitationType.HalfDay, 15, 15),
            new(RVScenario.InGameReRoll, LimitationType.PerAttempt, 0, 5),
            new(RVScenario.InGameRevive, LimitationType.HalfDay, 3, 50),
            new(RVScenario.RewardsDoubleReward, LimitationType.NoLimit, 0, 0),
            new(RVScenario.RewardsExtraPack, LimitationType.HalfDay, 4, 50),
            new(RVScenario.RewardsBlacksmithUpgrade, LimitationType.NoLimit, 2, 0),
            new(RVScenario.MiscPets, LimitationType.NoLimit, 0, 0),
            new(RVScenario.MiscShop, LimitationType.NoLimit, 0, 0),
            new(RVScenario.MiscSpeedUp, LimitationType.Daily, 1, 10),
            new(RVScenario.MiscTimedBoost, LimitationType.Daily, 3, 10),
            new(RVScenario.IngameHero, LimitationType.Daily, 2, 20),
        ]),
        CamelCase
    );

    /// <summary>
    /// The two round ranges leave gaps: no entry covers round 7, nor rounds below 4 or above 12.
    /// </summary>
    public static readonly string UpgradeExtraHeroData = Write(
        new ExtraHeroDataSet(0.36f, [new(RoundFrom: 4, RoundTo: 6, 0.5f), new(RoundFrom: 8, RoundTo: 12, 0.7f)]),
        CamelCase
    );

    /// <summary>
    /// The shard count picks the availability: ("gorilla", 8) gives AlwaysAvailable with -1, while
    /// ("necro", 15, shards: 10) gives ShardCollection with 10. Only -1 counts as no shards; a 0
    /// would still select ShardCollection.
    /// </summary>
    private static HeroUnlockSettings ByLevel(string heroId, int level, int shards = None) =>
        new(
            heroId,
            HeroUnlockMethods.Level,
            level,
            shards == None ? HeroAvailableMethods.AlwaysAvailable : HeroAvailableMethods.ShardCollection,
            shards
        );

    /// <summary>
    /// Level and shards are both written as -1, since buying the hero depends on neither.
    /// </summary>
    private static HeroUnlockSettings InShop(string heroId) =>
        new(heroId, HeroUnlockMethods.ShopPurchase, None, HeroAvailableMethods.AlwaysAvailable, None);

    /// <summary>
    /// T must be listed on DefaultShapes, the only resolver in both option sets. An unlisted type
    /// throws here, and as this runs in static initialisers, that makes the whole class unusable,
    /// not just one table.
    /// </summary>
    private static string Write<T>(T value, JsonSerializerOptions? options = null) =>
        JsonSerializer.Serialize(value, options ?? AsPublished);

    /// <summary>The tables' shapes, described when the game is built rather than found by reflection at each start.</summary>
    [JsonSerializable(typeof(HeroUnlockSettingsDataSet))]
    [JsonSerializable(typeof(LevelGenerator.LevelDifficultyOverridesDataSet))]
    [JsonSerializable(typeof(Variables.MinibossSchedule))]
    [JsonSerializable(typeof(RvLimitationDataSet))]
    [JsonSerializable(typeof(ExtraHeroDataSet))]
    private sealed partial class DefaultShapes : JsonSerializerContext;
}
