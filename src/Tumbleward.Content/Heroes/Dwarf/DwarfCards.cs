/*
 * Defines the dwarf's cards for pickaxe, hammer and grinder, plus three bond cards and the
 * ultimate card. For a levelled card, PerLevel receives a function that turns a step number into
 * an effect, and About links the result to one of the DwarfShots templates and an icon name. Most
 * values rise with the step, but GreedSpeed falls. The ultimate card has no levels and only
 * carries its template.
 */
using Tumbleward.BattleContent.Dwarf;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Dwarf;

/// <summary>The dwarf's spell cards, level by level.</summary>
public static class DwarfCards
{
    /// <summary>
    /// Whole hits, one more for each step: 2, 3, 4 from step 0.
    /// </summary>
    public static CardDwarfPickaxePierce PickaxePierce =>
        Asset.Of(() =>
            new CardDwarfPickaxePierce
            {
                Levels = PerLevel.Card(step => new CardEffectPickaxePierce { MaxHits = 2 + step }),
            }.About(DwarfShots.Pickaxe, "pierce")
        );

    /// <summary>
    /// The multiplier is below 1 at step 0 (0.75), exactly 1 at step 1, and 1.25 at step 2.
    /// </summary>
    public static CardDwarfShoveIt ShoveIt =>
        Asset.Of(() =>
            new CardDwarfShoveIt
            {
                Levels = PerLevel.Card(step => new CardEffectShoveIt { PushForceMultiplier = 0.75f + (0.25f * step) }),
            }.About(DwarfShots.Pickaxe, "push")
        );

    /// <summary>
    /// Gives 0.3, 0.5, 0.7 for steps 0 to 2. The 10f keeps the division in floating point; with a
    /// whole-number step, a plain 10 would cut 5 / 10 down to 0.
    /// </summary>
    public static CardDwarfEarthshook Earthshook =>
        Asset.Of(() =>
            new CardDwarfEarthshook
            {
                Levels = PerLevel.Card(step => new CardEffectEarthshook { AdditionalRadius = (3 + (2 * step)) / 10f }),
            }.About(DwarfShots.Hammer, "grow")
        );

    /// <summary>
    /// Starts with one extra jump at step 0, so each level adds to the hammer's own jumps.
    /// </summary>
    public static CardDwarfHammerTime HammerTime =>
        Asset.Of(() =>
            new CardDwarfHammerTime
            {
                Levels = PerLevel.Card(step => new CardEffectHammerTime { ExtraJumps = 1 + step }),
            }.About(DwarfShots.Hammer, "bounce")
        );

    /// <summary>
    /// The radius grows from 1.5 by a quarter a step, to 2 at step 2.
    /// </summary>
    public static CardDwarfDrillnomite Drillnomite =>
        Asset.Of(() =>
            new CardDwarfDrillnomite
            {
                Levels = PerLevel.Card(step => new CardEffectDrillnomite { ExplosionRadius = 1.5f + (0.25f * step) }),
            }.About(DwarfShots.Grinder, "explode")
        );

    /// <summary>
    /// The one value here that shrinks: 0.7, 0.6, 0.5. A higher level means a smaller multiplier,
    /// so the sign must stay negative.
    /// </summary>
    public static CardDwarfGreedSpeed GreedSpeed =>
        Asset.Of(() =>
            new CardDwarfGreedSpeed
            {
                Levels = PerLevel.Card(step => new CardEffectGreedSpeed { Multiplier = 0.7f - (0.1f * step) }),
            }.About(DwarfShots.Grinder, "speed")
        );

    /// <summary>
    /// Reaches a factor of 2 at step 2, starting from 1.5.
    /// </summary>
    public static CardDwarfLongbore Longbore =>
        Asset.Of(() =>
            new CardDwarfLongbore
            {
                Levels = PerLevel.Card(step => new CardEffectLongbore { Multiplier = 1.5f + (0.25f * step) }),
            }.About(DwarfShots.Grinder, "duration")
        );

    public static CardDwarfBondProfitPick ProfitPick =>
        Asset.Of(() =>
            new CardDwarfBondProfitPick
            {
                Levels = PerLevel.Bond(step => new CardEffectProfitPick { Multiplier = 1.3f + (0.1f * step) }),
            }.About(DwarfShots.Pickaxe, "xp")
        );

    /// <summary>
    /// The stun chance is 0.4 at step 0 and 0.7 at step 2.
    /// </summary>
    public static CardDwarfBondWhackAThon WhackAThon =>
        Asset.Of(() =>
            new CardDwarfBondWhackAThon
            {
                Levels = PerLevel.Bond(step => new CardEffectWhackAThon { StunChance = 0.4f + (0.15f * step) }),
            }.About(DwarfShots.Hammer, "stun")
        );

    /// <summary>
    /// Much smaller than the other chances: 0.01 at step 0 and 0.03 at step 2, that is 1 to 3 in a
    /// hundred.
    /// </summary>
    public static CardDwarfBondGemHarvest GemHarvest =>
        Asset.Of(() =>
            new CardDwarfBondGemHarvest
            {
                Levels = PerLevel.Bond(step => new CardEffectGemHarvest { Chance = 0.01f + (0.01f * step) }),
            }.About(DwarfShots.Grinder, "luck")
        );

    /// <summary>
    /// UltimateOf takes the hero id as plain text, here "dwarf".
    /// </summary>
    public static CardDwarfUltimateGoldDrop GoldDrop =>
        Asset.Of(() => new CardDwarfUltimateGoldDrop { Ultimate = DwarfShots.GoldDrop }.UltimateOf("dwarf"));
}
