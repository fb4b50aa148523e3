using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.Battle;

/// <summary>Base of tests that need an empty battle without heroes.</summary>
public abstract class MonsterTest : BattleTest
{
    protected MonsterTest()
    {
        Game.StartEmptyBattle();
        Game.Run(0.5f);
        CentralBus.Subscribe<EnemyKilled>(Kills.Add);
    }

    protected List<EnemyKilled> Kills { get; } = [];

    /// <summary>Puts the hero's die on the board, where it rolls only when told to and never lands a critical hit.</summary>
    protected Dice DieOf(HeroConfig hero)
    {
        Main.Instance.Variables.Gameplay.AutoRollDice = false;
        Board.AddBonusDice(hero);
        var die = Board.GetAllDice()[0];
        die.HeroInstance.Critical = 0;
        Game.Run(0.5f);
        return die;
    }

    /// <summary>A hit from the castle's side.</summary>
    protected static void Hit(Enemy enemy, float damage, params DamageEffect[] effects) =>
        enemy.Health.TakeDamage("test", damage, enemy.Position, Vectors.Forward, effects);

    protected static float Wounds(Enemy enemy) => enemy.Health.MaxHp - enemy.Health.Hp;
}
