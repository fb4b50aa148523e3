using Tumbleward.Infrastructure.Chance;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.Wheel;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Products;

namespace Tumbleward.Progression.Economy;

/// <summary>The economy's tuning: what chests, calendars and shortcuts pay and cost.</summary>
public sealed class CentralizedEconomySO : ConfigAsset
{
    /// <summary>Scales hero experience by the level played.</summary>
    public required LevelThresholdMultiplier LevelThresholdMultiplier { get; init; }

    /// <summary>Experience in a chest for each playable hero, before multipliers.</summary>
    public int BaseXpReward { get; init; } = 10;

    /// <summary>The chance that a won level's experience is multiplied by <see cref="MoreResourcesMultiplier"/>.</summary>
    public float ChanceOfMoreResources { get; init; } = 0.25f;

    /// <summary>The factor on a lucky win's experience.</summary>
    public float MoreResourcesMultiplier { get; init; } = 1.5f;

    /// <summary>The chance that all of a chest's experience goes to the weakest hero.</summary>
    public float ChanceOfOnlyLowestLevelHero { get; init; } = 0.2f;

    /// <summary>Coins that a level's chest pays for each point of hero experience that no hero can take.</summary>
    public float CoinsPerUngrantableHeroXpInEoLChest { get; init; } = 0.25f;
    public required CurrencyCoinSO CoinsPerUngrantableHeroXpInEoLChestCurrency { get; init; }

    public required GearRewardChancesDB GearRewardChances { get; init; }

    /// <summary>The random state of all decisions about gear.</summary>
    public required RandomValue GearRewardsRandomValue { get; init; }

    /// <summary>The chance, 0 to 1, that a level's chest holds gear once gear has appeared.</summary>
    public float ChanceOfReceivingGear { get; init; } = 0.5f;

    /// <summary>Whether the chest of the level at which gear appears always holds a piece.</summary>
    public bool GuaranteeGearDropOnLevelAppearance { get; init; } = true;

    /// <summary>Whether a chest with a card pack holds no gear.</summary>
    public bool ReceiveGearOnlyIfNoCardPack { get; init; }

    /// <summary>The chance, 0 to 1, that a level's chest holds a talisman key, while keys can be won.</summary>
    public float KeyInLootChance { get; init; } = 0.4f;

    /// <summary>What the chest of a campaign level pays, line by line, for a win and for a loss.</summary>
    public IReadOnlyList<CentralizedRewardSO> StandardEndGameRewards { get; init; } = [];

    /// <summary>What the chest of a survival battle pays, line by line, for a win and for a loss.</summary>
    public IReadOnlyList<CentralizedRewardSO> SurvivalEndGameRewards { get; init; } = [];

    public DailyChallengeRewardsPool DailyChallengeRewardsPool { get; init; } = new();
    public ChestSizeHelper DailyChallengeRewardsChestSizeHelper { get; init; }

    /// <summary>The weeks of the rewards calendar; the last one repeats.</summary>
    public IReadOnlyList<DailyRewardsSet> DailyRewardsSets { get; init; } = [];

    /// <summary>The points chests of the rewards calendar.</summary>
    public ChestCheckpointsDB DailyQuestsCheckpoints { get; init; } = new();

    /// <summary>The heroes whose shards the last chest of the rewards calendar may hold.</summary>
    public IReadOnlyList<CurrencyHeroShard> DailyRewardsLastCheckpointPossibleShards { get; init; } = [];

    /// <summary>The points chests of the daily missions.</summary>
    public ChestCheckpointsDB DailyMissionsCheckpoints { get; init; } = new();

    /// <summary>Gems for one blueprint in the buy-more popup; likewise the next two.</summary>
    public int BlueprintToGemRate { get; init; } = 100;
    public int TicketToGemRate { get; init; } = 100;
    public int SpellResourcesToGemRate { get; init; } = 100;

    /// <summary>The packs of the buy-more popup, smallest first.</summary>
    public IReadOnlyList<ProductData> AvailableGemsProducts { get; init; } = [];
    public IReadOnlyList<ProductData> AvailableCoinsProducts { get; init; } = [];

    /// <summary>Read with the remote switch and pacing in place of the authored ones.</summary>
    public WheelOfFortuneParameters WheelOfFortuneParameters
    {
        get =>
            field with
            {
                Enabled = DVR.SwFeatureToggle.Value,
                StartAtLevel = DVR.SwIntroLevel.Value,
                GameCooldown = DVR.SwGameCooldwon.Value,
                FreeSpinCooldownMinutes = DVR.SwFreeSpinCooldown.Value,
            };
        init;
    } = new();

    /// <summary>The price of upgrading a spell card from level 1, 2 and so on; the last one repeats.</summary>
    public IReadOnlyList<int> SpellResourcesNeededPerLevel { get; init; } = [];

    /// <summary>Granted once to a save that is older than gear.</summary>
    public IReadOnlyList<HeroGear> FreeHeroGearForRetrocompatibility { get; init; } = [];
}
