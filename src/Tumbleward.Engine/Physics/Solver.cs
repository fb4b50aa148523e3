using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tumbleward.Engine.Physics;

/// <summary>Pushes apart the dynamic bodies that press against something. Scenery and kinematic bodies are immovable to it.</summary>
internal sealed class Solver : IDisposable
{
    private World? world;
    private bool hasWork;

    private World World => world ??= CreateWorld();

    public void Press(in Contact contact, in ContactPoint point)
    {
        hasWork = true;
        var first = contact.MovesFirst ? Load(contact.First) : World.NullBody;
        var second = contact.MovesSecond ? Load(contact.Second) : World.NullBody;
        Register(World, (contact.FirstIdentity, contact.SecondIdentity), first, second, point);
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
        ref var manifold = ref arbiter.Handle.Data;
        manifold.ResetMode();
        manifold.AddContact(point.OnFirst, point.OnSecond, point.Normal);
    }

    public void Solve(float seconds)
    {
        if (hasWork)
            World.Step(seconds, multiThread: false);
        hasWork = false;
    }

    public void Forget(in Contact contact)
    {
        if (world is not null && world.GetArbiter(contact.FirstIdentity, contact.SecondIdentity, out var arbiter))
            world.Remove(arbiter);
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
