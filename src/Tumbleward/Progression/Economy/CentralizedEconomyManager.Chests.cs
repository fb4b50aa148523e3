/*
 * Works out the reward lines of a chest, each a currency with an amount, for standard, survival
 * and daily challenge endings. A standard chest first settles its draws and shares for the whole
 * chest; Collect then walks the configured lines and asks AmountOf about each. Daily challenges
 * skip Collect and use amounts drawn beforehand. DrawGear decides only whether gear drops, and
 * GetGearData later picks the piece; both use Config.GearRewardsRandomValue, so the order of draws
 * matters.
 */
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Rewards;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Progression.Economy;

// What a chest holds. Nothing is credited here: the chest's drops pay when they arrive.
public sealed partial class CentralizedEconomyManager
{
    /// <param name="chestSizeMod">Scales hero experience only; the chest scales the other lines itself.</param>
    public List<CurrencyAmountPair> GetStandardEndGameRewards(int level, bool win, bool isReplayed, float chestSizeMod)
    {
        // The result can be ignored because extra is null on failure, and the tests below treat
        // null as no pack and no egg.
        TryGetExtraReward(level, isReplayed, out var extra);
        bool hasCardPack = win && extra is { IsCardPack: true };
        var xp = ShareOutXp(level, isReplayed, hasCardPack, DrawXpBonus(win, hasCardPack) * chestSizeMod);
        // Gear, egg and key are settled once, before the lines are walked, so that all lines of
        // one kind get the same answer.
        bool hasGear = DrawGear(level, hasCardPack);
        bool hasEgg = TryLayEgg(extra);
        bool hasKey = win && DrawKey();
        var shards = GetHeroShardsToGrant(Config.StandardEndGameRewards, win);

        var lines = Config.StandardEndGameRewards.Where(line =>
            line.CountsFor(win) && !(isReplayed && line.ExcludeFromReplayedLevels)
        );
        var rewards = Collect(lines, AmountOf);
        // Needs the finished list, since it adds to what Collect returned.
        AddCoinsForUngrantedXp(rewards, xp.Ungranted);
        return rewards;

        // Null leaves the line out. A guarded case that does not apply falls through to the last
        // arm: with hasEgg true, an egg line gets its own configured amount. A card pack lets
        // through one of the two spell currencies, the consumable one only if the extra reward is
        // the pack with a consumable spell.
        int? AmountOf(CentralizedRewardSO line, CurrencySO currency) =>
            currency switch
            {
                CurrencyEggSO when !hasEgg => null,
                CurrencyGearSO when !hasGear => null,
                CurrencyKeySO when !hasKey => null,
                CurrencySpellSO when !hasCardPack || extra is ExtraRewardCardPackWithConsumableSpell => null,
                CurrencyConsumableSpellSO when !hasCardPack || extra is not ExtraRewardCardPackWithConsumableSpell =>
                    null,
                CurrencyBlueprintSO => DropsBlueprints(level) ? DVR.BlueprintRewardAmount.Value : null,
                CurrencyHeroXpSO heroXp => ShareOf(heroXp.HeroConfig, xp.ByHero),
                CurrencyHeroShard shard => ShareOf(shard.HeroConfig, shards),
                _ => line.GetAmount(),
            };
    }

    public List<CurrencyAmountPair> GetSurvivalEndGameRewards(bool win) =>
        GetEndGameRewards(win, Config.SurvivalEndGameRewards);

    /// <summary>A plain list of lines, without the standard chest's conditions for gear, keys, packs and eggs.</summary>
    public static List<CurrencyAmountPair> GetEndGameRewards(bool win, IReadOnlyList<CentralizedRewardSO> rewards)
    {
        // Settled for the whole list first; a shard line whose hero is not among the shares is
        // then left out. Hero experience lines take their configured amount here, unlike in the
        // standard chest.
        var shards = GetHeroShardsToGrant(rewards, win);
        return Collect(
            rewards.Where(line => line.CountsFor(win)),
            (line, currency) =>
                currency is CurrencyHeroShard shard ? ShareOf(shard.HeroConfig, shards) : line.GetAmount()
        );
    }

