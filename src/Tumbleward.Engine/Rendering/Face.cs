namespace Tumbleward.Engine.Rendering;

/// <summary>A side of a mesh, named for the way it looks. <see cref="Back"/> (-z) is the one toward an unturned viewer.</summary>
public enum Face
{
    Up,
    Down,
    Left,
    Right,
    Forward,
    Back,
}

public static class Faces
{
    public static Vector3 Normal(this Face face) => face.Rotation().Rotate(Vectors.Back);

    /// <summary>Takes the back face to this one. A mesh turned by the inverse shows this face to the viewer, upright.</summary>
    public static Quaternion Rotation(this Face face) =>
        face switch
        {
            Face.Up => Rotations.Euler(90, 0, 0),
            Face.Down => Rotations.Euler(-90, 0, 0),
            Face.Left => Rotations.Euler(0, 90, 0),
            Face.Right => Rotations.Euler(0, -90, 0),
            Face.Forward => Rotations.Euler(0, 180, 0),
            _ => Quaternion.Identity,
        };
}
