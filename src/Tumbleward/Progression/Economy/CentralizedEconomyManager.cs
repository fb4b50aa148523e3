/*
 * Gives the rest of the game one access point to the economy's tuning and to balance changes. A
 * change goes by currency type through CurrencyDB to the currency object, which alters the balance
 * and reports it. Most other members pass on values from Config, while the remaining parts of the
 * class use the same Config to compute experience, shards and gem offers.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Base;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.Wheel;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Progression.Economy;

/// <summary>Holds the economy's configuration, changes balances by currency type and works out what chests hold.</summary>
public sealed partial class CentralizedEconomyManager : Singleton<CentralizedEconomyManager>
{
    public required CentralizedEconomySO Config { get; init; }
    public required CurrencyDB CurrencyDB { get; init; }
    /// <summary>
    /// Supplies the fixed experience shares for the first play of level 1.
    /// </summary>
    public required RewardsDB RewardsDB { get; init; }

    /// <summary>The pet in the latest egg that a chest was given.</summary>
    public PetConfig? CurrentPetConfig { get; private set; }

    public DailyChallengeRewardsPool DailyChallengeRewardsPool => Config.DailyChallengeRewardsPool;
    public ChestSizeHelper DailyChallengeRewardsChestSizeHelper => Config.DailyChallengeRewardsChestSizeHelper;
    /// <summary>
    /// This and the next two properties read the parameters anew on each call, and Config builds
    /// them with the current remote values. A changed remote setting therefore shows at the next
    /// read, and a caller that needs consistent values should take GetWheelOfFortuneParameters
    /// once.
    /// </summary>
    public bool IsWheelOfFortuneEnabled => GetWheelOfFortuneParameters().Enabled;
    public int WheelOfFortuneGameCooldown => GetWheelOfFortuneParameters().GameCooldown;
    public int WheelOfFortuneStartLevel => GetWheelOfFortuneParameters().StartAtLevel;
    public IReadOnlyList<int> SpellResourcesNeededPerLevel => Config.SpellResourcesNeededPerLevel;
    public IReadOnlyList<HeroGear> FreeHeroGearForRetrocompatibility => Config.FreeHeroGearForRetrocompatibility;
    public IReadOnlyList<CurrencyHeroShard> DailyRewardsLastCheckpointPossibleShards =>
        Config.DailyRewardsLastCheckpointPossibleShards;

    /// <summary>Adds or, with a negative increment, spends. Callers check that a spend is affordable.</summary>
    public void ChangeAmountOfCurrency(CurrencyType type, int increment, AnalyticsInfo analyticsInfo)
    {
        // Takes the first currency listed for the type. Types without a balance, such as hero
        // experience, are found too, but they only log an error and change nothing.
        if (CurrencyDB.GetCurrency(type) is { } currency)
            currency.ChangeAmount(increment, analyticsInfo);
        else
            Log.Error($"[Centralized Economy] There is no currency of type {type}.");
    }

    public WheelOfFortuneParameters GetWheelOfFortuneParameters() => Config.WheelOfFortuneParameters;

    public IReadOnlyList<DailyRewardsSet> GetDailyRewardsSets() => Config.DailyRewardsSets;

    /// <summary>Weeks count from 1, and the last set repeats.</summary>
    public DailyRewardsSet? GetCurrentDailyRewardsSet(int currentWeek) =>
        Config.DailyRewardsSets.Take(currentWeek).LastOrDefault();

    public ChestCheckpointsDB GetDailyQuestsRewards() => Config.DailyQuestsCheckpoints;

    public ChestCheckpointsDB GetDailyMissionReward() => Config.DailyMissionsCheckpoints;
}
