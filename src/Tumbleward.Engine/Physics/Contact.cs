namespace Tumbleward.Engine.Physics;

/// <summary>Two colliders that touch in one step, the one with the older identity first.</summary>
internal readonly struct Contact
{
    public readonly Collider First;
    public readonly Collider Second;
    public readonly uint FirstIdentity;
    public readonly uint SecondIdentity;
    public readonly bool IsTrigger;
    public readonly bool MovesFirst;
    public readonly bool MovesSecond;

    private Contact(Collider first, Collider second)
    {
        (First, Second) = (first, second);
        (FirstIdentity, SecondIdentity) = (first.Identity, second.Identity);
        IsTrigger = first.IsTrigger || second.IsTrigger;
        MovesFirst = first.Body is { IsDynamic: true };
        MovesSecond = second.Body is { IsDynamic: true };
    }

    private Contact(in BroadPhase.Entry first, in BroadPhase.Entry second)
    {
        (First, Second) = (first.Collider, second.Collider);
        (FirstIdentity, SecondIdentity) = (first.Identity, second.Identity);
        IsTrigger = first.IsTrigger || second.IsTrigger;
        (MovesFirst, MovesSecond) = (first.Moves, second.Moves);
    }

    public ContactKey Key => new(((ulong)FirstIdentity << 32) | SecondIdentity);

    public static Contact Between(Collider a, Collider b) => a.Identity < b.Identity ? new(a, b) : new(b, a);

    /// <summary>The same as between the two colliders, from what the sweep has already worked out for them.</summary>
    public static Contact Between(in BroadPhase.Entry a, in BroadPhase.Entry b) =>
        a.Identity < b.Identity ? new(a, b) : new(b, a);

    /// <summary>Tells both sides, the trigger's first, unless an earlier callback of this step took one out of play.</summary>
    public void Announce(bool isNew)
    {
        if (!IsInPlay(First, FirstIdentity) || !IsInPlay(Second, SecondIdentity))
            return;

        var (near, far, farIdentity) = First.IsTrigger
            ? (First, Second, SecondIdentity)
            : (Second, First, FirstIdentity);
        Tell(near, far, isNew);
        if (IsInPlay(far, farIdentity))
            Tell(far, near, isNew);
    }

    private static bool IsInPlay(Collider collider, uint identity)
    {
        for (var node = collider.SceneObject; node is not null; node = node.Parent)
        {
            if (node.IsDoomed)
                return false;
        }
        return collider.Identity == identity;
    }

    private void Tell(Collider own, Collider other, bool isNew)
    {
        var body = own.Body;
        Tell(own.SceneObject, other, isNew);
        if (body is not null && body.SceneObject != own.SceneObject)
            Tell(body.SceneObject, other, isNew);
    }

    private void Tell(SceneObject hearer, Collider other, bool isNew)
    {
        var components = hearer.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Hearing == ContactHearing.None)
                continue;
            if (IsTrigger && isNew && component is IContactListener entered && component.EnsureStarted())
                Log.Guard((entered, other), static call => call.entered.OnContactEnter(call.other));
            if (IsTrigger && component is IContactStayListener staying && component.EnsureStarted())
                Log.Guard((staying, other), static call => call.staying.OnContactStay(call.other));
            if (!IsTrigger && component is ISolidContactListener solid && component.EnsureStarted())
                Log.Guard((solid, other), static call => call.solid.OnSolidContactEnter(call.other));
        }
    }
}

/// <summary>
/// The identities of a contact's two colliders in one number. Its hash mixes the halves, which are handed out in order
/// and would often cancel out if simply combined.
/// </summary>
internal readonly record struct ContactKey(ulong Identities)
{
    private const ulong Mixer = 0x9E3779B97F4A7C15;

    public uint First => (uint)(Identities >> 32);
    public uint Second => (uint)Identities;

    public override int GetHashCode() => (int)((Identities * Mixer) >> 32);
}
