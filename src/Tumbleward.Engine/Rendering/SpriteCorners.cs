namespace Tumbleward.Engine.Rendering;

/// <summary>Three corners of a parallelogram that a sprite is drawn whole on: its bottom left, bottom right and top left.</summary>
public readonly record struct SpriteCorners(Vector4 Origin, Vector4 Across, Vector4 Up)
{
    /// <summary>The corners of a quad that draws its whole sprite on a parallelogram; none for any other shape.</summary>
    public static SpriteCorners? Of(ReadOnlySpan<DrawVertex> corners) =>
        corners is [var a, var b, var c, var d]
        && (a.Uv, b.Uv, c.Uv, d.Uv) == (Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY)
        && Vector4.DistanceSquared(a.Position + c.Position, b.Position + d.Position) < 0.01f
            ? new SpriteCorners(a.Position, b.Position, d.Position)
            : null;

    /// <summary>The bounds on the canvas of a part of the sprite, 0 to 1 from its bottom left.</summary>
    public Rect AreaOf(Rect part)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        ReadOnlySpan<Vector2> partCorners = [part.Min, new(part.Max.X, part.Y), part.Max, new(part.X, part.Max.Y)];
        foreach (var uv in partCorners)
        {
            var position = Origin + uv.X * (Across - Origin) + uv.Y * (Up - Origin);
            var onCanvas = new Vector2(position.X, position.Y) / position.W;
            (min, max) = (Vector2.Min(min, onCanvas), Vector2.Max(max, onCanvas));
        }
        return Rect.FromCorners(min, max);
    }
}
