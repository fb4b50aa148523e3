/*
 * Groups Amphibion's shots, cards, bonds and ultimate for AmphibionHero, drawing on AmphibionShots
 * and AmphibionCards.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;
using static Tumbleward.Content.Heroes.Amphibion.AmphibionCards;

namespace Tumbleward.Content.Heroes.Amphibion;

/// <summary>What Amphibion fights with.</summary>
public static class AmphibionKit
{
    /// <summary>
    /// The order matches the types the templates are built with: Basic, Fancy, Crazy.
    /// </summary>
    public static HeroShots Shots => new(AmphibionShots.Spit, AmphibionShots.Mud, AmphibionShots.Cluster);

    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "amphibion",
            Shots,
            Ultimate,
            FrogJump,
            ToxinOverflow,
            CritToad,
            Swamped,
            GunkGlare,
            BigBang,
            Evolution
        );

    /// <summary>
    /// Each entry takes two cards from the list above, then the bond card they lead to; all three
    /// concern the same shot.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(ToxinOverflow, CritToad, FatalToxin),
            CardDesign.Bond(GunkGlare, Swamped, StickySituation),
            CardDesign.Bond(BigBang, Evolution, Frognado),
        ];

    public static CardConfigUltimate Ultimate => FrogSong;
}
