/*
 * Builds Oozifer's card configs, handing Asset.Of a factory on every read of a property.
 * PerLevel.Card and PerLevel.Bond call a function of step to fill Levels, and About ties each card
 * to one of the three slimes in OoziferShots. OoziferKit imports these properties statically,
 * lists the spell cards on the spell book page and joins two pairs of them to the bond cards
 * StickyBlues and GoldenGoo.
 */
using Tumbleward.BattleContent.Oozifer;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Oozifer;

/// <summary>Oozifer's spell cards, level by level.</summary>
public static class OoziferCards
{
    public static CardOoziferBasicIncreaseHealth Hardy =>
        Asset.Of(() =>
            new CardOoziferBasicIncreaseHealth
            {
                Levels = PerLevel.Card(step => new CardEffectBasicIncreaseHealth
                {
                    AdditionalHits = 1 + step,
                    AdditionalLifeTime = 2 + step,
                }),
            }.About(OoziferShots.BasicSlime, "duration")
        );

    /// <summary>
    /// At step 0 the factor is 1, which leaves the radius as it is; step 2 gives 1.4.
    /// </summary>
    public static CardOoziferBasicLakeOfGoo GooLake =>
        Asset.Of(() =>
            new CardOoziferBasicLakeOfGoo
            {
                Levels = PerLevel.Card(step => new CardEffectBasicLakeOfGoo { RadiusMultiplier = 1 + (0.2f * step) }),
            }.About(OoziferShots.BasicSlime, "poison")
        );

    /// <summary>
    /// Duration and slowdown are the same at every step; only the damage factor grows, from 1.2 at
    /// step 0 to 1.4 at step 2.
    /// </summary>
    public static CardOoziferBasicSlimyStatus Slimy =>
        Asset.Of(() =>
            new CardOoziferBasicSlimyStatus
            {
                Levels = PerLevel.Card(step => new CardEffectBasicSlimyStatus
                {
                    Duration = 3,
                    SpeedMultiplier = 0.7f,
                    DamageMultiplierWhileSlimy = 1.2f + (0.1f * step),
                }),
            }.About(OoziferShots.BasicSlime, "slow")
        );

    /// <summary>
    /// The probability is 0.9 at step 2 and would pass 1 at step 3.
    /// </summary>
    public static CardOoziferFancyBounce Bounce =>
        Asset.Of(() =>
            new CardOoziferFancyBounce
            {
                Levels = PerLevel.Card(step => new CardEffectFancyBounce { BounceProbability = 0.5f + (0.2f * step) }),
            }.About(OoziferShots.FancySlime, "bounce")
        );

    public static CardOoziferFancyEquipment Equipment =>
        Asset.Of(() =>
            new CardOoziferFancyEquipment
            {
                Levels = PerLevel.Card(step => new CardEffectFancyEquipment
                {
                    DamageMultiplier = 1.15f + (0.2f * step),
                }),
            }.About(OoziferShots.FancySlime, "damage")
        );

    /// <summary>
    /// SpawnCount is the litter that the odds noted at GoldenGoo depend on: step 2 gives the four
    /// slimes assumed there. Raising it also lengthens golden lines.
    /// </summary>
    public static CardOoziferFancySpawnBasic Mitosis =>
        Asset.Of(() =>
            new CardOoziferFancySpawnBasic
            {
                Levels = PerLevel.Card(step => new CardEffectSpawnBasic
                {
                    BasicSlimeFab = OoziferShots.BasicSlime,
                    FancySlimeFab = OoziferShots.FancySlime,
                    SpawnCount = 2 + step,
                }),
            }.About(OoziferShots.FancySlime, "split")
        );

    /// <summary>
    /// Each fragment is built with 3 damage, so the 4 of step 0 can deal 12 together and the 6 of
    /// step 2 can deal 18.
    /// </summary>
    public static CardOoziferCrazyExplosion Splatter =>
        Asset.Of(() =>
            new CardOoziferCrazyExplosion
            {
                Levels = PerLevel.Card(step => new CardEffectExplosion { ExplosionFragments = 4 + step }),
            }.About(OoziferShots.CrazySlime, "explode")
        );

    /// <summary>
    /// Splatter is required because the two belong together: the fragments it adds are what carries
    /// a goo template out of the crazy slime's explosion.
    /// </summary>
    public static CardOoziferSplashResidue Residue =>
        Asset.Of(() =>
            new CardOoziferSplashResidue
            {
                RequiredUpgrade = Splatter,
                Levels = PerLevel.Card(step => new CardEffectSplashResidue { TimeMultiplier = 1 + (0.3f * step) }),
            }.About(OoziferShots.CrazySlime, "poison", "shots/oozifer/crazy_explosion")
        );

    /// <summary>
    /// Each step lowers the speed factor: 0.6 at step 0, 0.28 at step 4. It would fall below zero
    /// at step 8.
    /// </summary>
    public static CardOoziferBondStickyBlues StickyBlues =>
        Asset.Of(() =>
            new CardOoziferBondStickyBlues
            {
                Levels = PerLevel.Bond(step => new CardEffectBondStickyBlues
                {
                    SpeedMultiplier = 0.6f - (0.08f * step),
                }),
            }.About(OoziferShots.BasicSlime, "sticky")
        );

    /// <summary>
    /// The top level in the note below is step 4: the chance is 0.12, and 1 - 0.88^4 is 0.40. Four
    /// slimes then bring 0.48 golden ones on average. That average must stay below 1, or a line may
    /// never die out. At step 0 the line goes on with a chance of 22 %.
    /// </summary>
    public static CardOoziferBondGoldenGoo GoldenGoo =>
        Asset.Of(() =>
            new CardOoziferBondGoldenGoo
            {
                // A golden slime splits in its turn: with a litter of four, its line goes on at a split with a chance
                // of 1 - (1 - chance)^4, 40 % at the top level. Much more, and a line with nothing to hunt lives for
                // minutes.
                Levels = PerLevel.Bond(step => new CardEffectGoldenGoo { Chance = 0.06f + (0.015f * step) }),
            }.About(OoziferShots.FancySlime, "luck", "shots/oozifer/fancy_slime_blob")
        );

    public static CardOoziferUltimateSlimeSwarm SlimeSwarm =>
        Asset.Of(() => new CardOoziferUltimateSlimeSwarm { Ultimate = OoziferShots.SlimeSwarm }.UltimateOf("oozifer"));
}
