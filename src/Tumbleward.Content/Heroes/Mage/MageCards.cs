/*
 * Defines the mage's spell cards, tying each to a shot from MageShots through About, or to the
 * hero id for the ultimate. Most cards carry an effect whose value grows with the step that
 * PerLevel.Card or PerLevel.Bond passes in. Two cards, BigFireball and MassiveMissile, swap a
 * whole shot for another by projectile type, and Firebolts builds on the second of them. MageKit
 * imports the properties statically and arranges them into the spell book page and the bonds.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Mage;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Mage;

/// <summary>The mage's spell cards, level by level.</summary>
public static class MageCards
{
    /// <summary>
    /// Differs from SplitRight in card class and spark; both take their levels from Hops, so a
    /// change there moves the two together.
    /// </summary>
    public static CardMageMagicMissileSplitLeft SplitLeft =>
        Asset.Of(() =>
            new CardMageMagicMissileSplitLeft { SplitProjectile = MageShots.LeftSpark, Levels = Hops }.About(
                MageShots.LeftSpark,
                "bounce"
            )
        );

    public static CardMageMagicMissileSplitRight SplitRight =>
        Asset.Of(() =>
            new CardMageMagicMissileSplitRight { SplitProjectile = MageShots.RightSpark, Levels = Hops }.About(
                MageShots.RightSpark,
                "split"
            )
        );

    /// <summary>
    /// Duration grows by half a unit per step, so step 2 gives 1 + 1 = 2.
    /// </summary>
    public static CardMageMagicMissileIce Ice =>
        Asset.Of(() =>
            new CardMageMagicMissileIce
            {
                Levels = PerLevel.Card(step => new CardEffectMagicMissileIce { Duration = 1 + (0.5f * step) }),
            }.About(MageShots.MagicMissile, "ice")
        );

    /// <summary>
    /// TypeToReplace names the type of the shot that gives way, here the Fancy Fireball.
    /// BigFireball is built as Fancy too, so the replacement keeps the same type.
    /// </summary>
    public static CardMageFireballBig BigFireball =>
        Asset.Of(() =>
            new CardMageFireballBig
            {
                TypeToReplace = Projectile.Type.Fancy,
                ReplaceWith = MageShots.BigFireball,
                Levels = PerLevel.Card(step => new CardEffectMageFireballBig { ExplosionSize = 1.5f + (0.2f * step) }),
            }.About(MageShots.BigFireball, "grow")
        );

    public static CardMageFireballFragments Fragments =>
        Asset.Of(() =>
            new CardMageFireballFragments
            {
                Levels = PerLevel.Card(step => new CardEffectMageFireballFragments
                {
                    FragmentDamageMultiplier = 1.5f + (0.2f * step),
                }),
            }.About(MageShots.Fireball, "split")
        );

    /// <summary>
    /// Step 2 gives a PoolSize of 1.5 + 0.5 = 2.
    /// </summary>
    public static CardMageFireballLava LavaPool =>
        Asset.Of(() =>
            new CardMageFireballLava
            {
                Levels = PerLevel.Card(step => new CardEffectMageFireballLava { PoolSize = 1.5f + (0.25f * step) }),
            }.About(MageShots.Fireball, "fire")
        );

    /// <summary>
    /// BaseDamage is a flat amount and not a multiplier like most effects here: step 0 gives 40,
    /// step 2 gives 90.
    /// </summary>
    public static CardMagePolymorphExplode ChickenBomb =>
        Asset.Of(() =>
            new CardMagePolymorphExplode
            {
                Levels = PerLevel.Card(step => new CardEffectPolymorphExplode { BaseDamage = 40 + (25 * step) }),
            }.About(MageShots.Polymorph, "explode")
        );

    /// <summary>The die has room for three attacks, so the fourth takes the polymorph's place.</summary>
    public static CardMageFireballBig MassiveMissile =>
        Asset.Of(() =>
            new CardMageFireballBig
            {
                Name = "CardMageMassiveMissile",
                TypeToReplace = Projectile.Type.Crazy,
                ReplaceWith = MageShots.MassiveMissile,
                Levels = PerLevel.Card(step => new CardEffectMageFireballBig { ExplosionSize = 1.3f + (0.2f * step) }),
            }.About(MageShots.MassiveMissile, "evolve")
        );

    /// <summary>
    /// RequiredUpgrade points at the MassiveMissile card, since the firebolts come from that shot's
    /// FireboltFab and the plain missile has none.
    /// </summary>
    public static CardMageMassiveMagicMissileWithFirebolts Firebolts =>
        Asset.Of(() =>
            new CardMageMassiveMagicMissileWithFirebolts
            {
                RequiredUpgrade = MassiveMissile,
                Levels = PerLevel.Card(step => new CardEffectMassiveMagicMissileWithFirebolts
                {
                    FireballDamageMultiplier = 1.5f + (0.2f * step),
                }),
            }.About(MageShots.MassiveMissile, "fire")
        );

    /// <summary>
    /// Belongs to both sparks through its bond, but is tied to the left one because About takes a
    /// single shot.
    /// </summary>
    public static CardMageBondJumpStrike JumpStrike =>
        Asset.Of(() =>
            new CardMageBondJumpStrike
            {
                Levels = PerLevel.Bond(step => new CardEffectMageBondJumpStrike
                {
                    DamageMultiplier = 3 + (0.25f * step),
                }),
            }.About(MageShots.LeftSpark, "damage")
        );

    /// <summary>
    /// Grows half as fast as the Ice card it is bonded from: step 2 gives 1.5 here against 2 there.
    /// </summary>
    public static CardMageBondFireballIce FrostFire =>
        Asset.Of(() =>
            new CardMageBondFireballIce
            {
                Levels = PerLevel.Bond(step => new CardEffectBondFireballIce { Duration = 1 + (0.25f * step) }),
            }.About(MageShots.Fireball, "ice", "shots/mage/fireball_ice")
        );

    /// <summary>
    /// A multiplier well below 1: step 0 gives 0.16 and step 3 gives 0.16 + 0.24 = 0.4. It borrows
    /// the lava hazard's picture, as the card is tied to Fireball.
    /// </summary>
    public static CardMageBondLavaScatter LavaScatter =>
        Asset.Of(() =>
            new CardMageBondLavaScatter
            {
                Levels = PerLevel.Bond(step => new CardEffectMageLavaScatter
                {
                    TimeMultiplier = 0.16f + (0.08f * step),
                }),
            }.About(MageShots.Fireball, "fire", "hazards/lava")
        );

    /// <summary>
    /// Carries no Levels; its content comes wholly from the Chickenator template.
    /// </summary>
    public static CardMageUltimateChickenBombs Chickenator =>
        Asset.Of(() => new CardMageUltimateChickenBombs { Ultimate = MageShots.Chickenator }.UltimateOf("mage"));

    /// <summary>
    /// Shared by SplitLeft and SplitRight. Step 0 gives two bounces in total, and each further step
    /// adds one.
    /// </summary>
    private static CardEffectMageMagicMissileSplit[] Hops =>
        PerLevel.Card(step => new CardEffectMageMagicMissileSplit { TotalBounces = 2 + step });
}
