/*
 * Gathers the mage's shots, cards, bonds and ultimate for MageHero.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;
using static Tumbleward.Content.Heroes.Mage.MageCards;

namespace Tumbleward.Content.Heroes.Mage;

/// <summary>What the mage fights with.</summary>
public static class MageKit
{
    /// <summary>
    /// The order follows the types the templates are built with: Basic, Fancy, Crazy.
    /// </summary>
    public static HeroShots Shots => new(MageShots.MagicMissile, MageShots.Fireball, MageShots.Polymorph);

    /// <summary>
    /// Append new cards at the end, as on the knight's page. Bond outcomes are left out.
    /// </summary>
    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "mage",
            Shots,
            Ultimate,
            SplitLeft,
            SplitRight,
            Ice,
            BigFireball,
            Fragments,
            LavaPool,
            ChickenBomb,
            MassiveMissile,
            Firebolts
        );

    /// <summary>
    /// Two cards of the page, then their outcome. ChickenBomb, MassiveMissile and Firebolts take
    /// part in no bond.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(SplitLeft, SplitRight, JumpStrike),
            CardDesign.Bond(Ice, BigFireball, FrostFire),
            CardDesign.Bond(Fragments, LavaPool, LavaScatter),
        ];

    public static CardConfigUltimate Ultimate => Chickenator;
}
