/*
 * Places ground hazards and an experience orb in the arena and checks their reach, damage,
 * lifetime and reuse. Place instantiates a template directly, while Lay goes through the arena's
 * pools, so the reuse test depends on Lay. Time is stepped frame by frame where the first burn
 * matters and run in seconds elsewhere.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Content.Hazards;
using Tumbleward.Tests.Battle;

namespace Tumbleward.Tests.BattleContent;

public sealed class HazardTests : MonsterTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_pool_reaches_as_far_as_its_scale_shows(float scale, bool reaches)
    {
        // At 1.5 from the middle the monster is beyond a pool of scale 1 but within one of scale
        // 2.
        var monster = Spawn(1.5f, 0);
        var mud = Place(HazardTemplates.Mud);
        mud.SceneObject.LocalScale = new Vector3(scale);

        Game.Step(2);

        Assert.Equal(reaches, monster.IsSlowed);
    }

    [Fact]
    public void Lava_burns_from_its_first_frame_until_it_dries_up()
    {
        var monster = Spawn(0, 0);
        var lava = Place(HazardTemplates.LavaPool);
        lava.Init(20, "mage", duration: 1);

        Game.Step();
        // The first frame already burns a tenth of the 20 given to Init.
        Assert.Equal(2, Wounds(monster));
        // The duration of 1 is not the pool's whole life: it still exists after about 4.6 s and is
        // gone by 4.9 s.
        Game.Run(4.6f);
        Assert.True(lava.IsAlive());
        Game.Run(0.3f);
        Assert.False(lava.IsAlive());
    }

    [Fact]
    public void Lava_laid_again_from_the_pools_is_as_new_and_waits_until_the_frame_has_let_it_go()
    {
        var monster = Spawn(0, 0);
        var first = Lay();
        // A changed scale makes the later check for a scale of one mean something.
        first.SceneObject.LocalScale = new Vector3(2);
        first.Init(0, "mage", duration: 0);
        Game.WaitUntil(() => !first.IsRunning);

        // Still on the frame's lists, it would burn before the pools laid earlier.
        Assert.NotSame(first, Lay());
        Game.Step();
        // Wounds taken so far are set aside, so that the next step shows the reused pool's burn
        // alone.
        float before = Wounds(monster);
        var again = Lay();
        again.Init(20, "mage", duration: 0);

        Assert.Same(first, again);
        Assert.Equal((Vector3.One, Vector3.Zero), (again.SceneObject.LocalScale, again.Picture.LocalScale));
        Game.Step();
        Assert.Equal(before + 2, Wounds(monster));
        Game.Run(1.1f);
        Assert.False(again.IsRunning);
    }

    [Fact]
    public void A_banana_bomb_hits_whoever_is_in_it_or_walks_into_it()
    {
        var (inside, late) = (Spawn(0, 0), Spawn(0, 5));
        Place(HazardTemplates.BananaBomb).Init(10, "gorilla");
        Game.Run(1);

        // Set down inside the bomb after a second, this monster must be hurt just as the one that
        // was there from the start.
        late.SetPosition(new Vector3(0, 0, -0.5f));
        Game.Run(0.1f);

        Assert.Equal([20, 20], [Wounds(inside), Wounds(late)]);
    }

    [Fact]
    public void An_orb_pays_once_and_goes_away()
    {
        var orb = Place(HazardTemplates.XpOrb);
        orb.Fire(Arena, 2);

        Game.WaitUntil(() => !orb.IsAlive());

        // A second payment would make this 4.
        Assert.Equal(2, Arena.Xp.Value.X);
    }

    private Lava Lay() =>
        GroundHazard.Lay(Arena.HazardPoolManager, HazardTemplates.LavaPool, Vector3.Zero, Arena.SceneObject);

    private T Place<T>(ITemplate<T> template)
        where T : class => template.Instantiate(Vector3.Zero, Quaternion.Identity, Arena.SceneObject);
}
