/*
 * Gathers the game's tuning values behind one asset. Authored values are set when the asset is
 * built, while remotely tuned ones are asked of DVR at each access and converted to the type that
 * callers use. The miniboss schedule differs: its JSON is parsed at the first lookup and the
 * resulting list is kept on the instance. Notification values and part of the daily challenge
 * values are passed through from their own settings records. MinibossScheduleProblem is static and
 * checks a schedule's text without touching the kept list.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Rewards;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Infrastructure.Settings;

/// <summary>The main tuning asset: authored values by area, the main databases, and the remotely tuned values in typed form.</summary>
public sealed class Variables : ConfigAsset
{
    /// <summary>
    /// Turns a remote percentage into a share, so 25 becomes 0.25. Being a float, it keeps the
    /// division from truncating when the remote value is an integer.
    /// </summary>
    private const float Percent = 100;

    /// <summary>
    /// Null until a parse yields a list. A parse that yields none leaves it null, so the next
    /// lookup parses again.
    /// </summary>
    private List<MinibossLevelAppearance>? minibossLevelAppearances;

    public required GameplayVars Gameplay { get; init; }
    public required EnemyVars Enemy { get; init; }
    public required LevelGenerator LevelGenerator { get; init; }
    public required DiceVars Dice { get; init; }
    public required DiceAreaVars DiceArea { get; init; }
    public required LevelAppearanceVars LevelAppearance { get; init; }
    public required RVLimitationVars RvLimitation { get; init; }
    public required HeroDB HeroDB { get; init; }
    public required CardDB CommonCardsDB { get; init; }
    public required SlotsDataProvider SlotsDataProvider { get; init; }
    public required InventoryItemDataProvider InventoryItemDataProvider { get; init; }
    public required UpgradeCostsMatrixSO UpgradeCostsMatrix { get; init; }
    public required UpgradeStatsMatrixSO UpgradeStatsMatrix { get; init; }
    public required TimedBoostVars TimedBoost { get; init; }
    public required RewardsDB RewardsDB { get; init; }
    public required PetDB PetDB { get; init; }
    public required TalismanVars Talisman { get; init; }
    public required IReadOnlyList<EolChestVisualRewardsMaxAmount> EolChestVisualRewardsMaxAmounts { get; init; }

    /// <summary>
    /// These groups bring their own defaults, so an asset may leave them out; the required ones
    /// above must be given.
    /// </summary>
    public AssistanceVars Assistance { get; init; } = new();
    public SpecialOfferVars SpecialOffer { get; init; } = new();
    public IAPPopUpVars IapPopUp { get; init; } = new();
    public DailyChallengeSettings DailyChallengeSettings { get; init; } = new();
    public PushNotificationsSettings PushNotificationsSettings { get; init; } = new();

    public int GemsForDuplicatedSpells { get; init; } = 20;
    public int GemsForNonGrantableShards { get; init; } = 10;

    /// <summary>Tickets.</summary>
    public int SurvivalModePrice { get; init; } = 1;

    /// <summary>
    /// The cast throws for no undefined number: 3 would come through as an unnamed value, so code
    /// that branches on this must allow for one.
    /// </summary>
    public MinibossesVersions MinibossesVersion => (MinibossesVersions)DVR.MinibossesVersion.Value;
    public int MinibossFrequencyOfAppearance => DVR.MinibossFrequencyOfAppearance;
    public float MinibossChanceOfAppearance => (float)DVR.MinibossChanceOfAppearance.Value;

    /// <summary>The hero shards that a won level's chest holds.</summary>
    public int EolWinShardsAmount => DVR.EolShardsAmount;
    /// <summary>
    /// Fixed at zero in code, unlike the amount for a win, which is tuned remotely.
    /// </summary>
    public int EolLoseShardsAmount => 0;
    public int DailyRewardsLastChestShardsAmount => DVR.DailyRewardsLastChestShardsAmount;

    public bool CursedModeEnabled => DVR.CursedModeEnabled;
    public int CursedModeLevelAppearance => DVR.CursedModeLevelAppearance;
    public int CursedModeTicketPrice => DVR.CursedModeTicketPrice;

    /// <summary>The least share, from 0 to 1, of its usual rewards that a cursed replay pays.</summary>
    public float CursedModeMinRewardPercent => DVR.CursedModeMinRewardPercent.Value / Percent;

    /// <summary>The most share, from 0 to 1, of its usual rewards that a cursed replay pays.</summary>
    public float CursedModeMaxRewardPercent => DVR.CursedModeMaxRewardPercent.Value / Percent;

    /// <summary>The share, from 0 to 1, that a cursed replay loses for each further level that it lies behind the player.</summary>
    public float CursedModeRewardDecreasePercent => DVR.CursedModeRewardDecreasePercent.Value / Percent;

    /// <summary>
    /// The switch, the starting level and the ticket cost are remote; the other daily challenge
    /// values come from the authored DailyChallengeSettings.
    /// </summary>
    public bool DailyChallengeEnabled => DVR.DailychallengeEnabled;
    public int DailyChallengeLevelAppearance => DVR.DailychallengeStartinglevel;
    public int DailyChallengeSecondAndFollowingAttemptsTicketCost => DVR.DailychallengeTicketcost;
    public int DailyChallengeDayAppearance => DailyChallengeSettings.DayAppearance;
    public int DailyChallengeChallengesPerPackCount => DailyChallengeSettings.ChallengesPerPackCount;
    public int DailyChallengeMaxActivePacksCount => DailyChallengeSettings.MaxActivePacksCount;
    public int DailyChallengeInitialUpgrades => DailyChallengeSettings.InitialUpgrades;
    public int DailyChallengeWavesPerLevel => DailyChallengeSettings.WavesPerLevel;
    public int DailyChallengeHeroOfTheDayExtraUpgrades => DailyChallengeSettings.HeroOfTheDayExtraUpgrades;

    public int PushNotificationsMaxPermissionRequestTimes => PushNotificationsSettings.MaxPermissionRequestTimes;
    public int PushNotificationsMinDaysBetweenPermissionRequests =>
        PushNotificationsSettings.MinDaysBetweenPermissionRequests;
    public int PushNotificationsMaxLocallyScheduledPerDay => PushNotificationsSettings.MaxLocallyScheduledPerDay;

    /// <summary>The level from which a miniboss may be met; never, when it is not listed. The list is read once a run.</summary>
    public int GetMinibossLevelAppearance(MinibossTypes type)
    {
        // A list once parsed is kept, even an empty one, so this instance does not pick up a
        // remote schedule that changes later.
        minibossLevelAppearances ??= RemoteJson
            .Parse<MinibossSchedule>(DVR.MinibossLevelAppearances)
            ?.MinibossLevelAppearances;
        // A null entry in the list is skipped rather than dereferenced. The first match wins: if a
        // type is listed at 8 and then at 12, the answer is 8. A missing list and a missing type
        // both end in int.MaxValue.
        return minibossLevelAppearances?.Find(entry => entry?.Type == type)?.LevelAppearance ?? int.MaxValue;
    }

    /// <summary>Null when the game can use the remote schedule: minibosses that exist, each from a level.</summary>
    public static string? MinibossScheduleProblem(string json) =>
        RemoteJson.Problem<MinibossSchedule>(
            json,
            schedule =>
                RemoteJson.FirstProblem(
                    schedule.MinibossLevelAppearances,
                    entry =>
                        !Enum.IsDefined(entry.Type)
                            ? $"there is no miniboss {(int)entry.Type}"
                            : Usable.Level.Problem(entry.LevelAppearance)
                )
        );

    /// <summary>
    /// Both the lookup and the validator read the remote text into this shape, so changing it
    /// changes which texts they understand.
    /// </summary>
    internal sealed record MinibossSchedule(List<MinibossLevelAppearance> MinibossLevelAppearances);

    internal sealed record MinibossLevelAppearance(MinibossTypes Type, int LevelAppearance);
}
