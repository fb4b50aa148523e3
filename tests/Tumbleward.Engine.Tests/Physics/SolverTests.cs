using Tumbleward.Engine.Physics;

namespace Tumbleward.Engine.Tests.Physics;

public sealed class SolverTests
{
    // The table is the library's own, reached by name; a new version of it would otherwise bring the cost back unseen.
    [Fact]
    public void The_solver_world_reads_a_pair_table_of_one_slot_at_each_step()
    {
        using var world = Solver.CreateWorld();

        Assert.Equal((1, 0), world.DynamicTree.HashSetInfo);
    }
}
