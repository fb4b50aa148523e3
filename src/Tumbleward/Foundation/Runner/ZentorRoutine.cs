namespace Tumbleward.Foundation.Runner;

/// <summary>A reusable routine with an argument and a completion callback.</summary>
public abstract class ZentorRoutine<T> : Component
{
    private Action? callback;

    /// <summary>Overlapping runs share this flag: the first to end stops the others.</summary>
    public bool Running { get; private set; }

    /// <summary>
    /// Starts a run on this component. The callback is called once the run ends by itself, not when it is stopped.
    /// </summary>
    public void Execute(T data, Action? callback)
    {
        this.callback = callback;
        StartRoutine(Run(data));
    }

    protected abstract IEnumerator<Wait> ExecuteCo(T data);

    private IEnumerator<Wait> Run(T data)
    {
        Running = true;
        var steps = ExecuteCo(data);
        while (Running)
        {
            if (steps.MoveNext())
            {
                yield return steps.Current;
                continue;
            }

            Running = false;
            callback?.Invoke();
            yield break;
        }
    }
}
