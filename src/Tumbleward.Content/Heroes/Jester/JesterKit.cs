/*
 * Assembles the jester's loadout from the templates in JesterShots and the cards in JesterCards,
 * for JesterHero to put into his design. Cards reads Shots and Ultimate, so the page follows when
 * either changes.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Jester;

/// <summary>What the jester fights with.</summary>
public static class JesterKit
{
    /// <summary>
    /// The order sets the roles, and it matches the types given to Build in JesterShots: card
    /// basic, coin fancy, die crazy.
    /// </summary>
    public static HeroShots Shots => new(JesterShots.Card, JesterShots.Coin, JesterShots.Die);

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "jester",
            Shots,
            Ultimate,
            JesterCards.CardSpadesDamage,
            JesterCards.CardIncreaseJokerProbability,
            JesterCards.CardIncreaseAceSpawnCount,
            JesterCards.CoinHeadsUpgrade,
            JesterCards.CoinTailsUpgrade,
            JesterCards.CoinSpin,
            JesterCards.DiceDouble
        );

    /// <summary>
    /// The six ingredients are all on the page, none used twice; CoinSpin is the one upgrade
    /// without a bond.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(
                JesterCards.DiceDouble,
                JesterCards.CardIncreaseJokerProbability,
                JesterCards.BondJokersGambit
            ),
            CardDesign.Bond(
                JesterCards.CardIncreaseAceSpawnCount,
                JesterCards.CoinHeadsUpgrade,
                JesterCards.BondLuckyDraw
            ),
            CardDesign.Bond(JesterCards.CardSpadesDamage, JesterCards.CoinTailsUpgrade, JesterCards.BondSpadeSlam),
        ];

    public static CardConfigUltimate Ultimate => JesterCards.CoinOfDoom;
}
