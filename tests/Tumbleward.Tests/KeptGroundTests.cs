/*
 * Checks when KeptGround finds the ground of a frame worth drawing to a picture, and when it drops
 * that picture. A test plays frames by calling Follow with the same or changed shapes, vertices,
 * indices, background and window, and calls NoteDrawn where a renderer would have made the
 * picture. Shapes then tells how many leading shapes the picture covers, with 0 for no usable
 * picture.
 */
using Tumbleward.Desktop;
using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests;

public sealed class KeptGroundTests
{
    private static readonly Letterbox Window = new(new PixelSize(540, 960));

    /// <summary>A quad over the whole canvas, and one over its lower half, as a ground and a shade over it.</summary>
    private static readonly DrawVertex[] Corners =
    [
        Corner(0, 0),
        Corner(1080, 0),
        Corner(1080, 1920),
        Corner(0, 1920),
        Corner(0, 0),
        Corner(1080, 0),
        Corner(1080, 960),
        Corner(0, 960),
    ];

    private static readonly int[] Indices = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7];

    /// <summary>
    /// VertexEnd and IndexEnd are running ends, so the second shape owns vertices 4 to 7 and
    /// indices 6 to 11.
    /// </summary>
    private static readonly DrawShape[] Shapes =
    [
        new(null, 0, false, Screen.Rect, VertexEnd: 4, IndexEnd: 6),
        new(null, 0, false, Screen.Rect, VertexEnd: 8, IndexEnd: 12),
    ];

    [Fact]
    public void A_ground_is_drawn_once_it_looks_as_in_the_frame_before_and_kept_until_it_changes()
    {
        var ground = new KeptGround();

        // The first frame has none before it to compare with; the second, being equal, makes the
        // ground worth drawing.
        Follow(ground, Corners);
        Assert.False(ground.IsWorthDrawing);
        Follow(ground, Corners);
        Assert.True(ground.IsWorthDrawing);

        ground.NoteDrawn();
        Follow(ground, Corners);
        Assert.Equal(2, ground.Shapes);
        Assert.False(ground.IsWorthDrawing);

        var moved = Corners.ToArray();
        // Vertex 5 belongs to the second shape and moves by a single canvas unit, which is enough
        // to drop the picture of both shapes.
        moved[5] = Corner(1080, 1);
        Follow(ground, moved);
        Assert.Equal(0, ground.Shapes);
        Assert.False(ground.IsWorthDrawing);
    }

    [Fact]
    public void A_change_of_background_shapes_or_window_forgets_the_picture()
    {
        // Compared with the Follow helper, these change one thing apiece: the background, the
        // number of shapes, and the window's width by one pixel.
        var changes = new Action<KeptGround>[]
        {
            ground => ground.Follow(Shapes, [null, null], Corners, Indices, Color.White, Window),
            ground => ground.Follow(Shapes[..1], [null], Corners, Indices, Screen.Ink, Window),
            ground => ground.Follow(Shapes, [null, null], Corners, Indices, Screen.Ink, new(new PixelSize(541, 960))),
        };
        foreach (var change in changes)
        {
            var ground = new KeptGround();
            Follow(ground, Corners);
            Follow(ground, Corners);
            ground.NoteDrawn();

            change(ground);
            Assert.Equal(0, ground.Shapes);
        }
    }

    [Fact]
    public void A_ground_that_fills_less_than_the_window_is_not_worth_a_picture()
    {
        var ground = new KeptGround();
        // The shade stands alone here, so its ends are counted from zero again, to match the
        // sliced vertices and indices below.
        var shade = Shapes[1] with { VertexEnd = 4, IndexEnd = 6 };

        // Two equal frames meet the condition of repetition, which leaves the half-covered window
        // as the reason for the refusal.
        for (int frame = 0; frame < 2; frame++)
            ground.Follow([shade], [null], Corners[4..], Indices[..6], Screen.Ink, Window);
        Assert.False(ground.IsWorthDrawing);
    }

    private static void Follow(KeptGround ground, DrawVertex[] corners) =>
        ground.Follow(Shapes, [null, null], corners, Indices, Screen.Ink, Window);

    private static DrawVertex Corner(float x, float y) => new(new Vector4(x, y, 0, 1), default, uint.MaxValue);
}
