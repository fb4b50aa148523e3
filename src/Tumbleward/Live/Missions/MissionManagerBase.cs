/*
 * Keeps the missions under way in step with the ids that the save holds for them. Init works once:
 * it loads the save, then restores the missions named there, or generates a list when there are
 * none. A generation retires some ids, keeps the rest, fills the gap through CreateMissions and
 * writes the save. The manager listens to the missions it takes up, so a completion or claim
 * refreshes the shared badge count before the event is passed on. The old list is unsubscribed and
 * disposed before another takes its place.
 */
using System.Text.Json;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Live.Missions;

/// <summary>Which missions are under way. Their progress is stored apart, under their ids.</summary>
public class MissionSaveBase
{
    /// <summary>Retired by the latest generation, and so left out of it.</summary>
    public List<string> PreviousMissions { get; set; } = [];

    public List<string> CurrentMissions { get; set; } = [];
}

/// <summary>Owns a list of missions: generates it, stores it, restores it at the next launch and reports on it.</summary>
public abstract class MissionManagerBase<TManager, TSave> : SingletonBehaviour<TManager>
    where TManager : MissionManagerBase<TManager, TSave>
    where TSave : MissionSaveBase, new()
{
    public event Action? Initialized;

    /// <summary>The list was set, restored or generated.</summary>
    public event Action? MissionsUpdated;

    public event Action<IMission>? MissionCompleted;
    public event Action<IMission>? MissionClaimed;

    public required IMissionListCreator Creator { get; init; }

    /// <summary>Kept up to date for badges.</summary>
    public required ScriptableData<int> CompletedAndNotClaimedMissionsCount { get; init; }

    /// <summary>How many missions a generation aims at.</summary>
    public int MissionsCount { get; set; }

    public bool IsInitialized { get; private set; }
    public IReadOnlyList<IMission> Missions { get; private set; } = [];
    public int CompletedMissionsCount { get; private set; }
    /// <summary>
    /// The shared value as of the last refresh, whereas ClaimedMissionsCount counts the list anew
    /// at each read.
    /// </summary>
    public int CompletedNotClaimedMissionsCount => CompletedAndNotClaimedMissionsCount.Value;
    public int ClaimedMissionsCount => Missions.Count(mission => mission.HasBeenClaimed);
    /// <summary>
    /// Also true of an empty list, since 0 &gt;= 0.
    /// </summary>
    public bool AreAllMissionsClaimed => ClaimedMissionsCount >= Missions.Count;

    protected abstract string SaveKeyName { get; }
    protected TSave MissionsSave { get; private set; } = new();

    /// <summary>The missions of the list that the save still names. During a generation: those that survive it.</summary>
    protected IEnumerable<IMission> SavedMissions => Missions.Where(IsSaved);

    public bool IsAnyMissionClaimable() => IsInitialized && Missions.Any(mission => mission.CanBeClaimed);

    public void Init()
    {
        if (IsInitialized)
        {
            Log.Warning("MissionManagerBase is already initialized.");
            return;
        }
        DoInit();
        // Set only after DoInit, so whoever hears MissionsUpdated during it still finds
        // IsInitialized false and IsAnyMissionClaimable answering false. Initialized is raised
        // once both can be relied on.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public virtual void GenerateNewMissions()
    {
        DisposeMissions();
        // With current ids a, b, c and a predicate that picks a and b, those two retire, c stays,
        // and a MissionsCount of 3 asks for two new missions.
        var retired = MissionsSave.PreviousMissions = MissionsSave.CurrentMissions.FindAll(
            AddToPreviousMissionsPredicate() ?? (_ => true)
        );
        MissionsSave.CurrentMissions.RemoveAll(retired.Contains);

        // The count is zero or negative when the survivors already fill the list. Retired ids are
        // barred so that a mission does not come straight back.
        var created = CreateMissions(
            MissionsCount - MissionsSave.CurrentMissions.Count,
            mission => mission.CanBeCompleted && !retired.Contains(mission.Id)
        );
        // SavedMissions still reads the old list here and is copied before Missions is replaced.
        // The retired ids have left the save by now, so it yields the survivors.
        Missions = ProcessGeneratedMissions([.. SavedMissions, .. created]);
        foreach (var mission in Missions)
        {
            // Has to be read before the id is added, or no mission would count as new and none
            // would be reset.
            bool isNew = !IsSaved(mission);
            if (isNew)
                MissionsSave.CurrentMissions.Add(mission.Id);
            TakeUp(mission, reset: isNew);
        }
        RefreshCompletedMissionsCounter();
        SaveToDisk();
        MissionsUpdated?.Invoke();
    }

    public void RestoreTodayMissions()
    {
        DisposeMissions();
        // No saved ids, as at a first launch or after an unreadable save. The generation refreshes
        // the counts, saves and raises MissionsUpdated itself, hence the return.
        if (MissionsSave.CurrentMissions.Count == 0)
        {
            GenerateNewMissions();
            return;
        }

        // Listening comes first here, so that a mission that was completed reports it again and stops counting.
        Missions = GetAllMissions(IsSaved);
        foreach (var mission in Missions)
        {
            Listen(mission);
            mission.Init();
        }
        RefreshCompletedMissionsCounter();
        MissionsUpdated?.Invoke();
    }

    /// <summary>
    /// Changes neither the saved ids nor the stored save, so a later restore still goes by the ids
    /// that were there before.
    /// </summary>
    public void SetMissions(IReadOnlyList<IMission> missions, bool reset)
    {
        // Goes first, so that a mission found in both the old and the new list is not listened to
        // twice.
        DisposeMissions();
        foreach (var mission in missions)
            TakeUp(mission, reset);
        Missions = ProcessGeneratedMissions(missions);
        RefreshCompletedMissionsCounter();
        MissionsUpdated?.Invoke();
    }

    public void LoadFromDisk() => MissionsSave = ReadSave() ?? new();

    public void SaveToDisk() =>
        Preferences.SetString(SaveKeyName, JsonSerializer.Serialize(MissionsSave, SaveShapes.Stored));

    protected virtual void DoInit()
    {
        LoadFromDisk();
        RestoreTodayMissions();
    }

    protected abstract IReadOnlyList<IMission> CreateMissions(int count, Func<IMission, bool> filter);

    /// <summary>
    /// Has to build missions under the same ids as when they were created, because a restore finds
    /// them by their saved ids alone.
    /// </summary>
    protected abstract IReadOnlyList<IMission> GetAllMissions(Func<IMission, bool> filter);

    /// <summary>Which ids of the day's missions make way at a generation; none means all of them.</summary>
    protected virtual Predicate<string>? AddToPreviousMissionsPredicate() => null;

    /// <summary>Puts a new list in the order in which it is shown.</summary>
    protected virtual IReadOnlyList<IMission> ProcessGeneratedMissions(IReadOnlyList<IMission> missions) => missions;

    /// <summary>
    /// The counts are refreshed first, so that listeners read the new numbers. The handlers stay
    /// attached until the whole list is disposed.
    /// </summary>
    protected virtual void OnMissionCompleted(IMission mission)
    {
        RefreshCompletedMissionsCounter();
        MissionCompleted?.Invoke(mission);
        mission.Dispose();
    }

    protected virtual void OnMissionClaimed(IMission mission)
    {
        RefreshCompletedMissionsCounter();
        MissionClaimed?.Invoke(mission);
    }

    protected override void OnDestroyed() => DisposeMissions();

    private bool IsSaved(IMission mission) => MissionsSave.CurrentMissions.Contains(mission.Id);

    private TSave? ReadSave()
    {
        if (!Preferences.HasKey(SaveKeyName))
            return null;
        try
        {
            // Stored text that is a JSON null gives null too, which LoadFromDisk replaces with an
            // empty save. Errors other than JsonException are passed on.
            return JsonSerializer.Deserialize<TSave>(Preferences.GetString(SaveKeyName, "{}"), SaveShapes.Stored);
        }
        catch (JsonException unreadable)
        {
            Log.Warning($"{SaveKeyName} cannot be read, and counts as absent: {unreadable.Message}");
            return null;
        }
    }

    /// <summary>
    /// Listening starts last, so events raised by Reset or Init do not reach this manager; the
    /// callers refresh the counts once afterwards.
    /// </summary>
    private void TakeUp(IMission mission, bool reset)
    {
        if (reset)
            mission.Reset();
        else
            mission.Init();
        Listen(mission);
    }

    private void Listen(IMission mission)
    {
        mission.Claimed += OnMissionClaimed;
        mission.Completed += OnMissionCompleted;
    }

    /// <summary>
    /// Leaves Missions filled, since a generation still picks its survivors from it. A mission may
    /// have been disposed before, at its completion or by a restore that turned into a generation,
    /// so its Dispose has to bear repeated calls.
    /// </summary>
    private void DisposeMissions()
    {
        foreach (var mission in Missions)
        {
            mission.Claimed -= OnMissionClaimed;
            mission.Completed -= OnMissionCompleted;
            mission.Dispose();
        }
    }

    private void RefreshCompletedMissionsCounter()
    {
        CompletedMissionsCount = Missions.Count(mission => mission.IsCompleted);
        CompletedAndNotClaimedMissionsCount.Value = Missions.Count(mission => mission.CanBeClaimed);
    }
}
