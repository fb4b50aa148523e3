using Tumbleward.Infrastructure.DataBank;

namespace Tumbleward.Live.Missions;

/// <summary>A mission that is done when a stored counter reaches its objective.</summary>
public abstract class CountedObjectiveMission(MissionTerms terms) : MissionBase(terms)
{
    private readonly IntDataAccessor eventCounter = new($"{terms.Id}_EventCounter");
    private bool isCounting;

    public int Objective { get; } = terms.Objective;

    public int CurrentProgress
    {
        get;
        private set
        {
            field = Math.Min(value, Objective);
            TriggerProgressionChanged();
            if (IsCompleted)
                TriggerCompleted();
        }
    }

    public override string ProgressionInfo => $"{CurrentProgress}/{Objective}";
    public override float ProgressionAmount => (float)CurrentProgress / Objective;
    public override bool IsCompleted => CurrentProgress >= Objective;

    public override void Init()
    {
        base.Init();
        isCounting = true;
        Subscribe();
        CurrentProgress = eventCounter.Value;
    }

    public override void Reset()
    {
        eventCounter.Value = 0;
        base.Reset();
    }

    public override void ForceCompleted()
    {
        CurrentProgress = Objective;
        Dispose();
        eventCounter.Value = Objective;
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected sealed override void StopCounting()
    {
        isCounting = false;
        Unsubscribe();
    }

    protected void Count()
    {
        // A firing that is under way still reaches the missions that an earlier listener disposed.
        if (isCounting)
            CurrentProgress = ++eventCounter.Value;
    }
}

/// <summary>Counts the firings of an event.</summary>
/// <param name="countPredicate">Whether a firing counts; without it, all do.</param>
public sealed class EventCounterCountedObjectiveMission(
    MissionTerms terms,
    ScriptableEvent eventToCount,
    Func<bool>? countPredicate = null
) : CountedObjectiveMission(terms)
{
    protected override void Subscribe() => eventToCount.OnInvoked += OnFired;

    protected override void Unsubscribe() => eventToCount.OnInvoked -= OnFired;

    private void OnFired()
    {
        if (countPredicate?.Invoke() ?? true)
            Count();
    }
}

/// <summary>Counts the firings of an event whose value passes a test.</summary>
public sealed class EventCounterCountedObjectiveMission<T>(
    MissionTerms terms,
    ScriptableEvent<T> eventToCount,
    Func<T, bool> countPredicate
) : CountedObjectiveMission(terms)
    where T : notnull
{
    protected override void Subscribe() => eventToCount.OnInvoked += OnFired;

    protected override void Unsubscribe() => eventToCount.OnInvoked -= OnFired;

    private void OnFired(T value)
    {
        if (countPredicate(value))
            Count();
    }
}
