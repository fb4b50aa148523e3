/*
 * Turns seven short recipes into enemy families. Each public property passes an id, four gaits, a
 * resistance callback and optional factors to one private helper, which returns a named asset.
 * Inside it, a local function scales the level 1 stats, packs them with body and gait into a
 * design, and gives back a named template that runs a MonsterBuilder on the root it receives.
 * Miniboss, boss and their settings are the same for all seven families, so a family differs only
 * in its four ordinary members.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Enemies.Statuses;

namespace Tumbleward.Content.Monsters;

/// <summary>The seven monster families: how each leans, what it shrugs off, and how its four members move.</summary>
public static class Families
{
    public static EnemyFamily Slime =>
        Family(
            "slime",
            new(Weak: Gait.Hop, Regular: Gait.Hop, Tank: Gait.Hop, Fast: Gait.Hop),
            resist: statuses => statuses.Bleed.Resistance = 0.25f
        );

    /// <summary>
    /// Factors multiply the figures in MonsterStats: the regular member gets 20 × 0.95 = 19 health
    /// and 4 × 1.15 = 4.6 damage. Speed is left out and so stays at 1.
    /// </summary>
    public static EnemyFamily Undead =>
        Family(
            "undead",
            new(Weak: Gait.Hop),
            hp: 0.95f,
            damage: 1.15f,
            resist: statuses =>
            {
                statuses.Bleed.Resistance = 0.5f;
                statuses.Disease.Resistance = 0.25f;
            }
        );

    /// <summary>
    /// Acceleration follows the speed factor: the fast member walks at 1.4 × 1.12 = 1.568 and
    /// accelerates at ten times that, 15.68.
    /// </summary>
    public static EnemyFamily Haunted =>
        Family(
            "haunted",
            new(Weak: Gait.Hover, Fast: Gait.Hover),
            hp: 0.9f,
            speed: 1.12f,
            resist: statuses => statuses.Scared.Resistance = 0.5f
        );

    public static EnemyFamily Drake =>
        Family(
            "drake",
            new(Weak: Gait.Hop, Fast: Gait.Hover),
            damage: 1.25f,
            speed: 0.97f,
            resist: statuses => statuses.Ice.Resistance = 0.4f
        );

    public static EnemyFamily Fungus =>
        Family(
            "fungus",
            new(Weak: Gait.Hop),
            hp: 1.12f,
            damage: 0.9f,
            speed: 0.9f,
            resist: statuses => statuses.Poison.Resistance = 0.5f
        );

    public static EnemyFamily Undersea =>
        Family(
            "undersea",
            new(Fast: Gait.Hover),
            speed: 1.06f,
            resist: statuses =>
            {
                statuses.Dirty.Resistance = 0.3f;
                statuses.Slimy.Resistance = 0.3f;
            }
        );

    public static EnemyFamily Monster =>
        Family(
            "monster",
            new(Weak: Gait.Hop),
            hp: 1.05f,
            damage: 1.1f,
            resist: statuses => statuses.Stun.Resistance = 0.25f
        );

    /// <summary>
    /// The callback has no default, so a new family must state its resistances, while a factor left
    /// out is 1 and changes nothing.
    /// </summary>
    private static EnemyFamily Family(
        string id,
        Gaits gaits,
        Action<EnemyStatuses> resist,
        float hp = 1,
        float damage = 1,
        float speed = 1
    )
    {
        return Asset.Named(
            id,
            () =>
                new EnemyFamily
                {
                    Weak = [Member("weak", Physique.Weak, MonsterStats.Weak, gaits.Weak)],
                    Regular = [Member("regular", Physique.Regular, MonsterStats.Regular, gaits.Regular)],
                    Tank = [Member("tank", Physique.Tank, MonsterStats.Tank, gaits.Tank)],
                    Fast = [Member("fast", Physique.Fast, MonsterStats.Fast, gaits.Fast)],
                    Miniboss = [Minibosses.Of(MinibossTypes.Chest)],
                    Boss = [Minibosses.Of(MinibossTypes.Monster)],
                    MinibossV2BaseStats = MonsterStats.Minibosses,
                    MinibossSlimeSettings = MonsterStats.SlimeSplits,
                    MinibossUndeadSettings = MonsterStats.UndeadBroods,
                    MinibossHauntedSettings = MonsterStats.HauntedLimbs,
                }
        );

        // The id and kind make both the picture's path and the template's name: "slime" and "weak"
        // give monsters/slime/weak and slime_weak.
        Template<Enemy> Member(string kind, Physique physique, EnemyBaseStatsSettings stats, Gait gait)
        {
            // The design is made once, outside the root callback, so the monsters built from one
            // template share its stats. Resist is only stored here; MonsterBuilder calls it once
            // the statuses exist.
            var design = new MonsterDesign($"monsters/{id}/{kind}", physique, stats.Leaning(hp, damage, speed), gait)
            {
                Resist = resist,
            };
            return Template.Named($"{id}_{kind}", root => new MonsterBuilder(root, design).Build());
        }
    }

    /// <summary>
    /// A family names only the members that do not waddle.
    /// </summary>
    private sealed record Gaits(
        Gait Weak = Gait.Waddle,
        Gait Regular = Gait.Waddle,
        Gait Tank = Gait.Waddle,
        Gait Fast = Gait.Waddle
    );
}
