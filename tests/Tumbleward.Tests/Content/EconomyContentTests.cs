/*
 * Checks the shipped economy tables: currencies, chest contents, checkpoints, growth and prices,
 * boosts, start rewards, pets and their texts. The tests read the tables directly and fight no
 * battles. Those about rising values share AssertRising, which demands a strict rise.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Pets;
using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Tests.Content;

public sealed class EconomyContentTests : GameTest
{
    private static CentralizedEconomySO Economy => EconomyTuning.Config;
    private static RewardsDB Rewards => RewardsTable.Database;

    [Fact]
    public void Every_kind_of_currency_exists_with_its_picture()
    {
        var database = Currencies.Database;

        // GetValues returns the kinds in order of their numbers, so Skip(1) leaves out the lowest
        // one.
        Assert.All(Enum.GetValues<CurrencyType>().Skip(1), type => Assert.NotNull(database.GetCurrency(type)));
        Assert.All(database.Currencies, currency => Assert.True(currency.CurrencySprite.Exists, currency.Name));
        Assert.Same(Currencies.Ticket, database.GetCurrency("ticket"));
    }

    [Fact]
    public void The_standard_chest_has_one_line_for_everything_that_it_may_be_told_to_hold()
    {
        var needed = Currencies.Database.Currencies.Where(currency => currency.CurrencyType != CurrencyType.Ticket);

        // Sorting both sides makes the order of the lines irrelevant, while a missing, doubled or
        // surplus line still fails. A line without a currency gives a null name, which matches
        // nothing needed.
        Assert.Equal(
            needed.Select(currency => currency.Name).Order(),
            Economy.StandardEndGameRewards.Select(line => line.Currency?.Name).Order()
        );
        Assert.All(
            Economy.StandardEndGameRewards.Where(line => line.Currency is CurrencyGearSO or CurrencyBlueprintSO),
            line => Assert.True(line.WinOnly, "Losing must not farm gear.")
        );
    }

    [Fact]
    public void Chests_without_conditions_hold_only_what_they_can_drop()
    {
        var challengeLists = Economy.DailyChallengeRewardsPool.Data.Select(element => element.Rewards.Rewards);

        // The survival chest is held to the same rules as the challenge chests, so it joins their
        // lists.
        foreach (var lines in challengeLists.Append(Economy.SurvivalEndGameRewards))
        {
            Assert.DoesNotContain(
                lines,
                line => line is MultiRewardSO || line.Currency is CurrencyEggSO or CurrencyTicketSO
            );
            // One spell line at most; a list without any is fine as well.
            Assert.InRange(lines.Count(line => line.Currency?.CurrencyType == CurrencyType.Spell), 0, 1);
        }
        Assert.Equal(1, Economy.DailyChallengeRewardsChestSizeHelper.Completed100Percent);
    }

    [Fact]
    public void Checkpoints_hold_only_what_can_be_granted()
    {
        var checkpoints = Economy.DailyQuestsCheckpoints.Checkpoints.Concat(
            Economy.DailyMissionsCheckpoints.Checkpoints
        );

        Assert.DoesNotContain(
            checkpoints.SelectMany(checkpoint => checkpoint.NewRewards),
            line => line.Currency is ChestOnlyCurrencySO
        );
    }

    [Fact]
    public void Rewards_and_the_castles_prices_only_rise()
    {
        foreach (
            var steps in new[] { Growth.Coins, Growth.HeroXp, Growth.SpellResources }.Select(growth =>
                growth.XpThresholds
            )
        )
        {
            // AssertRising accepts an empty list, so emptiness is ruled out first.
            Assert.NotEmpty(steps);
            AssertRising(steps.Select(step => (float)step.Threshold));
            AssertRising(steps.Select(step => step.XpMultiplier));
        }
        AssertRising(Enumerable.Range(1, 200).Select(level => (float)CastleTable.Data.GetPrice(level)));
    }

    [Fact]
    public void Every_boost_helps_and_each_level_helps_more()
    {
        // Compares order as well as content: the boosts must be listed in the order of the enum,
        // one for each type.
        Assert.Equal(Enum.GetValues<TimedBoostType>(), Boosts.All.Data.Select(boost => boost.Type));
        foreach (var boost in Boosts.All.Data)
        {
            // A cooldown helps by shrinking, so its multiplier is inverted: 0.8 becomes a gain of
            // 1.25 and 0.5 a gain of 2.
            var gains = boost.UpgradeData.Select(level =>
                boost.Type == TimedBoostType.Cooldown ? 1 / level.Multiplier : level.Multiplier
            );
            // The leading 1 stands for no boost, so the first level must already be better than
            // nothing.
            AssertRising(gains.Prepend(1));
            Assert.True(boost.Icon.Exists);
        }
    }

    [Fact]
    public void The_table_covers_seven_worlds_and_meets_each_hero_on_its_level()
    {
        Assert.Equal((7, 49), (Rewards.WorldSize, Rewards.StartRewards.Count));
        Assert.All(Rewards.StartRewards.OfType<ExtraReward>(), reward => Assert.True(reward.GetWorldMapIcon().Exists));
        foreach (var hero in HeroCatalogue.Database.HeroConfigs)
        {
            // Heroes without an unlock level, or with level 0, have no place in the table and are
            // skipped. Levels count from 1 and the list from 0, so a hero of level 3 is expected
            // at index 2.
            if (HeroCatalogue.Database.TryGetHeroUnlockLevel(hero, out int level) && level > 0)
                Assert.Same(hero, Assert.IsType<ExtraRewardPackAndHero>(Rewards.StartRewards[level - 1]).Hero);
        }
    }

    [Fact]
    public void Every_pet_can_be_won()
    {
        var pets = PetCatalogue.Database.Pets;

        // Counting distinct ids makes two pets with the same id fail here.
        Assert.Equal(8, pets.DistinctBy(pet => pet.Id).Count());
        Assert.All(pets, pet => Assert.True(pet.Icon.Exists && CanBeWon(pet), pet.Id));

        // Each way of unlocking needs its own source: a spell book page needs a hero, a reward
        // video needs a level above 0. Other ways fall to the last case and need an entry among
        // the pet rewards, so a new kind of unlock is judged by that too.
        static bool CanBeWon(PetConfig pet) =>
            pet.UnlockedBy switch
            {
                PetConfig.Unlock.CompleteSpellBookPage => pet.PriceHero is not null,
                PetConfig.Unlock.RewardVideo => Rewards.LevelNrForPetReward(pet) > 0,
                _ => Rewards.PetRewards.Any(reward => reward.Pet == pet),
            };
    }

    [Fact]
    public void Every_text_is_there_in_every_language()
    {
        var boostTitles = Boosts.All.Data.Select(boost => boost.TitleText.Key);
        var petTexts = PetCatalogue
            .Database.Pets.Select(pet => pet.DescriptionText.Key)
            .Append(PetConfig.CompleteSpellbookMessage);

        // Except leaves the keys that a language lacks, so a failure shows which texts are
        // missing.
        Assert.All(
            Locales.Available,
            locale => Assert.Empty(boostTitles.Concat(petTexts).Except(StringTable.Of(locale).Entries.Keys))
        );
    }

    /// <summary>
    /// Distinct drops repeats and Order sorts, so only a strictly rising list equals the result: 1,
    /// 2, 2 turns into 1, 2 and fails, and so does 3, 1, which turns into 1, 3.
    /// </summary>
    private static void AssertRising(IEnumerable<float> values) => Assert.Equal(values.Distinct().Order(), values);
}
