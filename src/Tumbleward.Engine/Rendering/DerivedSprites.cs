/*
 * Sprites derived from other sprites, painted by drawing their sources onto the canvas they are
 * given. Each builds its id from its sources, and none keeps a picture of its own: Paint runs down
 * through the sources each time. Filters, tints and masks work on Skia layers, which take effect
 * when they are restored.
 */
using SkiaSharp;

namespace Tumbleward.Engine.Rendering;

/// <summary>Another sprite seen through a colour matrix.</summary>
internal sealed class FilteredSprite(Sprite source, string name, float[] matrix) : Sprite($"{source.Id}:{name}")
{
    public override Vector2 Size => source.Size;
    public override bool Exists => source.Exists;
    public override bool IsPrepared => source.IsPrepared;

    public static Sprite Grey(Sprite source)
    {
        // The weights sum to 1, so white stays white, while pure red becomes a grey of 0.3. The
        // matrix's last row keeps alpha.
        float[] luma = [0.3f, 0.59f, 0.11f, 0, 0];
        return Intern(new FilteredSprite(source, "grey", [.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]));
    }

    public static Sprite White(Sprite source)
    {
        // Ignores the source's colour and adds a constant 1; only alpha survives, leaving a white
        // silhouette.
        float[] full = [0, 0, 0, 0, 1];
        return Intern(new FilteredSprite(source, "white", [.. full, .. full, .. full, 0, 0, 0, 1, 0]));
    }

    internal override void Paint(SKCanvas canvas)
    {
        using var filter = SKColorFilter.CreateColorMatrix(matrix);
        PaintThrough(filter, source, canvas);
    }

    internal static void PaintThrough(SKColorFilter filter, Sprite sprite, SKCanvas canvas)
    {
        using var paint = new SKPaint { ColorFilter = filter };
        // The filter acts once on the flattened sprite, at Restore, not on each stroke.
        canvas.SaveLayer(paint);
        sprite.Paint(canvas);
        canvas.Restore();
    }
}

/// <summary>Several sprites flattened into one.</summary>
internal sealed class ComposedSprite(SpriteLayer[] layers) : Sprite(string.Join('+', layers))
{
    public override Vector2 Size => layers[0].Sprite.Size;
    /// <summary>
    /// Settled at construction, whereas IsPrepared asks the layers anew each time.
    /// </summary>
    public override bool Exists { get; } = layers.All(layer => layer.Sprite.Exists);
    public override bool IsPrepared => Array.TrueForAll(layers, layer => layer.Sprite.IsPrepared);

    internal override void Paint(SKCanvas canvas)
    {
        foreach (var layer in layers)
        {
            var own = layer.Sprite.Size;
            canvas.Save();
            // Offsets are shares of the whole size from its middle, y up, while the canvas runs
            // down: in 100 by 100, (0.25, 0.25) lands at (75, 25).
            canvas.Translate(Size.X * (0.5f + layer.X), Size.Y * (0.5f - layer.Y));
            canvas.RotateDegrees(-layer.Degrees);
            // The smaller ratio fits the layer inside without distortion: 50 by 100 in 100 by 100
            // gives 1, not 2.
            canvas.Scale(layer.Scale * MathF.Min(Size.X / own.X, Size.Y / own.Y));
            canvas.Translate(-own.X / 2, -own.Y / 2);
            PaintTinted(layer, canvas);
            canvas.Restore();
        }
    }

    private static void PaintTinted(SpriteLayer layer, SKCanvas canvas)
    {
        if (layer.Tint is not { } tint)
        {
            layer.Sprite.Paint(canvas);
            return;
        }

        var color = (SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A);
        // Multiplies colour and alpha alike, so opaque white changes nothing.
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        FilteredSprite.PaintThrough(filter, layer.Sprite, canvas);
    }
}

/// <summary>One sprite cut to the shape of another.</summary>
internal sealed class ClippedSprite(Sprite pattern, Sprite mask) : Sprite($"{pattern.Id}&{mask.Id}")
{
    public override Vector2 Size => mask.Size;
    public override bool Exists => pattern.Exists && mask.Exists;
    public override bool IsPrepared => pattern.IsPrepared && mask.IsPrepared;

    internal override void Paint(SKCanvas canvas)
    {
        using var onlyOnMask = new SKPaint { BlendMode = SKBlendMode.SrcIn };
        // This outer layer holds the mask alone; without it, SrcIn would also keep the pattern
        // wherever the canvas was already painted.
        int depth = canvas.SaveLayer();
        mask.Paint(canvas);
        canvas.SaveLayer(onlyOnMask);
        canvas.Scale(Size.X / pattern.Size.X, Size.Y / pattern.Size.Y);
        pattern.Paint(canvas);
        canvas.RestoreToCount(depth);
    }
}
