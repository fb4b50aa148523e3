using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Live.Missions;

namespace Tumbleward.Live.DailyMissions;

public static class MissionsLocalizationExtensions
{
    public const string DailyMissionsPrefix = "DailyMissions_";

    /// <summary>The format of a factory's mission names, found by the factory's own name.</summary>
    public static string GetLocalizedFormattedLabel(this MissionFactory factory) =>
        Texts.Get(DailyMissionsPrefix + factory.Name);
}

/// <summary>Counts an event, under a name in the player's language.</summary>
public class LocalizedEventCounterMissionFactory : EventCounterMissionFactory
{
    protected override string Label => this.GetLocalizedFormattedLabel();
}

/// <summary>Counts the firings that match a value, under a name in the player's language.</summary>
public abstract class LocalizedEventCounterMissionFactory<T> : EventCounterMissionFactory<T>
    where T : notnull
{
    protected override string Label => this.GetLocalizedFormattedLabel();
}

/// <summary>The mission to complete all the others, which can only be done once.</summary>
public sealed class CompleteAllOtherMissionsMissionFactory : LocalizedEventCounterMissionFactory
{
    protected override void OnEnabled()
    {
        if (Objectives.All(goal => goal.Objective == 1))
            return;
        Log.Warning("By definition, this mission's objective can only be 1.");
        Objectives = [.. Objectives.Select(goal => goal with { Objective = 1 })];
    }
}

/// <summary>For missions that a player may be able to do a few times, but not many.</summary>
public sealed class EventCounterMissionFactoryWithCompletionBasedOnObjective : LocalizedEventCounterMissionFactory
{
    public required IMissionCompletionCheckWithObjective ObjectiveCheck { get; init; }

    protected override bool CanBeCompleted(int objective) => ObjectiveCheck.CanBeCompleted(objective);
}

/// <summary>Counts the firings whose number is at least the mission's.</summary>
public sealed class IntMinEventCounterMissionFactory : LocalizedEventCounterMissionFactory<int>
{
    protected override bool IsSameValue(int receivedValue, int possibleValue) => receivedValue >= possibleValue;
}

/// <summary>Counts the firings whose share, from 0 to 1, is at least the mission's.</summary>
public sealed class PercentMinEventCounterMissionFactory : LocalizedEventCounterMissionFactory<float>
{
    protected override object Describe(float value) => $"{Calc.RoundToInt(value * 100)}%";

    protected override bool IsSameValue(float receivedValue, float possibleValue) => receivedValue >= possibleValue;
}

/// <summary>Counts the teams that include all of the mission's heroes.</summary>
public sealed class HeroCombinationEventCounterMissionFactory
    : LocalizedEventCounterMissionFactory<SerializableHeroConfigArray>
{
    protected override object Describe(SerializableHeroConfigArray value)
    {
        string[] names = [.. value.HeroConfigs.Select(hero => hero.LocalizedName)];
        switch (names)
        {
            case []:
                Log.Error("List of required Heroes contains 0 elements, but should contain at least 2 elements.");
                return "";
            case [var only]:
                Log.Warning("List of required Heroes contains 1 element, but should contain at least 2 elements.");
                return only;
            default:
                return $"{string.Join(", ", names[..^1])} & {names[^1]}";
        }
    }

    protected override bool IsSameValue(
        SerializableHeroConfigArray receivedValue,
        SerializableHeroConfigArray possibleValue
    ) =>
        receivedValue.HeroConfigs.Length >= possibleValue.HeroConfigs.Length
        && possibleValue.HeroConfigs.All(hero => receivedValue.HeroConfigs.Contains(hero));
}

/// <summary>Counts the die faces of a kind that come to hold at least the mission's number of shots.</summary>
public sealed class DieSideProjectilesAmountReachedEventCounterMissionFactory
    : LocalizedEventCounterMissionFactory<SerializableProjectileTypeIntPair>
{
    protected override object Describe(SerializableProjectileTypeIntPair value) =>
        $"{value.Int} {Texts.Get($"DailyMissions.Shots.{value.ProjectileType}")}";

    protected override bool IsSameValue(
        SerializableProjectileTypeIntPair receivedValue,
        SerializableProjectileTypeIntPair possibleValue
    ) => receivedValue.ProjectileType == possibleValue.ProjectileType && receivedValue.Int >= possibleValue.Int;
}
