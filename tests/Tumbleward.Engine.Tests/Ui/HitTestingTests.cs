/*
 * Checks how taps, drags and scrolling reach buttons, lists, toggles and sliders through masks,
 * groups and nested canvases. Each test builds a small tree under Root, sends pointer input at
 * points worked out from the layout, and compares what the controls report. The shared counter
 * takes clicks or releases, and Drawn shows what was painted, so that drawing and hit testing can
 * be held against each other.
 */
using Tumbleward.Engine.Input;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Ui;

public sealed class HitTestingTests : UiTest
{
    private int clicks;

    [Fact]
    public void A_nested_canvas_is_drawn_and_clicked_above_a_dimmer_and_outside_its_mask()
    {
        var button = Counted(Put(Put(Root, new Mask()), new Button(), x: 300));
        button.SceneObject.Add(new Image { Sprite = "icons/lock" });
        // Added after the mask, so it lies in front of it. It has no sprite, which makes it the
        // null in the lists below, while the lock icon is cut away by the mask.
        Put(Root, new Image { BlocksPointer = true }, Screen.Width, Screen.Height);
        var spot = button.Rect.WorldBounds.Center;
        Tap(spot);
        Assert.Equal(0, clicks);
        Assert.Equal([null], Drawn());

        // Its own sorting lifts the button out of the mask and over the dimmer; removing this
        // canvas later must undo both.
        var lift = button.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 50 });
        Tap(spot);
        Assert.Equal(1, clicks);
        Assert.Equal([null, "icons/lock"], Drawn());

        button.SceneObject.Remove(lift);
        Tap(spot);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("plain", 1, 0)]
    [InlineData("not interactable", 0, 0)]
    [InlineData("deaf group", 0, 0)]
    [InlineData("transparent group", 0, 1)]
    [InlineData("scaled to nothing", 0, 1)]
    [InlineData("turned away", 0, 1)]
    public void A_tap_reaches_the_front_button_or_the_one_behind_or_neither(string state, int front, int behind)
    {
        int clicksBehind = 0;
        Put(Root, new Button(), 600, 600).Clicked.Add(() => clicksBehind++);
        var group = Put(Root, new CanvasGroup());
        var button = Counted(Put(group, new Button(), 400, 50));
        button.Interactable = state != "not interactable";
        group.Interactable = state != "deaf group";
        group.BlocksPointer = state != "transparent group";
        group.SceneObject.LocalScale = new(state == "scaled to nothing" ? 0 : 1);
        group.SceneObject.LocalEuler = new(0, 0, state == "turned away" ? 90 : 0);

        // The point is 150 from the centre, inside the front button's half width of 200. Turned by
        // 90 degrees that button reaches only 25 sideways, so the tap falls to the one behind,
        // which reaches 300.
        Tap(Centre + new Vector2(150, 0));

        Assert.Equal((front, behind), (clicks, clicksBehind));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_it_comes_to_rest_within_its_ends()
    {
        var mask = Put(Root, new Mask(), 400, 400);
        var button = Counted(Put(mask, new Button(), 400, 1400));
        var list = mask.SceneObject.Add(new ScrollView { Content = button.Rect });
        list.VerticalPosition = 1;
        // Position 1 lines up the top of the content with the top of the mask, and 0 is the other
        // end.
        Assert.Equal(mask.Rect.WorldBounds.Max.Y, button.Rect.WorldBounds.Max.Y);

        Drag(Centre, Centre + new Vector2(0, 150));
        // The content overhangs the mask by 1400 - 400 = 1000, so a drag of 150 takes at most 0.15
        // off the position; the list then glides on by itself.
        Assert.InRange(list.VerticalPosition, 0.8f, 0.85f);
        Run(3);
        Assert.InRange(list.VerticalPosition, 0.1f, 0.75f);
        Assert.Equal(0, clicks);

        Pointer.Move(Centre);
        // Far more than the list has left, to check that it settles on its end.
        Pointer.Scroll(-20);
        Run(1);
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        list.Enabled = false;
        Drag(Centre, Centre - new Vector2(0, 150));
        Assert.Equal(0, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_only_real_changes()
    {
        var (group, heard) = (new ToggleGroup(), new List<string>());
        var left = Put(Root, new Toggle { Group = group, IsOn = true }, x: -100);
        var right = Put(Root, new Toggle { Group = group }, x: 100);
        left.Changed.Add(on => heard.Add($"left {on}"));
        right.Changed.Add(on => heard.Add($"right {on}"));

        Tap(right.Rect.WorldBounds.Center);
        // The toggle is already on, and a group keeps one on, so this tap changes nothing and must
        // not be reported.
        Tap(right.Rect.WorldBounds.Center);
        Root.SetActive(false);
        // Set from code while the tree is inactive, the change must still switch the other toggle
        // off and be reported.
        left.IsOn = true;

        Assert.Equal(["left False", "right True", "right False", "left True"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_end_and_reports_the_release()
    {
        var slider = Put(Root, new Slider(), 400);
        slider.Released.Add(() => clicks++);

        Tap(Centre - new Vector2(100, 0));
        // The slider runs from 200 left of the centre to 200 right, so a tap at 100 left is 100 /
        // 400 = 0.25.
        Assert.Equal(0.25f, slider.Value);
        Drag(Centre, Centre + new Vector2(500, 300));
        // The value stops at 1 though the pointer leaves the slider both ways; the count of two is
        // one release for the tap and one for the drag.
        Assert.Equal((1, 2), (slider.Value, clicks));
    }

    private Button Counted(Button button)
    {
        button.Clicked.Add(() => clicks++);
        return button;
    }

    /// <summary>
    /// Lists the sprite of each shape in drawing order, back to front, with null for a shape that
    /// has none.
    /// </summary>
    private List<string?> Drawn()
    {
        var list = new DrawList();
        Root.Get<Canvas>().Draw(list);
        return [.. list.Shapes.ToArray().Select(shape => shape.Sprite?.Id)];
    }
}