    /// <summary>The lines of a challenge day's pool element, with the amounts that were drawn for that day.</summary>
    public IReadOnlyList<CurrencyAmountPair> GetDailyChallengeEndGameRewards(
        bool win,
        float normalizedChestSize,
        int packIndex,
        int dayIndex
    )
    {
        if (!DailyChallengeManager.Instance.TryGetChallengeRewards(packIndex, dayIndex, out var drawn))
            return [];
        if (!DailyChallengeRewardsPool.TryGetRewardsList(drawn.IndexOfPoolElement, out var list))
        {
            Log.Error(
                $"[Daily Challenge] Can not get challenge rewards for Day #{dayIndex + 1} in Pack #{packIndex + 1} because there "
                    + "was an error getting rewards list from rewards pool. This should not have happened."
            );
            return [];
        }

        List<CurrencyAmountPair> rewards = [];
        // Amounts belong to lines by position, so both lists must keep the same order. Zip stops
        // at the shorter list, and a line skipped below still uses up its amount.
        foreach (var (line, amount) in list.Rewards.Zip(drawn.RewardAmounts))
        {
            if (line.CountsFor(win) && line.GetCurrency() is { } currency)
                rewards.Add(new(currency, Calc.RoundToInt(amount * normalizedChestSize)));
        }
        return rewards;
    }

    public bool TryGetExtraReward(int levelNr, bool isReplayedLevel, [NotNullWhen(true)] out ExtraReward? reward)
    {
        reward = null;
        // A replayed level never reaches RewardsDB, and reward stays null.
        return !isReplayedLevel && RewardsDB.TryGetExtraReward(levelNr, out reward);
    }

    /// <summary>Draws the piece inside a gear drop; none when the table is empty.</summary>
    public HeroGear? GetGearData()
    {
        // A property cannot be passed by ref, so the state goes through a local and is written
        // back; without that, the stored state would not move on with the draw.
        var state = Config.GearRewardsRandomValue.Value;
        Config.GearRewardChances.CreateWeightedChanceCollection().TryGetRandom(ref state, out var gear);
        Config.GearRewardsRandomValue.Value = state;
        return gear;
    }

    /// <summary>The lines that have a currency now and for which <paramref name="amountOf"/> answers an amount.</summary>
    private static List<CurrencyAmountPair> Collect(
        IEnumerable<CentralizedRewardSO> lines,
        Func<CentralizedRewardSO, CurrencySO, int?> amountOf
    )
    {
        List<CurrencyAmountPair> rewards = [];
        foreach (var line in lines)
        {
            // Only null drops a line; an amount of 0 is still added.
            if (line.GetCurrency() is { } currency && amountOf(line, currency) is { } amount)
                rewards.Add(new(currency, amount));
        }
        return rewards;
    }

    /// <summary>
    /// Answers null, not 0, for a hero without a share, so that Collect omits the line.
    /// </summary>
    private static int? ShareOf(HeroConfig hero, IReadOnlyDictionary<HeroConfig, int> shares) =>
        shares.TryGetValue(hero, out int share) ? share : null;

    /// <summary>
    /// The order of the tests matters. If gear first appears at level 5, level 4 gives none, and a
    /// guaranteed drop at level 5 comes even beside a card pack. From level 6 a pack can rule gear
    /// out, and otherwise the chance decides.
    /// </summary>
    private bool DrawGear(int level, bool hasCardPack)
    {
        int firstGearLevel = DVR.GearsLevelAppearance.Value;
        if (level < firstGearLevel)
            return false;
        if (level == firstGearLevel && Config.GuaranteeGearDropOnLevelAppearance)
            return true;
        if (hasCardPack && Config.ReceiveGearOnlyIfNoCardPack)
            return false;
        return Config.GearRewardsRandomValue.NextFloat() <= Config.ChanceOfReceivingGear;
    }

    /// <summary>
    /// On success this also records the pet in CurrentPetConfig; on failure that property keeps its
    /// earlier value. A pet that is already unlocked lays no egg.
    /// </summary>
    private bool TryLayEgg(ExtraReward? extra)
    {
        if (extra is not ExtraRewardPet { Pet: var pet } || SaveGameManager.Instance.IsPetUnlocked(pet))
            return false;
        CurrentPetConfig = pet;
        return true;
    }

    /// <summary>
    /// RecentlyUnlocked makes the key certain, but only while talisman keys can be awarded at all.
    /// </summary>
    private bool DrawKey() =>
        TalismanManager.Instance.CouldAwardTalismanKeys
        && (Rng.Value < Config.KeyInLootChance || TalismanManager.Instance.RecentlyUnlocked);

    /// <summary>
    /// Counts from the first gear level: with that at 5 and an interval of 3, blueprints drop at
    /// levels 5, 8 and 11.
    /// </summary>
    private static bool DropsBlueprints(int level)
    {
        int levelsWithGear = level - DVR.GearsLevelAppearance.Value;
        if (levelsWithGear < 0 || !DVR.BlueprintNormalRewardEnabled.Value)
            return false;
        int interval = DVR.BlueprintRewardInterval.Value;
        // Testing the interval for 0 first avoids a division by zero; an interval of 0 leaves only
        // the first gear level.
        return levelsWithGear == 0 || (interval != 0 && levelsWithGear % interval == 0);
    }
}
