using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tumbleward.Engine.Physics;

/// <summary>Pushes apart the dynamic bodies that press against something. Scenery and kinematic bodies are immovable to it.</summary>
internal sealed class Solver : IDisposable
{
    private World? world;
    private bool hasWork;

    private World World => world ??= CreateWorld();

    /// <summary>
    /// Adds a point to the pair's contact in the library. <paramref name="arbiter"/> is the one that the pair had last,
    /// kept by the caller so that the library's table of pairs, and its lock, need not be gone through for each pair
    /// at each step; it is set to the one used now.
    /// </summary>
    /// <remarks>
    /// A crowd of 400 costs 3.5 to 3.6 times one of 150 to update, on a machine with 512 KB of cache for each core and
    /// 8 MB shared, where 2.5 times would be in step with the monsters. The sweep does not grow faster: it weighs 12 to
    /// 13 neighbours for each collider in either crowd, and 2.9 times as many pairs touch (891 a step against 307), as
    /// the larger crowd packs tighter. What grows is the price of reaching each object: the game's objects take 15 MB
    /// against 9, and are seldom in the cache. From 150 to 400 the solver's own loops over its contacts, which lie side
    /// by side, took 3 times as long, but this call 6.5 times, the table of contacts 8 times, the pose's invalidation 8
    /// times, the searches 6 times (2.8 a step over 424 colliders, against 1.9 over 166). Measured in one process, each
    /// way against the other in 240 interleaved blocks of 30 frames, six runs, and dropped: taking each body's stand-in
    /// from its broad-phase entry rather than through its collider and body, with the searches asking a collider for
    /// its body only once it overlaps. The crowd of 400 was 0.9 % quicker and that of 150 0.2 %, where the same code
    /// against itself came out up to 1.6 % apart in the crowd of 400 and 3 % in that of 150. The arbiters and the
    /// stand-ins that this call reaches are now asked for ahead of the sweep (see <see cref="Prefetch"/>).
    /// </remarks>
    public void Press(in Contact contact, in ContactPoint point, ref Arbiter? arbiter)
    {
        hasWork = true;
        var first = contact.MovesFirst ? Load(contact.First) : World.NullBody;
        var second = contact.MovesSecond ? Load(contact.Second) : World.NullBody;
        if (arbiter is null || !Holds(arbiter, contact.Key))
            World.GetOrCreateArbiter(contact.FirstIdentity, contact.SecondIdentity, first, second, out arbiter);
        AddPoint(arbiter, point);
    }

    /// <summary>
    /// What the world's RegisterContact does, without its locks: a world is only ever touched from one thread, and a
    /// lock on an arbiter, which the bodies keep in hash sets, always takes the slow way.
    /// </summary>
    internal static void Register(
        World world,
        (ulong First, ulong Second) identities,
        JitterBody first,
        JitterBody second,
        in ContactPoint point
    )
    {
        world.GetOrCreateArbiter(identities.First, identities.Second, first, second, out var arbiter);
        AddPoint(arbiter, point);
    }

    public void Solve(float seconds)
    {
        if (hasWork)
            World.Step(seconds, multiThread: false);
        hasWork = false;
    }

    /// <summary>Ends the pair's contact in the library, if it has one; <paramref name="arbiter"/> is the one it had last.</summary>
    public void Forget(ContactKey contact, Arbiter? arbiter)
    {
        if (arbiter is not null && Holds(arbiter, contact))
            World.Remove(arbiter);
        else if (world is not null && world.GetArbiter(contact.First, contact.Second, out var held))
            world.Remove(held);
    }

    public void Forget(RigidBody body)
    {
        if (body.Proxy is { } proxy)
            World.Remove(proxy.State);
        body.Proxy = null;
    }

    public void Dispose() => world?.Dispose();

    internal static World CreateWorld()
    {
        var created = new World { AllowDeactivation = false, SolverIterations = (6, 3) };
        created.NullBody.Friction = 0;
        EmptyPairTable(created.DynamicTree);
        return created;
    }

    /// <summary>
    /// The library's tree never holds a shape here, since the contacts are found for it, yet each step reads the whole
    /// of its table of pairs: 16,384 slots, 128 KB, which was a twentieth of a campaign battle's time. A table of one
    /// empty slot stays empty, and is read at once.
    /// </summary>
    private static void EmptyPairTable(DynamicTree tree)
    {
        const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;
        object? pairs = typeof(DynamicTree).GetField("potentialPairs", Private)?.GetValue(tree);
        if (pairs?.GetType().GetField("Slots") is { FieldType: { IsArray: true } table } slots)
            slots.SetValue(pairs, Array.CreateInstance(table.GetElementType()!, 1));
    }

    /// <summary>
    /// Whether the library still uses the arbiter for the pair. One that it lets go of, when the pair parts or a body
    /// leaves, loses its handle and may be handed out again to another pair, which has another key.
    /// </summary>
    private static bool Holds(Arbiter arbiter, ContactKey contact) =>
        !arbiter.Handle.IsZero && arbiter.Handle.Data.Key.Equals(new ArbiterKey(contact.First, contact.Second));

    /// <summary>Asks for the slot of the library's table that leads to the arbiter's contact.</summary>
    internal static void FetchHandle(Arbiter arbiter) => Prefetch.PointedTo(arbiter.Handle);

    /// <summary>Asks for the start of the arbiter's contact, where its key lies.</summary>
    internal static unsafe void FetchContact(Arbiter arbiter)
    {
        if (!arbiter.Handle.IsZero)
            Prefetch.Address(Unsafe.AsPointer(ref arbiter.Handle.Data));
    }

    private static void AddPoint(Arbiter arbiter, in ContactPoint point)
    {
        ref var manifold = ref arbiter.Handle.Data;
        manifold.ResetMode();
        manifold.AddContact(point.OnFirst, point.OnSecond, point.Normal);
    }

    private JitterBody Load(Collider collider)
    {
        if (collider.Body is not { } body)
            return World.NullBody;

        body.Proxy ??= new SolverBody(body, World.CreateRigidBody());
        if (!body.Proxy.IsLoaded)
            body.Proxy.Load(collider.Volume);
        return body.Proxy.State;
    }
}
