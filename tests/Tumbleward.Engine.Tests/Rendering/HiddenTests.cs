/*
 * Exercises DrawList.LeaveOutHidden, which removes triangles lying wholly under an opaque sheet
 * drawn after them and returns how many it removed. The tests draw shapes, call Hides straight
 * after drawing a sheet, then compare the count and the shapes' IndexEnd values. The clip, pose
 * and opacity in force when the sheet is drawn and marked decide whether it hides anything.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Rendering;

public sealed class HiddenTests
{
    /// <summary>
    /// Reaches from 100 to 500 on both axes, as a Rect takes a corner, a width and a height.
    /// </summary>
    private static readonly Rect Sheet = new(100, 100, 400, 400);

    [Theory]
    [InlineData(150, 150, 1f, true)] // wholly under the sheet
    [InlineData(450, 150, 1f, false)] // half out to the right
    [InlineData(150, 150, 0.5f, true)] // see-through, but covered all the same
    [InlineData(500, 150, 1f, false)] // against its right edge
    [InlineData(150, -50, 1f, false)] // against its bottom edge
    [InlineData(700, 700, 1f, false)] // far beyond it
    public void What_an_opaque_sheet_drawn_later_covers_is_left_out(float x, float y, float alpha, bool isHidden)
    {
        var list = new DrawList();
        list.DrawRect(new Rect(x, y, 100, 100), Color.White.WithAlpha(alpha));
        list.DrawRect(Sheet, Color.White);
        list.Hides(Sheet);

        Assert.Equal(isHidden ? 2 : 0, list.LeaveOutHidden());
        // A rectangle is two triangles of three indices, so a hidden one returns 2 and its end
        // falls from 6 to 0.
        Assert.Equal(isHidden ? 0 : 6, list.Shapes[0].IndexEnd);
        Assert.Equal(6, list.Indices.Length - list.Shapes[0].IndexEnd);
    }

    [Fact]
    public void Only_what_lies_under_a_sheet_is_hidden_by_it_and_not_what_is_drawn_over_it_or_outside_its_clip()
    {
        var list = new DrawList();
        list.DrawRect(new Rect(150, 150, 100, 100), Color.White);
        // Cuts the sheet off at x = 200, while the first rectangle runs from 150 to 250 and so
        // stays half in view.
        list.Clip = new Rect(0, 0, 200, 600);
        list.DrawRect(Sheet, Color.White);
        list.Hides(Sheet);
        list.Clip = Screen.Rect;
        list.DrawRect(new Rect(150, 150, 100, 100), Color.White);

        Assert.Equal(0, list.LeaveOutHidden());
        Assert.Equal([6, 12, 18], list.Shapes.ToArray().Select(shape => shape.IndexEnd));
    }

    [Fact]
    public void A_turned_sheet_or_a_see_through_one_hides_nothing()
    {
        var list = new DrawList();
        list.DrawRect(new Rect(250, 250, 10, 10), Color.White);
        list.Pose = Matrix4x4.CreateRotationZ(0.3f);
        list.DrawRect(Sheet, Color.White);
        list.Hides(Sheet);
        list.Pose = Matrix4x4.Identity;
        list.Opacity = 0.9f;
        list.DrawRect(Sheet, Color.White);
        list.Hides(Sheet);

        Assert.Equal(0, list.LeaveOutHidden());
    }

    [Fact]
    public void Of_a_shape_that_reaches_out_from_under_a_sheet_only_the_covered_triangles_go()
    {
        var list = new DrawList();
        // The sheet ends at y = 500, so only the stretch from 150 to 400 is covered: 6 of 12
        // triangles go and 18 of 36 indices stay.
        list.DrawRibbon([
            new RibbonPoint(new Vector3(300, 150, 0), 20, Color.White),
            new RibbonPoint(new Vector3(300, 400, 0), 20, Color.White),
            new RibbonPoint(new Vector3(300, 700, 0), 20, Color.White),
        ]);
        list.DrawRect(Sheet, Color.White);
        list.Hides(Sheet);

        // Each stretch between two points is three strips: a solid one between two that fade out.
        Assert.Equal(6, list.LeaveOutHidden());
        Assert.Equal(18, list.Shapes[0].IndexEnd);
    }

    [Fact]
    public void The_shapes_after_a_hidden_one_keep_their_own_triangles_whichever_covers_lie_beside_them()
    {
        var list = new DrawList();
        list.DrawRect(new Rect(600, 150, 50, 50), Color.White);
        list.DrawRect(new Rect(150, 150, 50, 50), Color.White);
        list.DrawRect(new Rect(150, 450, 100, 100), Color.White);
        list.DrawRect(new Rect(700, 700, 50, 50), Color.White);
        list.DrawRect(Sheet, Color.White);
        list.Hides(Sheet);
        list.DrawRect(new Rect(900, 900, 50, 50), Color.White);
        list.Hides(new Rect(900, 900, 50, 50));
        // Taken before the removal, leaving out indices 6 to 11, which belong to the only
        // rectangle wholly under the sheet.
        var kept = list.Indices[..6].ToArray().Concat(list.Indices[12..].ToArray());

        Assert.Equal(2, list.LeaveOutHidden());
        // The hidden shape stays in the list with no indices, its end equal to the one before, so
        // later shapes keep their places.
        Assert.Equal([6, 6, 12, 18, 24, 30], list.Shapes.ToArray().Select(shape => shape.IndexEnd));
        Assert.Equal(kept, list.Indices.ToArray());
    }
}
