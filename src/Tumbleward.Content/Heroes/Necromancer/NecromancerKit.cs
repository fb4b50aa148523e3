/*
 * Assembles the necromancer's shots, spell book page, bonds and ultimate from NecromancerShots and
 * NecromancerCards, for NecromancerHero to put in its design.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Necromancer;

/// <summary>What the necromancer fights with.</summary>
public static class NecromancerKit
{
    /// <summary>
    /// The order is basic, fancy, crazy, matching the Projectile.Type each template is built with.
    /// </summary>
    public static HeroShots Shots => new(NecromancerShots.Bone, NecromancerShots.Eye, NecromancerShots.Skull);

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "necro",
            Shots,
            Ultimate,
            NecromancerCards.BoneBounce,
            NecromancerCards.BoneSplit,
            NecromancerCards.BoneExplosion,
            NecromancerCards.EyeScaredDead,
            NecromancerCards.SkullFlame,
            NecromancerCards.SkullMine,
            NecromancerCards.SkullToothRain
        );

    /// <summary>
    /// In each bond the first two cards are the pair and the third is the outcome. Both cards of a
    /// pair must also stand in Cards, and SkullFlame is the one spell card without a bond.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(NecromancerCards.BoneBounce, NecromancerCards.BoneSplit, NecromancerCards.BondBounceSplit),
            CardDesign.Bond(
                NecromancerCards.SkullMine,
                NecromancerCards.SkullToothRain,
                NecromancerCards.BondJawDropper
            ),
            CardDesign.Bond(
                NecromancerCards.EyeScaredDead,
                NecromancerCards.BoneExplosion,
                NecromancerCards.BondPanicBoom
            ),
        ];

    public static CardConfigUltimate Ultimate => NecromancerCards.Pentagram;
}
