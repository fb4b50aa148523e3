/*
 * Tests helpers for lists, layer masks, curves, box queries and debug drawing, mostly at the edges
 * where a plain version would go wrong. The physics test places a scaled collider in a live scene
 * and reasons from its box in world space. The others need little or no scene.
 */
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Foundation.Queries;

namespace Tumbleward.Tests.Foundation;

public sealed class ExtensionTests : RuntimeTest
{
    [Fact]
    public void Picks_from_an_empty_list_give_nothing_and_a_shuffle_draws_once_for_each_item()
    {
        List<string> items = ["only"];
        Assert.True(items.TryRemoveRandom(out string? item) && item == "only");
        Assert.False(items.TryRemoveRandom(out _) || items.TryGetRandom(out _));

        // Two generators with one seed: twin repeats by hand the draws expected of used, so any
        // draw too many or too few shows as a difference.
        var (used, twin) = (new Random(3), new Random(3));
        Assert.Null(items.GetRandom(used));
        int[] pair = [0, 1];
        pair.Shuffle(used);
        // The first draw picks which item goes to the front, and as the pair is [0, 1], the item
        // equals its index.
        Assert.Equal(twin.Next(0, 2), pair[0]);
        // The last item has only one place to go, but still costs a draw.
        twin.Next(1, 2);
        Assert.Equal(twin.Next(), used.Next());
        Assert.Equal([0, 1], pair.GetRandomItems(5).Order());
    }

    [Fact]
    public void Masks_skip_numbers_that_are_no_layer()
    {
        // In a 32-bit shift 40 would wrap round to bit 8 and -1 to bit 31, so both must be left
        // out before shifting.
        Assert.Equal(11.Mask() | 20.Mask(), LayerMaskHelper.GetMask(11, 20, 40, -1));
        Assert.Equal(~11.Mask(), LayerMaskHelper.GetMaskExcluding(11));
    }

    [Fact]
    public void Curves_give_true_slopes_and_areas_also_far_from_zero()
    {
        var ramp = Curve.Linear((0, 0), (100, 300));
        // The ends, 0 and 100, are included because the curve has a neighbour on only one side
        // there.
        Assert.All([0, 0.5f, 70, 100], x => Assert.Equal(3, ramp.Differentiate(x), 0.05f));
        // The area under 3x from 0 to 2 is 3 * 2 * 2 / 2 = 6.
        Assert.Equal(6, ramp.Integrate(0, 2, 7), 1e-4f);

        var slopes = Curve.Eased((0, 0), (1, 1)).Derivative(100, smoothing: 0.01f);
        Assert.InRange(slopes.Keys.Count, 4, 30);
        // An ease from 0 to 1 is steepest in its middle, where 3x² - 2x³ has the slope 6 * 0.5 - 6
        // * 0.25 = 1.5.
        Assert.Equal(1.5f, slopes.Evaluate(0.5f), 0.02f);
    }

    [Fact]
    public void A_scaled_child_box_is_found_where_it_stands_and_leads_to_its_body()
    {
        var body = Spawn(new RigidBody { IsKinematic = true });
        var collider = body.SceneObject.AddChild(
            "box",
            new BoxCollider { Size = new(2), Center = Vectors.Up },
            new(5, 0, 0)
        );
        collider.SceneObject.LocalScale = new Vector3(1, 3, 1);
        // Scale acts on centre and size alike: the centre 1 up becomes 3, and the half size 1
        // becomes 3 in height.
        Assert.Equal(new Box(new(5, 3, 0), new(1, 3, 1)), collider.GetWorldBox());

        // The probe spans 4 to 6 in height and meets the box only because of its scale. Its face
        // at X 1 is 3 away from the box's face at X 4.
        var probe = new Box(new(0, 5, 0), Vector3.One);
        Assert.False(PhysicsHelper.CheckBox(probe, LayerMatrix.Everything));
        Assert.True(PhysicsHelper.BoxCast(probe, Vectors.Right, out var hit, 10, LayerMatrix.Everything));
        Assert.Equal(3, hit.Distance, 0.01f);
        Assert.True(hit.Collider.TryGetComponentOnBody<RigidBody>(out _));
        // The collider finds itself, as nothing leaves it out of its own query.
        Assert.Equal([collider], PhysicsHelper.OverlapBox(collider, LayerMatrix.Everything));
    }

    [Fact]
    public void Debug_boxes_are_kept_only_while_shown_and_only_for_their_time()
    {
        Draw();
        DebugLines.Show();
        Draw();
        Step();
        // Twelve edges make one box, so the one drawn before Show was dropped.
        Assert.Equal(12, DebugLines.Count);
        Run(0.2f);
        Assert.Equal(0, DebugLines.Count);

        static void Draw() => DebugHelper.DrawBox(new Box(Vector3.Zero, Vector3.One), Color.White, duration: 0.1f);
    }
}
