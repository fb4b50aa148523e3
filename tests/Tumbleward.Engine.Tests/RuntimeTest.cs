using Microsoft.Extensions.Time.Testing;

namespace Tumbleward.Engine.Tests;

/// <summary>Base of tests that need a bare runtime on a stepped clock. An exception in any callback fails the test.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    protected RuntimeTest()
    {
        Runtime = new Runtime(
            new RuntimeOptions
            {
                Clock = Clock,
                Seed = 1,
                ThrowOnFault = true,
            }
        );
        Runtime.Logged += entry => Logged.Add(entry.Message);
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    protected Runtime Runtime { get; }
    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Runtime)
            Runtime.ThrowIfFaulted();
    }

    /// <summary>Puts a component on a live object of its own.</summary>
    protected static T Spawn<T>(T component)
        where T : Component => Scenes.TopLevel.AddChild(typeof(T).Name, component);

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Step(FrameSeconds);
        }
    }

    protected void Run(float seconds) => Step(Calc.CeilToInt(seconds / FrameSeconds));
}
