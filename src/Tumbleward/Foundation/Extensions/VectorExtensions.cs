namespace Tumbleward.Foundation.Extensions;

/// <summary>Copies of a vector with one part changed, and the ways to and from the ground plane.</summary>
public static class VectorExtensions
{
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The point as seen from above.</summary>
    public static Vector2 Vector2XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A point of the ground plane at the height <paramref name="y"/>.</summary>
    public static Vector3 Vector3XZ(this Vector2 vector, float y = 0) => new(vector.X, y, vector.Y);

    public static float MagnitudeXY(this Vector3 vector) => vector.ToVector2().Length();
}
