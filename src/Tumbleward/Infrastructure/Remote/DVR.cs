using System.Reflection;
using Tumbleward.Battle.Levels;
using Tumbleward.Battle.Offers;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Infrastructure.Remote;

/// <summary>
/// Every remotely tuned value, with its built-in default and the values the game can use; a delivered value outside
/// them is skipped with a warning, and the key keeps its default. Read one at each use; never keep it.
/// </summary>
public static class DVR
{
    private const int HourSeconds = 60 * 60;
    private const int WeekMinutes = 7 * 24 * 60;
    private const double YearHours = 365 * 24;

    /// <summary>Every how many ad views an attribution event is sent.</summary>
    private static readonly DvrRange<int> Cadence = new(1, 1_000);

    /// <summary>The numbers of <see cref="MinibossesVersions"/>.</summary>
    private static readonly DvrRange<int> MinibossSchemes = new(
        (int)MinibossesVersions.V1ChestMinibossOnly,
        (int)MinibossesVersions.V2ChestAndOneMinibossPerFamily
    );

    /// <summary>The value of an ad view, in the currency of the ad revenue.</summary>
    private static readonly DvrRange<double> Threshold = new(0, 1_000_000);

    // Consumable spells ("Cs")
    /// <summary>
    /// Whether the cooldown between two spells runs in game time, so that it stands still while paused and runs fast at
    /// double speed; otherwise in real time.
    /// </summary>
    public static Observable<bool> CsCooldownIsScaled => Flag("B_CS_COOLDOWN_IS_SCALED", true);

    /// <summary>Whether a spell's damage also grows with the level, as the monsters' health does.</summary>
    public static Observable<bool> CsDamageMultiplierWithLevelBasedValue =>
        Flag("B_CS_DAMAGE_MULTIPLIER_WITH_LEVEL_BASED_VALUE", true);
    public static Observable<bool> CsEnabled => Flag("B_CS_ENABLED", false);
    public static Observable<double> CsDamageMultiplierArcher =>
        Number("F_CS_DAMAGE_MULTIPLIER_ARCHER", 0.4, Usable.Factor);

    /// <summary>
    /// A spell's damage as a factor on its hero's basic shot, for heroes without a factor of their own.
    /// </summary>
    public static Observable<double> CsDamageMultiplierBase =>
        Number("F_CS_DAMAGE_MULTIPLIER_BASE", 0.4, Usable.Factor);
    public static Observable<double> CsDamageMultiplierElectra =>
        Number("F_CS_DAMAGE_MULTIPLIER_ELECTRA", 0.4, Usable.Factor);
    public static Observable<double> CsDamageMultiplierGorilla =>
        Number("F_CS_DAMAGE_MULTIPLIER_GORILLA", 0.4, Usable.Factor);
    public static Observable<double> CsDamageMultiplierJester =>
        Number("F_CS_DAMAGE_MULTIPLIER_JESTER", 0.4, Usable.Factor);
    public static Observable<double> CsDamageMultiplierKnight =>
        Number("F_CS_DAMAGE_MULTIPLIER_KNIGHT", 0.4, Usable.Factor);
    public static Observable<double> CsDamageMultiplierMage =>
        Number("F_CS_DAMAGE_MULTIPLIER_MAGE", 0.4, Usable.Factor);
    public static Observable<double> CsDamageMultiplierNecro =>
        Number("F_CS_DAMAGE_MULTIPLIER_NECRO", 0.4, Usable.Factor);
    public static Observable<double> CsDamageMultiplierOozifer =>
        Number("F_CS_DAMAGE_MULTIPLIER_OOZIFER", 0.4, Usable.Factor);
    public static Observable<double> CsDamageMultiplierTinker =>
        Number("F_CS_DAMAGE_MULTIPLIER_TINKER", 0.4, Usable.Factor);

    /// <summary>How close a monster comes before the first spell is taught, in world units up the field.</summary>
    public static Observable<double> CsTutorialEnemyTriggerPos =>
        Number("F_CS_TUTORIAL_ENEMY_TRIGGER_POS", 6, Usable.LanePosition);

    /// <summary>Seconds.</summary>
    public static Observable<int> CsCooldown => Int("I_CS_COOLDOWN", 30, Within(0, HourSeconds));

