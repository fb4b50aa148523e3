using Tumbleward.Foundation.Base;

namespace Tumbleward.Infrastructure.Publisher;

/// <summary>
/// A list of steps that run one after the other, each beginning on the frame after the one before has ended:
/// <c>new Routine().Delay(1).Then(Reveal).Start(this)</c>.
/// </summary>
public sealed class Routine(params IEnumerable<IEnumerator<Wait>> steps)
{
    private readonly List<IEnumerator<Wait>> liveEnumerators = [.. steps];
    private RoutineHandle? running;

    public bool IsCompleted { get; private set; }

    public Routine Then(IEnumerator<Wait> step)
    {
        liveEnumerators.Add(step);
        return this;
    }

    public Routine Then(Action action) => Then(Utility.Action(action));

    public Routine If(Func<bool> condition) => Then(Utility.If(condition));

    public Routine Delay(float seconds) => Then(Utility.Delay(seconds));

    /// <inheritdoc cref="Utility.Interpolate"/>
    public Routine Interpolate<T>(
        T from,
        T to,
        float duration,
        Func<T, T, float, T> interpolation,
        Func<float, float>? easing,
        Action<T> action,
        bool useTimeScale = true
    ) => Then(Utility.Interpolate(from, to, duration, interpolation, easing, action, useTimeScale));

    /// <summary>Runs on the given component, or on a hidden one that lives for the whole run.</summary>
    public Routine Start(Component? attachTo = null)
    {
        IsCompleted = false;
        running = (attachTo.OrNull() ?? Runner.Instance).StartRoutine(Run());
        return this;
    }

    public void Stop()
    {
        running?.Stop();
        IsCompleted = true;
    }

    private IEnumerator<Wait> Run()
    {
        yield return Wait.For(Utility.Then(liveEnumerators));
        IsCompleted = true;
    }

    private sealed class Runner : LazySingleton<Runner>;
}
