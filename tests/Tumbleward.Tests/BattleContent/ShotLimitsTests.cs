/*
 * Holds the tuned values of shipped shots and cards against limits, without firing anything.
 * Prototypes are read while a GameDriver is open, and each rule pairs the text of a fault with a
 * condition that is true while the values are fine. The broken rules are then gathered, so that
 * one run reports them together.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Jester;
using Tumbleward.BattleContent.Mage;
using Tumbleward.BattleContent.Necromancer;
using Tumbleward.Content.Heroes.Amphibion;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Electra;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.Heroes.Oozifer;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Tests.BattleContent;

/// <summary>
/// Some shots only work within a range of values: outside it they heal, never end, spawn without end or vanish before
/// they act. Each line names what would go wrong.
/// </summary>
public sealed class ShotLimitsTests
{
    [Fact]
    public void Every_shipped_value_lies_where_its_shot_still_works()
    {
        using var game = new GameDriver();
        // KillDelay must be strictly greater than PullDelay; equal delays break the rule.
        var pentagram = NecromancerShots.PentaBlast.Prototype;
        // The casts here and below throw if a prototype gets another kind of controller, and the
        // test then fails before it weighs any rule.
        var die = (ProjectileJesterDice)JesterShots.Die.Prototype.Controller;
        // The curve is read at 0.99 and at 1. Less than 0.001 gained over that last hundredth
        // counts as having come to rest.
        var skullRise = ((ProjectileNecroSkull)NecromancerShots.Skull.Prototype.Controller).UpMovement;
        // The double laser's prototype is not itself a projectile, so the one it holds is taken,
        // and both lasers answer to the same limits.
        Projectile[] lasers = [ElectraShots.Laser.Prototype, ElectraShots.DoubleLaser.Prototype.Projectile];
        Projectile[] fireballs = [MageShots.Fireball.Prototype, MageShots.BigFireball.Prototype];

        (string fault, bool holds)[] rules =
        [
            ("the pentagram goes before it blasts", pentagram.KillDelay > pentagram.PullDelay),
            ("a fourth link of a chain deals nothing", ElectraCards.Chain.Levels.All(level => level.ChainAmount <= 3)),
            ("a laser shoves fifty times a second", lasers.All(laser => laser.BasePushForce <= 0.1f)),
            ("a laser's burn is cut short", lasers.All(laser => laser.MinFireInterval == 0)),
            ("a thrown die throws dice", die.CrazyFab.Prototype.Controller is not ProjectileJesterDice),
            (
                "an ace deals aces without end, or fans one card",
                JesterCards.CardIncreaseAceSpawnCount.Levels.All(level =>
                    level.CardsToSpawnOnAce is 0 or (>= 2 and <= 12)
                )
            ),
            (
                "golden slimes beget golden slimes for ever",
                OoziferCards.GoldenGoo.Levels.All(level => level.Chance < 1)
            ),
            ("daggers split without end", ArcherCards.Split.Levels.All(level => level.ChanceOfSplit < 0.5f)),
            (
                "teeth land on one spot",
                NecromancerCards.SkullToothRain.Levels.All(level => level.DeltaX > 0)
                    && NecromancerCards.BondJawDropper.Levels.All(level => level.DeltaX > 0)
            ),
            ("a hovering skull drifts", skullRise.Evaluate(1) - skullRise.Evaluate(0.99f) < 0.001f),
            (
                "a fireball does not blast",
                fireballs.All(fireball => ((ProjectileMageFireball)fireball.Controller).ExplosionRadius > 0)
            ),
            ("mud makes monsters tougher", AmphibionCards.GunkGlare.Levels.All(level => level.SlimyDamageIncrease > 1)),
        ];

        // Failing shows the fault texts themselves. An ace level that spawns 1 card, for example,
        // is neither 0 nor within 2 to 12, so its text lands in the list. Card rules run over the
        // whole Levels list, so a newly added level is checked without a change here.
        Assert.Empty(from rule in rules where !rule.holds select rule.fault);
    }
}
