/*
 * Defines Electra's spell cards, bond cards and ultimate card. Each levelled card passes PerLevel
 * a function from a step number to an effect, so its balance is a base value plus a growth per
 * step. About then ties the card to the shot it concerns, with a keyword and sometimes a picture
 * of its own. Some effects also carry a template from ElectraShots that they need at play time.
 * ElectraKit lists the cards and pairs them into bonds.
 */
using Tumbleward.BattleContent.Electra;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Electra;

/// <summary>Electra's spell cards, level by level.</summary>
public static class ElectraCards
{
    /// <summary>
    /// ChainAmount is 1 at step 0 and 3 at step 2. The effect takes ChainedBolt, not LightningBolt,
    /// because that template is typed as the lightning bolt component.
    /// </summary>
    public static CardElectraLightningChain Chain =>
        Asset.Of(() =>
            new CardElectraLightningChain
            {
                Levels = PerLevel.Card(step => new CardEffectLightningChain
                {
                    ChainAmount = 1 + step,
                    LightningProjectileFab = ElectraShots.ChainedBolt,
                    MinimumChainDistance = 2.5f,
                }),
            }.About(ElectraShots.LightningBolt, "bounce")
        );

    /// <summary>
    /// The count is the bare step, so step 0 adds no additional sparks and step 2 adds two.
    /// </summary>
    public static CardElectraLightningSparks Sparks =>
        Asset.Of(() =>
            new CardElectraLightningSparks
            {
                Levels = PerLevel.Card(step => new CardEffectLightningSparks
                {
                    SparkPrefab = ElectraShots.Spark,
                    AdditionalSparksCount = step,
                }),
            }.About(ElectraShots.LightningBolt, "split", "shots/electra/lightning_bolt_sparks")
        );

    /// <summary>
    /// Both values grow together: step 0 gives duration 2 and multiplier 1.05, step 2 gives 4 and
    /// 1.15.
    /// </summary>
    public static CardElectraElectrifyStatus Electrify =>
        Asset.Of(() =>
            new CardElectraElectrifyStatus
            {
                Levels = PerLevel.Card(step => new CardEffectElectrifyStatus
                {
                    Duration = 2 + step,
                    DamageMultiplierWhileElectrified = 1.05f + (0.05f * step),
                }),
            }.About(ElectraShots.LightningBolt, "slow", anyKind: true)
        );

    /// <summary>
    /// The growth is steep, from 1.25 at step 0 to 2.25 at step 2. The second beam is a template of
    /// its own, and its picture is named here too.
    /// </summary>
    public static CardElectraLaserDouble DoubleLaser =>
        Asset.Of(() =>
            new CardElectraLaserDouble
            {
                Levels = PerLevel.Card(step => new CardEffectLaserDouble
                {
                    DamageMultiplier = 1.25f + (0.5f * step),
                    LaserDoubleProjectileFab = ElectraShots.DoubleLaser,
                }),
            }.About(ElectraShots.Laser, "multi", "shots/electra/laser_double")
        );

    /// <summary>
    /// Step 0 yields a multiplier of exactly 1, which leaves the range as it is; step 2 yields 1.5.
    /// </summary>
    public static CardElectraBallLightningBolts BallBolts =>
        Asset.Of(() =>
            new CardElectraBallLightningBolts
            {
                Levels = PerLevel.Card(step => new CardEffectBallLightningBolts
                {
                    RangeMultiplier = 1 + (0.25f * step),
                }),
            }.About(ElectraShots.BallLightning, "electric")
        );

    /// <summary>
    /// Rises by two per step, giving 1, 3 and 5 for steps 0 to 2.
    /// </summary>
    public static CardElectraBallLightningEnergy BallEnergy =>
        Asset.Of(() =>
            new CardElectraBallLightningEnergy
            {
                Levels = PerLevel.Card(step => new CardEffectBallLightningEnergy { ExtraHits = 1 + (2 * step) }),
            }.About(ElectraShots.BallLightning, "duration")
        );

    public static CardElectraBallLightningSize BallSize =>
        Asset.Of(() =>
            new CardElectraBallLightningSize
            {
                Levels = PerLevel.Card(step => new CardEffectBallLightningSize
                {
                    SizeMultiplier = 1.2f + (0.15f * step),
                }),
            }.About(ElectraShots.BallLightning, "grow")
        );

    /// <summary>
    /// Uses PerLevel.Bond where the ordinary cards use PerLevel.Card. Its multiplier follows the
    /// same formula as Electrify, so tuning one does not move the other.
    /// </summary>
    public static CardElectraBondMagneticShock MagneticShock =>
        Asset.Of(() =>
            new CardElectraBondMagneticShock
            {
                Levels = PerLevel.Bond(step => new CardEffectAttractSparksAndReceiveMoreDamageFromAllSources
                {
                    DamageMultiplier = 1.05f + (0.05f * step),
                }),
            }.About(ElectraShots.Spark, "pull", anyKind: true)
        );

    public static CardElectraBondPhotonSurge PhotonSurge =>
        Asset.Of(() =>
            new CardElectraBondPhotonSurge
            {
                Levels = PerLevel.Bond(step => new CardEffectLaserBig { SizeMultiplier = 1.5f + (0.25f * step) }),
            }.About(ElectraShots.Laser, "grow")
        );

    /// <summary>
    /// The multiplier falls as the step rises, from 0.6 at step 0 to 0.4 at step 2. It would reach
    /// zero at step 6, so a longer level range needs another formula.
    /// </summary>
    public static CardElectraBondThunderSnare ThunderSnare =>
        Asset.Of(() =>
            new CardElectraBondThunderSnare
            {
                Levels = PerLevel.Bond(step => new CardEffectBondThunderSnare
                {
                    SpeedMultiplier = 0.6f - (0.1f * step),
                }),
            }.About(ElectraShots.BallLightning, "homing")
        );

    /// <summary>
    /// Has no levels, only the template to spawn. The string must match the id in ElectraHero.
    /// </summary>
    public static CardElectraUltimateLightningStorm LightningStorm =>
        Asset.Of(() =>
            new CardElectraUltimateLightningStorm { Ultimate = ElectraShots.LightningStorm }.UltimateOf("electra")
        );
}
