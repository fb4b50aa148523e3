/*
 * Builds the hero database: the finished configs, the rule by which a hero is unlocked, the goals
 * and prices of the attacks, and the first cards to unlock. The configs come from the heroes' own
 * classes, while the unlock settings name heroes by id string, so an id here has to equal the one
 * in that hero's design. Both lists keep the heroes in the same order.
 */
using Tumbleward.Content.Heroes.Amphibion;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Dwarf;
using Tumbleward.Content.Heroes.Electra;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.Heroes.Oozifer;
using Tumbleward.Content.Heroes.Tinker;
using Tumbleward.Progression.Heroes;
using static Tumbleward.Progression.Heroes.HeroAvailableMethods;

namespace Tumbleward.Content.Heroes;

/// <summary>The eleven heroes, how they are won, and what their attacks cost.</summary>
public static class HeroCatalogue
{
    /// <summary>
    /// Marks a number that does not apply: the level of a hero bought in the shop, and the shard
    /// count of one that is AlwaysAvailable. Zero could not stand for this, since the archer and
    /// the mage use it as a level.
    /// </summary>
    private const int None = -1;

    /// <summary>
    /// An unlock entry such as the necromancer's pairs level 15 with 10 shards. The goals keep one
    /// proportion, the increment being a fifth of the base: 25 and 5, 30 and 6, 35 and 7. The first
    /// cards alternate between the archer and the mage, the two heroes set to unlock at level 0.
    /// </summary>
    public static HeroDB Database =>
        Asset.Of(() =>
            new HeroDB
            {
                HeroConfigs =
                [
                    ArcherHero.Config,
                    MageHero.Config,
                    GorillaHero.Config,
                    NecromancerHero.Config,
                    ElectraHero.Config,
                    KnightHero.Config,
                    TinkerHero.Config,
                    OoziferHero.Config,
                    JesterHero.Config,
                    AmphibionHero.Config,
                    DwarfHero.Config,
                ],
                FallbackUnlockSettings =
                [
                    new("archer", HeroUnlockMethods.Level, 0, AlwaysAvailable, None),
                    new("mage", HeroUnlockMethods.Level, 0, AlwaysAvailable, None),
                    new("gorilla", HeroUnlockMethods.Level, 8, AlwaysAvailable, None),
                    new("necro", HeroUnlockMethods.Level, 15, ShardCollection, Shards: 10),
                    new("electra", HeroUnlockMethods.ShopPurchase, None, AlwaysAvailable, None),
                    new("knight", HeroUnlockMethods.Level, 43, ShardCollection, Shards: 25),
                    new("tinker", HeroUnlockMethods.ShopPurchase, None, AlwaysAvailable, None),
                    new("oozifer", HeroUnlockMethods.Level, 29, ShardCollection, Shards: 20),
                    new("jester", HeroUnlockMethods.DailyChallengeUnlock, 0, ShardCollection, Shards: 50),
                    new("amphibion", HeroUnlockMethods.ShopPurchase, None, AlwaysAvailable, None),
                    new("dwarf", HeroUnlockMethods.ShopPurchase, None, AlwaysAvailable, None),
                ],
                BasicGoals = new(BaseValue: 25, IncrementsPerLevel: 5),
                FancyGoals = new(BaseValue: 30, IncrementsPerLevel: 6),
                CrazyGoals = new(BaseValue: 35, IncrementsPerLevel: 7),
                // No dearer than the cheapest level: the first lesson starts when that can be paid, and buys this.
                FancyUnlockCost = 25,
                CrazyUnlockCost = 80,
                FirstCardsToUnlock =
                [
                    ArcherCards.TripleShot,
                    MageCards.SplitLeft,
                    ArcherCards.KillPierce,
                    MageCards.SplitRight,
                ],
            }
        );
}
