/*
 * Checks what a BarRenderer puts into a DrawList, both as separate shapes and baked into one
 * picture. The tests spawn a bar, draw it into a fresh list, then compare the extents, colours,
 * texture coordinates and densities of the shapes, or rasterise a shape's sprite and sample its
 * pixels. Extents and Paint do the common reading of a list. Tests that expect the same sprite
 * instance from two bars rely on pictures being shared between bars of one look.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Rendering;

public sealed class BarRendererTests : RuntimeTest
{
    private static readonly Color Well = Color.Hex(0x2b3363);
    private static readonly Color Red = Color.Hex(0xff0000);

    /// <summary>Where the bar is put, since what lies off the canvas is left out.</summary>
    private static readonly Vector2 Middle = new(500, 500);

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void A_bar_is_its_outlined_well_then_a_fill_of_its_share_from_the_left_with_a_shine(float share)
    {
        var bar = Spawn(
            new BarRenderer
            {
                Size = new(100, 10),
                WellColor = Well,
                OutlineWidth = 2,
                Fill = share,
            }
        );
        bar.Color = Red;
        bar.SceneObject.Position = new Vector3(Middle, 0);
        var list = new DrawList();
        bar.Draw(list);

        var shapes = Extents(list);
        // An empty bar draws only its frame, outline and well in one shape; any fill adds two
        // more, the fill and then its shine.
        Assert.Equal(share > 0 ? 3 : 1, shapes.Count);
        // The outline lies outside the bar's size: 2 on each side makes 100 by 10 into 104 by 14.
        Assert.Equal(new Rect(Middle + new Vector2(-52, -7), new(104, 14)), shapes[0].Extent);
        if (share > 0)
        {
            // The fill is never narrower than the bar is high, which leaves room for its round
            // ends. The share applies to the other 90, so 0.25 gives 10 + 22.5 = 32.5.
            Assert.Equal(new Rect(Middle + new Vector2(-50, -5), new(10 + 90 * share, 10)), shapes[1].Extent);
            Assert.Equal(Red.Pack(), shapes[1].Color);
            Assert.Equal(Middle.X - 50 + 4, shapes[2].Extent.X, 0.01f);
        }
    }

    [Fact]
    public void The_outline_and_the_well_are_one_picture_in_their_own_colours()
    {
        var bar = Spawn(
            new BarRenderer
            {
                Size = new(100, 10),
                WellColor = Well,
                OutlineWidth = 2,
                Fill = 0,
            }
        );
        var list = new DrawList();
        bar.Draw(list);

        var frame = list.Shapes[0].Sprite!;
        Assert.Equal(104f / 14, frame.Aspect, 0.001f);
        var (width, middle) = ((int)frame.Size.X, (int)frame.Size.X / 2);
        // Pixels are indexed as row * width + column. The 64 rows span 14 units, so the outline's
        // 2 units take about nine rows: row 2 is still ink, while row 20 is already in the well.
        var pixels = frame.Rasterise(width, 64);
        Assert.Equal(Screen.Ink.Pack(), pixels[32 * width + 4]);
        Assert.Equal(Well.Pack(), pixels[32 * width + middle]);
        Assert.Equal(Screen.Ink.Pack(), pixels[2 * width + middle]);
        Assert.Equal(Well.Pack(), pixels[20 * width + middle]);
        // Half the size with half the outline has the same proportions, so the very same picture
        // must serve both bars.
        Assert.Same(
            frame,
            Paint(
                new BarRenderer
                {
                    Size = new(50, 5),
                    WellColor = Well,
                    OutlineWidth = 1,
                }
            )
        );
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0.001f)]
    public void The_fill_and_its_shine_keep_their_round_ends_unstretched_at_any_share(float share)
    {
        var list = new DrawList();
        var bar = Spawn(
            new BarRenderer
            {
                Size = new(100, 10),
                WellColor = Well,
                Fill = share,
            }
        );
        bar.SceneObject.Position = new Vector3(Middle, 0);
        bar.Draw(list);

        // Vertices of all shapes lie in one run, and each shape stores only where its own end.
        // Starting at the frame's end skips the frame, whose corners are not under test.
        int first = list.Shapes[0].VertexEnd;
        foreach (var shape in list.Shapes[1..])
        {
            var corners = list.Vertices[first..shape.VertexEnd];
            // Two quads of four corners: one carries the left end of the picture, the other the
            // right.
            Assert.Equal(8, corners.Length);
            var sprite = shape.Sprite!;
            float height = MathF.Abs(corners[2].OnCanvas.Y - corners[0].OnCanvas.Y);
            // Along x, the picture is drawn at the scale its height is: a quarter of its view box across is a quarter
            // of its drawn width.
            float across = sprite.Aspect * height;
            for (int quad = 0; quad < 2; quad++)
            {
                var (left, right) = (corners[4 * quad], corners[4 * quad + 1]);
                // Canvas width divided by the width in texture coordinates gives how wide the
                // whole picture would be at this quad's scale. A quad stretched to fit the share
                // would give more than the height allows.
                Assert.Equal(across, (right.OnCanvas.X - left.OnCanvas.X) / (right.Uv.X - left.Uv.X), 0.01f * across);
            }
            // The outer edges must be those of the picture, or a round end would be cut off.
            // Corner 5 is the right side of the second quad.
            Assert.Equal(0, corners[0].Uv.X);
            Assert.Equal(1, corners[5].Uv.X);
            first = shape.VertexEnd;
        }
    }

    [Fact]
    public void Each_bar_in_a_list_asks_for_the_detail_of_its_own_size_on_the_canvas()
    {
        var list = new DrawList();
        var near = Spawn(new BarRenderer { Size = new(100, 10), WellColor = Well });
        var far = Spawn(new BarRenderer { Size = new(100, 10), WellColor = Well });
        near.SceneObject.Position = new Vector3(Middle, 0);
        (far.SceneObject.Position, far.SceneObject.LocalScale) = (new Vector3(Middle, 0), new Vector3(0.5f));
        near.Draw(list);
        far.Draw(list);
        // Drawing the near bar again after the far one shows that the far bar's smaller scale does
        // not carry over to what follows it.
        near.Draw(list);

        var densities = list.Shapes.ToArray().Select(shape => shape.Density).ToArray();
        Assert.Equal(9, densities.Length);
        Assert.Equal(densities[..3], densities[6..]);
        // Three shapes a bar put the far bar's at 3 to 5, and at half the scale they need half the
        // density.
        for (int i = 0; i < 3; i++)
            Assert.Equal(densities[i] / 2, densities[3 + i], 0.001f);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.8f)]
    public void A_baked_bar_is_one_picture_of_its_outline_well_and_fill_in_their_colours(float share)
    {
        var bar = Spawn(
            new BarRenderer
            {
                Size = new(100, 10),
                WellColor = Well,
                OutlineWidth = 2,
                Fill = share,
                IsBaked = true,
            }
        );
        bar.Color = Red;
        bar.SceneObject.Position = new Vector3(Middle, 0);
        var list = new DrawList();
        bar.Draw(list);

        var (extent, tint) = Assert.Single(Extents(list));
        Assert.Equal(new Rect(Middle + new Vector2(-52, -7), new(104, 14)), extent);
        // The colours are in the picture itself, so the tint must be white to leave them as they
        // are; an unbaked fill is tinted with the bar's colour instead.
        Assert.Equal(Color.White.Pack(), tint);
        // 64 pixels to the outlined bar's 14 units; the fill ends at the outline's 2 and the pill's 10 + 90 * share.
        var picture = list.Shapes[0].Sprite!;
        int width = (int)picture.Size.X;
        var middleRow = picture.Rasterise(width, 64).AsSpan(32 * width, width);
        int end = (int)((2 + 10 + 90 * share) * 64 / 14);
        Assert.Equal(Screen.Ink.Pack(), middleRow[4]);
        // Eight pixels are 1.75 units, enough to stay clear of the edge even where the share is
        // rounded to a step: 0.8 * 128 = 102.4 is not a whole one.
        Assert.Equal(Red.Pack(), middleRow[end - 8]);
        Assert.Equal(Well.Pack(), middleRow[end + 8]);
    }

    [Fact]
    public void Baked_bars_of_one_look_share_a_picture_for_each_of_the_fill_s_steps()
    {
        Sprite? Baked(float fill, Color? color = null) =>
            Paint(
                new BarRenderer
                {
                    Size = new(100, 10),
                    WellColor = Well,
                    Fill = fill,
                    Color = color ?? Red,
                    IsBaked = true,
                }
            );

        // A half is step 64 of 128. At 64.3 the bar still shares that picture, at 65 it has its
        // own.
        Assert.Same(Baked(0.5f), Baked(0.5f + 0.3f / 128));
        Assert.NotSame(Baked(0.5f), Baked(0.5f + 1f / 128));
        Assert.NotSame(Baked(0.5f), Baked(0.5f, Well));
        // A share of 0.001 is only 0.128 of a step, yet it must not be rounded down to the picture
        // of an empty bar.
        Assert.NotSame(Baked(0), Baked(0.001f));
    }

    private static Sprite? Paint(BarRenderer bar)
    {
        var list = new DrawList();
        Spawn(bar).Draw(list);
        // The first shape is the frame of a plain bar, or the whole picture of a baked one.
        return list.Shapes[0].Sprite;
    }

    private static List<(Rect Extent, uint Color)> Extents(DrawList list)
    {
        var shapes = new List<(Rect, uint)>();
        int first = 0;
        foreach (var shape in list.Shapes)
        {
            var corners = list.Vertices[first..shape.VertexEnd];
            // Inverted infinite bounds let the first corner set both. The colour is read from the
            // first corner alone, so a shape is taken to have at least one corner and a single
            // tint.
            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (var corner in corners)
                (min, max) = (Vector2.Min(min, corner.OnCanvas), Vector2.Max(max, corner.OnCanvas));
            shapes.Add((Rect.FromCorners(min, max), corners[0].Color));
            first = shape.VertexEnd;
        }
        return shapes;
    }
}
