using Tumbleward.Engine.Rendering;

namespace Tumbleward.Live.Missions;

public enum MissionSkipMode
{
    None,
    Skip,
    Replace,
}

public enum MissionSkipType
{
    RewardVideo,
    Currency,
    Both,
}

public enum MissionReplaceType
{
    RewardVideo,
    Currency,
    Both,
}

/// <summary>Something that a mission carries for the screens that show it.</summary>
public interface IMissionCustomData;

/// <summary>
/// An objective with a reward. Its progress and its claim are stored under its <see cref="Id"/>, and so outlive the
/// object. Once disposed it keeps its state, but counts no more.
/// </summary>
public interface IMission : IDisposable
{
    event Action<IMission>? ProgressionChanged;

    /// <summary>Raised whenever the progress is set and reaches the objective, so also when it is restored.</summary>
    event Action<IMission>? Completed;

    /// <summary>Raised before the reward is granted.</summary>
    event Action<IMission>? Claimed;

    string Id { get; }
    string Name { get; }
    Sprite? Icon { get; }
    MissionTier Tier { get; }
    MissionReward? RewardType { get; }
    int Reward { get; }

    /// <summary>Missions of one group are alternatives of each other. Empty for none.</summary>
    string Group { get; }

    string ProgressionInfo { get; }

    /// <summary>From 0 to 1.</summary>
    float ProgressionAmount { get; }

    bool IsCompleted { get; }
    bool CanBeClaimed { get; }
    bool HasBeenClaimed { get; }

    /// <summary>Whether this player could complete it when it was created.</summary>
    bool CanBeCompleted { get; }

    MissionSkipMode SkipMode { get; }
    MissionSkipType SkipType { get; }
    IMissionCurrencyCost? CurrencySkip { get; }
    MissionReplaceType ReplaceType { get; }
    IMissionCurrencyCost? CurrencyReplace { get; }
    IMissionCustomData? CustomData { get; }

    T? GetCustomData<T>()
        where T : IMissionCustomData;

    /// <summary>Grants the reward of a completed mission, once. With <paramref name="force"/> it is completed first.</summary>
    void Claim(object? source, bool force);

    /// <summary>Takes the mission up where it was left.</summary>
    void Init();

    /// <summary>Takes the mission up from the beginning.</summary>
    void Reset();

    void ForceCompleted();
}
