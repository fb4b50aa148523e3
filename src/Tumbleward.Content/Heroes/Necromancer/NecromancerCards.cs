/*
 * Builds the necromancer's card configs, handing Asset.Of a factory on every read of a property.
 * In the factory, PerLevel.Card or PerLevel.Bond turns a function of step into the Levels of a
 * card, and About ties the card to the shot it concerns. Templates that a card needs come from
 * NecromancerShots. NecromancerKit lists the spell cards for the spell book and joins pairs of
 * them to the bond cards, and NecromancerHero reads the result from there.
 */
using Tumbleward.BattleContent.Necromancer;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Necromancer;

/// <summary>The necromancer's spell cards and their values at each level.</summary>
public static class NecromancerCards
{
    /// <summary>
    /// Step 0 gives one bounce and step 2 gives three. The distance and angle of a bounce are set
    /// on NecromancerShots.Bone, so this card holds just the count.
    /// </summary>
    public static CardNecromancerBoneBounce BoneBounce =>
        Asset.Of(() =>
            new CardNecromancerBoneBounce
            {
                Levels = PerLevel.Card(step => new CardEffectNecromancerBoneBounce { Bounces = 1 + step }),
            }.About(NecromancerShots.Bone, "bounce")
        );

    /// <summary>
    /// SideBone is built with the bone's own 10 damage, so a DamageMod of 0.5 at step 0 stands for
    /// 5 and 0.8 at step 2 for 8.
    /// </summary>
    public static CardNecromancerBoneSplit BoneSplit =>
        Asset.Of(() =>
            new CardNecromancerBoneSplit
            {
                SplitPrefab = NecromancerShots.SideBone,
                Levels = PerLevel.Card(step => new CardEffectNecromancerBoneSplit
                {
                    DamageMod = 0.5f + (0.15f * step),
                }),
            }.About(NecromancerShots.Bone, "split")
        );

    public static CardNecromancerBoneExplosion BoneExplosion =>
        Asset.Of(() =>
            new CardNecromancerBoneExplosion
            {
                ShrapnelFab = NecromancerShots.Shrapnel,
                Levels = PerLevel.Card(step => new CardEffectNecromancerBoneExplosion
                {
                    ExplosionSize = 1 + (0.4f * step),
                }),
            }.About(NecromancerShots.Bone, "explode")
        );

    public static CardNecromancerEyeScaredDead EyeScaredDead =>
        Asset.Of(() =>
            new CardNecromancerEyeScaredDead
            {
                Levels = PerLevel.Card(step => new CardEffectNecromancerEyeScaredDead
                {
                    DamageToDps = 0.4f + (0.2f * step),
                }),
            }.About(NecromancerShots.Eye, "scare")
        );

    /// <summary>
    /// No template is set here, because the flame object and its hit effect sit on
    /// NecromancerShots.Skull.
    /// </summary>
    public static CardNecromancerSkullFlame SkullFlame =>
        Asset.Of(() =>
            new CardNecromancerSkullFlame
            {
                Levels = PerLevel.Card(step => new CardEffectSkullFlame
                {
                    DamageMod = 1.5f + (0.25f * step),
                    PushMod = 1.3f + (0.15f * step),
                }),
            }.About(NecromancerShots.Skull, "fire")
        );

    /// <summary>
    /// The mine is built with the skull's 38 damage, so a multiplier of 0.4 at step 0 stands for
    /// 15.2.
    /// </summary>
    public static CardNecromancerSkullMine SkullMine =>
        Asset.Of(() =>
            new CardNecromancerSkullMine
            {
                SkullMineFab = NecromancerShots.Mine,
                Levels = PerLevel.Card(step => new CardEffectSkullMine
                {
                    MineDamageMultiplier = 0.4f + (0.15f * step),
                }),
            }.About(NecromancerShots.Skull, "explode", picture: "shots/necro/skull_mine")
        );

    /// <summary>
    /// DeltaX shrinks as the teeth grow in number: 4 teeth at 0.35 for step 0, 8 teeth at 0.27 for
    /// step 2. It would turn negative at step 9, so a longer run of levels needs a smaller
    /// decrement.
    /// </summary>
    public static CardNecromancerSkullToothRain SkullToothRain =>
        Asset.Of(() =>
            new CardNecromancerSkullToothRain
            {
                ToothFab = NecromancerShots.Tooth,
                Levels = PerLevel.Card(step => new CardEffectSkullToothRain
                {
                    TotalTeeth = 4 + (2 * step),
                    DeltaX = 0.35f - (0.04f * step),
                }),
            }.About(NecromancerShots.Skull, "multi", picture: "shots/necro/skull_tooth")
        );

    public static CardNecromancerBondBounceSplit BondBounceSplit =>
        Asset.Of(() =>
            new CardNecromancerBondBounceSplit
            {
                Levels = PerLevel.Bond(step => new CardEffectNecromancerBounceSplit
                {
                    DamageMod = 1.1f + (0.1f * step),
                }),
            }.About(NecromancerShots.Bone, "bond")
        );

    /// <summary>
    /// Only the chance grows, and it reaches 1 at step 4. The card sets no tooth template;
    /// NecromancerShots.Mine holds one in ToothFab.
    /// </summary>
    public static CardNecromancerBondJawDropper BondJawDropper =>
        Asset.Of(() =>
            new CardNecromancerBondJawDropper
            {
                Levels = PerLevel.Bond(step => new CardEffectBondJawDropper
                {
                    Chance = 0.6f + (0.1f * step),
                    TotalTeeth = 6,
                    DeltaX = 0.3f,
                }),
            }.About(NecromancerShots.Skull, "bond")
        );

    /// <summary>
    /// The pair behind this bond spans two shots, a card of the eye and one of the bone, hence
    /// anyKind. The other two bonds each join cards of a single shot.
    /// </summary>
    public static CardNecromancerBondPanicBoom BondPanicBoom =>
        Asset.Of(() =>
            new CardNecromancerBondPanicBoom
            {
                ShrapnelFab = NecromancerShots.Shrapnel,
                Levels = PerLevel.Bond(step => new CardEffectBondPanicBoom
                {
                    Chance = 0.5f + (0.1f * step),
                    ExplosionSize = 1.2f,
                }),
            }.About(NecromancerShots.Eye, "bond", anyKind: true)
        );

    public static CardNecromancerUltimatePentagram Pentagram =>
        Asset.Of(() =>
            new CardNecromancerUltimatePentagram { Ultimate = NecromancerShots.PentaBlast }.UltimateOf("necro")
        );
}
