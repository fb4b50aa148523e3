/*
 * Checks what a reward line pays out and how currencies are named, written and kept from going
 * below zero. Tests set the level with ReachLevel, which also unlocks that level's heroes, then
 * call Grant and compare the returned records with the balances in the save, the inventory or the
 * roster. The two can differ, because a line may be replaced or split into another currency when
 * the player cannot use the one it names.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Tests.Progression;

public sealed class RewardLineTests : EconomyTest
{
    [Fact]
    public void Overspending_stops_at_zero()
    {
        Save.Coins = 20;

        Economy.ChangeAmountOfCurrency(CurrencyType.Coin, -30, new(ResourceFlowReasons.Other, "test"));

        Assert.Equal(0, Save.Coins);
    }

    [Fact]
    public void A_currency_is_named_by_the_text_on_its_type()
    {
        Assert.Equal("hero_xp", CurrencyType.HeroXp.GetStringValue());
        // A value outside the enum has no text and gives null, whereas the loop below requires
        // every defined type's text to equal its id.
        Assert.Null(((CurrencyType)99).GetStringValue());
        Assert.All(Enum.GetValues<CurrencyType>(), type => Assert.Equal(type.GetStringValue(), type.Id));

        var xp = new CurrencyHeroXpSO { CurrencySprite = "currencies/coin", HeroConfig = ArcherHero.Config };
        Assert.Equal("<sprite name=hero_xp> 50", xp.GetPurchaseCostFormattedString(50));
    }

    [Theory]
    [InlineData(1, false, 5)]
    [InlineData(9, false, 5)]
    [InlineData(10, false, 8)]
    [InlineData(99, false, 2)]
    [InlineData(10, true, 5)]
    public void An_amount_grows_in_steps_and_halves_round_to_even(int level, bool isStatic, int expected)
    {
        ReachLevel(level);
        var coin = new CurrencyCoinSO
        {
            CurrencySprite = "currencies/coin",
            LevelThresholdMultiplier = new() { XpThresholds = [new(3, 1), new(10, 1.5f), new(20, 0.5f)] },
        };

        Assert.Equal(
            expected,
            new CentralizedRewardSO
            {
                Currency = coin,
                Amount = 5,
                IsStatic = isStatic,
            }.GetAmount()
        );
    }

    [Fact]
    public void Blueprints_are_replaced_until_gear_appears()
    {
        Save.Gems = 0;
        // Pays 20 gems in place of each blueprint, so 3 blueprints become 60 gems at level 1. The
        // plain line below has no replacement and grants nothing.
        var line = RewardLines.OrGems(Currencies.Blueprint, 3, gemsEach: 20);

        Assert.Empty(Grant(RewardLines.Line(Currencies.Blueprint)));
        Assert.Equal("x60", Assert.Single(Grant(line)).Text);
        ReachLevel(8);
        Assert.Equal("x3", Assert.Single(Grant(line)).Text);

        Assert.Equal(60, Save.Gems);
        // Sums over the slots because the test does not fix which slot a blueprint belongs to. The
        // gems are still 60 here, so the second grant paid blueprints alone.
        Assert.Equal(3, GearSlots.All.Sum(slot => HeroGearInventory.Instance.GetBlueprints(slot).Count));
    }

    [Fact]
    public void Random_experience_reaches_only_playable_heroes_and_adds_up()
    {
        var granted = Grant(RewardLines.AnyHeroXp(40));

        // The records are sorted by id because the split is random. Their sum must equal the 40
        // asked for, so nothing is lost in dividing it between the two heroes.
        Assert.Equal(["archer", "mage"], granted.Select(record => record.ItemId).Order());
        Assert.Equal(40, granted.Sum(record => record.Amount));
        Assert.Equal(40, HeroManager.Instance.AvailableHeroes.Sum(hero => hero.Xp));
    }

    [Fact]
    public void Shards_beyond_a_heros_need_become_gems_and_the_shard_record_reads_as_the_amount_asked_for()
    {
        ReachLevel(15);
        Save.Gems = 0;

        // The hero needs 10 shards and the line gives 12, so 2 are left over and bring 20 gems.
        // The shard record carries the 10 granted as its amount, but its text still says x12.
        var granted = Grant(RewardLines.Line(Currencies.ShardOf(NecromancerHero.Config), 12));

        Assert.Equal(
            [("necro", 10, "x12"), ("gem", 20, "x20")],
            granted.Select(record => (record.ItemId, record.Amount, record.Text))
        );
        Assert.Equal(20, Save.Gems);
        Assert.True(HeroManager.Instance.IsHeroAvailable(NecromancerHero.Config));
    }

    [Fact]
    public void A_gear_line_gives_different_pieces()
    {
        ReachLevel(8);

        var granted = Grant(RewardLines.Line(Currencies.Gear, 5));

        // Distinct ids show that no piece is repeated within one line; the inventory count shows
        // that all five were really added.
        Assert.Equal(5, granted.DistinctBy(record => record.ItemId).Count());
        Assert.Equal(5, HeroGearInventory.Instance.GearCount);
    }
}
