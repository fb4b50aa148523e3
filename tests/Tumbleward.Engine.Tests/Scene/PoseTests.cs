namespace Tumbleward.Engine.Tests.Scene;

public sealed class PoseTests : RuntimeTest
{
    private readonly SceneObject root;
    private readonly SceneObject child;
    private readonly SceneObject grandchild;

    public PoseTests()
    {
        root = Scenes.TopLevel.AddChild("root", new Vector3(1, 0, 0));
        child = root.AddChild("child", new Vector3(0, 1, 0));
        grandchild = child.AddChild("grandchild", new Vector3(0, 0, 1));
    }

    [Fact]
    public void A_move_reaches_descendants_whether_or_not_their_poses_were_read_since_the_last()
    {
        Assert.Equal(new Vector3(1, 1, 1), grandchild.Position);

        root.LocalPosition = new Vector3(2, 0, 0);
        Assert.Equal(new Vector3(2, 1, 0), child.Position);
        // The grandchild was not read after the first move, nor its parent before it.
        root.LocalPosition = new Vector3(3, 0, 0);
        Assert.Equal(new Vector3(3, 1, 1), grandchild.Position);

        child.LocalPosition = new Vector3(0, 2, 0);
        Assert.Equal(new Vector3(3, 2, 1), grandchild.Position);
        root.LocalRotation = Rotations.Euler(0, 0, 90);
        Assert.Equal(new Vector3(1, 0, 1), grandchild.Position, Approximately);
    }

    [Fact]
    public void A_child_that_moves_and_is_read_every_frame_under_a_still_parent_still_follows_the_parent()
    {
        for (int frame = 0; frame < 100; frame++)
        {
            child.LocalPosition = new Vector3(0, frame, 0);
            Assert.Equal(new Vector3(1, frame, 0), child.Position);
        }

        root.LocalPosition = Vector3.Zero;
        Assert.Equal(new Vector3(0, 99, 1), grandchild.Position);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    public void A_move_reaches_every_child_of_a_family_that_grew_after_some_of_their_poses_were_read(int joining)
    {
        Assert.Equal(new Vector3(1, 1, 1), grandchild.Position);
        var early = Enumerable.Range(0, 3).Select(i => root.AddChild($"early {i}", new Vector3(0, 0, i))).ToList();
        early.ForEach(it => _ = it.Position);
        var late = Enumerable.Range(0, joining).Select(i => root.AddChild($"late {i}")).ToList();
        _ = late[0].Position;

        for (int x = 2; x <= 3; x++)
        {
            root.LocalPosition = new Vector3(x, 0, 0);
            Assert.Equal(new Vector3(x, 1, 1), grandchild.Position);
            Assert.Equal([x, x, x], early.Select(it => it.Position.X));
            Assert.Equal(new Vector3(0, 0, 2), early[2].Position - root.Position);
            Assert.All(late, it => Assert.Equal(root.Position, it.Position));
        }
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(4, 20)]
    [InlineData(20, 2)]
    [InlineData(20, 20)]
    public void Children_that_leave_a_family_follow_only_their_new_one_and_those_that_stay_still_follow_theirs(
        int family,
        int newFamily
    )
    {
        var staying = Enumerable.Range(0, family).Select(i => root.AddChild($"staying {i}")).ToList();
        var other = Scenes.TopLevel.AddChild("other", new Vector3(10, 0, 0));
        var settled = Enumerable.Range(0, newFamily - 1).Select(i => other.AddChild($"settled {i}")).ToList();
        staying.ForEach(it => _ = it.Position);
        settled.ForEach(it => _ = it.Position);

        // All but two leave or are destroyed, which brings a large family back below the size that keeps a list.
        var leaving = staying.Skip(3).ToList();
        staying[2].Destroy();
        staying.RemoveRange(2, staying.Count - 2);
        leaving.ForEach(it => it.SetParent(other, keepWorldPose: false));
        leaving.ForEach(it => _ = it.Position);
        child.SetParent(null, keepWorldPose: false);
        Runtime.Step(FrameSeconds);

        for (int x = 2; x <= 3; x++)
        {
            // Each parent moves on its own, so that none is told of a move by the other's.
            other.LocalPosition = new Vector3(10 * x, 0, 0);
            Assert.All([.. leaving, .. settled], it => Assert.Equal(new Vector3(10 * x, 0, 0), it.Position));
            root.LocalPosition = new Vector3(x, 0, 0);
            Assert.All(staying, it => Assert.Equal(new Vector3(x, 0, 0), it.Position));
            Assert.Equal(new Vector3(0, 1, 1), grandchild.Position);
        }
    }

    [Fact]
    public void A_child_whose_pose_is_read_again_while_it_is_told_of_a_move_still_follows_the_next_one()
    {
        var lookedAt = root.AddChild("looked at");
        var reads = new List<Vector3>();
        lookedAt.Moved += () => reads.Add(lookedAt.Position);
        _ = lookedAt.Position;

        for (int x = 2; x <= 4; x++)
        {
            root.LocalPosition = new Vector3(x, 0, 0);
            Assert.Equal(new Vector3(x, 0, 0), reads[^1]);
        }
        Assert.Equal(3, reads.Count);
    }

    [Fact]
    public void A_child_whose_pose_is_read_as_it_changes_parents_stands_under_the_new_one_and_follows_it()
    {
        var other = Scenes.TopLevel.AddChild("other", new Vector3(10, 0, 0));
        var reads = new List<Vector3>();
        grandchild.Moved += () => reads.Add(grandchild.Position);
        _ = grandchild.Position;

        grandchild.SetParent(other, keepWorldPose: false);
        Assert.Equal(new Vector3(10, 0, 1), reads[^1]);
        Assert.Equal(new Vector3(10, 0, 1), grandchild.Position);
        other.LocalPosition = new Vector3(20, 0, 0);
        Assert.Equal(new Vector3(20, 0, 1), grandchild.Position);
        child.LocalPosition = new Vector3(0, 5, 0);
        Assert.Equal(new Vector3(20, 0, 1), grandchild.Position);
    }

    [Fact]
    public void A_child_that_changes_parents_follows_only_the_new_one()
    {
        var other = Scenes.TopLevel.AddChild("other", new Vector3(10, 0, 0));
        Assert.Equal(new Vector3(1, 1, 1), grandchild.Position);

        grandchild.SetParent(other, keepWorldPose: false);
        Assert.Equal(new Vector3(10, 0, 1), grandchild.Position);
        root.LocalPosition = new Vector3(5, 0, 0);
        Assert.Equal(new Vector3(10, 0, 1), grandchild.Position);
        other.LocalPosition = new Vector3(20, 0, 0);
        Assert.Equal(new Vector3(20, 0, 1), grandchild.Position);
    }

    private static readonly IEqualityComparer<Vector3> Approximately = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 1e-5f,
        _ => 0
    );
}