    /// <summary>The least number of monsters still to come for the first spell to be taught in a battle.</summary>
    public static Observable<int> CsEnemiesForOnboarding => Int("I_CS_ENEMIES_FOR_ONBOARDING", 10, Usable.Count);

    /// <summary>The price in gems of one purchase of spell charges.</summary>
    public static Observable<int> CsGemsCost => Int("I_CS_GEMS_COST", 100, Usable.Price);

    /// <summary>The charges that one purchase with gems gives.</summary>
    public static Observable<int> CsGemsQuantity => Int("I_CS_GEMS_QUANTITY", 3, Usable.Count);
    public static Observable<int> CsLevelAppearance => Int("I_CS_LEVEL_APPEARANCE", 6, Usable.Level);

    /// <summary>The charges that a newly unlocked spell comes with.</summary>
    public static Observable<int> CsUnlockReward => Int("I_CS_UNLOCK_REWARD", 3, Usable.Count);

    // Play modes
    public static Observable<bool> CursedModeEnabled => Flag("B_CURSED_MODE_ENABLED", true);
    public static Observable<bool> DailychallengeEnabled => Flag("B_DAILYCHALLENGE_ENABLED", true);
    public static Observable<bool> SurvivalModeEnabled => Flag("B_SURVIVAL_MODE_ENABLED", true);

    /// <summary>Minutes.</summary>
    public static Observable<double> SurvivalModeTimeDuration =>
        Number("F_SURVIVAL_MODE_TIME_DURATION", 6, Within(0.1, 60));
    public static Observable<int> CursedModeLevelAppearance => Int("I_CURSED_MODE_LEVEL_APPEARANCE", 22, Usable.Level);

    /// <summary>
    /// The share of a level's prize that a cursed level one below the player's pays, in whole percent.
    /// </summary>
    public static Observable<int> CursedModeMaxRewardPercent =>
        Int("I_CURSED_MODE_MAX_REWARD_PERCENT", 50, Usable.Percent);

    /// <summary>
    /// The least share of a level's prize that a cursed level pays, however far back it lies, in whole percent.
    /// </summary>
    public static Observable<int> CursedModeMinRewardPercent =>
        Int("I_CURSED_MODE_MIN_REWARD_PERCENT", 20, Usable.Percent);

    /// <summary>
    /// How much less, in whole percent of a level's prize, each further level back pays in the cursed mode.
    /// </summary>
    public static Observable<int> CursedModeRewardDecreasePercent =>
        Int("I_CURSED_MODE_REWARD_DECREASE_PERCENT", 10, Usable.Percent);

    /// <summary>Tickets for one try at a cursed level.</summary>
    public static Observable<int> CursedModeTicketPrice => Int("I_CURSED_MODE_TICKET_PRICE", 1, Usable.Price);
    public static Observable<int> DailychallengeStartinglevel =>
        Int("I_DAILYCHALLENGE_STARTINGLEVEL", 10, Usable.Level);

    /// <summary>Tickets for the second and each later try at a day's challenge.</summary>
    public static Observable<int> DailychallengeTicketcost => Int("I_DAILYCHALLENGE_TICKETCOST", 3, Usable.Price);
    public static Observable<int> SurvivalModeLevelAppearance =>
        Int("I_SURVIVAL_MODE_LEVEL_APPEARANCE", 10, Usable.Level);

    // Battle and difficulty
    /// <summary>
    /// How far up the field a bomb arrow or a mud shot flies at least before it lands, in world units.
    /// </summary>
    public static Observable<double> BombArrowMinDistance =>
        Number("F_BOMB_ARROW_MIN_DISTANCE", 0, Usable.LaneDistance);

    /// <summary>
    /// How far, as a share of the level's monsters, a lost level must fall short of the best try so far to ease the
    /// difficulty.
    /// </summary>
    public static Observable<double> DynamicDifficultyDecreaseOffset =>
        Number("F_DYNAMIC_DIFFICULTY_DECREASE_OFFSET", 0.3, Usable.Factor);

    /// <summary>What a struggling player's difficulty factor loses at once.</summary>
    public static Observable<double> DynamicDifficultyDecreaseStep =>
        Number("F_DYNAMIC_DIFFICULTY_DECREASE_STEP", 0.05, Usable.Factor);

