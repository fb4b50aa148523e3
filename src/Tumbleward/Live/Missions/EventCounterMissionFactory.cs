using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.DataBank;

namespace Tumbleward.Live.Missions;

/// <summary>One mission for each objective, which counts an event.</summary>
public class EventCounterMissionFactory : MissionFactory
{
    public required ScriptableEvent EventToCount { get; init; }
    public Sprite? Icon { get; init; }
    public IMissionCompletionCheck? CompletionCheck { get; init; }
    public IMissionCountCondition? CountCondition { get; init; }

    protected virtual bool CanBeCompleted(int objective) => CompletionCheck?.CanBeCompleted() ?? true;

    protected sealed override IEnumerable<IMission> CreateMissions(string idPrefix, ObjectiveData goal)
    {
        var terms = Terms(
            idPrefix,
            goal,
            () => Texts.Fill(Label, goal.Objective),
            Icon,
            CanBeCompleted(goal.Objective)
        );
        return [new EventCounterCountedObjectiveMission(terms, EventToCount, () => CountCondition?.CanCount() ?? true)];
    }
}

/// <summary>One mission for each objective and value, which counts the firings of an event that match its value.</summary>
public abstract class EventCounterMissionFactory<T> : MissionFactory
    where T : notnull
{
    public required ScriptableEvent<T> EventToCount { get; init; }

    /// <summary>The text of a value is part of its mission's id, so it must be the same in every language.</summary>
    public required IReadOnlyList<T> Values { get; init; }

    /// <summary>In the order of the <see cref="Values"/>.</summary>
    public IReadOnlyList<Sprite> Icons { get; init; } = [];

    public IMissionCompletionCheck<T>? CompletionCheck { get; init; }

    /// <summary>What stands for the value in a mission's name.</summary>
    protected virtual object Describe(T value) => value;

    protected virtual Sprite? GetMissionIcon(int valueIndex) => Icons.ElementAtOrDefault(valueIndex);

    protected virtual bool CanBeCompleted(int objective, T value) => CompletionCheck?.CanBeCompleted(value) ?? true;

    protected virtual bool IsSameValue(T receivedValue, T possibleValue) =>
        EqualityComparer<T>.Default.Equals(receivedValue, possibleValue);

    protected sealed override IEnumerable<IMission> CreateMissions(string idPrefix, ObjectiveData goal) =>
        Values.Select(
            (value, index) =>
                new EventCounterCountedObjectiveMission<T>(
                    Terms(
                        FormattableString.Invariant($"{idPrefix}_{value}"),
                        goal,
                        () => Texts.Fill(Label, goal.Objective, Describe(value)),
                        GetMissionIcon(index),
                        CanBeCompleted(goal.Objective, value)
                    ),
                    EventToCount,
                    received => IsSameValue(received, value)
                )
        );
}

public sealed class IntEventCounterMissionFactory : EventCounterMissionFactory<int>;

public sealed class StringEventCounterMissionFactory : EventCounterMissionFactory<string>;

public sealed class FloatEventCounterMissionFactory : EventCounterMissionFactory<float>
{
    protected override bool IsSameValue(float receivedValue, float possibleValue) =>
        Calc.Approximately(receivedValue, possibleValue);
}
