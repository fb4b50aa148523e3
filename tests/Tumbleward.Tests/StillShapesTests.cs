/*
 * Checks StillShapes, which finds how many of a scene's first shapes can be kept as one picture
 * and cuts the parts to redraw into pieces, each with the number of shapes the picture stands for
 * there. For each frame, Find fills the damage from a draw list and Watch then reads it; once
 * Watch answers more than 0, Keep takes that count, and Cut works from the kept picture. Shapes
 * are counted in drawing order from 0, the sky, so a moving shape's index is also the number of
 * shapes under it.
 */
using Tumbleward.Desktop;
using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Tests;

public sealed class StillShapesTests
{
    private const int Tile = 16;

    /// <summary>Half the canvas's size, so that a window pixel is two canvas pixels.</summary>
    private static readonly Letterbox Window = new(new PixelSize(540, 960));

    /// <summary>
    /// xUnit makes a new instance for each test case, so these fields start empty every time; Find
    /// and Cut fill the lists.
    /// </summary>
    private readonly CanvasDamage damage = new();
    private readonly StillShapes still = new(Tile);
    private readonly List<Rect> areas = [];
    private readonly List<Xna.Rectangle> pieces = [];
    private readonly List<int> shapesUnder = [];

    [Fact]
    public void Where_no_moving_shape_reaches_the_picture_stands_for_all_the_still_shapes_and_inside_a_reach_for_those_under_it()
    {
        int shapes = KeepPicture();

        // The sky, the medal, the card and the breathing highlight; the label over them is drawn each time it shows.
        Assert.Equal(4, shapes);
        Assert.Equal([1, 3], still.MovingShapes.Select(moving => moving.Shape));

        var farFromBoth = new Xna.Rectangle(400, 800, 32, 32);
        var onTheHighlight = new Xna.Rectangle(150, 500, 16, 16);
        var onTheMedal = new Xna.Rectangle(60, 80, 16, 16);
        still.Cut([farFromBoth, onTheHighlight, onTheMedal], pieces, shapesUnder);
        Assert.Equal([farFromBoth, onTheHighlight, onTheMedal], pieces);
        // Clear of both reaches all 4 shapes count; on the highlight the sky, medal and card lie
        // under it, and on the medal only the sky.
        Assert.Equal([4, 3, 1], shapesUnder);
    }

    [Fact]
    public void A_part_across_a_reach_is_cut_into_pieces_that_cover_it_once()
    {
        KeepPicture();
        var across = new Xna.Rectangle(0, 0, 540, 960);

        still.Cut([across], pieces, shapesUnder);

        Assert.True(pieces.Count > 2);
        // The areas add up to the whole, and below each piece is inside it and no two overlap,
        // which together prove an exact cover.
        Assert.Equal(540L * 960, pieces.Sum(piece => (long)piece.Width * piece.Height));
        for (int i = 0; i < pieces.Count; i++)
        {
            Assert.True(across.Contains(pieces[i]));
            for (int j = i + 1; j < pieces.Count; j++)
                Assert.False(pieces[i].Intersects(pieces[j]), $"{pieces[i]} and {pieces[j]} overlap");
        }
        foreach (var moving in still.MovingShapes)
        {
            var inside = pieces.Zip(shapesUnder).Where(piece => moving.Reach.Contains(piece.First));
            Assert.Contains(inside, piece => piece.Second == moving.Shape);
        }
        Assert.Contains(4, shapesUnder);
    }

    [Fact]
    public void The_picture_is_laid_only_where_it_spares_a_good_share_of_what_the_parts_would_draw()
    {
        KeepPicture();
        var farFromBoth = new Xna.Rectangle(400, 800, 32, 32);
        var roundTheHighlight = new Xna.Rectangle(100, 400, 160, 160);
        var across = new Xna.Rectangle(0, 0, 540, 960);

        still.Cut([farFromBoth], pieces, shapesUnder);
        Assert.True(Spares([farFromBoth], shapes: 5));

        // Cut into the highlight's reach and the pieces round it, which draw only what lies over the picture there.
        still.Cut([roundTheHighlight], pieces, shapesUnder);
        Assert.True(pieces.Count > 2);
        Assert.True(Spares([roundTheHighlight], shapes: 5));

        // Cut apart by the reaches, a picture of four shapes under several hundred spares next to nothing in each piece.
        still.Cut([across], pieces, shapesUnder);
        Assert.True(pieces.Count > 2);
        Assert.False(Spares([across], shapes: 900));
    }

    /// <summary>
    /// Takes the pieces left by the last Cut, which must have been given the same parts.
    /// </summary>
    private bool Spares(Xna.Rectangle[] parts, int shapes) =>
        StillShapes.Spares([.. pieces], [.. shapesUnder], parts, shapes);

