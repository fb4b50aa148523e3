/*
 * Defines the gear rarities as a chain from lowest to highest and derives the level tables from
 * it. A rarity's rank is its position in All, and the rank sets both how many levels it has and
 * how strong its first level is. Stats and Costs walk All and build one table per rarity through
 * StatsOf and CostsOf.
 */
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Content.Gear;

/// <summary>The four rarities, and what a level costs and gives in each.</summary>
public static class GearRarities
{
    /// <summary>
    /// Common ends at level 10 and Legendary, with rank 4, at level 40.
    /// </summary>
    private const int LevelsPerRank = 10;
    private const float StrengthPerRank = 0.5f;
    private const float StrengthPerLevel = 0.1f;
    /// <summary>
    /// Used in a whole-number division: levels 1 and 2 cost one blueprint, level 3 costs two.
    /// </summary>
    private const int LevelsPerExtraBlueprint = 3;
    private const int CoinsPerLevel = 50;

    /// <summary>
    /// Reading this also reads Rare, which reads Epic and then Legendary, whose null ends the
    /// chain. The rank given here must match the position in All, which RankOf counts.
    /// </summary>
    public static ItemRaritySO Common => Rarity("Common", rank: 1, 0x9fb0cf, Rare);
    public static ItemRaritySO Rare => Rarity("Rare", rank: 2, 0x3fa2f5, Epic);
    public static ItemRaritySO Epic => Rarity("Epic", rank: 3, 0xa85cf0, Legendary);
    public static ItemRaritySO Legendary => Rarity("Legendary", rank: 4, 0xffb02e, next: null);

    public static IReadOnlyList<ItemRaritySO> All => [Common, Rare, Epic, Legendary];

    public static UpgradeStatsMatrixSO Stats =>
        Asset.Of(() => new UpgradeStatsMatrixSO { StatsMatrix = All.ToDictionary(rarity => rarity, StatsOf) });

    public static UpgradeCostsMatrixSO Costs =>
        Asset.Of(() => new UpgradeCostsMatrixSO { CostMatrix = All.ToDictionary(rarity => rarity, CostsOf) });

    /// <summary>1 for the lowest rarity.</summary>
    public static int RankOf(ItemRaritySO rarity) => All.FirstIndex(listed => listed == rarity) + 1;

    // The rank leads the name because rarities sort by name.
    private static ItemRaritySO Rarity(string id, int rank, int rgb, ItemRaritySO? next) =>
        Asset.Named(
            $"{rank} {id}",
            () =>
                new ItemRaritySO
                {
                    Id = id,
                    LocalizationId = $"Rarity.{id}",
                    Color = Color.Hex(rgb),
                    NextRarity = next,
                }
        );

    private static int MaxLevelOf(ItemRaritySO rarity) => RankOf(rarity) * LevelsPerRank;

    // Every rarity lists its levels from 1, because a merge keeps the level.
    private static IReadOnlyList<UpgradeStats> StatsOf(ItemRaritySO rarity)
    {
        // Epic has rank 3 and starts at 1 + 0.5 * 2 = 2. At level 11 that doubles to 4, since each
        // level adds a tenth of the first level's strength.
        float atFirstLevel = 1 + StrengthPerRank * (RankOf(rarity) - 1);
        return
        [
            .. Enumerable
                .Range(1, MaxLevelOf(rarity))
                .Select(level => new UpgradeStats(level, atFirstLevel * (1 + StrengthPerLevel * (level - 1)))),
        ];
    }

    /// <summary>
    /// An entry is the price of leaving its level, so the list stops one short of the highest
    /// level. Common has nine entries, and the last asks for 1 + 9 / 3 = 4 blueprints and 450
    /// coins.
    /// </summary>
    private static IReadOnlyList<UpgradeCost> CostsOf(ItemRaritySO rarity) =>
        [
            .. Enumerable
                .Range(1, MaxLevelOf(rarity) - 1)
                .Select(level => new UpgradeCost(level, 1 + level / LevelsPerExtraBlueprint, CoinsPerLevel * level)),
        ];
}