    /// <summary>
    /// How far, as a share of the level's monsters, a try must beat the best so far to raise the difficulty.
    /// </summary>
    public static Observable<double> DynamicDifficultyIncreaseOffset =>
        Number("F_DYNAMIC_DIFFICULTY_INCREASE_OFFSET", 0.4, Usable.Factor);

    /// <summary>What a fast player's difficulty factor gains at once.</summary>
    public static Observable<double> DynamicDifficultyIncreaseStep =>
        Number("F_DYNAMIC_DIFFICULTY_INCREASE_STEP", 0.1, Usable.Factor);

    /// <summary>The highest difficulty factor; 1 is the level as designed.</summary>
    public static Observable<double> DynamicDifficultyMax => Number("F_DYNAMIC_DIFFICULTY_MAX", 10, Usable.Factor);

    /// <summary>The lowest difficulty factor; 1 is the level as designed.</summary>
    public static Observable<double> DynamicDifficultyMin => Number("F_DYNAMIC_DIFFICULTY_MIN", 0.7, Usable.Factor);

    /// <summary>
    /// What each rewarded video watched during a level adds to the gain needed to raise the difficulty.
    /// </summary>
    public static Observable<double> DynamicDifficultyRvModifier =>
        Number("F_DYNAMIC_DIFFICULTY_RV_MODIFIER", 0.02, Usable.Factor);

    /// <summary>
    /// The share of health that each level above the first adds to the monsters, scaled by the difficulty factor.
    /// </summary>
    public static Observable<double> EnemyHpMultiplierPerLevel =>
        Number("F_ENEMY_HP_MULTIPLIER_PER_LEVEL", 0.2, Within(0.0, 10));

    /// <summary>The chance, 0 to 1, that a battle due a miniboss gets one.</summary>
    public static Observable<double> MinibossChanceOfAppearance =>
        Number("F_MINIBOSS_CHANCE_OF_APPEARANCE", 0.3, Usable.Chance);

    /// <summary>
    /// Where the revive's sweep stops killing and starts pushing monsters back, in world units up the field.
    /// </summary>
    public static Observable<double> ReviveFinalPos => Number("F_REVIVE_FINAL_POS", 20.5, Usable.LanePosition);

    /// <summary>Where the revive's sweep starts, in world units up the field.</summary>
    public static Observable<double> ReviveInitialPos => Number("F_REVIVE_INITIAL_POS", 0, Usable.LanePosition);

    /// <summary>
    /// The speed, in world units a second, at which the end of the revive's sweep pushes monsters up the field.
    /// </summary>
    public static Observable<double> RevivePushbackForce => Number("F_REVIVE_PUSHBACK_FORCE", 10, Within(0.0, 1000));

    /// <summary>The share of health and damage that each wave after the first adds to its monsters.</summary>
    public static Observable<double> WaveIndexStatMultiplier =>
        Number("F_WAVE_INDEX_STAT_MULTIPLIER", 0.03, Within(0.0, 10));

    /// <summary>Every how many battles, counted from the last miniboss, one may come; 0 for only the first.</summary>
    public static Observable<int> MinibossFrequencyOfAppearance =>
        Int("I_MINIBOSS_FREQUENCY_OF_APPEARANCE", 3, Usable.Count);

    /// <summary>Which miniboss scheme the levels follow, by the number of <see cref="MinibossesVersions"/>.</summary>
    public static Observable<int> MinibossesVersion => Int("I_MINIBOSSES_VERSION", 2, MinibossSchemes);

    /// <summary>JSON: a list of levels, each with its own factor on the monsters' health.</summary>
    public static Observable<string> LevelDifficultyOverrides =>
        Text("S_LEVEL_DIFFICULTY_OVERRIDES", DvrDefaults.LevelDifficultyOverrides, LevelGenerator.OverridesProblem);
    public static Observable<string> MinibossLevelAppearances =>
        Text("S_MINIBOSS_LEVEL_APPEARANCES", DvrDefaults.MinibossLevelAppearances, Variables.MinibossScheduleProblem);
    public static Observable<string> UpgradeExtraHeroData =>
        Text("S_UPGRADE_EXTRA_HERO_DATA", DvrDefaults.UpgradeExtraHeroData, ExtraHeroDataSet.Problem);

