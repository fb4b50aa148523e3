/*
 * Checks the limit on idle copies in a pool and its answer to releasing one twice.
 */
using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.Tests.Infrastructure;

public sealed class PoolTests : RuntimeTest
{
    [Fact]
    public void A_pool_keeps_sixty_idle_copies_and_refuses_a_second_release()
    {
        var home = Scenes.TopLevel.AddChild("home");
        var pool = new Pool<TransformFollower>(
            new Template<TransformFollower>("item", root => root.Add(new TransformFollower())),
            home
        );
        // ToList takes all 62 before any comes back, so they are 62 different copies.
        var items = Enumerable.Range(0, 62).Select(_ => pool.Get()).ToList();

        items.ForEach(pool.Release);
        pool.Release(items[0]);
        // The two above the limit are gone only after a step.
        Step();

        Assert.Equal(60, home.Children.Count);
        Assert.Single(Logged);
        Assert.Contains(pool.Get(), items);
    }
}
