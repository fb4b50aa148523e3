using Tumbleward.Content;
using Tumbleward.Engine;

namespace Tumbleward.Tests.Content;

public sealed class GameTests
{
    /// <summary>The catalogues are built on a worker of the thread pool, which goes on to run other work.</summary>
    [Fact]
    public async Task The_catalogues_are_built_on_a_thread_without_a_runtime_and_leave_none_behind()
    {
        await Task.Run(() =>
        {
            Game.BuildCatalogues();
            Assert.Throws<InvalidOperationException>(() => Runtime.Current);
        });
    }
}
