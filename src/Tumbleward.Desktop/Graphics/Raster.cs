using System.Runtime.InteropServices;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// A sprite's pixels at one level of detail, inside a one-pixel frame that repeats their edge. They are held outside the
/// collected heap, where a large picture's few megabytes, made and dropped within a frame or two, would bring a full
/// collection nearer each time. Whoever holds the raster disposes of it once it is placed, or when it is not wanted.
/// </summary>
internal sealed unsafe class Raster : IDisposable
{
    private const int LeastSide = 16;
    private const int MostSide = AtlasPage.LargeSide - 16;

    /// <summary>A little more detail than the screen has keeps edges crisp between pixels.</summary>
    private const float Oversampling = 1.1f;

    /// <summary>Pixels to a view-box unit. Only a wash of colour is stretched further, and it has no detail to lose.</summary>
    private const float MostDensity = 16;

    private uint* pixels;

    private Raster(Sprite sprite, int level, int width, int height)
    {
        (Sprite, Level, Width, Height) = (sprite, level, width, height);
        pixels = (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));
    }

    public Sprite Sprite { get; }
    public int Level { get; }
    public int Width { get; }
    public int Height { get; }
    public PixelSize Size => new(Width, Height);

    /// <summary>The part that is not clear, 0 to 1 from the bottom left.</summary>
    public Rect Ink { get; private set; }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public Span<uint> Pixels
    {
        get
        {
            ObjectDisposedException.ThrowIf(pixels is null, this);
            return new(pixels, Width * Height);
        }
    }

    /// <summary>The level for so many pixels to a view-box unit. Every two levels double the sides.</summary>
    public static int LevelFor(Sprite sprite, float density)
    {
        float side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        float wanted = float.ClampNative(
            MathF.Min(density * Oversampling, MostDensity),
            LeastSide / side,
            MostSide / side
        );
        return Calc.CeilToInt(2 * MathF.Log2(wanted));
    }

    /// <summary>The size of the raster that <see cref="Of"/> makes, its frame included.</summary>
    public static PixelSize SizeOf(Sprite sprite, int level)
    {
        var size = Vector2.Clamp(sprite.Size * MathF.Pow(2, level / 2f), Vector2.One, new Vector2(MostSide));
        return new(Calc.CeilToInt(size.X) + 2, Calc.CeilToInt(size.Y) + 2);
    }

    public static Raster Of(Sprite sprite, int level)
    {
        var framedSize = SizeOf(sprite, level);
        var (width, height) = (framedSize.Width - 2, framedSize.Height - 2);
        var raster = new Raster(sprite, level, framedSize.Width, framedSize.Height);
        try
        {
            var framed = raster.Pixels;
            sprite.Rasterise(framed, start: width + 3, width, height, stride: width + 2);
            Frame(framed, width + 2, height + 2);
            raster.Ink = FindInk(framed, width + 2, height + 2);
            return raster;
        }
        catch
        {
            raster.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }

    private static Rect FindInk(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (min, max) = (new Vector2(width, height), Vector2.Zero);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice((height - 1 - y) * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                (min, max) = (Vector2.Min(min, new(first, y)), Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u), y)));
        }

        // Less the frame, and with a pixel more on each side for what filtering spreads.
        var inner = new Vector2(width - 2, height - 2);
        min = Vector2.Clamp((min - new Vector2(2)) / inner, Vector2.Zero, Vector2.One);
        return Rect.FromCorners(min, Vector2.Clamp((max + Vector2.One) / inner, min, Vector2.One));
    }

    /// <summary>Repeats the edge of the picture inside into the frame around it.</summary>
    private static void Frame(Span<uint> pixels, int width, int height)
    {
        for (int y = 1; y < height - 1; y++)
        {
            var row = pixels.Slice(y * width, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        pixels.Slice(width, width).CopyTo(pixels[..width]);
        pixels.Slice((height - 2) * width, width).CopyTo(pixels[((height - 1) * width)..]);
    }
}
