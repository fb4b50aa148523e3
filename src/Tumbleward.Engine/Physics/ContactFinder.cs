using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Tumbleward.Engine.Physics;

/// <summary>Tests the pairs that may touch, hands the solid ones to the solver, and knows which contacts are new.</summary>
internal sealed class ContactFinder(Solver solver)
{
    /// <summary>A solid this close above the ground is on it.</summary>
    private const float GroundSkin = 0.005f;

    private readonly List<(Contact Contact, bool IsNew)> triggerNews = [];
    private readonly List<Contact> solidNews = [];

    /// <summary>The contacts of this step and the last.</summary>
    private readonly Dictionary<ContactKey, Touch> touching = [];
    private int step;

    public void Begin()
    {
        step++;
        triggerNews.Clear();
        solidNews.Clear();
        FetchArbiters();
    }

    public void Meet(in BroadPhase.Entry a, in BroadPhase.Entry b)
    {
        var contact = Contact.Between(a, b);
        if (contact.IsTrigger)
        {
            if (a.Shape.Overlaps(b.Shape))
                Record(contact);
            return;
        }
        if (!contact.MovesFirst && !contact.MovesSecond)
            return;

        bool isInOrder = a.Identity < b.Identity;
        ref readonly var first = ref isInOrder ? ref a.Shape : ref b.Shape;
        ref readonly var second = ref isInOrder ? ref b.Shape : ref a.Shape;
        if (first.Touches(second, out var point))
        {
            ref var touch = ref Record(contact);
            solver.Press(contact, a.IsUpright && b.IsUpright ? Sideways(point) : point, ref touch.Arbiter);
        }
    }

    public void MeetGround(in BroadPhase.Entry entry, GroundCollider ground)
    {
        var collider = entry.Collider;
        float clearance = entry.Shape.Min.Y - ground.Height;
        if (entry.IsTrigger || ground.IsTrigger)
        {
            if (clearance <= 0)
                Record(Contact.Between(collider, ground));
            return;
        }

        if (!entry.Moves)
            return;

        var body = entry.Body!;
        body.StandOver(clearance, touches: clearance <= GroundSkin);
        if (clearance > GroundSkin)
            return;

        var contact = Contact.Between(collider, ground);
        ref var touch = ref Record(contact);
        if (!entry.IsUpright)
            PressCorners(contact, entry.Shape, ground, ref touch.Arbiter);
    }

    /// <summary>Drops the contacts that have ended.</summary>
    public void End()
    {
        foreach (var (key, ended) in touching)
        {
            if (ended.Step == step)
                continue;

            touching.Remove(key);
            if (!ended.IsTrigger)
                solver.Forget(key, ended.Arbiter);
        }
    }

    public void Announce()
    {
        foreach (var (contact, isNew) in triggerNews)
            contact.Announce(isNew);
        foreach (var contact in solidNews)
            contact.Announce(isNew: true);
    }

    /// <summary>
    /// Asks for the arbiters that the last step's contacts pressed with, and then for what the library keeps of each,
    /// one walk over the table after another, so that each walk finds in the caches what the one before asked for.
    /// </summary>
    private void FetchArbiters()
    {
        foreach (var (_, touch) in touching)
            Prefetch.Object(touch.Arbiter);
        foreach (var (_, touch) in touching)
        {
            if (touch.Arbiter is { } arbiter)
                Solver.FetchHandle(arbiter);
        }
        foreach (var (_, touch) in touching)
        {
            if (touch.Arbiter is { } arbiter)
                Solver.FetchContact(arbiter);
        }
    }

    /// <summary>Keeps walkers of different sizes from climbing on each other.</summary>
    private static ContactPoint Sideways(ContactPoint point)
    {
        if (point.Normal.Y == 0)
            return point;

        float depth = Vector3.Dot(point.OnFirst - point.OnSecond, point.Normal);
        var level = (point.Normal with { Y = 0 }).Normalized();
        var normal = level == Vector3.Zero ? Vectors.Right : level;
        return new ContactPoint(point.OnFirst, point.OnFirst - normal * depth, normal);
    }

    private void PressCorners(in Contact contact, in Volume shape, GroundCollider ground, ref Arbiter? arbiter)
    {
        for (int i = 0; i < 8; i++)
        {
            if (!shape.TryGetCorner(i, out var corner) || corner.Y - shape.Radius > ground.Height + GroundSkin)
                continue;

            var onShape = corner + Vectors.Down * shape.Radius;
            var onGround = corner with { Y = ground.Height };
            solver.Press(
                contact,
                contact.First == ground ? new(onGround, onShape, Vectors.Up) : new(onShape, onGround, Vectors.Down),
                ref arbiter
            );
        }
    }

    /// <summary>The entry stays where it is until the dictionary changes, which it does not before the next record.</summary>
    private ref Touch Record(in Contact contact)
    {
        var key = contact.Key;
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touching, key, out bool isOld);
        bool isNew = !isOld;
        bool hasOtherMovers = touch.MovesFirst != contact.MovesFirst || touch.MovesSecond != contact.MovesSecond;
        (touch.Step, touch.IsTrigger, touch.MovesFirst, touch.MovesSecond) = (
            step,
            contact.IsTrigger,
            contact.MovesFirst,
            contact.MovesSecond
        );
        if (contact.IsTrigger)
            triggerNews.Add((contact, isNew));
        else if (isNew)
            solidNews.Add(contact);
        else if (hasOtherMovers)
        {
            solver.Forget(key, touch.Arbiter);
            touch.Arbiter = null;
        }
        return ref touch;
    }

    /// <summary>
    /// What is kept of a contact from step to step: the step that last found it, what it was then, and the solver's
    /// arbiter for it once it has pressed. It is small, since all of them are gone through at the end of each step.
    /// </summary>
    private struct Touch
    {
        public int Step;
        public bool IsTrigger;
        public bool MovesFirst;
        public bool MovesSecond;
        public Arbiter? Arbiter;
    }
}
