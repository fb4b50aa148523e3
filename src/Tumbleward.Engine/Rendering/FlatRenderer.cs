namespace Tumbleward.Engine.Rendering;

/// <summary>Something flat in the world.</summary>
public abstract class FlatRenderer : Renderer
{
    public Facing Facing { get; set; }

    /// <summary>A further turn in its own plane, anticlockwise.</summary>
    public float Degrees { get; set; }

    /// <summary>A shift in its own plane: the way to put a bar over the head of a sprite that faces the camera.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Draws in x and y.</summary>
    protected abstract void DrawFlat(DrawList list);

    protected sealed override void OnDraw(DrawList list)
    {
        var inPlane = Matrix4x4.CreateRotationZ(Degrees * Calc.DegToRad);
        inPlane.Translation = Offset.ToVector3();
        list.Pose = inPlane * Plane(list);
        DrawFlat(list);
    }

    private Matrix4x4 Plane(DrawList list)
    {
        var scale = SceneObject.WorldScale;
        return Facing switch
        {
            Facing.Camera => Placed(scale, list.FacingViewer(MathF.Atan2(SceneObject.Right.Y, SceneObject.Up.Y))),
            Facing.Heading => Placed(scale, list.FacingViewer(list.HeadingOf(default, Vectors.Forward * scale.Z))),
            Facing.Ground => Placed(scale with { Y = scale.Z }, Rotations.Euler(90, Yaw(SceneObject.Forward), 0)),
            _ => SceneObject.WorldMatrix,
        };
    }

    private Matrix4x4 Placed(Vector3 scale, Quaternion rotation) =>
        (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with
        {
            Translation = Position,
        };

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Calc.RadToDeg;
}
