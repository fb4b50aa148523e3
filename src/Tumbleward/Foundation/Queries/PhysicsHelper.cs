/*
 * Unpacks a Box into the centre, half extents and rotation that the physics queries take, and
 * passes the rest on. The methods that return arrays leave the result's storage to the query,
 * while the NonAlloc ones fill a span that the caller owns and return an int. BoxCast is built on
 * the latter, with room for a single hit.
 */
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Arithmetic;

namespace Tumbleward.Foundation.Queries;

/// <summary>The box queries of <see cref="PhysicsQuery"/> for a <see cref="Box"/>, or for a box collider, which converts to one.</summary>
public static class PhysicsHelper
{
    public static bool BoxCast(
        Box box,
        Vector3 direction,
        out CastHit hit,
        float maxDistance,
        int layerMask,
        TriggerInteraction triggers = default
    )
    {
        // Has to be assigned before a reference to it is taken below, and it remains the result
        // when the query writes nothing.
        hit = default;
        // The span covers just the out parameter, so the hit is written straight into it without
        // an array.
        return BoxCastNonAlloc(box, direction, new Span<CastHit>(ref hit), maxDistance, layerMask, triggers) > 0;
    }

    public static CastHit[] BoxCastAll(
        Box box,
        Vector3 direction,
        float maxDistance,
        int layerMask,
        TriggerInteraction triggers = default
    ) => PhysicsQuery.BoxCast(box.Center, box.HalfExtents, direction, maxDistance, layerMask, box.Rotation, triggers);

    /// <summary>
    /// The span's length limits how many hits can be stored, so size it for the most that the
    /// caller needs.
    /// </summary>
    public static int BoxCastNonAlloc(
        Box box,
        Vector3 direction,
        Span<CastHit> hits,
        float maxDistance,
        int layerMask,
        TriggerInteraction triggers = default
    ) =>
        PhysicsQuery.BoxCast(
            box.Center,
            box.HalfExtents,
            direction,
            maxDistance,
            hits,
            layerMask,
            box.Rotation,
            triggers
        );

    public static bool CheckBox(Box box, int layerMask, TriggerInteraction triggers = default) =>
        PhysicsQuery.CheckBox(box.Center, box.HalfExtents, layerMask, box.Rotation, triggers);

    public static Collider[] OverlapBox(Box box, int layerMask, TriggerInteraction triggers = default) =>
        PhysicsQuery.OverlapBox(box.Center, box.HalfExtents, layerMask, box.Rotation, triggers);

    /// <summary>
    /// Read only as many entries as the returned count, since a reused span may still hold
    /// colliders from an earlier query.
    /// </summary>
    public static int OverlapBoxNonAlloc(
        Box box,
        Span<Collider> found,
        int layerMask,
        TriggerInteraction triggers = default
    ) => PhysicsQuery.OverlapBox(box.Center, box.HalfExtents, found, layerMask, box.Rotation, triggers);
}
