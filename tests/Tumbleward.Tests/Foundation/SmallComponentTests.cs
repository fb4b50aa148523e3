/*
 * Exercises three small components in a live scene: a trail of positions measured back from its
 * newest point, a ragdoll that switches between animated and limp, and a parent that reveals its
 * children on a key press. Each test builds its own objects and steps the scene where time
 * matters.
 */
using Tumbleward.Engine.Input;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Components;

namespace Tumbleward.Tests.Foundation;

public sealed class SmallComponentTests : RuntimeTest
{
    [Fact]
    public void A_trail_answers_between_its_points_and_no_further_back_than_it_remembers()
    {
        var trail = Spawn(new Follow());
        foreach (int x in new[] { 0, 1, 3 })
            trail.AddPosition(Vectors.Right * x);
        // The points 0, 1 and 3 make a trail 3 long: 2.5 back from 3 is 0.5, between the first two
        // points, and 10 back stops at the oldest, 0.
        Assert.Equal([3, 2, 0.5f, 0], new[] { 0, 1, 2.5f, 10 }.Select(back => trail.GetPositionFromEnd(back).X));

        trail.Reset();
        // The loop adds one point more than Capacity, so the point at 0 is forgotten and 1 becomes
        // the oldest.
        for (int x = 0; x <= Follow.Capacity; x++)
            trail.AddPosition(Vectors.Right * x);
        Assert.Equal((1000, 1), (trail.GetLength(), trail.GetPositionFromEnd(5000).X));
    }

    [Fact]
    public void A_ragdoll_takes_forces_only_while_it_is_limp()
    {
        var figure = Scenes.TopLevel.AddChild("figure");
        var arm = figure.AddChild("arm", new SphereCollider()).SceneObject.Add(new RigidBody());
        var ragdoll = figure.Add(new RagdollController());
        ragdoll.SetAsAnimated();
        ragdoll.AddForce(Vectors.Up, ForceMode.Impulse);
        // While animated, the arm's collider is out of reach of queries as well.
        Assert.Empty(PhysicsQuery.OverlapSphere(Vector3.Zero, 1, LayerMatrix.Everything));

        ragdoll.SetAsRagdoll();
        ragdoll.AddForce(Vectors.Right, ForceMode.Impulse);
        // An upward part in the velocity would betray the force given while animated.
        Assert.Equal(Vectors.Right, arm.Velocity);
    }

    [Fact]
    public void One_press_reveals_the_children_for_good()
    {
        var parent = Scenes.TopLevel.AddChild("parent");
        var child = parent.AddChild("child");
        parent.Add(new ActivateOnKeypress());
        // Adding the component is enough to hide the children.
        Assert.False(child.ActiveSelf);

        Keyboard.Press(Key.Space);
        Step();
        Keyboard.Release(Key.Space);
        Step();
        Assert.True(child.ActiveSelf);
    }
}
