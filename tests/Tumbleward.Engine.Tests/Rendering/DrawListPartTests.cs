/*
 * Copies shapes 1 and 2 out of a four-shape draw list and checks that indices, shape ends and
 * covers then count from the copy's own start.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Rendering;

public sealed class DrawListPartTests
{
    [Fact]
    public void A_part_of_a_list_holds_its_shapes_triangles_and_covers_as_they_were()
    {
        var whole = new DrawList();
        whole.DrawRect(new Rect(0, 0, 1080, 1920), Color.Black);
        whole.Hides(new Rect(0, 0, 1080, 1920));
        whole.DrawRect(new Rect(100, 100, 200, 200), Color.White);
        whole.DrawRect(new Rect(300, 300, 400, 400), Color.White);
        whole.Hides(new Rect(300, 300, 400, 400));
        whole.DrawRect(new Rect(10, 10, 20, 20), Color.White);

        var part = new DrawList();
        part.TakeShapesFrom(whole, first: 1, count: 2);

        Assert.Equal(2, part.Shapes.Length);
        Assert.Equal(whole.Vertices[4..12].ToArray(), part.Vertices.ToArray());
        // The skipped rectangle had 4 vertices and 6 indices, so indices drop by 4 and the ends 12
        // and 18 become 6 and 12.
        Assert.Equal(whole.Indices[6..18].ToArray().Select(index => index - 4), part.Indices.ToArray());
        Assert.Equal([6, 12], part.Shapes.ToArray().Select(shape => shape.IndexEnd));
        Assert.Equal([new DrawList.Cover(new Rect(300, 300, 400, 400), 1)], part.Covers.ToArray());
    }
}
