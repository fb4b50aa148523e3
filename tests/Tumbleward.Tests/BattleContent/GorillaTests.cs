/*
 * Throws the gorilla's bananas and coconuts at monsters and checks which bananas are bombs,
 * whether the curved flight hits, and how a coconut rebounds and comes to rest. Each test opens
 * its own game with StartWith. The last one fires a coconut piece directly at an enemy, without
 * the coconut that would break into it.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Heroes.Gorilla;

namespace Tumbleward.Tests.BattleContent;

public sealed class GorillaTests : BattleTest
{
    [Fact]
    public void The_first_and_every_fifth_banana_after_it_is_a_bomb()
    {
        var die = StartWith(GorillaHero.Config, GorillaCards.BananaBomb);
        Spawn(1, 4);

        Fire(die, shots: 7);

        // A bomb may hit 1 enemy and a plain banana 2. Seven shots show the bombs at the first and
        // sixth place and the return to plain bananas after each.
        Assert.Equal([1, 2, 2, 2, 2, 1, 2], Shots.Select(banana => banana.Controller.MaxEnemyHits));
    }

    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(-2, 5, false)]
    [InlineData(2, -4, false)]
    [InlineData(2, 5, true)]
    public void A_bananas_circle_meets_its_target(float x, float z, bool isBig)
    {
        var die = StartWith(GorillaHero.Config);
        if (isBig)
            Give(die, GorillaCards.BananaBig, level: 3);
        var hits = Spawn(x, z).RecordHits();

        Fire(die);
        Game.Run(2);

        Assert.Single(hits);
    }

    [Fact]
    public void A_coconut_glances_off_a_monster_and_rolls_to_a_stop()
    {
        var die = StartWith(GorillaHero.Config);
        var hits = Spawn(1.5f, -1).RecordHits();
        Fire(die, Projectile.Type.Crazy);
        var coconut = Assert.Single(Shots);

        Game.WaitUntil(() => hits.Count > 0);
        Game.Run(0.1f);
        // The monster stands to the right, at X 1.5, so a glancing coconut must turn to the left.
        Assert.True(coconut.Controller.Velocity.X < 0);

        Game.Run(1.5f);
        Assert.True(coconut.IsSpent);
        // Being spent inside the bounds shows that it stopped by itself and did not roll off the
        // field.
        Assert.False(coconut.OutOfBounds);
    }

    [Fact]
    public void A_coconut_piece_comes_down_on_its_target()
    {
        StartWith(GorillaHero.Config);
        var enemy = Spawn(-1, 1);
        var hits = enemy.RecordHits();

        GorillaShots
            .CoconutPiece.Instantiate(Arena.SceneObject)
            .Fire("gorilla", new Vector3(1, 0.7f, -4), enemy, 0, 1, 1, 0, []);
        Game.Run(1.5f);

        Assert.Single(hits);
        Assert.Empty(Shots);
    }
}
