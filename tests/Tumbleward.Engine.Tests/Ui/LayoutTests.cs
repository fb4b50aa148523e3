/*
 * Checks where anchors, rows, columns and grids put their rectangles, and how labels fit their
 * text and follow the locale. The tests build a tree under Root on a screen of 1080 by 1920 and
 * compare world bounds with numbers worked out by hand. Some read the bounds directly, while
 * layouts need a flush or a step first.
 */
using Tumbleward.Engine.Localization;

namespace Tumbleward.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_rectangle_follows_its_anchors_and_keeps_a_move_of_its_object()
    {
        var parent = Put(Root, new Image(), 400, 200);
        var child = Put(parent, new Image()).Rect;
        child.SetAnchors(new(0.5f, 0), new(1.5f, 1));
        child.SetOffsets(new(10), new(-10));
        child.Pivot = Vector2.Zero;
        // The parent spans X 340 to 740, so the anchors at 0.5 and 1.5 give 540 to 940, and the
        // offsets of 10 make that 550 to 930. Y goes from 860 to 1060 and shrinks to 870 to 1050.
        Assert.Equal(new Rect(550, 870, 380, 180), child.WorldBounds);

        child.Position += new Vector3(5, 0, 0);
        parent.Rect.Width = 200;
        // The narrower parent spans 440 to 640, so the anchors give 540 to 740 and the offsets 550
        // to 730; the earlier move of 5 stays on top.
        Assert.Equal(new Rect(555, 870, 180, 180), child.WorldBounds);
    }

    [Fact]
    public void A_row_shares_out_its_room_and_skips_hidden_doomed_and_ignored_items()
    {
        var row = Put(Root, new LinearLayout(Axis.X) { Spacing = 10, Padding = 20 }, 1080, 200);
        var items = Enumerable.Range(0, 5).Select(_ => Put(row, new Image())).ToList();
        items[1].SetActive(false);
        items[2].SceneObject.Destroy();
        items[3].Rect.IgnoresLayout = true;
        items[4].Rect.Flex = 1;

        Layout.Flush();

        Assert.Equal(new Rect(20, 910, 100, 100), items[0].Rect.WorldBounds);
        // Of 1080, the padding takes 40, the first item 100 and one gap 10, which leaves 930 for
        // the flexible item. A skipped item that still cost a gap would make it narrower.
        Assert.Equal(new Rect(130, 910, 930, 100), items[4].Rect.WorldBounds);
    }

    [Fact]
    public void Nested_layouts_fit_their_content_within_one_frame()
    {
        var column = Put(Root, new LinearLayout(Axis.Y) { FitsHeight = true, StretchesItems = true }, 320);
        var grid = Put(
            column,
            new GridLayout
            {
                CellSize = new(100),
                Spacing = new(10),
                FitsHeight = true,
                FitsWidth = true,
            }
        );
        // Starts far too wide: the column must first narrow it to 320, and only then is its
        // wrapped height known, all within the one step.
        var label = Put(column, new Label { Text = "one two three four five six seven", FitsHeight = true }, 2000);
        for (int i = 0; i < 4; i++)
            Put(grid, new Image());

        Step();

        // Four cells in one row would need 430, more than the column's 320, so they take two rows:
        // 2 * 100 + 10.
        Assert.Equal(210, grid.Rect.Height);
        Assert.True(label.Rect.Height > 2 * label.FontSize);
        Assert.Equal(210 + label.Rect.Height, column.Rect.Height);
        Assert.Equal(column.Rect.WorldBounds.Min, label.Rect.WorldBounds.Min);
    }

    /// <summary>
    /// The widths cover a text that fits at its full size, one that fits after shrinking, and one
    /// that stops at 30 and overflows.
    /// </summary>
    [Theory]
    [InlineData(900, 60, 60, false)]
    [InlineData(400, 31, 59, false)]
    [InlineData(40, 30, 30, true)]
    public void A_label_shrinks_to_fit_but_never_under_the_smallest_size(
        float width,
        float least,
        float most,
        bool overflows
    )
    {
        var label = Put(Root, new Label { FontSize = 60 }, width, 60);
        label.Text = "<color=#FF0000>Buy</color> <size=90%>3 < 4</size> for 20<sprite name=gem> now";

        Assert.InRange(label.ShownSize, least, most);
        Assert.Equal(overflows, label.Overflows);
        // Tags leave no trace in the plain text, but a "<" that opens no tag must stay.
        Assert.Equal("Buy 3 < 4 for 20 now", label.PlainText);
    }

    [Fact]
    public void A_bound_label_follows_the_locale_until_it_is_given_a_plain_text()
    {
        var label = Put(Root, new Label());
        label.Localize(() => Locales.Selected.Code);
        Locales.Selected = Locale.Spanish;
        Assert.Equal("es", label.Text);

        // A plain text ends the binding, so the next change of locale must leave it alone.
        label.Text = "12";
        Locales.Selected = Locale.English;
        Assert.Equal("12", label.Text);
    }
}