    // Wheel of fortune ("Sw")
    public static Observable<bool> SwFeatureToggle => Flag("B_SW_FEATURE_TOGGLE", false);

    /// <summary>Minutes.</summary>
    public static Observable<int> SwFreeSpinCooldown => Int("I_SW_FREE_SPIN_COOLDOWN", 30, Within(0, WeekMinutes));

    /// <summary>Battles skipped between two offers of the wheel. The key is published with this spelling.</summary>
    public static Observable<int> SwGameCooldwon => Int("I_SW_GAME_COOLDWON", 2, Usable.Count);

    /// <summary>The player level from which the wheel is offered.</summary>
    public static Observable<int> SwIntroLevel => Int("I_SW_INTRO_LEVEL", 4, Usable.Level);

    // Rewarded videos ("Rv") and interstitials ("Is")
    public static Observable<bool> DisplayHighValueIsInsteadOfRegularWhenPossible =>
        Flag("B_DISPLAY_HIGH_VALUE_IS_INSTEAD_OF_REGULAR_WHEN_POSSIBLE", false);
    public static Observable<bool> DisplayHighValueRvInsteadOfRegularWhenPossible =>
        Flag("B_DISPLAY_HIGH_VALUE_RV_INSTEAD_OF_REGULAR_WHEN_POSSIBLE", true);

    /// <summary>Whether a battle offers a hero to try for a video.</summary>
    public static Observable<bool> HeroRvIngameEnabled => Flag("B_HERO_RV_INGAME_ENABLED", false);
    public static Observable<bool> HeroRvIngameMultiplePerMatch => Flag("B_HERO_RV_INGAME_MULTIPLE_PER_MATCH", true);

    /// <summary>Whether interstitials are shown at all; none is ever loaded in this build.</summary>
    public static Observable<bool> IsEnabled => Flag("B_IS_ENABLED", true);

    /// <summary>The index of the day played, 0 for the first, from which interstitials may show.</summary>
    public static Observable<int> IsDayAppearance => Int("I_IS_DAY_APPEARANCE", 0, Usable.Day);

    /// <summary>Seconds between two interstitials.</summary>
    public static Observable<int> IsFrequency => Int("I_IS_FREQUENCY", 180, Usable.Seconds);

    /// <summary>The player level from which interstitials may show.</summary>
    public static Observable<int> IsLevelAppearance => Int("I_IS_LEVEL_APPEARANCE", 6, Usable.Level);

    /// <summary>Seconds after a rewarded video before an interstitial may show.</summary>
    public static Observable<int> RvCooldown => Int("I_RV_COOLDOWN", 225, Usable.Seconds);

    /// <summary>Wave numbers joined by "_".</summary>
    public static Observable<string> HeroRvIngameWaves => Text("S_HERO_RV_INGAME_WAVES", "2_6", WavesProblem);

    /// <summary>
    /// JSON: for each place that offers a video, how often it may be watched, and its price in gems after that.
    /// </summary>
    public static Observable<string> RvLimitationData =>
        Text("S_RV_LIMITATION_DATA", DvrDefaults.RvLimitationData, RVLimitationVars.RemoteLimitsProblem);

