/*
 * Assembles the generator's configuration from the level table, the enemy families and the look of
 * each world. World joins a world's rows to its three families and its home miniboss, while
 * Visuals derives names, scenery and colours from one id. The two lists meet only in Generator,
 * where worlds and visuals stand in the same order, from meadow to tundra, and have to be changed
 * together.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Content.Menu;
using Tumbleward.Content.Monsters;
using Tumbleward.Content.Worlds;

namespace Tumbleward.Content.Levels;

/// <summary>The seven worlds and the survival arena: who lives there, and how each is shown.</summary>
public static class WorldCatalogue
{
    /// <summary>Past the meadow the player owns cards, and the monsters are this much tougher for it.</summary>
    private const float SeasonedHp = 1.2f;

    /// <summary>
    /// LevelsPerWorld has to agree with the table, where each standard world has seven rows. The
    /// standard worlds serve both the normal run and the daily challenge. Minibosses.Of is called
    /// for every enum value, so a new miniboss type must be known there too, as ToLevel gives each
    /// type a chance.
    /// </summary>
    public static LevelGenerator Generator =>
        Asset.Of(() =>
            new LevelGenerator
            {
                LevelsPerWorld = 7,
                DamageMultiplierPerLevel = 0.11f,
                Worlds = Standard,
                WorldVisuals =
                [
                    Visuals("meadow", 0x7fd35a, 0x4f9e48, sky: (0x3f8ff0, 0xa8e6ff)),
                    Visuals("graveyard", 0x9fe0b8, 0x426860, sky: (0x35407e, 0x8fb8c0)),
                    Visuals("manor", 0xcdb4ff, 0x4f4486, sky: (0x3a2a78, 0xd88cc8)),
                    Visuals("volcano", 0xff8a3d, 0x7a2f58, sky: (0x7a2f58, 0xffb066)),
                    Visuals("grove", 0x5ff0d0, 0x225a6c, sky: (0x23407e, 0x5fd0c0)),
                    Visuals("reef", 0x5fe0f0, 0x1468c0, sky: (0x1468c0, 0x6fe4e4)),
                    Visuals("tundra", 0xbfe8ff, 0x5f8fe0, sky: (0x5f8fe0, 0xd8f0ff)),
                ],
                WorldMapFab = WorldMapLayout.Map,
                InfiniteWorld = Colosseum,
                DailyChallengeWavePool = LevelTable.DailyChallengePool,
                DailyChallengeWorldPool = Standard,
                MinibossesV2 = Enum.GetValues<MinibossTypes>().ToDictionary(type => type, Minibosses.Of),
            }
        );

    /// <summary>
    /// The miniboss named here gets the fourfold weight in all levels of its world. Only the meadow
    /// passes its own hp; the rest take SeasonedHp.
    /// </summary>
    private static WorldConfig[] Standard =>
        Asset.Of<WorldConfig[]>(() =>
            [
                World(LevelTable.Meadow, MinibossTypes.Slime, Families.Slime, Families.Monster, Families.Fungus, hp: 1),
                World(LevelTable.Graveyard, MinibossTypes.Undead, Families.Undead, Families.Slime, Families.Haunted),
                World(LevelTable.Manor, MinibossTypes.Haunted, Families.Haunted, Families.Undead, Families.Slime),
                World(LevelTable.Volcano, MinibossTypes.Drake, Families.Drake, Families.Monster, Families.Undead),
                World(LevelTable.Grove, MinibossTypes.Fungus, Families.Fungus, Families.Slime, Families.Haunted),
                World(LevelTable.Reef, MinibossTypes.Undersea, Families.Undersea, Families.Undead, Families.Slime),
                World(LevelTable.Tundra, MinibossTypes.Monster, Families.Monster, Families.Drake, Families.Haunted),
            ]
        );

    /// <summary>
    /// Leaves hp out, so its monsters have the seasoned 1.2. Its home miniboss, Chest, is home to
    /// none of the standard worlds.
    /// </summary>
    private static WorldConfig Colosseum =>
        World(LevelTable.Survival, MinibossTypes.Chest, Families.Monster, Families.Undead, Families.Drake);

    /// <summary>
    /// One hp value goes to all three families, so a world cannot toughen its locals alone.
    /// </summary>
    private static WorldConfig World(
        LevelTable.Row[] levels,
        MinibossTypes homeMiniboss,
        EnemyFamily locals,
        EnemyFamily neighbours,
        EnemyFamily visitors,
        float hp = SeasonedHp
    ) =>
        new()
        {
            Family01 = new(locals, hp),
            Family02 = new(neighbours, hp),
            Family03 = new(visitors, hp),
            Levels = [.. levels.Select(row => row.ToLevel(homeMiniboss))],
        };

    /// <summary>
    /// The id is also a lookup key: scenery, island and map floor are found by it, and "meadow"
    /// gives the text key "World_meadow". Renaming a world means renaming it in all of these.
    /// </summary>
    private static WorldVisualsConfig Visuals(
        string id,
        int mainColor,
        int titleBackground,
        (int Top, int Bottom) sky
    ) =>
        new()
        {
            Name = id,
            WorldName = id,
            Scenery = Scenery.Of(id),
            NameString = $"World_{id}",
            MainScreenVisualsPrefab = Skies.Island(id),
            WorldMapFloor = WorldMapLayout.Floor(id),
            SkyTop = Color.Hex(sky.Top),
            SkyBottom = Color.Hex(sky.Bottom),
            MainColor = Color.Hex(mainColor),
            MainScreenTitleBackgroundColor = Color.Hex(titleBackground),
        };
}
