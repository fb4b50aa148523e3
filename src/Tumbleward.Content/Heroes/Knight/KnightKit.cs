/*
 * Gathers templates from KnightShots and cards from KnightCards into the sets that KnightHero
 * passes to its design.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Knight;

/// <summary>What the knight fights with.</summary>
public static class KnightKit
{
    /// <summary>
    /// The order follows the projectile types these templates are built with: Basic, Fancy, Crazy.
    /// </summary>
    public static HeroShots Shots => new(KnightShots.Sword, KnightShots.Shield, KnightShots.Axe);

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "knight",
            Shots,
            Ultimate,
            KnightCards.SwordBounce,
            KnightCards.SwordGhostBlade,
            KnightCards.SwordExecute,
            KnightCards.ShieldConsecutiveHits,
            KnightCards.ShieldSpike,
            KnightCards.ShieldSplit,
            KnightCards.AxeReturn
        );

    /// <summary>
    /// An entry names two cards of the page, then the card they form together. The outcome stays
    /// out of Cards, and ShieldSpike takes part in no bond.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(KnightCards.AxeReturn, KnightCards.SwordGhostBlade, KnightCards.BondPhantomAxe),
            CardDesign.Bond(KnightCards.SwordBounce, KnightCards.SwordExecute, KnightCards.BondRicochetStrike),
            CardDesign.Bond(KnightCards.ShieldConsecutiveHits, KnightCards.ShieldSplit, KnightCards.BondShieldSplinter),
        ];

    public static CardConfigUltimate Ultimate => KnightCards.ScatterSword;
}
