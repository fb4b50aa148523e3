namespace Tumbleward.Live.Missions;

/// <summary>Keeps a mission out of the day while the player cannot complete it. Asked once, when it is created.</summary>
public interface IMissionCompletionCheck
{
    bool CanBeCompleted();
}

/// <inheritdoc cref="IMissionCompletionCheck"/>
public interface IMissionCompletionCheck<in T>
{
    bool CanBeCompleted(T value);
}

/// <inheritdoc cref="IMissionCompletionCheck"/>
public interface IMissionCompletionCheckWithObjective
{
    bool CanBeCompleted(int objective);
}

/// <inheritdoc cref="IMissionCompletionCheck"/>
public interface IMissionCompletionCheckWithObjective<in T>
{
    bool CanBeCompleted(int objective, T value);
}

/// <summary>Decides, at each firing of a mission's event, whether that one counts.</summary>
public interface IMissionCountCondition
{
    bool CanCount();
}

public sealed class AlwaysAvailable : IMissionCompletionCheck
{
    public bool CanBeCompleted() => true;
}

public sealed class AlwaysCount : IMissionCountCondition
{
    public bool CanCount() => true;
}
