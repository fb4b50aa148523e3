/*
 * Checks what the economy puts into end-of-level chests, before any chest is shown or opened. Most
 * tests bring the save to a level, ask for the reward lines and add them up by currency through
 * Win and Total. Because some contents are drawn at random, the tests that depend on it repeat the
 * draw and check all the results. The rest ask the reward table directly for extra rewards and
 * chest sizes.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.Pets;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Tests.Progression;

public sealed class ChestContentsTests : EconomyTest
{
    /// <summary>
    /// Enough repetitions to expose a content that appears only sometimes, and to see both outcomes
    /// of the experience bonus.
    /// </summary>
    private const int Draws = 40;

    /// <summary>
    /// Level 2 gives its spell for a first win only, not for a loss or a replay, whereas level 5
    /// gives the egg even for a loss.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, "Spell")]
    [InlineData(2, false, false, "")]
    [InlineData(2, true, true, "")]
    [InlineData(4, true, false, "")]
    [InlineData(5, false, false, "PetEgg")]
    [InlineData(6, true, false, "Spell")]
    [InlineData(8, true, false, "Blueprint HeroGear Spell")]
    [InlineData(8, false, false, "")]
    public void A_levels_special_contents_are_certain(int level, bool win, bool isReplayed, string expected)
    {
        ReachLevel(level);
        CurrencyType[] special =
        [
            CurrencyType.Blueprint,
            CurrencyType.HeroGear,
            CurrencyType.Spell,
            CurrencyType.PetEgg,
            CurrencyType.Key,
        ];

        for (int i = 0; i < Draws; i++)
        {
            var types = Economy
                .GetStandardEndGameRewards(level, win, isReplayed, 1)
                .Select(line => line.Currency.CurrencyType);
            // The joined text also checks order and number, so a second spell line would fail.
            Assert.Equal(expected, string.Join(' ', types.Where(special.Contains)));
        }
    }

    [Fact]
    public void An_egg_holds_the_levels_pet_until_that_pet_is_owned()
    {
        Assert.Equal(1, Total(Win(5), CurrencyType.PetEgg));
        Assert.Same(PetCatalogue.Cat, Economy.CurrentPetConfig);

        // Owning the pet is what removes the egg: the same win at level 5 is asked for before and
        // after.
        Save.UnlockPet(PetCatalogue.Cat, equip: false, isOnCastlePage: false);

        Assert.Equal(0, Total(Win(5), CurrencyType.PetEgg));
    }

    [Fact]
    public void Blueprints_come_every_second_level()
    {
        // Covers levels 6 to 13, so it also shows that 6 has no blueprint yet although it is even.
        int[] levels = [.. Enumerable.Range(6, 8).Where(level => Total(Win(level), CurrencyType.Blueprint) > 0)];

        Assert.Equal([8, 10, 12], levels);
    }

    [Fact]
    public void The_whole_experience_pool_is_paid_with_or_without_its_bonus()
    {
        ReachLevel(4);
        // The last 2 is the chest size passed below; the first belongs to the pool itself, as in
        // the 200 made from a base of 100 in the next test.
        float pool = 2 * Economy.Config.BaseXpReward * Growth.HeroXp.GetXpMultiplierAtLevel(4) * 2;

        var totals = Enumerable
            .Range(0, Draws)
            .Select(_ => Total(Economy.GetStandardEndGameRewards(4, true, false, 2), CurrencyType.HeroXp));

        // Each draw must be one of two totals, and both must turn up. Shares that lost a point to
        // rounding would add a third value.
        Assert.Equal(
            [Calc.RoundToInt(pool), Calc.RoundToInt(pool * Economy.Config.MoreResourcesMultiplier)],
            totals.Distinct().Order()
        );
    }

    [Fact]
    public void Experience_that_the_first_levels_shares_leave_over_becomes_coins()
    {
        var economy = new CentralizedEconomyManager
        {
            CurrencyDB = Economy.CurrencyDB,
            RewardsDB = Economy.RewardsDB,
            Config = new()
            {
                BaseXpReward = 100,
                ChanceOfMoreResources = -1,
                LevelThresholdMultiplier = new() { XpThresholds = [new(1, 1)] },
                CoinsPerUngrantableHeroXpInEoLChestCurrency = Currencies.Coin,
                GearRewardChances = GearCatalogue.LevelDrops,
                GearRewardsRandomValue = new(),
                StandardEndGameRewards = [RewardLines.Line(Currencies.Coin, 7)],
            },
        };
        int leftOver = 200 - Economy.RewardsDB.Level01Reward.Rewards.Sum(share => share.Amount);

        // The 7 standard coins and the converted experience, 4 points to a coin, must arrive
        // merged in a single line.
        var coins = Assert.Single(economy.GetStandardEndGameRewards(1, true, false, 1));

        Assert.Equal(7 + Calc.RoundToInt(leftOver / 4f), coins.Amount);
    }

    [Fact]
    public void The_fallback_gives_one_hero_enough_to_level_up()
    {
        DVR.FallbackXpSystemThreshold.Value = 5;

        // Single fails if the experience is split between heroes, so the one line must carry the
        // whole goal for level 1.
        var xp = Economy
            .GetStandardEndGameRewards(3, false, false, 0.1f)
            .Single(line => line.Currency is CurrencyHeroXpSO);

        Assert.Equal(HeroCatalogue.Database.BasicGoals.GetGoal(1), xp.Amount);
    }

    [Fact]
    public void Shards_come_from_wins_and_never_exceed_a_heros_need()
    {
        Assert.Equal(2, Total(Win(15), CurrencyType.Shard));
        Assert.Equal(0, Total(Economy.GetStandardEndGameRewards(15, false, false, 1), CurrencyType.Shard));

        // The hero needs 10 shards, so with 9 owned the usual 2 are cut to 1. With that 1 passed
        // in as well, nothing is left to grant.
        Save.SetShards(NecromancerHero.Config, 9);

        Assert.Equal(1, Total(Win(15), CurrencyType.Shard));
        Assert.Equal(1, Total(Economy.GetSurvivalEndGameRewards(win: true), CurrencyType.Shard));
        Assert.Equal(0, CentralizedEconomyManager.GetMaxShardsOfTypeToGrant(NecromancerHero.Config, 1));
    }

    [Fact]
    public void Later_worlds_open_with_the_next_pet_and_alternate_packs_and_the_forge()
    {
        var table = Economy.RewardsDB;
        // With the first pet owned, level 50 moves on to the second entry of PetRewards.
        Save.UnlockPet(PetCatalogue.Cat, equip: false, isOnCastlePage: false);
        ExtraReward pack = table.CardPackReward;
        ExtraReward forge = table.ForgeReward;

        Assert.Equal(
            [table.PetRewards[1], pack, forge, pack, forge, pack, pack],
            Enumerable.Range(50, 7).Select(table.CalculateExtraReward)
        );
        Assert.Same(table.NecroReward, table.CalculateExtraReward(15));

        foreach (var reward in table.PetRewards)
            Save.UnlockPet(reward.Pet, equip: false, isOnCastlePage: false);
        // Once all the pets are owned, level 50 has no extra reward at all; no pack or forge takes
        // its place.
        Assert.False(table.TryGetExtraReward(50, out _));
    }

    /// <summary>
    /// A run gets the size of the last mark it has passed: 0.99 is not a full run and gives 0.75,
    /// and 0.33 gives only the smallest size.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.99f, 0.75f)]
    [InlineData(0.66f, 0.5f)]
    [InlineData(0.33f, 0.25f)]
    public void A_survival_run_must_pass_a_mark_to_get_its_chest(float completion, float size) =>
        Assert.Equal(size, Economy.RewardsDB.GetSurvivalChestSize(completion));

    /// <summary>
    /// One level below 30 costs nothing, two levels take the size from 0.5 to 0.4. The comparison
    /// allows for float error.
    /// </summary>
    [Theory]
    [InlineData(30, 0.5f)]
    [InlineData(29, 0.5f)]
    [InlineData(28, 0.4f)]
    [InlineData(20, 0.2f)]
    public void A_cursed_chest_shrinks_with_an_easier_level(int difficultyLevel, float size) =>
        Assert.Equal(size, Economy.RewardsDB.GetCursedModeChestSize(30, difficultyLevel, 1), precision: 4);

    /// <summary>
    /// A first win at full chest size. It also moves the save to that level, which later calls in
    /// the same test build on.
    /// </summary>
    private static List<CurrencyAmountPair> Win(int level)
    {
        ReachLevel(level);
        return Economy.GetStandardEndGameRewards(level, win: true, isReplayed: false, chestSizeMod: 1);
    }

    /// <summary>
    /// Sums over several lines of the same type and gives 0 when there is none, so tests can assert
    /// absence with it.
    /// </summary>
    private static int Total(IEnumerable<CurrencyAmountPair> chest, CurrencyType type) =>
        chest.Where(line => line.Currency.CurrencyType == type).Sum(line => line.Amount);
}
