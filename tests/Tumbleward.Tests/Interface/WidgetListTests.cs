/*
 * Checks how widget lists make, reuse, switch off and destroy widgets as their data grows and
 * shrinks. Probe and the two list subclasses write a line to the shared heard log from their
 * hooks, so a test reads both which hooks ran and in what order. A test has to empty the log
 * between steps, by Clear or by Hooks, or earlier lines would count again.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Widgets;

namespace Tumbleward.Tests.Interface;

public sealed class WidgetListTests : GameTest
{
    private readonly List<string> heard = [];
    /// <summary>
    /// Made on first use and then kept, so the lists and placed widgets of one test share a
    /// container.
    /// </summary>
    private SceneObject container => field ??= UiManager.Instance.Group().SceneObject;

    private Template<Probe> ProbeTemplate => Template.Named("Probe", root => root.Add(new Probe(heard)));

    [Fact]
    public void A_list_reuses_widgets_by_position_and_destroys_the_surplus_from_the_front()
    {
        var list = container.Add(new ProbeList(heard) { Container = container, WidgetTemplate = ProbeTemplate });

        list.SetData([1, 2, 3, 4, 5]);
        var first = list.Widgets.ToList();
        heard.Clear();
        list.SetData([7, 8]);

        Assert.Equal(first[..2], list.Widgets);
        // Widgets 1 and 2 take the new values 7 and 8 first; the surplus three still hold 3, 4 and
        // 5 when their hook runs, lowest position first.
        Assert.Equal(["refresh 7", "refresh 8", "destroying 3", "destroying 4", "destroying 5"], heard);
        list.SetData([]);
        Assert.Empty(list.Widgets);
    }

    [Fact]
    public void A_pooling_list_adopts_its_placed_widgets_and_switches_the_surplus_off_for_later()
    {
        Probe[] placed = [.. Enumerable.Range(0, 4).Select(_ => container.AddChild("placed", new Probe(heard)))];
        placed[3].SetActive(false);
        var list = container.Add(
            new PoolingProbeList(heard)
            {
                Container = container,
                WidgetTemplate = ProbeTemplate,
                AllWidgets = [.. placed],
            }
        );

        list.SetData([1, 2, 3, 4, 5, 6]);
        // The hooks read 0 because they run before the data is set. The fourth placed widget was
        // off, so it is made without being enabled; the last two come from the template.
        string[] adopted = ["made 0", "enabled 0", "made 0", "enabled 0", "made 0", "enabled 0", "made 0"];
        Assert.Equal([.. adopted, "made 0", "made 0"], Hooks());
        Assert.Equal((6, false), (list.AllWidgets.Count, placed[3].SceneObject.ActiveSelf));

        list.SetData([1, 2, 3]);
        Assert.Equal(["disabling 4", "disabling 5", "disabling 6"], Hooks());

        list.SetData([1, 2, 3, 4, 5]);
        Assert.Equal(["enabled 4", "enabled 5"], Hooks());
        // Growing back to five takes two switched-off widgets and makes none: six exist, five are
        // in use.
        Assert.Equal((6, 5, true), (list.AllWidgets.Count, list.Widgets.Count, placed[3].SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_widget_given_its_default_counts_as_empty_and_still_redraws()
    {
        var widget = container.Add(new Probe(heard));
        widget.Data = 3;
        widget.Data = 0;
        // Zero is the default of int, so IsDataSet turns false, yet both assignments logged a
        // redraw.
        Assert.Equal((false, 2), (widget.IsDataSet, heard.Count));
    }

    /// <summary>The hooks heard since the last call, without the redraws.</summary>
    private List<string> Hooks()
    {
        // ToList copies the lines before Clear; a lazy query would be read afterwards and come out
        // empty.
        var hooks = heard.Where(line => !line.StartsWith("refresh")).ToList();
        heard.Clear();
        return hooks;
    }

    private sealed class Probe(List<string> heard) : Widget<int>
    {
        public override void Refresh() => heard.Add($"refresh {Data}");
    }

    private sealed class ProbeList(List<string> heard) : WidgetList<Probe, int>
    {
        protected override void OnWidgetInstantiated(Probe widget) => heard.Add($"made {widget.Data}");

        protected override void OnBeforeDestroyingWidget(Probe widget) => heard.Add($"destroying {widget.Data}");
    }

    private sealed class PoolingProbeList(List<string> heard) : PrefilledPoolingWidgetList<Probe, int>
    {
        protected override void OnWidgetInstantiated(Probe widget) => heard.Add($"made {widget.Data}");

        protected override void OnWidgetEnabled(Probe widget) => heard.Add($"enabled {widget.Data}");

        protected override void OnBeforeDisablingWidget(Probe widget) => heard.Add($"disabling {widget.Data}");
    }
}
