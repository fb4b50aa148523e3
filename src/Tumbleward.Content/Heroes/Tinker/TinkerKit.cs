/*
 * Gathers the tinker's shots, cards, bonds and ultimate for TinkerHero, drawing on TinkerShots
 * and, through the static using, on TinkerCards.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;
using static Tumbleward.Content.Heroes.Tinker.TinkerCards;

namespace Tumbleward.Content.Heroes.Tinker;

/// <summary>What the tinker fights with.</summary>
public static class TinkerKit
{
    public static HeroShots Shots => new(TinkerShots.Wrench, TinkerShots.Mouse, TinkerShots.Turret);

    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "tinker",
            Shots,
            Ultimate,
            DoubleDamage,
            Repairs,
            SpinUp,
            BigMouse,
            MouseBlast,
            FunkyBomb,
            ExtraBullets
        );

    /// <summary>
    /// Each bond names two cards and then what they unite into. All six paired cards also stand in
    /// Cards, where SpinUp alone belongs to no bond.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(DoubleDamage, Repairs, PerfectShot),
            CardDesign.Bond(BigMouse, FunkyBomb, MegaScatter),
            CardDesign.Bond(ExtraBullets, MouseBlast, BoomShot),
        ];

    public static CardConfigUltimate Ultimate => MiceFest;
}
