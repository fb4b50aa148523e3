using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.DataBank;

namespace Tumbleward.Live.Missions;

/// <summary>One mission, written out by hand instead of made by a factory.</summary>
public sealed class MissionData : MissionBlueprint
{
    /// <summary>Stands for the asset's name in the mission's id, when it is not empty.</summary>
    public string Identifier { get; init; } = "";

    public Sprite? Icon { get; init; }
    public required int Objective { get; init; }
    public required MissionTier Tier { get; init; }
    public required IMissionCreator MissionCreator { get; init; }
    public int Reward { get; init; }

    public IMission CreateMission(string domain) => MissionCreator.Create(this, domain);

    public MissionTerms Terms(string domain, bool canBeCompleted) =>
        new(
            this,
            $"{domain}_{(Identifier.Length > 0 ? Identifier : Name)}",
            () => Texts.Fill(FormattedLabel, Objective),
            Icon,
            Tier,
            Objective,
            Reward,
            canBeCompleted
        );
}

/// <summary>Builds the mission that a <see cref="MissionData"/> describes.</summary>
public interface IMissionCreator
{
    IMission Create(MissionData data, string domain);
}

public sealed class EventCounterMissionCreator : IMissionCreator
{
    public required ScriptableEvent EventToCount { get; init; }
    public IMissionCompletionCheck CompletionCheck { get; init; } = new AlwaysAvailable();
    public IMissionCountCondition CountCondition { get; init; } = new AlwaysCount();

    public IMission Create(MissionData data, string domain) =>
        new EventCounterCountedObjectiveMission(
            data.Terms(domain, CompletionCheck.CanBeCompleted()),
            EventToCount,
            CountCondition.CanCount
        );
}
