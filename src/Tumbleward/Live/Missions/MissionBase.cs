/*
 * Holds a mission's terms and its stored claim, and leaves progress to the derived class. Init
 * opens the stored claim flag and must run before a claim can succeed; Reset runs Init and then
 * clears the flag. Claim depends on the derived IsCompleted and ForceCompleted, and derived
 * classes raise the progress events through the Trigger methods.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.DataBank;

namespace Tumbleward.Live.Missions;

/// <summary>The part of a mission that does not depend on how it is completed: its terms and its claim.</summary>
public abstract class MissionBase(MissionTerms terms) : IMission
{
    /// <summary>
    /// Null until Init; HasBeenClaimed relies on this to tell an uninitialised mission from an
    /// unclaimed one.
    /// </summary>
    private BoolDataAccessor? hasBeenClaimed;
    private string? name;

    public event Action<IMission>? ProgressionChanged;
    public event Action<IMission>? Completed;
    public event Action<IMission>? Claimed;

    public string Id => terms.Id;

    /// <summary>In the language of the moment it is first read.</summary>
    public string Name => name ??= terms.WriteName();
    public Sprite? Icon => terms.Icon;
    public MissionTier Tier => terms.Tier;
    public int Reward => terms.Reward;
    public bool CanBeCompleted => terms.CanBeCompleted;
    public MissionReward? RewardType => terms.Blueprint.RewardType;
    public string Group => terms.Blueprint.Group;
    public MissionSkipMode SkipMode => terms.Blueprint.SkipMode;
    public MissionSkipType SkipType => terms.Blueprint.SkipType;
    public IMissionCurrencyCost? CurrencySkip => terms.Blueprint.CurrencySkip;
    public MissionReplaceType ReplaceType => terms.Blueprint.ReplaceType;
    public IMissionCurrencyCost? CurrencyReplace => terms.Blueprint.CurrencyReplace;
    public IMissionCustomData? CustomData => terms.Blueprint.CustomData;

    public abstract string ProgressionInfo { get; }
    public abstract float ProgressionAmount { get; }
    public abstract bool IsCompleted { get; }

    public bool CanBeClaimed => IsCompleted && !HasBeenClaimed;

    /// <summary>True before <see cref="Init"/>, so that a mission nobody took up can pay nothing.</summary>
    public bool HasBeenClaimed
    {
        get => hasBeenClaimed?.Value ?? true;
        protected set
        {
            if (hasBeenClaimed is null)
            {
                Log.Warning($"Cannot set claimed status of mission {Id} because it is not initialized");
                return;
            }
            hasBeenClaimed.Value = value;
            // A claim counts as a change of progress, so that views listening for progress redraw
            // the claimed state too.
            TriggerProgressionChanged();
        }
    }

    public T? GetCustomData<T>()
        where T : IMissionCustomData => CustomData is T data ? data : default;

    public void Claim(object? source, bool force)
    {
        if (force)
            ForceCompleted();
        // Also stops a forced claim on a mission already claimed, so its reward is not granted
        // twice.
        if (!CanBeClaimed)
            return;
        // Set before the event and the grant, so that a listener that calls Claim again finds
        // CanBeClaimed false.
        HasBeenClaimed = true;
        Claimed?.Invoke(this);
        RewardType?.Grant(this, source);
    }

    public virtual void Init() => hasBeenClaimed ??= new($"{Id}_Claimed");

    /// <summary>
    /// Init comes first because the setter refuses to write without the accessor.
    /// CountedObjectiveMission zeroes its counter before calling this, so its Init restores a
    /// progress of 0.
    /// </summary>
    public virtual void Reset()
    {
        Init();
        HasBeenClaimed = false;
    }

    public abstract void ForceCompleted();

    /// <summary>
    /// Ends counting but leaves the stored claim and the event subscribers in place.
    /// </summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        StopCounting();
    }

    protected abstract void StopCounting();

    protected void TriggerProgressionChanged() => ProgressionChanged?.Invoke(this);

    protected void TriggerCompleted() => Completed?.Invoke(this);
}
