/*
 * Sets up the layers and ground that physics tests share, and gives them helpers to place bodies,
 * advance the fixed clock and record contacts. The constructor must run before anything is placed,
 * as it decides which layers meet. A test then calls Monster and Shot, steps with StepPhysics and
 * reads the Listener that Shot returned or that it added itself.
 */
using Tumbleward.Engine.Physics;

namespace Tumbleward.Engine.Tests.Physics;

/// <summary>A field with ground, on which monsters and shots meet as they do in a battle.</summary>
public abstract class PhysicsTest : RuntimeTest
{
    protected const int Scenery = 9;
    protected const int Monsters = 11;
    protected const int Corpses = 12;
    protected const int Shots = 20;

    protected PhysicsTest()
    {
        // The matrix is static, so pairs connected by an earlier test would otherwise still hold
        // here.
        LayerMatrix.Clear();
        LayerMatrix.Connect(Monsters, Monsters, Scenery, Shots);
        // Corpses meet the scenery but are not connected to shots or monsters, so a change to that
        // layer ends a monster's contact with a shot.
        LayerMatrix.Connect(Scenery, Shots, Corpses);
        Place("ground", Scenery, Vector3.Zero).Add(new GroundCollider());
    }

    protected static SceneObject Place(string name, int layer, Vector3 position) =>
        Scenes.TopLevel.AddChild(new SceneObject(name) { Layer = layer, LocalPosition = position });

    protected static RigidBody Monster(float x, float z, float radius = 0.3f, string name = "monster")
    {
        var root = Place(name, Monsters, new Vector3(x, 0, z));
        root.Add(CapsuleCollider.Standing(radius, 1.4f));
        return root.Add(new RigidBody { Constraints = BodyConstraints.FreezeRotation, GroundDrag = 3 });
    }

    protected static Listener Shot(Vector3 position)
    {
        var root = Place("shot", Shots, position);
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        return root.Add(new Listener());
    }

    protected void StepPhysics(int steps = 1)
    {
        // The bound lies half a step short of the last one wanted, so rounding in the float clock
        // can neither drop a step nor add one.
        for (float until = Time.FixedNow + (steps - 0.5f) * Time.FixedStep; Time.FixedNow < until; )
            Step();
    }

    protected sealed class Listener : Component, IContactListener, IContactStayListener, ISolidContactListener
    {
        public List<string> Entered { get; } = [];
        public List<string> Bumped { get; } = [];
        public int Stays { get; private set; }
        public Action<Collider>? WhenEntered { get; set; }

        public void OnContactEnter(Collider other)
        {
            // The name is recorded before the callback runs, so an entry counts even if the
            // callback destroys or switches off the shot.
            Entered.Add(other.SceneObject.Name);
            WhenEntered?.Invoke(other);
        }

        public void OnContactStay(Collider other) => Stays++;

        public void OnSolidContactEnter(Collider other) => Bumped.Add(other.SceneObject.Name);
    }

    protected sealed class EachStep(Action action) : Component
    {
        protected internal override void OnPhysicsStep() => action();
    }
}
