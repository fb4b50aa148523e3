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

    public void BeginStep() => Bodies.ForEach(static body => body.BeginStep());

    public void EndStep() => Bodies.ForEach(static body => body.EndStep());

    public void Simulate(float seconds)
    {
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic)
                body.Accelerate(seconds);
        }

        contacts.Begin();
        broadPhase.FindPairs(grounds, contacts);
        contacts.End();
        Solver.Solve(seconds);

        foreach (var body in Bodies)
        {
            if (body.Proxy is { IsLoaded: true } proxy)
                proxy.Unload();
            else if (!body.IsKinematic)
                body.Coast(seconds);
        }
        contacts.Announce();
    }

    public void Dispose() => Solver.Dispose();
}
