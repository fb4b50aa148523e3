/*
 * Gathers Electra's shots, spell cards, bonds and ultimate for ElectraHero, drawing the cards from
 * ElectraCards through the static using and the shots from ElectraShots.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;
using static Tumbleward.Content.Heroes.Electra.ElectraCards;

namespace Tumbleward.Content.Heroes.Electra;

/// <summary>What Electra fights with.</summary>
public static class ElectraKit
{
    public static HeroShots Shots => new(ElectraShots.LightningBolt, ElectraShots.Laser, ElectraShots.BallLightning);

    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "electra",
            Shots,
            Ultimate,
            Chain,
            Sparks,
            Electrify,
            DoubleLaser,
            BallBolts,
            BallEnergy,
            BallSize
        );

    /// <summary>
    /// Each bond takes two cards that are also in Cards, then the bond card itself; Chain belongs
    /// to no pair.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(Electrify, Sparks, MagneticShock),
            CardDesign.Bond(DoubleLaser, BallSize, PhotonSurge),
            CardDesign.Bond(BallBolts, BallEnergy, ThunderSnare),
        ];

    public static CardConfigUltimate Ultimate => LightningStorm;
}
