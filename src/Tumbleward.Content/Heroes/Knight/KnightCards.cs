/*
 * Defines the knight's spell cards as assets: each property hands Asset.Of a lambda that creates
 * the card and ties it to a shot from KnightShots through About, or to the hero id through
 * UltimateOf. Ordinary cards fill Levels with PerLevel.Card and bond outcomes with PerLevel.Bond,
 * which turn a step number into an effect value. KnightKit then arranges the cards into the spell
 * book page and the bond pairs. The properties are expression-bodied, so a read calls Asset.Of
 * again and this class holds no state.
 */
using Tumbleward.BattleContent.Knight;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Knight;

/// <summary>The knight's spell cards and their values at each level.</summary>
public static class KnightCards
{
    public static CardKnightSwordBounce SwordBounce =>
        Asset.Of(() =>
            new CardKnightSwordBounce
            {
                Levels = PerLevel.Card(step => new CardEffectSwordBounce { AdditionalBounces = 1 + step }),
            }.About(KnightShots.Sword, "bounce")
        );

    /// <summary>
    /// Names its picture explicitly, the one the GhostBlade shot uses, because the card itself is
    /// tied to Sword.
    /// </summary>
    public static CardKnightSwordGhostBlade SwordGhostBlade =>
        Asset.Of(() =>
            new CardKnightSwordGhostBlade
            {
                Levels = PerLevel.Card(step => new CardEffectSwordGhostBlade { AdditionalHits = 2 + step }),
            }.About(KnightShots.Sword, "pierce", picture: "shots/knight/sword_ghost_blade")
        );

    /// <summary>
    /// The multiplier rises by 0.75 per step from 2.5, so step 2 gives 2.5 + 1.5 = 4.
    /// </summary>
    public static CardKnightSwordExecute SwordExecute =>
        Asset.Of(() =>
            new CardKnightSwordExecute
            {
                Levels = PerLevel.Card(step => new CardEffectSwordExecute { DamageMultiplier = 2.5f + (0.75f * step) }),
            }.About(KnightShots.Sword, "critical")
        );

    public static CardKnightShieldConsecutiveHits ShieldConsecutiveHits =>
        Asset.Of(() =>
            new CardKnightShieldConsecutiveHits
            {
                Levels = PerLevel.Card(step => new CardEffectShieldConsecutiveHits { AdditionalHits = 1 + step }),
            }.About(KnightShots.Shield, "multi")
        );

    public static CardKnightShieldSpike ShieldSpike =>
        Asset.Of(() =>
            new CardKnightShieldSpike
            {
                Levels = PerLevel.Card(step => new CardEffectShieldSpike { DamageMultiplier = 1.25f + (0.25f * step) }),
            }.About(KnightShots.Shield, "damage")
        );

    /// <summary>
    /// The base sits just above 1, so even step 0 is a small gain; step 2 gives 1.05 + 0.3 = 1.35.
    /// </summary>
    public static CardKnightShieldSplit ShieldSplit =>
        Asset.Of(() =>
            new CardKnightShieldSplit
            {
                Levels = PerLevel.Card(step => new CardEffectShieldSplit { DamageMultiplier = 1.05f + (0.15f * step) }),
            }.About(KnightShots.Shield, "split")
        );

    public static CardKnightAxeReturn AxeReturn =>
        Asset.Of(() =>
            new CardKnightAxeReturn
            {
                Levels = PerLevel.Card(step => new CardEffectAxeReturn { DamageMultiplier = 1.05f + (0.15f * step) }),
            }.About(KnightShots.Axe, "homing")
        );

    /// <summary>
    /// Tied to Axe but shown with the picture of ReturningAxe.
    /// </summary>
    public static CardKnightBondPhantomAxe BondPhantomAxe =>
        Asset.Of(() =>
            new CardKnightBondPhantomAxe
            {
                Levels = PerLevel.Bond(step => new CardEffectPhantomAxe { EnemyAmount = 3 + step }),
            }.About(KnightShots.Axe, "bond", picture: "shots/knight/axe_return")
        );

    public static CardKnightBondRicochetStrike BondRicochetStrike =>
        Asset.Of(() =>
            new CardKnightBondRicochetStrike
            {
                Levels = PerLevel.Bond(step => new CardEffectBondRicochetStrike
                {
                    DamageMultiplier = 1.8f + (0.3f * step),
                }),
            }.About(KnightShots.Sword, "bond", picture: "shots/knight/sword_bouncing")
        );

    /// <summary>
    /// SplitChance gains 0.1 per step from 0.5, so it reaches 1 at step 5; check the number of bond
    /// levels before raising either number.
    /// </summary>
    public static CardKnightBondShieldSplinter BondShieldSplinter =>
        Asset.Of(() =>
            new CardKnightBondShieldSplinter
            {
                Levels = PerLevel.Bond(step => new CardEffectShieldSplinter { SplitChance = 0.5f + (0.1f * step) }),
            }.About(KnightShots.Shield, "bond")
        );

    /// <summary>
    /// Has no Levels: its content comes from the KnightShots.ScatterSword template, and the id is
    /// the one KnightHero uses.
    /// </summary>
    public static CardKnightUltimateScatterSword ScatterSword =>
        Asset.Of(() => new CardKnightUltimateScatterSword { Ultimate = KnightShots.ScatterSword }.UltimateOf("knight"));
}
