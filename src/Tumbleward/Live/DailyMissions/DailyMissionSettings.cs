using Tumbleward.Live.Meta;
using Tumbleward.Live.Missions;

namespace Tumbleward.Live.DailyMissions;

/// <summary>How many missions of one tier a day has.</summary>
public readonly record struct Difficulty(MissionTier Tier, int Count);

public interface IDailyMissionsRemoteConfig : IMissionRemoteConfig
{
    bool Enabled { get; }
    int StartAtLevel { get; }
    int MissionsCount { get; }
    IReadOnlyList<Difficulty> MissionDifficulties { get; }
}

/// <summary>The settings of the daily missions.</summary>
public sealed class DailyMissionSettings : MissionSettings<IDailyMissionsRemoteConfig>
{
    /// <summary>The settings that were last initialised.</summary>
    public static DailyMissionSettings? Instance => Runtime.Local<Slot>().Settings;

    public bool IsEnabled => MissionsRemoteConfig?.Enabled ?? true;
    public int StartAtLevel => MissionsRemoteConfig?.StartAtLevel ?? 0;

    public void Initialize()
    {
        Runtime.Local<Slot>().Settings = this;
        MetaServices.PackageAnalyticsInstalled(MetaPackages.DailyMissions.Id);
    }

    /// <summary>Gives the manager the configured size of a day, if there is one.</summary>
    public void ApplyTo(DailyMissionManager manager)
    {
        if (MissionsRemoteConfig is { } config)
            (manager.MissionsCount, manager.MissionDifficulties) = (config.MissionsCount, config.MissionDifficulties);
    }

    private sealed class Slot
    {
        public DailyMissionSettings? Settings { get; set; }
    }
}
