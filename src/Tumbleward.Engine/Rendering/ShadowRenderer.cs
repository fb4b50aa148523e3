namespace Tumbleward.Engine.Rendering;

/// <summary>A soft shadow on the ground under its object, smaller and fainter the higher that is.</summary>
public sealed class ShadowRenderer : Renderer
{
    /// <summary>The height at which the shadow is half as large.</summary>
    private const float HalvingHeight = 5;

    private static readonly Sprite Blob = "fx/shadow";

    public ShadowRenderer() => (Layer, Color) = (DrawLayer.Shadows, Screen.Ink.WithAlpha(0.35f));

    /// <summary>Depth over width: flat under a sprite, and 1 under a solid.</summary>
    public float Roundness { get; set; } = 0.5f;

    /// <summary>The width, in the object's units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The world y of what it falls on.</summary>
    public float GroundHeight { get; set; }

    protected override void OnDraw(DrawList list)
    {
        float nearness = HalvingHeight / (HalvingHeight + MathF.Max(0, Position.Y - GroundHeight));
        var size = new Vector2(1, Roundness) * (Size * SceneObject.WorldScale.X * nearness);
        list.Pose = Matrix4x4.CreateRotationX(MathF.PI / 2) with
        {
            Translation = Position with { Y = GroundHeight - list.Offset.Y },
        };
        list.DrawSprite(Blob, new Rect(-size / 2, size), Color.WithAlpha(Color.A * nearness));
    }
}
