/*
 * Gathers the settings of the whole game into one Variables object, which MainScene hands to Main.
 * Most entries point to catalogues that are kept beside their feature. The private methods fill in
 * what has no catalogue of its own: battle basics, the levels at which features appear, and the
 * limits on rewarded videos.
 */
using Tumbleward.Content.Battlefield;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Charms;
using Tumbleward.Content.Economy;
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.LevelEnd;
using Tumbleward.Content.Levels;
using Tumbleward.Content.Monsters;
using Tumbleward.Content.Pets;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Pets;
using static Tumbleward.Infrastructure.Settings.LevelAppearanceVars;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Content.Stages;

/// <summary>The game's main tuning.</summary>
public static class Tuning
{
    /// <summary>
    /// The object is built inside the delegate given to Asset.Of, so the catalogues are read when
    /// that delegate runs. HeroDB is the same HeroCatalogue.Database that MainScene gives to
    /// HeroManager; change both together, or the two will work from different heroes.
    /// </summary>
    public static Variables Variables =>
        Asset.Of(() =>
            new Variables
            {
                Gameplay = Gameplay(),
                Enemy = MonsterBuilder.Vars,
                LevelGenerator = WorldCatalogue.Generator,
                Dice = DieTemplate.Vars,
                DiceArea = SlotTemplate.Vars,
                LevelAppearance = FeatureLevels(),
                RvLimitation = VideoLimits(),
                HeroDB = HeroCatalogue.Database,
                CommonCardsDB = CommonCards.Database,
                SlotsDataProvider = GearSlots.Provider,
                InventoryItemDataProvider = GearCatalogue.Items,
                UpgradeCostsMatrix = GearRarities.Costs,
                UpgradeStatsMatrix = GearRarities.Stats,
                TimedBoost = Boosts.All,
                RewardsDB = RewardsTable.Database,
                PetDB = PetCatalogue.Database,
                Talisman = TalismanCatalogue.Vars,
                EolChestVisualRewardsMaxAmounts = ChestTemplates.Limits,
            }
        );

    /// <summary>
    /// The reward templates all come from ChestTemplates. XpToUpgrade has twelve entries, and its
    /// steps grow by one after every second entry: 4, 4, 5, 5, 6, 6 and so on up to 9 between 66
    /// and 75. Keep the list rising when it is extended.
    /// </summary>
    private static GameplayVars Gameplay() =>
        new()
        {
            AutoRollDice = true,
            SideRollDelay = 1,
            Chest = ChestTemplates.Chest,
            CardPack = ChestTemplates.CardPack,
            HeroGear = ChestTemplates.Gear,
            PetEgg = ChestTemplates.Egg,
            Coin = ChestTemplates.Coin,
            Gem = ChestTemplates.Gem,
            Key = ChestTemplates.Key,
            Blueprint = ChestTemplates.Blueprint,
            XpToUpgrade = [6, 10, 14, 19, 24, 30, 36, 43, 50, 58, 66, 75],
        };

    /// <summary>
    /// Maps each feature to a level number. The shop's tutorial (4) has to stay later than the shop
    /// itself (3), while features may share a level, as SpeedUp and DynamicDifficulty do at 5.
    /// Writing a key twice raises no error: the later line silently wins.
    /// </summary>
    private static LevelAppearanceVars FeatureLevels() =>
        new()
        {
            ScheduledFeatures = new Dictionary<ScheduledFeature, int>
            {
                [ScheduledFeature.DailyRewards] = 2,
                [ScheduledFeature.Shop] = 3,
                [ScheduledFeature.ShopTutorial] = 4,
                [ScheduledFeature.SpeedUp] = 5,
                [ScheduledFeature.DynamicDifficulty] = 5,
                [ScheduledFeature.TimedBoost] = 7,
                [ScheduledFeature.HeroGear] = 8,
                [ScheduledFeature.Talisman] = 12,
            },
        };

    /// <summary>
    /// One line for each scenario, with its quantity, the period that the quantity counts for, and
    /// a price in gems. A reroll, for example, is limited to 1 per attempt and priced at 5 gems,
    /// while take-all is limited to 15 per half day at 15 gems.
    /// </summary>
    private static RVLimitationVars VideoLimits() =>
        new()
        {
            AuthoredData =
            [
                new(RVScenario.InGameTakeAll, LimitationType.HalfDay, Quantity: 15, GemCost: 15),
                new(RVScenario.InGameReRoll, LimitationType.PerAttempt, Quantity: 1, GemCost: 5),
                new(RVScenario.InGameRevive, LimitationType.HalfDay, Quantity: 3, GemCost: 50),
                new(RVScenario.RewardsExtraPack, LimitationType.HalfDay, Quantity: 4, GemCost: 50),
                new(RVScenario.MiscSpeedUp, LimitationType.Daily, Quantity: 1, GemCost: 10),
                new(RVScenario.MiscTimedBoost, LimitationType.Daily, Quantity: 3, GemCost: 10),
                new(RVScenario.IngameHero, LimitationType.Daily, Quantity: 2, GemCost: 20),
            ],
        };
}
