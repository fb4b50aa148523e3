/*
 * Checks who hears of a contact, when and how often, and what spatial queries find. The contact
 * tests place monsters and shots with the helpers of PhysicsTest, advance the fixed clock with
 * StepPhysics, then read the names and counts that a Listener gathered. The query test takes no
 * step, so its answers must follow moves, layer changes and switching off directly.
 */
using Tumbleward.Engine.Physics;

namespace Tumbleward.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    private static readonly Vector3 ChestHeight = new(0, 0.7f, 0);

    [Fact]
    public void Both_sides_hear_an_entry_once_even_when_both_are_kinematic()
    {
        var monster = Monster(0, 0);
        monster.IsKinematic = true;
        var victim = monster.SceneObject.Add(new Listener());
        var shot = Shot(ChestHeight);
        StepPhysics(3);

        Assert.Equal(["monster"], shot.Entered);
        Assert.Equal(["shot"], victim.Entered);
        // The step of entry counts as a stay too, so three steps give three.
        Assert.Equal(3, shot.Stays);
    }

    [Fact]
    public void A_pooled_shot_a_switched_collider_and_a_revived_monster_enter_again_between_two_steps()
    {
        var monster = Monster(0, 0).SceneObject;
        var shot = Shot(ChestHeight);
        Action<bool>[] switches =
        [
            shot.SetActive,
            on => monster.Get<Collider>().Enabled = on,
            alive => monster.Layer = alive ? Monsters : Corpses,
        ];
        // Each pass steps first, so that the pair is in contact, then breaks and restores it with
        // no step between. That makes one first entry and one more for each of the three switches;
        // the last step adds none.
        foreach (var flip in switches)
        {
            StepPhysics();
            flip(false);
            flip(true);
        }
        StepPhysics(2);

        Assert.Equal(4, shot.Entered.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_spent_on_one_monster_does_not_hit_the_next(bool isPooled)
    {
        // At 0.35 from the shot, with radii of 0.3 and 0.2, both monsters touch it in the same
        // step. The far one is made first, so order of creation would not give the expected name.
        Monster(0, 0.35f, name: "far");
        Monster(0, -0.35f, name: "near");
        var shot = Shot(ChestHeight);
        shot.WhenEntered = isPooled ? _ => shot.SetActive(false) : _ => shot.SceneObject.Destroy();
        StepPhysics(2);

        Assert.Equal(["near"], shot.Entered);
    }

    [Fact]
    public void All_listeners_of_a_body_hear_its_child_collider_even_when_the_first_kills_the_monster()
    {
        Monster(3, 0);
        var first = Shot(ChestHeight);
        var second = first.SceneObject.Add(new Listener());
        first.WhenEntered = other => other.SceneObject.Layer = Corpses;
        var blade = first.SceneObject.AddChild("blade", new BoxCollider { IsTrigger = true }, Vectors.Right);
        blade.SceneObject.Layer = Shots;
        StepPhysics();
        Assert.Empty(first.Entered);

        // The monster's near side is at x = 2.7, which the blade reaches only once stretched. The
        // second listener must still hear the entry after the first has moved the monster to a
        // layer that shots do not meet.
        blade.SceneObject.LocalScale = new Vector3(4, 1, 1);
        StepPhysics(2);
        Assert.Equal(["monster"], first.Entered);
        Assert.Equal(["monster"], second.Entered);
    }

    [Fact]
    public void A_shot_cannot_skip_the_ground_and_excluded_layers_are_not_touched()
    {
        var shot = Shot(new Vector3(0, 0.21f, 0));
        // With its radius of 0.2 the shot is just clear at 0.21, in the ground at -50, out at 1
        // and in again at 0, hence two entries.
        foreach (float height in new[] { 0.21f, -50, 1, 0 })
        {
            shot.Position = Vectors.Up * height;
            StepPhysics();
        }
        shot.SceneObject.Get<RigidBody>().ExcludedLayers = LayerMatrix.Everything;
        Monster(0, 0);
        StepPhysics();

        Assert.Equal(["ground", "ground"], shot.Entered);
    }

    [Fact]
    public void Queries_see_moves_and_layers_at_once_and_keep_their_order()
    {
        var (far, near, aside) = (
            Monster(0, 6, name: "far"),
            Monster(0, 3, name: "near"),
            Monster(9, 3, name: "aside")
        );
        const int mask = 1 << Monsters;
        Assert.Equal(["far", "near"], Names(PhysicsQuery.OverlapSphere(Vector3.Zero, 7, mask)));
        Assert.Equal(1, PhysicsQuery.OverlapSphere(Vector3.Zero, 7, new Collider[1], mask));

        var hits = PhysicsQuery.BoxCast(ChestHeight, Vector3.One, Vectors.Forward, 200, mask);
        Assert.Equal(["near", "far"], Names(hits.Select(hit => hit.Collider)));
        // The box reaches 1 ahead of its centre and the near capsule 0.3 back from z = 3, which
        // leaves 3 - 1 - 0.3 = 1.7.
        Assert.Equal(1.7f, hits[0].Distance, 0.01f);
        Assert.Equal(0, PhysicsQuery.BoxCast(near.Position, Vector3.One, Vectors.Forward, 1, mask).Single().Distance);

        aside.Position = new Vector3(2, 0, 2);
        near.SceneObject.Layer = Corpses;
        far.SetActive(false);
        // Unturned, the plank covers x within 0.1 and z up to 7, so a stale "near" at z = 3 or
        // "far" at z = 6 would be found. Turned by 45 degrees it lies over (2, 0, 2).
        var plank = new Vector3(0.1f, 1, 7);
        Assert.Equal(["aside"], Names(PhysicsQuery.OverlapBox(Vector3.Zero, plank, mask, Rotations.Euler(0, 45, 0))));
        Assert.False(PhysicsQuery.CheckBox(Vector3.Zero, plank, mask, Rotations.Euler(0, -45, 0)));
        Assert.False(PhysicsQuery.CheckBox(Vector3.Zero, plank, mask));
        Assert.Equal(1, PhysicsQuery.OverlapCapsule(new(2, 1, -5), new(2.3f, 1, 5), 0.1f, new Collider[2], mask));

        static IEnumerable<string> Names(IEnumerable<Collider> found) => found.Select(one => one.SceneObject.Name);
    }
}
