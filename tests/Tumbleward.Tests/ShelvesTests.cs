using Tumbleward.Desktop;
using Tumbleward.Desktop.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumbleward.Tests;

public sealed class ShelvesTests
{
    private const int Corner = 4;
    private static readonly PixelSize Page = new(256, 256);

    /// <summary>
    /// While nothing is given back, pictures go where they always went, as pages filled by exact frames keep pictures
    /// in the same places: the first shelf that is high enough, and not too high, with room at its end; or else a new
    /// shelf at the bottom, in steps of 16 rows.
    /// </summary>
    [Fact]
    public void Pictures_fill_shelves_from_the_top_left()
    {
        var shelves = new Shelves(Corner);

        Assert.Equal(new Rectangle(0, 4, 50, 20), shelves.Take(50, 20, Page));
        Assert.Equal(new Rectangle(50, 4, 60, 30), shelves.Take(60, 30, Page));
        Assert.Equal(new Rectangle(0, 36, 40, 10), shelves.Take(40, 10, Page));
        Assert.Equal(new Rectangle(0, 52, 200, 20), shelves.Take(200, 20, Page));
        Assert.Equal(new Rectangle(110, 4, 100, 32), shelves.Take(100, 32, Page));
        Assert.Null(shelves.Take(257, 10, Page));
        Assert.Null(shelves.Take(10, 200, Page));
        Assert.Equal(new Rectangle(0, 84, 10, 172), shelves.Take(10, 172, Page));
    }

    [Fact]
    public void Room_given_back_is_taken_by_pictures_no_wider_and_joins_the_room_beside_it()
    {
        var shelves = new Shelves(Corner);
        var rooms = Enumerable.Range(0, 4).Select(_ => shelves.Take(60, 20, Page)!.Value).ToArray();

        shelves.Give(rooms[1]);
        Assert.Equal(new Rectangle(60, 4, 40, 20), shelves.Take(40, 20, Page));
        Assert.Equal(new Rectangle(0, 36, 30, 20), shelves.Take(30, 20, Page));

        shelves.Give(rooms[0]);
        shelves.Give(rooms[2]);
        Assert.Equal(new Rectangle(100, 4, 80, 20), shelves.Take(80, 20, Page));
        Assert.Equal(new Rectangle(0, 4, 60, 20), shelves.Take(60, 20, Page));
    }

    [Fact]
    public void The_last_picture_of_a_shelf_given_back_frees_its_end()
    {
        var shelves = new Shelves(Corner);
        _ = shelves.Take(100, 20, Page);
        var second = shelves.Take(100, 20, Page)!.Value;

        shelves.Give(second);

        Assert.Equal(new Rectangle(100, 4, 150, 20), shelves.Take(150, 20, Page));
    }

    /// <summary>A shelf emptied in the middle keeps its height; those emptied at the bottom take any picture.</summary>
    [Fact]
    public void Shelves_emptied_at_the_bottom_give_their_rows_to_pictures_of_any_height()
    {
        var shelves = new Shelves(Corner);
        _ = shelves.Take(200, 20, Page);
        var middle = shelves.Take(200, 60, Page)!.Value;
        var last = shelves.Take(200, 100, Page)!.Value;

        shelves.Give(middle);
        Assert.Null(shelves.Take(200, 100, Page));

        shelves.Give(last);
        Assert.Equal(new Rectangle(0, 36, 200, 200), shelves.Take(200, 200, Page));
    }

    [Theory]
    [InlineData(0, 30, 20, true)] // a shelf of the picture's height
    [InlineData(0, 30, 50, false)] // a shelf too low for it, above others
    [InlineData(1, 30, 150, true)] // the last shelf, below which the page is free
    [InlineData(1, 300, 20, false)] // wider than the page
    [InlineData(1, 30, 253, false)] // taller than the page below the corner
    public void Only_pictures_whose_room_could_hold_a_new_one_make_room_for_it(
        int shelf,
        int width,
        int height,
        bool couldMakeRoom
    )
    {
        var shelves = new Shelves(Corner);
        Rectangle[] rooms = [shelves.Take(100, 20, Page)!.Value, shelves.Take(100, 60, Page)!.Value];

        Assert.Equal(couldMakeRoom, shelves.CouldMakeRoom(rooms[shelf], width, height, Page));
    }

    [Fact]
    public void A_cleared_page_fills_again_from_the_corner()
    {
        var shelves = new Shelves(Corner);
        _ = shelves.Take(100, 20, Page);
        _ = shelves.Take(100, 60, Page);

        _ = shelves.Take(30, 3, Page);

        shelves.Clear();

        Assert.Equal(new Rectangle(0, 4, 100, 60), shelves.Take(100, 60, Page));
        Assert.Equal(new Rectangle(4, 0, 30, 3), shelves.Take(30, 3, Page));
    }

    /// <summary>Pictures placed and let go at random never overlap, nor leave the page or cover its corner.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Rooms_taken_and_given_back_at_random_never_overlap(int seed)
    {
        var random = new Random(seed);
        var shelves = new Shelves(Corner);
        var taken = new List<Rectangle>();
        var corner = new Rectangle(0, 0, Corner, Corner);
        var whole = new Rectangle(0, 0, Page.Width, Page.Height);

        for (int step = 0; step < 5000; step++)
        {
            if (taken.Count > 0 && random.Next(3) == 0)
            {
                int index = random.Next(taken.Count);
                shelves.Give(taken[index]);
                taken.RemoveAt(index);
                continue;
            }
            if (shelves.Take(random.Next(1, 90), random.Next(1, random.Next(2) == 0 ? 8 : 70), Page) is not { } room)
                continue;

            Assert.True(whole.Contains(room), $"{room} leaves the page");
            Assert.False(room.Intersects(corner), $"{room} covers the corner");
            Assert.DoesNotContain(taken, other => other.Intersects(room));
            taken.Add(room);
        }
    }
}
