/*
 * Turns game events into records for EventTracker.Track, each with a callback that writes its
 * fields. Starting a level or tutorial step stores its id in the preferences, and the calls that
 * end it read that id back, so a start has to come first. Start and completion marks hold the
 * gameplay clock's seconds rather than dates, which lets a duration span several launches without
 * counting the time between them. The first completion of a level adds an extra record, while a
 * tutorial step gets an extra duration field.
 */
using System.Text.Json;
using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Analytics;

namespace Tumbleward.Services.Sdk;

/// <summary>The SDK's analytics calls. It remembers across launches when each level and tutorial step was begun and first finished.</summary>
public static class Analytics
{
    /// <summary>
    /// Begins each preference key used here. Changing it cuts the game off from its saved attempts,
    /// marks and gameplay time.
    /// </summary>
    private const string KeyPrefix = "com.diderozorur.nexbay.";
    private const string CurrentLevelKey = KeyPrefix + "current_level";
    private const string CurrentStepKey = KeyPrefix + "current_tutorial_step";
    private const string Level = "level";
    private const string TutorialStep = "tutorial_step";

    private static long GameplaySeconds => Runtime.Local<GameplayClock>().Seconds;

    public static void DesignEvent(string eventName, DesignDimensions? dimensions = null) =>
        EventTracker.Track(
            nameof(DesignEvent),
            writer =>
            {
                writer.WriteOptional(nameof(eventName), eventName);
                // Without dimensions the record has no "dimensions" object at all, rather than an
                // empty one.
                if (dimensions is { } given)
                    WriteDimensions(writer, given);
            }
        );

    /// <summary>A negative amount records nothing.</summary>
    public static void ResourceFlowEvent(
        ResourceFlowTypes flowType,
        string currency,
        float flowAmount,
        float finalAmount,
        string itemType,
        string itemId,
        ResourceFlowReasons reason
    )
    {
        // Zero is recorded. NaN is not, since every comparison with it is false.
        if (flowAmount >= 0)
            EventTracker.Track(
                nameof(ResourceFlowEvent),
                writer =>
                {
                    writer.WriteEnum(nameof(flowType), flowType);
                    writer.WriteOptional(nameof(currency), currency);
                    writer.WriteFloat(nameof(flowAmount), flowAmount);
                    writer.WriteFloat(nameof(finalAmount), finalAmount);
                    writer.WriteOptional(nameof(itemType), itemType);
                    writer.WriteOptional(nameof(itemId), itemId);
                    writer.WriteEnum(nameof(reason), reason);
                }
            );
    }

    public static void ItemObtained(string itemId, int itemLevel, ItemFlowReasons reason) =>
        EventTracker.Track(nameof(ItemObtained), writer => WriteItem(writer, itemId, itemLevel, reason));

    public static void ItemConsumed(string itemId, int itemLevel, ItemFlowReasons reason) =>
        EventTracker.Track(nameof(ItemConsumed), writer => WriteItem(writer, itemId, itemLevel, reason));

    public static void ItemUpgraded(
        ItemUpgradeType upgradeType,
        string itemId,
        int itemLevel,
        ItemFlowReasons reason
    ) =>
        EventTracker.Track(
            nameof(ItemUpgraded),
            writer =>
            {
                writer.WriteEnum(nameof(upgradeType), upgradeType);
                WriteItem(writer, itemId, itemLevel, reason);
            }
        );

    public static void LevelStarted(int levelId)
    {
        // The new attempt number is one above the stored one: with 2 stored, this start saves and
        // records 3.
        int attempt = Preferences.GetInt(AttemptKey(levelId)) + 1;
        // LevelFailed and LevelCompleted take no level id and read this one, so it must be set
        // before either is called.
        Preferences.SetInt(CurrentLevelKey, levelId);
        Preferences.SetInt(AttemptKey(levelId), attempt);
        // Each start overwrites the mark, so the first-completion duration covers only the latest
        // attempt. With starts at 100 and 300 seconds and a win at 360, it is 60.
        Mark(StartedKey(Level, levelId));
        EventTracker.Track(
            nameof(LevelStarted),
            writer =>
            {
                writer.WriteNumber(nameof(levelId), levelId);
                writer.WriteNumber(nameof(attempt), attempt);
            }
        );
    }

    /// <summary>
    /// <paramref name="percentCompleted"/> is the share of the level's monsters defeated, 0 to 1; none leaves it out.
    /// </summary>
    public static void LevelFailed(string reason, float? percentCompleted) =>
        EventTracker.Track(
            nameof(LevelFailed),
            writer =>
            {
                writer.WriteNumber("levelId", Preferences.GetInt(CurrentLevelKey));
                writer.WriteOptional(nameof(reason), reason);
                // Null leaves the field out, so an unknown share can be told from 0.
                writer.WriteFloat(nameof(percentCompleted), percentCompleted);
            }
        );

    public static void LevelCompleted()
    {
        int levelId = Preferences.GetInt(CurrentLevelKey);
        EventTracker.Track(nameof(LevelCompleted), writer => writer.WriteNumber(nameof(levelId), levelId));
        EventTracker.Track("AttributionLevel", writer => writer.WriteNumber(nameof(levelId), levelId));
        // This call also stores the completion mark, so it must run just once per completion.
        // Later wins of the same level get null and skip the extra record.
        if (MarkFirstCompletion(Level, levelId) is { } duration)
            EventTracker.Track(
                "LevelFirstCompleted",
                writer =>
                {
                    writer.WriteNumber(nameof(levelId), levelId);
                    writer.WriteNumber(nameof(duration), duration);
                    // Counts as 1 when no attempt is stored for the level.
                    writer.WriteNumber("attempts", Preferences.GetInt(AttemptKey(levelId), 1));
                }
            );
    }

