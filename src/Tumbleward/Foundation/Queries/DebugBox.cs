/*
 * Works out the corners of a box, turned or not, for drawing its edges. Only the four front
 * corners are stored, as offsets from the centre; the back ones are their negations, since a box
 * is symmetric about its centre. World corners add Origin on each read, so they follow any later
 * Rotate. FrontFace and BackFace list matching corners in the same order, which lets a caller pair
 * them by index.
 */
namespace Tumbleward.Foundation.Queries;

/// <summary>The eight corners of a box. The local ones are measured from its centre, and the front is toward -z.</summary>
public struct DebugBox(Vector3 origin, Vector3 halfExtents)
{
    public DebugBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation)
        : this(origin, halfExtents) => Rotate(orientation);

    public Vector3 Origin { get; } = origin;

    public Vector3 LocalFrontTopLeft { get; private set; } = halfExtents * new Vector3(-1, 1, -1);
    public Vector3 LocalFrontTopRight { get; private set; } = halfExtents * new Vector3(1, 1, -1);
    public Vector3 LocalFrontBottomLeft { get; private set; } = halfExtents * new Vector3(-1, -1, -1);
    public Vector3 LocalFrontBottomRight { get; private set; } = halfExtents * new Vector3(1, -1, -1);

    /// <summary>
    /// The opposite corner negates all three axes: half extents (1, 2, 3) put the front bottom
    /// right at (1, -2, -3), so this one is (-1, 2, 3).
    /// </summary>
    public readonly Vector3 LocalBackTopLeft => -LocalFrontBottomRight;
    public readonly Vector3 LocalBackTopRight => -LocalFrontBottomLeft;
    public readonly Vector3 LocalBackBottomLeft => -LocalFrontTopRight;
    public readonly Vector3 LocalBackBottomRight => -LocalFrontTopLeft;

    public readonly Vector3 FrontTopLeft => Origin + LocalFrontTopLeft;
    public readonly Vector3 FrontTopRight => Origin + LocalFrontTopRight;
    public readonly Vector3 FrontBottomLeft => Origin + LocalFrontBottomLeft;
    public readonly Vector3 FrontBottomRight => Origin + LocalFrontBottomRight;
    public readonly Vector3 BackTopLeft => Origin + LocalBackTopLeft;
    public readonly Vector3 BackTopRight => Origin + LocalBackTopRight;
    public readonly Vector3 BackBottomLeft => Origin + LocalBackBottomLeft;
    public readonly Vector3 BackBottomRight => Origin + LocalBackBottomRight;

    /// <summary>Round the face from its top left corner.</summary>
    internal readonly Vector3[] FrontFace => [FrontTopLeft, FrontTopRight, FrontBottomRight, FrontBottomLeft];

    /// <inheritdoc cref="FrontFace"/>
    internal readonly Vector3[] BackFace => [BackTopLeft, BackTopRight, BackBottomRight, BackBottomLeft];

    /// <summary>
    /// Turns the offsets as they stand, so repeated calls add up, and Origin stays put. This
    /// changes the struct in place, so a call on a copy leaves the source as it was.
    /// </summary>
    public void Rotate(Quaternion orientation)
    {
        LocalFrontTopLeft = orientation.Rotate(LocalFrontTopLeft);
        LocalFrontTopRight = orientation.Rotate(LocalFrontTopRight);
        LocalFrontBottomLeft = orientation.Rotate(LocalFrontBottomLeft);
        LocalFrontBottomRight = orientation.Rotate(LocalFrontBottomRight);
    }
}
