/*
 * Defines the archer's cards for arrow, dagger and bomb arrow, plus three bond cards and the
 * ultimate card. Levelled cards compute their effect from a step number, usually as a base plus a
 * gain per step, while some values stay fixed at every level. About links each card to a shot
 * template and an icon name, with a separate sprite path where the plain shot would not fit.
 * ArcherKit decides the order and the pairing.
 */
using Tumbleward.BattleContent.Archer;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Archer;

/// <summary>The archer's spell cards, level by level.</summary>
public static class ArcherCards
{
    /// <summary>
    /// The multiplier starts above 1 and gains 0.15 a step, reaching 1.55 at step 2.
    /// </summary>
    public static CardArcherArrowKillPierce KillPierce =>
        Asset.Of(() =>
            new CardArcherArrowKillPierce
            {
                Levels = PerLevel.Card(step => new CardEffectKillPierce { DamageMultiplier = 1.25f + (0.15f * step) }),
            }.About(ArcherShots.Arrow, "pierce")
        );

    /// <summary>
    /// Only the damage grows with the level, from 3 to 3.5 to 4; the interval and the push stay the
    /// same. The sprite path is that of the arrow's power look in ArcherShots.
    /// </summary>
    public static CardArcherArrowPowerShot PowerShot =>
        Asset.Of(() =>
            new CardArcherArrowPowerShot
            {
                Levels = PerLevel.Card(step => new CardEffectArrowPowerShot
                {
                    Interval = 4,
                    DamageMultiplier = 3 + (0.5f * step),
                    PushMultiplier = 2.5f,
                }),
            }.About(ArcherShots.Arrow, "damage", "shots/archer/arrow_power")
        );

    /// <summary>
    /// From step 0 the chances run 0.4, 0.55, 0.7.
    /// </summary>
    public static CardArcherArrowTripleShot TripleShot =>
        Asset.Of(() =>
            new CardArcherArrowTripleShot
            {
                Levels = PerLevel.Card(step => new CardEffectArcherArrowTripleShot
                {
                    ChanceToTrigger = 0.4f + (0.15f * step),
                }),
            }.About(ArcherShots.Arrow, "multi")
        );

    /// <summary>
    /// The number of hits is fixed, so a level gain comes entirely from the multiplier: 0.25, 0.35,
    /// 0.45.
    /// </summary>
    public static CardArcherDaggerBleed Bleed =>
        Asset.Of(() =>
            new CardArcherDaggerBleed
            {
                Levels = PerLevel.Card(step => new CardEffectDaggerBleed
                {
                    Hits = 3,
                    DamageMultiplier = 0.25f + (0.1f * step),
                }),
            }.About(ArcherShots.Dagger, "bleed")
        );

    /// <summary>
    /// Raises two values at once. At step 2 the critical chance is 0.35 and the damage multiplier
    /// 1.45.
    /// </summary>
    public static CardArcherDaggerCritical Critical =>
        Asset.Of(() =>
            new CardArcherDaggerCritical
            {
                Levels = PerLevel.Card(step => new CardEffectDaggerCritical
                {
                    CriticalChance = 0.25f + (0.05f * step),
                    DamageMultiplier = 1.25f + (0.1f * step),
                }),
            }.About(ArcherShots.Dagger, "critical")
        );

    public static CardArcherDaggerSplit Split =>
        Asset.Of(() =>
            new CardArcherDaggerSplit
            {
                Levels = PerLevel.Card(step => new CardEffectDaggerSplit { ChanceOfSplit = 0.35f + (0.05f * step) }),
            }.About(ArcherShots.Dagger, "split")
        );

    /// <summary>
    /// The lake lasts two units longer for each step: 4, 6, 8.
    /// </summary>
    public static CardArcherBombArrowPoisonLake ToxicLake =>
        Asset.Of(() =>
            new CardArcherBombArrowPoisonLake
            {
                Levels = PerLevel.Card(step => new CardEffectBombArrowPoisonLake { LakeDuration = 4 + (2 * step) }),
            }.About(ArcherShots.BombArrow, "poison")
        );

    /// <summary>
    /// Adds 10 damage per second a step, so 15, 25, 35. It is tied to the arrow and shows the power
    /// arrow's sprite, although one of its two parent cards concerns the bomb arrow.
    /// </summary>
    public static CardArcherBondChargedPoison ChargedPoison =>
        Asset.Of(() =>
            new CardArcherBondChargedPoison
            {
                Levels = PerLevel.Bond(step => new CardEffectBondChargedPoison { DamagePerSecond = 15 + (10 * step) }),
            }.About(ArcherShots.Arrow, "poison", "shots/archer/arrow_power")
        );

    /// <summary>
    /// The only card here that passes anyKind, so its link to the dagger is not treated like that
    /// of the other dagger cards.
    /// </summary>
    public static CardArcherBondHemorrhage Hemorrhage =>
        Asset.Of(() =>
            new CardArcherBondHemorrhage
            {
                Levels = PerLevel.Bond(step => new CardEffectBondHemorrhage
                {
                    DamageMultiplier = 1.3f + (0.1f * step),
                }),
            }.About(ArcherShots.Dagger, "damage", anyKind: true)
        );

    public static CardArcherBondArrowKillSplit KillSplit =>
        Asset.Of(() =>
            new CardArcherBondArrowKillSplit
            {
                Levels = PerLevel.Bond(step => new CardEffectArrowKillSplit { ChanceOfSplit = 0.4f + (0.1f * step) }),
            }.About(ArcherShots.Arrow, "split", "shots/archer/arrow_split")
        );

    /// <summary>
    /// Carries the ultimate's template instead of levels. The id given to UltimateOf is the same
    /// text as in ArcherHero and the ultimate.
    /// </summary>
    public static CardArcherUltimateRainOfArrows RainOfArrows =>
        Asset.Of(() => new CardArcherUltimateRainOfArrows { Ultimate = ArcherShots.RainOfArrows }.UltimateOf("archer"));
}
