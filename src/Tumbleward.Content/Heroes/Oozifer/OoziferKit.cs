/*
 * Assembles Oozifer's shots, spell book page, bonds and ultimate for OoziferHero; the bare card
 * names come from the static import of OoziferCards.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;
using static Tumbleward.Content.Heroes.Oozifer.OoziferCards;

namespace Tumbleward.Content.Heroes.Oozifer;

/// <summary>What Oozifer fights with.</summary>
public static class OoziferKit
{
    public static HeroShots Shots => new(OoziferShots.BasicSlime, OoziferShots.FancySlime, OoziferShots.CrazySlime);

    /// <summary>
    /// The order matters to saves, as on the necromancer's page: add new cards at the end.
    /// </summary>
    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "oozifer",
            Shots,
            Ultimate,
            Hardy,
            GooLake,
            Slimy,
            Bounce,
            Equipment,
            Mitosis,
            Splatter,
            Residue
        );

    public static IReadOnlyList<CardBondConfig> Bonds =>
        [CardDesign.Bond(Slimy, GooLake, StickyBlues), CardDesign.Bond(Mitosis, Equipment, GoldenGoo)];

    /// <summary>
    /// This is the card from OoziferCards, not the template of the same name in OoziferShots.
    /// </summary>
    public static CardConfigUltimate Ultimate => SlimeSwarm;
}
