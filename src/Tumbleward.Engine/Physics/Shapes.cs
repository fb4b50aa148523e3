namespace Tumbleward.Engine.Physics;

/// <summary>It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        Radius = ((SphereCollider)original).Radius;
    }

    private protected override Volume Measure(Vector3 worldCenter, Vector3 scale) =>
        Volume.Sphere(worldCenter, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The axis of its object that it lies along.</summary>
    public Axis Axis { get; init; } = Axis.Y;

    /// <summary>A solid capsule whose lowest point is its object's origin, so that on the ground the object is at height 0.</summary>
    public static CapsuleCollider Standing(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height,
            Center = Vectors.Up * MathF.Max(height / 2, radius),
        };

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        var capsule = (CapsuleCollider)original;
        (Radius, Height) = (capsule.Radius, capsule.Height);
    }

    private protected override Volume Measure(Vector3 worldCenter, Vector3 scale)
    {
        var (along, across, rotation) = Axis switch
        {
            Axis.X => (scale.X, MathF.Max(scale.Y, scale.Z), Rotation * Rotations.Euler(0, 0, 90)),
            Axis.Z => (scale.Z, MathF.Max(scale.X, scale.Y), Rotation * Rotations.Euler(90, 0, 0)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z), Rotation),
        };
        float radius = Radius * across;
        return Volume.Capsule(worldCenter, rotation, MathF.Max(Height * along / 2 - radius, 0), radius);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        Size = ((BoxCollider)original).Size;
    }

    private protected override Volume Measure(Vector3 worldCenter, Vector3 scale) =>
        Volume.Box(worldCenter, Size * scale / 2, Rotation);
}

/// <summary>All that lies below its object's height. Nothing tunnels through it, and a solid that finds itself under it is lifted out.</summary>
public sealed class GroundCollider : Collider
{
    /// <summary>Queries see the ground as a box of this half size; a power of two keeps its top exact.</summary>
    private const float Reach = 128;

    internal float Height => Volume.Max.Y;

    private protected override Volume Measure(Vector3 worldCenter, Vector3 scale) =>
        Volume.Box(worldCenter + Vectors.Down * Reach, new Vector3(Reach), Quaternion.Identity);
}
