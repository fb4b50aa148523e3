using Tumbleward.Foundation.Base;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Foundation.Runner;

/// <summary>Hosts one component of each <see cref="ZentorRoutine{T}"/> type that is asked for.</summary>
public sealed class ZentorRoutineRunner : Singleton<ZentorRoutineRunner>
{
    /// <summary>
    /// Runs the routine of that type on the runner's one component of it, which is added the first time it is asked
    /// for.
    /// </summary>
    public TRoutine StartRoutine<TRoutine, T>(T data, Action? callback = null)
        where TRoutine : ZentorRoutine<T>, new()
    {
        var routine = this.GetOrAddComponent<TRoutine>();
        routine.Execute(data, callback);
        return routine;
    }
}
