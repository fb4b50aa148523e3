/*
 * Lines up monsters on an empty battlefield for group pictures: the families of each world, the
 * status effects and the minibosses. Column and BossX turn an index into a place across the field,
 * while the row sets the depth. Hit deals damage and applies effects through the enemy's health.
 * Run times are chosen so that banners are gone and effects still last when the shot is taken.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Levels;
using Tumbleward.Content.Monsters;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class MonsterStops : TourStops
{
    /// <summary>
    /// Outlasts the 4 seconds or so that MonsterStatuses runs between its first hit and the shot.
    /// </summary>
    private const float Lasting = 9;

    /// <summary>How long the banner that announces a miniboss covers the field.</summary>
    private const float MinibossWarningSeconds = 3.2f;

    public void MonsterFamilies()
    {
        Game.StartEmptyBattle();
        // One row per world, 1.5 apart: row 0 stands at -3.4 and row 2 at -0.4. The inner loop
        // counts on the sizes from Weak to Fast being consecutive enum values.
        foreach (var (row, world) in WorldCatalogue.Generator.Worlds.Index())
        {
            for (var size = EnemySize.Weak; size <= EnemySize.Fast; size++)
                Game.Spawn(
                    Column((int)size),
                    -3.4f + (row * 1.5f),
                    walks: true,
                    fab: world.Family01.Family.GetFab(size)
                );
        }
        Game.Run(1.7f);
        Shoot();
    }

    public void MonsterStatuses()
    {
        DamageEffect[] effects =
        [
            new DamageEffectPoison(1),
            new DamageEffectDirty(Lasting, 1, 1),
            new DamageEffectSlimy(Lasting, 1, 1),
            new DamageEffectElectrify(Lasting, 1, 1, 1, false),
            new DamageEffectStun(Lasting),
            new DamageEffectBleed(9, 1),
            new DamageEffectScare(Lasting, 0),
            new DamageEffectIce(Lasting),
            new DamageEffectPolymorph(Lasting, 0),
            new DamageEffectSlow(Lasting, 0.5f),
            new DamageEffectDisease(1, 1, 0, 0),
            new DamageEffectTaunt(Lasting, default, true),
        ];
        Game.StartEmptyBattle();
        // The drake takes all the effects together and is hit before the warning runs, so its
        // effects must survive the wait.
        Hit(Game.SpawnMiniboss(MinibossTypes.Drake, 0, 2.4f), 90, effects);
        Game.Run(MinibossWarningSeconds);
        // Each effect also gets a monster of its own, four to a row. Effect 5 lands in column 1 of
        // row 1, at x -0.7 and depth -1.5.
        foreach (var (i, effect) in effects.Index())
            Hit(
                Game.Spawn(Column(i % 4), -3.6f + (i / 4 * 2.1f), hp: 30, fab: Families.Haunted.Regular[0]),
                10,
                effect
            );
        Game.Run(0.8f);
        Shoot();
    }

    public void MonsterBosses()
    {
        Game.StartEmptyBattle();
        // ToList spawns the bosses at once, before time runs. Spawn order follows the enum values,
        // and the casts to int below hold only while those values count up from 0 without gaps.
        var bosses = Enum.GetValues<MinibossTypes>()
            .Select((type, i) => Game.SpawnMiniboss(type, BossX(i), 1 + (i / 3 * 2.7f)))
            .ToList();
        Game.Run(5.2f);
        bosses[(int)MinibossTypes.Slime].Health.Kill();
        Hit(bosses[(int)MinibossTypes.Haunted], 140);
        Game.RunWithoutCards(0.95f);
        Shoot();
    }

    /// <summary>
    /// Centres four columns on the middle of the field: indexes 0 to 3 give -2.1, -0.7, 0.7 and
    /// 2.1.
    /// </summary>
    private static float Column(int index) => (index - 1.5f) * 1.4f;

    /// <summary>Three bosses abreast; the two of the last row stand in the gaps of the row before.</summary>
    private static float BossX(int index) => ((index % 3) - 1) * 2 + (index >= 6 ? 1 : 0);

    private static void Hit(Enemy enemy, float damage, params DamageEffect[] effects) =>
        enemy.Health.TakeDamage("tour", damage, enemy.Position, Vectors.Forward, effects);
}
