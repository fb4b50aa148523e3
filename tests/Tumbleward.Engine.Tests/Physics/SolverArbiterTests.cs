using Jitter2.Dynamics;
using Tumbleward.Engine.Physics;

namespace Tumbleward.Engine.Tests.Physics;

/// <summary>The arbiter that a contact keeps from step to step, once the library has let go of it.</summary>
public sealed class SolverArbiterTests : PhysicsTest
{
    private static readonly ContactPoint Touch = new(Vector3.Zero, Vectors.Right * 0.01f, Vectors.Right);

    [Fact]
    public void A_pair_whose_kept_arbiter_went_to_another_pair_gets_one_of_its_own()
    {
        var (solver, parted, other, kept, othersArbiter) = HandOnAnArbiter();

        solver.Press(parted, Touch, ref kept);

        Assert.NotSame(othersArbiter, kept);
        Assert.Equal(KeyOf(parted), kept!.Handle.Data.Key);
        Assert.Equal(KeyOf(other), othersArbiter.Handle.Data.Key);
    }

    [Fact]
    public void Forgetting_a_pair_leaves_its_old_arbiter_to_the_pair_that_has_it_now()
    {
        var (solver, parted, other, kept, othersArbiter) = HandOnAnArbiter();

        solver.Forget(parted.Key, kept);

        Assert.False(othersArbiter.Handle.IsZero);
        Assert.Equal(KeyOf(other), othersArbiter.Handle.Data.Key);
    }

    /// <summary>
    /// Presses a pair and forgets it, keeping its arbiter, then presses another pair, which the library gives that very
    /// arbiter: it hands out again what it has let go of.
    /// </summary>
    private static (
        Solver Solver,
        Contact Parted,
        Contact Other,
        Arbiter? Kept,
        Arbiter OthersArbiter
    ) HandOnAnArbiter()
    {
        var colliders = Enumerable.Range(0, 4).Select(i => Monster(i * 3, 0).SceneObject.Find<Collider>()!).ToArray();
        var (parted, other) = (
            Contact.Between(colliders[0], colliders[1]),
            Contact.Between(colliders[2], colliders[3])
        );
        var solver = PhysicsWorld.Current.Solver;

        Arbiter? kept = null;
        solver.Press(parted, Touch, ref kept);
        solver.Forget(parted.Key, kept);
        Arbiter? othersArbiter = null;
        solver.Press(other, Touch, ref othersArbiter);
        Assert.Same(kept, othersArbiter);
        return (solver, parted, other, kept, othersArbiter!);
    }

    private static ArbiterKey KeyOf(in Contact contact) => new(contact.FirstIdentity, contact.SecondIdentity);
}
