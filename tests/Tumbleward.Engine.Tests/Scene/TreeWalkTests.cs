namespace Tumbleward.Engine.Tests.Scene;

/// <summary>How walks over an object's children and components meet changes that their own steps make.</summary>
public sealed class TreeWalkTests : RuntimeTest
{
    public static TheoryData<string> Changes =>
        ["child moved away", "child added", "component added", "component removed"];

    /// <summary>A walk that went on would pass one by or meet one twice, and no one would notice.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_walk_fails_once_a_step_has_changed_what_it_walks(string change)
    {
        var parent = Scenes.TopLevel.AddChild("parent");
        var elsewhere = Scenes.TopLevel.AddChild("elsewhere");
        for (int i = 0; i < 3; i++)
        {
            parent.AddChild($"child {i}");
            parent.Add(new Marker());
        }

        Action walk = change switch
        {
            "child moved away" => () =>
            {
                foreach (var child in parent.Children)
                    child.SetParent(elsewhere);
            },
            "child added" => () =>
            {
                foreach (var child in parent.Children)
                    parent.AddChild($"after {child.Name}");
            },
            "component added" => () =>
            {
                foreach (var _ in parent.Components)
                    parent.Add(new Marker());
            },
            _ => () =>
            {
                foreach (var component in parent.Components)
                    parent.Remove(component);
            },
        };

        Assert.Throws<InvalidOperationException>(walk);
    }

    [Fact]
    public void Walks_that_change_nothing_or_go_by_index_see_every_one_once()
    {
        var parent = Scenes.TopLevel.AddChild("parent");
        for (int i = 0; i < 4; i++)
            parent.AddChild($"child {i}").Add(new Marker());
        var elsewhere = Scenes.TopLevel.AddChild("elsewhere");

        var seen = new List<string>();
        foreach (var child in parent.Children)
        {
            foreach (var component in child.Components)
                component.Enabled = false;
            seen.Add(child.Name);
        }
        Assert.Equal(["child 0", "child 1", "child 2", "child 3"], seen);

        // From the end, a step may take away the child it stands on.
        var children = parent.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            children[i].SetParent(elsewhere);
        Assert.Empty(parent.Children);
        Assert.Equal(["child 3", "child 2", "child 1", "child 0"], elsewhere.Children.Select(child => child.Name));
    }

    private sealed class Marker : Component;
}
