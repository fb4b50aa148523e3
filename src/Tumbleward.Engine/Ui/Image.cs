using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>The way in which <see cref="Image.FillAmount"/> grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted sprite, or without one a plain rectangle.</summary>
public class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite is fitted into the rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The edges of the sprite that are not stretched, in its view-box units.</summary>
    public Insets? Border { get; set; }

    /// <summary>Canvas pixels to a unit of the <see cref="Border"/>.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Repeats the sprite at this size.</summary>
    public Vector2? TileSize { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>The share that is drawn, held within 0 to 1; "not a number" is 0.</summary>
    public float FillAmount
    {
        get;
        set => field = Calc.Clamp01(value);
    } = 1;

    /// <summary>The part of a unit square that a straight fill covers.</summary>
    protected Rect FilledShare =>
        FillDirection switch
        {
            FillDirection.Leftward => new(1 - FillAmount, 0, FillAmount, 1),
            FillDirection.Upward => new(0, 0, 1, FillAmount),
            FillDirection.Downward => new(0, 1 - FillAmount, 1, FillAmount),
            _ => new(0, 0, FillAmount, 1),
        };

    protected Rect Filled(Rect area) => new(area.Min + area.Size * FilledShare.Min, area.Size * FilledShare.Size);

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount < 1 && FillDirection >= FillDirection.Clockwise)
            DrawSector(painter, Fitted());
        else if (Sprite is null)
            painter.Rounded(Filled(Rect.Area), 0, Color);
        else if (Border is { } border)
            painter.Sliced(Sprite, Filled(Rect.Area), border, Color, BorderScale);
        else if (TileSize is { } tile)
            painter.Tiled(Sprite, Filled(Rect.Area), tile, Color);
        else
            painter.Picture(Sprite, Filled(Fitted()), Color, FilledShare);
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        (Sprite, FillAmount) = (((Image)original).Sprite, ((Image)original).FillAmount);
    }

    private Rect Fitted()
    {
        var area = Rect.Area;
        if (Sprite is null || !KeepsAspect)
            return area;

        var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private void DrawSector(Painter painter, Rect area)
    {
        float end = FillAmount * Octants;
        for (int octant = 0; octant < end; octant++)
            painter.Wedge(Sprite, area, new(0.5f), OnRim(octant), OnRim(MathF.Min(octant + 1, end)), Color);
    }

    /// <summary>Where a clock hand that has passed so many eighths meets the edge of a unit square.</summary>
    private Vector2 OnRim(float octants)
    {
        var (sin, cos) = MathF.SinCos(octants * MathF.Tau / Octants);
        var hand = new Vector2(FillDirection == FillDirection.Clockwise ? sin : -sin, cos);
        return new Vector2(0.5f) + hand / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
