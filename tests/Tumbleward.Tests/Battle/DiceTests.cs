/*
 * Rolls dice in a running battle and checks what comes of it: the shots fired, their timing and
 * targets, charging, upgrades, cards and seating. Every test begins with an archer's die and a
 * subscription that notes the time of each attack, so the number of shots and the gaps between
 * them can be read from shotTimes. The rolls and steps move the game's time, and a check holds
 * only for the moment after them.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.DieUpgrades;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Dwarf;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.Battle;

public sealed class DiceTests : BattleTest
{
    private readonly Dice die;
    private readonly List<float> shotTimes = [];

    /// <summary>
    /// The test framework builds a new instance for each test, so the die and the noted times are
    /// not shared between tests.
    /// </summary>
    public DiceTests()
    {
        die = StartWith(ArcherHero.Config);
        CentralBus.Subscribe<AttackFired>(_ => shotTimes.Add(Time.Now));
    }

    private DiceSlot Slot => SlotOf(die);

    [Fact]
    public void A_die_fires_exactly_what_its_top_face_shows()
    {
        for (var side = 0; side < die.Sides.Count; side++)
        {
            // A number of its own for each side ties the face on top, its text and the count of
            // shots to the same side.
            die.HeroInstance.Sides[side].Value = side + 1;
            // Changing the hero alone is not enough; setting it again brings the new value to the
            // die's faces.
            die.Set(die.HeroInstance);
            Slot.SetSideOrder([side]);
            shotTimes.Clear();

            Roll(die);

            // The dot product of two directions exceeds 0.999 only within about 2.6 degrees, so
            // exactly one face may point straight up.
            var top = Assert.Single(
                die.Sides,
                face => Vector3.Dot(die.Rotation.Rotate(face.ValueText.Face.Normal()), Vectors.Up) > 0.999f
            );
            Assert.Equal($"{side + 1}", top.ValueText.Text);
            Assert.Equal(side + 1, shotTimes.Count);
            // The normal says nothing of a turn about the vertical, so the whole rotation is
            // compared to catch a number lying sideways.
            Assert.True(
                Rotations.Angle(die.Rotation * top.ValueText.Face.Rotation(), Face.Up.Rotation()) < 1,
                "The number is upright."
            );
        }
    }

    /// <summary>
    /// The die shows 4. A repeat, a second roll or a doubling alone makes 8 shots, and only the
    /// second roll adds a spin. All three together make 20, not the 32 of three doublings
    /// multiplied. Chances of 0 and 1 leave nothing to luck.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 8, 1)]
    [InlineData(0, 1, 0, 8, 2)]
    [InlineData(0, 0, 1, 8, 1)]
    [InlineData(1, 1, 1, 20, 2)]
    public void Luck_adds_one_burst_one_roll_or_twice_the_shots(
        float repeat,
        float reroll,
        float twice,
        int shots,
        int rolls
    )
    {
        SetFaces(die, Projectile.Type.Basic, 4);
        var hero = die.HeroInstance;
        (hero.RepeatAttackChance, hero.DoubleRollChance) = (repeat, reroll);
        hero.PerProjectileDoubleProjectilesChance[Projectile.Type.Basic] = twice;
        var spins = 0;
        SoundManager.Instance.Played += sound => spins += sound == SFXType.DiceRoll ? 1 : 0;

        Roll(die);

        Assert.Equal((shots, rolls), (shotTimes.Count, spins));
    }

    [Theory]
    [InlineData(3, 0.12f)]
    [InlineData(40, 0.02f)]
    public void Bigger_bursts_fire_faster(int shots, float interval)
    {
        SetFaces(die, Projectile.Type.Basic, shots);
        Roll(die);
        var minimum = die.ActiveProjectile.Prototype.MinFireInterval;
        // An interval below the projectile's minimum has that minimum added to it, not put in its
        // place: 0.02 with a minimum of 0.05 would give 0.07. The shot falls on a frame, so it may
        // come up to one frame late.
        var expected = interval < minimum ? interval + minimum : interval;
        Assert.InRange(shotTimes[1] - shotTimes[0], expected - 0.001f, expected + GameDriver.FrameSeconds);
    }

    [Fact]
    public void Instant_charges_run_out_and_do_not_outlive_the_die()
    {
        Slot.SetNoCooldown(2);
        // The sequence is lazy, so the rolls happen when the list is made below; going through it
        // a second time would roll again.
        var chargedAtOnce = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                Roll(die);
                Game.Step(3);
                return Slot.CurrentState == DiceSlot.State.Charged;
            });
        Assert.Equal([true, true, false], chargedAtOnce.ToList());

        // Clearing the slot must drop charges that were never used, or the next die would inherit
        // them.
        Slot.SetNoCooldown(5);
        Slot.Clear();
        Assert.False(Slot.HasNoCooldown);
    }

    [Fact]
    public void A_die_rolls_by_itself_only_when_allowed_and_a_monster_is_in_range()
    {
        Main.Instance.Variables.Gameplay.AutoRollDice = true;
        var monster = Spawn(0, 12);
        // Six seconds are enough to charge the die, but the monster at 12 is out of range, so the
        // charge is kept.
        Game.Run(6);
        Assert.Equal(DiceSlot.State.Charged, Slot.CurrentState);

        Board.SetRollAllowed(false);
        // Now the monster is in range and only the ban on rolling holds the die back.
        monster.SetPosition(new Vector3(0, 0, 7));
        Game.Run(1);
        Assert.Equal(DiceSlot.State.Charged, Slot.CurrentState);

        Board.SetRollAllowed(true);
        // A monster that has lost health proves that the die rolled and its shots arrived, without
        // anyone pressing the button.
        Game.WaitUntil(() => !monster.Health.HasFullHp, atMostSeconds: 6);
    }

    [Fact]
    public void The_roll_button_rolls_a_charged_die_and_outlasts_a_press_that_was_refused()
    {
        // This begins a battle of its own, so the slot is that of its die and not of the one from
        // the constructor.
        var slot = SlotOf(StartWith(ArcherHero.Config));
        Game.WaitUntil(() => slot.CurrentState == DiceSlot.State.Charged);

        Board.SetRollAllowed(false);
        Game.Click(Game.Hud.RollBtn);
        // The refused press must not use up the charge, nor leave the button dead for the press
        // that follows.
        Assert.Equal(DiceSlot.State.Charged, slot.CurrentState);

        Board.SetRollAllowed(true);
        Game.Click(Game.Hud.RollBtn);
        Assert.Equal((DiceSlot.State.Rolling, false), (slot.CurrentState, Game.Hud.RollBtn.Interactable));
    }

    [Fact]
    public void Shots_go_for_the_nearest_monster_that_is_not_already_doomed()
    {
        // With 1 health each is doomed by the first shot aimed at it, so the next shot looks for
        // another. The order is by nearness to the wall: -4.3, then -3.6, then -2.5, and no
        // monster is aimed at twice although five shots are asked for.
        var atTheWall = Spawn(0, -4.3f, hp: 1);
        var ahead = Spawn(0, -2.5f, hp: 1);
        var aside = Spawn(2.6f, -3.6f, hp: 1);

        Fire(die, shots: 5);

        Assert.Equal([atTheWall, aside, ahead], Shots.Select(shot => shot.Controller.Target));
    }

    [Fact]
    public void An_upgraded_side_comes_up_after_the_delay_and_a_card_undoes_it()
    {
        new DiceUpgradePlus { Value = 1 }.Execute(die);
        new DiceUpgradeSide { SideIndex = 2, Value = 9 }.Execute(die);
        new DiceUpgradeSide { SideIndex = 6, Value = 99 }.Execute(die);
        new DiceUpgradeProjectile
        {
            Projectile = die.HeroConfig.CrazyProjectile,
            ReplaceOnly = die.HeroConfig.FancyProjectile,
        }.Execute(die);
        // Upgrades change the die's sides and leave the hero's own values as they were. The first
        // side also keeps its basic projectile, as the last upgrade replaces only the fancy one.
        Assert.Equal(die.HeroInstance.Sides[0].Value + 1, die.Sides[0].Value);
        Assert.Same(die.HeroConfig.BasicProjectile, die.Sides[0].ProjectileFab);

        Roll(die);
        // The first roll still shows another side; the upgraded one, index 2 with 9 shots, is due
        // on the second.
        Roll(die);
        Assert.Equal((2, 9), (die.GetActiveSideIndex(), die.ShotCount));

        // Taking a card sets the faces anew from the hero, which wipes out the upgrades made to
        // the die.
        Pick(die, CommonCards.GrowBasicSide);
        Assert.Equal(
            die.HeroInstance.Sides.Select(side => $"{side.Value}"),
            die.Sides.Select(side => side.ValueText.Text)
        );
    }

    [Fact]
    public void The_second_card_of_a_bond_brings_its_outcome_once()
    {
        var (left, right, outcome) = (new PlainCard(), new PlainCard(), new PlainCard());
        die.PotentialBonds.Add(new CardBondConfig(left, right, outcome, "badges/bond"));

        // The cards are taken in the reverse of the order given to the bond, so either may come
        // first.
        Pick(die, right);
        Assert.False(die.HeroInstance.HasActiveSpellCard(outcome));
        Pick(die, left);
        Assert.True(die.HeroInstance.HasActiveSpellCard(outcome));
        // The bond is gone from the list, so its outcome cannot be brought a second time.
        Assert.DoesNotContain(die.PotentialBonds, bond => bond.Outcome == outcome);
    }

    [Fact]
    public void New_heroes_take_the_middle_the_right_and_the_left_slot_even_without_saved_progress()
    {
        // The archer already sits in the middle, so the dwarf goes right and the jester left. The
        // mage comes last and finds no free slot, so the board stays at three dice.
        foreach (var hero in (HeroConfig[])[DwarfHero.Config, JesterHero.Config, MageHero.Config])
            Board.AddBonusDice(hero);

        Assert.Equal(
            [JesterHero.Config, ArcherHero.Config, DwarfHero.Config],
            Board.GetAllDice().Select(seated => seated.HeroConfig)
        );
    }
}
