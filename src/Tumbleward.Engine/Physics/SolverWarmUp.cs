using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tumbleward.Engine.Physics;

/// <summary>
/// Puts a throwaway world of two bodies through what the solver asks of the physics library, on a worker and once a
/// process. Compiling that code takes some 50 ms, which would otherwise stall the frame of a game's first contact.
/// </summary>
internal static class SolverWarmUp
{
    private const int Steps = 3;
    private const float StepSeconds = 0.02f;

    private static int hasStarted;

    public static void Start()
    {
        if (Interlocked.Exchange(ref hasStarted, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => PractiseQuietly(), null);
    }

    /// <summary>Throws what the library throws.</summary>
    internal static void Practise()
    {
        using var world = Solver.CreateWorld();
        var (first, second) = (CreateBody(world), CreateBody(world));
        var touch = new ContactPoint(Vector3.Zero, Vectors.Right * 0.01f, Vectors.Right);
        for (int step = 0; step < Steps; step++)
        {
            Solver.Register(world, (1, 2), first, second, touch);
            Solver.Register(world, (1, 3), first, world.NullBody, touch);
            world.Step(StepSeconds, multiThread: false);
        }
        if (world.GetArbiter(1, 2, out var arbiter))
            world.Remove(arbiter);
        world.Remove(second);
    }

    private static void PractiseQuietly()
    {
        try
        {
            Practise();
        }
        catch (Exception)
        {
            // Whatever fails here fails again where the game meets it, and is reported there.
        }
    }

    private static JitterBody CreateBody(Jitter2.World world)
    {
        var body = world.CreateRigidBody();
        (body.AffectedByGravity, body.Damping, body.Friction) = (false, (0, 0), 0.5f);
        body.SetMassInertia(Jitter2.LinearMath.JSymmetricMatrix.Identity, 1);
        body.Data.Velocity = Vectors.Right;
        return body;
    }
}
