/*
 * Holds the balance figures that the monster templates are built from. One private helper makes
 * all the stats and derives acceleration from speed, so nobody has to set it by hand. Leaning
 * passes scaled figures through the same helper, which is how a family's factors reach its
 * members. The properties build new values on each read, and the boss settings keep lists whose
 * positions are used as indexes by the miniboss templates.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Enemies.Bosses;

namespace Tumbleward.Content.Monsters;

/// <summary>What each monster is worth at level 1, before its family's leanings.</summary>
public static class MonsterStats
{
    /// <summary>Acceleration for each unit of walking speed: enough to beat the drag even at a run.</summary>
    private const float Briskness = 10;

    public static EnemyBaseStatsSettings Weak => Of(hp: 8, damage: 2, speed: 0.85f, xp: 1);
    public static EnemyBaseStatsSettings Regular => Of(hp: 20, damage: 4, speed: 0.75f, xp: 2);
    public static EnemyBaseStatsSettings Tank => Of(hp: 70, damage: 10, speed: 0.55f, xp: 5);
    public static EnemyBaseStatsSettings Fast => Of(hp: 12, damage: 3, speed: 1.4f, xp: 2);

    /// <summary>
    /// Miniboss designs look their type up here with the indexer, so a new type needs an entry
    /// before its template can be built.
    /// </summary>
    public static IReadOnlyDictionary<MinibossTypes, EnemyBaseStatsSettings> Minibosses =>
        new Dictionary<MinibossTypes, EnemyBaseStatsSettings>
        {
            [MinibossTypes.Chest] = Of(hp: 160, damage: 12, speed: 0.6f, xp: 10),
            [MinibossTypes.Slime] = Of(hp: 130, damage: 14, speed: 0.5f, xp: 6),
            [MinibossTypes.Undead] = Of(hp: 190, damage: 14, speed: 0.55f, xp: 12),
            [MinibossTypes.Haunted] = Of(hp: 240, damage: 18, speed: 0.5f, xp: 12),
            [MinibossTypes.Drake] = Of(hp: 240, damage: 26, speed: 0.6f, xp: 15),
            [MinibossTypes.Fungus] = Of(hp: 340, damage: 16, speed: 0.42f, xp: 15),
            [MinibossTypes.Undersea] = Of(hp: 220, damage: 18, speed: 0.8f, xp: 15),
            [MinibossTypes.Monster] = Of(hp: 320, damage: 30, speed: 0.48f, xp: 18),
        };

    /// <summary>
    /// SplitBaseStats goes by generation: entry 0 is for the big pieces, entry 1 for the small
    /// ones. Swapping them would swap their stats but not their bodies.
    /// </summary>
    public static EnemyBossSlimeSettings SlimeSplits =>
        new(
            SplitAmounts: [2, 3],
            SplitBaseStats: [Of(hp: 36, damage: 6, speed: 0.65f, xp: 2), Of(hp: 9, damage: 2, speed: 0.9f, xp: 1)]
        );

    /// <summary>
    /// RaiseStateDuration also times the spell's particles and the raise clip, so a change here
    /// alters all of these together.
    /// </summary>
    public static EnemyBossUndeadSettings UndeadBroods =>
        new(
            MoveStateDuration: 4.5f,
            RaiseStateDuration: 1.2f,
            SpawnSmall: new(Chance: 5, Amount: 4, Of(hp: 6, damage: 2, speed: 0.9f, xp: 1)),
            SpawnMedium: new(Chance: 3, Amount: 2, Of(hp: 16, damage: 4, speed: 0.75f, xp: 1)),
            SpawnBig: new(Chance: 2, Amount: 1, Of(hp: 42, damage: 8, speed: 0.6f, xp: 3))
        );

    /// <summary>
    /// Entry 0 belongs to the left shoulder's limb, entry 1 to the right one's.
    /// </summary>
    public static EnemyBossHauntedSettings HauntedLimbs =>
        new([Of(hp: 28, damage: 5, speed: 1.1f, xp: 2), Of(hp: 34, damage: 6, speed: 1.25f, xp: 2)]);

    /// <summary>The same monster, tougher, harder-hitting or quicker by the given factors.</summary>
    public static EnemyBaseStatsSettings Leaning(
        this EnemyBaseStatsSettings stats,
        float hp,
        float damage,
        float speed
    ) => Of(Calc.RoundToInt(stats.Hp * hp), stats.AttackDamage * damage, stats.MaxWalkSpeed * speed, stats.AwardedXp);

    /// <summary>
    /// A speed of 0.85 gives an acceleration of 8.5. Health is a whole number, so Leaning rounds it
    /// first: 8 × 1.12 = 8.96 becomes 9. Damage and speed keep their fractions.
    /// </summary>
    private static EnemyBaseStatsSettings Of(int hp, float damage, float speed, float xp) =>
        new(hp, damage, speed, speed * Briskness, xp);
}
