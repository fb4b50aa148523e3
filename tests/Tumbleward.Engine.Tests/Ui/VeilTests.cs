using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Ui;

public sealed class VeilTests : UiTest
{
    [Fact]
    public void What_is_drawn_before_a_running_veil_is_still_and_what_is_drawn_after_it_is_not()
    {
        var before = Put(Root, new Probe());
        var raised = Put(before, new Probe());
        raised.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 50 });
        var popup = Put(Root, new Probe());
        var behind = Put(popup, new Probe());
        var veil = Put(popup, new Veil());
        var front = Put(popup, new Probe());
        var after = Put(Root, new Probe());
        Probe[] probes = [before, raised, popup, behind, front, after];

        Assert.Equal([true, false, false, true, false, false], StillnessOf(probes));

        // A veil in a layer of its own stills every layer under it, but not one above.
        var layer = Spawn(new Canvas { SortingOrder = 10 });
        Put(layer, new Veil());
        Assert.Equal([true, false, true, true, true, true], StillnessOf(probes));

        layer.Enabled = false;
        veil.Enabled = false;
        Assert.All(StillnessOf(probes), Assert.False);
    }

    private static bool?[] StillnessOf(Probe[] probes)
    {
        foreach (var probe in probes)
            probe.WasStill = null;
        new ScenePainter().Paint(new DrawList());
        return [.. probes.Select(probe => probe.WasStill)];
    }

    /// <summary>Notes whether it was still when first drawn; a layer inside it has it drawn again to find its place.</summary>
    private sealed class Probe : UiElement
    {
        public bool? WasStill { get; set; }

        protected internal override void Affect(ref Appearance appearance) => WasStill ??= appearance.IsStill;
    }
}
