/*
 * Sets the numbers of the tinker's cards, bonds and ultimate. Each levelled card hands PerLevel a
 * function from a step to that level's effect, so its strength is a starting value plus a gain per
 * step. About then ties the card to one of the templates in TinkerShots and to a badge word.
 * TinkerKit gathers the cards into the spell book, the bonds and the ultimate.
 */
using Tumbleward.BattleContent.Tinker;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Tinker;

/// <summary>The tinker's spell cards, level by level.</summary>
public static class TinkerCards
{
    /// <summary>
    /// At step 0 the multiplier is 2 and at step 2 it is 2.5, which on the wrench's 10 damage makes
    /// 20 and 25.
    /// </summary>
    public static CardTinkerWrenchDoubleDamage DoubleDamage =>
        Asset.Of(() =>
            new CardTinkerWrenchDoubleDamage
            {
                Levels = PerLevel.Card(step => new CardEffectWrenchDoubleDamage
                {
                    DamageMultiplier = 2 + (0.25f * step),
                }),
            }.About(TinkerShots.Wrench, "damage")
        );

    /// <summary>
    /// Healing grows faster than damage: step 2 gives 1.5 + 0.5 = 2 for the heal but only 1.2 + 0.2
    /// = 1.4 for the damage.
    /// </summary>
    public static CardTinkerWrenchHeal Repairs =>
        Asset.Of(() =>
            new CardTinkerWrenchHeal
            {
                Levels = PerLevel.Card(step => new CardEffectWrenchHeal
                {
                    HealMultiplier = 1.5f + (0.25f * step),
                    DamageMultiplier = 1.2f + (0.1f * step),
                }),
            }.About(TinkerShots.Wrench, "heal")
        );

    public static CardTinkerWrenchSpinUp SpinUp =>
        Asset.Of(() =>
            new CardTinkerWrenchSpinUp
            {
                Levels = PerLevel.Card(step => new CardEffectWrenchSpinUp { DamageMultiplier = 1.1f + (0.2f * step) }),
            }.About(TinkerShots.Wrench, "bounce")
        );

    /// <summary>
    /// The chance reaches 1 at step 4 (0.4 + 4 × 0.15), so further steps would go beyond certainty.
    /// The picture named here is the one that the mouse's template holds as its BigSprite.
    /// </summary>
    public static CardTinkerMouseBig BigMouse =>
        Asset.Of(() =>
            new CardTinkerMouseBig
            {
                Levels = PerLevel.Card(step => new CardEffectMouseBig { ChanceOfBig = 0.4f + (0.15f * step) }),
            }.About(TinkerShots.Mouse, "grow", "shots/tinker/mouse_big")
        );

    public static CardTinkerMouseExplosion MouseBlast =>
        Asset.Of(() =>
            new CardTinkerMouseExplosion
            {
                Levels = PerLevel.Card(step => new CardEffectMouseExplosion
                {
                    Radius = 1.4f + (0.1f * step),
                    DamageMultiplier = 0.45f + (0.15f * step),
                }),
            }.About(TinkerShots.Mouse, "explode")
        );

    /// <summary>
    /// The radius multiplier starts below 1 and reaches it at step 2, while the damage multiplier
    /// has by then grown to 1.6. The pieces come from their own template, which is handed over at
    /// each level.
    /// </summary>
    public static CardTinkerMouseFunkyBomb FunkyBomb =>
        Asset.Of(() =>
            new CardTinkerMouseFunkyBomb
            {
                Levels = PerLevel.Card(step => new CardEffectMouseFunkyBomb
                {
                    RadiusMultiplier = 0.8f + (0.1f * step),
                    DamageMultiplier = 1 + (0.3f * step),
                    ShrapnelFab = TinkerShots.Shrapnel,
                }),
            }.About(TinkerShots.Mouse, "split")
        );

    /// <summary>
    /// On the turret's base of 5 bullets a step is worth one whole bullet: 1.6, 1.8 and 2 make 8, 9
    /// and 10. Another base count could leave fractions.
    /// </summary>
    public static CardTinkerTurretExtraBullets ExtraBullets =>
        Asset.Of(() =>
            new CardTinkerTurretExtraBullets
            {
                Levels = PerLevel.Card(step => new CardEffectTurretExtraBullets
                {
                    MultiplyTotalBullets = 1.6f + (0.2f * step),
                }),
            }.About(TinkerShots.Turret, "multi")
        );

    /// <summary>
    /// Bonds take their levels from PerLevel.Bond rather than PerLevel.Card, here and in the two
    /// below.
    /// </summary>
    public static CardTinkerBondPerfectShot PerfectShot =>
        Asset.Of(() =>
            new CardTinkerBondPerfectShot
            {
                Levels = PerLevel.Bond(step => new CardEffectBondPerfectShot
                {
                    DamageMultiplier = 1.3f + (0.1f * step),
                }),
            }.About(TinkerShots.Wrench, "critical")
        );

    public static CardTinkerBondMegaScatter MegaScatter =>
        Asset.Of(() =>
            new CardTinkerBondMegaScatter
            {
                Levels = PerLevel.Bond(step => new CardEffectTinkerBondMegaScatter { ShrapnelAmount = 10 + step }),
            }.About(TinkerShots.Mouse, "multi", "shots/tinker/mouse_big")
        );

    /// <summary>
    /// Only the chance grows, from 0.4 to 1 at step 6. Radius and damage multiplier are the same at
    /// every level.
    /// </summary>
    public static CardTinkerBondBoomShot BoomShot =>
        Asset.Of(() =>
            new CardTinkerBondBoomShot
            {
                Levels = PerLevel.Bond(step => new CardEffectBondBoomShot
                {
                    Chance = 0.4f + (0.1f * step),
                    Radius = 1.1f,
                    DamageMultiplier = 1,
                }),
            }.About(TinkerShots.Turret, "explode")
        );

    /// <summary>
    /// The ultimate has no levels here. Its hero id has to match the one in TinkerHero and in the
    /// template's HeroId.
    /// </summary>
    public static CardTinkerUltimateMiceFest MiceFest =>
        Asset.Of(() => new CardTinkerUltimateMiceFest { Ultimate = TinkerShots.MiceFest }.UltimateOf("tinker"));
}
