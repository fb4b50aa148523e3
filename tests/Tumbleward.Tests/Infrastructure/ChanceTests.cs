/*
 * Checks the random state against a fixed series and weighted drawing against weights that must
 * never win.
 */
using Tumbleward.Infrastructure.Chance;

namespace Tumbleward.Tests.Infrastructure;

public sealed class ChanceTests
{
    [Fact]
    public void A_seed_gives_the_known_xorshift_series()
    {
        var random = new RandomState(1);

        // From 1, shifting by 13 left, 17 right and 5 left gives 8193, again 8193, then 270369.
        Assert.Equal([270369u, 67634689u, 2647435461u], [random.NextState(), random.NextState(), random.NextState()]);
    }

    [Fact]
    public void Drawing_without_replacement_yields_each_weighted_item_once_and_then_leaves_the_state_alone()
    {
        var random = new RandomState(7);
        // Zero, NaN and a missing weight, as "unweighed" has, all keep an item from being drawn.
        var pool = new WeightedChanceCollection<string>(["a", "never", "b", "nan", "unweighed"], [1, 0, 3, float.NaN]);
        var drawn = new List<string>();
        while (pool.TryRemoveRandom(ref random, out string? item))
            drawn.Add(item);
        var before = random;

        Assert.False(pool.TryGetRandom(ref random, out _));
        // A failed draw must use up no random number.
        Assert.Equal(before, random);
        Assert.Equal(["a", "b"], drawn.Order());
    }
}
