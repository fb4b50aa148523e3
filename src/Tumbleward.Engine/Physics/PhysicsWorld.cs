using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Physics;

/// <summary>The bodies and colliders of one runtime. A step finds the contacts, moves the bodies, and then tells the listeners.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<GroundCollider> grounds = [];
    private readonly BroadPhase broadPhase;
    private readonly ContactFinder contacts;
    private uint lastIdentity;

    public PhysicsWorld()
    {
        Array.Fill(LayerMasks, LayerMatrix.Everything);
        broadPhase = new BroadPhase(LayerMasks);
        contacts = new ContactFinder(Solver);
    }

    public static PhysicsWorld Current => Runtime.Local<PhysicsWorld>();

    /// <summary>For each layer, the mask of those it touches.</summary>
    public int[] LayerMasks { get; } = new int[LayerMatrix.LayerCount];

    /// <summary>Those in play, in the order they were enabled.</summary>
    public List<Collider> Colliders { get; } = [];
    public List<RigidBody> Bodies { get; } = [];
    public Solver Solver { get; } = new();

    public uint NextIdentity() => ++lastIdentity;

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (collider is GroundCollider ground)
            grounds.Add(ground);
        else
            broadPhase.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        if (collider is GroundCollider ground)
            grounds.Remove(ground);
        else
            broadPhase.Remove(collider);
    }

    public void BeginStep()
    {
        var bodies = CollectionsMarshal.AsSpan(Bodies);
        for (int i = 0; i < bodies.Length; i++)
        {
            FetchAhead(bodies, i);
            bodies[i].BeginStep();
        }
    }

    public void EndStep()
    {
        var bodies = CollectionsMarshal.AsSpan(Bodies);
        for (int i = 0; i < bodies.Length; i++)
        {
            FetchAhead(bodies, i);
            bodies[i].EndStep();
        }
    }

    public void Simulate(float seconds)
    {
        var bodies = CollectionsMarshal.AsSpan(Bodies);
        for (int i = 0; i < bodies.Length; i++)
        {
            FetchAhead(bodies, i);
            if (!bodies[i].IsKinematic)
                bodies[i].Accelerate(seconds);
        }

        contacts.Begin();
        broadPhase.FindPairs(grounds, contacts);
        contacts.End();
        Solver.Solve(seconds);

        bodies = CollectionsMarshal.AsSpan(Bodies);
        for (int i = 0; i < bodies.Length; i++)
        {
            FetchAhead(bodies, i);
            var body = bodies[i];
            if (body.Proxy is { IsLoaded: true } proxy)
                proxy.Unload();
            else if (!body.IsKinematic)
                body.Coast(seconds);
        }
        contacts.Announce();
    }

    public void Dispose() => Solver.Dispose();

    /// <summary>
    /// A crowd's bodies lie far apart in memory. Each is asked for some bodies ahead of its turn, and its object half
    /// as far ahead, once the body that leads to it has had time to arrive.
    /// </summary>
    private static void FetchAhead(ReadOnlySpan<RigidBody> bodies, int i)
    {
        if (i + 2 * Prefetch.Ahead < bodies.Length)
            Prefetch.Object(bodies[i + 2 * Prefetch.Ahead]);
        if (i + Prefetch.Ahead < bodies.Length)
            Prefetch.Object(bodies[i + Prefetch.Ahead].AttachedTo);
    }
}
