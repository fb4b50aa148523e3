/*
 * Plays the castle's health through whole battles: hits, healing, drains, the single revive with
 * its sweep, and the help given to a beginner. The tests start an empty battle, spawn what they
 * need and let game time run before looking at the outcome. In the revive tests the order matters:
 * the castle falls, the offer appears, ReviveHandler accepts it, and the castle stays protected
 * while the sweep goes on.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Tests.Battle;

public sealed class CastleTests : BattleTest
{
    /// <summary>
    /// Read from the board at each use, so it follows the board when a test starts another battle.
    /// </summary>
    private Health Castle => Board.Health;

    [Fact]
    public void A_monster_that_reaches_the_wall_strikes_it()
    {
        Game.StartEmptyBattle();
        Spawn(2.8f, -3, walks: true);
        Game.WaitUntil(() => Board.TookDamage, atMostSeconds: 5);
        Assert.Equal($"{Calc.RoundToInt(Castle.Hp)}", Board.HealthInfo.HpText.Text);
    }

    [Fact]
    public void Regeneration_waits_a_second_after_a_hit_and_leaves_an_overfull_castle_alone()
    {
        Game.StartEmptyBattle();
        // Tops up the castle's own regeneration to 2 a second, whatever its tuned value is.
        Board.Heal(2 - Board.CastleData.GetCastleRegen(1), recurring: true);
        Hit(50);
        Game.Run(0.9f);
        Assert.Equal(Castle.MaxHp - 50, Castle.Hp);
        // Three seconds have now passed since the hit. The first gives nothing and the other two
        // give 2 each, so 4 of the 50 lost points are back.
        Game.Run(2.1f);
        Assert.Equal(Castle.MaxHp - 46, Castle.Hp, tolerance: 0.1f);

        // From 46 below the maximum, 100 more leads to 54 above it; a second later that surplus
        // must be neither trimmed nor added to.
        Board.Heal(100, recurring: false);
        Game.Run(1);
        Assert.Equal(Castle.MaxHp + 54, Castle.Hp, tolerance: 0.1f);
    }

    [Fact]
    public void A_drain_can_bring_the_castle_down()
    {
        Game.StartEmptyBattle();
        Board.TakeDamage(Castle.MaxHp, recurring: true);
        Game.WaitUntil(() => Arena.IsReviveOffered, atMostSeconds: 2);
        Assert.Equal(0, Castle.Hp);
        // A drain empties the castle but does not count as damage taken, unlike a monster's
        // strike.
        Assert.False(Board.TookDamage);
    }

    [Fact]
    public void The_one_revive_heals_protects_and_sweeps_the_field()
    {
        Game.StartEmptyBattle();
        Enemy[] monsters = [Spawn(-2, -4), Spawn(2, 8)];
        Castle.Kill();
        Game.WaitUntil(() => Arena.IsReviveOffered);
        Assert.True(Main.Instance.IsPaused);

        Arena.ReviveHandler(revive: true);
        // Far more than the castle can bear, yet without effect while the protection lasts.
        Hit(9999);
        Assert.True(Castle.HasFullHp);
        Game.WaitUntil(() => !Board.Invincible, atMostSeconds: 3);
        Assert.Equal(monsters.Length, Arena.DefeatedEnemiesCount);

        // The same hit after the protection has ended fails the level at once, as the revive is
        // spent.
        Hit(9999);
        Assert.Equal(GameState.LevelFailed, State);
    }

    [Fact]
    public void A_drain_waits_out_the_sweep_so_that_the_revive_stays_the_only_one()
    {
        Game.StartEmptyBattle();
        Castle.Kill();
        Game.WaitUntil(() => Arena.IsReviveOffered);
        Arena.ReviveHandler(revive: true);
        // Twice the maximum each second would kill within half a second, so full health after one
        // second shows that the drain is held off.
        Board.TakeDamage(Castle.MaxHp * 2, recurring: true);
        Game.Run(1);
        Assert.True(Castle.HasFullHp);

        Game.WaitUntil(() => State == GameState.LevelFailed, atMostSeconds: 5);
        Assert.False(Arena.IsReviveOffered);
    }

    [Fact]
    public void Past_the_tuned_point_the_sweep_only_pushes()
    {
        // Set before the battle starts. Both monsters begin short of 8, but only the nearer one
        // dies; the farther is alive beyond 7 after 1.4 seconds.
        DVR.ReviveFinalPos.Value = 8;
        Game.StartEmptyBattle();
        var (near, far) = (Spawn(0, -2), Spawn(0, 6));
        Castle.Kill();
        Game.WaitUntil(() => Arena.IsReviveOffered);
        Arena.ReviveHandler(revive: true);
        Game.Run(1.4f);

        Assert.False(near.IsAlive);
        Assert.True(far.IsAlive && far.Position.Z > 7);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1000)]
    public void The_sweep_pushes_monsters_up_the_field_but_never_off_it(double force)
    {
        (DVR.ReviveFinalPos.Value, DVR.RevivePushbackForce.Value) = (0, force);
        Game.StartEmptyBattle();
        Enemy[] monsters = [Spawn(-1, 12), Spawn(1, 14.9f), Spawn(0, 27)];
        Castle.Kill();
        Game.WaitUntil(() => Arena.IsReviveOffered);
        Arena.ReviveHandler(revive: true);
        Game.Run(5);

        Assert.Equal(0, Arena.DefeatedEnemiesCount);
        // The lowest starts at 12, so none may have come nearer, and even a force of 1000 must not
        // carry the one at 27 past 30.
        Assert.All(monsters, monster => Assert.InRange(monster.Position.Z, 12, 30));
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void Assistance_helps_an_overrun_beginner_and_ends_with_the_level()
    {
        Game.StartEmptyBattle();
        var crowd = Enumerable.Range(0, 10).Select(row => Spawn(0, row)).ToList();
        Game.Step();
        // A crowd alone brings no help: the castle must have lost much of its health too, as it
        // does with the next hit.
        Assert.Equal(1, Castle.TakenDamageMultiplier);

        Hit(0.6f * Castle.MaxHp);
        Game.Step();
        Assert.Equal(0.1f, Castle.TakenDamageMultiplier);
        // The monster spawned here arrives after the help began, and must be as weak as the crowd.
        Assert.All(crowd.Append(Spawn(2, 0)), monster => Assert.True(monster.Health.KillOnNextHit));

        Game.StartBattle([], level: 4);
        Assert.Equal(1, Castle.TakenDamageMultiplier);
    }

    private void Hit(float damage) => Castle.TakeDamage("test", damage, default, default);
}
