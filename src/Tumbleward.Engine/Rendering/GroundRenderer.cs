namespace Tumbleward.Engine.Rendering;

/// <summary>A level rectangle centred on its object: plain, or tiled with a sprite.</summary>
public sealed class GroundRenderer : Renderer
{
    public GroundRenderer() => Layer = DrawLayer.Ground;

    /// <summary>Along x and z.</summary>
    public required Vector2 Size { get; set; }

    public Sprite? Sprite { get; set; }
    public float TileSize { get; set; } = 4;

    /// <summary>The colour of a strip along the left and the right side, as of a lane.</summary>
    public Color EdgeColor { get; set; }

    public float EdgeWidth { get; set; } = 0.15f;

    /// <summary>The width of a strip down the middle that is left out, because something else covers it.</summary>
    public float GapWidth { get; set; }

    protected override void OnDraw(DrawList list)
    {
        list.Pose = Matrix4x4.CreateRotationX(MathF.PI / 2) * list.Pose;
        var rect = new Rect(-Size / 2, Size);
        if (GapWidth > 0)
        {
            float side = (Size.X - GapWidth) / 2;
            Fill(list, rect with { Width = side });
            Fill(list, rect with { X = GapWidth / 2, Width = side });
        }
        else
        {
            Fill(list, rect);
        }

        DrawEdge(list, rect.X);
        DrawEdge(list, rect.Max.X);
    }

    private void Fill(DrawList list, Rect rect)
    {
        if (Sprite is null)
            list.DrawRect(rect, Color);
        else
            list.DrawTiled(Sprite, rect, new Vector2(TileSize), Color);
    }

    private void DrawEdge(DrawList list, float x)
    {
        const int Points = 17;
        Span<RibbonPoint> edge = stackalloc RibbonPoint[Points];
        for (int i = 0; i < Points; i++)
            edge[i] = new(new Vector3(x, Size.Y * (i / (Points - 1f) - 0.5f), 0), EdgeWidth, EdgeColor * Color);
        list.DrawRibbon(edge);
    }
}
