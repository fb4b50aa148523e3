/*
 * Tests how card offers are put together from the dice on the board, a card pool and a difficulty.
 * A difficulty of -1 stands for no penalty, 0 for an easy one and 1 for a medium one. Most tests
 * set up a battle with chosen heroes, hand in plain cards and look at what comes out. Drawing
 * advances a random state passed by reference, so the order of draws decides the result.
 */
using Tumbleward.Battle.Offers;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Dwarf;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Infrastructure.Chance;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.Battle;

public sealed class OfferTests : BattleTest
{
    /// <summary>
    /// Each test starts again from this seed, because xUnit makes a new instance of the class for
    /// every test case.
    /// </summary>
    private RandomState random = new(7);

    /// <summary>
    /// Two heroes can be offered. An empty board gets both, one die leaves one, and three dice
    /// leave none. Difficulty 0 shuts new heroes out whatever the room.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(1, -1, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(3, -1, 0)]
    public void New_heroes_are_offered_while_there_is_room_but_never_with_an_easy_penalty(
        int dice,
        int difficulty,
        int newHeroes
    )
    {
        // A base chance of 1 takes luck out of whether another hero is offered.
        DVR.UpgradeExtraHeroData.Value = """{"baseChance":1}""";
        Assert.Equal(2, HeroManager.Instance.AvailableHeroesCount);
        Game.StartEmptyBattle([.. new[] { ArcherHero.Config, KnightHero.Config, DwarfHero.Config }.Take(dice)]);

        var offer = Offer([new PlainCard(), new PlainCard(), new PlainCard()], difficulty);

        var heroes = offer.Where(card => card.Card is CardNewHero).ToList();
        Assert.Equal(newHeroes, heroes.Count);
        Assert.DoesNotContain(heroes, card => Board.TryGetSlot(card.HeroConfig, out _));
        if (dice > 0 && difficulty < 0)
            Assert.Equal(3, offer.Count);
    }

    /// <summary>
    /// With null the shipped table stays in place, where round 5 has 0.5 and round 8 has 0.7. Text
    /// that cannot be read falls back on 0.36, even at round 5.
    /// </summary>
    [Theory]
    [InlineData(null, 5, 0.5f)]
    [InlineData(null, 6, 0.36f)]
    [InlineData(null, 8, 0.7f)]
    [InlineData("", 5, 0.36f)]
    [InlineData("not json", 5, 0.36f)]
    public void The_chance_of_another_hero_follows_the_remote_table(string? remote, int round, float chance)
    {
        if (remote is not null)
            DVR.UpgradeExtraHeroData.Value = remote;
        Assert.Equal(chance, ExtraHeroDataSet.ChanceAt(round));
    }

    [Fact]
    public void A_survival_choice_keeps_only_weighted_cards_with_a_penalty_of_its_difficulty()
    {
        Game.StartEmptyBattle(ArcherHero.Config, MageHero.Config);
        CardConfig[] penalty = [new PlainCard()];
        var matched = new PlainCard
        {
            BaseWeight = 2,
            WeightIncrementPerLevel = 1,
            MediumMalusMatch = penalty,
        };
        CardConfig[] common =
        [
            matched,
            new PlainCard { EasyMalusMatch = penalty },
            new PlainCard { BaseWeight = 0, MediumMalusMatch = penalty },
        ];

        // The matched card weighs 2 + 1 * 3 = 5 and comes in once for each of the two dice. The
        // second card has a penalty of another difficulty, and the third has no weight.
        var pool = InGameUpgradesHelper.CreateUpgradesCollection(
            Board.GetAllDice(),
            new CardDB { Data = common },
            3,
            0,
            difficulty: 1
        );

        var fromCommon = pool.Items.Zip(pool.Weights).Where(entry => common.Contains(entry.First.Card));
        Assert.Equal([(matched, 5f), (matched, 5f)], fromCommon.Select(entry => (entry.First.Card, entry.Second)));
        // One penalty card and two dice make two possible entries, so asking for 5 gives 2.
        Assert.Equal(2, InGameUpgradesHelper.CreateMalus(5, Board.GetAllDice(), penalty, 0, 0, ref random).Count);
    }

    [Fact]
    public void The_same_state_gives_the_same_offer_and_moves_on()
    {
        Game.StartEmptyBattle(ArcherHero.Config);
        CardConfig[] common = [.. Enumerable.Range(0, 30).Select(_ => new PlainCard())];
        // Keeps a copy of the state before the first draw; putting it back replays that draw.
        // Without this, the third call would go on from the second.
        var start = random;

        var (first, second) = (Cards(), Cards());
        random = start;

        Assert.Equal(first, Cards());
        Assert.NotEqual(first, second);

        List<CardConfig> Cards() => [.. Offer(common).Select(card => card.Card)];
    }

    private IReadOnlyList<CardInstance> Offer(CardConfig[] common, int difficulty = -1) =>
        InGameUpgradesHelper.CreateUpgrades(
            3,
            Board.GetAllDice(),
            new CardDB { Data = common },
            CommonCards.NewHero,
            0,
            0,
            ref random,
            difficulty
        );
}
