namespace Tumbleward.Engine.Tests.Scene;

public sealed class LifecycleTests : RuntimeTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_whole_before_it_is_created_and_created_before_it_starts()
    {
        int foundByFirst = 0;
        Scenes.Load(
            new SceneDefinition(
                "Main",
                [
                    root =>
                        root.AddChild(
                            "a",
                            new Probe(calls) { WhenCreated = _ => foundByFirst = Scenes.FindAll<Probe>().Count }
                        ),
                    root => root.AddChild("b", new Probe(calls)),
                ]
            )
        );
        Step();

        Assert.Equal(2, foundByFirst);
        Assert.Equal(
            ["a created", "a enabled", "b created", "b enabled", "a started", "b started", "a frame", "b frame"],
            calls
        );
    }

    [Fact]
    public void An_object_that_hides_itself_while_being_created_is_enabled_and_started_only_once_shown()
    {
        var probe = Scenes.TopLevel.AddChild("a", new Probe(calls) { WhenCreated = self => self.SetActive(false) });
        Step();
        Assert.Equal(["a created"], calls);

        probe.SetActive(true);
        Step();
        Assert.Equal(["a created", "a enabled", "a started", "a frame"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children_along()
    {
        var parent = Scenes.TopLevel.AddChild("parent");
        var child = parent.AddChild("a", new Probe(calls));
        Step();
        calls.Clear();

        parent.Destroy();
        parent.Destroy();
        Assert.True(child.IsAlive());

        Step(2);
        Assert.False(child.IsAlive());
        Assert.Equal(["a frame", "a disabled", "a destroyed"], calls);
    }

    [Fact]
    public void A_callback_that_throws_is_reported_and_the_others_still_run()
    {
        var root = new SceneObject("root");
        root.AddChild("a", new Probe(calls) { WhenCreated = _ => throw new InvalidOperationException("broken") });
        root.AddChild("b", new Probe(calls));
        Scenes.TopLevel.AddChild(root);

        Assert.Equal("broken", Assert.Single(Runtime.TakeFaults()).Message);
        Assert.Contains("b enabled", calls);
    }

    [Fact]
    public void A_copy_built_ahead_sleeps_until_it_is_asked_for_and_is_then_created_as_any_copy()
    {
        int built = 0;
        var template = Template.Named(
            "ahead",
            root =>
            {
                built++;
                return root.AddChild("a", new Probe(calls));
            }
        );
        template.BuildAhead();
        Step();
        Assert.Equal((1, 1), (built, template.CopiesAhead));
        Assert.Empty(calls);

        var first = template.Instantiate(Scenes.TopLevel);
        var second = template.Instantiate(Scenes.TopLevel);
        Assert.Equal((2, 0), (built, template.CopiesAhead));
        Assert.Equal(["a created", "a enabled", "a created", "a enabled"], calls);
        Assert.NotSame(first, second);

        template.BuildAhead();
        template.ForgetAhead();
        template.Instantiate(Scenes.TopLevel);
        Assert.Equal((4, 0), (built, template.CopiesAhead));
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action<Probe>? WhenCreated { get; init; }

        protected override void OnCreated()
        {
            Note("created");
            WhenCreated?.Invoke(this);
        }

        protected override void OnEnabled() => Note("enabled");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnStarted() => Note("started");

        protected override void OnDestroyed() => Note("destroyed");

        protected internal override void OnFrame() => Note("frame");

        private void Note(string call) => calls.Add($"{SceneObject.Name} {call}");
    }
}
