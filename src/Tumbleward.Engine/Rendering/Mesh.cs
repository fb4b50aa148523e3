using System.Collections.Concurrent;

namespace Tumbleward.Engine.Rendering;

/// <summary>A convex solid with rounded edges, centred on its origin. Equal measures give the same object.</summary>
public sealed class Mesh
{
    private static readonly ConcurrentDictionary<(Vector3, float), Mesh> Boxes = new();
    private static readonly ConcurrentDictionary<(float, float), Mesh> Cylinders = new();

    private Mesh(Vector3 size, IEnumerable<Patch> patches)
    {
        List<(Vector3 Point, Vector3 Normal)> corners = [];
        List<(int, int, int)> triangles = [];
        foreach (var (columns, rows, cornerAt) in patches)
        {
            for (int i = 0; i < columns * rows; i++)
            {
                int here = corners.Count;
                corners.Add(cornerAt(i % columns, i / columns));
                if (i % columns > 0 && i >= columns)
                    triangles.AddRange([
                        (here, here - columns, here - columns - 1),
                        (here, here - columns - 1, here - 1),
                    ]);
            }
        }

        Size = size;
        Points = [.. corners.Select(corner => corner.Point)];
        Normals = [.. corners.Select(corner => corner.Normal)];
        Triangles = [.. triangles];
        FirstAlike = FirstAtEachPlace(Points, SamePlace * size.Length());
    }

    /// <summary>Corners nearer to each other than this share of the size stand in one place.</summary>
    private const float SamePlace = 1e-4f;

    public Vector3 Size { get; }

    internal Vector3[] Points { get; }
    internal Vector3[] Normals { get; }

    /// <summary>Clockwise, seen from outside.</summary>
    internal (int A, int B, int C)[] Triangles { get; }

    /// <summary>
    /// For each corner, the first that stands in the same place: the patches meet along their edges, each with corners
    /// of its own there, which may differ from one another in their last bits.
    /// </summary>
    internal int[] FirstAlike { get; }

    /// <summary>The shape of a die.</summary>
    public static Mesh RoundedCube(float side = 1) => Box(new Vector3(side), 0.16f * side);

    /// <param name="rounding">The radius of the edges.</param>
    public static Mesh Box(Vector3 size, float rounding = 0.05f) =>
        Boxes.GetOrAdd(
            (size, rounding),
            _ => new Mesh(size, Enum.GetValues<Face>().Select(face => BoxFace(face, size, rounding)))
        );

    /// <summary>Standing along y.</summary>
    public static Mesh Cylinder(float radius, float height) =>
        Cylinders.GetOrAdd(
            (radius, height),
            _ => new Mesh(new Vector3(2 * radius, height, 2 * radius), [Lathed(radius, height)])
        );

    /// <summary>One face with its half of each rounded edge: a smaller box, pushed out along the normals.</summary>
    private static Patch BoxFace(Face face, Vector3 size, float rounding)
    {
        float[] leans = [-1, -0.41f, 0, 0, 0.41f, 1];
        var turn = face.Rotation();
        rounding = MathF.Min(rounding, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(rounding);
        return new Patch(
            leans.Length,
            leans.Length,
            (column, row) =>
            {
                var normal = Vector3.Normalize(turn.Rotate(new Vector3(leans[column], leans[row], -1)));
                var corner = turn.Rotate(new Vector3(Half(column), Half(row), -1));
                return (corner * core + normal * rounding, normal);
            }
        );

        int Half(int index) => index < leans.Length / 2 ? -1 : 1;
    }

    private static Patch Lathed(float radius, float height)
    {
        const int Sides = 40;
        float bevel = 0.2f * MathF.Min(radius, height);
        float top = height / 2;
        (Vector3 Point, Vector3 Normal)[] profile =
        [
            (new(0, -top, 0), Vectors.Down),
            (new(radius - bevel, -top, 0), Vectors.Down),
            (new(radius, bevel - top, 0), Vectors.Right),
            (new(radius, top - bevel, 0), Vectors.Right),
            (new(radius - bevel, top, 0), Vectors.Up),
            (new(0, top, 0), Vectors.Up),
        ];
        return new Patch(
            Sides + 1,
            profile.Length,
            (column, row) =>
            {
                var turn = Rotations.Euler(0, -360f * column / Sides, 0);
                return (turn.Rotate(profile[row].Point), turn.Rotate(profile[row].Normal));
            }
        );
    }

    private static int[] FirstAtEachPlace(Vector3[] points, float near)
    {
        var first = new int[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            first[i] = i;
            for (int j = 0; j < i; j++)
            {
                if (Vector3.DistanceSquared(points[i], points[j]) <= near * near)
                {
                    first[i] = first[j];
                    break;
                }
            }
        }
        return first;
    }

    /// <summary>A grid of corners; seen from outside, columns run to the right and rows up.</summary>
    private readonly record struct Patch(
        int Columns,
        int Rows,
        Func<int, int, (Vector3 Point, Vector3 Normal)> CornerAt
    );
}
