using Tumbleward.Engine;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Tests.Infrastructure;

public sealed class LaunchPreparationTests
{
    /// <summary>
    /// The launch's workers have no runtime, and hide what throws there: all of it must run without one, and side by
    /// side.
    /// </summary>
    [Fact]
    public async Task Everything_is_prepared_side_by_side_on_threads_without_a_runtime()
    {
        await Task.Run(() =>
        {
            Assert.Throws<InvalidOperationException>(() => Runtime.Current);
            LaunchPreparation.Prepare();
        });
    }
}
