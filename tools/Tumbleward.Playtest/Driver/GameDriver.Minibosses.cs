/*
 * Hands a one-off miniboss plan straight to the current arena, then moves the enemy it returns to
 * the wanted point.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Plans;
using Tumbleward.Content.Monsters;

namespace Tumbleward.Playtest.Driver;

public sealed partial class GameDriver
{
    /// <summary>Puts a miniboss at a point of the field, with its level 1 stats and its own behaviour.</summary>
    public Enemy SpawnMiniboss(MinibossTypes type, float x, float z)
    {
        // The table's stats go in unchanged, whereas Plan overrides health, experience and walking
        // speed. At most one settings property is filled: Slime gets its splits and null for the
        // other two, and a type outside these three gets null for all.
        var boss = Arena.SpawnEnemy(
            new PlannedEnemy(
                EnemySize.MiniBoss,
                Minibosses.Of(type),
                default,
                0,
                MonsterStats.Minibosses[type],
                1,
                1,
                1
            )
            {
                MinibossSlimeSettings = type == MinibossTypes.Slime ? MonsterStats.SlimeSplits : null,
                MinibossUndeadSettings = type == MinibossTypes.Undead ? MonsterStats.UndeadBroods : null,
                MinibossHauntedSettings = type == MinibossTypes.Haunted ? MonsterStats.HauntedLimbs : null,
            }
        );
        boss.SetPosition(new Vector3(x, 0, z));
        return boss;
    }
}
