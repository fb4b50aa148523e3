using Tumbleward.Playtest.Driver;

namespace Tumbleward.Tests;

/// <summary>Base of tests that play the real game, freshly launched on a new save, through its driver.</summary>
public abstract class GameTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }
}
