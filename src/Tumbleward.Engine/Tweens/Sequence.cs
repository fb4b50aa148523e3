/*
 * Keeps tweens in a list ordered by start time and drives them from its own clock. Adding a tween
 * marks it as nested, so the scheduler drops it and Apply moves it on instead, in time counted
 * from its start. Between loops, FinishLoop plays what is left and resets the parts.
 */
namespace Tumbleward.Engine.Tweens;

/// <summary>
/// Tweens and calls on one time line:
/// <c>Tween.Sequence(card).Then(card.MoveTo(top, 0.2f)).With(card.ScaleTo(2, 0.2f)).Pause(1).Call(Reveal)</c>.
/// Its parts follow its clock and are killed through it.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;

    internal Sequence(object? target)
        : base(target) { }

    /// <summary>Plays a tween after all that came before.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Plays a tween alongside the one added last by <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        // Taken before the pause is added, so a With that follows starts together with the pause.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Then(Instant(callback));

    public Sequence CallAt(float seconds, Action callback) => At(seconds, Instant(callback));

    /// <summary>
    /// Reads the tween's length now, so set its delay and loops before adding it.
    /// </summary>
    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        // Goes behind parts with the same or an earlier start: ties play in the order added, and
        // Apply can stop at the first later start.
        parts.Insert(parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.TotalSeconds);
        return this;
    }

    internal override void Reset()
    {
        base.Reset();
        ResetParts();
    }

    private protected override void Apply(float secondsIntoLoop, int loop)
    {
        for (int i = 0; i < parts.Count && parts[i].Start <= secondsIntoLoop && !IsDone; i++)
        {
            var (start, tween) = parts[i];
            // A part that is over gets its exact length, as the subtraction could round to just
            // below it and leave it incomplete.
            bool isOver = secondsIntoLoop >= start + tween.TotalSeconds;
            tween.RunTo(isOver ? tween.TotalSeconds : secondsIntoLoop - start);
        }
    }

    private protected override void FinishLoop()
    {
        Apply(Duration, 0);
        ResetParts();
    }

    private protected override void ApplyStart()
    {
        // Backwards, so that when parts scale 1 to 2 and then 2 to 3, the first restores last and
        // leaves 1.
        for (int i = parts.Count - 1; i >= 0; i--)
            parts[i].Tween.Rewind();
    }

    private static Tween Instant(Action callback) => new Sequence(null).OnComplete(callback);

    private void ResetParts()
    {
        foreach (var part in parts)
            part.Tween.Reset();
    }
}
