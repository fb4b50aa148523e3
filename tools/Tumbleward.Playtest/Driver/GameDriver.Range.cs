using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Driver;

// A firing range: an empty battle whose dice fire only when they are told to.
public sealed partial class GameDriver
{
    private const float SecondsBetweenShots = 0.12f;

    /// <summary>Gives the player these heroes, with all three attacks, and puts them on the board.</summary>
    public Dice[] OpenRange(params HeroConfig[] heroes)
    {
        Main.Instance.Variables.Gameplay.AutoRollDice = false;
        var board = StartEmptyBattle(heroes).DiceArea;
        foreach (var hero in heroes.Where(hero => !HeroManager.Instance.IsHeroUnlocked(hero)))
            HeroManager.Instance.UnlockHero(hero, availabilityOverride: true);

        var dice = board.GetAllDice();
        foreach (var die in dice)
        {
            (die.HeroInstance.FancyUnlock, die.HeroInstance.CrazyUnlock) = (true, true);
            die.HeroInstance.RefreshStatsAndUpgrades();
            die.Set(die.HeroInstance);
        }
        return dice;
    }

    /// <summary>
    /// Opens the range with these heroes at this level in all three attacks, each die with every card and bond that a
    /// level-up can give it, at their top levels.
    /// </summary>
    public Dice[] OpenArmedRange(int attackLevel, params HeroConfig[] heroes)
    {
        var dice = OpenRange(heroes);
        foreach (var die in dice)
        {
            var hero = die.HeroInstance;
            foreach (var attack in AttackKinds.All)
            {
                while (hero.Level.GetValueForType(attack) < attackLevel)
                    hero.Level.LevelUpForType(attack);
            }
            hero.RefreshStatsAndUpgrades();
            die.Set(hero);
            var cards = die.HeroConfig.Cards.Concat(die.HeroConfig.CardBonds.Select(bond => bond.Outcome));
            foreach (var card in cards.Where(card => card is not CardConfigUltimate))
                die.ApplyCard(card.CreateCardInstance(card.GetMaxLevel(), hero));
        }
        return dice;
    }

    /// <summary>Rows of five across the lane, from <paramref name="frontZ"/> up the field.</summary>
    /// <param name="hp">By a monster's place in the crowd.</param>
    public List<Enemy> SpawnCrowd(int rows, float frontZ, Func<int, int> hp, bool walks = true, int xp = 0)
    {
        const int abreast = 5;
        const float gap = 0.95f;
        List<Enemy> crowd = [];
        for (int i = 0; i < rows * abreast; i++)
        {
            var (row, column) = Math.DivRem(i, abreast);
            float stagger = (row % 2 == 0 ? -gap : gap) / 4;
            crowd.Add(Spawn(((column - (abreast / 2)) * gap) + stagger, frontZ + (row * gap), hp(i), walks, xp: xp));
        }
        return crowd;
    }

    /// <summary>Starts a burst of one of a die's attacks, without a roll.</summary>
    public RoutineHandle FireBurst(Dice die, Projectile.Type type, int shots) =>
        die.StartRoutine(Burst(die, type, shots));

    private static IEnumerator<Wait> Burst(Dice die, Projectile.Type type, int shots)
    {
        int face = die.HeroInstance.Sides.FirstIndexWhere(side => side.ProjectileType == type);
        float interval = MathF.Max(
            SecondsBetweenShots,
            die.HeroInstance.Sides[face].Projectile.Prototype.MinFireInterval
        );
        for (int shot = 0; shot < shots; shot++)
        {
            die.SceneObject.LocalRotation = die.GetRotation(face);
            die.UpdateActiveSide();
            die.Fire(shot, shots, interval);
            yield return Wait.Seconds(interval);
        }
    }
}
