/*
 * Defines the jester's spell cards, bond outcomes and ultimate as assets. For all but the
 * ultimate, PerLevel runs a lambda on a step to make the effects in Levels, so a growing value is
 * a base plus an amount per step. About then ties the card to one of the shots in JesterShots, and
 * JesterKit arranges the cards into a page and bonds.
 */
using Tumbleward.BattleContent.Jester;
using Tumbleward.Content.Cards;

namespace Tumbleward.Content.Heroes.Jester;

/// <summary>The jester's spell cards and their values at each level.</summary>
public static class JesterCards
{
    /// <summary>
    /// Step 0 gives a multiplier of 1.75, step 2 gives 2.75.
    /// </summary>
    public static CardJesterCardSpadesDamage CardSpadesDamage =>
        Asset.Of(() =>
            new CardJesterCardSpadesDamage
            {
                Levels = PerLevel.Card(step => new CardEffectCardSpadesDamage
                {
                    SpadesDamageMultiplier = 1.75f + (0.5f * step),
                }),
            }.About(JesterShots.Card, "damage", picture: "shots/jester/card_spade", anyKind: true)
        );

    /// <summary>
    /// The probability grows by a tenth a step: step 3 gives 0.5, and a step above 8 would take it
    /// past 1.
    /// </summary>
    public static CardJesterCardIncreaseJokerProbability CardIncreaseJokerProbability =>
        Asset.Of(() =>
            new CardJesterCardIncreaseJokerProbability
            {
                Levels = PerLevel.Card(step => new CardEffectCardIncreaseJokerProbability
                {
                    NewJokerProbability = 0.2f + (0.1f * step),
                }),
            }.About(JesterShots.Card, "luck", picture: "shots/jester/card_joker", anyKind: true)
        );

    /// <summary>
    /// Grows by two cards a step: 5, 7, 9.
    /// </summary>
    public static CardJesterCardIncreaseAceSpawnCount CardIncreaseAceSpawnCount =>
        Asset.Of(() =>
            new CardJesterCardIncreaseAceSpawnCount
            {
                Levels = PerLevel.Card(step => new CardEffectCardIncreaseAceSpawnCount
                {
                    CardsToSpawnOnAce = 5 + (2 * step),
                }),
            }.About(JesterShots.Card, "multi", picture: "shots/jester/card_ace", anyKind: true)
        );

    public static CardJesterCoinHeadsUpgrade CoinHeadsUpgrade =>
        Asset.Of(() =>
            new CardJesterCoinHeadsUpgrade
            {
                Levels = PerLevel.Card(step => new CardEffectCoinHeadsUpgrade { MaxChargeCount = 2 + step }),
            }.About(JesterShots.Coin, "homing", picture: "shots/jester/coin_heads", anyKind: true)
        );

    public static CardJesterCoinTailsUpgrade CoinTailsUpgrade =>
        Asset.Of(() =>
            new CardJesterCoinTailsUpgrade
            {
                Levels = PerLevel.Card(step => new CardEffectCoinTailsUpgrade { SecondaryCoinsCount = 3 + step }),
            }.About(JesterShots.Coin, "split", picture: "shots/jester/coin_tails", anyKind: true)
        );

    /// <summary>
    /// Starts low and grows slowly: step 5 gives 0.3. It passes no picture, unlike the heads and
    /// tails cards.
    /// </summary>
    public static CardJesterCoinSpin CoinSpin =>
        Asset.Of(() =>
            new CardJesterCoinSpin
            {
                Levels = PerLevel.Card(step => new CardEffectCoinSpin { SpinProbability = 0.1f + (0.04f * step) }),
            }.About(JesterShots.Coin, "speed", anyKind: true)
        );

    /// <summary>
    /// Counts additional projectiles and not the total: step 0 adds one, step 2 adds three. It
    /// leaves anyKind at its default, unlike the card and coin upgrades.
    /// </summary>
    public static CardJesterDiceDouble DiceDouble =>
        Asset.Of(() =>
            new CardJesterDiceDouble
            {
                Levels = PerLevel.Card(step => new CardEffectDiceDouble { ExtraProjectiles = 1 + step }),
            }.About(JesterShots.Die, "dice_plus")
        );

    /// <summary>
    /// The outcome of DiceDouble with CardIncreaseJokerProbability. Bonds take their levels from
    /// PerLevel.Bond instead of PerLevel.Card; step 2 gives a chance of 0.6.
    /// </summary>
    public static CardJesterBondJokersGambit BondJokersGambit =>
        Asset.Of(() =>
            new CardJesterBondJokersGambit
            {
                Levels = PerLevel.Bond(step => new CardEffectBondJokersGambit { Chance = 0.4f + (0.1f * step) }),
            }.About(JesterShots.Die, "bond")
        );

    /// <summary>
    /// The outcome of the ace and heads cards. Step 2 gives a coin chance of 0.5.
    /// </summary>
    public static CardJesterBondLuckyDraw BondLuckyDraw =>
        Asset.Of(() =>
            new CardJesterBondLuckyDraw
            {
                Levels = PerLevel.Bond(step => new CardEffectCardLuckyDraw { CoinChance = 0.3f + (0.1f * step) }),
            }.About(JesterShots.Card, "bond", picture: "shots/jester/card_ace", anyKind: true)
        );

    /// <summary>
    /// The outcome of the spades and tails cards. The chance alone grows, to 0.45 at step 5, while
    /// Amount stays 3.
    /// </summary>
    public static CardJesterBondSpadeSlam BondSpadeSlam =>
        Asset.Of(() =>
            new CardJesterBondSpadeSlam
            {
                Levels = PerLevel.Bond(step => new CardEffectBondSpadeSlam
                {
                    Chance = 0.25f + (0.04f * step),
                    Amount = 3,
                }),
            }.About(JesterShots.Coin, "bond", anyKind: true)
        );

    /// <summary>
    /// Sets no Levels; it wraps the template from JesterShots, and UltimateOf takes the hero's id
    /// where the other cards call About.
    /// </summary>
    public static CardJesterUltimateCoinOfDoom CoinOfDoom =>
        Asset.Of(() => new CardJesterUltimateCoinOfDoom { Ultimate = JesterShots.CoinOfDoom }.UltimateOf("jester"));
}
