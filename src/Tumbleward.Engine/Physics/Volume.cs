using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumbleward.Engine.Physics;

/// <summary>
/// A shape in the world: a box, the core, grown by a radius. A sphere's core is a point and a capsule's is a line along
/// its own y axis.
/// </summary>
internal readonly struct Volume : ISupportMappable
{
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;

    /// <summary>Half extents.</summary>
    public readonly Vector3 Core;
    public readonly float Radius;

    /// <summary>From the centre to one end of a capsule's core.</summary>
    public readonly Vector3 Spine;
    public readonly Vector3 Min;
    public readonly Vector3 Max;
    public readonly bool IsRound;

    private Volume(Vector3 center, Quaternion rotation, Vector3 core, float radius)
    {
        (Center, Rotation, Core, Radius) = (center, rotation, core, radius);
        IsRound = core.X == 0 && core.Z == 0;
        Spine = Vector3.Transform(new Vector3(0, core.Y, 0), rotation);
        var reach = Vector3.Abs(Spine) + new Vector3(radius);
        if (!IsRound)
        {
            reach += Vector3.Abs(rotation.Rotate(new Vector3(core.X, 0, 0)));
            reach += Vector3.Abs(rotation.Rotate(new Vector3(0, 0, core.Z)));
        }
        (Min, Max) = (center - reach, center + reach);
    }

    public static Volume Sphere(Vector3 center, float radius) =>
        new(center, Quaternion.Identity, default, MathF.Abs(radius));

    public static Volume Capsule(Vector3 center, Quaternion rotation, float halfSpine, float radius) =>
        new(center, rotation, new Vector3(0, halfSpine, 0), MathF.Abs(radius));

    public static Volume Box(Vector3 center, Vector3 halfExtents, Quaternion rotation) =>
        new(center, rotation, Vector3.Abs(halfExtents), 0);

    public bool BoundsMeet(in Volume other) =>
        Min.X <= other.Max.X
        && other.Min.X <= Max.X
        && Min.Z <= other.Max.Z
        && other.Min.Z <= Max.Z
        && Min.Y <= other.Max.Y
        && other.Min.Y <= Max.Y;

    public bool Overlaps(in Volume other)
    {
        if (!BoundsMeet(other))
            return false;
        if (IsRound && other.IsRound)
            return Touches(other, out _);

        // The quick answer for the many monsters that stand well inside a wide search box.
        var nearest = IsRound ? other.NearestInCore(Center) - Center : NearestInCore(other.Center) - other.Center;
        return nearest.Length() <= Radius + other.Radius + 1e-6f || OverlapsAnyway(other);
    }

    public bool Touches(in Volume other, out ContactPoint contact)
    {
        if (!IsRound || !other.IsRound)
            return TouchesAnyway(other, out contact);

        var (mine, theirs) = NearestOnSpines(other);
        var apart = theirs - mine;
        float distance = apart.Length();
        var normal = distance > 1e-5f ? apart / distance : Vector3.UnitX;
        contact = new ContactPoint(mine + normal * Radius, theirs - normal * other.Radius, normal);
        return distance <= Radius + other.Radius;
    }

    // The library's searches below are kept out of line. Inlined, they give their caller a stack frame of over a
    // kilobyte, which is cleared at every call: the quick answers for round shapes, which most pairs get, paid for it.

    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool OverlapsAnyway(in Volume other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool TouchesAnyway(in Volume other, out ContactPoint contact)
    {
        bool overlaps = NarrowPhase.MprEpa(
            this,
            other,
            Rotation,
            other.Rotation,
            Center,
            other.Center,
            out var onThis,
            out var onOther,
            out var direction,
            out _
        );
        contact = new ContactPoint(onThis, onOther, direction);
        return overlaps;
    }

    /// <summary>Moves this along a unit direction. Shapes that overlap from the start meet at distance 0.</summary>
    public bool Sweep(Vector3 direction, in Volume other, out float distance, out Vector3 point, out Vector3 normal)
    {
        bool hits = NarrowPhase.Sweep(
            this,
            other,
            Rotation,
            other.Rotation,
            Center,
            other.Center,
            direction,
            JVector.Zero,
            out _,
            out var onOther,
            out var toOther,
            out distance
        );
        (point, normal) = (onOther, distance > 0 ? -(Vector3)toOther : -direction);
        return hits;
    }

    /// <summary>One of the core's eight corners; false for those that a flat core has twice.</summary>
    public bool TryGetCorner(int index, out Vector3 corner)
    {
        var signs = new Vector3(1 - 2 * (index & 1), 1 - (index & 2), 1 - (index & 4) / 2);
        bool isRepeat = (signs.X < 0 && Core.X == 0) || (signs.Y < 0 && Core.Y == 0) || (signs.Z < 0 && Core.Z == 0);
        corner = isRepeat ? default : Center + Rotation.Rotate(Core * signs);
        return !isRepeat;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        float length = toward.Length();
        result = Vector3.CopySign(Core, toward) + (length > 0 ? toward * (Radius / length) : Vector3.Zero);
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 NearestInCore(Vector3 point) =>
        Center + Rotation.Rotate(Vector3.Clamp(Quaternion.Conjugate(Rotation).Rotate(point - Center), -Core, Core));

    private (Vector3 Mine, Vector3 Theirs) NearestOnSpines(in Volume other)
    {
        var apart = other.Center - Center;
        float mineSquared = Core.Y * Core.Y;
        float theirsSquared = other.Core.Y * other.Core.Y;
        float alike = Vector3.Dot(Spine, other.Spine);
        float alongMine = Vector3.Dot(Spine, apart);
        float alongTheirs = Vector3.Dot(other.Spine, apart);

        float mine = Share(
            alongMine * theirsSquared - alongTheirs * alike,
            mineSquared * theirsSquared - alike * alike
        );
        float theirs = Share(mine * alike - alongTheirs, theirsSquared);
        mine = Share(theirs * alike + alongMine, mineSquared);
        return (Center + Spine * mine, other.Center + other.Spine * theirs);

        static float Share(float part, float whole) => whole > 1e-8f ? Math.Clamp(part / whole, -1, 1) : 0;
    }
}

/// <summary>Where two shapes press into each other; the normal points from the first to the second.</summary>
internal readonly record struct ContactPoint(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal);