    /// <summary>
    /// Each row changes one argument from Scene's defaults: the card goes halfway to white, the
    /// medal's y goes from 1700 to 1400, or a card drawn after the sky moves every later shape up
    /// by one.
    /// </summary>
    [Theory]
    [InlineData("a still shape changes", 0.5f, 600, 0)]
    [InlineData("a moving shape leaves its reach", 0, 900, 0)]
    [InlineData("a shape comes before the end", 0, 600, 1)]
    public void The_picture_is_forgotten_when(string what, float shade, float medalAt, int extraShapes)
    {
        KeepPicture();

        var list = Scene(phase: 0, cardShade: shade, medalAt: medalAt, extraCards: extraShapes);
        Find(list);

        Assert.True(still.Watch(damage, Window, list.Shapes.Length) == 0 && still.Count == 0, what);
    }

    [Fact]
    public void Once_a_shape_has_left_its_reach_the_pictures_of_the_screen_end_at_the_first_that_moves()
    {
        KeepPicture();
        LeaveReach(medalAt: 900);
        // The medal now ends the picture instead of moving within a reach, and only the sky lies
        // under it.
        Assert.Equal(1, KeepPicture());

        // On another screen, shapes may move under the picture again.
        still.Forget();
        Assert.Equal(4, KeepPicture());
    }

    private void LeaveReach(float medalAt)
    {
        var list = Scene(phase: 0, medalAt: medalAt);
        Find(list);
        still.Watch(damage, Window, list.Shapes.Length);
        Assert.Equal(0, still.Count);
    }

    [Fact]
    public void A_picture_made_while_a_shape_came_and_went_is_made_again_of_more_once_they_stand_still()
    {
        int shapes = 0;
        for (int frame = 0; frame < 2 + StillShapes.WatchFrames && shapes == 0; frame++)
        {
            // Frame 5 repeats phase 4, so the extra card is its only difference from the frame
            // before. The card comes in at index 1, which leaves only the sky for the picture.
            var list = Scene(frame == 5 ? 4 : frame, extraCards: frame == 5 ? 1 : 0);
            shapes = Find(list) ? still.Watch(damage, Window, list.Shapes.Length) : 0;
        }
        still.Keep(shapes);
        Assert.Equal(1, shapes);

        Assert.Equal(4, KeepPicture());
    }

    [Fact]
    public void The_picture_ends_at_a_moving_shape_once_too_many_move()
    {
        // Declared outside the loop because Crowd captures it to place its squares at 100 or 104
        // by turns.
        var frame = 0;
        DrawList Crowd()
        {
            var list = new DrawList();
            list.DrawRect(Screen.Rect, Color.Hex(0x203040));
            for (int i = 0; i < StillShapes.MostMoving + 3; i++)
                list.DrawRect(new Rect(80 * i, 100 + frame % 2 * 4, 40, 40), Color.White);
            list.DrawRect(new Rect(0, 1800, 200, 100), Color.Black);
            return list;
        }

        int shapes = 0;
        for (; frame < 2 + StillShapes.WatchFrames && shapes == 0; frame++)
            shapes = Find(Crowd()) ? still.Watch(damage, Window, Crowd().Shapes.Length) : 0;

        // The sky and MostMoving squares are taken; the next square is one too many and ends the
        // picture, so the still rectangle drawn after the squares is left out too.
        Assert.Equal(1 + StillShapes.MostMoving, shapes);
    }

    /// <summary>Watches the scene until a picture is due, and answers how many shapes it is of.</summary>
    private int KeepPicture()
    {
        for (int frame = 0; frame < 2 * StillShapes.WatchFrames; frame++)
        {
            var list = Scene(frame);
            if (!Find(list))
                continue;
            int shapes = still.Watch(damage, Window, list.Shapes.Length);
            if (shapes > 0)
            {
                still.Keep(shapes);
                return shapes;
            }
        }
        // Throwing stops a test whose picture never came, instead of letting it go on with none.
        throw new InvalidOperationException("No picture was due.");
    }

    /// <summary>
    /// At a scale of one half, a tile of 16 window pixels is 32 on the canvas.
    /// </summary>
    private bool Find(DrawList list) => damage.TryFind(list, Window.Extent, Tile / Window.Scale, areas);

    /// <summary>
    /// A sky, a swaying medal, a card, a highlight that breathes on it and a label that comes and goes, with so many more
    /// cards drawn before the medal.
    /// </summary>
    private static DrawList Scene(int phase, float cardShade = 0, float medalAt = 600, int extraCards = 0)
    {
        var list = new DrawList();
        list.DrawRect(Screen.Rect, Color.Hex(0x203040));
        for (int i = 0; i < extraCards; i++)
            list.DrawRect(new Rect(700, 100 + 50 * i, 40, 40), Color.Black);
        // The medal sways through x 100, 104 and 108; a larger medalAt lowers its y, so 900 gives
        // 1400.
        list.DrawRect(new Rect(100 + phase % 3 * 4, 1700 - medalAt + 600, 60, 60), Color.Hex(0xe0c040));
        list.DrawRect(new Rect(200, 600, 500, 800), Color.Lerp(Color.Hex(0x806040), Color.White, cardShade));
        list.DrawRect(new Rect(300, 900, 100, 100), Color.White.WithAlpha(0.5f + phase % 4 * 0.1f));
        // Drawn last, so its coming and going leaves the other shapes' indices alone.
        if (phase % 2 == 0)
            list.DrawRect(new Rect(800, 200, 100, 40), Color.White);
        return list;
    }
}
