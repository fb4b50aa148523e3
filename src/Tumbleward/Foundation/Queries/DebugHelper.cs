/*
 * Turns boxes and box casts into line segments. The DrawBox overloads narrow down to the one that
 * takes a DebugBox, which draws from its two faces, and DrawBoxCastBox uses that same overload for
 * both ends of the cast. Every segment goes through Join, which pairs two corner arrays by index,
 * so both arrays must list their corners in the same order.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;

namespace Tumbleward.Foundation.Queries;

/// <summary>Draws hit boxes with <see cref="DebugLines"/>, so a player never sees them.</summary>
public static class DebugHelper
{
    public static void DrawBox(
        Vector3 origin,
        Vector3 halfExtents,
        Quaternion orientation,
        Color color,
        float duration = 0,
        bool depthTest = false
    ) => DrawBox(new DebugBox(origin, halfExtents, orientation), color, duration, depthTest);

    public static void DrawBox(Box box, Color color, float duration = 0, bool depthTest = false) =>
        DrawBox(box.Center, box.HalfExtents, box.Rotation, color, duration, depthTest);

    /// <summary>
    /// Draws twelve edges: four round the front, four round the back and four between them.
    /// </summary>
    public static void DrawBox(DebugBox box, Color color, float duration = 0, bool depthTest = false)
    {
        if (!DebugLines.AreShown)
            return;

        var (front, back) = (box.FrontFace, box.BackFace);
        // Pairing the face with itself shifted by one closes the loop: corners 0, 1, 2, 3 are
        // joined to 1, 2, 3, 0.
        Join(front, [.. front[1..], front[0]], color, duration, depthTest);
        Join(back, [.. back[1..], back[0]], color, duration, depthTest);
        Join(front, back, color, duration, depthTest);
    }

    /// <summary>Draws a box at both ends of a cast, and the paths of its corners.</summary>
    public static void DrawBoxCastBox(
        Vector3 origin,
        Vector3 halfExtents,
        Quaternion orientation,
        Vector3 direction,
        float distance,
        Color color
    )
    {
        // Leaves before any corner is worked out, so a call costs little while lines are off.
        if (!DebugLines.AreShown)
            return;

        var start = new DebugBox(origin, halfExtents, orientation);
        // The direction is normalized on the way, so its length has no effect: (0, 0, 2) with
        // distance 5 moves the centre 5 along z.
        var end = new DebugBox(CastCenterOnCollision(origin, direction, distance), halfExtents, orientation);
        Join(
            [.. start.BackFace, .. start.FrontFace],
            [.. end.BackFace, .. end.FrontFace],
            color,
            duration: 0,
            depthTest: true
        );
        DrawBox(start, color);
        DrawBox(end, color);
    }

    /// <summary>Where the centre of a cast box is when it hits.</summary>
    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        origin + direction.Normalized() * hitInfoDistance;

    /// <summary>
    /// A half turn about y takes the point (2, 0, 0) round the pivot (1, 0, 0) to the origin, as
    /// its offset (1, 0, 0) becomes (-1, 0, 0).
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + rotation.Rotate(point - pivot);

    /// <summary>
    /// Zip stops at the shorter array, so corners without a partner would be dropped silently.
    /// </summary>
    private static void Join(Vector3[] starts, Vector3[] ends, Color color, float duration, bool depthTest)
    {
        foreach (var (start, end) in starts.Zip(ends))
            DebugLines.Draw(start, end, color, duration, depthTest);
    }
}
