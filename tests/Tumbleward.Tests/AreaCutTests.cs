/*
 * Checks how AreaCut trims triangles and quads to a rectangle on the canvas. Corner builds a
 * vertex whose texture position follows from its place by UvAt, so a cut corner can be checked
 * without knowing beforehand where it falls. The tables give the number of corners and the area
 * left, and AssertKept compares both the place and the texture of what is kept. A result of -1
 * means that the shape was not cut, which differs from 0, where nothing of it is left.
 */
using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests;

public sealed class AreaCutTests
{
    /// <summary>
    /// Spans 10 to 30 on both axes; the areas expected in the tables are worked out from these
    /// edges.
    /// </summary>
    private static readonly Rect Area = new(10, 10, 20, 20);

    /// <summary>A texture laid flat on the canvas, which every corner cut from a shape must keep to.</summary>
    private static Vector2 UvAt(Vector2 point) => new(0.1f + point.X / 64, 0.9f - point.Y / 128);

    /// <summary>
    /// The numbers are corners left and area left. For the pentagon, the whole triangle has 20 * 20
    /// / 2 = 200; the edge at x = 10 and the edge at y = 30 each take off a small triangle of 5 * 5
    /// / 2 = 12.5, which leaves 175.
    /// </summary>
    public static TheoryData<string, Vector2[], int, float> Triangles =>
        new()
        {
            { "inside", [new(12, 12), new(28, 12), new(12, 28)], 3, 128 },
            { "outside", [new(40, 40), new(50, 40), new(40, 50)], 0, 0 },
            { "straddling an edge, a corner left", [new(20, 20), new(0, 15), new(0, 25)], 3, 25 },
            { "straddling an edge, a quadrilateral left", [new(0, 12), new(20, 12), new(20, 16)], 4, 30 },
            { "over a corner", [new(0, 0), new(40, 0), new(0, 40)], 3, 200 },
            { "over two sides, a pentagon left", [new(5, 15), new(25, 15), new(25, 35)], 5, 175 },
            { "around the whole area", [new(-100, -100), new(200, -100), new(-100, 200)], 4, 400 },
        };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void A_triangle_keeps_what_lies_inside_the_area_with_its_texture_in_place(
        string why,
        Vector2[] corners,
        int cornersLeft,
        float areaLeft
    )
    {
        Span<DrawVertex> polygon = stackalloc DrawVertex[AreaCut.MostCorners];

        int left = AreaCut.CutTriangle(corners.Select(Corner).ToArray(), Area, polygon);

        Assert.True(left == cornersLeft, $"{why}: {left} corners left");
        // Only the filled part of the buffer is checked; the slots after it hold no corners of the
        // result.
        AssertKept(polygon[..left], areaLeft, why);
    }

    [Fact]
    public void A_triangle_with_a_corner_behind_the_eye_is_not_cut()
    {
        // The fourth component is negative, so dividing by it would mirror the corner to (-20,
        // -20) instead of giving its place on the canvas.
        var behind = Corner(new Vector2(20, 20)) with { Position = new Vector4(20, 20, 0, -1) };

        // Seven slots are enough for a triangle cut by four straight edges, as each edge adds at
        // most one corner to the three.
        int left = AreaCut.CutTriangle([Corner(new(0, 0)), Corner(new(40, 0)), behind], Area, new DrawVertex[7]);

        Assert.Equal(-1, left);
    }

    [Fact]
    public void A_triangle_seen_in_depth_is_cut_where_its_divided_position_meets_the_edge()
    {
        // The same triangle, every corner at a depth of its own, cuts where its picture on the canvas does.
        float[] depths = [1, 2, 4];
        // Multiplying by the depth is undone by the division: (25, 15) at depth 2 becomes (50, 30,
        // 0, 2) and still lands on (25, 15). The picture is the pentagon of the table above, hence
        // again 5 corners and an area of 175.
        var corners = new[] { new Vector2(5, 15), new Vector2(25, 15), new Vector2(25, 35) }
            .Select((at, corner) => Corner(at) with { Position = new Vector4(at * depths[corner], 0, depths[corner]) })
            .ToArray();
        Span<DrawVertex> polygon = stackalloc DrawVertex[AreaCut.MostCorners];

        int left = AreaCut.CutTriangle(corners, Area, polygon);

        Assert.Equal(5, left);
        // Place and area are checked directly, because AssertKept would also hold the texture to
        // UvAt, which is flat on the canvas and not in depth.
        foreach (var corner in polygon[..left])
            Assert.True(IsIn(corner.OnCanvas), $"{corner.OnCanvas} lies outside");
        Assert.Equal(175, AreaOf(polygon[..left]), 3);
    }

    /// <summary>
    /// Given by two opposite corners. Straddling an edge, the quad from (0, 12) to (20, 28) keeps x
    /// from 10 to 20, so 10 * 16 = 160.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, int, float> Quads =>
        new()
        {
            { "inside", new(12, 12), new(28, 28), 4, 256 },
            { "outside", new(40, 12), new(50, 28), 0, 0 },
            { "straddling an edge", new(0, 12), new(20, 28), 4, 160 },
            { "over a corner", new(0, 0), new(20, 20), 4, 100 },
            { "around the whole area", new(-5, -5), new(50, 50), 4, 400 },
        };

