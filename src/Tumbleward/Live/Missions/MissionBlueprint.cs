using Tumbleward.Engine.Rendering;

namespace Tumbleward.Live.Missions;

/// <summary>What an asset that makes missions hands on to each of them.</summary>
public abstract class MissionBlueprint : ConfigAsset
{
    /// <summary>The name's format: {0} is the objective, {1} the value that is counted.</summary>
    public string FormattedLabel { get; init; } = "";

    public virtual string Group { get; init; } = "";
    public MissionReward? RewardType { get; set; }
    public MissionSkipMode SkipMode { get; init; }
    public MissionSkipType SkipType { get; init; }
    public IMissionCurrencyCost? CurrencySkip { get; init; }
    public MissionReplaceType ReplaceType { get; init; }
    public IMissionCurrencyCost? CurrencyReplace { get; init; }
    public IMissionCustomData? CustomData { get; set; }
}

/// <summary>
/// All that is settled when a mission is created. Its name is only written when it is first read, since a list is
/// drawn from every mission there is and most of them are never shown.
/// </summary>
public sealed record MissionTerms(
    MissionBlueprint Blueprint,
    string Id,
    Func<string> WriteName,
    Sprite? Icon,
    MissionTier Tier,
    int Objective,
    int Reward,
    bool CanBeCompleted
);
