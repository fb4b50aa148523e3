using Tumbleward.Content.Challenges;
using Tumbleward.Content.Dailies;
using Tumbleward.Content.Fortune;
using Tumbleward.Content.Gear;
using Tumbleward.Content.Store;
using Tumbleward.Infrastructure.Chance;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Rewards;
using Tumbleward.Progression.Tickets;
using static Tumbleward.Content.Economy.RewardLines;

namespace Tumbleward.Content.Economy;

/// <summary>What chests hold and what shortcuts cost.</summary>
public static class EconomyTuning
{
    public static CentralizedEconomySO Config =>
        Asset.Of(() =>
            new CentralizedEconomySO
            {
                LevelThresholdMultiplier = Growth.HeroXp,
                BaseXpReward = 22,
                CoinsPerUngrantableHeroXpInEoLChestCurrency = Currencies.Coin,
                GearRewardChances = GearCatalogue.LevelDrops,
                GearRewardsRandomValue = new RandomValue(),
                StandardEndGameRewards = StandardChest(),
                SurvivalEndGameRewards = SurvivalChest(),
                DailyChallengeRewardsPool = ChallengeTuning.DayRewards,
                DailyChallengeRewardsChestSizeHelper = new(0.1f, 0.25f, 0.5f, 0.75f, 1),
                DailyMissionsCheckpoints = MissionTuning.Chests,
                DailyRewardsSets = RewardsCalendar.Weeks,
                DailyQuestsCheckpoints = RewardsCalendar.Chests,
                DailyRewardsLastCheckpointPossibleShards = Currencies.AllShards,
                WheelOfFortuneParameters = WheelPrizes.Parameters,
                AvailableCoinsProducts = CurrencyProducts.CoinPacks,
                AvailableGemsProducts = CurrencyProducts.GemPacks,
                BlueprintToGemRate = 15,
                TicketToGemRate = 20,
                SpellResourcesToGemRate = 4,
                // A card has three levels, so two prices. Raising a found card to its top costs about what three
                // late levels bring, so that through the campaign the dust runs out before the cards to forge do.
                SpellResourcesNeededPerLevel = [15, 35],
                FreeHeroGearForRetrocompatibility =
                [
                    .. GearSlots.All.Take(3).Select(slot => GearCatalogue.Piece(slot, GearRarities.Common)),
                ],
            }
        );

    public static TicketSystemSettings Tickets =>
        Asset.Of(() => new TicketSystemSettings { MaxTickets = 5, MinutesToRecoverTicket = 30 });

    public static CentralizedEconomyManager CreateManager() =>
        new()
        {
            Config = Config,
            CurrencyDB = Currencies.Database,
            RewardsDB = RewardsTable.Database,
        };

    // The lines without an amount only allow their currency: the chest decides whether it drops, and how much.
    private static List<CentralizedRewardSO> StandardChest() =>
        [
            Between(Currencies.Coin, 60, 80),
            Between(Currencies.Gem, 5, 10, winOnly: true),
            Between(Currencies.SpellResource, 3, 5),
            Line(Currencies.BattlePassXp, 100),
            .. Currencies.AllHeroXp.Select(xp => Line(xp)),
            .. Currencies.AllShards.Select(shard => Line(shard, winOnly: true)),
            Line(Currencies.Blueprint, winOnly: true),
            Line(Currencies.Gear, winOnly: true),
            Line(Currencies.Key, winOnly: true),
            Line(Currencies.SpellPack, winOnly: true),
            Line(Currencies.ConsumableSpellPack, winOnly: true),
            Line(Currencies.Egg),
        ];

    // A run costs a ticket and rarely ends in a full chest, so a full one is worth about two levels.
    private static List<CentralizedRewardSO> SurvivalChest() =>
        [
            Between(Currencies.Coin, 120, 160),
            Between(Currencies.Gem, 10, 16),
            Between(Currencies.SpellResource, 8, 12),
            Line(Currencies.BattlePassXp, 160),
            Line(Currencies.Blueprint, 4),
            .. Currencies.AllHeroXp.Select(xp => Line(xp, 12)),
            .. Currencies.AllShards.Select(shard => Line(shard, winOnly: true)),
        ];
}
