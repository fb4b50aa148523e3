using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Where the pictures of an atlas page lie: in shelves from the top down, each filled from the left. A picture let go
/// leaves a gap in its shelf that another no wider may take, and shelves left empty at the bottom give their rows back
/// to pictures of any height.
/// </summary>
/// <param name="corner">The side of a square at the top left that is never given out.</param>
internal sealed class Shelves(int corner)
{
    /// <summary>Shelves come in steps of this height, so that pictures of nearly one size share them.</summary>
    private const int Step = 16;

    /// <summary>How much taller than a picture's own step a shelf may be and still take it.</summary>
    private const float MostSlack = 1.5f;

    private readonly List<Shelf> shelves = [new(0, corner, corner)];

    /// <summary>Room for a picture on a page of that size; none if there is none.</summary>
    public Rectangle? Take(int width, int height, PixelSize page)
    {
        foreach (var shelf in shelves)
        {
            if (Takes(shelf, height) && shelf.Take(width, page.Width) is { } left)
                return new Rectangle(left, shelf.Top, width, height);
        }

        int top = shelves[^1].Bottom;
        if (top + height > page.Height || width > page.Width)
            return null;
        var added = new Shelf(top, Math.Min(StepOf(height), page.Height - top), 0);
        shelves.Add(added);
        return new Rectangle(added.Take(width, page.Width)!.Value, top, width, height);
    }

    /// <summary>Gives back the room that <see cref="Take"/> gave.</summary>
    public void Give(Rectangle room)
    {
        ShelfOf(room).Give(room.Left, room.Width);
        while (shelves is [_, _, ..] && shelves[^1].IsEmpty)
            shelves.RemoveAt(shelves.Count - 1);
    }

    /// <summary>
    /// Whether giving back this room could help a picture of that size onto the page: the room's shelf would take it,
    /// or lies at the bottom, where the rows of the shelves emptied go to pictures of any height.
    /// </summary>
    public bool CouldMakeRoom(Rectangle room, int width, int height, PixelSize page)
    {
        if (width > page.Width || corner + height > page.Height)
            return false;
        var shelf = ShelfOf(room);
        return Takes(shelf, height) || shelf == shelves[^1];
    }

    /// <summary>Empties the page, the corner's shelf too, as though nothing had been placed.</summary>
    public void Clear()
    {
        shelves.Clear();
        shelves.Add(new(0, corner, corner));
    }

    private static int StepOf(int height) => (height + Step - 1) / Step * Step;

    private static bool Takes(Shelf shelf, int height) =>
        shelf.Height >= height && shelf.Height <= StepOf(height) * MostSlack;

    private Shelf ShelfOf(Rectangle room)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Top == room.Top)
                return shelf;
        }
        throw new ArgumentException($"No picture lies at {room}.", nameof(room));
    }

    /// <param name="filled">Where the room at the end of the shelf begins.</param>
    private sealed class Shelf(int top, int height, int filled)
    {
        /// <summary>Room given back before the end's room, in order from the left, none touching another.</summary>
        private readonly List<(int Left, int Width)> gaps = [];

        public int Top => top;
        public int Height => height;
        public int Bottom => top + height;
        public bool IsEmpty => filled == 0;

        /// <summary>Where a picture of that width goes: in the first gap it fits, or else at the end.</summary>
        public int? Take(int width, int pageWidth)
        {
            for (int index = 0; index < gaps.Count; index++)
            {
                var gap = gaps[index];
                if (gap.Width < width)
                    continue;
                if (gap.Width == width)
                    gaps.RemoveAt(index);
                else
                    gaps[index] = (gap.Left + width, gap.Width - width);
                return gap.Left;
            }

            if (filled + width > pageWidth)
                return null;
            filled += width;
            return filled - width;
        }

        public void Give(int left, int width)
        {
            int index = 0;
            while (index < gaps.Count && gaps[index].Left < left)
                index++;
            gaps.Insert(index, (left, width));
            if (index + 1 < gaps.Count && gaps[index + 1].Left == left + width)
            {
                gaps[index] = (left, width + gaps[index + 1].Width);
                gaps.RemoveAt(index + 1);
            }
            if (index > 0 && gaps[index - 1].Left + gaps[index - 1].Width == left)
            {
                gaps[index - 1] = (gaps[index - 1].Left, gaps[index - 1].Width + gaps[index].Width);
                gaps.RemoveAt(index);
                index--;
            }
            if (gaps[^1].Left + gaps[^1].Width == filled)
            {
                filled = gaps[^1].Left;
                gaps.RemoveAt(gaps.Count - 1);
            }
        }
    }
}
