/*
 * Tests how the manager shows panels and overlays built from templates. There is one current panel
 * at a time, while overlays lie over it, and the order of the manager's children decides which is
 * in front. The constructor spawns a manager that knows three empty panels.
 */
using Tumbleward.Foundation.Panels;

namespace Tumbleward.Tests.Foundation;

public sealed class UiManagerTests : RuntimeTest
{
    private readonly UiManager ui;

    public UiManagerTests() =>
        ui = Spawn(
            new UiManager
            {
                UiElements = new() { Panels = [TemplateOf<Menu>(), TemplateOf<Hud>(), TemplateOf<Note>()] },
            }
        );

    [Fact]
    public void A_new_panel_replaces_the_current_one_and_goes_behind_the_overlays()
    {
        ui.ShowPanel<Menu>();
        ui.ShowOverlay<Note>();
        ui.ShowPanel<Hud>();

        // Hud was shown last but stands before Note among the children, so the overlay stays in
        // front; Menu is no longer active.
        Assert.Equal(
            ["Hud", "Note"],
            ui.SceneObject.Children.Where(child => child.ActiveSelf).Select(child => child.Name)
        );
        // GetCurrentPanelAs accepts a base type of the current panel, while TryGetCurrentPanel
        // does not.
        Assert.NotNull(ui.GetCurrentPanelAs<BasePanel>());
        Assert.False(ui.TryGetCurrentPanel<BasePanel>(out _));
    }

    [Fact]
    public void A_removed_overlay_is_made_anew_but_a_destroyed_one_is_not()
    {
        var first = ui.ShowOverlay<Note>();
        ui.RemoveOverlay(first);
        var second = ui.ShowOverlay<Note>();
        Assert.NotSame(first, second);

        // This goes round the manager, unlike RemoveOverlay, so the next request gives null and a
        // log entry instead of a new copy.
        second?.SceneObject.Destroy();
        Step();
        Assert.Null(ui.ShowOverlay<Note>());
        Assert.EndsWith("does not exist in list", Assert.Single(Logged));
    }

    private static Template<T> TemplateOf<T>()
        where T : BasePanel, new() => new(typeof(T).Name, root => root.Add(new T()));

    private sealed class Menu : BasePanel;

    private sealed class Hud : BasePanel;

    private sealed class Note : BasePanel;
}
