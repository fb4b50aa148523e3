using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>Cuts the clear margins off sprites, since a pixel costs as much to fill whether it shows or not.</summary>
internal static class Trimming
{
    /// <summary>Shrinks a whole sprite's quad to its <paramref name="ink"/>. Any other shape is left as it is.</summary>
    public static void Trim(Span<DrawVertex> corners, Rect ink)
    {
        if (corners is not [var a, var b, var c, var d] || !IsWholeSprite(a, b, c, d))
            return;

        foreach (ref var corner in corners)
        {
            var uv = ink.Min + corner.Uv * ink.Size;
            var position = a.Position + uv.X * (b.Position - a.Position) + uv.Y * (d.Position - a.Position);
            corner = corner with { Position = position, Uv = uv };
        }
    }

    /// <summary>In one colour, on a parallelogram.</summary>
    private static bool IsWholeSprite(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d) =>
        (a.Uv, b.Uv, c.Uv, d.Uv) == (Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY)
        && (b.Color, c.Color, d.Color) == (a.Color, a.Color, a.Color)
        && Vector4.DistanceSquared(a.Position + c.Position, b.Position + d.Position) < 0.01f;
}
