using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Foundation.Events;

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

    /// <summary>A hit from the castle's side.</summary>
    protected static void Hit(Enemy enemy, float damage, params DamageEffect[] effects) =>
        enemy.Health.TakeDamage("test", damage, enemy.Position, Vectors.Forward, effects);

    protected static float Wounds(Enemy enemy) => enemy.Health.MaxHp - enemy.Health.Hp;
}
