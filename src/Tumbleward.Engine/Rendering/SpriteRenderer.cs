namespace Tumbleward.Engine.Rendering;

/// <summary>A picture in the world.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    /// <summary>The pivot of art that stands on the ground.</summary>
    public static Vector2 Feet => new(0.5f, 4f / 128);

    /// <summary>None shows nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The width, in the object's units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Stretches the picture; none keeps its shape.</summary>
    public float? Height { get; set; }

    /// <summary>The point of the picture that is at the object: (0, 0) is bottom left and (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The share that shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>How far the picture's shape is covered with <see cref="FlashColor"/>, 0 to 1.</summary>
    public float Flash { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    protected override void DrawFlat(DrawList list)
    {
        if (Sprite is null)
            return;

        var size = new Vector2(Size, Height ?? Size / Sprite.Aspect) * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var part = new Rect(0, 0, Calc.Clamp01(FillAmount), 1);
        var rect = new Rect(-Pivot * size, size * part.Size);
        list.DrawSprite(Sprite, rect, Color, part);
        if (Flash > 0)
            list.DrawSprite(Sprite.Silhouette, rect, FlashColor.WithAlpha(FlashColor.A * Flash * Color.A), part);
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        var source = (SpriteRenderer)original;
        (Sprite, Size, FlipX, FlipY) = (source.Sprite, source.Size, source.FlipX, source.FlipY);
    }
}
