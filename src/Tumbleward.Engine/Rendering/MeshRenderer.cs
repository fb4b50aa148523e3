namespace Tumbleward.Engine.Rendering;

/// <summary>A lit solid with an ink outline, and decals on its faces.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>A face seen more edge on than this lets its decals fade.</summary>
    private const float FadingFrontality = 0.25f;

    public required Mesh Mesh { get; set; }
    public List<Decal> Decals { get; } = [];

    /// <summary>In the object's units; 0 for none.</summary>
    public float OutlineWidth { get; set; } = 0.05f;

    public Color OutlineColor { get; set; } = Screen.Ink;

    /// <summary>How far the solid is whitened, 0 to 1.</summary>
    public float Flash { get; set; }

    protected override void OnDraw(DrawList list)
    {
        list.DrawMesh(Mesh, Color.Lighter(Flash), OutlineColor.WithAlpha(OutlineColor.A * Color.A), OutlineWidth);
        foreach (var decal in Decals)
            DrawDecal(list, decal);
    }

    private void DrawDecal(DrawList list, Decal decal)
    {
        var inFace = Matrix4x4.CreateRotationZ(decal.Degrees * Calc.DegToRad) with
        {
            Translation = decal.Offset.ToVector3(),
        };
        var face = Matrix4x4.CreateFromQuaternion(decal.Face.Rotation()) with
        {
            Translation = decal.Face.Normal() * Mesh.Size / 2,
        };
        list.Pose = inFace * face * SceneObject.WorldMatrix;
        var color = decal.Color.WithAlpha(decal.Color.A * Color.A * Calc.Clamp01(list.Frontality() / FadingFrontality));
        if (color.A <= 0)
            return;

        if (decal.Sprite is { } sprite)
        {
            var size = new Vector2(decal.Size, decal.Size / sprite.Aspect);
            list.DrawSprite(sprite, new Rect(-size / 2, size), color);
        }
        list.DrawText(decal.Text, default, decal.Size, color);
    }
}