    // Attribution and ad quality
    public static Observable<bool> AttributionAdViewBannerTriggerEnabled =>
        Flag("B_ATTRIBUTION_AD_VIEW_BANNER_TRIGGER_ENABLED", false);
    public static Observable<bool> AttributionAdViewInterstitialTriggerEnabled =>
        Flag("B_ATTRIBUTION_AD_VIEW_INTERSTITIAL_TRIGGER_ENABLED", true);
    public static Observable<bool> AttributionAdViewRewardedVideoTriggerEnabled =>
        Flag("B_ATTRIBUTION_AD_VIEW_REWARDED_VIDEO_TRIGGER_ENABLED", true);
    public static Observable<bool> AdQualityDebugBlockAllAds => Flag("B_AD_QUALITY_DEBUG_BLOCK_ALL_ADS", false);
    public static Observable<bool> AdQualityMuteAutoplaySoundAds => Flag("B_AD_QUALITY_MUTE_AUTOPLAY_SOUND_ADS", false);
    public static Observable<bool> EnableAdQuality => Flag("B_ENABLE_AD_QUALITY", false);
    public static Observable<double> AttributionAdViewBannerTriggerValueThreshold =>
        Number("F_ATTRIBUTION_AD_VIEW_BANNER_TRIGGER_VALUE_THRESHOLD", 0, Threshold);
    public static Observable<double> AttributionAdViewInterstitialTriggerValueThreshold =>
        Number("F_ATTRIBUTION_AD_VIEW_INTERSTITIAL_TRIGGER_VALUE_THRESHOLD", 0, Threshold);
    public static Observable<double> AttributionAdViewRewardedVideoTriggerValueThreshold =>
        Number("F_ATTRIBUTION_AD_VIEW_REWARDED_VIDEO_TRIGGER_VALUE_THRESHOLD", 0, Threshold);
    public static Observable<int> AttributionAdViewBannerTriggerCadence =>
        Int("I_ATTRIBUTION_AD_VIEW_BANNER_TRIGGER_CADENCE", 1, Cadence);

    /// <summary>Every how many interstitials watched an attribution event is sent.</summary>
    public static Observable<int> AttributionAdViewInterstitialTriggerCadence =>
        Int("I_ATTRIBUTION_AD_VIEW_INTERSTITIAL_TRIGGER_CADENCE", 2, Cadence);

    /// <summary>Every how many rewarded videos watched an attribution event is sent.</summary>
    public static Observable<int> AttributionAdViewRewardedVideoTriggerCadence =>
        Int("I_ATTRIBUTION_AD_VIEW_REWARDED_VIDEO_TRIGGER_CADENCE", 5, Cadence);
    public static Observable<int> AdQualityInterstitialAdTimeLimit =>
        Int("I_AD_QUALITY_INTERSTITIAL_AD_TIME_LIMIT", 25, Within(0, HourSeconds));
    public static Observable<int> AdQualityRewardedAdTimeLimit =>
        Int("I_AD_QUALITY_REWARDED_AD_TIME_LIMIT", 40, Within(0, HourSeconds));
    public static Observable<string> AdQualityInterstitialAdTimeLimitNetworks =>
        Text("S_AD_QUALITY_INTERSTITIAL_AD_TIME_LIMIT_NETWORKS", "[]", NetworksProblem);
    public static Observable<string> AdQualityRewardedAdTimeLimitNetworks =>
        Text("S_AD_QUALITY_REWARDED_AD_TIME_LIMIT_NETWORKS", "[]", NetworksProblem);
    public static Observable<string> AdQualityTargetedAdNetworks =>
        Text("S_AD_QUALITY_TARGETED_AD_NETWORKS", "[]", NetworksProblem);

    // Progression, rewards and saving
    public static Observable<bool> BlueprintNormalRewardEnabled => Flag("B_BLUEPRINT_NORMAL_REWARD_ENABLED", true);

    /// <summary>Whether the shop offers the pack of two heroes, for <see cref="DoubleHeroDuration"/> hours.</summary>
    public static Observable<bool> DoubleHeroEnabled => Flag("B_DOUBLE_HERO_ENABLED", true);
    public static Observable<bool> IlEnableFeature => Flag("B_IL_ENABLE_FEATURE", true);

    /// <summary>Whether each change to the save is written at once; otherwise only the full save writes it.</summary>
    public static Observable<bool> SaveOnParameterChangeSave => Flag("B_SAVE_ON_PARAMETER_CHANGE_SAVE", true);

    /// <summary>Whether upgrading gear costs coins on top of blueprints.</summary>
    public static Observable<bool> UpgradeUsesCoins => Flag("B_UPGRADE_USES_COINS", false);

    /// <summary>Hours.</summary>
    public static Observable<double> DoubleHeroDuration => Number("F_DOUBLE_HERO_DURATION", 72, Within(0.0, YearHours));
    public static Observable<double> IlCostScalingFactor => Number("F_IL_COST_SCALING_FACTOR", 0.15, Usable.Factor);

    /// <summary>Blueprints in a chest that brings them.</summary>
    public static Observable<int> BlueprintRewardAmount => Int("I_BLUEPRINT_REWARD_AMOUNT", 1, Usable.Count);

