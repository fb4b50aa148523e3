/*
 * Checks the mage's missiles, splits, massive missile and polymorph spell, along with the cards
 * offered to his die. The constructor opens a range with one mage die, which the tests fire
 * through Fire or Launch. Several tests fire twice and compare references, to show that a spent
 * projectile comes back and starts afresh. Others wait for an event, such as a burst or the end of
 * a spell, and then look at the shots or the monster's health.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Mage;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.BattleContent;

public sealed class MageTests : BattleTest
{
    private readonly Dice die;

    public MageTests()
    {
        die = Game.OpenRange(MageHero.Config)[0];
        Game.Run(0.5f);
    }

    [Fact]
    public void A_massive_missile_that_hit_something_starts_from_the_die_the_next_time()
    {
        Give(die, MageCards.MassiveMissile);
        var target = Spawn(0, 5);
        var first = Launch();
        Game.Run(0.3f);
        // Struck by hand, the missile is spent at a known moment, and the field is free for the
        // next Launch.
        first.HurtTarget(target.Health);

        var second = Launch();
        var start = second.Position;
        Game.Step(2);

        Assert.Same(first, second);
        // The lower bound demands that the reused missile flies, and the upper one that it doesn't
        // jump away from its start within two frames.
        Assert.InRange(Vector3.Distance(start, second.Position), 0.1f, 0.6f);
    }

    [Fact]
    public void A_burst_shares_eight_missiles_from_the_front_and_adds_four_firebolts()
    {
        Give(die, MageCards.MassiveMissile);
        Give(die, MageCards.Firebolts);
        Enemy[] monsters = [Spawn(-1, 4), Spawn(0, 5), Spawn(1, 6)];
        var massive = Launch();

        Game.WaitUntil(() => massive.IsSpent);

        // Eight missiles dealt in turn among three monsters give 3, 3 and 2, with the extra ones
        // going to those in front.
        Assert.Equal([3, 3, 2], monsters.Select(monster => Shots.Count(shot => shot.Controller.Target == monster)));
        Assert.Equal(4, Shots.Count(shot => shot.Controller is ProjectileMageFireball));
    }

    [Fact]
    public void A_missile_whose_target_dies_finds_another()
    {
        var first = Spawn(0, 2);
        Fire(die);
        // The second monster appears after the shot, so the missile can't have been aimed at it
        // from the start.
        var second = Spawn(2, 4);
        first.Health.Kill();

        Game.WaitUntil(() => Shots.Count == 0);

        Assert.False(second.Health.HasFullHp);
    }

    [Fact]
    public void Both_split_cards_throw_one_split_to_each_side_of_every_hit()
    {
        Give(die, MageCards.SplitLeft);
        Give(die, MageCards.SplitRight);
        var victim = Spawn(0, 3);
        Fire(die);

        Game.WaitUntil(() => !victim.Health.HasFullHp);
        // FindAll makes a list of its own, so the splits stay at hand while Shots changes.
        var splits = Shots.FindAll(shot => shot.Controller is ProjectileMageMagicMissileSplit);
        Game.Run(0.3f);

        // After 0.3 s the splits have moved apart, and the sorted signs must be one left and one
        // right.
        Assert.Equal([-1, 1], splits.Select(split => MathF.Sign(split.Position.X - victim.Position.X)).Order());
    }

    [Fact]
    public void A_spark_that_ends_stands_in_the_fight_until_the_frame_ends_as_a_destroyed_shot_does_and_its_body_comes_back()
    {
        Give(die, MageCards.SplitLeft);
        Spawn(0, 3);
        var spark = NextSpark();

        spark.Release();
        Assert.True(spark.IsSpent);
        // A shot made fresh is destroyed only as the frame ends, and until then its body still meets others.
        Assert.True(spark.SceneObject.ActiveInHierarchy);
        Game.Step();
        Assert.False(spark.SceneObject.ActiveInHierarchy);

        // This closes the circle: the spark just switched off must be the very object that the
        // next split uses.
        Assert.Same(spark, NextSpark());

        Projectile NextSpark()
        {
            Fire(die);
            Game.WaitUntil(() => Shots.Exists(shot => shot.Controller is ProjectileMageMagicMissileSplit));
            return Shots.Find(shot => shot.Controller is ProjectileMageMagicMissileSplit)!;
        }
    }

    [Fact]
    public void The_chicken_card_is_not_offered_once_the_polymorph_has_left_the_die()
    {
        // A local function and not a stored list, since the offer must be asked for again after
        // the die has changed.
        List<CardConfig> Offered() => die.HeroInstance.GetPossibleCards(ignoreUnlock: true, GameModes.Standard);
        Assert.Contains(MageCards.ChickenBomb, Offered());

        Give(die, MageCards.MassiveMissile);

        Assert.DoesNotContain(MageCards.ChickenBomb, Offered());
        // A card that is still on offer shows that the list hasn't simply become empty.
        Assert.Contains(MageCards.Firebolts, Offered());
    }

    [Fact]
    public void The_chickenator_hurts_by_the_heros_basic_shot_only_when_the_spell_ends()
    {
        Assert.True(HeroManager.Instance.TryGetHero(MageHero.Config, out var mage));
        // These three changes must precede the activation, and all of them concern the basic shot
        // or the hero's damage as a whole.
        mage.AddToProjectileSkill(Projectile.Type.Basic, 2);
        mage.DamageModifier = 1.5f;
        mage.PerProjectileDamagePercentIncrease[Projectile.Type.Basic] = 0.5f;
        var monster = Spawn(0, 0);

        MageCards.Chickenator.Activate(Arena, die.HeroInstance);
        Game.Run(3);
        // After 3 s the spell is still running and has done no harm, so the damage measured below
        // falls at its end.
        Assert.True(monster.IsPolymorphed && monster.Health.HasFullHp);

        Game.WaitUntil(() => !monster.IsPolymorphed);
        // The expected damage scales with the enemy health multiplier of level 1, so it follows
        // changes to that curve.
        float levelFactor = Arena.LevelGenerator.GetEnemyHpMultiplier(1);
        Assert.Equal(9.6f * levelFactor, monster.Health.MaxHp - monster.Health.Hp, 0.01f);
    }

    private Projectile Launch()
    {
        Game.FireBurst(die, Projectile.Type.Crazy, shots: 1);
        // Single throws unless exactly one shot is on the field, so earlier shots must be spent
        // before a launch.
        return Shots.Single();
    }
}
