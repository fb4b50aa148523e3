using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Chance;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.Offers;

/// <summary>Draws the cards that a battle offers. The same random state and the same board give the same offer.</summary>
public static class InGameUpgradesHelper
{
    /// <summary>The difficulty of a choice whose cards come without penalties; survival uses 0 to 2.</summary>
    public const int NoMalus = -1;

    /// <summary>The size of an ordinary choice. Any other size is the daily challenge's pick among all heroes.</summary>
    public const int CardsPerChoice = 3;

    private const int EasyMalus = 0;
    private const int HardMalus = 2;
    private const int FullBoard = 3;

    /// <summary>The cards of one level-up: new heroes while there is room, and upgrades for those on the board.</summary>
    /// <param name="inGameLevel">The choices made so far in this battle.</param>
    /// <returns>At most <paramref name="count"/> cards, and possibly none.</returns>
    public static IReadOnlyList<CardInstance> CreateUpgrades(
        int count,
        IReadOnlyList<Dice> activeDice,
        CardDB commonLevelUpgrades,
        CardNewHero newHero,
        int inGameLevel,
        int consecutiveDefeatsCount,
        ref RandomState random,
        int difficulty = NoMalus
    )
    {
        var offer = new List<CardInstance>();
        var newHeroes =
            difficulty == EasyMalus ? 0 : DrawNewHeroCount(count, activeDice.Count, inGameLevel, ref random);
        if (newHeroes > 0)
        {
            var heroes = HeroesToOffer(count, activeDice);
            heroes.Shuffle(ref random);
            offer.AddRange(heroes.Take(newHeroes).Select(newHero.CreateCardInstance));
        }
        if (offer.Count < count)
        {
            var upgrades = CreateUpgradesCollection(
                activeDice,
                commonLevelUpgrades,
                inGameLevel,
                consecutiveDefeatsCount,
                difficulty
            );
            offer.AddRange(Draw(upgrades, count - offer.Count, ref random));
        }
        offer.Shuffle(ref random);
        return offer;
    }

    /// <summary>All that the heroes on the board may receive, by weight. A common card is in it once for each hero.</summary>
    public static WeightedChanceCollection<CardInstance> CreateUpgradesCollection(
        IReadOnlyList<Dice> activeDice,
        CardDB commonLevelUpgrades,
        int levelIndex,
        int consecutiveDefeatsCount,
        int difficulty = NoMalus
    )
    {
        var needsMalus = difficulty is >= EasyMalus and <= HardMalus;
        return Collect(activeDice, CardsFor, Weigh);

        float Weigh(CardConfig card) => card.GetWeight(levelIndex, consecutiveDefeatsCount);

        IEnumerable<CardConfig> CardsFor(HeroInstance hero)
        {
            var own = hero.GetPossibleCards(ignoreUnlock: difficulty >= EasyMalus, GameModes.Standard);
            var displaced = own.Where(card => Weigh(card) > 0).Select(card => card.RemoveFromIngamePool).ToHashSet();
            var common = commonLevelUpgrades
                .GetCommonCards()
                .Where(card => card.CanBeApplied(hero) && !displaced.Contains(card));
            return own.Concat(common)
                .Where(card => !needsMalus || card.GetCardConfigForDifficulty(difficulty).Count > 0);
        }
    }

    public static IReadOnlyList<CardInstance> CreateMalus(
        int count,
        IReadOnlyList<Dice> activeDice,
        CardDB malusDB,
        int inGameLevel,
        int consecutiveDefeatsCount,
        ref RandomState random
    ) => CreateMalus(count, activeDice, malusDB.GetCommonCards(), inGameLevel, consecutiveDefeatsCount, ref random);

    /// <summary>Up to <paramref name="count"/> penalties from the list, each for a hero on the board.</summary>
    public static IReadOnlyList<CardInstance> CreateMalus(
        int count,
        IReadOnlyList<Dice> activeDice,
        IReadOnlyList<CardConfig> malusList,
        int inGameLevel,
        int consecutiveDefeatsCount,
        ref RandomState random
    )
    {
        var candidates = Collect(
            activeDice,
            hero => malusList.Where(card => card.CanBeApplied(hero)),
            card => card.GetWeight(inGameLevel, consecutiveDefeatsCount)
        );
        var penalties = Draw(candidates, count, ref random);
        penalties.Shuffle(ref random);
        return penalties;
    }

    /// <summary>The cards in a monster's prize: upgrades for heroes on the board, and possibly none.</summary>
    public static IReadOnlyList<CardInstance> CreateUpgrades(
        this DropData prize,
        IReadOnlyList<Dice> activeDice,
        CardDB commonCards,
        RandomValue randomValue,
        int upgradeIndex,
        int consecutiveDefeatsCount
    )
    {
        if (prize.Type != DropData.DropTypes.UpgradeExistingHero)
            return [];

        var random = randomValue.Value;
        var upgrades = CreateUpgradesCollection(activeDice, commonCards, upgradeIndex, consecutiveDefeatsCount);
        var cards = Draw(upgrades, prize.UpgradesAmount, ref random);
        randomValue.Value = random;
        return cards;
    }

    private static int DrawNewHeroCount(int count, int diceCount, int inGameLevel, ref RandomState random) =>
        diceCount switch
        {
            0 => count,
            < FullBoard => random.NextFloat() < ExtraHeroDataSet.ChanceAt(inGameLevel) ? 1 : 0,
            _ => 0,
        };

    private static List<HeroConfig> HeroesToOffer(int count, IReadOnlyList<Dice> activeDice)
    {
        var roster = HeroManager.Instance;
        if (count != CardsPerChoice)
            return [.. roster.GetAllHeroes()];
        return [.. roster.AvailableHeroes.Select(hero => hero.Config).Except(activeDice.Select(die => die.HeroConfig))];
    }

    private static WeightedChanceCollection<CardInstance> Collect(
        IReadOnlyList<Dice> activeDice,
        Func<HeroInstance, IEnumerable<CardConfig>> cardsFor,
        Func<CardConfig, float> weigh
    )
    {
        List<CardInstance> candidates =
        [
            .. from die in activeDice
            from card in cardsFor(die.HeroInstance)
            where weigh(card) > 0
            select card.CreateCardInstance(die.HeroInstance),
        ];
        return new(candidates, candidates.ConvertAll(candidate => weigh(candidate.Card)));
    }

    private static List<CardInstance> Draw(
        WeightedChanceCollection<CardInstance> candidates,
        int count,
        ref RandomState random
    )
    {
        var drawn = new List<CardInstance>();
        while (drawn.Count < count && candidates.TryRemoveRandom(ref random, out var card))
            drawn.Add(card);
        return drawn;
    }
}
