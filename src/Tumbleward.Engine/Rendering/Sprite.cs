using System.Collections.Concurrent;
using SkiaSharp;

namespace Tumbleward.Engine.Rendering;

/// <summary>
/// A vector picture. Naming one costs a look-up, and equal names give the same object: nothing is read or rasterised
/// until it is needed. Sprites never change, so all runtimes share them.
/// </summary>
public abstract class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private Sprite? greyscale;
    private Sprite? silhouette;

    private protected Sprite(string id) => Id = id;

    /// <summary>The ids named so far that have no file.</summary>
    public static IEnumerable<string> MissingIds =>
        Known.Values.Where(sprite => !sprite.Exists).Select(sprite => sprite.Id);

    /// <summary>The ids of all shipped pictures.</summary>
    public static IReadOnlyCollection<string> ShippedIds => FileSprite.Ids;

    public string Id { get; }

    /// <summary>The size of the view box.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Width over height.</summary>
    public float Aspect => Size.X / Size.Y;

    public virtual bool Exists => true;

    /// <summary>
    /// Whether it is made in the frame that first draws it, however busy that frame is, rather than left out until it
    /// is: a letter, since a word must never be seen with holes in it, or a monster's health bar at a fill not drawn
    /// before. Such pictures are small and quick to make.
    /// </summary>
    public virtual bool IsMadeAtOnce => false;

    /// <summary>Whether the slow part of <see cref="Rasterise"/> has been done.</summary>
    public virtual bool IsPrepared => true;

    /// <summary>The same picture without colour.</summary>
    public Sprite Greyscale => greyscale ??= FilteredSprite.Grey(this);

    /// <summary>The picture's shape in flat white, to be tinted.</summary>
    public Sprite Silhouette => silhouette ??= FilteredSprite.White(this);

    public static implicit operator Sprite(string id) => Named(id);

    /// <summary>A shipped picture, by its path under assets/art without ".svg".</summary>
    public static Sprite Named(string id) => Known.GetOrAdd(id, static id => new FileSprite(id));

    /// <summary>
    /// Reads the pictures of SVG documents, shipped or written in code, back from the cache in <paramref name="file"/>
    /// where it holds them, and records the others into it. The first cache named holds for the whole process, as the
    /// sprites do.
    /// </summary>
    /// <returns>The cache that the pictures use.</returns>
    public static PictureCache KeepPicturesIn(string file)
    {
        if (Volatile.Read(ref SvgSprite.Cache) is { } named)
            return named;
        var cache = new PictureCache(file);
        return Interlocked.CompareExchange(ref SvgSprite.Cache, cache, null) ?? cache;
    }

    /// <summary>A picture written in code: a whole SVG document with a view box.</summary>
    public static Sprite FromSvg(string svg) => Known.GetOrAdd(svg, static svg => new InlineSprite(svg));

    /// <summary>Layers stacked from back to front, in the view box of the first.</summary>
    public static Sprite Compose(params SpriteLayer[] layers) => Intern(new ComposedSprite(layers));

    /// <summary>Only what of this picture lies on <paramref name="mask"/>, in the view box of that.</summary>
    public Sprite ClippedTo(Sprite mask) => Intern(new ClippedSprite(this, mask));

    /// <summary>Does the slow part of <see cref="Rasterise"/> ahead of need. Any thread may call it.</summary>
    public virtual void Prepare() { }

    /// <summary>Premultiplied RGBA pixels, top row first. Any thread may call it.</summary>
    public uint[] Rasterise(int width, int height)
    {
        var pixels = new uint[width * height];
        Rasterise(pixels, 0, width, height, width);
        return pixels;
    }

    /// <summary>
    /// Paints into part of the caller's pixels, from <paramref name="start"/>, with rows <paramref name="stride"/>
    /// pixels apart; what lies between the rows is left as it was. Any thread may call it.
    /// </summary>
    public unsafe void Rasterise(Span<uint> pixels, int start, int width, int height, int stride)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stride, width);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(start + (height - 1) * stride + width, pixels.Length);

        fixed (uint* first = &pixels[start])
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
                (nint)first,
                stride * sizeof(uint)
            );
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(width / Size.X, height / Size.Y);
            Paint(canvas);
        }
    }

    public override string ToString() => Id;

    /// <summary>Paints in view-box units, y down.</summary>
    internal abstract void Paint(SKCanvas canvas);

    private protected static Sprite Intern(Sprite sprite) => Known.GetOrAdd(sprite.Id, sprite);
}
