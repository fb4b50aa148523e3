using Tumbleward.Engine.Physics;

namespace Tumbleward.Engine.Tests.Physics;

public sealed class SolverWarmUpTests
{
    // The warm-up swallows its faults, so one would only show as a stall in the first battle.
    [Fact]
    public void The_warm_up_goes_through_the_physics_library_without_a_fault() => SolverWarmUp.Practise();
}