    /// <summary>
    /// Every how many levels, from the one where gear appears, a chest brings blueprints; 0 for only that first level.
    /// </summary>
    public static Observable<int> BlueprintRewardInterval => Int("I_BLUEPRINT_REWARD_INTERVAL", 2, Usable.Count);

    /// <summary>Hero shards in the last chest of the daily rewards.</summary>
    public static Observable<int> DailyRewardsLastChestShardsAmount =>
        Int("I_DAILY_REWARDS_LAST_CHEST_SHARDS_AMOUNT", 5, Usable.Count);

    /// <summary>The player level from which the pack of two heroes is offered.</summary>
    public static Observable<int> DoubleHeroLevel => Int("I_DOUBLE_HERO_LEVEL", 5, Usable.Level);

    /// <summary>Hero shards that a won level shares out among the heroes.</summary>
    public static Observable<int> EolShardsAmount => Int("I_EOL_SHARDS_AMOUNT", 2, Usable.Count);

    /// <summary>Up to which player level a chest sees to it that some hero can level up; 0 for none.</summary>
    public static Observable<int> FallbackXpSystemThreshold => Int("I_FALLBACK_XP_SYSTEM_THRESHOLD", 0, Usable.Level);

    /// <summary>The player level from which gear and its blueprints come into play.</summary>
    public static Observable<int> GearsLevelAppearance => Int("I_GEARS_LEVEL_APPEARANCE", 8, Usable.Level);

    /// <summary>JSON: for each hero, how and from which level it is unlocked and made available, and its shards.</summary>
    public static Observable<string> HeroUnlockSettings =>
        Text("S_HERO_UNLOCK_SETTINGS", DvrDefaults.HeroUnlockSettings, HeroUnlockSettingsDataSet.Problem);

    /// <summary>
    /// The getter of every key, found once for all runtimes. Each runtime reads every key, and a property read through
    /// reflection has a stub compiled for it the second time it is read: the real launch, after its rehearsal, had a
    /// hundred of them compiled as it delivered the remote values.
    /// </summary>
    private static readonly Func<object>[] Declarations =
    [
        .. typeof(DVR)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetMethod!.CreateDelegate<Func<object>>()),
    ];

    /// <summary>Reads every key once, so that each exists with its default and its range before values are delivered.</summary>
    internal static void DeclareAll()
    {
        foreach (var declare in Declarations)
            declare();
    }

    private static DvrRange<int> Within(int min, int max) => new(min, max);

    private static DvrRange<double> Within(double min, double max) => new(min, max);

    private static Observable<bool> Flag(string key, bool byDefault) =>
        DvrDatabase.Instance.Booleans.GetOrCreate(key, byDefault);

    private static Observable<int> Int(string key, int byDefault, DvrRange<int> range) =>
        DvrDatabase.Instance.Ints.Declare(key, byDefault, range);

    private static Observable<double> Number(string key, double byDefault, DvrRange<double> range) =>
        DvrDatabase.Instance.Doubles.Declare(key, byDefault, range);

    /// <param name="problem">Reads the text as the game does: null when it can use it, otherwise why it cannot.</param>
    private static Observable<string> Text(string key, string byDefault, Func<string, string?> problem) =>
        DvrDatabase.Instance.Strings.Declare(key, byDefault, new DvrText(problem));

    /// <summary>Null when the game can use the remote waves: whole numbers joined by "_", or none at all.</summary>
    private static string? WavesProblem(string waves)
    {
        if (waves.Length == 0)
            return null;
        foreach (string wave in waves.Split('_'))
        {
            if (!int.TryParse(wave, NumberStyles.None, CultureInfo.InvariantCulture, out int number))
                return $"\"{wave}\" is no wave";
            if (Usable.Count.Problem(number) is { } problem)
                return problem;
        }
        return null;
    }

    /// <summary>Null when the game can use the text: a JSON list of network names, none of them null.</summary>
    private static string? NetworksProblem(string json) =>
        RemoteJson.Problem<List<string>>(
            json,
            names =>
                names.Count > Usable.Count.Max ? $"{names.Count} networks" : RemoteJson.FirstProblem(names, _ => null)
        );
}
