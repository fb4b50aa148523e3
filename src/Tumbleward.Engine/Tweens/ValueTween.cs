/*
 * Captures a start value in Begin and passes it to each later write, so Begin must run before
 * ApplyStart or Apply.
 */
namespace Tumbleward.Engine.Tweens;

/// <summary>Reads a start value when it begins, then hands it on with the eased progress.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T, float> write;
    private T start = default!;

    public ValueTween(object? target, float seconds, Func<T> read, Action<T, float> write)
        : base(target) => (Duration, this.read, this.write) = (MathF.Max(seconds, 0), read, write);

    private protected override void Begin() => start = read();

    private protected override void ApplyStart() => write(start, 0);

    private protected override void Apply(float secondsIntoLoop, int loop)
    {
        // A zero duration counts as complete, which avoids dividing by zero.
        float progress = Duration > 0 ? secondsIntoLoop / Duration : 1;
        // Odd loops are mirrored before easing, so 0.25 becomes 0.75.
        if (LoopMode == LoopMode.Yoyo && loop % 2 == 1)
            progress = 1 - progress;

        float eased = EaseCurve?.Evaluate(progress) ?? Ease.Apply(progress);
        // Incremental adds the loops already done: loop 2 at eased 0.5 writes 2.5.
        write(start, LoopMode == LoopMode.Incremental ? loop + eased : eased);
    }
}