    public static void TutorialStepStarted(int step)
    {
        Preferences.SetInt(CurrentStepKey, step);
        // Only the first start is marked, unlike for levels, so the duration includes repeated
        // tries. With starts at 100 and 300 seconds and completion at 360, it is 260.
        if (!Preferences.HasKey(StartedKey(TutorialStep, step)))
            Mark(StartedKey(TutorialStep, step));
        EventTracker.Track(nameof(TutorialStepStarted), writer => writer.WriteNumber(nameof(step), step));
    }

    public static void TutorialStepCompleted()
    {
        int step = Preferences.GetInt(CurrentStepKey);
        // Null on a repeated completion, which leaves the duration field out but still records the
        // step.
        long? duration = MarkFirstCompletion(TutorialStep, step);
        EventTracker.Track(
            nameof(TutorialStepCompleted),
            writer =>
            {
                writer.WriteNumber(nameof(step), step);
                writer.WriteOptional(nameof(duration), duration);
            }
        );
    }

    public static void TutorialStepFailed() =>
        EventTracker.Track(
            nameof(TutorialStepFailed),
            writer => writer.WriteNumber("step", Preferences.GetInt(CurrentStepKey))
        );

    public static void Checkpoint(string checkpointId) =>
        EventTracker.Track(nameof(Checkpoint), writer => writer.WriteOptional(nameof(checkpointId), checkpointId));

    public static void RewardedAdSuggested(string placementName, AdPlacementType adPlacementType) =>
        EventTracker.Track(
            nameof(RewardedAdSuggested),
            writer =>
            {
                writer.WriteOptional(nameof(placementName), placementName);
                writer.WriteEnum(nameof(adPlacementType), adPlacementType);
            }
        );

    public static void MainMenuLoaded() => EventTracker.Track(nameof(MainMenuLoaded), WriteGameplaySeconds);

    public static void GameplayStarted() => EventTracker.Track(nameof(GameplayStarted), WriteGameplaySeconds);

    private static void WriteDimensions(Utf8JsonWriter writer, DesignDimensions dimensions)
    {
        // The object opened here must be closed below, or the tracker's own closing calls would no
        // longer match.
        writer.WriteStartObject("dimensions");
        writer.WriteOptional(nameof(dimensions.Key1), dimensions.Key1);
        writer.WriteOptional(nameof(dimensions.Key2), dimensions.Key2);
        writer.WriteOptional(nameof(dimensions.Key3), dimensions.Key3);
        writer.WriteOptional(nameof(dimensions.Key4), dimensions.Key4);
        writer.WriteOptional(nameof(dimensions.Key5), dimensions.Key5);
        writer.WriteFloat(nameof(dimensions.Score), dimensions.Score);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Shared by the three item records so that their item fields have the same names and order.
    /// </summary>
    private static void WriteItem(Utf8JsonWriter writer, string itemId, int itemLevel, ItemFlowReasons reason)
    {
        writer.WriteOptional(nameof(itemId), itemId);
        writer.WriteNumber(nameof(itemLevel), itemLevel);
        writer.WriteEnum(nameof(reason), reason);
    }

    private static void WriteGameplaySeconds(Utf8JsonWriter writer) =>
        writer.WriteNumber("gameplaySeconds", GameplaySeconds);

    private static string AttemptKey(int levelId) => $"{KeyPrefix}level_{levelId}_attempt";

    /// <summary>
    /// The kind keeps level 3 and tutorial step 3 under separate keys.
    /// </summary>
    private static string StartedKey(string kind, int id) => $"{KeyPrefix}{kind}_started_{id}_at_gameplay_seconds";

    private static void Mark(string key) =>
        Preferences.SetString(key, GameplaySeconds.ToString(CultureInfo.InvariantCulture));

    /// <summary>The seconds since its start mark; null when it had been completed before.</summary>
    private static long? MarkFirstCompletion(string kind, int id)
    {
        string completedKey = $"{KeyPrefix}{kind}_completed_{id}_at_gameplay_seconds";
        // An existing mark is left untouched, so it keeps the time of the first completion.
        if (Preferences.HasKey(completedKey))
            return null;

        Mark(completedKey);
        // With a start mark of 100 and the clock at 160 this gives 60. A missing or unreadable
        // start mark gives 0 rather than null, because null means completed before. The clock's
        // total is saved only on exit, so a launch that ends without that can leave it behind a
        // stored mark; a mark of 500 against a clock of 450 then gives 0, not -50.
        return long.TryParse(Preferences.GetString(StartedKey(kind, id)), out long started)
            ? Math.Max(0, GameplaySeconds - started)
            : 0;
    }

    /// <summary>Whole seconds that the game has run, over all launches.</summary>
    private sealed class GameplayClock
    {
        private const string Key = KeyPrefix + "gameplay_seconds";

        /// <summary>
        /// Read once, when the clock is created. Seconds adds this launch to that fixed base, so
        /// saving the total doesn't count the launch twice.
        /// </summary>
        private readonly int beforeThisLaunch = Preferences.GetInt(Key);

        /// <summary>
        /// The clock has to exist before Exiting is raised for the launch to be added to the saved
        /// total.
        /// </summary>
        public GameplayClock() => Runtime.Current.Exiting += () => Preferences.SetInt(Key, Seconds);

        /// <summary>Whole real seconds, this launch included.</summary>
        public int Seconds => beforeThisLaunch + (int)Time.RealNow;
    }
}