    [Theory]
    [MemberData(nameof(Quads))]
    public void An_upright_quad_has_its_corners_moved_into_the_area(
        string why,
        Vector2 min,
        Vector2 max,
        int cornersLeft,
        float areaLeft
    )
    {
        Span<DrawVertex> cut = stackalloc DrawVertex[4];
        // The corners go round the rectangle; AreaOf needs that order too, as it follows the
        // outline from one corner to the next.
        DrawVertex[] quad = [Corner(min), Corner(new(max.X, min.Y)), Corner(max), Corner(new(min.X, max.Y))];

        int left = AreaCut.CutQuad(quad, Area, cut);

        Assert.True(left == cornersLeft, $"{why}: {left} corners left");
        AssertKept(cut[..left], areaLeft, why);
    }

    /// <summary>
    /// Each quad breaks one condition and keeps the others. In the last one, a flat texture would
    /// put (0.4125, 0.74375) at the corner (20, 20), so zero there bends it. All of them reach over
    /// the area's edge, so there would be something to cut.
    /// </summary>
    public static TheoryData<string, DrawVertex[]> NoUprightQuads =>
        new()
        {
            { "turned", [Corner(new(20, 0)), Corner(new(40, 20)), Corner(new(20, 40)), Corner(new(0, 20))] },
            {
                "of two colours",
                [Corner(new(0, 0)), Corner(new(20, 0)), Corner(new(20, 20)), Corner(new(0, 20)) with { Color = 0 }]
            },
            {
                "its texture folded along the diagonal",
                [
                    Corner(new(0, 0)),
                    Corner(new(20, 0)),
                    Corner(new(20, 20)) with
                    {
                        Uv = Vector2.Zero,
                    },
                    Corner(new(0, 20)),
                ]
            },
        };

    [Theory]
    [MemberData(nameof(NoUprightQuads))]
    public void A_quad_that_is_no_upright_rectangle_of_one_colour_and_flat_texture_is_left_to_its_triangles(
        string why,
        DrawVertex[] quad
    )
    {
        int left = AreaCut.CutQuad(quad, Area, new DrawVertex[4]);

        Assert.True(left == -1, why);
    }

    [Fact]
    public void A_colour_that_changes_along_a_cut_edge_is_mixed_at_the_cut()
    {
        uint black = 0xFF000000;
        uint white = 0xFFFFFFFF;
        // The left edge of the area, x = 10, meets both long sides half way between x = 0 and x =
        // 20, so both new corners lie midway between black and white. Alpha is full at either end
        // and stays so.
        DrawVertex[] triangle =
        [
            Corner(new(0, 20)) with
            {
                Color = black,
            },
            Corner(new(20, 20)) with
            {
                Color = white,
            },
            Corner(new(20, 25)) with
            {
                Color = white,
            },
        ];
        Span<DrawVertex> polygon = stackalloc DrawVertex[AreaCut.MostCorners];

        int left = AreaCut.CutTriangle(triangle, Area, polygon);

        // Half way along the first edge: each channel 127.5 rounds to even.
        Assert.Contains(polygon[..left].ToArray(), corner => corner.Color == 0xFF808080);
    }

    /// <summary>
    /// With a fourth component of 1 the place on the canvas is the given point itself.
    /// </summary>
    private static DrawVertex Corner(Vector2 at) => new(new Vector4(at, 0, 1), UvAt(at), 0xFF336699);

    /// <summary>
    /// The slack lets a corner that was computed to lie on an edge pass in spite of rounding.
    /// </summary>
    private static bool IsIn(Vector2 point) =>
        point.X >= Area.X - 1e-4f
        && point.Y >= Area.Y - 1e-4f
        && point.X <= Area.Max.X + 1e-4f
        && point.Y <= Area.Max.Y + 1e-4f;

    /// <summary>
    /// With no corners left the loop checks nothing, and the test rests on the area being 0.
    /// </summary>
    private static void AssertKept(ReadOnlySpan<DrawVertex> polygon, float area, string why)
    {
        foreach (var corner in polygon)
        {
            Assert.True(IsIn(corner.OnCanvas), $"{why}: {corner.OnCanvas} lies outside");
            var expected = UvAt(corner.OnCanvas);
            Assert.True(Vector2.Distance(expected, corner.Uv) < 1e-5f, $"{why}: {corner.Uv} where {expected}");
        }
        Assert.True(MathF.Abs(AreaOf(polygon) - area) < 1e-3f, $"{why}: {AreaOf(polygon)} where {area}");
    }

    /// <summary>The area a polygon encloses, turning the same way all round, as a fan drawn from its first corner does.</summary>
    private static float AreaOf(ReadOnlySpan<DrawVertex> polygon)
    {
        // Sums the cross products of neighbouring corners, the last joined to the first. The
        // square from 10 to 30 gives -200 + 600 + 600 - 200 = 800, half of which is 400. The sign
        // only tells the direction of turning, so it is dropped.
        float twice = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i].OnCanvas, polygon[(i + 1) % polygon.Length].OnCanvas);
            twice += from.X * to.Y - to.X * from.Y;
        }
        return MathF.Abs(twice) / 2;
    }
}
