using Tumbleward.Engine.Input;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine;

/// <summary>
/// One run of the game: it owns everything that changes. Static facades reach it through <see cref="Current"/>, so a
/// new runtime is a cold start and runtimes on different threads never meet.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly List<Exception> faults = [];
    private object?[] locals = [];
    private bool hasExited;

    /// <summary>Creates a runtime and makes it this thread's current one.</summary>
    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Graph.TopLevel.BecomeSceneRoot();
        SolverWarmUp.Start();
    }

    public event Action<LogEntry>? Logged;

    /// <summary>Raised once, after every component has heard of the exit.</summary>
    public event Action? Exiting;

    public static Runtime Current => current ?? throw new InvalidOperationException("This thread has no runtime.");

    public RuntimeOptions Options { get; }

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();

    /// <summary>Whether a tween is under way, which moves something at every frame until it ends.</summary>
    public bool IsTweening => Tweens.IsBusy;

    /// <summary>The current runtime's one <typeparamref name="T"/>, made on first use: our stand-in for a static field.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        var runtime = Current;
        int slot = LocalSlot<T>.Index;
        return slot < runtime.locals.Length && runtime.locals[slot] is T local ? local : runtime.Store(slot, new T());
    }

    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Keyboard.BeginFrame();
        Local<PointerRouter>().BeginFrame();
        Graph.StartNewComponents();
        while (Clock.NextPhysicsStep())
            StepPhysics();
        Graph.RunFrame();
        Routines.Run(RoutinePhase.Frame);
        Tweens.Advance(Clock.Delta, Clock.UnscaledDelta);
        Graph.RunAnimation();
        Graph.RunLateFrame();
        Routines.Run(RoutinePhase.EndOfFrame);
        Layout.Flush();
        Graph.DestroyDoomed();
        FileStore.Current.Flush();
        ThrowIfFaulted();
    }

    /// <summary>Tells the game that it lost or regained the player's attention.</summary>
    public void SetPaused(bool paused)
    {
        Graph.AnnouncePause(paused);
        FileStore.Current.Flush();
    }

    /// <summary>Tells the game that it is about to end. Harmless twice.</summary>
    public void Exit()
    {
        if (hasExited)
            return;

        hasExited = true;
        Graph.AnnounceExit();
        Exiting?.Invoke();
        FileStore.Current.FlushAndWait();
    }

    /// <summary>Hands over the faults that have not been thrown yet, for a test that expects them.</summary>
    public IReadOnlyList<Exception> TakeFaults()
    {
        Exception[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void ThrowIfFaulted()
    {
        if (faults.Count > 0)
            throw new AggregateException($"The game faulted in frame {Clock.FrameCount}.", TakeFaults());
    }

    /// <summary>Lets go of files and threads. Without <see cref="Exit"/> first, this is the game being killed.</summary>
    public void Dispose()
    {
        foreach (var disposable in locals.OfType<IDisposable>())
            disposable.Dispose();
        locals = [];
        if (current == this)
            current = null;
    }

    internal void Write(LogEntry entry)
    {
        if (entry.Exception is { } fault && Options.ThrowOnFault)
            faults.Add(fault);
        Logged?.Invoke(entry);
    }

    private void StepPhysics()
    {
        var physics = Local<PhysicsWorld>();
        physics.BeginStep();
        Graph.RunPhysicsStep();
        physics.Simulate(Clock.FixedStep);
        Routines.Run(RoutinePhase.PhysicsStep);
        physics.EndStep();
    }

    private T Store<T>(int slot, T local)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, 2 * slot + 1);
        locals[slot] = local;
        return local;
    }

    private static class LocalSlot
    {
        private static int count;

        public static int Next() => Interlocked.Increment(ref count);
    }

    private static class LocalSlot<T>
    {
        public static readonly int Index = LocalSlot.Next();
    }
}
