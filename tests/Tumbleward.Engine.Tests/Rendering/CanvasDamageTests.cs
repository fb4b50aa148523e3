using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Rendering;

public sealed class CanvasDamageTests
{
    private const float Tile = 32;

    private static readonly Rect Sheet = new(200, 200, 600, 600);
    private static readonly Rect Corner = new(900, 1700, 100, 100);

    private readonly CanvasDamage damage = new();
    private readonly List<Rect> areas = [];

    [Fact]
    public void The_first_frame_is_drawn_whole_and_the_same_frame_again_not_at_all()
    {
        Assert.False(Find(Scene(markAt: 100)));
        Assert.True(Find(Scene(markAt: 100)));
        Assert.Empty(areas);
    }

    [Fact]
    public void A_shape_that_moves_is_drawn_again_where_it_was_and_where_it_is_and_nothing_far_from_it()
    {
        Find(Scene(markAt: 100));

        Assert.True(Find(Scene(markAt: 1000)));
        Assert.True(Covered(new Rect(100, 300, 50, 50).Grown(1)));
        Assert.True(Covered(new Rect(1000, 300, 50, 50).Grown(1)));
        Assert.False(Covered(Corner));
    }

    [Fact]
    public void A_small_shape_that_moves_is_drawn_again_round_where_it_was_and_is_rather_than_in_whole_tiles()
    {
        Find(Scene(markAt: 100));

        Assert.True(Find(Scene(markAt: 110)));
        Assert.True(Covered(new Rect(100, 300, 60, 50)));

        // A pixel more on each side, where the tiles it reaches would add half as much again.
        Assert.Equal(62 * 52, areas.Sum(area => area.Width * area.Height), tolerance: 1);
    }

    /// <summary>A change too small to move a shape's bounds by a whole tile still fills again all it reaches.</summary>
    [Theory]
    [InlineData("nudged by a third of a pixel")]
    [InlineData("turned")]
    [InlineData("grown")]
    [InlineData("faded")]
    public void A_shape_that_changes_a_little_is_drawn_again_wherever_it_was_or_is(string change)
    {
        var (was, @is) = (
            Tilted(new Vector2(300.2f, 700.6f), 0, 1, 1),
            change switch
            {
                "nudged by a third of a pixel" => Tilted(new Vector2(300.53f, 700.6f), 0, 1, 1),
                "turned" => Tilted(new Vector2(300.2f, 700.6f), 0.2f, 1, 1),
                "grown" => Tilted(new Vector2(300.2f, 700.6f), 0, 1.1f, 1),
                _ => Tilted(new Vector2(300.2f, 700.6f), 0, 1, 0.6f),
            }
        );
        Find(Over(was));

        Assert.True(Find(Over(@is)));
        // A pixel is filled where its middle falls, up to half a pixel past the shape's corners.
        Assert.True(Covered(BoundsOf(was).Grown(0.5f)));
        Assert.True(Covered(BoundsOf(@is).Grown(0.5f)));
        Assert.False(Covered(Corner));
    }

    /// <summary>The corners of a square of side 40 round <paramref name="middle"/>, turned, scaled and faded.</summary>
    private static Corner[] Tilted(Vector2 middle, float turn, float scale, float opacity)
    {
        var color = Color.White with { A = opacity };
        return
        [
            .. new[] { new Vector2(-20, -20), new(20, -20), new(20, 20), new(-20, 20) }.Select(offset => new Corner(
                middle + Vector2.Transform(offset * scale, Matrix3x2.CreateRotation(turn)),
                Vector2.Zero,
                color
            )),
        ];
    }

    private static DrawList Over(Corner[] quad)
    {
        var list = new DrawList();
        list.DrawRect(Screen.Rect, Color.Hex(0x203040));
        list.DrawQuad(null, quad[0], quad[1], quad[2], quad[3]);
        return list;
    }

    private static Rect BoundsOf(Corner[] quad) =>
        Rect.FromCorners(
            quad.Select(corner => new Vector2(corner.Position.X, corner.Position.Y)).Aggregate(Vector2.Min),
            quad.Select(corner => new Vector2(corner.Position.X, corner.Position.Y)).Aggregate(Vector2.Max)
        );

    [Fact]
    public void More_shapes_that_move_than_there_may_be_areas_are_all_drawn_again_in_merged_areas()
    {
        Find(Leaves(fallen: 0));

        Assert.True(Find(Leaves(fallen: 7)));
        Assert.InRange(areas.Count, 1, 16);
        for (int leaf = 0; leaf < LeafCount; leaf++)
        {
            Assert.True(Covered(LeafAt(leaf, fallen: 0)));
            Assert.True(Covered(LeafAt(leaf, fallen: 7)));
        }
        Assert.False(Covered(Corner));
    }

