using Tumbleward.Engine.Rendering;

namespace Tumbleward.Live.Missions;

public readonly record struct ObjectiveData(int Objective, MissionTier Tier);

/// <summary>Makes every mission of one kind. Its name is part of their ids, and so of the save.</summary>
public abstract class MissionFactory : MissionBlueprint
{
    public enum MissionRewardMode
    {
        PerObjectiveAmount,
        Fixed,
    }

    /// <summary>An id names the objective but not the tier, so no objective may be listed twice.</summary>
    public IReadOnlyList<ObjectiveData> Objectives { get; set; } = [];

    public MissionRewardMode RewardMode { get; set; }

    /// <summary>
    /// Points for each unit of the objective, in <see cref="MissionRewardMode.PerObjectiveAmount"/>; rounded to whole
    /// points.
    /// </summary>
    public float RewardPerCount { get; set; }

    /// <summary>Points for the whole mission, in <see cref="MissionRewardMode.Fixed"/>.</summary>
    public int RewardAmount { get; set; }

    /// <summary>Unless another is given, the factory's missions are a group of their own.</summary>
    public override string Group => base.Group.Length > 0 ? base.Group : Name;

    protected virtual string Label => FormattedLabel;

    /// <summary>New objects at each call, which find their stored progress through their ids.</summary>
    public IMission[] GetAllPossibleMissions(string domain, MissionTier tier) =>
        [.. Objectives.Where(goal => goal.Tier == tier).SelectMany(goal => CreateMissions($"{domain}_{Name}", goal))];

    public int GetRewardAmount(int objective) =>
        RewardMode == MissionRewardMode.Fixed ? RewardAmount : Calc.RoundToInt(RewardPerCount * objective);

    protected abstract IEnumerable<IMission> CreateMissions(string idPrefix, ObjectiveData goal);

    protected MissionTerms Terms(
        string idPrefix,
        ObjectiveData goal,
        Func<string> writeName,
        Sprite? icon,
        bool canBeCompleted
    ) =>
        new(
            this,
            $"{idPrefix}_{goal.Objective}",
            writeName,
            icon,
            goal.Tier,
            goal.Objective,
            GetRewardAmount(goal.Objective),
            canBeCompleted
        );
}
