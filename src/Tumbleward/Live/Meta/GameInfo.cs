/*
 * Gives the player's level and raises an event when it changes, from either a data bank value or
 * the preferences. Initialize starts watching the source and Dispose stops it. The source's change
 * and OnEnteredLevel both lead to the same event, and the auto-trigger flag decides which of them
 * raises it, so that one change is not reported by both.
 */
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Infrastructure.Publisher;

namespace Tumbleward.Live.Meta;

/// <summary>What the live features know of the game: the player's level.</summary>
public interface IGameInfo : IDisposable
{
    event Action<int>? CurrentLevelChanged;

    int CurrentLevel { get; }

    /// <summary>Whether a change is reported as it happens, rather than by <see cref="OnEnteredLevel"/>.</summary>
    bool AutoTriggerCurrentLevelChangedEvent { get; set; }

    void Initialize();

    void OnEnteredLevel();
}

public abstract class GameInfoBase : IGameInfo
{
    public event Action<int>? CurrentLevelChanged;

    public abstract int CurrentLevel { get; }
    public int CurrentLevelOffset { get; init; }
    public bool AutoTriggerCurrentLevelChangedEvent { get; set; }

    public abstract void Initialize();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        StopWatching();
    }

    public void OnEnteredLevel()
    {
        if (!AutoTriggerCurrentLevelChangedEvent)
            TriggerCurrentLevelChanged();
    }

    public void TriggerCurrentLevelChanged() => CurrentLevelChanged?.Invoke(CurrentLevel);

    protected abstract void StopWatching();

    /// <summary>
    /// The raw value is ignored, because listeners get CurrentLevel with its offset: a stored 5
    /// with an offset of 1 is reported as 6.
    /// </summary>
    protected void OnSourceChanged(int value)
    {
        if (AutoTriggerCurrentLevelChangedEvent)
            TriggerCurrentLevelChanged();
    }
}

/// <summary>Reads the level from a value of the data bank.</summary>
public sealed class MetaGameInfo(ScriptableData<int>? currentLevel) : GameInfoBase
{
    /// <summary>
    /// The sum is taken before the fallback, so without a source the level is 1 whatever the
    /// offset.
    /// </summary>
    public override int CurrentLevel => currentLevel?.Value + CurrentLevelOffset ?? 1;

    public override void Initialize() => currentLevel?.OnValueChange += OnSourceChanged;

    protected override void StopWatching() => currentLevel?.OnValueChange -= OnSourceChanged;
}

/// <summary>Reads the level from the preferences, which it has to watch frame by frame.</summary>
public sealed class PreferencesGameInfo : GameInfoBase
{
    private Routine? watching;

    public PreferencesGameInfo() => AutoTriggerCurrentLevelChangedEvent = true;

    public string CurrentLevelPreferencesKey { get; init; } = "CurrentLevel";

    public override int CurrentLevel => Preferences.GetInt(CurrentLevelPreferencesKey, 1) + CurrentLevelOffset;

    public override void Initialize()
    {
        // A second call would otherwise leave two routines running, each reporting every change.
        StopWatching();
        // The present level counts as known, so starting raises no event.
        watching = new Routine(Watch(CurrentLevel)).Start();
    }

    protected override void StopWatching() => watching?.Stop();

    private IEnumerator<Wait> Watch(int knownLevel)
    {
        while (true)
        {
            yield return Wait.While(() => CurrentLevel == knownLevel);
            // Updated before the next wait, which compares against it. A jump from 3 to 5 between
            // two checks is reported once, as 5.
            knownLevel = CurrentLevel;
            OnSourceChanged(knownLevel);
        }
    }
}
