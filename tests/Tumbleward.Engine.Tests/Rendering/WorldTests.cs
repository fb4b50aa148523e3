/*
 * Tests what the scene painter draws from a live scene graph, and how the camera, renderers and
 * particle effects feed into it. A test builds objects under Scenes.TopLevel or through Spawn,
 * calls Paint for a fresh DrawList, and reads the sprite ids of its shapes in painting order. The
 * base class supplies the runtime, and Run and Step move its time on, which effects and destroyed
 * objects need before their results are checked. The camera placed in the constructor is shared by
 * the tests and fixes what counts as near and far.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Rendering;

public sealed class WorldTests : RuntimeTest
{
    private readonly Camera camera = new();

    /// <summary>
    /// From 12 up and 12 back, tilted down by 45 degrees, the camera looks at the origin. A greater
    /// z is therefore farther away, which the tests of painting order rely on.
    /// </summary>
    public WorldTests() => Spawn(camera).SceneObject.SetPose(new Vector3(0, 12, -12), Rotations.Euler(45, 0, 0));

    [Fact]
    public void The_picture_the_conversions_and_the_rays_agree_and_x_runs_to_the_right()
    {
        var point = new Vector3(2, 0, 3);
        // A pivot of zero puts the sprite's own corner on the point, so the first painted vertex
        // can be compared with the projected pixel.
        Scenes.TopLevel.AddChild("Coin", new SpriteRenderer { Sprite = "currencies/coin", Pivot = default }, point);

        var pixel = camera.WorldToScreen(point).ToVector2();
        // The point lies right of and beyond the centre of view, so both coordinates pass the
        // middle of the screen; y grows upwards.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.True(Vector2.Distance(pixel, Paint().Vertices[0].OnCanvas) < 0.1f);
        // Goes back the other way: the ray through that pixel must meet the ground plane where the
        // point lies.
        Assert.True(camera.ScreenRay(pixel).TryHit(new Plane(Vectors.Up, 0), out float distance));
        Assert.True(Vector3.Distance(point, camera.ScreenRay(pixel).PointAt(distance)) < 0.01f);
    }

    [Fact]
    public void Things_are_painted_by_layer_then_from_far_to_near_with_a_group_kept_together()
    {
        var root = Scenes.TopLevel;
        var group = root.AddChild("Group", new SortingGroup()).SceneObject;
        // The layer outranks the group, so this bar leaves its siblings and is painted last of
        // all.
        group.AddChild("Bar", new SpriteRenderer { Sprite = "fx/plus", Layer = DrawLayer.Overlay });
        // At z = 3 the hat lies behind even Far, yet the group is placed as one at its own z = 0,
        // between Far and Near. Inside it, Order 5 puts the hat over the body.
        group.AddChild("Hat", new SpriteRenderer { Sprite = "fx/star", Order = 5 }, new Vector3(0, 0, 3));
        group.AddChild("Body", new SpriteRenderer { Sprite = "fx/disc" });
        root.AddChild("Near", new SpriteRenderer { Sprite = "fx/leaf" }, new Vector3(0, 0, -1));
        root.AddChild("Far", new SpriteRenderer { Sprite = "fx/drop" }, new Vector3(0, 0, 1));
        root.AddChild("Shadow", new ShadowRenderer());
        // Neither this one, 50 to the side and out of view, nor the one switched off may add a
        // shape.
        root.AddChild("Out of sight", new SpriteRenderer { Sprite = "fx/note" }, new Vector3(50, 0, 0));
        root.AddChild("Off", new SpriteRenderer { Sprite = "fx/note" }).SetActive(false);

        Assert.Equal(
            ["fx/shadow", "fx/drop", "fx/disc", "fx/star", "fx/leaf", "fx/plus"],
            Paint().Shapes.ToArray().Select(shape => shape.Sprite?.Id)
        );
    }

    [Fact]
    public void What_is_painted_follows_the_renderers_that_each_object_has_now()
    {
        var holder = Scenes.TopLevel.AddChild("Holder");
        var star = holder.Add(new SpriteRenderer { Sprite = "fx/star" });
        holder.Add(new SpriteRenderer { Sprite = "fx/leaf" });
        holder.AddChild("Far", new SpriteRenderer { Sprite = "fx/drop" }, new Vector3(0, 0, 1));
        var empty = Scenes.TopLevel.AddChild("Empty", new Vector3(0, 0, -1));
        // Two renderers on one object share a depth, so they are painted in the order in which
        // they were added.
        Assert.Equal(["fx/drop", "fx/star", "fx/leaf"], Paint().Shapes.ToArray().Select(shape => shape.Sprite?.Id));

        // The scene has been painted once already, so the next paint must show both the removal
        // and a renderer given to an object that had none.
        holder.Remove(star);
        empty.Add(new SpriteRenderer { Sprite = "fx/disc" });
        Assert.Equal(["fx/drop", "fx/leaf", "fx/disc"], Paint().Shapes.ToArray().Select(shape => shape.Sprite?.Id));
    }

    [Fact]
    public void What_is_painted_follows_the_children_switched_on_wherever_they_are_moved()
    {
        var holder = Scenes.TopLevel.AddChild("Holder");
        var other = Scenes.TopLevel.AddChild("Other");
        var star = holder.AddChild("Star", new SpriteRenderer { Sprite = "fx/star" }).SceneObject;
        var leaf = holder
            .AddChild("Leaf", new SpriteRenderer { Sprite = "fx/leaf" }, new Vector3(0, 0, -1))
            .SceneObject;
        List<string?> Painted() => [.. Paint().Shapes.ToArray().Select(shape => shape.Sprite?.Id)];

        star.SetActive(false);
        leaf.SetActive(false);
        Assert.Empty(Painted());
        leaf.SetActive(true);
        Assert.Equal(["fx/leaf"], Painted());

        // Both holders stand at the origin, so the move changes the leaf's parent but not its
        // place.
        leaf.SetParent(other);
        Assert.Equal(["fx/leaf"], Painted());
        // The leaf is now moved while switched off, and back again, so neither parent may count it
        // as on until it is woken under the second.
        leaf.SetActive(false);
        leaf.SetParent(holder);
        star.SetActive(true);
        Assert.Equal(["fx/star"], Painted());
        leaf.SetParent(other);
        leaf.SetActive(true);
        Assert.Equal(["fx/star", "fx/leaf"], Painted());

        star.Destroy();
        Step();
        // The star was the holder's last child, so the drop must make an emptied branch painted
        // again.
        holder.AddChild("Drop", new SpriteRenderer { Sprite = "fx/drop" });
        Assert.Equal(["fx/drop", "fx/leaf"], Painted());
    }

    [Fact]
    public void What_is_painted_follows_switches_made_by_templates_clones_callbacks_and_scenes()
    {
        // Sorts the ids, so this test checks which sprites are painted and how many times, not
        // their order.
        List<string?> Painted() => [.. Paint().Shapes.ToArray().Select(shape => shape.Sprite?.Id).Order()];
        var lamps = Template.Named(
            "Lamp",
            root =>
            {
                // The star is off in the template itself, so copies start with no child switched
                // on.
                root.AddChild("Star", new SpriteRenderer { Sprite = "fx/star" }).SceneObject.SetActive(false);
                return root.Add(new Switcher());
            }
        );

        // A copy made asleep with its only child off, woken, and its child then switched on.
        var lamp = lamps.InstantiateAsleep();
        lamp.SceneObject.SetActive(true);
        Assert.Empty(Painted());
        lamp.SceneObject.FindChild("Star")!.SetActive(true);
        Assert.Equal(["fx/star"], Painted());

        // A clone takes the child's switch over from the copy it is made from.
        Template.Clone(lamp, new Vector3(1, 0, 0), Quaternion.Identity);
        Assert.Equal(["fx/star", "fx/star"], Painted());

        // An object switched off, then on again by a neighbour's callback as that neighbour comes on.
        var holder = Scenes.TopLevel.AddChild("Holder");
        var leaf = holder.AddChild("Leaf", new SpriteRenderer { Sprite = "fx/leaf" }).SceneObject;
        leaf.SetActive(false);
        var waker = holder.AddChild("Waker");
        waker.SetActive(false);
        // Added while the waker is off, so the callback waits until the waker is switched on
        // below.
        waker.Add(new Switcher { WhenEnabled = () => leaf.SetActive(true) });
        // Destroyed as soon as it is made, so the holder loses a child while the leaf and the
        // waker are both off.
        holder.AddChild("Drop", new SpriteRenderer { Sprite = "fx/drop" }).SceneObject.Destroy();
        Step();
        Assert.Equal(["fx/star", "fx/star"], Painted());
        waker.SetActive(true);
        Assert.Equal(["fx/leaf", "fx/star", "fx/star"], Painted());

        // An object that puts itself out and back on again inside its own coming on.
        var flicker = holder.AddChild("Flicker", new SpriteRenderer { Sprite = "fx/disc" }).SceneObject;
        flicker.SetActive(false);
        flicker.Add(
            new Switcher
            {
                WhenEnabled = () =>
                {
                    // This runs inside the SetActive(true) below, so the object is switched twice
                    // more before that call returns. It must still end up painted exactly once.
                    flicker.SetActive(false);
                    flicker.SetActive(true);
                },
            }
        );
        flicker.SetActive(true);
        Assert.Equal(["fx/disc", "fx/leaf", "fx/star", "fx/star"], Painted());

        // A scene's objects, painted while it is loaded and gone with it but for one kept across scenes.
        Scenes.Load(
            new SceneDefinition(
                "Field",
                [
                    root => root.AddChild("Row").AddChild("Plus", new SpriteRenderer { Sprite = "fx/plus" }),
                    root => root.AddChild("Kept", new SpriteRenderer { Sprite = "fx/note" }),
                ]
            )
        );
        Assert.Contains("fx/plus", Painted());
        // Moves the object out of the scene's fate, so that unloading Field takes the plus away
        // but leaves the note.
        Scenes.FindObject("Kept")!.KeepAcrossScenes();
        // Moves a lit star from the lamp to the holder, so both parents' records change before the
        // whole graph is checked.
        lamp.SceneObject.FindChild("Star")!.SetParent(holder);
        foreach (var root in Runtime.Graph.Roots)
            AssertChildCountsHold(root);
        Scenes.Unload("Field");
        Step();
        Assert.Equal(["fx/disc", "fx/leaf", "fx/note", "fx/star", "fx/star"], Painted());
        AssertChildCountsHold(Scenes.TopLevel);
    }

    [Fact]
    public void Orders_of_any_sign_come_lowest_first_and_things_alike_in_all_keep_the_trees_order()
    {
        var root = Scenes.TopLevel;
        root.AddChild("First", new SpriteRenderer { Sprite = "fx/plus", Order = -3 });
        // The two extreme values would come out in the wrong place if orders were compared by
        // subtraction, which overflows.
        root.AddChild("Top", new SpriteRenderer { Sprite = "fx/star", Order = int.MaxValue });
        root.AddChild("Middle", new SpriteRenderer { Sprite = "fx/disc", Order = 2 });
        // Shares order -3, layer and place with First, so only its later position in the tree puts
        // it behind.
        root.AddChild("Second", new SpriteRenderer { Sprite = "fx/leaf", Order = -3 });
        root.AddChild("Bottom", new SpriteRenderer { Sprite = "fx/drop", Order = int.MinValue });

        Assert.Equal(
            ["fx/drop", "fx/plus", "fx/leaf", "fx/disc", "fx/star"],
            Paint().Shapes.ToArray().Select(shape => shape.Sprite?.Id)
        );
    }

    [Fact]
    public void The_ground_is_told_apart_from_what_stands_on_it()
    {
        var root = Scenes.TopLevel;
        // Added first but expected after both ground shapes, which shows that the layer decides
        // and not the order of adding.
        root.AddChild("Coin", new SpriteRenderer { Sprite = "currencies/coin" });
        root.AddChild("Field", new GroundRenderer { Size = new(20, 30), Sprite = "fx/disc" });
        root.AddChild("Shade", new SpriteRenderer { Sprite = "fx/drop", Layer = DrawLayer.Ground });

        var list = Paint();
        // GroundShapes counts the shapes at the front of the list that belong to the ground, so it
        // is also the index of the first thing standing on it.
        Assert.Equal(
            ["fx/disc", "fx/drop"],
            list.Shapes[..list.GroundShapes].ToArray().Select(shape => shape.Sprite?.Id)
        );
        Assert.Equal("currencies/coin", list.Shapes[list.GroundShapes].Sprite?.Id);

        root.FindChild("Coin")!.SetActive(false);
        list = Paint();
        // With the coin off nothing stands on the ground, so the count equals the length and is no
        // longer a valid index.
        Assert.Equal(list.Shapes.Length, list.GroundShapes);
    }

    [Fact]
    public void A_die_shows_only_the_decals_that_face_the_camera()
    {
        var die = Spawn(new MeshRenderer { Mesh = Mesh.RoundedCube() });
        die.Decals.Add(new Decal(Face.Up) { Sprite = "fx/star" });
        die.Decals.Add(new Decal(Face.Down) { Sprite = "fx/leaf" });
        // The cube's own shapes carry no sprite, and OfType drops their nulls. The camera looks
        // from above, so only the upper decal is left.
        Assert.Equal(["fx/star"], Paint().Shapes.ToArray().Select(shape => shape.Sprite?.Id).OfType<string>());
    }

    [Fact]
    public void A_solid_turned_any_way_is_outlined_round_all_its_corners_and_through_some_of_them()
    {
        Mesh[] solids = [Mesh.RoundedCube(), Mesh.Cylinder(0.5f, 0.2f)];
        var solid = Spawn(new MeshRenderer { Mesh = solids[0] });
        // The fixed seed repeats the same 200 turns on each run, so a turn number in a failure
        // message can be reproduced.
        var random = new Random(7);
        for (int turn = 0; turn < 200; turn++)
        {
            solid.Mesh = solids[turn % 2];
            solid.SceneObject.Rotation = Rotations.Euler(random.Next(360), random.Next(360), random.Next(360));
            var list = Paint();
            var shapes = list.Shapes;
            // Shape 0 is the solid and shape 1 its outline; each VertexEnd marks where a shape's
            // corners stop in the shared vertex array.
            var corners = list.Vertices[..shapes[0].VertexEnd].ToArray().Select(corner => corner.OnCanvas).ToArray();
            // Each point of the outline's band is four corners across it, the middle two on either side of its line.
            var band = list.Vertices[shapes[0].VertexEnd..shapes[1].VertexEnd].ToArray();
            var ring = Enumerable
                .Range(0, band.Length / 4)
                .Select(i => (band[4 * i + 1].OnCanvas + band[4 * i + 2].OnCanvas) / 2)
                .ToArray();

            Assert.True(ring.Length >= 3);
            // Points of the outline may not float free: each has to fall on a projected corner of
            // the solid.
            foreach (var point in ring)
                Assert.Contains(corners, corner => Vector2.Distance(corner, point) < 1e-3f);
            for (int i = 0; i < ring.Length; i++)
            {
                // The remainder joins the last point back to the first, so the closing edge is
                // checked as well.
                var (from, to) = (ring[i], ring[(i + 1) % ring.Length]);
                var along = Vector2.Normalize(to - from);
                // The cross product is positive for a corner on the left of the edge. With all
                // corners left of every edge, give or take the small tolerance, the outline goes
                // round the whole solid.
                foreach (var corner in corners)
                    Assert.True(along.X * (corner - from).Y - along.Y * (corner - from).X > -1e-2f, $"Turn {turn}");
            }
        }
    }

    [Fact]
    public void An_effect_reports_its_end_once_and_plays_again_when_shown_again()
    {
        var puff = new ParticleRecipe("fx/puff") { Burst = 5, Life = 0.5f };
        // The second recipe starts 0.3 s late. At 0.4 s both bursts are alive, 5 + 5 = 10; the
        // first ends at 0.5 s and the second at 0.3 + 0.5 = 0.8 s, before the check at 0.9 s.
        var emitter = Spawn(new ParticleEmitter(puff, puff with { Delay = 0.3f }) { WhenDone = EffectEnd.Deactivate });
        var listener = emitter.SceneObject.Add(new EndCounter());
        for (int round = 1; round <= 2; round++)
        {
            // In the second round this wakes the object that the effect itself switched off when
            // it ended.
            emitter.SetActive(true);
            Run(0.4f);
            Assert.Equal(10, emitter.LiveCount);
            Assert.Equal(10, Paint().Shapes.Length);
            Run(0.5f);
            // The running total equals the round number only if the end was reported once per
            // showing, not once per recipe.
            Assert.Equal((round, false), (listener.Ends, emitter.SceneObject.ActiveSelf));
        }
    }

    [Fact]
    public void An_effect_that_waits_for_its_cue_draws_nothing_and_once_played_takes_its_place_among_the_rest()
    {
        var root = Scenes.TopLevel;
        var layer = DrawLayer.Effects;
        root.AddChild("Far", new SpriteRenderer { Sprite = "fx/drop", Layer = layer }, new Vector3(0, 0, 1));
        var puff = new ParticleRecipe("fx/puff") { Burst = 1, Life = 5 };
        var emitter = root.AddChild("Effect", new ParticleEmitter(puff) { PlayOnEnable = false });
        root.AddChild("Near", new SpriteRenderer { Sprite = "fx/leaf", Layer = layer }, new Vector3(0, 0, -1));
        Run(0.1f);
        Assert.Equal(["fx/drop", "fx/leaf"], Paint().Shapes.ToArray().Select(shape => shape.Sprite?.Id));

        emitter.Play();
        // The effect stands at z = 0, so its one particle is painted between Far at z = 1 and Near
        // at z = -1.
        Run(0.1f);
        Assert.Equal(["fx/drop", "fx/puff", "fx/leaf"], Paint().Shapes.ToArray().Select(shape => shape.Sprite?.Id));
    }

    [Fact]
    public void An_effect_that_waits_for_its_cue_plays_each_time_it_is_given()
    {
        var puff = new ParticleRecipe("fx/puff") { Burst = 5, Life = 0.5f };
        var emitter = Spawn(new ParticleEmitter(puff) { PlayOnEnable = false });
        Run(1);
        Assert.Equal(0, emitter.LiveCount);
        for (int round = 1; round <= 2; round++)
        {
            emitter.Play();
            Run(0.1f);
            Assert.Equal(5, emitter.LiveCount);
            // Outlasts the particles' 0.5 s of life, so the effect is over before the next cue.
            Run(1);
            Assert.False(emitter.IsPlaying);
        }
    }

    [Fact]
    public void A_steady_effect_runs_until_it_is_stopped_and_leaves_the_games_chance_alone()
    {
        var emitter = Spawn(new ParticleEmitter(new ParticleRecipe("fx/spark") { Rate = 20, Life = 1 }));
        Run(5);
        // 20 particles a second, each living 1 s, keep about 20 alive; one either way allows for
        // where the steps fall.
        Assert.InRange(emitter.LiveCount, 19, 21);
        Assert.Equal(emitter.LiveCount, Paint().Shapes.Length);
        emitter.Stop();
        // Stopping ends the supply but leaves living particles to run out, so the wait is slightly
        // longer than their 1 s life.
        Run(1.1f);
        Assert.False(emitter.IsPlaying);
        // A new Random on the same seed gives the game's first number. Rng still gives that number
        // only if the effect drew nothing from it.
        Assert.Equal(new Random(Runtime.Options.Seed).Next(0, 1000000), Rng.Range(0, 1000000));
    }

    private static DrawList Paint()
    {
        // A new painter and list each time, so nothing carries over from one paint to the next
        // except through the scene itself.
        var list = new DrawList();
        new ScenePainter().Paint(list);
        return list;
    }

    /// <summary>Checks that every object under <paramref name="node"/> knows whether any of its children is on.</summary>
    private static void AssertChildCountsHold(SceneObject node)
    {
        // Compares the node's own record with a fresh look at its children. ActiveSelf is the
        // child's own switch, whatever its parents' state.
        Assert.True(
            node.HasChildrenSwitchedOn == node.Children.Any(child => child.ActiveSelf),
            $"{node.Path} has its children's switches wrong."
        );
        foreach (var child in node.Children)
            AssertChildCountsHold(child);
    }

    /// <summary>Runs a callback the first time it is enabled.</summary>
    private sealed class Switcher : Component
    {
        public Action? WhenEnabled { get; set; }

        protected override void OnEnabled()
        {
            // Taken and cleared before the call, because a callback may switch its own object on
            // again, as the flicker's does, and would otherwise call itself without end.
            var callback = WhenEnabled;
            WhenEnabled = null;
            callback?.Invoke();
        }
    }

    private sealed class EndCounter : Component
    {
        public int Ends { get; private set; }

        /// <summary>
        /// Sits on the emitter's own object, where the effect reports its end.
        /// </summary>
        protected internal override void OnEffectStopped() => Ends++;
    }
}
