/*
 * Defines the cards that change Amphibion's three shots, the three bond cards and the ultimate
 * card. Each levelled card passes PerLevel a function from a step number to a card effect, so a
 * level's strength is a base plus a fixed gain per step. About then ties the card to the shot it
 * concerns and to an icon name. AmphibionKit collects these properties into the hero's spell page
 * and bonds.
 */
using Tumbleward.BattleContent.Amphibion;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Amphibion;

/// <summary>Amphibion's spell cards, level by level.</summary>
public static class AmphibionCards
{
    /// <summary>
    /// The chance rises by 0.2 a step: 0.5 at step 0, 0.7 at step 1 and 0.9 at step 2.
    /// </summary>
    public static CardAmphibionFrogJump FrogJump =>
        Asset.Of(() =>
            new CardAmphibionFrogJump
            {
                Levels = PerLevel.Card(step => new CardEffectFrogJump { BounceChance = 0.5f + (0.2f * step) }),
            }.About(AmphibionShots.Spit, "bounce")
        );

    /// <summary>
    /// A whole number of stacks, one more for each step: 3, 4, 5 from step 0.
    /// </summary>
    public static CardAmphibionToxinOverflow ToxinOverflow =>
        Asset.Of(() =>
            new CardAmphibionToxinOverflow
            {
                Levels = PerLevel.Card(step => new CardEffectToxinOverflow { MaxStack = 3 + step }),
            }.About(AmphibionShots.Spit, "disease")
        );

    /// <summary>
    /// Names ToxinOverflow as its required upgrade. That card has no requirement of its own, so the
    /// chain ends there. The boost grows by half a point a step, from 0.75 to 1.25 at step 1.
    /// </summary>
    public static CardAmphibionCritToad CritToad =>
        Asset.Of(() =>
            new CardAmphibionCritToad
            {
                RequiredUpgrade = ToxinOverflow,
                Levels = PerLevel.Card(step => new CardEffectCritToad { CriticalBoost = 0.75f + (0.5f * step) }),
            }.About(AmphibionShots.Spit, "critical")
        );

    /// <summary>
    /// A scale factor above 1 from the start, so the mud is enlarged even at step 0; step 2 gives
    /// 1.6.
    /// </summary>
    public static CardAmphibionSwamped Swamped =>
        Asset.Of(() =>
            new CardAmphibionSwamped
            {
                Levels = PerLevel.Card(step => new CardEffectSwamped { MudScale = 1.3f + (0.15f * step) }),
            }.About(AmphibionShots.Mud, "grow")
        );

    public static CardAmphibionGunkGlare GunkGlare =>
        Asset.Of(() =>
            new CardAmphibionGunkGlare
            {
                Levels = PerLevel.Card(step => new CardEffectGunkGlare { SlimyDamageIncrease = 1.6f + (0.1f * step) }),
            }.About(AmphibionShots.Mud, "damage")
        );

    /// <summary>
    /// The extra path is the sprite of the small frog, not of the cluster that releases it.
    /// </summary>
    public static CardAmphibionBigBang BigBang =>
        Asset.Of(() =>
            new CardAmphibionBigBang
            {
                Levels = PerLevel.Card(step => new CardEffectBigBang { ExplosionChance = 0.4f + (0.2f * step) }),
            }.About(AmphibionShots.Cluster, "explode", "shots/amphibion/unit")
        );

    /// <summary>
    /// Uses the evolved frog's sprite path, matching the EvolvedFrog template in AmphibionShots.
    /// </summary>
    public static CardAmphibionEvolution Evolution =>
        Asset.Of(() =>
            new CardAmphibionEvolution
            {
                Levels = PerLevel.Card(step => new CardEffectEvolution { EvolvedSpawnChance = 0.4f + (0.15f * step) }),
            }.About(AmphibionShots.Cluster, "evolve", "shots/amphibion/unit_evolved")
        );

    /// <summary>
    /// Levels come from PerLevel.Bond instead of PerLevel.Card, as for the other two bond cards.
    /// The path is the sprite of the bounced spit.
    /// </summary>
    public static CardAmphibionBondFatalToxin FatalToxin =>
        Asset.Of(() =>
            new CardAmphibionBondFatalToxin
            {
                Levels = PerLevel.Bond(step => new CardEffectFatalToxin { CritChance = 0.4f + (0.1f * step) }),
            }.About(AmphibionShots.Spit, "poison", "shots/amphibion/spit_bounce")
        );

    public static CardAmphibionBondStickySituation StickySituation =>
        Asset.Of(() =>
            new CardAmphibionBondStickySituation
            {
                Levels = PerLevel.Bond(step => new CardEffectStickySituation
                {
                    SlimyDurationIncrease = 1.5f + (0.25f * step),
                }),
            }.About(AmphibionShots.Mud, "sticky")
        );

    /// <summary>
    /// Its sprite path is the one used by the Tadpole template, the frog an evolved frog can leave
    /// behind.
    /// </summary>
    public static CardAmphibionBondFrognado Frognado =>
        Asset.Of(() =>
            new CardAmphibionBondFrognado
            {
                Levels = PerLevel.Bond(step => new CardEffectFrognado { ExplosionSpawnChance = 0.6f + (0.1f * step) }),
            }.About(AmphibionShots.Cluster, "multi", "shots/amphibion/unit_leftover")
        );

    /// <summary>
    /// Has no step-based levels: the card only carries the ultimate's template, and UltimateOf
    /// takes the hero id.
    /// </summary>
    public static CardAmphibionUltimateFrogSong FrogSong =>
        Asset.Of(() =>
            new CardAmphibionUltimateFrogSong { Ultimate = AmphibionShots.FrogSong }.UltimateOf("amphibion")
        );
}