    /// <summary>
    /// Scattered runs of tiles, on a coarse grid so that many pairs cost the same, are merged as trying every pair at
    /// each step merges them: the cheapest pair, and the first in order among the cheapest.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 8, 30)]
    [InlineData(2, 200, 8, 30)]
    [InlineData(3, 120, 16, 30)]
    [InlineData(4, 30, 1, 30)]
    [InlineData(5, 60, 8, 6)]
    [InlineData(6, 90, 4, 6)]
    [InlineData(7, 200, 8, 3)]
    [InlineData(8, 200, 2, 12)]
    public void Areas_are_merged_as_the_cheapest_pair_at_each_step_would_be(int seed, int count, int most, int columns)
    {
        var random = new Random(seed);
        List<CanvasDamage.Run> runs = [];
        for (int run = 0; run < count; run++)
        {
            var tiles = new Rect(32 * random.Next(columns), 32 * random.Next(2 * columns), 32 * random.Next(1, 4), 32);
            runs.Add(new(tiles, tiles.Grown(-random.Next(3) * 4)));
        }
        var expected = MergedPairByPair([.. runs], most);

        CanvasDamage.MergeCheapest(runs, most, []);

        Assert.Equal(expected, runs);
    }

    private static List<CanvasDamage.Run> MergedPairByPair(List<CanvasDamage.Run> runs, int most)
    {
        static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
        while (runs.Count > most)
        {
            var (first, second, cost) = (0, 1, float.PositiveInfinity);
            for (int a = 0; a < runs.Count; a++)
            {
                for (int b = a + 1; b < runs.Count; b++)
                {
                    var (one, other) = (runs[a].Touched, runs[b].Touched);
                    float added = AreaOf(Union(one, other)) - AreaOf(one) - AreaOf(other);
                    if (added < cost)
                        (first, second, cost) = (a, b, added);
                }
            }
            runs[first] = new(
                Union(runs[first].Tiles, runs[second].Tiles),
                Union(runs[first].Touched, runs[second].Touched)
            );
            runs.RemoveAt(second);
        }
        return runs;
    }

    private const int LeafCount = 24;

    /// <summary>Small squares strewn over a fill, each fallen so far.</summary>
    private static DrawList Leaves(float fallen)
    {
        var list = new DrawList();
        list.DrawRect(Screen.Rect, Color.Hex(0x203040));
        for (int leaf = 0; leaf < LeafCount; leaf++)
            list.DrawRect(LeafAt(leaf, fallen), Color.Hex(0x60a040));
        return list;
    }

    private static Rect LeafAt(int leaf, float fallen) =>
        new(37 + 131 * (leaf % 6), 1500 - 173 * (leaf / 6) - 11 * (leaf % 3) - fallen, 14, 18);

    [Fact]
    public void What_changes_under_an_unchanged_cover_is_not_drawn_but_what_changes_over_it_is()
    {
        Find(Scene(markAt: 300));
        Assert.True(Find(Scene(markAt: 400)));
        Assert.Empty(areas);

        Find(Scene(markAt: 300, markOnTop: true));
        Assert.True(Find(Scene(markAt: 400, markOnTop: true)));
        Assert.True(Covered(new Rect(300, 500, 50, 50)) && Covered(new Rect(400, 500, 50, 50)));
    }

    [Fact]
    public void A_shape_that_comes_or_goes_among_many_is_drawn_alone()
    {
        Find(Scene(markAt: 100, extraAt: null));

        Assert.True(Find(Scene(markAt: 100, extraAt: 600)));
        Assert.True(Covered(new Rect(600, 1500, 20, 20)));
        Assert.False(Covered(Corner));

        Assert.True(Find(Scene(markAt: 100, extraAt: null)));
        Assert.True(Covered(new Rect(600, 1500, 20, 20)));
        Assert.False(Covered(Corner));
    }

    [Theory]
    [InlineData("background")]
    [InlineData("scale")]
    [InlineData("extent")]
    [InlineData("forgotten")]
    [InlineData("all changed")]
    public void A_frame_is_drawn_whole_when_it_cannot_be_compared_or_changes_nearly_everywhere(string change)
    {
        Find(Scene(markAt: 100));

        var list = change == "all changed" ? Scene(markAt: 100, fill: Color.White) : Scene(markAt: 100);
        var extent = Screen.Rect;
        if (change == "background")
            list.Background = Color.White;
        else if (change == "scale")
            list.PixelScale = 0.5f;
        else if (change == "extent")
            extent = extent.Grown(100);
        else if (change == "forgotten")
            damage.Forget();

        Assert.False(damage.TryFind(list, extent, Tile, areas));
    }

