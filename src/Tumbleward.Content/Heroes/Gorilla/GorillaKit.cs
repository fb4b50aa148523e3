/*
 * Assembles the gorilla's loadout from the templates in GorillaShots and the cards in
 * GorillaCards: three shots, a spell book page, the pairs of cards that bond, and the ultimate.
 * Cards reads Shots and Ultimate, so a change to either reaches the page as well.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Gorilla;

/// <summary>What the gorilla fights with.</summary>
public static class GorillaKit
{
    public static HeroShots Shots => new(GorillaShots.Banana, GorillaShots.Poo, GorillaShots.Coconut);

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "gorilla",
            Shots,
            Ultimate,
            GorillaCards.BananaBig,
            GorillaCards.BananaMultiHit,
            GorillaCards.BananaBomb,
            GorillaCards.PooVeryDirty,
            GorillaCards.CoconutPower,
            GorillaCards.CoconutSpikes,
            GorillaCards.CoconutStun
        );

    /// <summary>
    /// The first two cards of a bond are taken from the page; the third is the outcome, which stays
    /// out of Cards.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(GorillaCards.BananaMultiHit, GorillaCards.BananaBig, GorillaCards.BondBananaMultiHitGrow),
            CardDesign.Bond(GorillaCards.CoconutPower, GorillaCards.BananaBomb, GorillaCards.BondCoconutBond),
            CardDesign.Bond(GorillaCards.PooVeryDirty, GorillaCards.CoconutStun, GorillaCards.BondStinkyStun),
        ];

    public static CardConfigUltimate Ultimate => GorillaCards.BananaRagnarok;
}
