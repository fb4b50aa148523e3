namespace Tumbleward.Engine.Tweens;

/// <summary>
/// A change over time, set up as a chain: <c>box.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled().OnComplete(Done)</c>.
/// It plays from the moment it is made, runs on while its target is inactive, dies quietly with it, and ends on its
/// exact end value.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count that never ends.</summary>
    public const int Forever = -1;

    private float elapsed;
    private float delay;
    private int loopCount = 1;
    private int currentLoop;
    private bool hasBegun;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private Action? onKill;

    private protected Tween(object? target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>What <see cref="KillAll"/> knows the tween by, and whose destruction ends it.</summary>
    public object? Target { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>This tween's own time scale.</summary>
    public float Speed { get; set; } = 1;

    internal bool IsUnscaled { get; private set; }

    /// <summary>Played by a sequence instead of the scheduler.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => loopCount == Forever ? float.PositiveInfinity : delay + Duration * loopCount;

    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected Curve? EaseCurve { get; private set; }
    private protected LoopMode LoopMode { get; private set; }

    /// <summary>Hands <paramref name="apply"/> a number that runs from one value to another.</summary>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> apply) =>
        Property(target, () => from, apply, to, seconds, float.Lerp);

    /// <summary>Takes any property from the value it has when the tween begins to <paramref name="to"/>.</summary>
    public static Tween Property<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> lerp
    ) => new ValueTween<T>(target, seconds, get, (from, t) => set(t == 1 ? to : lerp(from, to, t)));

    public static Sequence Sequence(object? target) => new(target);

    /// <summary>Kills the target's tweens. An object and each of its components are different targets.</summary>
    public static void KillAll(object target, bool complete = false) =>
        Runtime.Current.Tweens.KillAll(target, complete);

    public static bool IsTweening(object target) => Runtime.Current.Tweens.Any(target);

    /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence leaves easing to its parts.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Eased(Curve curve)
    {
        EaseCurve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays on real time, so also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>A sequence always restarts.</summary>
    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (loopCount, LoopMode) = (count, mode);
        return this;
    }

    public Tween OnStart(Action callback)
    {
        onStart += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Runs when the tween ends, completed or not, unless its target was destroyed.</summary>
    public Tween OnKill(Action callback)
    {
        onKill += callback;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        EndIfTargetIsGone();
        if (complete && float.IsFinite(TotalSeconds))
        {
            // Asked again by a callback of the last step, which is about to complete anyway.
            if (elapsed >= TotalSeconds && hasBegun)
                return;
            RunTo(TotalSeconds);
        }
        if (IsDone)
            return;

        IsDone = true;
        onKill?.Invoke();
    }

    /// <summary>Stops the tween and puts back the values it began from.</summary>
    public void Rewind()
    {
        Kill();
        if (hasBegun)
            ApplyStart();
    }

    internal void Advance(float seconds) => RunTo(elapsed + (IsPaused ? 0 : seconds * Speed));

    internal void RunTo(float time)
    {
        EndIfTargetIsGone();
        bool stoodStill = hasBegun && time == elapsed && time < TotalSeconds;
        elapsed = time;
        if (IsDone || stoodStill || time < delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            onStart?.Invoke();
        }

        bool ends = time >= TotalSeconds;
        int loop =
            ends ? loopCount - 1
            : Duration > 0 ? (int)((time - delay) / Duration)
            : currentLoop;
        for (; currentLoop < loop && !IsDone; currentLoop++)
            FinishLoop();

        // A sequence with an endless part has an endless duration, and 0 times that is not a number.
        float loopStart = loop == 0 ? delay : delay + loop * Duration;
        if (!IsDone)
            Apply(ends ? Duration : time - loopStart, loop);
        if (!IsDone)
            onUpdate?.Invoke();
        if (ends && !IsDone)
            Complete();
    }

    /// <summary>Makes a part of a looping sequence playable again, from the same start values.</summary>
    internal virtual void Reset() => (IsDone, elapsed, currentLoop) = (false, -1, 0);

    /// <summary>Ends a tween that threw, without running any more of its callbacks.</summary>
    internal void Abandon() => IsDone = true;

    private protected virtual void Begin() { }

    private protected virtual void FinishLoop() { }

    private protected abstract void Apply(float secondsIntoLoop, int loop);

    private protected abstract void ApplyStart();

    private void EndIfTargetIsGone() => IsDone |= Target is IDestroyable { IsDestroyed: true };

    private void Complete()
    {
        IsDone = true;
        onComplete?.Invoke();
        onKill?.Invoke();
    }
}
