using Tumbleward.Battle.DiceBoard;
using Tumbleward.Content.Heroes;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.BattleContent;

/// <summary>Finds the shipped heroes for tables, whose rows must be plain values.</summary>
public static class ShippedHeroes
{
    public static TheoryData<string> Ids
    {
        get
        {
            using var game = new GameDriver();
            return [.. HeroCatalogue.Database.HeroConfigs.Select(hero => hero.Id)];
        }
    }

    public static HeroConfig Find(string id) => HeroCatalogue.Database.HeroConfigs.Single(hero => hero.Id == id);

    /// <summary>What a level-up or a bond can put on the hero's die, but for the ultimate.</summary>
    public static List<CardConfig> DieCards(this HeroConfig hero) =>
        [
            .. hero
                .Cards.Concat(hero.CardBonds.Select(bond => bond.Outcome))
                .Where(card => card is not CardConfigUltimate),
        ];

    public static void GiveAtTopLevel(this Dice die, IEnumerable<CardConfig> cards)
    {
        foreach (var card in cards)
            die.ApplyCard(card.CreateCardInstance(card.GetMaxLevel(), die.HeroInstance));
    }
}
