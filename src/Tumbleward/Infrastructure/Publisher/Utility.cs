namespace Tumbleward.Infrastructure.Publisher;

/// <summary>The steps that a <see cref="Routine"/> is made of. Each advances once a frame.</summary>
public static class Utility
{
    /// <summary>Advances all the steps side by side until the last has ended.</summary>
    public static IEnumerator<Wait> Parallel(params IEnumerable<IEnumerator<Wait>> steps)
    {
        var running = steps.ToList();
        while (true)
        {
            running.RemoveAll(step => !step.MoveNext());
            if (running.Count == 0)
                yield break;
            yield return Wait.Frame;
        }
    }

    public static IEnumerator<Wait> Then(params IReadOnlyList<IEnumerator<Wait>> steps)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            if (i > 0)
                yield return Wait.Frame;
            while (steps[i].MoveNext())
                yield return steps[i].Current;
        }
    }

    public static IEnumerator<Wait> Action(Action action)
    {
        action();
        yield break;
    }

    /// <summary>Waits until the condition holds.</summary>
    public static IEnumerator<Wait> If(Func<bool> condition)
    {
        while (!condition())
            yield return Wait.Frame;
    }

    public static IEnumerator<Wait> Delay(float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
            yield return Wait.Frame;
    }

    /// <summary>Hands <paramref name="action"/> a value each frame, and last of all the value at exactly 1, uneased.</summary>
    public static IEnumerator<Wait> Interpolate<T>(
        T from,
        T to,
        float duration,
        Func<T, T, float, T> interpolation,
        Func<float, float>? easing,
        Action<T> action,
        bool useTimeScale = true
    )
    {
        float elapsed = 0;
        while (elapsed < duration)
        {
            float progress = elapsed / duration;
            action(interpolation(from, to, easing?.Invoke(progress) ?? progress));
            elapsed += useTimeScale ? Time.Delta : Time.UnscaledDelta;
            yield return Wait.Frame;
        }
        action(interpolation(from, to, 1));
    }
}
