using Tumbleward.Engine;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Tests.Infrastructure;

public sealed class LaunchPreparationTests
{
    /// <summary>The launch's worker has no runtime, and hides what throws there: all of it must run without one.</summary>
    [Fact]
    public async Task Everything_is_prepared_on_a_thread_without_a_runtime()
    {
        await Task.Run(() =>
        {
            Assert.Throws<InvalidOperationException>(() => Runtime.Current);
            LaunchPreparation.Prepare();
        });
    }
}
