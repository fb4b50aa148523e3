using System.Text.Json.Serialization;
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>
/// The main record. Members marked legacy have moved to files of their own; they are still written, and are read only
/// to migrate a save from before the move.
/// </summary>
public sealed class SaveData100
{
    /// <summary>A copy of the player's level, for when its own file is lost.</summary>
    public int Level { get; set; } = 1;

    /// <summary>Survival battles ever started, plus one.</summary>
    public int SurvivalAttempts { get; set; } = 1;

    /// <summary>Campaign levels ever lost.</summary>
    public int TotalLossesCount { get; set; }

    /// <summary>Losses at the campaign level now played; a win starts it again from 0.</summary>
    public int LossesInLevelCount { get; set; }

    /// <summary>Battles since the last miniboss came, counting the next from 1.</summary>
    public int AttemptCountForMinibossAppearance { get; set; } = 1;
    public List<string> UnlockedHeroes { get; set; } = []; // legacy
    public List<HeroInstanceSave> ActiveHeroes { get; set; } = []; // legacy
    public List<SerializableStringIntPair> Shards { get; set; } = []; // legacy
    public string EquippedPet { get; set; } = "";
    public List<string> Pets { get; set; } = [];
    public bool NewPetUnlocked { get; set; }
    public List<string> TutorialsCompleted { get; set; } = [];

    [JsonPropertyName("PendingOpeningHeroPage")]
    public List<string> PendingOpeningHeroPage { get; set; } = [];
    public List<SerializableStringIntListPair> NotCheckedOutUnlockedSpells { get; set; } = []; // legacy
    public int StartCardsUnlocked { get; set; } // legacy
    public HeroGearInstanceSaveData[] GearInInventory { get; set; } = []; // legacy
    public int X2SpeedActivationsCount { get; set; }
    public SerializableDateTime X2SpeedLastActivationTime { get; set; }
    public int X2SpeedActivationsInDayCount { get; set; }

    /// <summary>Real seconds of battle left at double speed.</summary>
    public float X2SpeedTimeLeft { get; set; }

    /// <summary>Whether the player has double speed switched on, when it is owned.</summary>
    public bool X2SpeedActive { get; set; } = true;

    /// <summary>Double speed owned for good.</summary>
    public bool X2SpeedPurchased { get; set; }
    public bool HasPaidBattlePass { get; set; }
    public List<int> ClaimedFreeBattlePassRewards { get; set; } = [];
    public List<int> ClaimedPaidBattlePassRewards { get; set; } = [];
    public int ClaimedInfiniteBattlePassRewards { get; set; }
    public int Coins { get; set; } // legacy
    public int Gems { get; set; } // legacy
    public int Tickets { get; set; } // legacy
    public int Keys { get; set; } // legacy
    public bool IsCastleUnlocked { get; set; } // legacy
    public int CastleLevel { get; set; } = 1; // legacy
    public TimedBoostSave TimedBoostDamage { get; set; } = new();
    public TimedBoostSave TimedBoostCooldown { get; set; } = new();
    public TimedBoostSave TimedBoostRewards { get; set; } = new();
    public bool TimedBoostPurchased { get; set; }
    public List<ConsumableSpellsSaveData> ConsumableSpells { get; set; } = []; // legacy

    [JsonPropertyName("DailyMissionsPoints")]
    public int DailyMissionsPoints { get; set; }

    [JsonPropertyName("DailyMissionsClaimedCheckpointIndices")]
    public List<int> DailyMissionsClaimedCheckpointIndices { get; set; } = [];

    [JsonPropertyName("DailyRewardsPoints")]
    public int DailyRewardsPoints { get; set; }

    [JsonPropertyName("DailyRewardsClaimedCheckpointIndices")]
    public List<int> DailyRewardsClaimedCheckpointIndices { get; set; } = [];
    public int StarterPackTriggerAttempts { get; set; }
    public int ProPackTriggerAttempts { get; set; }
    public int CurrentBundleOffer { get; set; } = -1;
    public int LastActiveBundleDay { get; set; } = -1;
    public bool LastPromptWasUpgrade { get; set; }
    public string LastPromptIAP { get; set; } = "";
    public List<TalismanSave> Talismans { get; set; } = []; // legacy
    public string MostRecentTalismanShard { get; set; } = ""; // legacy
    public int MostRecentTalismanShardAmount { get; set; } // legacy
    public int UnlockedTalismanSlots { get; set; } // legacy
    public bool IsNoAdsStandardForcedAdsPurchased { get; set; }
    public bool IsNoAdsRemoveAllAdsPurchased { get; set; }
    public bool WasFirstInterstitialShown { get; set; }
    public bool CursedModeHasEverClickedArrow { get; set; }
    public int CursedModeLastLevelAttemptsArrowClicked { get; set; }
    public bool CursedModeOnboardingOverlayShown { get; set; }

    /// <summary>Cursed battles started since the last campaign win.</summary>
    public int CursedModeAttemptsInLevelCount { get; set; }

    /// <summary>Seconds from the last interstitial between waves to the last orderly exit; 0 for none.</summary>
    public float ElapsedISTimeWhenClosed { get; set; }

    /// <summary>Seconds from the last rewarded video to the last orderly exit; 0 for none.</summary>
    public float ElapsedRVTimeWhenClosed { get; set; }

    /// <summary>The difficulty factor on how fast monster health grows with the level; 1 is as designed.</summary>
    public float DynamicDifficulty { get; set; } = 1;

    /// <summary>The best progress at the campaign level now played, as a share of its monsters defeated.</summary>
    public float CurrentLevelMaxProgress { get; set; } = 0.4f;
    public bool MusicEnabled { get; set; } = true;
    public bool SfxEnabled { get; set; } = true;
    public bool HapticsEnabled { get; set; } = true;

    /// <summary>0 to 1.</summary>
    public float MusicVolume { get; set; } = 1;

    /// <summary>0 to 1.</summary>
    public float SfxVolume { get; set; } = 1;

    [JsonPropertyName("LocaleCode")]
    public string? LocaleCode { get; set; }
    public List<RVLimitationSave> RVLimitations { get; set; } = [];

    [JsonPropertyName("ScheduledPushNotifications")]
    public List<SerializableIntDateTimePair> ScheduledPushNotifications { get; set; } = [];

    [JsonPropertyName("DailyChallengeHasActivated")]
    public bool DailyChallengeHasActivated { get; set; }

    /// <summary>The index of the day played on which the daily challenges begin; -1 while none is set.</summary>
    [JsonPropertyName("DailyChallengeDayOfActivation")]
    public int DailyChallengeDayOfActivation { get; set; } = -1;

    /// <summary>The number of the newest pack of daily challenges opened; -1 before the first.</summary>
    [JsonPropertyName("DailyChallengeLastPackIndex")]
    public int DailyChallengeLastPackIndex { get; set; } = -1;

    [JsonPropertyName("DailyChallengePackStates")]
    public List<DailyChallengePackState> DailyChallengePackStates { get; set; } = [];

    [JsonPropertyName("DailyChallengeClaimedFirstTimeRewards")]
    public List<int> DailyChallengeClaimedFirstTimeRewards { get; set; } = [];

    [JsonPropertyName("DailyChallengeChallengeRewards")]
    public List<SerializableDailyChallengeChallengeRewardsForDay> DailyChallengeChallengeRewards { get; set; } = [];
    public bool DailyChallengeOnboardingOverlayShown { get; set; }

    /// <summary>Heroes were given a level for each attack, and the player has not yet closed the notice.</summary>
    public bool UpdatedLevelStrategy { get; set; }
}
