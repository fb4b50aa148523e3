/*
 * Plays the dwarf's attacks and his anvil card against spawned monsters and checks hits, landing
 * places, kills and coins. The constructor puts one dwarf die on the board, which the tests share
 * through a field. The anvil tests run in stages: activate the card, run the game for a measured
 * time, look at the coins, then raise ResourcesCollected and wait for the coins to go. Some of
 * them end the level in the middle of that sequence.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Heroes.Dwarf;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Progression.Chests;
using Tumbleward.Tests.Battle;

namespace Tumbleward.Tests.BattleContent;

public sealed class DwarfTests : MonsterTest
{
    private readonly Dice die;

    public DwarfTests()
    {
        // Dice that rolled by themselves would add shots of their own to Shots, which the tests
        // count.
        Main.Instance.Variables.Gameplay.AutoRollDice = false;
        Board.AddBonusDice(DwarfHero.Config);
        die = Board.GetAllDice()[0];
        Game.Run(0.5f);
    }

    [Fact]
    public void A_hammer_hops_as_often_as_its_card_says_and_stuns_only_on_its_first_landing()
    {
        Give(die, DwarfCards.HammerTime, level: 2);
        List<bool> stuns = [];
        // The stun is looked for inside the callback, because a hit only lends its effects and
        // they may be used again afterwards.
        Spawn(0, -2).Health.OnDamageTaken.Add(hit => stuns.Add(hit.Effects.OfType<DamageEffectStun>().Any()));

        Fire(die, Projectile.Type.Fancy);
        Game.WaitUntil(() => Shots.Count == 0);

        Assert.Equal([true, false, false], stuns);
    }

    [Fact]
    public void Grinders_land_in_the_lane_and_dig_up_experience()
    {
        Spawn(2.4f, 7);
        float xp = Arena.Xp.Value.X;

        Fire(die, Projectile.Type.Crazy, shots: 6);
        Game.Run(2.8f);

        Assert.Equal(6, Shots.Count);
        Assert.All(
            Shots,
            grinder =>
            {
                // X is measured from the middle of the lane, whereas the depth is measured from
                // the die.
                Assert.InRange(grinder.Position.X, -2.21f, 2.21f);
                Assert.InRange(grinder.Position.Z - die.Position.Z, 2.39f, 8.01f);
            }
        );
        Assert.True(Arena.Xp.Value.X > xp);
    }

    /// <summary>
    /// Each victim is replaced by one coin, so 7 monsters with 5 coins leave 2 alive, and 5 with 4
    /// leave 1. The row of zeros runs the card on an empty field.
    /// </summary>
    [Theory]
    [InlineData(7, 5)]
    [InlineData(5, 4)]
    [InlineData(0, 0)]
    public void The_anvil_turns_most_monsters_into_coins_that_pay_with_the_chest(int monsters, int coins)
    {
        for (int i = 0; i < monsters; i++)
            Spawn(0, i - 2);

        DwarfCards.GoldDrop.Activate(Arena, die.HeroInstance);
        Game.RunWithoutCards(3);

        Assert.Equal(monsters - coins, LivingEnemies.Count);
        Assert.Equal(coins, Arena.SceneObject.FindAllInChildren<ResourceCoin>().Count);

        // The coins have lain there for the whole wait so far. This event sends them off, and
        // within 4 s none may be left.
        CentralBus.Raise(new ResourcesCollected());
        Game.RunWithoutCards(4);
        Assert.Empty(Arena.SceneObject.FindAllInChildren<ResourceCoin>());
    }

    [Fact]
    public void The_anvils_coins_pop_out_when_it_has_squashed_its_victims()
    {
        for (int i = 0; i < 3; i++)
            Spawn(0, i - 2);

        DwarfCards.GoldDrop.Activate(Arena, die.HeroInstance);
        // The moment lies between squash and payout: after 0.35 s two of the three monsters are
        // dead but no coin is out, and 0.1 s later both coins are. A change to the card's timing
        // must keep both steps within these marks.
        Game.RunWithoutCards(0.35f);
        Assert.Single(LivingEnemies);
        Assert.Empty(Coins);

        Game.RunWithoutCards(0.1f);
        Assert.Equal(2, Coins.Count);
    }

    [Fact]
    public void The_coin_of_a_kill_that_ends_the_level_still_pays()
    {
        for (int i = 0; i < 3; i++)
            Spawn(0, i - 2);
        // The handler clears the arena during the kill event itself, before the kill's coin has
        // popped out. One coin is expected here, against two when the card runs undisturbed.
        CentralBus.Subscribe<EnemyKilled>(_ => Arena.Clear());

        DwarfCards.GoldDrop.Activate(Arena, die.HeroInstance);
        Game.RunWithoutCards(1);
        Assert.Single(Coins);

        CentralBus.Raise(new ResourcesCollected());
        Game.RunWithoutCards(4);
        Assert.Empty(Coins);
    }

    [Fact]
    public void The_anvils_coins_pay_when_the_level_ends_while_it_squashes()
    {
        for (int i = 0; i < 3; i++)
            Spawn(0, i - 2);

        DwarfCards.GoldDrop.Activate(Arena, die.HeroInstance);
        Game.RunWithoutCards(0.35f);
        Assert.Empty(Coins);
        // The level ends after the kills but before the coins, and both coins must still appear.
        Arena.Clear();
        Game.RunWithoutCards(1);
        Assert.Equal(2, Coins.Count);

        CentralBus.Raise(new ResourcesCollected());
        Game.RunWithoutCards(4);
        Assert.Empty(Coins);
    }

    /// <summary>
    /// Searches the scene at each read, so the result is current and must not be kept across a run
    /// of the game.
    /// </summary>
    private List<ResourceCoin> Coins => Arena.SceneObject.FindAllInChildren<ResourceCoin>();
}
