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

    public DiceTests()
    {
        die = StartWith(ArcherHero.Config);
        CentralBus.Subscribe<AttackFired>(_ => shotTimes.Add(Time.Now));
    }

    private DiceSlot Slot => SlotOf(die);

    [Fact]
    public void ADieFiresExactlyWhatItsTopFaceShows()
    {
        for (var side = 0; side < die.Sides.Count; side++)
        {
            die.HeroInstance.Sides[side].Value = side + 1;
            die.Set(die.HeroInstance);
            Slot.SetSideOrder([side]);
            shotTimes.Clear();

            Roll(die);

            var top = Assert.Single(
                die.Sides,
                face => Vector3.Dot(die.Rotation.Rotate(face.ValueText.Face.Normal()), Vectors.Up) > 0.999f
            );
            Assert.Equal($"{side + 1}", top.ValueText.Text);
            Assert.Equal(side + 1, shotTimes.Count);
            Assert.True(
                Rotations.Angle(die.Rotation * top.ValueText.Face.Rotation(), Face.Up.Rotation()) < 1,
                "The number is upright."
            );
        }
    }

    [Theory]
    [InlineData(1, 0, 0, 8, 1)]
    [InlineData(0, 1, 0, 8, 2)]
    [InlineData(0, 0, 1, 8, 1)]
    [InlineData(1, 1, 1, 20, 2)]
    public void LuckAddsOneBurstOneRollOrTwiceTheShots(float repeat, float reroll, float twice, int shots, int rolls)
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
    public void BiggerBurstsFireFaster(int shots, float interval)
    {
        SetFaces(die, Projectile.Type.Basic, shots);
        Roll(die);
        var minimum = die.ActiveProjectile.Prototype.MinFireInterval;
        var expected = interval < minimum ? interval + minimum : interval;
        Assert.InRange(shotTimes[1] - shotTimes[0], expected - 0.001f, expected + GameDriver.FrameSeconds);
    }

    [Fact]
    public void InstantChargesRunOutAndDoNotOutliveTheDie()
    {
        Slot.SetNoCooldown(2);
        var chargedAtOnce = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                Roll(die);
                Game.Step(3);
                return Slot.CurrentState == DiceSlot.State.Charged;
            });
        Assert.Equal([true, true, false], chargedAtOnce.ToList());

        Slot.SetNoCooldown(5);
        Slot.Clear();
        Assert.False(Slot.HasNoCooldown);
    }

    [Fact]
    public void ADieRollsByItselfOnlyWhenAllowedAndAMonsterIsInRange()
    {
        Main.Instance.Variables.Gameplay.AutoRollDice = true;
        var monster = Spawn(0, 12);
        Game.Run(6);
        Assert.Equal(DiceSlot.State.Charged, Slot.CurrentState);

        Board.SetRollAllowed(false);
        monster.SetPosition(new Vector3(0, 0, 7));
        Game.Run(1);
        Assert.Equal(DiceSlot.State.Charged, Slot.CurrentState);

        Board.SetRollAllowed(true);
        Game.WaitUntil(() => !monster.Health.HasFullHp, atMostSeconds: 6);
    }

    [Fact]
    public void TheRollButtonRollsAChargedDieAndOutlastsAPressThatWasRefused()
    {
        var slot = SlotOf(StartWith(ArcherHero.Config));
        Game.WaitUntil(() => slot.CurrentState == DiceSlot.State.Charged);

        Board.SetRollAllowed(false);
        Game.Click(Game.Hud.RollBtn);
        Assert.Equal(DiceSlot.State.Charged, slot.CurrentState);

        Board.SetRollAllowed(true);
        Game.Click(Game.Hud.RollBtn);
        Assert.Equal((DiceSlot.State.Rolling, false), (slot.CurrentState, Game.Hud.RollBtn.Interactable));
    }

    [Fact]
    public void ShotsGoForTheNearestMonsterThatIsNotAlreadyDoomed()
    {
        var atTheWall = Spawn(0, -4.3f, hp: 1);
        var ahead = Spawn(0, -2.5f, hp: 1);
        var aside = Spawn(2.6f, -3.6f, hp: 1);

        Fire(die, shots: 5);

        Assert.Equal([atTheWall, aside, ahead], Shots.Select(shot => shot.Controller.Target));
    }

    [Fact]
    public void AnUpgradedSideComesUpAfterTheDelayAndACardUndoesIt()
    {
        new DiceUpgradePlus { Value = 1 }.Execute(die);
        new DiceUpgradeSide { SideIndex = 2, Value = 9 }.Execute(die);
        new DiceUpgradeSide { SideIndex = 6, Value = 99 }.Execute(die);
        new DiceUpgradeProjectile
        {
            Projectile = die.HeroConfig.CrazyProjectile,
            ReplaceOnly = die.HeroConfig.FancyProjectile,
        }.Execute(die);
        Assert.Equal(die.HeroInstance.Sides[0].Value + 1, die.Sides[0].Value);
        Assert.Same(die.HeroConfig.BasicProjectile, die.Sides[0].ProjectileFab);

        Roll(die);
        Roll(die);
        Assert.Equal((2, 9), (die.GetActiveSideIndex(), die.ShotCount));

        Pick(die, CommonCards.GrowBasicSide);
        Assert.Equal(
            die.HeroInstance.Sides.Select(side => $"{side.Value}"),
            die.Sides.Select(side => side.ValueText.Text)
        );
    }

    [Fact]
    public void TheSecondCardOfABondBringsItsOutcomeOnce()
    {
        var (left, right, outcome) = (new PlainCard(), new PlainCard(), new PlainCard());
        die.PotentialBonds.Add(new CardBondConfig(left, right, outcome, "badges/bond"));

        Pick(die, right);
        Assert.False(die.HeroInstance.HasActiveSpellCard(outcome));
        Pick(die, left);
        Assert.True(die.HeroInstance.HasActiveSpellCard(outcome));
        Assert.DoesNotContain(die.PotentialBonds, bond => bond.Outcome == outcome);
    }

    [Fact]
    public void NewHeroesTakeTheMiddleTheRightAndTheLeftSlotEvenWithoutSavedProgress()
    {
        foreach (var hero in (HeroConfig[])[DwarfHero.Config, JesterHero.Config, MageHero.Config])
            Board.AddBonusDice(hero);

        Assert.Equal(
            [JesterHero.Config, ArcherHero.Config, DwarfHero.Config],
            Board.GetAllDice().Select(seated => seated.HeroConfig)
        );
    }
}
