using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumbleward.Desktop.Graphics;

/// <summary>One texture of the atlas, filled shelf by shelf. Its first pixels are white, for shapes without a sprite.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    private const int WhiteSide = 4;

    /// <summary>Shelves come in steps of this height, so that pictures of nearly one size share them.</summary>
    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];

    public AtlasPage(GraphicsDevice device)
    {
        Texture = new Texture2D(device, Side, Side);
        uint[] white = [.. Enumerable.Repeat(uint.MaxValue, WhiteSide * WhiteSide)];
        Texture.SetData(0, new Rectangle(0, 0, WhiteSide, WhiteSide), white, 0, white.Length);
        Clear();
    }

    public static Rect White => new(new Vector2(WhiteSide / 2f / Side), default);

    public Texture2D Texture { get; }

    /// <summary>The rows under the last shelf, which no picture has yet.</summary>
    public int RowsLeft => Side - shelves[^1].Top - shelves[^1].Height;
    public long LastUsedFrame { get; set; }

    public void Clear()
    {
        shelves.Clear();
        shelves.Add((0, WhiteSide, WhiteSide));
    }

    /// <summary>Answers the picture's texture coordinates, from its bottom left; none if there is no room.</summary>
    public Rect? TryAdd(Raster raster)
    {
        if (FindRoom(raster.Width, raster.Height) is not { } room)
            return null;

        Texture.SetData(0, room, raster.Pixels, 0, raster.Pixels.Length);
        return new Rect(
            new Vector2(room.Left + 1, room.Bottom - 1) / Side,
            new Vector2(room.Width - 2, 2 - room.Height) / Side
        );
    }

    public void Dispose() => Texture.Dispose();

    private Rectangle? FindRoom(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= shelfHeight * 1.5f && shelf.Filled + width <= Side
        );
        if (index < 0)
        {
            int top = shelves[^1].Top + shelves[^1].Height;
            if (top + height > Side)
                return null;

            index = shelves.Count;
            shelves.Add((top, Math.Min(shelfHeight, Side - top), 0));
        }

        var found = shelves[index];
        shelves[index] = found with { Filled = found.Filled + width };
        return new Rectangle(found.Filled, found.Top, width, height);
    }
}
