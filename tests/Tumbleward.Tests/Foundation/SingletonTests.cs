/*
 * Checks the life of a singleton manager: woken on demand, alone among its copies, alive after its
 * scene is unloaded, and missing once destroyed. Small private components count wakings and ask
 * for the instance at a chosen moment. A last test covers ids that compare by text.
 */
using Tumbleward.Foundation.Base;

namespace Tumbleward.Tests.Foundation;

public sealed class SingletonTests : RuntimeTest
{
    [Fact]
    public void A_manager_asked_for_before_its_creation_still_wakes_once_and_its_copy_goes()
    {
        var (first, copy) = (new Manager(), new Manager());
        Manager? found = null;
        // The reader comes first in the scene, so it asks for Instance before the manager's own
        // turn. That request must wake the manager, and its turn must not wake it again.
        Scenes.Load(
            new SceneDefinition(
                "Main",
                [
                    root => root.AddChild("reader", new Reader(() => found = Manager.Instance)),
                    root => root.AddChild("first", first),
                    root => root.AddChild("copy", copy),
                ]
            )
        );
        Scenes.Unload("Main");
        // The step lets the pending destruction take effect before the checks of who is alive.
        Step();

        Assert.Same(first, found);
        Assert.Equal((1, 0), (first.Wakings, copy.Wakings));
        Assert.Equal((true, false), (first.IsAlive(), copy.IsAlive()));
    }

    [Fact]
    public void A_destroyed_manager_counts_as_missing()
    {
        Spawn(new Manager()).SceneObject.Destroy();
        Step();

        Assert.Null(Manager.InstanceOrNull);
        // Even InstanceOrNull logs when it finds nothing.
        Assert.Equal(["Can't find any instance of singleton"], Logged);
    }

    [Fact]
    public void Ids_are_equal_by_their_text()
    {
        Assert.True(QuestId.Create("a") == QuestId.Create("a"));
        // The operator must take null on one side and answer false instead of throwing.
        Assert.False(QuestId.Create("a") == null);
        Assert.True(QuestId.IsNullOrEmpty(QuestId.Empty()));
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int Wakings { get; private set; }

        protected override void OnAwake() => Wakings++;
    }

    private sealed class Reader(Action read) : Component
    {
        protected override void OnCreated() => read();
    }

    private sealed class QuestId : ZentorId<QuestId>;
}
