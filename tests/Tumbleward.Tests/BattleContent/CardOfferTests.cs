using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Offers;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Heroes;
using Tumbleward.Infrastructure.Chance;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Tests.BattleContent;

/// <summary>
/// Walks the whole catalogue through the real offer rules: every card can come up in a battle, as an offer of a
/// level-up or a survival penalty, as a bond of two cards picked, or as the spell of an owned ultimate.
/// </summary>
public sealed class CardOfferTests
{
    /// <summary>More level-ups than a battle has; weights may grow with them.</summary>
    private const int LevelUps = 40;

    private const int Survival = 3;

    [Theory]
    [MemberData(nameof(ShippedHeroes.Ids), MemberType = typeof(ShippedHeroes))]
    public void Each_card_of_a_hero_can_be_offered_or_bonded(string heroId)
    {
        List<string> unmet = [];
        using (var game = new GameDriver())
        {
            var hero = ShippedHeroes.Find(heroId);
            var die = OpenWithWholePage(game, hero);
            Assert.Equal(hero.ConsumableSpell, die.HeroInstance.ConsumableSpell);
            Assert.Contains(hero.ConsumableSpell!, hero.Cards);
        }

        // Each runtime builds its own cards, so a card is known by its name from one game to the next.
        foreach (string name in DieCardNamesOf(heroId))
        {
            using var game = new GameDriver();
            var hero = ShippedHeroes.Find(heroId);
            var die = OpenWithWholePage(game, hero);
            var card = hero.DieCards().Single(card => card.Name == name);
            var bond = hero.CardBonds.FirstOrDefault(bond => bond.Outcome == card);
            CardConfig[] picks = bond is null ? [.. Foundations(hero, card)] : [bond.LeftPair, bond.RightPair];
            string? failed = null;
            foreach (var pick in picks.SelectMany(pick => Foundations(hero, pick).Append(pick)).Distinct())
            {
                if (!IsOffered(die, pick))
                {
                    failed = $"{card.Name}, for want of {pick.Name}";
                    break;
                }
                Pick(game, die, pick);
            }

            bool met = bond is null ? IsOffered(die, card) : die.HeroInstance.HasActiveSpellCard(card);
            if (failed is not null || !met)
                unmet.Add(failed ?? card.Name);
        }
        Assert.Empty(unmet);
    }

    [Fact]
    public void Each_common_card_is_offered_to_some_hero()
    {
        HashSet<string> offered = [];
        foreach (string heroId in HeroIds())
        {
            using var game = new GameDriver();
            var die = game.OpenRange(ShippedHeroes.Find(heroId))[0];
            offered.UnionWith(Offers(die).Select(offer => offer.Card.Name));
        }
        using var catalogue = new GameDriver();
        Assert.Empty(CommonCards.Database.Data.Select(card => card.Name).Except(offered));
    }

    [Fact]
    public void Each_penalty_comes_with_some_card_of_a_survival_battle()
    {
        HashSet<string> met = [];
        foreach (string heroId in HeroIds())
        {
            using var game = new GameDriver();
            var die = game.OpenRange(ShippedHeroes.Find(heroId))[0];
            for (int difficulty = 0; difficulty < Survival; difficulty++)
            {
                for (int level = 0; level < LevelUps; level++)
                {
                    var bonuses = InGameUpgradesHelper
                        .CreateUpgradesCollection([die], CommonCards.Database, level, 0, difficulty)
                        .Items.Select(bonus => bonus.Card)
                        .Distinct();
                    foreach (var bonus in bonuses)
                    {
                        var random = new RandomState(1);
                        var list = bonus.GetCardConfigForDifficulty(difficulty);
                        met.UnionWith(
                            InGameUpgradesHelper
                                .CreateMalus(list.Count, [die], list, level, 0, ref random)
                                .Select(malus => malus.Card.Name)
                        );
                    }
                }
            }
        }
        using var catalogue = new GameDriver();
        Assert.Empty(MalusCards.Database.Data.Select(card => card.Name).Except(met));
    }

    private static List<string> DieCardNamesOf(string heroId)
    {
        using var game = new GameDriver();
        return ShippedHeroes.Find(heroId).DieCards().ConvertAll(card => card.Name);
    }

    private static List<string> HeroIds()
    {
        using var game = new GameDriver();
        return [.. HeroCatalogue.Database.HeroConfigs.Select(hero => hero.Id)];
    }

    /// <summary>A player who has the hero and every card of its page, with all three attacks, in battle.</summary>
    private static Dice OpenWithWholePage(GameDriver game, HeroConfig hero)
    {
        HeroManager.Instance.UnlockHero(hero, availabilityOverride: true);
        game.GiveCards(hero, hero.Cards.Count);
        return game.OpenRange(hero)[0];
    }

    /// <summary>The cards that must be on the die before this one can be, first things first.</summary>
    private static IEnumerable<CardConfig> Foundations(HeroConfig hero, CardConfig card)
    {
        HeroUpgrade?[] direct = hero.CardBonds.FirstOrDefault(bond => bond.Outcome == card) is { } bond
            ? [bond.LeftPair, bond.RightPair]
            : [card.RequiredUpgrade];
        return direct.OfType<CardConfig>().SelectMany(other => Foundations(hero, other).Append(other));
    }

    private static IEnumerable<CardInstance> Offers(Dice die) =>
        Enumerable
            .Range(0, LevelUps)
            .SelectMany(level =>
                InGameUpgradesHelper.CreateUpgradesCollection([die], CommonCards.Database, level, 0).Items
            );

    private static bool IsOffered(Dice die, CardConfig card) => Offers(die).Any(offer => offer.Card == card);

    /// <summary>Takes the card as a level-up does, bonds and all.</summary>
    private static void Pick(GameDriver game, Dice die, CardConfig card)
    {
        var board = game.Arena.DiceArea;
        var picking = board.StartRoutine(board.ApplyCards([card.CreateCardInstance(die.HeroInstance)]));
        game.WaitUntil(() => picking.IsDone);
    }
}
