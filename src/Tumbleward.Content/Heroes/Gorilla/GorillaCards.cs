/*
 * Defines the gorilla's spell cards, bond cards and ultimate card. Each levelled card passes
 * PerLevel a function from a step number to an effect, so its values are a base plus or minus a
 * fixed amount per step. About ties the card to the banana, poo or coconut shot, with a keyword
 * and sometimes its own picture. The ultimate has no levels and only points at its template.
 */
using Tumbleward.BattleContent.Gorilla;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Gorilla;

/// <summary>The gorilla's spell cards and their values at each level.</summary>
public static class GorillaCards
{
    /// <summary>
    /// Scale runs 1.6, 1.9, 2.2 for steps 0 to 2.
    /// </summary>
    public static CardGorillaBananaBig BananaBig =>
        Asset.Of(() =>
            new CardGorillaBananaBig
            {
                Levels = PerLevel.Card(step => new CardEffectGorillaBananaBig { Scale = 1.6f + (0.3f * step) }),
            }.About(GorillaShots.Banana, "grow")
        );

    public static CardGorillaBananaMultiHit BananaMultiHit =>
        Asset.Of(() =>
            new CardGorillaBananaMultiHit
            {
                Levels = PerLevel.Card(step => new CardEffectGorillaBananaMultiHit { MaxHits = 4 + step }),
            }.About(GorillaShots.Banana, "pierce")
        );

    /// <summary>
    /// Step 0 gives an ExplosionSize of exactly 1 and step 2 gives 1.4. The picture is overridden
    /// so the card shows the bomb, not the plain banana.
    /// </summary>
    public static CardGorillaBananaBomb BananaBomb =>
        Asset.Of(() =>
            new CardGorillaBananaBomb
            {
                Levels = PerLevel.Card(step => new CardEffectGorillaBananaBomb { ExplosionSize = 1 + (0.2f * step) }),
            }.About(GorillaShots.Banana, "explode", picture: "shots/gorilla/banana_bomb")
        );

    /// <summary>
    /// Three values move at once, and a lower SpeedMultiplier is the stronger one. Step 0 gives
    /// duration 4, speed 0.5 and damage 1.25; step 2 gives 6, 0.4 and 1.45. The speed would reach
    /// zero at step 10.
    /// </summary>
    public static CardGorillaPooVeryDirty PooVeryDirty =>
        Asset.Of(() =>
            new CardGorillaPooVeryDirty
            {
                Levels = PerLevel.Card(step => new CardEffectGorillaPooVeryDirty
                {
                    Duration = 4 + step,
                    SpeedMultiplier = 0.5f - (0.05f * step),
                    DamageMultiplier = 1.25f + (0.1f * step),
                }),
            }.About(GorillaShots.Poo, "slow")
        );

    /// <summary>
    /// SlowDown creeps up by 0.002 and has to be watched against 1: step 2 gives 0.989, step 7
    /// gives 0.999, and step 8 would pass 1.
    /// </summary>
    public static CardGorillaCoconutPower CoconutPower =>
        Asset.Of(() =>
            new CardGorillaCoconutPower
            {
                Levels = PerLevel.Card(step => new CardEffectGorillaCoconutPower
                {
                    SpeedMultiplier = 1.25f + (0.1f * step),
                    SlowDown = 0.985f + (0.002f * step),
                    EnemyPushMultiplier = 1.4f + (0.2f * step),
                }),
            }.About(GorillaShots.Coconut, "push")
        );

    public static CardGorillaCoconutSpikes CoconutSpikes =>
        Asset.Of(() =>
            new CardGorillaCoconutSpikes
            {
                Levels = PerLevel.Card(step => new CardEffectGorillaCoconutSpikes
                {
                    DamageMultiplier = 1.5f + (0.25f * step),
                }),
            }.About(GorillaShots.Coconut, "damage")
        );

    /// <summary>
    /// Duration grows by half a unit per step, from 1.5 at step 0 to 2.5 at step 2.
    /// </summary>
    public static CardGorillaCoconutStun CoconutStun =>
        Asset.Of(() =>
            new CardGorillaCoconutStun
            {
                Levels = PerLevel.Card(step => new CardEffectGorillaCoconutStun { Duration = 1.5f + (0.5f * step) }),
            }.About(GorillaShots.Coconut, "stun")
        );

    /// <summary>
    /// A small step on purpose-sized values: GrowAmount goes 1.12, 1.14, 1.16 for steps 0 to 2.
    /// </summary>
    public static CardGorillaBondBananaMultiHitGrow BondBananaMultiHitGrow =>
        Asset.Of(() =>
            new CardGorillaBondBananaMultiHitGrow
            {
                Levels = PerLevel.Bond(step => new CardEffectGorillaBananaMultiHitGrow
                {
                    GrowAmount = 1.12f + (0.02f * step),
                }),
            }.About(GorillaShots.Banana, "bond")
        );

    /// <summary>
    /// The card is named for the bond, but its effect and picture are those of a coconut bomb. Step
    /// 0 leaves the explosion damage multiplier at 1.
    /// </summary>
    public static CardGorillaBondCoconutBond BondCoconutBond =>
        Asset.Of(() =>
            new CardGorillaBondCoconutBond
            {
                Levels = PerLevel.Bond(step => new CardEffectGorillaCoconutBomb
                {
                    ExplosionDamageMultiplier = 1 + (0.2f * step),
                }),
            }.About(GorillaShots.Coconut, "bond", picture: "shots/gorilla/coconut_bomb")
        );

    /// <summary>
    /// Only the chance improves with the step; the duration stays 1.5. Chance is 0.5 at step 0 and
    /// 0.7 at step 2, and reaches 1 at step 5.
    /// </summary>
    public static CardGorillaBondStinkyStun BondStinkyStun =>
        Asset.Of(() =>
            new CardGorillaBondStinkyStun
            {
                Levels = PerLevel.Bond(step => new CardEffectGorillaStinkyStun
                {
                    Duration = 1.5f,
                    Chance = 0.5f + (0.1f * step),
                }),
            }.About(GorillaShots.Poo, "bond")
        );

    /// <summary>
    /// The string must match the id in GorillaHero.
    /// </summary>
    public static CardGorillaUltimateBananaRagnarok BananaRagnarok =>
        Asset.Of(() =>
            new CardGorillaUltimateBananaRagnarok { Ultimate = GorillaShots.BananaRagnarok }.UltimateOf("gorilla")
        );
}
