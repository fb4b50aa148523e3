using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// One texture of the atlas, filled shelf by shelf (see <see cref="Shelves"/>). Its first pixels are white, for shapes
/// without a sprite. The texture is made when it is first needed, as a page that nothing is placed in would hold 16 MB
/// for nothing, or else ahead of the first picture (see <see cref="MakeAhead"/>).
/// </summary>
/// <param name="size">None to let the first picture placed settle it; see <see cref="TryTake"/>.</param>
internal sealed class AtlasPage(GraphicsDevice device, PixelSize? size) : IDisposable
{
    public const int LargeSide = 2048;

    /// <summary>
    /// The side of a page made while the game runs, unless a picture is given one of its own size: see
    /// <see cref="SizeFor"/>. A software renderer takes about as long as a frame lasts to make a large page, and a
    /// quarter of that for a small one, which holds most pictures.
    /// </summary>
    public const int SmallSide = 1024;

    public static readonly PixelSize Large = new(LargeSide, LargeSide);

    private const int WhiteSide = 4;

    /// <summary>
    /// The least side of a page made for one picture. <see cref="White"/> lies half the white corner in on a large
    /// page, and so half a pixel in on a page of this side: any nearer the edge, filtering would blend it with the far
    /// edge of the page.
    /// </summary>
    private const int LeastSide = LargeSide / WhiteSide;

    /// <summary>
    /// Rows of a picture on their way to a page, all pages' alike, as only the frame's thread places pictures. A
    /// quarter of a megabyte holds most pictures whole, and one of a thousand pixels a side in 17 bands, and stays off
    /// the heap of large objects.
    /// </summary>
    private static readonly uint[] Band = new uint[64 * 1024];

    private readonly Shelves shelves = new(WhiteSide);
    private Texture2D? texture;

    /// <summary>
    /// A point in the white corner of a large page, which lies in it on any page: a small one, or one as large as the
    /// picture it was made for.
    /// </summary>
    public static Rect White => new(new Vector2(WhiteSide / 2f / LargeSide), default);

    /// <summary>As large as it may become, while no picture has settled it.</summary>
    public PixelSize Size => size ?? Large;
    public Texture2D Texture => texture ??= NewTexture();

    /// <summary>Whether the texture has been made.</summary>
    public bool IsMade => texture is not null;

    public long LastUsedFrame { get; set; }

    /// <summary>
    /// A small page for a picture that leaves room on it for others; for one larger than a quarter of it, a page just
    /// large enough for the picture and the white corner, or no narrower than <see cref="LeastSide"/>. Such a picture would leave a small page mostly empty around
    /// it, and one of 1026 pixels a side would take a large page, 16 MB, where its own holds 4 MB.
    /// </summary>
    public static PixelSize SizeFor(PixelSize picture) =>
        SharesPage(picture)
            ? new(SmallSide, SmallSide)
            : new(Math.Max(LeastSide, picture.Width), Math.Max(LeastSide, WhiteSide + picture.Height));

    /// <summary>Whether a picture goes on a small page among others, rather than on a page of its own.</summary>
    public static bool SharesPage(PixelSize picture) =>
        picture.Width * picture.Height <= SmallSide * SmallSide / 4
        && picture.Width <= SmallSide
        && picture.Height <= SmallSide - WhiteSide;

    public void Clear() => shelves.Clear();

    /// <summary>Makes the texture before any picture is placed on it, as a small page unless its size is settled.</summary>
    public void MakeAhead()
    {
        size ??= new(SmallSide, SmallSide);
        _ = Texture;
    }

    /// <summary>
    /// The most pixels of a picture that one call to the texture takes, a band of whole rows of it: a picture larger
    /// than this goes to the page in several.
    /// </summary>
    public static int BandPixels => Band.Length;

    /// <summary>
    /// Takes room for a picture of that size, which <see cref="Upload"/> then fills; none if there is no room. The first
    /// picture given room settles the size of a page made without one.
    /// </summary>
    /// <param name="inHaste">Whether a page whose size is not settled yet becomes only as large as the picture needs.</param>
    public Rectangle? TryTake(PixelSize picture, bool inHaste)
    {
        size ??= inHaste ? SizeFor(picture) : Large;
        return shelves.Take(picture.Width, picture.Height, Size);
    }

    /// <summary>Gives back the room that <see cref="TryTake"/> took for a picture, for others to take.</summary>
    public void Remove(Rectangle room) => shelves.Give(room);

    /// <inheritdoc cref="Shelves.CouldMakeRoom"/>
    public bool CouldMakeRoom(Rectangle room, PixelSize picture) =>
        size is { } settled && shelves.CouldMakeRoom(room, picture.Width, picture.Height, settled);

    /// <summary>The texture coordinates of a picture placed in that room, less its frame, from its bottom left.</summary>
    public Rect AreaOf(Rectangle room)
    {
        var whole = new Vector2(Size.Width, Size.Height);
        return new Rect(
            new Vector2(room.Left + 1, room.Bottom - 1) / whole,
            new Vector2(room.Width - 2, 2 - room.Height) / whole
        );
    }

    public void Dispose() => texture?.Dispose();

    /// <summary>
    /// Copies rows of a picture, from the first asked for, to its room on the texture, at most a band of them: the
    /// texture takes them only from an array on the collected heap. Answers how many it copied.
    /// </summary>
    /// <param name="pixels">The whole picture, as wide as its room.</param>
    public int Upload(ReadOnlySpan<uint> pixels, Rectangle room, int firstRow)
    {
        int rows = Math.Min(Band.Length / room.Width, room.Height - firstRow);
        var band = pixels.Slice(firstRow * room.Width, rows * room.Width);
        band.CopyTo(Band);
        Texture.SetData(0, new Rectangle(room.X, room.Y + firstRow, room.Width, rows), Band, 0, band.Length);
        return rows;
    }

    private Texture2D NewTexture()
    {
        var made = new Texture2D(device, Size.Width, Size.Height);
        uint[] white = [.. Enumerable.Repeat(uint.MaxValue, WhiteSide * WhiteSide)];
        made.SetData(0, new Rectangle(0, 0, WhiteSide, WhiteSide), white, 0, white.Length);
        return made;
    }
}
