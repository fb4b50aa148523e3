/*
 * Groups the archer's shots, cards, bonds and ultimate for ArcherHero.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;
using static Tumbleward.Content.Heroes.Archer.ArcherCards;

namespace Tumbleward.Content.Heroes.Archer;

/// <summary>What the archer fights with.</summary>
public static class ArcherKit
{
    /// <summary>
    /// Given in the order Basic, Fancy, Crazy, the types these templates are built with.
    /// </summary>
    public static HeroShots Shots => new(ArcherShots.Arrow, ArcherShots.Dagger, ArcherShots.BombArrow);

    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "archer",
            Shots,
            Ultimate,
            TripleShot,
            KillPierce,
            PowerShot,
            Bleed,
            Critical,
            Split,
            ToxicLake
        );

    /// <summary>
    /// Two cards from the list above, then their bond card. The last pair crosses shots, joining an
    /// arrow card with a bomb arrow card.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(KillPierce, TripleShot, KillSplit),
            CardDesign.Bond(Bleed, Critical, Hemorrhage),
            CardDesign.Bond(PowerShot, ToxicLake, ChargedPoison),
        ];

    public static CardConfigUltimate Ultimate => RainOfArrows;
}