    /// <summary>The mark that moves touches about 5,400 of the screen's 2.07 M pixels, a share of 0.0026.</summary>
    [Theory]
    [InlineData(0.01f, true)]
    [InlineData(0.001f, false)]
    public void A_change_is_drawn_in_parts_only_where_they_cover_no_more_than_the_share_asked(float share, bool inParts)
    {
        Find(Scene(markAt: 100));

        Assert.Equal(inParts, damage.TryFind(Scene(markAt: 1000), Screen.Rect, Tile, areas, mostShare: share));
    }

    [Fact]
    public void It_counts_the_shapes_at_the_start_that_stood_still()
    {
        var first = Scene(markAt: 100);
        Find(first);
        Find(Scene(markAt: 100));
        Assert.Equal(first.Shapes.Length, damage.SameAtStart);

        // The fill, forty dots and the extra one stand before the mark.
        Find(Scene(markAt: 1000));
        Assert.Equal(42, damage.SameAtStart);

        // The extra dot follows the fill and twenty-one dots; without it, those after it stand one place earlier.
        Find(Scene(markAt: 1000, extraAt: null));
        Assert.Equal(22, damage.SameAtStart);

        Find(Scene(markAt: 1000, extraAt: null, fill: Color.Black));
        Assert.Equal(0, damage.SameAtStart);
    }

    [Fact]
    public void It_counts_the_shapes_at_the_start_that_stand_in_place_whether_or_not_they_changed()
    {
        Find(Scene(markAt: 100));
        var moved = Scene(markAt: 1000);
        Find(moved);

        // The mark moved, but nothing came or went before the sheet and the badge after it.
        Assert.Equal(moved.Shapes.Length, damage.InPlaceAtStart);
        Assert.Equal([true, false, true], new[] { 41, 42, 43 }.Select(damage.StoodStill));
        Assert.Equal(new Rect(1000, 300, 50, 50), damage.BoundsOf(42));

        // The extra dot followed the fill and twenty-one dots.
        Find(Scene(markAt: 1000, extraAt: null));
        Assert.Equal(22, damage.InPlaceAtStart);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprite_drawn_whole_counts_only_its_ink_where_the_renderer_cuts_off_its_clear_margins(bool isWhole)
    {
        // The picture's ink is the band across its middle, from a quarter of the way up to three quarters.
        var inked = new CanvasDamage((in DrawShape shape, float _) => shape.Sprite == Band ? Middle : null);
        inked.TryFind(Cloud(x: 100, isWhole), Screen.Rect, Tile, areas);

        Assert.True(inked.TryFind(Cloud(x: 120, isWhole), Screen.Rect, Tile, areas));
        Assert.True(Covered(new Rect(100, 350, 220, 100)));
        Assert.Equal(isWhole, !Covered(new Rect(100, 300, 220, 16)) && !Covered(new Rect(100, 484, 220, 16)));
    }

    private static readonly Sprite Band = Sprite.FromSvg(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 4 4'><rect y='1' width='4' height='2'/></svg>"
    );

    private static readonly Rect Middle = new(0, 0.25f, 1, 0.5f);

    /// <summary>A sprite over a fill, whole or but its top sliver, which the renderer draws as it is.</summary>
    private static DrawList Cloud(float x, bool isWhole)
    {
        var list = new DrawList();
        list.DrawRect(Screen.Rect, Color.Hex(0x203040));
        list.DrawSprite(Band, new Rect(x, 300, 200, 200), Color.White, isWhole ? null : new Rect(0, 0, 1, 0.99f));
        return list;
    }

    private bool Find(DrawList list) => damage.TryFind(list, Screen.Rect, Tile, areas);

    private bool Covered(Rect rect) =>
        areas.Any(area => area.X <= rect.X && area.Y <= rect.Y && area.Max.X >= rect.Max.X && area.Max.Y >= rect.Max.Y);

    /// <summary>A full-screen fill, a row of small unchanging dots, an opaque sheet, a corner badge and a mark.</summary>
    private static DrawList Scene(float markAt, bool markOnTop = false, float? extraAt = 600, Color? fill = null)
    {
        var list = new DrawList();
        list.DrawRect(Screen.Rect, fill ?? Color.Hex(0x203040));
        for (int i = 0; i < 40; i++)
        {
            list.DrawRect(new Rect(20 * i, 1500, 10, 10), Color.Hex(0x405060));
            if (i == 20 && extraAt is { } x)
                list.DrawRect(new Rect(x, 1500, 20, 20), Color.White);
        }

        var mark = new Rect(markAt, markOnTop ? 500 : 300, 50, 50);
        if (!markOnTop)
            list.DrawRect(mark, Color.White);
        list.DrawRect(Sheet, Color.Hex(0x806040));
        list.Hides(Sheet);
        if (markOnTop)
            list.DrawRect(mark, Color.White);
        list.DrawRect(Corner, Color.Hex(0x60a040));
        list.LeaveOutHidden();
        return list;
    }
}
