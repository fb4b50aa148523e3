/*
 * Plays the three minibosses on an otherwise empty field and checks what they leave or call up:
 * slime pieces, shed limbs and raised minions. Tests spawn one, hurt it or wait for its move, let
 * the battle run, and then look at the living enemies. Where everything is killed, they also check
 * that the enemy container is empty, so that no body stays behind on the field.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Battlefield;
using Tumbleward.Foundation.Events;

namespace Tumbleward.Tests.Battle;

/// <summary>
/// The waits are upper limits in battle time, so slower spawning or rising can fail these tests.
/// </summary>
public sealed class MinibossTests : MonsterTest
{
    [Fact]
    public void The_slime_king_splits_twice_and_its_pieces_land_where_they_can_be_hit()
    {
        int prizes = 0;
        CentralBus.Subscribe<SlimeBossKilled>(_ => prizes++);
        Game.SpawnMiniboss(MinibossTypes.Slime, 0, 0);

        // Holds the number alive in each round: the king, its 2 pieces, then 3 from each of those,
        // which makes 6. The last pieces split no more, which ends the loop.
        var generations = new List<int>();
        while (LivingEnemies is [_, ..] slimes)
        {
            generations.Add(slimes.Count);
            Assert.All(
                slimes,
                slime => Assert.True(slime.CapsuleCollider.Enabled && MathF.Abs(slime.Position.Y) < 0.1f)
            );
            slimes.ForEach(slime => slime.Health.Kill());
            // Gives the next pieces time to appear and land; if none were alive yet, the loop
            // would end too early.
            Game.RunWithoutCards(2);
        }

        Assert.Equal([1, 2, 6], generations);
        Assert.Equal(1, prizes);
        Assert.Empty(Arena.EnemyContainer.Children);
    }

    /// <summary>
    /// Shedding a limb costs the brute 4% of its full health on top of the hit. A hit of 0.58 sheds
    /// two and leaves 1 - 0.58 - 0.08 = 0.34.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.35f, 1)]
    [InlineData(0.58f, 2)]
    public void The_brute_sheds_a_limb_at_each_threshold_and_hurts_itself_doing_so(float shareOfHealth, int limbs)
    {
        // Starts well to one side, so that a limb thrown outwards would show up beyond the field's
        // edge.
        var brute = Game.SpawnMiniboss(MinibossTypes.Haunted, -2.5f, 2);
        Hit(brute, brute.Health.MaxHp * shareOfHealth);
        Game.Run(1.5f);

        Assert.Equal(1 - shareOfHealth - (0.04f * limbs), brute.Health.NormalizedHealth, 0.001f);
        Assert.Equal(
            limbs,
            LivingEnemies.Count(limb => limb != brute && limb.CapsuleCollider.Enabled && limb.Body.Velocity.Z < 0)
        );
        Assert.All(LivingEnemies, limb => Assert.InRange(limb.Position.X, -Field.HalfWidth, Field.HalfWidth));
    }

    [Fact]
    public void The_lich_stops_to_raise_minions_that_cannot_be_hit_until_they_are_up()
    {
        var lich = Game.SpawnMiniboss(MinibossTypes.Undead, 0, 6);
        // The lich has stopped once its controller takes over the movement, so its place is noted
        // here and compared when the minions appear.
        Game.WaitUntil(() => lich.Controller.ControlMovement, atMostSeconds: 5);
        float stoppedAt = lich.Position.Z;
        Game.WaitUntil(() => LivingEnemies.Count > 1, atMostSeconds: 2);
        var minions = LivingEnemies.FindAll(minion => minion != lich);
        Assert.Equal(stoppedAt, lich.Position.Z, 0.05f);
        Assert.All(minions, minion => Assert.False(minion.CapsuleCollider.Enabled));

        // By now the minions have risen: they can be hit and walk towards the castle, which is
        // towards negative Z.
        Game.Run(1.2f);
        Assert.All(minions, minion => Assert.True(minion.CapsuleCollider.Enabled && minion.Body.Velocity.Z < 0));
    }

    [Fact]
    public void A_lich_that_dies_while_it_raises_raises_nothing_more()
    {
        var lich = Game.SpawnMiniboss(MinibossTypes.Undead, 0, 6);
        Game.WaitUntil(() => lich.Controller.ControlMovement, atMostSeconds: 5);
        // Lands the kill in the middle of the raising, after the stop and before a minion counts
        // as alive.
        Game.Run(0.5f);
        lich.Health.Kill();
        Game.RunWithoutCards(1.5f);

        Assert.Empty(LivingEnemies);
        Assert.Empty(Arena.EnemyContainer.Children);
    }

    [Fact]
    public void A_lich_at_the_castle_raises_no_minion_behind_its_face()
    {
        Game.SpawnMiniboss(MinibossTypes.Undead, 0, -4);
        Game.WaitUntil(() => LivingEnemies.Count > 1, atMostSeconds: 7);

        Assert.All(LivingEnemies, monster => Assert.True(monster.Position.Z > -4.7f));
    }

    [Fact]
    public void A_minion_that_is_swept_away_while_it_rises_still_leaves_the_field()
    {
        var lich = Game.SpawnMiniboss(MinibossTypes.Undead, 0, 6);
        Game.WaitUntil(() => LivingEnemies.Count > 1, atMostSeconds: 7);
        // Kills the lich and its half-risen minions together, so a rise cut short must still lead
        // to the body's removal.
        LivingEnemies.ForEach(monster => monster.Health.Kill());
        Game.RunWithoutCards(1.5f);

        Assert.False(lich.IsRunning);
        Assert.Empty(Arena.EnemyContainer.Children);
    }
}
