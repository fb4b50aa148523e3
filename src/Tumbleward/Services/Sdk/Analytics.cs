using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Analytics;

namespace Tumbleward.Services.Sdk;

/// <summary>The SDK's analytics calls. It remembers across launches when each level and tutorial step was begun and first finished.</summary>
public static class Analytics
{
    private const string KeyPrefix = "com.diderozorur.nexbay.";
    private const string CurrentLevelKey = KeyPrefix + "current_level";
    private const string CurrentStepKey = KeyPrefix + "current_tutorial_step";
    private const string Level = "level";
    private const string TutorialStep = "tutorial_step";

    private static long GameplaySeconds => Runtime.Local<GameplayClock>().Seconds;

    public static void DesignEvent(string eventName, DesignDimensions? dimensions = null) =>
        EventTracker.Track(nameof(DesignEvent), new { eventName, dimensions });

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
        if (flowAmount >= 0)
            EventTracker.Track(
                nameof(ResourceFlowEvent),
                new
                {
                    flowType,
                    currency,
                    flowAmount,
                    finalAmount,
                    itemType,
                    itemId,
                    reason,
                }
            );
    }

    public static void ItemObtained(string itemId, int itemLevel, ItemFlowReasons reason) =>
        EventTracker.Track(
            nameof(ItemObtained),
            new
            {
                itemId,
                itemLevel,
                reason,
            }
        );

    public static void ItemConsumed(string itemId, int itemLevel, ItemFlowReasons reason) =>
        EventTracker.Track(
            nameof(ItemConsumed),
            new
            {
                itemId,
                itemLevel,
                reason,
            }
        );

    public static void ItemUpgraded(
        ItemUpgradeType upgradeType,
        string itemId,
        int itemLevel,
        ItemFlowReasons reason
    ) =>
        EventTracker.Track(
            nameof(ItemUpgraded),
            new
            {
                upgradeType,
                itemId,
                itemLevel,
                reason,
            }
        );

    public static void LevelStarted(int levelId)
    {
        int attempt = Preferences.GetInt(AttemptKey(levelId)) + 1;
        Preferences.SetInt(CurrentLevelKey, levelId);
        Preferences.SetInt(AttemptKey(levelId), attempt);
        Mark(StartedKey(Level, levelId));
        EventTracker.Track(nameof(LevelStarted), new { levelId, attempt });
    }

    public static void LevelFailed(string reason, float? percentCompleted) =>
        EventTracker.Track(
            nameof(LevelFailed),
            new
            {
                levelId = Preferences.GetInt(CurrentLevelKey),
                reason,
                percentCompleted,
            }
        );

    public static void LevelCompleted()
    {
        int levelId = Preferences.GetInt(CurrentLevelKey);
        EventTracker.Track(nameof(LevelCompleted), new { levelId });
        EventTracker.Track("AttributionLevel", new { levelId });
        if (MarkFirstCompletion(Level, levelId) is { } duration)
            EventTracker.Track(
                "LevelFirstCompleted",
                new
                {
                    levelId,
                    duration,
                    attempts = Preferences.GetInt(AttemptKey(levelId), 1),
                }
            );
    }

    public static void TutorialStepStarted(int step)
    {
        Preferences.SetInt(CurrentStepKey, step);
        if (!Preferences.HasKey(StartedKey(TutorialStep, step)))
            Mark(StartedKey(TutorialStep, step));
        EventTracker.Track(nameof(TutorialStepStarted), new { step });
    }

    public static void TutorialStepCompleted()
    {
        int step = Preferences.GetInt(CurrentStepKey);
        EventTracker.Track(
            nameof(TutorialStepCompleted),
            new { step, duration = MarkFirstCompletion(TutorialStep, step) }
        );
    }

    public static void TutorialStepFailed() =>
        EventTracker.Track(nameof(TutorialStepFailed), new { step = Preferences.GetInt(CurrentStepKey) });

    public static void Checkpoint(string checkpointId) => EventTracker.Track(nameof(Checkpoint), new { checkpointId });

    public static void RewardedAdSuggested(string placementName, AdPlacementType adPlacementType) =>
        EventTracker.Track(nameof(RewardedAdSuggested), new { placementName, adPlacementType });

    public static void MainMenuLoaded() =>
        EventTracker.Track(nameof(MainMenuLoaded), new { gameplaySeconds = GameplaySeconds });

    public static void GameplayStarted() =>
        EventTracker.Track(nameof(GameplayStarted), new { gameplaySeconds = GameplaySeconds });

    private static string AttemptKey(int levelId) => $"{KeyPrefix}level_{levelId}_attempt";

    private static string StartedKey(string kind, int id) => $"{KeyPrefix}{kind}_started_{id}_at_gameplay_seconds";

    private static void Mark(string key) =>
        Preferences.SetString(key, GameplaySeconds.ToString(CultureInfo.InvariantCulture));

    /// <summary>The seconds since its start mark; null when it had been completed before.</summary>
    private static long? MarkFirstCompletion(string kind, int id)
    {
        string completedKey = $"{KeyPrefix}{kind}_completed_{id}_at_gameplay_seconds";
        if (Preferences.HasKey(completedKey))
            return null;

        Mark(completedKey);
        return long.TryParse(Preferences.GetString(StartedKey(kind, id)), out long started)
            ? Math.Max(0, GameplaySeconds - started)
            : 0;
    }

    /// <summary>Whole seconds that the game has run, over all launches.</summary>
    private sealed class GameplayClock
    {
        private const string Key = KeyPrefix + "gameplay_seconds";

        private readonly int beforeThisLaunch = Preferences.GetInt(Key);

        public GameplayClock() => Runtime.Current.Exiting += () => Preferences.SetInt(Key, Seconds);

        public int Seconds => beforeThisLaunch + (int)Time.RealNow;
    }
}
