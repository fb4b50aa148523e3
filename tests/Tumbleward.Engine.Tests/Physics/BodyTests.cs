/*
 * Steps small physics scenes and checks where bodies end up, what they bump into, what stepping
 * allocates and how they are drawn between steps. The scenes are built with helpers from the base
 * class, and a crowd pressed against a wall serves both the allocation test and the one for
 * repeatable runs. Behaviours spawned with EachStep set velocities or positions again in each
 * step, so they go on acting while the test runs the world.
 */
using Tumbleward.Engine.Physics;

namespace Tumbleward.Engine.Tests.Physics;

/// <summary>
/// A world stepped alone, since one of these counts what stepping allocates: with other tests' worlds stepping on
/// other threads at the same time, the 200 steps of the packed crowd allocated 8.7 to 9.4 KB in one run of the suite
/// in four or five on a busy machine, and nothing in any run with the tests one at a time.
/// </summary>
[CollectionDefinition(nameof(WorldAlone), DisableParallelization = true)]
public sealed class WorldAlone;

[Collection(nameof(WorldAlone))]
public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_pushed_monster_slides_to_rest_on_the_ground_and_falls_through_it_without_its_collider()
    {
        var monster = Monster(0, 0);
        monster.Mass = 2;
        // An impulse of 6 on a mass of 2 starts it at a speed of 3, and friction stops it about
        // one unit on.
        monster.AddForce(Vectors.Forward * 6, ForceMode.Impulse);
        Run(3);
        Assert.Equal(0, monster.Velocity.Y);
        Assert.Equal(0, monster.Position.Y, 1e-5f);
        Assert.Equal(1, monster.Position.Z, 0.05f);

        // With no collider nothing holds it up, so a single step takes it below the ground.
        monster.SceneObject.Get<Collider>().Enabled = false;
        StepPhysics();
        Assert.True(monster.Position.Y < 0);
    }

    [Fact]
    public void A_walker_stops_at_a_monster_that_turned_kinematic_and_shoves_it_once_it_is_not()
    {
        var (walker, attacker) = (Monster(0, 0.7f), Monster(0, 0, name: "attacker"));
        var heard = walker.SceneObject.Add(new Listener());
        // Set anew each step, so the walker keeps pushing however often a contact stops it.
        Spawn(new EachStep(() => walker.Velocity = Vectors.Back));
        Run(0.5f);
        attacker.IsKinematic = true;
        // A kinematic body is not carried along by its velocity, so it should stay exactly where
        // it was held.
        attacker.Velocity = Vectors.Right;
        var held = attacker.Position;
        Run(1);
        Assert.Equal(held, attacker.Position);
        Assert.Equal(held.Z + 0.6f, walker.Position.Z, 0.03f);
        // A lasting contact is reported once, when it begins, not in each step.
        Assert.Equal(["ground", "attacker"], heard.Bumped);

        attacker.IsKinematic = false;
        Run(1);
        Assert.True(attacker.Position.Z < held.Z - 0.5f);
    }

    [Fact]
    public void A_crowd_packs_against_the_castle_on_its_feet_without_allocating()
    {
        var crowd = MarchCrowd(60);
        // Lets the crowd pack and the solver's pools grow before the counting starts.
        Run(8);
        // Counts this thread only, so the steps have to be run directly from here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
            PhysicsWorld.Current.Simulate(Time.FixedStep);

        // The solver's pools may still grow a little as contacts come and go; the smallest object in each of the 200
        // steps would take 4800 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);

        Assert.All(
            crowd,
            monster =>
            {
                Assert.Equal(0, monster.Position.Y, 1e-4f);
                // The walls are centred 3.7 out and 1 wide, so their inner faces are at 3.2, and
                // the front of the castle is at Z = 0. The centres of the monsters have to stay
                // inside those faces.
                Assert.InRange(monster.Position.X, -3, 3);
                Assert.InRange(monster.Position.Z, 0.2f, 8);
                Assert.DoesNotContain(
                    crowd,
                    other => other != monster && Vector3.Distance(other.Position, monster.Position) < 0.44f
                );
            }
        );
    }

    [Fact]
    public async Task The_same_crowd_ends_in_the_same_places_in_runtimes_that_run_side_by_side()
    {
        var ends = await Task.WhenAll(Task.Run(March), Task.Run(March));
        // Compared without tolerance: one differing bit in any position fails the test.
        Assert.Equal(ends[0], ends[1]);

        static Vector3[] March()
        {
            using var field = new BodyTests();
            var crowd = MarchCrowd(40);
            field.Run(3);
            // Destroying ten and switching off ten more in mid-run checks that taking bodies out
            // of the packed crowd is repeatable too.
            crowd[..10].ForEach(monster => monster.SceneObject.Destroy());
            crowd[10..20].ForEach(monster => monster.SetActive(false));
            field.Run(1);
            return [.. crowd.Select(monster => monster.Position)];
        }
    }

    [Theory]
    [InlineData(300, Corpses)]
    [InlineData(40, Monsters)]
    public void Drops_whose_colliders_come_on_under_the_ground_bounce_and_come_to_rest_on_it(int count, int layer)
    {
        var drops = Enumerable.Range(0, count).Select(Drop).ToList();
        // Without colliders the drops fall freely, and the slower ones are below the ground by the
        // time the colliders come on.
        Run(0.7f);
        drops.ForEach(drop => drop.SceneObject.Get<Collider>().Enabled = true);
        Run(4);

        Assert.All(
            drops,
            drop =>
            {
                // A drop at rest on the ground has its centre about 0.15 up; the wider range
                // allows for a little sinking and for drops lying on others.
                Assert.InRange(drop.Position.Y, 0.12f, 0.6f);
                Assert.InRange(drop.Position.Length(), 0, 6);
                Assert.InRange(drop.Velocity.Length(), 0, 0.1f);
            }
        );

        RigidBody Drop(int index)
        {
            var root = Place("drop", layer, Vectors.Up * 0.5f);
            root.Add<Collider>(
                index % 2 == 0 ? new SphereCollider { Radius = 0.15f } : new BoxCollider { Size = new(0.3f) }
            ).Enabled = false;
            var body = root.Add(new RigidBody { Bounciness = 0.4f, GroundDrag = 4 });
            // Only the upward part is replaced, by 1 to 7, so the sideways speed is at most 1.
            body.AddForce(Rng.OnUnitSphere with { Y = Rng.Range(1f, 7f) }, ForceMode.VelocityChange);
            body.AddTorque(Rng.OnUnitSphere * 200, ForceMode.VelocityChange);
            return body;
        }
    }

    [Fact]
    public void A_body_moved_in_steps_is_drawn_moving_evenly_and_a_teleport_is_not_smeared()
    {
        var body = Shot(Vectors.Up).SceneObject.Get<RigidBody>();
        // Moves at 6 units a second in physics steps, while the frames drawn are 1/60 second
        // apart, so each should show 6 / 60 = 0.1 of movement.
        Spawn(new EachStep(() => body.Position += Vectors.Forward * (6 * Time.Delta)));
        Step(3);
        for (int i = 0; i < 12; i++)
        {
            float shown = (body.Position + body.DrawOffset).Z;
            Step();
            Assert.Equal(0.1f, (body.Position + body.DrawOffset).Z - shown, 0.001f);
        }

        // Set from outside the steps, this is a jump: the offset has to be gone at once, or the
        // body would be drawn sliding to its new place.
        body.Position = Vectors.Up;
        Assert.Equal(Vector3.Zero, body.DrawOffset);
    }

    /// <summary>
    /// Builds a lane closed by the castle at one end and sends the crowd down it. The monsters
    /// start in a long file, from Z = 1 to 5.72 for a crowd of 60.
    /// </summary>
    private static List<RigidBody> MarchCrowd(int count)
    {
        Place("castle", Scenery, Vectors.Back).Add(new BoxCollider { Size = new(10, 4, 2) });
        Place("left", Scenery, Vectors.Left * 3.7f).Add(new BoxCollider { Size = new(1, 4, 80) });
        Place("right", Scenery, Vectors.Right * 3.7f).Add(new BoxCollider { Size = new(1, 4, 80) });
        // ToList places the whole crowd here and once. Left lazy, the query would spawn new
        // monsters each time it was read.
        var crowd = Enumerable
            .Range(0, count)
            .Select(i => Monster(Rng.Range(-2.5f, 2.5f), 1 + i * 0.08f, Rng.Range(0.25f, 0.4f)))
            .ToList();
        // Each step adds speed towards the castle and caps the total at 1, so monsters that are
        // pushed aside keep pressing forward.
        Spawn(
            new EachStep(() =>
                crowd.ForEach(static monster =>
                    monster.Velocity = (monster.Velocity + Vectors.Back * (8 * Time.Delta)).ClampLength(1)
                )
            )
        );
        return crowd;
    }
}
