/*
 * Answers one-off questions about the current world by walking its whole list of colliders, so the
 * cost grows with the number in play and no physics step has to run first. Every public form
 * builds a volume, filters the colliders through Counts and tests the volume against each one
 * left. The forms that return an array lend the buffer forms one as long as that list, then trim
 * it. Nothing is kept between calls, and the layer matrix plays no part: only the caller's mask
 * decides.
 */
using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Physics;

/// <summary>What a moving box met: <paramref name="Distance"/> is how far it had gone, 0 if it began inside.</summary>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Whether a query finds triggers. By default it does.</summary>
public enum TriggerInteraction
{
    /// <summary>
    /// Finds triggers just as Collide does, since only Ignore is ever tested for. As the zero
    /// value, it is what an omitted argument means.
    /// </summary>
    UseGlobal,
    Ignore,
    Collide,
}

/// <summary>
/// Asks what is where at this very moment, among the layers of a mask. Overlaps come in the order the colliders were
/// enabled, and casts nearest first. A form that takes a buffer answers how much of it was filled, and allocates nothing.
/// </summary>
public static class PhysicsQuery
{
    /// <summary>
    /// The live list, grounds and triggers included. Enabling a collider adds it at the end and
    /// disabling removes it, which gives overlaps their order.
    /// </summary>
    private static List<Collider> All => PhysicsWorld.Current.Colliders;

    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> found,
        int mask,
        TriggerInteraction triggers = default
    ) => Overlap(Volume.Sphere(center, radius), found, mask, triggers);

    public static Collider[] OverlapSphere(
        Vector3 center,
        float radius,
        int mask,
        TriggerInteraction triggers = default
    ) => Overlap(Volume.Sphere(center, radius), mask, triggers);

    /// <summary><paramref name="from"/> and <paramref name="to"/> are the centres of its two round ends.</summary>
    public static int OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        Span<Collider> found,
        int mask,
        TriggerInteraction triggers = default
    )
    {
        // The volume wants a middle, a turn from upright and half the distance between the end
        // centres. Ends at heights 0 and 2 with radius 0.5 give a middle at 1 and a half length of
        // 1, so the capsule reaches from -0.5 to 2.5.
        var capsule = Volume.Capsule(
            (from + to) / 2,
            Rotations.FromTo(Vectors.Up, to - from),
            Vector3.Distance(from, to) / 2,
            radius
        );
        return Overlap(capsule, found, mask, triggers);
    }

    public static int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Span<Collider> found,
        int mask,
        Quaternion? rotation = null,
        TriggerInteraction triggers = default
    ) => Overlap(Box(center, halfExtents, rotation), found, mask, triggers);

    public static Collider[] OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        int mask,
        Quaternion? rotation = null,
        TriggerInteraction triggers = default
    ) => Overlap(Box(center, halfExtents, rotation), mask, triggers);

    public static bool CheckBox(
        Vector3 center,
        Vector3 halfExtents,
        int mask,
        Quaternion? rotation = null,
        TriggerInteraction triggers = default
    )
    {
        var box = Box(center, halfExtents, rotation);
        foreach (var collider in All)
        {
            if (Counts(collider, mask, triggers) && box.Overlaps(collider.Volume))
                return true;
        }
        return false;
    }

    /// <summary>When there are more hits than the buffer holds, it keeps the nearest.</summary>
    public static int BoxCast(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        float maxDistance,
        Span<CastHit> hits,
        int mask,
        Quaternion? rotation = null,
        TriggerInteraction triggers = default
    )
    {
        var box = Box(center, halfExtents, rotation);
        // At unit length, the distances that come out of the sweep compare directly with
        // maxDistance, however long the caller's vector was.
        direction = direction.Normalized();
        int count = 0;
        foreach (var collider in All)
        {
            if (
                Counts(collider, mask, triggers)
                && box.Sweep(direction, collider.Volume, out float distance, out var point, out var normal)
                && distance <= maxDistance
            )
                count = Insert(new CastHit(collider, distance, point, normal), hits, count);
        }
        return count;
    }

    public static CastHit[] BoxCast(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        float maxDistance,
        int mask,
        Quaternion? rotation = null,
        TriggerInteraction triggers = default
    )
    {
        // One slot per collider, so no hit is dropped for want of room.
        var hits = new CastHit[All.Count];
        return hits[..BoxCast(center, halfExtents, direction, maxDistance, hits, mask, rotation, triggers)];
    }

    private static Volume Box(Vector3 center, Vector3 halfExtents, Quaternion? rotation) =>
        Volume.Box(center, halfExtents, rotation ?? Quaternion.Identity);

    /// <summary>
    /// A collider on layer 3 needs bit 8 in the mask, and a mask of 0 finds nothing. One without a
    /// body still counts, as the last test rejects only a body that has collision detection off.
    /// </summary>
    private static bool Counts(Collider collider, int mask, TriggerInteraction triggers) =>
        (mask & 1 << collider.Layer) != 0
        && !(collider.IsTrigger && triggers == TriggerInteraction.Ignore)
        && collider.Body is not { DetectCollisions: false };

    private static Collider[] Overlap(in Volume volume, int mask, TriggerInteraction triggers)
    {
        var found = new Collider[All.Count];
        return found[..Overlap(volume, found, mask, triggers)];
    }

    private static int Overlap(in Volume volume, Span<Collider> found, int mask, TriggerInteraction triggers)
    {
        int count = 0;
        foreach (var collider in CollectionsMarshal.AsSpan(All))
        {
            // A full buffer ends the search, so what it holds are the earliest enabled matches,
            // not the nearest. An empty buffer gives 0.
            if (count == found.Length)
                break;
            if (Counts(collider, mask, triggers) && volume.Overlaps(collider.Volume))
                found[count++] = collider;
        }
        return count;
    }

    /// <summary>
    /// Puts a hit in its place among the first count entries, which are already sorted by distance,
    /// and returns the new count. Equal distances keep the order in which they were found.
    /// </summary>
    private static int Insert(CastHit hit, Span<CastHit> sorted, int count)
    {
        int place = count;
        while (place > 0 && sorted[place - 1].Distance > hit.Distance)
            place--;
        // The buffer is full of hits at least as near, or has no room at all, so this one is
        // dropped.
        if (place == sorted.Length)
            return count;

        // In a full buffer the count stays and the farthest hit is overwritten. With 1, 4, 6 in
        // three slots, a hit at 2 takes place 1, only the 4 moves up, and 1, 2, 4 remain.
        count = Math.Min(count + 1, sorted.Length);
        sorted[place..(count - 1)].CopyTo(sorted[(place + 1)..]);
        sorted[place] = hit;
        return count;
    }
}
